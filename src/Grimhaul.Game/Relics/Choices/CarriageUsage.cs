namespace Grimhaul.Relics.Choices;

/// <summary>The stored record of the carriage types that the player has ever attached.</summary>
internal sealed class CarriageUsage
{
    private const string CarUsageKey = "Grimhaul.CarriageUsed.v1.";

    private readonly bool[] usedCarriages = new bool[CarriageType.Count];
    private bool carUsageLoaded;

    public bool WasUsed(int type)
    {
        LoadCarriageUsage();
        return usedCarriages[type];
    }

    public void Mark(int type)
    {
        if (WasUsed(type))
            return;
        usedCarriages[type] = true;
        StoredSettings.SetFlag(CarUsageKey + type, true);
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
