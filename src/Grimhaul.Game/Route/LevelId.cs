namespace Grimhaul.Route;

/// <summary>Level indices, which endless sectors share. The stage number that the player sees is one higher.</summary>
internal static class LevelId
{
    public const int VerdantFrontier = 0;
    public const int GoldenDunes = 1;
    public const int FrozenSnowfield = 2;
    public const int GlowingMarsh = 3;
    public const int EmberTerminus = 4;
    public const int OldForestTrail = 5;
    public const int WindsweptCanyon = 6;
    public const int FrozenOutpost = 7;
    public const int FogboundHarbour = 8;
    public const int ScorchedFactory = 9;
    public const int ThornheartWilds = 10;
    public const int ForbiddenSands = 11;
    public const int FrostPlateau = 12;
    public const int UndertowDepths = 13;
    public const int FinalFurnace = 14;

    public const int Count = 15;
}
