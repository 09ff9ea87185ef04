namespace Grimhaul.Relics;

/// <summary>The relics, named after their main-game form. Rank arrays are indexed by these numbers.</summary>
internal enum RelicId
{
    // Available from the start.
    PiercingCore = 3,
    CorpseBlast = 4,
    RepairKit = 5,
    SecondCharge = 6,
    FeedGear = 7,
    HeavySlug = 8,
    TungstenBelt = 9,
    TwinBolt = 10,
    ExtendedShell = 11,
    DrumFire = 12,
    RicochetAlloy = 13,
    HiveMagazine = 14,
    ForkedWire = 15,
    LongCoil = 16,
    Capacitor = 17,
    StormCore = 18,
    BufferArmour = 19,
    SalvoProtocol = 20,
    NanoRepair = 21,
    WarEngine = 22,
    EagleEye = 23,
    IncendiaryAmmo = 24,
    EngineeringManual = 25,
    WreckTurret = 26,
    FocusCrystal = 27,
    SerratedAlloy = 28,
    HydraulicBooster = 29,
    CorrosionCatalyst = 30,
    CultureDish = 31,
    ShockFuse = 32,
    ClusterCharge = 33,

    // Unlocked in research packs; each can be held once.
    VanguardGear = 34,
    TailArmour = 35,
    UniqueTechnique = 36,
    PairedCars = 37,
    CompartmentPower = 38,
    CruisingWorkshop = 39,
    TravelLight = 40,
    PainForFire = 41,
    WreckBulwark = 42,
    RammingEngine = 43,
    FiveColourBadge = 44,
    SpecialistCore = 45,
    AlternatingBelt = 46,
    EscortProtocol = 47,
    EngineTurret = 48,
    SteadyFeed = 49,
    CruisingSight = 50,
    LastLine = 51,
    RepairSurplus = 52,
    WaysideSupply = 53,
    CentralHub = 54,
    MirrorAxle = 55,
    BackupPower = 56,
    IsolatedArmour = 57,
    LongTrainFireControl = 58,
    RollingSalvage = 59,
    FlawlessReload = 60,
    EmergencyTow = 61,
    GuardedHarvest = 62,
    GamblersDice = 63,
    CruisingFortress = 64,
    CruisingFireControl = 65,
    RepairAmplifier = 66,
    ReactiveShield = 67,
    GlassCannon = 68,
    BloodGear = 69,
    TerminusFireControl = 70,
    VeteranMedal = 71,

    // Power relics.
    RearJet = 72,
    IceBurst = 73,
    EmberTundra = 74,
    BoomerangBarrage = 75,
    LightningMark = 76,
    SawStorm = 77,
    ClusterShells = 78,
    FlailGrapple = 79,
    RamPlough = 80,
    FleshFuel = 81,
    BerserkCore = 82,
    LureHeart = 83,
}

/// <summary>The bounds of <see cref="RelicId"/>, as numbers for the loops and the tables indexed by id.</summary>
internal static class RelicIds
{
    public const int First = (int)RelicId.PiercingCore;
    public const int Last = (int)RelicId.LureHeart;
    public const int Count = Last - First + 1;

    /// <summary>The length of an array indexed by id; slots 0 to 2 name no relic.</summary>
    public const int Slots = Last + 1;

    /// <summary>What a roll gives when no relic is left to draw.</summary>
    public const RelicId None = (RelicId)(-1);

    /// <summary>A relic's entry in a table indexed by id.</summary>
    public static ref T Of<T>(this T[] table, RelicId id) => ref table[(int)id];

    public static T Of<T>(this IReadOnlyList<T> table, RelicId id) => table[(int)id];
}
