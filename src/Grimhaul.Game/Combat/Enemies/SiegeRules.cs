using Grimhaul.Route;

namespace Grimhaul.Combat.Enemies;

/// <summary>Who stands in a siege, how many, how often more come and where they rise.</summary>
internal static class SiegeRules
{
    /// <summary>The horde around the supply station.</summary>
    public const int StationSiege = 1;

    /// <summary>The horde in front of the haven.</summary>
    public const int HavenSiege = 2;

    /// <summary>
    /// The station's siege holds while the train is docked there or within reach of it; the haven's holds near the
    /// end of a stage until the run ends, and never in the endless mode.
    /// </summary>
    public static bool Active(
        int site,
        bool docked,
        float distance,
        float supplyDistance,
        float finishDistance,
        bool endless,
        bool ended
    ) =>
        site == StationSiege
            ? docked || distance - supplyDistance is >= -170 and <= 190
            : !endless && !ended && distance >= finishDistance - 160;

    /// <param name="crowd">The stage's and the route's factors on the crowd.</param>
    public static int Headcount(int site, float crowd) => RoundToInt((site == StationSiege ? 52 : 64) * crowd);

    /// <summary>The living members of the site's siege.</summary>
    public static int Standing(List<Enemy> horde, int site)
    {
        int alive = 0;
        foreach (Enemy enemy in horde)
            if (!enemy.dead && enemy.siegeSite == site)
                alive++;
        return alive;
    }

    /// <summary>The first batch sets the siege up; later ones top it up to its headcount.</summary>
    public static int Batch(bool started, float crowd, int room) => Min(RoundToInt((started ? 10 : 24) * crowd), room);

    /// <param name="levelInterval">The stage's factor on the time between waves.</param>
    public static float ReinforcementInterval(int site, float levelInterval) =>
        (site == StationSiege ? 2.8f : 2.4f) * levelInterval;

    /// <summary>The kind of the siege's member with this serial: packs at fixed serials, the rest by the stage.</summary>
    public static EnemyKind SiegeKind(LevelId level, float progress, float elapsed, int serial) =>
        level switch
        {
            LevelId.FrozenOutpost when serial % 16 is 7 or 13 => EnemyRoster.Forced(level, progress, serial),
            >= LevelId.FrozenOutpost => EnemyRoster.Roll(level, progress, elapsed),
            >= LevelId.WindsweptCanyon when serial % 14 is 5 or 11 => EnemyRoster.Forced(level, progress, serial),
            >= LevelId.OldForestTrail when serial % 12 is 6 or 10 => EnemyRoster.Forced(level, progress, serial),
            >= LevelId.EmberTerminus when serial % 10 <= 3 => EnemyKind.Hound,
            >= LevelId.EmberTerminus when serial % 10 == 4 => EnemyKind.Howler,
            _ when serial % 6 == 0 => EnemyKind.Heavy,
            _ when serial % 3 == 0 => EnemyKind.Runner,
            _ => EnemyKind.Walker,
        };

    /// <summary>In the landmark's frame: the station is beset from four sides in turn, the haven from its approach.</summary>
    public static Vector2 SiegeApproach(int site, int serial)
    {
        if (site == HavenSiege)
            return new(Dice.Between(-21, 21), Dice.Between(-17, -8));
        int way = serial % 2 == 0 ? -1 : 1;
        return serial % 4 < 2
            ? new(way * Dice.Between(20, 25), Dice.Between(-19, 19))
            : new(Dice.Between(-13, 13), way * Dice.Between(26, 32));
    }
}
