/*
 * Walks a guide through its steps: TryBeginHarvestGuide picks a tree and enters SlowingDown,
 * UpdateHarvestGuide turns that into TreeCard after 0.8 seconds, the card's button leads to
 * GrappleCard, and a throw ends it. Enter is the one place that changes the step, and it restarts
 * the age by which the slowdown, the fades and the readiness are measured. UpdateHarvestGuide is
 * meant for an active guide: with no tree set it runs End, which counts the guide as shown. Losing
 * the tree or the last free grapple ends the guide at any step.
 */
using Grimhaul.Core;
using Grimhaul.Progression;
using Grimhaul.Route;
using Grimhaul.Route.Harvest;
using Grimhaul.Route.Harvest.Workers;
using static Grimhaul.Progression.Presentations;

namespace Grimhaul.Frontend.Story.Guides;

/// <summary>Halts the first stage beside its first trees, points at them, then at the button that grapples them.</summary>
internal sealed class HarvestGuide(
    IBattlefield battle,
    IScreenFlow flow,
    IHarvestField harvest,
    IStoryRun story,
    Spotlight spotlight
)
{
    // The steps. The battle still runs in a negative one and stands still in a positive one.
    public const int SlowingDown = -1;
    /// <summary>
    /// Must stay 0: DepartureTalks and RunEventUnderWay compare the step with a literal 0.
    /// </summary>
    public const int Idle = 0;
    public const int TreeCard = 1;
    public const int GrappleCard = 2;

    private const float HarvestGuideSlowDuration = 0.8f;
    private const float WorkerReach = 7;
    private const float GroveRadius = 3.5f;

    private static readonly HandPrompt GrapplePrompt = new(
        "点击抓钩按钮，从车头射出抓钩\n把资源拉回车上，列车不用停",
        "轻触抓钩按钮，从车头射出抓钩\n把资源拉回车上，列车不用停",
        "按空格键，从车头射出抓钩\n把资源拉回车上，列车不用停",
        "按 X 键，从车头射出抓钩\n把资源拉回车上，列车不用停"
    );

    private static readonly Rect WellInView = Rect.FromEdges(0.08f, 0.15f, 0.92f, 0.85f);

    private float harvestGuideAge;
    private TimberPoint? harvestGuideTree;
    /// <summary>
    /// Measured once, when the train comes to a halt, and shared by both cards, so it fits only
    /// while the camera stays put.
    /// </summary>
    private Rect harvestGuideTreeRect;

    public int harvestGuideStep { get; private set; }

    /// <summary>Played, or made needless by a player who found the grapple alone.</summary>
    public bool harvestGuideShown { get; private set; }

    public bool HarvestGuideActive => harvestGuideStep != Idle;

    public float TutorialSimulationScale =>
        harvestGuideStep switch
        {
            Idle => 1,
            SlowingDown => 1 - Smooth(harvestGuideAge / HarvestGuideSlowDuration),
            _ => 0,
        };

    /// <summary>
    /// The words are 80 high, so the button starts 8 below them: at Y 532 when they sit at 444, at
    /// 208 when they sit at 120.
    /// </summary>
    public Rect HowToButton => new(510, TreeWordsY + 88, 260, 62);

    private GuiStyle harvestGuideButton => field ??= button with { FontSize = 25, Bold = true };
    private bool CardReady => harvestGuideAge >= Spotlight.DepartureGuideReadyTime;

    /// <summary>In the half of the screen that the trees leave free.</summary>
    private float TreeWordsY => harvestGuideTreeRect.Centre.Y < 310 ? 444 : 120;

    public void ResetHarvestGuide()
    {
        End();
        // Has to come after End, which sets the flag to true whether or not the guide was seen.
        harvestGuideShown = PresentationSeen(PresentationId.HarvestGuide);
    }

    /// <param name="departurePending">The crew are talking, or the first departure waits for the start control.</param>
    public void TryBeginHarvestGuide(bool departurePending)
    {
        // The flag stays false until End, so a running guide has to be ruled out separately.
        if (harvestGuideShown || HarvestGuideActive || !story.InCampaignStage(LevelId.VerdantFrontier))
            return;
        if (!story.Run.moving || departurePending || story.Run.obstacles.Blocked || !battle.LocomotiveIntact)
            return;
        if (story.Hooks.grapples.Count > 0)
        {
            harvestGuideShown = true;
            MarkPresentationSeen(PresentationId.HarvestGuide);
        }
        else if (story.Hooks.FreeGrappleCount > 0 && FindTree() is { } tree)
        {
            // Marked at the start, so a guide cut short still counts as seen after
            // ResetHarvestGuide.
            MarkPresentationSeen(PresentationId.HarvestGuide);
            harvestGuideTree = tree;
            Enter(SlowingDown);
        }
    }

    public void UpdateHarvestGuide()
    {
        if (flow.musicSuspended)
            return;
        if (harvestGuideTree is not { Available: true } tree || story.Hooks.FreeGrappleCount == 0)
        {
            End();
            return;
        }
        // Unscaled time, because the guide itself brings the simulation's scale down to 0 while
        // its own age has to go on.
        harvestGuideAge += FrameStep.UnscaledStep;
        // The grapple's own key throws it here too, as it does in the run.
        if (GrimhaulGamepad.KeyDown(Key.Space))
            FireGrappleForHarvestGuide();
        // A throw just above has left the step at Idle, so this returns then too.
        if (harvestGuideStep != SlowingDown || harvestGuideAge < HarvestGuideSlowDuration)
            return;
        Enter(TreeCard);
        // Clears the last moving frame's travel, which would otherwise linger while the battle
        // stands still.
        story.Run.frameTravel = Vector2.Zero;
        harvestGuideTreeRect = HarvestGuideForestRect(tree);
    }

    public void FireGrappleForHarvestGuide()
    {
        // Space calls this in the earlier steps too, and on a card younger than 1.15 seconds; both
        // are ignored here.
        if (harvestGuideStep != GrappleCard || !CardReady)
            return;
        // Copied first, as End clears the field.
        TimberPoint? tree = harvestGuideTree;
        End();
        story.Hooks.FireGrapple(tree);
        Notice("抓钩出发！拉回来的资源会直接装上车。");
    }

    public void DrawHarvestGuide()
    {
        story.RouteMap.DrawRouteProgress();
        story.ResourceHud.DrawWoodInventory();
        // Before the grapple card the dimmed panel is only a picture of what comes next: a focus left on it from the
        // run would hold the key that turns the card.
        flow.PadFocus.padPointerOnly = harvestGuideStep != GrappleCard;
        using (Gui.EnabledIf(harvestGuideStep == GrappleCard && CardReady))
            story.ControlPanel.DrawTrainControl();
        flow.PadFocus.padPointerOnly = false;
        if (harvestGuideStep == TreeCard)
            DrawTreeCard();
        else if (harvestGuideStep == GrappleCard)
            DrawGrappleCard();
    }

    private void DrawTreeCard()
    {
        Spotlight.DrawHarvestGuideFocus(WindowOnCanvas, harvestGuideTreeRect, harvestGuideAge, fromDaylight: true);
        using GuiScope appearing = Gui.Fade(Spotlight.WordsAlpha(harvestGuideAge));
        Text(280, TreeWordsY, 720, 80, "路边的树木可以采集，获得木材。", spotlight.departureGuideStyle);
        using GuiScope ready = Gui.EnabledIf(CardReady);
        if (SoundButton(HowToButton, "怎么采集  ›", harvestGuideButton))
            AdvanceHarvestGuide();
    }

    private void DrawGrappleCard()
    {
        Spotlight.DrawHarvestGuideFocus(
            harvestGuideTreeRect,
            Spotlight.FramedControl,
            harvestGuideAge,
            fromDaylight: false
        );
        float shown = Spotlight.WordsAlpha(harvestGuideAge);
        using (Gui.Fade(shown))
            Text(590, 450, 640, 80, GrapplePrompt.Now, spotlight.departureGuideStyle);
        Spotlight.DrawArrow(22, harvestGuideAge, shown);
    }

    private void AdvanceHarvestGuide() => Enter(GrappleCard);

    private void Enter(int step)
    {
        (harvestGuideStep, harvestGuideAge) = (step, 0);
        // A hold begun before the step is dropped, so it does not carry over into it.
        story.ControlPanel.driveButtonHeld = false;
    }

    private void End()
    {
        Enter(Idle);
        harvestGuideTree = null;
        harvestGuideShown = true;
    }

    /// <summary>
    /// Takes the first match in list order, not the nearest. With none it returns null, nothing is
    /// marked, and TryBeginHarvestGuide can try again on its next call.
    /// </summary>
    private TimberPoint? FindTree()
    {
        foreach (TimberPoint node in harvest.ResourceNodes.timberPoints)
            if (
                node is { kind: ResourceKind.Wood, Available: true }
                && WellInView.Contains(battle.cam.WorldToViewport(node.root.Position))
                && WorkerCouldReach(node)
            )
                return node;
        return null;
    }

    private bool WorkerCouldReach(TimberPoint node)
    {
        foreach (Gatherer worker in harvest.gatherers)
            if (
                battle.CarOperational(worker.home)
                && Vector2.Distance(worker.home.Position, node.root.Position) < WorkerReach
            )
                return true;
        return false;
    }

    /// <summary>The frame around a tree and its neighbours, kept on the canvas.</summary>
    private Rect HarvestGuideForestRect(TimberPoint tree)
    {
        Vector2 low = Crown(tree),
            high = low;
        foreach (TimberPoint node in harvest.ResourceNodes.timberPoints)
            if (
                node is { kind: ResourceKind.Wood, HasUnits: true }
                && Vector2.Distance(node.root.Position, tree.root.Position) <= GroveRadius
            )
                (low, high) = (Vector2.Min(low, Crown(node)), Vector2.Max(high, Crown(node)));
        // A lone crown at (600, 300) gives a frame from (562, 248) to (638, 338). The limits of
        // opposite edges lie 72 apart, so a grove at the border still gets a frame at least 72
        // wide and high.
        return Rect.FromEdges(
            Clamp(low.X - 38, 8, 1200),
            Clamp(low.Y - 52, 8, 640),
            Clamp(high.X + 38, 80, 1272),
            Clamp(high.Y + 38, 80, 712)
        );
    }

    /// <summary>
    /// Moves 0.6 along the camera's up axis, not the world's, so the point lies above the root on
    /// screen at any camera tilt.
    /// </summary>
    private Vector2 Crown(TimberPoint tree) => battle.WorldToHud(tree.root.Position + 0.6f * battle.cam.Up);
}
