namespace Grimhaul.Combat.Enemies;

/// <summary>The zombie kinds. The numbers index the per-kind tables and sprite sheets.</summary>
internal static class EnemyKind
{
    /// <summary>No kind is forced: the spawner rolls one.</summary>
    public const int Any = -1;
    public const int Count = 32;

    // The common horde.
    public const int Walker = 0;
    public const int Runner = 1;
    public const int Heavy = 2;
    public const int Spitter = 3;
    public const int Charger = 4;
    public const int BroodMother = 5;
    public const int Armoured = 6;

    // Specials, from stage 5 on.
    public const int Hound = 7;
    public const int Howler = 8;
    public const int DiveBird = 9;
    public const int Bombardier = 10;
    public const int Burrower = 11;
    public const int SlimeCarrier = 12;
    public const int Jammer = 13;
    public const int Medic = 14;

    // Giants.
    public const int Giant = 15;
    public const int BoulderThrower = 16;

    // Stage 10.
    public const int SickleHunter = 17;
    public const int Clinger = 18;
    public const int MineSapper = 19;

    // Stages 13 and 14.
    public const int Bouncer = 20;
    public const int Rammer = 21;
    public const int VineElite = 22;

    // The final stage.
    public const int Rusher = 23;
    public const int BoneBlade = 24;
    public const int SporeMother = 25;
    public const int StitchedGiant = 26;
    public const int WeepingParasite = 27;
    public const int EliteLatcher = 28;
    public const int EliteSlammer = 29;
    public const int ThroatMother = 30;
    public const int CrawlingColossus = 31;
}
