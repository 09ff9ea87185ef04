using Grimhaul.Route;

namespace Grimhaul.Combat.Enemies;

/// <summary>How big a wave is, how long until the next one, and how its members follow each other.</summary>
internal static class WaveTiming
{
    /// <summary>A protected carriage is the last choice of a wave's member, whatever its crowd.</summary>
    public const float ProtectedFlankPenalty = 1000;

    /// <summary>From 0 in the run's first half minute to 1 a minute later.</summary>
    public static float Pressure(float elapsed) => Clamp01((elapsed - 30) / 60);

    /// <summary>A wave of about the stage's size, never fewer than three.</summary>
    public static int Members(int size) => Max(3, RoundToInt(size * Dice.Between(0.85f, 1.16f)));

    /// <summary>Seconds to the next wave, before the stage's interval; it shortens as the waves and the pressure grow.</summary>
    public static float Gap(int number, float pressure, bool convoy, bool endless) =>
        convoy
            ? (12.5f - 4.3f * pressure) * Dice.Between(0.9f, 1.1f)
            : Lerp(18, Max(15 - 0.3f * number, 10), pressure) * Dice.Between(0.9f, 1.12f) * (endless ? 0.5f : 1);

    /// <summary>Seconds between a wave's members; the larger the crowd, the faster they come.</summary>
    public static float MemberGap(float interval, bool convoy, LevelId level, float crowd) =>
        interval * (convoy ? 0.18f : 0.22f * (level > LevelId.FrozenSnowfield ? 0.5f : 1) / crowd);

    /// <summary>
    /// Where a wave's member comes up in its carriage's frame: out to its side, and ahead by about what the train covers
    /// while it rises.
    /// </summary>
    /// <param name="closer">The endless mode's sections that bring the crowd in nearer.</param>
    /// <param name="stationsPerSecond">The train's speed.</param>
    /// <param name="emergence">Seconds it takes to rise.</param>
    public static Vector2 FlankSpot(int side, bool closer, bool moving, float stationsPerSecond, float emergence)
    {
        float across = closer ? Dice.Between(7.5f, 11.5f) : Dice.Between(9.5f, 14);
        float lead = moving ? Clamp(stationsPerSecond * (emergence + 0.45f), 0, 8.5f) : 0;
        return new(across * side, lead + Dice.Between(-1.4f, 1.4f));
    }
}
