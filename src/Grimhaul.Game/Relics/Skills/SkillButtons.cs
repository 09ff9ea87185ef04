/*
 * Lays out, draws and reads the skill buttons. SkillSlotRect gives the place of each filled slot,
 * and drawing, clicks and PointerOverSkills all use it, so they agree on where a button is.
 * DrawSkillButtons asks the loadout whether a skill is unlocked and the caster for its cooldown,
 * paints in the repaint pass only, and passes a click to TryUseSkill. The caster's timers also
 * drive the flash, the countdown and the bars.
 */
using static Grimhaul.Core.Interface.BattleHud;
using static Grimhaul.Relics.Skills.SkillCatalog;

namespace Grimhaul.Relics.Skills;

/// <summary>The equipped skills on the run's HUD, sharing one strip above the train control.</summary>
internal sealed class SkillButtons(SkillLoadout loadout, SkillCaster caster)
{
    private const float Gap = 8;
    private static readonly Rect Strip = new(896, 453, 256.5f, 74);

    /// <summary>
    /// The styles are made on first use and kept. WideStatus copies this one and Countdown copies
    /// WideName, so a change to either base carries over to its copy.
    /// </summary>
    private GuiStyle NarrowName =>
        field ??= serviceNote with
        {
            FontSize = 12,
            Alignment = Alignment.MiddleCentre,
            WordWrap = false,
            Padding = default,
        };
    private GuiStyle WideName => field ??= serviceName with { FontSize = 17, WordWrap = false, Padding = default };
    private GuiStyle WideStatus => field ??= NarrowName with { FontSize = 15, Alignment = Alignment.MiddleLeft };
    private GuiStyle Countdown => field ??= WideName with { FontSize = 22, Alignment = Alignment.MiddleCentre };

    /// <summary>Null for an empty slot.</summary>
    public Rect? SkillSlotRect(int slot)
    {
        // Counts the filled slots and those before this one, so the buttons close up over empty
        // slots and share the strip: one is 256.5 wide, two are 124.25 each, three about 80. With
        // none filled the division gives infinity, not an exception, and the result is null.
        int equipped = 0,
            before = 0;
        for (int other = 0; other < SkillSlots; other++)
        {
            equipped += loadout[other] == SkillId.None ? 0 : 1;
            before = other < slot ? equipped : before;
        }
        float width = (Strip.Width - Gap * (equipped - 1)) / equipped;
        return loadout[slot] == SkillId.None ? null : Strip.Inner(before * (width + Gap), 0, width, Strip.Height);
    }

    /// <summary>
    /// The gaps between buttons do not count. An empty slot gives null, which is not true, and is
    /// passed over.
    /// </summary>
    public bool PointerOverSkills(Vector2 point)
    {
        for (int slot = 0; slot < SkillSlots; slot++)
        {
            if (SkillSlotRect(slot)?.Contains(point) == true)
                return true;
        }
        return false;
    }

    public void DrawSkillButtons()
    {
        for (int slot = 0; slot < SkillSlots; slot++)
        {
            if (SkillSlotRect(slot) is not { } area)
                continue;
            bool ready = loadout.SkillUnlocked(loadout[slot]) && caster.skillSlotCooldown[slot] <= 0;
            // Painting belongs to the repaint pass alone, while the button below must run in every
            // pass to notice a click.
            if (Gui.IsRepaint)
                DrawButton(area, slot, ready);
            using var enabled = Gui.EnabledIf(ready);
            using var fires = Acting(ButtonAct.Acts);
            if (SoundButton(area))
                caster.TryUseSkill(slot);
        }
        // A faint tint over the whole window while the barrier holds, its alpha swinging between
        // 0.02 and 0.08. Unscaled time keeps the pulse even when the game's clock is slowed.
        if (caster.skillBarrierTime > 0)
            HudPixel(WindowOnCanvas, new Colour(0.55f, 0.7f, 1, 0.05f + 0.03f * Sin(8 * Clock.UnscaledTime)));
    }

    private void DrawButton(Rect area, int slot, bool ready)
    {
        int skill = loadout[slot];
        bool unlocked = loadout.SkillUnlocked(skill);
        float cooldown = caster.skillSlotCooldown[slot];
        // One right after a cast and zero when ready: 5 seconds left of 20 give 0.25, so the bar
        // at the bottom is three quarters full.
        float waiting = Clamp01(cooldown / skillCooldowns[skill]);
        Colour accent =
            !unlocked ? new(0.4f, 0.45f, 0.48f)
            : skill == SkillId.Repair ? new(0.196f, 1, 0.694f)
            : skillColors[skill];
        CutCard(area.Grown(4), accent.WithAlpha(caster.skillSlotFlash[slot] * 2), 8);
        BattleHudImage(area, BattleHud.SkillPanel);
        if (ready)
            BattleHudImage(area.Grown(1), ReadyFrame);
        // Given the strip's width, only a skill equipped alone is wide enough. Just this layout
        // has room for the status text; the narrow one shows a countdown over the icon.
        bool wide = area.Width >= 150;
        DrawBattleSkillIcon(
            wide ? area.Inner(23, 7, 51, 51) : area.Inner(area.Width / 2 - 20, 5, 40, 40),
            skill,
            ready,
            accent
        );
        using (Gui.ContentTint(ready ? accent : new Colour(0.6f, 0.66f, 0.68f)))
            Text(
                wide ? area.Inner(84, 8, area.Width - 94, 26) : area.Inner(2, 43, area.Width - 4, 20),
                skillNames[skill],
                wide ? WideName : NarrowName
            );
        if (wide)
            Text(area.Inner(84, 35, area.Width - 94, 24), Status(skill, cooldown), WideStatus);
        else if (cooldown > 0)
        {
            // The shade of the wait drains down over the name, which still reads through it.
            using (Gui.Overlay())
                HudPixel(area.Inner(2, 2, area.Width - 4, (area.Height - 4) * waiting), new Colour(0, 0, 0, 0.5f));
            Text(area.Inner(area.Width / 2 - 30, 10, 60, 32), $"{Ceil(cooldown)}", Countdown);
        }
        // A locked skill shows an empty bar even though its cooldown may be zero.
        DrawBattleCooldown(area.Inner(12, area.Height - 12, area.Width - 24, 7), unlocked ? 1 - waiting : 0);
        // The line has no width for skills without a timed effect, since EffectLeft gives them
        // zero.
        HudPixel(area.Inner(4, area.Height - 5, (area.Width - 8) * EffectLeft(skill), 3), accent);
    }

    /// <summary>The share of a timed skill's effect that is still to run.</summary>
    private float EffectLeft(int skill) =>
        skill switch
        {
            SkillId.Overdrive => caster.skillOverdriveTime / SkillCaster.OverdriveDuration,
            SkillId.Barrier => caster.skillBarrierTime / SkillCaster.BarrierDuration,
            _ => 0,
        };

    /// <summary>
    /// A running effect is named before the cooldown, which therefore shows only once the effect
    /// ends. EffectLeft is above zero only for Overdrive and Barrier, so what is not Barrier here
    /// is Overdrive.
    /// </summary>
    private string Status(int skill, float cooldown) =>
        !loadout.SkillUnlocked(skill) ? "未解锁"
        : EffectLeft(skill) > 0
            ? skill == SkillId.Barrier ? "屏障中"
                : "过载中"
        : cooldown > 0 ? $"冷却 {Ceil(cooldown)} 秒"
        : "点击释放";

    /// <summary>
    /// Repair has an image of its own, dimmed by a tint when not ready; the others are drawn in the
    /// accent colour or in grey.
    /// </summary>
    private static void DrawBattleSkillIcon(Rect area, int skill, bool ready, Colour accent)
    {
        if (skill != SkillId.Repair)
        {
            DrawSkillIcon(area, skill, ready ? accent : new Colour(0.3f, 0.33f, 0.35f));
            return;
        }
        BattleHudImage(area, IconPlate);
        using (Gui.Tint(Gui.CurrentTint.Shaded(ready ? 1 : 0.35f)))
            BattleHudImage(area, RepairIcon);
    }

    private static void DrawBattleCooldown(Rect area, float progress)
    {
        BattleHudImage(area, BarTrack);
        // The rectangle and the part of the image shown shrink by the same share, so the fill is
        // cut off and not squeezed.
        GrimhaulFocusFx.DrawTextureWithTexCoords(
            area with
            {
                Width = area.Width * progress,
            },
            GameResources.Image(BarFill),
            new Rect(0, 0, progress, 1)
        );
    }
}
