/*
 * Draws the map's skill button and the loadout panel, with each draw call also handling the clicks
 * on what it draws. Open syncs the loadout and selects the first slot. From then on a click on a
 * slot card changes skillPanelSlot, and a click on a skill card equips into that slot and moves
 * the selection to the one EquipSkill returns. DrawSkillPanel does not look at skillPanelOpen, so
 * its caller has to.
 */
using static Grimhaul.Relics.Skills.SkillCatalog;

namespace Grimhaul.Relics.Skills;

/// <summary>The stage map's skill button, and the panel on which the three slots are filled.</summary>
internal sealed class SkillLoadoutPanel(SkillLoadout loadout, Action playSelect)
{
    public static readonly Rect SkillMapButtonRect = new(32, 650, 170, 46);
    private static readonly Rect SkillPanelRect = new(140, 52, 1000, 616);

    public bool skillPanelOpen;
    /// <summary>
    /// The slot that the next skill click fills. It has to be an open one, because EquipSkill does
    /// not check: Open picks slot 0, DrawSlot lets only open slots be chosen, and EquipSkill wraps
    /// within the open ones.
    /// </summary>
    private int skillPanelSlot;

    /// <summary>
    /// The styles are built on first use and then kept, rather than copied at each draw.
    /// </summary>
    private GuiStyle skillName => field ??= serviceName with { FontSize = 18, Padding = default };
    private GuiStyle skillSmall => field ??= serviceNote with { FontSize = 14, Padding = default };
    private GuiStyle CardName =>
        field ??= skillName with { Alignment = Alignment.MiddleCentre, FontSize = 16, WordWrap = true };

    public void Open()
    {
        // Syncing first means a newly unlocked skill may already stand in a free slot when the
        // panel appears.
        loadout.SyncSkillUnlocks();
        (skillPanelOpen, skillPanelSlot) = (true, 0);
    }

    public void DrawSkillMapButton()
    {
        if (SoundButton(SkillMapButtonRect, "", serviceButton))
            Open();
        // The button shows the first filled slot. The explicit default matters, since a plain 0
        // would mean the repair skill.
        int first = Enumerable
            .Range(0, SkillSlots)
            .Select(slot => loadout[slot])
            .FirstOrDefault(skill => skill != SkillId.None, SkillId.None);
        // With no skill equipped, the repair icon is drawn in grey, because None cannot index the
        // icons or colours.
        DrawSkillIcon(
            new Rect(40, 657, 32, 32),
            Max(first, 0),
            first == SkillId.None ? new Colour(0.3f, 0.33f, 0.35f) : skillColors[first]
        );
        Text(78, 658, 120, 28, loadout.UnlockedSkillCount > 0 ? "技能搭配" : "技能 · 未解锁", skillName);
    }

    public void DrawSkillPanel()
    {
        DrawPanelBackdrop();
        CutCard(SkillPanelRect, new Colour(0.2f, 0.34f, 0.36f), 12);
        CutCard(SkillPanelRect.Grown(-3), new Colour(0.045f, 0.08f, 0.1f), 10);
        Text(170, 72, 400, 44, "技能搭配", serviceTitle);
        Text(
            172,
            118,
            936,
            28,
            "每通关两关解锁一个新技能（第 1、3、5…13 关） · 槽位 2、3 分别在通关第 5、7 关后开放",
            serviceNote
        );
        for (int slot = 0; slot < SkillSlots; slot++)
            DrawSlot(slot, new Rect(170 + 280 * slot, 154, 262, 84));
        // The seventh card ends at 168 + 816 + 128 = 1112, inside the panel's right edge at 1140;
        // an eighth would not fit.
        for (int skill = 0; skill < SkillCount; skill++)
            DrawSkill(skill, new Rect(168 + 136 * skill, 260, 128, 290));
        if (SoundButton(new Rect(530, 606, 220, 46), "完成", serviceButton))
            skillPanelOpen = false;
    }

    private void DrawSlot(int slot, Rect card)
    {
        bool open = slot < loadout.OpenSkillSlots;
        int skill = loadout[slot];
        Colour content = skill == SkillId.None ? new(0.35f, 0.45f, 0.48f) : skillColors[skill];
        var (icon, line) = (card.Inner(12, 14, 56, 56), card.Inner(80, 40, 172, 30));
        // The border is this larger card showing 3 units around the inner one drawn over it. The
        // selected slot's border takes its skill's colour.
        CutCard(card, open && slot == skillPanelSlot ? content : new Colour(0.18f, 0.26f, 0.28f), 8);
        CutCard(card.Grown(-3), open ? new Colour(0.06f, 0.1f, 0.12f) : new Colour(0.035f, 0.05f, 0.06f), 7);
        Text(card.Inner(80, 12, 172, 26), $"槽位 {slot + 1}", skillSmall);
        if (!open)
        {
            // The barrier's icon only marks the slot as closed and says nothing of its content.
            // Returning here also skips the button below, so a closed slot cannot be selected.
            DrawSkillIcon(icon, SkillId.Barrier, new Colour(0.16f, 0.18f, 0.19f));
            Text(line, $"通关第 {skillSlotOpenStage[slot]} 关后开放", skillSmall);
            return;
        }
        if (skill == SkillId.None)
        {
            CutCard(icon, new Colour(0.08f, 0.12f, 0.14f), 5);
            Text(line, "空 · 点下方技能装入", skillSmall);
        }
        else
        {
            DrawSkillIcon(icon, skill, content);
            using (Gui.ContentTint(content))
                Text(line, skillNames[skill], skillName);
        }
        if (SoundButton(card))
            skillPanelSlot = slot;
    }

    private void DrawSkill(int skill, Rect card)
    {
        bool unlocked = loadout.SkillUnlocked(skill);
        int slot = loadout.SlotOf(skill);
        Colour colour = skillColors[skill];
        // The border has the skill's full colour when equipped, a darker shade when unlocked and
        // under the pointer, and is dark otherwise.
        CutCard(
            card,
            slot >= 0 ? colour
                : unlocked && Gui.PointerIn(card) ? colour.Shaded(0.65f)
                : new Colour(0.15f, 0.21f, 0.23f),
            8
        );
        CutCard(card.Grown(-3), new Colour(0.05f, 0.085f, 0.1f), 7);
        DrawSkillIcon(card.Inner(34, 16, 60, 60), skill, unlocked ? colour : new Colour(0.12f, 0.13f, 0.14f));
        using (Gui.ContentTint(unlocked ? colour : new Colour(0.55f, 0.6f, 0.62f)))
            Text(card.Inner(8, 78, 112, 42), unlocked ? skillNames[skill] : "???", CardName);
        if (unlocked)
        {
            DrawBonusText(card.Inner(8, 120, 112, 110), skillEffects[skill], skillSmall);
            Text(card.Inner(8, 234, 112, 22), $"冷却 {skillCooldowns[skill]} 秒", skillSmall);
        }
        else
            Text(card.Inner(10, 130, 108, 44), $"通关第 {skillUnlockStage[skill]} 关解锁", skillSmall);
        if (slot >= 0)
            Text(card.Inner(8, 258, 112, 22), $"已装备 · 槽位 {slot + 1}", skillSmall);
        // Stays in force until the method returns, so a locked card's button is drawn disabled and
        // the setting does not leak into the next card.
        using var enabled = Gui.EnabledIf(unlocked);
        if (!SoundButton(card))
            return;
        // Clicking the skill that is already in the selected slot takes it out and keeps that slot
        // selected.
        skillPanelSlot = loadout.EquipSkill(skill, skillPanelSlot);
        playSelect();
    }
}
