namespace Grimhaul.Relics;

/// <summary>The relics that scale a number by a factor of their own while the run holds them.</summary>
/// <remarks>Asked for every shot, so they read the ranks as they are, with nothing cached.</remarks>
internal static class RelicFactors
{
    /// <param name="held">The rank of each relic the run holds, by id.</param>
    public static float RelicFactor(int[] held, RelicId id, float factor) => held.Of(id) > 0 ? factor : 1;

    /// <summary>The fortress trades half of the harvest for its shields.</summary>
    public static float FortressHarvestScale(int[] held) => RelicFactor(held, RelicId.CruisingFortress, 0.5f);

    /// <summary>The damage factor of the berserk core, the light load and the glass cannon.</summary>
    /// <param name="berserk">The berserk core's factor.</param>
    /// <param name="lightLoad">The travel-light relic's rank.</param>
    public static float RelicRuleDamage(int[] held, float berserk, int lightLoad) =>
        berserk * (1 + 0.15f * lightLoad) * RelicFactor(held, RelicId.GlassCannon, 2);

    /// <summary>Two per cent more fire rate for each hundred kills.</summary>
    public static float BloodGearRate(int[] held, int kills) =>
        RelicFactor(held, RelicId.BloodGear, 1 + 0.02f * (kills / 100));
}
