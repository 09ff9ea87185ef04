using static Grimhaul.Route.Levels;

namespace Grimhaul.Route;

/// <summary>The stage tables as the current run reads them. Distances are metres.</summary>
/// <param name="level">The stage picked, or the one whose ground an endless sector or the convoy lies on.</param>
/// <param name="endless">The run is endless mode's.</param>
/// <param name="convoy">The run is the convoy's, on the road.</param>
internal readonly struct Stage(LevelId level, bool endless, bool convoy)
{
    public LevelId Level => level;

    public bool Endless => endless;

    public bool Convoy => convoy;

    public LevelDefinition CurrentLevel =>
        convoy ? phase2Level
        : endless ? endlessLevel
        : levels.Of(level);

    public LevelPacing CurrentPacing => levelPacing.Of(level);

    public LevelId CurrentBiome => LevelBiome(level);

    /// <summary>The route's length. An endless sector is as long as the stage whose index it has.</summary>
    public float FinishDistance => (convoy ? phase2Level : levels.Of(level)).distance;

    public float SupplyDistance => ServiceSlotDistance(SupplySlot(level));

    public float ShopDistance(int index) => ServiceSlotDistance(ShopSlot(level, index));

    public float ServiceSlotDistance(int slot) => FinishDistance * CurrentPacing.SlotFraction(slot);
}
