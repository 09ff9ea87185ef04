namespace Grimhaul.Train;

/// <summary>The carriage types. The numbers are stored in saves and index the per-type tables.</summary>
internal enum CarriageType
{
    /// <summary>Stands for the main engine wherever it is listed beside the carriages.</summary>
    Locomotive = -1,

    // The starting set.
    MachineGun = 0,
    Shotgun = 1,
    Arc = 2,
    AuxiliaryEngine = 3,
    Repair = 4,
    Shield = 5,
    RapidFire = 6,

    // The other tier I weapons.
    Laser = 7,
    Saw = 8,
    Hammer = 9,
    Acid = 10,
    Spore = 11,
    Rocket = 12,
    Mortar = 13,

    // Tier II weapons, one for each family.
    TripleAutocannon = 14,
    RicochetShotgun = 15,
    BallLightning = 16,
    PrismCannon = 17,
    BoomerangSaw = 18,
    QuakeHammer = 19,
    CorrosiveJet = 20,
    HuntingSpores = 21,
    HomingMissile = 22,
    ClusterBomb = 23,

    // Tier III weapons, in the same order.
    Railgun = 24,
    AirburstShotgun = 25,
    ThunderstormArray = 26,
    SweepingLance = 27,
    OrbitingSaws = 28,
    DrillHammer = 29,
    PlagueInjector = 30,
    FungalMat = 31,
    TwinBlast = 32,
    CarpetBomber = 33,

    // Later support carriages and the two thermal weapons.
    Decoy = 34,
    HarvestDrone = 35,
    Flamethrower = 36,
    IceMaker = 37,
    Smelter = 38,
    LureLauncher = 39,
    Repulsor = 40,
    Nitro = 41,
    Reinforcement = 42,
    Stealth = 43,
    Factory = 44,
    TailBooster = 45,

    /// <summary>The carriage that waits on the route as a pickup. It lies outside the per-type tables.</summary>
    Unclaimed = 46,
}

/// <summary>The bounds of <see cref="CarriageType"/>.</summary>
internal static class CarriageTypes
{
    /// <summary>The length of a per-type table; every type from 0 up to this number is a carriage.</summary>
    public const int Count = 46;

    /// <summary>Where no carriage is meant, such as an empty placement; the number that the engine stands for too.</summary>
    public const CarriageType None = (CarriageType)(-1);

    /// <summary>A carriage type's entry in a table indexed by type.</summary>
    public static ref T Of<T>(this T[] table, CarriageType type) => ref table[(int)type];

    public static T Of<T>(this IReadOnlyList<T> table, CarriageType type) => table[(int)type];
}
