namespace Grimhaul.Combat.Enemies;

/// <summary>The zombie kinds. The numbers index the per-kind tables and sprite sheets.</summary>
internal enum EnemyKind
{
    /// <summary>No kind is forced: the spawner rolls one.</summary>
    Any = -1,

    // The common horde.
    Walker = 0,
    Runner = 1,
    Heavy = 2,
    Spitter = 3,
    Charger = 4,
    BroodMother = 5,
    Armoured = 6,

    // Specials, from stage 5 on.
    Hound = 7,
    Howler = 8,
    DiveBird = 9,
    Bombardier = 10,
    Burrower = 11,
    SlimeCarrier = 12,
    Jammer = 13,
    Medic = 14,

    // Giants.
    Giant = 15,
    BoulderThrower = 16,

    // Stage 10.
    SickleHunter = 17,
    Clinger = 18,
    MineSapper = 19,

    // Stages 13 and 14.
    Bouncer = 20,
    Rammer = 21,
    VineElite = 22,

    // The final stage.
    Rusher = 23,
    BoneBlade = 24,
    SporeMother = 25,
    StitchedGiant = 26,
    WeepingParasite = 27,
    EliteLatcher = 28,
    EliteSlammer = 29,
    ThroatMother = 30,
    CrawlingColossus = 31,
}

/// <summary>The bounds of <see cref="EnemyKind"/>.</summary>
internal static class EnemyKinds
{
    /// <summary>The length of a per-kind table; every kind from 0 up to this number is a zombie.</summary>
    public const int Count = 32;

    public static T Of<T>(this IReadOnlyList<T> table, EnemyKind kind) => table[(int)kind];
}
