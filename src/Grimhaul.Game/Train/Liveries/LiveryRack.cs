using static Grimhaul.Train.Liveries.SkinThemes;

namespace Grimhaul.Train.Liveries;

/// <summary>The liveries of one form, the locomotive's or the carriages', as stored: one bit for each theme.</summary>
internal sealed class LiveryRack
{
    private readonly (string Owned, string Pending, string Selected) keys;
    private int owned;
    private int pending;

    public LiveryRack(string ownedKey, string pendingKey, string selectedKey)
    {
        keys = (ownedKey, pendingKey, selectedKey);
        owned = StoredSettings.GetInt(ownedKey) | 1 << FactoryTheme;
        pending = StoredSettings.GetInt(pendingKey) & owned;
        Selected = Clamp(StoredSettings.GetInt(selectedKey), 0, SkinThemeCount - 1);
    }

    /// <summary>A stored choice that is not owned counts as the factory's look.</summary>
    public int Selected
    {
        get => Owns(field) ? field : FactoryTheme;
        private set;
    }

    public bool AnyPending => pending != 0;

    /// <summary>Not counting the factory's look.</summary>
    public int OwnedCount => BitOperations.PopCount((uint)(owned & (1 << SkinThemeCount) - 1)) - 1;

    public bool Owns(int theme) => (owned & 1 << theme) != 0;

    /// <summary>Claimed, but never yet worn.</summary>
    public bool IsPending(int theme) => (pending & 1 << theme) != 0;

    /// <summary>The caller saves the settings.</summary>
    public void Grant(int theme, bool markNew)
    {
        if (markNew && !Owns(theme))
            StoredSettings.SetInt(keys.Pending, pending |= 1 << theme);
        StoredSettings.SetInt(keys.Owned, owned |= 1 << theme);
    }

    public bool TrySelect(int theme)
    {
        if (!Owns(theme))
            return false;
        StoredSettings.SetInt(keys.Pending, pending &= ~(1 << theme));
        StoredSettings.SetInt(keys.Selected, Selected = theme);
        StoredSettings.Save();
        return true;
    }
}
