namespace Grimhaul.Train;

/// <summary>The carriage types. The numbers are stored in saves and index the per-type tables.</summary>
internal static class CarriageType
{
    /// <summary>Stands for the main engine wherever it is listed beside the carriages.</summary>
    public const int Locomotive = -1;

    // The starting set.
    public const int MachineGun = 0;
    public const int Shotgun = 1;
    public const int Arc = 2;
    public const int AuxiliaryEngine = 3;
    public const int Repair = 4;
    public const int Shield = 5;
    public const int RapidFire = 6;

    // The other tier I weapons.
    public const int Laser = 7;
    public const int Saw = 8;
    public const int Hammer = 9;
    public const int Acid = 10;
    public const int Spore = 11;
    public const int Rocket = 12;
    public const int Mortar = 13;

    // Tier II weapons, one for each family.
    public const int TripleAutocannon = 14;
    public const int RicochetShotgun = 15;
    public const int BallLightning = 16;
    public const int PrismCannon = 17;
    public const int BoomerangSaw = 18;
    public const int QuakeHammer = 19;
    public const int CorrosiveJet = 20;
    public const int HuntingSpores = 21;
    public const int HomingMissile = 22;
    public const int ClusterBomb = 23;

    // Tier III weapons, in the same order.
    public const int Railgun = 24;
    public const int AirburstShotgun = 25;
    public const int ThunderstormArray = 26;
    public const int SweepingLance = 27;
    public const int OrbitingSaws = 28;
    public const int DrillHammer = 29;
    public const int PlagueInjector = 30;
    public const int FungalMat = 31;
    public const int TwinBlast = 32;
    public const int CarpetBomber = 33;

    // Later support carriages and the two thermal weapons.
    public const int Decoy = 34;
    public const int HarvestDrone = 35;
    public const int Flamethrower = 36;
    public const int IceMaker = 37;
    public const int Smelter = 38;
    public const int LureLauncher = 39;
    public const int Repulsor = 40;
    public const int Nitro = 41;
    public const int Reinforcement = 42;
    public const int Stealth = 43;
    public const int Factory = 44;
    public const int TailBooster = 45;

    /// <summary>The carriage that waits on the route as a pickup. It lies outside the per-type tables.</summary>
    public const int Unclaimed = 46;

    public const int Count = 46;
}
