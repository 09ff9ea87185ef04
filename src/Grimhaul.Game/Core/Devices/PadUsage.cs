/*
 * Keeps press counts and last slots in two dictionaries keyed by the id's text. The constructor
 * loads them, CountPadButtonUse and RememberSlot change them and mark them dirty, and SavePadUsage
 * writes them back. An unforced save does nothing until its delay has run out, so it has to be
 * called repeatedly.
 */
using System.Globalization;

namespace Grimhaul.Core.Devices;

/// <summary>How often each button was pressed and which pad slot it last had; stored as lines of id, slot and count.</summary>
internal sealed class PadUsage
{
    public const string PadUsageKey = "Grimhaul.PadButtonUsage.v1";
    private const int PadUsageMaxEntries = 400;
    private const float SaveDelay = 4;

    private readonly Dictionary<string, int> padUsage = [];
    private readonly Dictionary<string, int> padLastSlot = [];
    private bool padUsageDirty;
    private float padUsageSaveAt;

    public PadUsage() => LoadPadUsage();

    public int Presses(PadButtonId id) => padUsage.GetValueOrDefault(id.ToString());

    public int LastSlot(PadButtonId id) => padLastSlot.GetValueOrDefault(id.ToString(), -1);

    public void RememberSlot(PadButtonId id, int slot)
    {
        // Compared before the new slot is stored, and joined with |= so that an earlier unsaved
        // change stays marked.
        padUsageDirty |= LastSlot(id) != slot;
        padLastSlot[id.ToString()] = slot;
    }

    public void CountPadButtonUse(PadButtonId id)
    {
        // Capping before adding stops the count at int.MaxValue instead of letting it wrap to a
        // negative number.
        padUsage[id.ToString()] = Min(Presses(id), int.MaxValue - 1) + 1;
        padUsageDirty = true;
        // Each press pushes the save back, so a burst of presses ends in one write.
        padUsageSaveAt = Clock.UnscaledTime + SaveDelay;
    }

    public void SavePadUsage(bool force)
    {
        if (!padUsageDirty || !force && Clock.UnscaledTime < padUsageSaveAt)
            return;
        // Rows come from the counts alone: a button with a slot but no presses is not stored.
        // Beyond the limit, the least pressed are left out.
        var mostUsed = padUsage.OrderByDescending(entry => entry.Value).Take(PadUsageMaxEntries);
        StoredSettings.SetString(
            PadUsageKey,
            string.Concat(
                mostUsed.Select(entry =>
                    $"{entry.Key}\t{padLastSlot.GetValueOrDefault(entry.Key, -1)}\t{entry.Value}\n"
                )
            )
        );
        StoredSettings.Save();
        padUsageDirty = false;
    }

    private void LoadPadUsage()
    {
        foreach (string line in StoredSettings.GetString(PadUsageKey).Split('\n'))
        {
            // Needs exactly three fields, an id and a numeric count. The empty piece after the
            // last line break fails here and is skipped.
            if (
                line.Split('\t') is not [{ Length: > 0 } id, var slotText, var countText]
                || !int.TryParse(countText, CultureInfo.InvariantCulture, out int count)
            )
                continue;
            padUsage[id] = count;
            // A stored -1 means no slot and is not entered, so LastSlot falls back to its own -1.
            if (int.TryParse(slotText, CultureInfo.InvariantCulture, out int slot) && slot >= 0)
                padLastSlot[id] = slot;
        }
    }
}
