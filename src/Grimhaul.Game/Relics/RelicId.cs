namespace Grimhaul.Relics;

/// <summary>The relics, named after their main-game form. Rank arrays are indexed by these numbers.</summary>
internal static class RelicId
{
    public const int First = PiercingCore;
    public const int Last = LureHeart;
    public const int Count = Last - First + 1;

    /// <summary>The length of an array indexed by id; slots 0 to 2 name no relic.</summary>
    public const int Slots = Last + 1;

    // Available from the start.
    public const int PiercingCore = 3;
    public const int CorpseBlast = 4;
    public const int RepairKit = 5;
    public const int SecondCharge = 6;
    public const int FeedGear = 7;
    public const int HeavySlug = 8;
    public const int TungstenBelt = 9;
    public const int TwinBolt = 10;
    public const int ExtendedShell = 11;
    public const int DrumFire = 12;
    public const int RicochetAlloy = 13;
    public const int HiveMagazine = 14;
    public const int ForkedWire = 15;
    public const int LongCoil = 16;
    public const int Capacitor = 17;
    public const int StormCore = 18;
    public const int BufferArmour = 19;
    public const int SalvoProtocol = 20;
    public const int NanoRepair = 21;
    public const int WarEngine = 22;
    public const int EagleEye = 23;
    public const int IncendiaryAmmo = 24;
    public const int EngineeringManual = 25;
    public const int WreckTurret = 26;
    public const int FocusCrystal = 27;
    public const int SerratedAlloy = 28;
    public const int HydraulicBooster = 29;
    public const int CorrosionCatalyst = 30;
    public const int CultureDish = 31;
    public const int ShockFuse = 32;
    public const int ClusterCharge = 33;

    // Unlocked in research packs; each can be held once.
    public const int VanguardGear = 34;
    public const int TailArmour = 35;
    public const int UniqueTechnique = 36;
    public const int PairedCars = 37;
    public const int CompartmentPower = 38;
    public const int CruisingWorkshop = 39;
    public const int TravelLight = 40;
    public const int PainForFire = 41;
    public const int WreckBulwark = 42;
    public const int RammingEngine = 43;
    public const int FiveColourBadge = 44;
    public const int SpecialistCore = 45;
    public const int AlternatingBelt = 46;
    public const int EscortProtocol = 47;
    public const int EngineTurret = 48;
    public const int SteadyFeed = 49;
    public const int CruisingSight = 50;
    public const int LastLine = 51;
    public const int RepairSurplus = 52;
    public const int WaysideSupply = 53;
    public const int CentralHub = 54;
    public const int MirrorAxle = 55;
    public const int BackupPower = 56;
    public const int IsolatedArmour = 57;
    public const int LongTrainFireControl = 58;
    public const int RollingSalvage = 59;
    public const int FlawlessReload = 60;
    public const int EmergencyTow = 61;
    public const int GuardedHarvest = 62;
    public const int GamblersDice = 63;
    public const int CruisingFortress = 64;
    public const int CruisingFireControl = 65;
    public const int RepairAmplifier = 66;
    public const int ReactiveShield = 67;
    public const int GlassCannon = 68;
    public const int BloodGear = 69;
    public const int TerminusFireControl = 70;
    public const int VeteranMedal = 71;

    // Power relics.
    public const int RearJet = 72;
    public const int IceBurst = 73;
    public const int EmberTundra = 74;
    public const int BoomerangBarrage = 75;
    public const int LightningMark = 76;
    public const int SawStorm = 77;
    public const int ClusterShells = 78;
    public const int FlailGrapple = 79;
    public const int RamPlough = 80;
    public const int FleshFuel = 81;
    public const int BerserkCore = 82;
    public const int LureHeart = 83;
}
