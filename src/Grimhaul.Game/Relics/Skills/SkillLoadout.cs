/*
 * Keeps one skill number or None per slot and restores the slots from StoredSettings on
 * construction. What is unlocked is not stored but counted from clearedStages at each query. The
 * constructor does not check progress, so SyncSkillUnlocks has to run before the slots are relied
 * on; ResetSkills and the panel's Open both call it. No skill stands in two slots at once.
 */
using System.Globalization;
using static Grimhaul.Relics.Skills.SkillCatalog;

namespace Grimhaul.Relics.Skills;

/// <summary>Which skill stands in which slot. It is stored whenever it changes.</summary>
internal sealed class SkillLoadout
{
    public const string SkillLoadoutKey = "Grimhaul.SkillLoadout.v1";
    /// <summary>
    /// The number of unlocked skills at the last sync, which tells a new unlock from a slot the
    /// player emptied.
    /// </summary>
    private const string SkillSeenKey = "Grimhaul.SkillUnlocksSeen.v1";

    private readonly int[] skillLoadout = [SkillId.None, SkillId.None, SkillId.None];
    private readonly Func<int> clearedStages;

    public SkillLoadout(Func<int> clearedStages)
    {
        this.clearedStages = clearedStages;
        foreach (
            var (slot, text) in StoredSettings
                .GetString(SkillLoadoutKey, "-1,-1,-1")
                .Split(',')
                .Take(SkillSlots)
                .Index()
        )
        {
            // An unreadable, out-of-range or repeated entry leaves its slot empty: "3,3,9" gives
            // skill 3 and two empty slots.
            if (
                int.TryParse(text, CultureInfo.InvariantCulture, out int skill)
                && skill is >= 0 and < SkillCount
                && SlotOf(skill) < 0
            )
                skillLoadout[slot] = skill;
        }
    }

    public int this[int slot] => skillLoadout[slot];
    public int UnlockedSkillCount => CountReached(skillUnlockStage);
    public int OpenSkillSlots => CountReached(skillSlotOpenStage);

    public bool SkillUnlocked(int skill) => skill >= 0 && skill < UnlockedSkillCount;

    /// <summary>
    /// Returns -1 when the skill is in no slot. Given None, it finds the first empty slot.
    /// </summary>
    public int SlotOf(int skill) => Array.IndexOf(skillLoadout, skill);

    /// <summary>Drops what the progress no longer allows, and fills empty slots when a skill has been unlocked.</summary>
    public void SyncSkillUnlocks()
    {
        int seen = StoredSettings.GetInt(SkillSeenKey);
        bool changed = seen != UnlockedSkillCount;
        for (int slot = 0; slot < SkillSlots; slot++)
        {
            if (skillLoadout[slot] != SkillId.None && (slot >= OpenSkillSlots || !SkillUnlocked(skillLoadout[slot])))
                (skillLoadout[slot], changed) = (SkillId.None, true);
        }
        // Runs only after a new unlock, so emptied slots otherwise stay empty. Going from 4 to 5
        // cleared stages with only skill 0 equipped, skill 1 takes the second slot, and skill 2
        // stays out because the third is still closed.
        for (int skill = 0; UnlockedSkillCount > seen && skill < UnlockedSkillCount; skill++)
        {
            if (SlotOf(skill) < 0 && SlotOf(SkillId.None) is >= 0 and var free && free < OpenSkillSlots)
                skillLoadout[free] = skill;
        }
        if (!changed)
            return;
        StoredSettings.SetInt(SkillSeenKey, UnlockedSkillCount);
        SaveSkillLoadout();
    }

    /// <summary>Puts a skill in a slot, swapping if it is in another, or takes it out if it is there. Returns the slot to fill next.</summary>
    public int EquipSkill(int skill, int slot)
    {
        // With slots 0, 1, 2, putting skill 1 in slot 0 gives 1, 0, 2 and returns slot 1.
        int current = SlotOf(skill);
        if (current >= 0)
            skillLoadout[current] = skillLoadout[slot];
        skillLoadout[slot] = current == slot ? SkillId.None : skill;
        SaveSkillLoadout();
        // The remainder needs at least one open slot. An unlocked skill ensures that, since the
        // first skill and the first slot both open at stage 1.
        return current == slot ? slot : (slot + 1) % OpenSkillSlots;
    }

    private int CountReached(int[] stages)
    {
        int count = 0;
        while (count < stages.Length && clearedStages() >= stages[count])
            count++;
        return count;
    }

    private void SaveSkillLoadout()
    {
        StoredSettings.SetString(SkillLoadoutKey, string.Join(',', skillLoadout));
        StoredSettings.Save();
    }
}
