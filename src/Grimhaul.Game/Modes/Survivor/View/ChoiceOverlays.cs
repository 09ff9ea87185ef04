/*
 * Draws the overlay that the run's phase calls for and turns its clicks into calls on the session
 * or the host. Draw picks one overlay: weapon cards, relic cards, the board, or the panel shared
 * by pause and result; in unpaused combat it draws nothing. The first three open SurvivorModal,
 * whose scope fades and moves all they draw. Nothing here changes the run directly: picks go
 * through the session, which checks again whether it accepts them.
 */
using Grimhaul.Core.Devices;
using Grimhaul.Modes.Hub;
using Grimhaul.Modes.Survivor.Rules;
using Grimhaul.Relics.Choices;
using static Grimhaul.Modes.Shared.MiniGameLabels;
using static Grimhaul.Modes.Survivor.SurvivorLayout;
using static Grimhaul.Modes.Survivor.View.SurvivorLook;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Modes.Survivor.View;

/// <summary>What covers the arena while it waits for the player: cards, the board, the pause and the result.</summary>
internal sealed class ChoiceOverlays(
    SurvivorHost host,
    IChoiceCardKit cardKit,
    MiniGameHub hub,
    SurvivorSession session,
    SurvivorArt art,
    CardView cards,
    TankView tank
)
{
    /// <summary>
    /// CardView subtracts the same delay from the age of its glows, so glows and overlay start
    /// together.
    /// </summary>
    public const float SurvivorOverlayDelay = 0.1f;
    public const float PendingTurretSize = 100;

    private const float SurvivorOverlayFade = 0.52f;

    private readonly GrimhaulSurvivor run = session.Run;

    public void Draw()
    {
        // The fade runs from 0.1 s to 0.62 s of the choice's age. Picks open at 0.55 s, just
        // before it is complete.
        float fade = Smooth((session.ChoiceAge - SurvivorOverlayDelay) / SurvivorOverlayFade);
        if (run.State == Phase.UpgradeChoice)
            DrawSurvivorChoice(fade);
        else if (run.State == Phase.RelicChoice)
            DrawSurvivorRelicChoice(fade);
        else if (run.State == Phase.Attachment)
            DrawSurvivorAttachment(fade, run.PendingWeapon, flightView: false);
        else if (run.Finished || session.Paused)
            DrawSurvivorResult();
    }

    private static readonly HandPrompt AttachPrompt = new(
        "点击亮起的空格安装 · 必须与角色或已装武器相连",
        "轻触亮起的空格安装 · 必须与角色或已装武器相连",
        "点击亮起的空格安装 · 必须与角色或已装武器相连",
        "十字键选中亮起的空格，按 A 安装 · 必须与角色或已装武器相连"
    );

    /// <param name="flightView">The weapon has left the panel for its cell, and nothing can be clicked.</param>
    public void DrawSurvivorAttachment(float fade, WeaponKind kind, bool flightView)
    {
        using var group = SurvivorModal(fade);
        DrawModalHeading(L("拼装武器"), AttachPrompt.Now);
        const int Reach = GrimhaulSurvivor.GridReach;
        // The cells are handled on every event because they contain buttons; the tank and the
        // marks only need a repaint. They come after the cells so as to lie over them.
        for (int y = -Reach; y <= Reach; y++)
        for (int x = -Reach; x <= Reach; x++)
            DrawCell(x, y, lit: !flightView && run.CanAttach(x, y));
        if (Gui.IsRepaint)
            DrawTankAndMarks(flightView);

        CutCard(754, 247, 298, 320, survivorPanel, 9);
        Text(774, 397, 258, 35, WeaponStats.Of(kind).Name, art.survivorCenter);
        DrawBonusText(new(780, 446, 246, 62), WeaponStats.Of(kind).Description, art.survivorNote);
        Text(764, 521, 278, 27, "安装后自动恢复战斗", art.survivorNote);
        // In the flight view the pending picture would show the weapon twice, and the exit button
        // could be clicked.
        if (flightView)
            return;
        art.DrawSurvivorWeapon(SvPendingIcon, kind, PendingTurretSize);
        ExitButton(new(795, 638, 256, 44));
    }

    private void DrawCell(int x, int y, bool lit)
    {
        // Cells of 42 at a step of 46 leave gaps of 4.
        Rect cell = Rect.Around(BoardPoint(x, y), 42, 42);
        CutCard(cell, lit ? new(0.24f, 0.49f, 0.44f) : new(0.08f, 0.15f, 0.18f), 4);
        // Only a lit cell has a button, and it is disabled until the session accepts picks, so a
        // click carried over from the card choice places nothing.
        using (Gui.EnabledIf(session.AcceptsPick))
            if (lit && SoundButton(cell))
                session.TrySurvivorAttach(x, y);
    }

    /// <summary>The plus signs go over the tank, whose hull grows to cover the cells next to it.</summary>
    private void DrawTankAndMarks(bool flightView)
    {
        using (GrimhaulFocusFx.Backdrop())
            tank.DrawOnBoard();
        const int Reach = GrimhaulSurvivor.GridReach;
        var mark = new Colour(0.66f, 0.97f, 0.83f);
        for (int y = -Reach; y <= Reach; y++)
        for (int x = -Reach; x <= Reach; x++)
            if (!flightView && run.CanAttach(x, y))
            {
                // Two crossing bars, 14 by 2 and 2 by 14, make the plus sign.
                RelicPixel(Rect.Around(BoardPoint(x, y), 14, 2), mark);
                RelicPixel(Rect.Around(BoardPoint(x, y), 2, 14), mark);
            }
    }

    private void DrawSurvivorChoice(float fade)
    {
        string note = run.Full
            ? "选择武器强化 · 已达到装载上限，将强化已有武器"
            : "选择火车武器，拼装到坦克基座上 · 战斗已暂停";
        using var group = SurvivorModal(fade);
        for (int card = 0; card < run.Choices.Count; card++)
            cards.DrawSurvivorWeaponAura(card, run.Choices[card]);
        // A pick changes the run in the middle of this loop. The count and the enabled state are
        // therefore read anew for each card, and while the flight is busy the session refuses
        // another.
        for (int card = 0; card < run.Choices.Count; card++)
            using (Gui.EnabledIf(session.AcceptsPick))
                if (cards.DrawSurvivorWeaponCard(card, run.Choices[card], live: true))
                    session.TryPick(card);
        // Over the cards' auras, which rise above them.
        DrawModalHeading(Filled("等级提升 · Lv.{0}", run.Level), note);
        Text(240, 591, 800, 32, "不同火车武器有各自的攻击方式，可与宝箱遗物搭配强化", art.survivorNote);
        DrawChoiceButtons(638);
    }

    private void DrawSurvivorRelicChoice(float fade)
    {
        using var group = SurvivorModal(fade);
        for (int card = 0; card < run.RelicChoices.Count; card++)
            cards.DrawSurvivorRelicAura(card, run.RelicChoices[card]);
        for (int card = 0; card < run.RelicChoices.Count; card++)
            using (Gui.EnabledIf(session.AcceptsPick))
                if (cards.DrawSurvivorRelicCard(card, run.RelicChoices[card], live: true))
                    session.TryPick(card);
        // Over the cards' auras, which rise above them.
        DrawModalHeading(L("宝箱开启 · 选择遗物"), "从火车遗物中选择一种强化当前坦克 · 战斗已暂停");
        Text(225, 611, 830, 30, "武器模块被摧毁后会自动维修，完成后恢复 50% 耐久", art.survivorNote);
        // Lower than under the weapon cards, because relic cards are taller: they end at y 597
        // instead of 560.
        DrawChoiceButtons(656);
    }

    private void DrawChoiceButtons(float y)
    {
        // These buttons wait for the pick delay like the cards; the exit button beside them does
        // not.
        cardKit.DrawChoiceAdButtons(y, session.AcceptsPick);
        ExitButton(new(1030, y, 200, 44));
    }

    private void ExitButton(Rect area)
    {
        // It dwarfs the board's cells: with the focus on it, the press meant to place a weapon would end the run.
        using (Acting(ButtonAct.Leaves))
            if (SoundButton(area, "返回关卡地图", art.survivorButton))
                host.Exit();
    }

    /// <summary>Shades the arena and opens a scope in which the overlay fades, grows and slides in.</summary>
    private static GuiScope SurvivorModal(float fade)
    {
        // The caller must keep the returned scope in a using until the overlay is drawn. The shift
        // and scale are applied inside it and need no scope of their own.
        GuiScope scope = Gui.Fade(fade);
        // At a fade of 0 the overlay sits 24 higher at 0.94 of its size; at 0.5 it is 12 higher at
        // 0.97; at 1 it is in place.
        Gui.Translate(0, 24 * (fade - 1));
        Gui.ScaleAround(CanvasArea.Centre, 0.94f + 0.06f * fade);
        DrawScreenBackdrop(ModalShade);
        return scope;
    }

    private void DrawModalHeading(string translatedHeading, string note)
    {
        // The heading arrives translated, from L or Filled, whereas the note is handed to Text as
        // source text.
        TranslatedText(new(140, 80, 1000, 58), translatedHeading, art.survivorHeading);
        Text(120, 141, 1040, 44, note, art.survivorNote);
    }

    /// <summary>
    /// Opens no modal scope, so the panel appears at once, without a fade.
    /// </summary>
    private void DrawSurvivorResult()
    {
        DrawScreenBackdrop(ModalShade);
        CutCard(365, 204, 550, 307, survivorPanel, 12);
        // Draw comes here only for a finished or paused run, so the last case is the pause.
        string heading = run.State switch
        {
            Phase.Victory => "成功突围",
            Phase.Defeat => "生存结束",
            _ => "战斗已暂停",
        };
        Text(389, 228, 502, 58, heading, art.survivorHeading);
        // The cast drops the fraction: 83.9 seconds are shown as 83.
        string record = Filled(
            "生存 {0} 秒    ·    击杀 {1}\n等级 {2}    ·    武器 {3}    ·    遗物 {4}",
            (int)run.Elapsed,
            run.Kills,
            run.Level,
            run.Modules.Count,
            run.RelicsChosen
        );
        TranslatedText(new(395, 300, 490, 60), record, art.survivorNote);
        if (run.State == Phase.Victory && Gui.IsRepaint)
            TranslatedText(new(395, 364, 490, 44), hub.RewardLine, art.survivorNote);
        if (SoundButton(new(395, 414, 234, 54), run.Finished ? "重新挑战" : "继续战斗", art.survivorButton))
        {
            // The same test chose the caption, so the button does what it says: a new run after
            // the end, otherwise an end to the pause.
            if (run.Finished)
                host.Restart();
            else
                session.TogglePause();
        }
        ExitButton(new(651, 414, 234, 54));
    }
}
