/*
 * Draws the whole battle screen for each GUI event and turns its button presses into calls on the
 * host and the session. Draw paints the world first, then the bars, banners, relic choice and
 * flying icons, and last the pause or result panel, so later layers cover earlier ones. Pure
 * painting happens on repaint events only, while whatever holds buttons runs on the other events
 * too. Liveness is passed down through nested scopes that end with the method or block that opened
 * them.
 */
using Grimhaul.Modes.Hub;
using Grimhaul.Modes.LanePush.Rules;
using Grimhaul.Relics.Choices;
using static Grimhaul.Modes.LanePush.View.LanePushLook;
using static Grimhaul.Modes.Shared.MiniGameLabels;
using static Grimhaul.Modes.Shared.MiniGameStyles;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Modes.LanePush.View;

/// <summary>Composes one battle's screen, back to front, and decides which of its controls are live.</summary>
internal sealed class LanePushScreen(
    LanePushHost host,
    IBattleFeedback feedback,
    IGameArt gameArt,
    IScreenFlow flow,
    IChoiceCardKit cardKit,
    MiniGameHub hub,
    LanePushSession session,
    LanePushArt art
)
{
    private readonly GrimhaulLanePush battle = session.Battle;
    private readonly UnitView units = new(feedback, gameArt, session, art);
    private readonly TopHud topHud = new(session);
    private readonly CommandBar commandBar = new(session, art);
    private readonly RelicBar relicBar = new(gameArt, session);
    private readonly RelicChoiceView relicChoice = new(gameArt, cardKit, session);

    // Built when the result is first shown.
    private string? resultLines;

    private bool Won => battle.State == GrimhaulLanePush.Phase.Victory;

    public void Draw()
    {
        // The host reads these keys itself; no control may act on them as well.
        if (
            Gui.Event is
            { Kind: GuiEventKind.KeyDown, Key: Key.Space or Key.Escape or Key.R or Key.Return or Key.KeypadEnter }
        )
            Gui.Event.Consume();
        // Pause is left out on purpose of this test: the top bar must stay live then, as its pause
        // button also resumes.
        bool inBattle = !session.Finished && !session.Choice.Active;
        if (Gui.IsRepaint)
            DrawWorld();
        // Called outside the repaint test because its buttons must also see the pointer and key
        // events.
        DrawBars(enabled: inBattle && !flow.ScreenTransitionBusy);
        if (Gui.IsRepaint)
        {
            topHud.LpDrawBanners();
            relicBar.LpDrawRelicBar(details: inBattle);
            commandBar.LpDrawDragGhost();
        }
        // The opening chest goes first; the cards are drawn only once it has finished, even if the
        // battle is already waiting for a choice.
        if (session.Choice.ChestOpening)
            relicChoice.LpDrawChestOpening();
        else if (battle.ChoosingRelic)
            relicChoice.LpDrawRelicChoice();
        // Drawn after the cards, so that a chosen icon passes over them on its way to the relic
        // bar.
        relicBar.LpDrawFlights();
        if (session.Paused || session.Finished)
            LpDrawOverlay(session.Finished);
    }

    private void DrawWorld()
    {
        // These scopes are undone in reverse order when the method returns, after the tints at its
        // end.
        using var still = GrimhaulFocusFx.Backdrop();
        using var world = Gui.World();
        DrawScreenBackdrop(new(0.05f, 0.05f, 0.04f));
        // Waves line up beyond the right edge, which a wide window would show.
        using (Gui.ClipTo(CanvasArea))
        {
            Gui.DrawTexture(CanvasArea, art.Field);
            FieldView.LpDrawCloudShadows();
            FieldView.LpDrawLaneMarks(session);
            CampView.LpDrawDepot(session, art.Depot);
            NestView.LpDrawNest(battle);
            units.Draw();
            // Pad slots are handed over only while the gamepad is in use and the session takes
            // commands; otherwise the view gets null.
            TraceView.Draw(battle, GrimhaulGamepad.Active && session.CanCommand ? flow.PadFocus.slots : null);
            FieldView.LpDrawAmbient();
        }
        // Painted after the clip has ended, so the tint is not cut off at the canvas. Its alpha
        // swings between 0.05 and 0.09.
        if (battle.Raging)
            DrawScreenBackdrop(lpRage.WithAlpha(0.05f + 0.04f * Throb(4 * Now)));
        if (session.Paused)
            DrawScreenBackdrop(lpVeil.WithAlpha(0.18f));
    }

    private void DrawBars(bool enabled)
    {
        // Dead bars are drawn inside the same backdrop scope as the world; live ones get none.
        using var still = enabled ? default : GrimhaulFocusFx.Backdrop();
        using var live = Gui.EnabledIf(enabled);
        topHud.LpDrawTopHud();
        using (Acting(ButtonAct.Leaves))
            if (SoundButton(new(1170, 18, 88, 48), "返回地图", tdButton))
                host.Exit();
        // Narrows the outer scope for the command bar alone: a pause stops commands but leaves
        // speed, resume and exit usable.
        using (Gui.EnabledIf(!session.Paused))
            commandBar.LpDrawCommandBar();
    }

    /// <summary>
    /// Serves both the pause and the result; finished picks the texts, the darkness of the veil and
    /// what the left button does.
    /// </summary>
    private void LpDrawOverlay(bool finished)
    {
        var panel = new Rect(373, 209, 534, 302);
        DrawScreenBackdrop(lpVeil.WithAlpha(finished ? 0.78f : 0.55f));
        CutCard(panel, new(0.23f, 0.37f, 0.33f), 10);
        CutCard(panel.Grown(-3), lpPanel, 8);
        Text(
            410,
            232,
            460,
            51,
            !finished ? "对推已暂停"
                : Won ? "尸巢已摧毁"
                : "营地失守",
            tdTitle
        );
        // The result is composed once and then reused on later events, as nothing here clears it;
        // a pause never builds it.
        TranslatedServiceText(
            new(410, 303, 460, 69),
            finished ? resultLines ??= ResultLines() : L("空格或 Esc 继续"),
            serviceNote
        );
        // The reward takes the strip from y 368, just under the result's box, which ends at 303 +
        // 69 = 372, and above the buttons at 417.
        if (Won && hub.RewardLine is { Length: > 0 } reward)
            TintedText(new(400, 368, 480, 42), reward, tdCenter, lpGold);

        // Both buttons die while the screen is changing, so a second press cannot restart or leave
        // again.
        using var live = Gui.EnabledIf(!flow.ScreenTransitionBusy);
        if (SoundButton(new(410, 417, 218, 52), finished ? "重新挑战" : "继续对推", tdButton))
        {
            if (finished)
                host.Restart();
            else
                session.TogglePause();
        }
        // Of two buttons alike, the focus starts on going on, never on giving the battle up.
        using (Acting(ButtonAct.Leaves))
            if (SoundButton(new(650, 417, 218, 52), "返回关卡地图", tdButton))
                host.Exit();
    }

    /// <summary>
    /// Splits whole seconds by division and remainder: 125 becomes 02:05. The best time is added
    /// only after a victory and only if a time above 0 is stored.
    /// </summary>
    private string ResultLines()
    {
        int seconds = battle.CompletionSeconds;
        int best = StoredSettings.GetInt(LanePushHost.LanePushBestKey);
        string summary = Filled(
            "用时 {0:00}:{1:00}  ·  抵挡 {2} 波  ·  击杀 {3}  ·  遗物 {4}",
            seconds / 60,
            seconds % 60,
            battle.Wave,
            battle.Kills,
            battle.OwnedRelics.Count
        );
        return Won && best > 0 ? summary + Filled("\n最佳用时 {0:00}:{1:00}", best / 60, best % 60) : summary;
    }
}
