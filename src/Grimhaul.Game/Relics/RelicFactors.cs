namespace Grimhaul.Relics;

/// <summary>The relics that scale a number by a factor of their own while the run holds them.</summary>
/// <remarks>Asked for every shot, so they read the ranks as they are, with nothing cached.</remarks>
internal static class RelicFactors
{
    /// <param name="held">The rank of each relic the run holds, by id.</param>
    public static float RelicFactor(int[] held, RelicId id, float factor) => held.Of(id) > 0 ? factor : 1;

    /// <summary>The fortress trades some of the harvest's speed for its shields, by its row's factor.</summary>
    public static float FortressHarvestScale(int[] held) =>
        RelicFactor(held, RelicId.CruisingFortress, RelicCatalog.Relic(RelicId.CruisingFortress).Factor);

    /// <summary>The damage factor of the berserk core, the light load and the glass cannon.</summary>
    /// <param name="berserk">The berserk core's factor.</param>
    /// <param name="lightLoad">The travel-light relic's level: how many carriages the train is short.</param>
    public static float RelicRuleDamage(int[] held, float berserk, int lightLoad) =>
        berserk
        * (1 + RelicCatalog.Relic(RelicId.TravelLight).Effect * lightLoad)
        * RelicFactor(held, RelicId.GlassCannon, RelicCatalog.Relic(RelicId.GlassCannon).Factor);

    /// <summary>The blood gear's share of fire rate for each full step of kills its row names.</summary>
    public static float BloodGearRate(int[] held, int kills) =>
        RelicFactor(held, RelicId.BloodGear, 1 + RelicCatalog.Relic(RelicId.BloodGear).Effect * BloodGearSteps(kills));

    /// <summary>How many of the blood gear's steps of kills the count has completed.</summary>
    public static int BloodGearSteps(int kills) => kills / RoundToInt(RelicCatalog.Relic(RelicId.BloodGear).Threshold);
}
