/*
 * Draws the layers in painter's order and decides for each whether it may take input: board, top
 * row, build panel, owned relics, then the offer or the result, and the guide on top. Draw runs in
 * every interface pass; DrawBoard reads the pads in all of them but paints only on repaint.
 */
using Grimhaul.Relics.Choices;
using static Grimhaul.Modes.TowerDefence.Rules.GrimhaulTowerDefense;
using static Grimhaul.Modes.TowerDefence.TowerDefenceLayout;

namespace Grimhaul.Modes.TowerDefence.View;

/// <summary>The whole screen, back to front, and which of its layers answers the player.</summary>
internal sealed class TowerDefenceScreen(
    TowerDefenceHost host,
    IBattleFeedback feedback,
    IGameArt gameArt,
    IScreenFlow flow,
    IChoiceCardKit cardKit,
    TowerDefenceSession session
)
{
    private readonly BoardView board = new(feedback, gameArt, session);
    private readonly TowerHud hud = new(host, session);
    private readonly BuildPanel buildPanel = new(gameArt.TowerArt, session);
    private readonly OwnedRelicsView ownedRelics = new(gameArt, session);
    private readonly RelicOfferView offer = new(host, gameArt, cardKit, session);
    private readonly GuideView guide = new(gameArt.TowerArt, session);

    public void Draw()
    {
        Phase state = session.Battle.State;
        // The "or" belongs to the pattern and binds before &&, so an open guide makes both phases
        // not live.
        bool live = state is Phase.Preparation or Phase.Wave && !session.Guide.Open;
        // Holds for the whole method: during a screen transition everything is still drawn, but
        // nothing answers.
        using var idle = Gui.EnabledIf(!flow.ScreenTransitionBusy);
        DrawBoard();
        hud.Draw(live);
        if (session.CanManageTowerDefense && session.TdHasSelection)
            buildPanel.TdDrawBuildPanel();
        ownedRelics.TdDrawOwnedRelics(showDetails: live);
        // An offer stays visible but disabled beneath the guide, whereas a result is not drawn
        // until the guide closes.
        using (Gui.EnabledIf(!session.Guide.Open))
        {
            if (state == Phase.RelicChoice)
                offer.TdDrawRelicChoice();
            else if (session.Result is { } result && !session.Guide.Open)
                ResultView.TdDrawOverlay(host, gameArt, result);
        }
        ownedRelics.TdDrawRelicFlight();
        if (session.Guide.Open)
            guide.TdDrawTutorial();
    }

    private void DrawBoard()
    {
        // Has to be worked out before the map's transform replaces the current one, as the top row
        // and the build panel are laid out in screen coordinates.
        bool tdPointerOverUi =
            TdPointerOverHud(Gui.Event.Pointer) || session.TdHasSelection && Gui.PointerIn(buildPanel.Area);
        using var onBoard = Gui.ReplaceTransform(tdMapMatrix);
        if (session.CanManageTowerDefense)
            using (Gui.EnabledIf(!tdPointerOverUi))
                board.ReadPads();
        // Stands after ReadPads, since clicks arrive in passes other than repaint.
        if (!Gui.IsRepaint)
            return;
        using (Gui.World())
        using (Gui.Translate(session.Paused || session.Guide.Open ? Vector2.Zero : session.Effects.Shake.Offset))
            board.TdDrawBoard();
        // Drawn outside the shaken scope, over the finished board.
        if (session.Paused)
            HudPixel(tdMapBounds, new(0.015f, 0.025f, 0.03f, 0.18f));
    }
}
