using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;

namespace Grimhaul.Relics.Choices;

/// <summary>The stored record of the carriage types that the player has ever attached, and what an offer tells of it.</summary>
/// <param name="research">The research now loaded, which a test range may swap for its own.</param>
/// <param name="train">The run's train, whose carriages an offer counts.</param>
/// <param name="recording">False on the test range and in assisted test runs, whose carriages the player never chose.</param>
internal sealed class CarriageUsage(Func<ResearchSave> research, TrainCarriages train, Func<bool> recording)
    : ICarriageHistory
{
    private const string CarUsageKey = "Grimhaul.CarriageUsed.v1.";

    private readonly bool[] usedCarriages = new bool[CarriageTypes.Count];
    private bool carUsageLoaded;

    public bool WasUsed(CarriageType type)
    {
        LoadCarriageUsage();
        return usedCarriages.Of(type);
    }

    /// <summary>The starting weapons are never news.</summary>
    public bool IsNewCarriage(CarriageType type, ResearchSave research) =>
        CarriageTable.Find(type) is { Blueprint: not CarriageRow.StartingKit }
        && research.CarBlueprintUnlocked(type)
        && !WasUsed(type);

    bool ICarriageHistory.IsNewCarriage(CarriageType type) => IsNewCarriage(type, research());

    int ICarriageHistory.OwnedCarriageCount(CarriageType type) => train.CountOf(type);

    public void Mark(CarriageType type)
    {
        if ((int)type is < 0 or >= CarriageTypes.Count || !recording() || WasUsed(type))
            return;
        usedCarriages.Of(type) = true;
        StoredSettings.SetFlag(CarUsageKey + (int)type, true);
        StoredSettings.Save();
    }

    private void LoadCarriageUsage()
    {
        if (carUsageLoaded)
            return;
        carUsageLoaded = true;
        for (int type = 0; type < usedCarriages.Length; type++)
            usedCarriages[type] = StoredSettings.GetFlag(CarUsageKey + type);
    }
}
