namespace Grimhaul.Route;

/// <summary>Level indices, which endless sectors share. The stage number that the player sees is one higher.</summary>
internal enum LevelId
{
    VerdantFrontier = 0,
    GoldenDunes = 1,
    FrozenSnowfield = 2,
    GlowingMarsh = 3,
    EmberTerminus = 4,
    OldForestTrail = 5,
    WindsweptCanyon = 6,
    FrozenOutpost = 7,
    FogboundHarbour = 8,
    ScorchedFactory = 9,
    ThornheartWilds = 10,
    ForbiddenSands = 11,
    FrostPlateau = 12,
    UndertowDepths = 13,
    FinalFurnace = 14,
}

/// <summary>The bounds of <see cref="LevelId"/>.</summary>
internal static class LevelIds
{
    /// <summary>The number of stages; levels run from 0 up to this number.</summary>
    public const int Count = 15;

    /// <summary>The row of a per-stage table.</summary>
    public static ref T Of<T>(this T[] table, LevelId level) => ref table[(int)level];
}
