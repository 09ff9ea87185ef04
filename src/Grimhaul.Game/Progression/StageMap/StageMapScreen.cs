/*
 * Runs the railway's stage map: input moves a shared selection, and drawing reads it back. A focus
 * method checks that its node is available, records it, opens the details and aims the view; later
 * steps glide the view there while the panel already stands at its final place. Clicks,
 * directional steps and the confirm key all go through these methods, so the selection's stage,
 * minigame and endless fields stay consistent. The land, the minigame nodes and the details share
 * one view, while overlays and the convoy's tab can take over a step or a draw.
 */
using Grimhaul.Audio;
using Grimhaul.Modes.Hub;
using Grimhaul.Modes.PhaseTwo.Map;
using Grimhaul.Progression.Missions;
using Grimhaul.Route;
using Grimhaul.Route.Endless;
using Grimhaul.Services.TapTap;
using Grimhaul.Train.Liveries;
using static Grimhaul.Modes.Hub.MiniGames;
using static Grimhaul.Progression.StageMap.StageMapLayout;

namespace Grimhaul.Progression.StageMap;

/// <summary>
/// The campaign's hub between runs. One node has the focus: a stage, a minigame or the endless entrance. It steps and
/// draws the whole stage selection, handing over to the convoy's map while that tab is showing.
/// </summary>
internal sealed class StageMapScreen
{
    // Stepping names a node by its stage; these set the other kinds apart.
    private const int MiniGameNode = 100;
    /// <summary>
    /// Stages must number fewer than 100 for the ranges to stay apart: stage 7's minigame is node
    /// 107.
    /// </summary>
    private const int EndlessNode = 1000;

    public readonly MapView view = new(LevelMapLimits);
    private readonly ICampaignMap map;
    private readonly MiniGameHosts miniGames;
    private readonly IScreenFlow flow;
    private readonly CampaignProgress campaign;
    private readonly LevelSelection selection;
    private readonly LiveryWardrobe liveries;
    private readonly MiniGameHub miniGameHub;
    private readonly MapControls controls;
    private readonly MapKit mapKit;
    private readonly MissionCards missionCards;
    private readonly ClaimReveal claimReveal;
    private readonly EndlessRecord endlessRecord;
    private readonly GrimhaulTapTapLeaderboard leaderboard;
    private readonly StageMapArt art;
    private readonly StageNodes nodes;
    private readonly MiniGameNodes miniGameNodes;
    private readonly StageDetails details;
    internal readonly MapPadHints padHints = new();
    private readonly MapClearance clearance = new();

    public StageMapScreen(
        ICampaignMap map,
        MiniGameHosts miniGames,
        IScreenFlow flow,
        IGameArt gameArt,
        CampaignProgress campaign,
        LevelSelection selection,
        MapKit mapKit,
        MissionCards missionCards,
        LiveryWardrobe liveries,
        MiniGameHub miniGameHub,
        MapControls controls,
        ClaimReveal claimReveal,
        RewardWindow rewardWindow,
        EndlessRecord endlessRecord,
        GrimhaulTapTapLeaderboard leaderboard
    )
    {
        (this.map, this.flow, this.campaign, this.selection, this.liveries) = (
            map,
            flow,
            campaign,
            selection,
            liveries
        );
        (this.miniGameHub, this.controls, this.claimReveal) = (miniGameHub, controls, claimReveal);
        (this.mapKit, this.missionCards) = (mapKit, missionCards);
        (this.miniGames, this.endlessRecord, this.leaderboard) = (miniGames, endlessRecord, leaderboard);
        // The same view goes to the art, the minigame nodes and the details, so they agree on
        // where the map lies.
        art = new StageMapArt(view);
        nodes = new StageNodes(campaign, mapKit, missionCards, campaign.Stars, liveries);
        miniGameNodes = new MiniGameNodes(gameArt, miniGameHub, view);
        details = new StageDetails(
            map,
            miniGames,
            gameArt,
            campaign,
            selection,
            mapKit,
            missionCards,
            miniGameHub,
            rewardWindow,
            endlessRecord,
            leaderboard,
            view
        );
    }

    /// <summary>The convoy's map, shown under this one's controls while its tab is open; made when first shown.</summary>
    public Phase2MapScreen phase2Map => field ??= new(map, flow, mapKit, missionCards, controls, liveries);

    public Rect LevelDetailsRect => details.LevelDetailsRect;

    /// <summary>
    /// Does not look at whether the details are open: the focus outlives a closed panel, and
    /// callers that need both test both.
    /// </summary>
    private int FocusedNode =>
        selection.endlessPreview ? EndlessNode
        : selection.miniGamePreview >= 0 ? MiniGameNode + selection.miniGamePreview
        : selection.previewLevel;

    /// <summary>
    /// Ignores a locked stage, so a click on one changes nothing. At zoom 1 a label reaching 218
    /// right puts the station at x = 266, and 27 puts it at 457. With the panel's gap of 64 both
    /// give a left edge of 548, the furthest right the panel may go.
    /// </summary>
    public void FocusLevelStation(int stage)
    {
        if (!campaign.Unlocked((LevelId)stage))
            return;
        (selection.previewLevel, selection.miniGamePreview, selection.endlessPreview) = (stage, -1, false);
        // The label's end lands where the panel and the reward window still fit beside it.
        Show(levelStationPoints[stage], Clamp(484 - view.Zoom * LevelLabelRightOffset(stage), 120, 470));
    }

    /// <summary>
    /// The previewed stage is left as it was; only the minigame focus is cleared.
    /// </summary>
    public void FocusEndlessEntrance()
    {
        if (!campaign.EndlessUnlocked)
            return;
        (selection.miniGamePreview, selection.endlessPreview) = (-1, true);
        Show(EndlessMapPoint, 470);
    }

    public void FocusMiniGame(int stage)
    {
        // The same test builds the stepping order, so a minigame that can be stepped to can also
        // take the focus.
        if (!HasMiniGameNode(stage))
            return;
        (selection.previewLevel, selection.miniGamePreview, selection.endlessPreview) = (stage, stage, false);
        // A minigame that cannot be played yet may be looked at without being marked as seen.
        if (miniGameHub.CanPlayMiniGame(stage))
            MiniGameHub.MarkMiniGameSeen(stage);
        Show(MiniGameMapPoint(stage), 400);
    }

    /// <summary>The stage selection's step: its overlays first, then the map that shows.</summary>
    public void UpdateLevelSelectionInput()
    {
        // An overlay that handles the step keeps the same key press from reaching the map below.
        if (controls.UpdateOverlays())
            return;
        if (selection.levelMapPhase2Tab)
            phase2Map.UpdatePhase2LevelSelectionInput();
        else
            UpdateInput();
    }

    /// <summary>The map that shows, and the reveal of a livery claimed on it.</summary>
    public void DrawLevelSelection()
    {
        if (selection.levelMapPhase2Tab)
            phase2Map.DrawPhase2LevelSelection();
        else
            Draw();
        // Last, so that the reveal lies over whichever map was drawn.
        if (liveries.Revealing)
            claimReveal.DrawSkinClaimReveal();
    }

    private void UpdateInput()
    {
        if (controls.UpdateShortcuts(view))
            return;
        // Works whenever the endless entrance has the focus, even with its panel closed.
        if (selection.endlessPreview && leaderboard.Offered && GrimhaulGamepad.Down(Pad.RB))
            leaderboard.Open(endlessRecord.Best);
        var (sideways, downwards) = GrimhaulGamepad.NavPressed;
        // Right and up step forward, left and down step back, since the railway climbs the map.
        // When two are pressed together, right or up wins.
        if (sideways != 0 || downwards != 0)
            StepLevelMap(sideways > 0 || downwards < 0 ? 1 : -1);
        if (GrimhaulGamepad.KeyDown(Key.Escape))
        {
            GoBack();
            return;
        }
        // Follows the stepping above, so a new aim starts moving in the same step, and the confirm
        // below acts on the node just reached.
        view.Glide();
        if (GrimhaulGamepad.KeyDown(Key.Return))
            Confirm();
    }

    private void Draw()
    {
        art.Draw((int)campaign.HighestUnlocked);
        // During a reveal only the land is drawn: nodes, panel and controls are neither shown nor
        // able to take a click.
        if (liveries.Revealing)
            return;
        controls.DrawLevelDetailsDim(selection.levelDetailsOpen, new Colour(0.01f, 0.02f, 0.03f, 0.28f));
        // The pointer counts as covered over a control, or over the panel while it is open. Nodes
        // beneath are then disabled, so one click cannot hit both.
        bool covered =
            controls.Blocks(Gui.Event.Pointer) || selection.levelDetailsOpen && Gui.PointerIn(LevelDetailsRect);
        using (Gui.EnabledIf(!covered))
        using (view.OnMap())
            DrawNodes();
        if (selection.levelDetailsOpen)
            using (Gui.EnabledIf(!controls.PanelOpen))
                details.DrawLevelMapDetails();
        if (!controls.Draw(view))
            return;
        padHints.DrawLevelPadHints();
        // Comes after the nodes, panel and controls, which so get the event first. The open flag
        // is passed by reference, so a drag can change it.
        view.HandleDrag(covered, ref selection.levelDetailsOpen);
    }

    private void DrawNodes()
    {
        bool onStation = selection.levelDetailsOpen && selection.miniGamePreview < 0 && !selection.endlessPreview;
        // Must run before any node asks whether it is left clear. The rectangles are in canvas
        // units, hence the conversions below, and a default rectangle stands for something not
        // showing. The reward window takes space only beside a station.
        clearance.Begin([
            selection.levelDetailsOpen ? LevelDetailsRect : default,
            onStation ? RewardWindow.LevelRewardWindowRect(LevelDetailsRect) : default,
            padHints.Place(
                selection.levelDetailsOpen,
                selection.endlessPreview,
                selection.endlessPreview && leaderboard.Offered,
                campaign.ConvoyOpen
            ),
        ]);
        // The node whose details are open was brought to where it fits beside them, and always shows.
        for (int stage = 0; stage < LevelIds.Count; stage++)
        {
            // Minigame and endless node numbers never equal a stage index, so this holds only for
            // a focused station.
            bool selected = selection.levelDetailsOpen && FocusedNode == stage;
            bool shown = selected || clearance.Leaves(view.ToCanvas(StageNodes.StationBounds(stage)));
            bool starsShown = selected || clearance.Leaves(view.ToCanvas(StageNodes.StarBounds(stage)));
            if (nodes.DrawLevelMapStation(stage, selected, shown, starsShown))
                FocusLevelStation(stage);
        }
        foreach (MiniGame miniGame in MiniGames.All)
            if (
                miniGameNodes.Draw(
                    miniGame,
                    focused: selection.levelDetailsOpen && selection.miniGamePreview == miniGame.Stage,
                    clearance
                )
            )
                FocusMiniGame(miniGame.Stage);
        bool endless = selection.levelDetailsOpen && selection.endlessPreview;
        bool endlessShown = endless || clearance.Leaves(view.ToCanvas(StageNodes.EndlessBounds));
        // The unlocked test comes first, so a locked entrance is not drawn at all.
        if (campaign.EndlessUnlocked && nodes.DrawEndlessEntrance(endless, endlessShown))
            FocusEndlessEntrance();
    }

    private void Show(Vector2 node, float canvasX)
    {
        selection.levelDetailsOpen = true;
        // Sets only the target; gliding there is left to the input step. The node comes to the
        // canvas's mid-height at the given x, which leaves room for the panel beside it.
        view.Aim(node, new Vector2(canvasX, CanvasHeight / 2));
    }

    private void Focus(int node)
    {
        // Must be tested first, because 1000 would also pass the minigame test.
        if (node == EndlessNode)
            FocusEndlessEntrance();
        else if (node >= MiniGameNode)
            FocusMiniGame(node - MiniGameNode);
        else
            FocusLevelStation(node);
    }

    private void StepLevelMap(int step)
    {
        // Places each minigame right after its stage and the endless entrance last. With stages 0
        // to 2 open and a minigame on stage 1 the order is 0, 1, 101, 2, then 1000, so stepping
        // forward from 101 goes to stage 2. The stages end at the first locked one.
        List<int> order = [];
        for (int stage = 0; campaign.Unlocked((LevelId)stage); stage++)
        {
            order.Add(stage);
            if (HasMiniGameNode(stage))
                order.Add(MiniGameNode + stage);
        }
        if (campaign.EndlessUnlocked)
            order.Add(EndlessNode);
        int current = order.IndexOf(FocusedNode);
        // A focus missing from the order goes to the first node. Otherwise the step stops at
        // either end, where nothing changes and no click sounds.
        int next = current < 0 ? 0 : Clamp(current + step, 0, order.Count - 1);
        if (next == current)
            return;
        Focus(order[next]);
        flow.PlaySfx(Sfx.Click);
    }

    private void GoBack()
    {
        // Backing out of a minigame returns the focus to its own stage, which was stored along
        // with it. From a station or the endless entrance the whole selection closes, even with
        // the details open.
        if (selection.miniGamePreview < 0)
            map.CloseLevelSelection();
        else
            (selection.miniGamePreview, selection.levelDetailsOpen) = (-1, false);
    }

    private void Confirm()
    {
        // With the details closed the first press only opens them for the focused node; a second
        // press starts the run.
        if (!selection.levelDetailsOpen)
            Focus(FocusedNode);
        else if (selection.endlessPreview)
            map.StartEndlessJourney();
        else if (selection.miniGamePreview >= 0)
            miniGames.Begin(selection.miniGamePreview);
        else
            map.SelectLevel((LevelId)selection.previewLevel);
    }
}
