using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Route.Levels;

namespace Grimhaul;

// The stage tables as the current run reads them. Distances are metres.
internal sealed partial class GrimhaulPrototype
{
    public LevelDefinition CurrentLevel =>
        phase2Mode ? phase2Level
        : endlessMode ? endlessLevel
        : levels.Of(selectedLevel);
    internal LevelPacing CurrentPacing => levelPacing.Of(selectedLevel);
    public LevelId CurrentBiome => LevelBiome(selectedLevel);

    /// <summary>The route's length. An endless sector is as long as the stage whose index it has.</summary>
    public float FinishDistance => (phase2Mode ? phase2Level : levels.Of(selectedLevel)).distance;

    public float SupplyDistance => ServiceSlotDistance(SupplySlot(selectedLevel));

    public float ShopDistance(int index) => ServiceSlotDistance(ShopSlot(selectedLevel, index));

    internal float ServiceSlotDistance(int slot) => FinishDistance * CurrentPacing.SlotFraction(slot);
}
