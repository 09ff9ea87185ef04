namespace Grimhaul.Route.Endless;

/// <summary>The formulas by which endless mode grows harder.</summary>
internal static class EndlessRules
{
    /// <summary>The horde's attack grows with the kilometres, and between two buildings towards the next.</summary>
    /// <param name="progress">How far the train has come from the last building towards the next, 0 to 1.</param>
    public static float AttackScale(float kilometres, float progress) =>
        (1.6f + 0.12f * Max(0, kilometres)) * (1 + 0.5f * Clamp01(progress));

    /// <summary>The part of every hit that passes all of a carriage's shields.</summary>
    public static float HullBypass(float damage) => 0.25f * Max(0, damage);
}
