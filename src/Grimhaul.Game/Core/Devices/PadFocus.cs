namespace Grimhaul.Core.Devices;

/// <summary>
/// Lets pad and arrow keys reach every button without any screen knowing. Buttons register as they are painted, and
/// the next frame navigates among those of the topmost layer.
/// </summary>
/// <param name="pickPending">A picked card is still closing, so nothing else may be pressed.</param>
internal sealed partial class PadFocus(Func<bool> transitionPending, Func<bool> pickPending, Action playSelect)
    : IButtonFocus
{
    /// <summary>An automatic focus keeps moving to the best button for this long, while a screen fills in.</summary>
    private const float FocusSettleTime = 1.2f;

    /// <summary>A scrolling map sets these around its buttons, so that their ids stay the same while it pans.</summary>
    public Vector2 padIdOrigin;
    public bool padInScrollMap;

    /// <summary>
    /// Set around a button that only the pointer may press, because the screen under it reads the confirm key itself:
    /// while it is the only button, a focus on it would swallow that key.
    /// </summary>
    public bool padPointerOnly;

    /// <summary>
    /// Inside a view that scrolls after the focus, a control past the window's edge is still within the D-pad's
    /// reach, as greyed-out cards may stand between it and those in view.
    /// </summary>
    private bool inFocusedView;

    public readonly PadUsage usage = new();
    public readonly PadSlots slots = new();
    private readonly HashSet<PadButtonId> padSeenIds = [];
    private readonly StepRepeater repeater = new(interval: 0.11f);
    private readonly List<PadCandidate> padSeen = [];
    private readonly List<PadCandidate> padSeenPrev = [];
    private readonly FocusHome home = new();
    private PadButtonId? focusId;
    private bool focusEngaged;

    /// <summary>
    /// The player's own step or press put the focus where it stands, on a control that did what it does now. A focus
    /// that comes back after its screen was covered or changed was not put there, and may rest only where a press
    /// works nothing at once.
    /// </summary>
    private bool focusChosen;

    private ButtonAct focusAct;
    private float focusAutoAt = float.MinValue;
    private int focusFireFrame = -1;
    private int slideFrame = -1;
    private int slideStep;
    private int padBindFrame = -1;
    private Vector2 focusMouse;
    private Rect? focusScreen;
    private (PadButtonId Id, string Name) popTarget = (default, "");

    public string FocusDebug =>
        SuspendedBecause is { } reason
            ? "聚焦暂停: " + reason
            : $"可聚焦按钮: {padSeenPrev.Count}   当前: {focusId?.ToString() ?? "-"}";

    /// <summary>The buttons that could be pressed in the last frame.</summary>
    public IReadOnlyList<PadCandidate> Candidates => padSeenPrev;

    /// <summary>
    /// The controls registered so far in this frame on its top layer: after a repaint, those its picture shows, among
    /// which the focus moves in the next frame.
    /// </summary>
    public List<PadCandidate> Painted()
    {
        int top = 0;
        foreach (PadCandidate candidate in padSeen)
            top = Max(top, candidate.Layer);
        return padSeen.FindAll(candidate => candidate.Layer == top);
    }

    /// <summary>
    /// Where the focus stands among these controls, or where it opens once a pad player touches it: as the next frame
    /// would follow the screen and the player's first press would wake it, without moving it.
    /// </summary>
    public PadButtonId? OpeningFocus(List<PadCandidate> shown)
    {
        PadButtonId? next = Following(shown);
        if (focusEngaged && next != null && Clock.UnscaledTime - focusAutoAt < FocusSettleTime)
            next = FocusGeometry.BestFocusCandidate(shown) ?? next;
        if (focusEngaged && next == null)
            next = FocusGeometry.BestFocusCandidate(shown);
        return next ?? FocusGeometry.BestFocusCandidate(shown, woken: true);
    }

    /// <summary>What the focus shows among these controls and what a press does there, as the picture has it.</summary>
    public FocusShown Shown(List<PadCandidate> shown) =>
        new(
            OpeningFocus(shown),
            focusActive && shown.Exists(candidate => candidate.Id == focusId) ? focusId : null,
            focusChosen,
            FocusedButton == null ? OnlyButton(shown)?.Id : null
        );

    /// <summary>
    /// The D-pad belongs to play, the screen is changing, or a dialog that keeps its own keys held this frame's
    /// interface, so the D-pad walks no focus now.
    /// </summary>
    public bool Held =>
        GrimhaulGamepad.ArrowsClaimed || transitionPending() || pickPending() || padBindFrame != Clock.FrameNumber;

    /// <summary>The button that the confirm key would press; null while the focus is not live.</summary>
    public PadCandidate? FocusedButton => focusActive ? Focused() : null;

    private bool focusActive =>
        focusEngaged && focusId != null && !GrimhaulGamepad.ArrowsClaimed && !transitionPending() && !pickPending();

    private string? SuspendedBecause =>
        GrimhaulGamepad.ArrowsClaimed ? "方向键被玩法占用"
        : transitionPending() ? "转场中"
        : padSeenPrev.Count == 0 ? "没登记到按钮"
        // A talk over greyed-out buttons waits for the confirm key, which a focus on them would swallow.
        : !padSeenPrev.Exists(candidate => candidate.Enabled) ? "按钮都不可用"
        : null;

    /// <summary>Starts an interface event.</summary>
    public void CapturePadScreenOrigin() =>
        (padLayer, buttonAct, padIdOrigin, padInScrollMap) = (0, ButtonAct.Plain, Vector2.Zero, false);

    /// <summary>Acts once a frame, before anything is drawn.</summary>
    public void UpdatePadButtonBindings()
    {
        if (padBindFrame == Clock.FrameNumber)
            return;
        padBindFrame = Clock.FrameNumber;
        KeepTopLayer();
        usage.SavePadUsage(force: false);
        UpdateFocusNavigation();
        UpdateFocusHighlight();
        slots.Bind(padSeenPrev, usage);
    }

    /// <summary>The canvas area of the focused button, when that lies in a scrolling map.</summary>
    public Rect? FocusGuiArea() =>
        focusActive && Focused() is { Scrolls: true } focused
            ? new Rect(WindowToCanvas(focused.Screen.Position), focused.Screen.Size / CanvasScale)
            : null;

    bool IButtonFocus.Pass(Rect area)
    {
        if (!Register(area, slides: false))
            return false;
        bool confirmed = IdOf(area) == focusId && focusActive && focusFireFrame == Clock.FrameNumber;
        if (confirmed && Focused() is { } pressed)
            home.Pressed(pressed);
        if (confirmed)
            focusFireFrame = -1;
        return slots.Pass(area, IdOf(area)) || confirmed;
    }

    int IButtonFocus.Slide(Rect area)
    {
        if (!Register(area, slides: true) || IdOf(area) != focusId || !focusActive || slideFrame != Clock.FrameNumber)
            return 0;
        slideFrame = -1;
        return slideStep;
    }

    /// <summary>Registers a control and draws its focus frame; true when pad or keys may work it.</summary>
    private bool Register(Rect area, bool slides)
    {
        if (transitionPending() || padPointerOnly)
            return false;
        PadButtonId id = IdOf(area);
        if (
            Gui.IsRepaint
            && padSeenIds.Add(id)
            && Gui.ToWindow(area) is var screen
            && (inFocusedView || screen.Overlaps(new Rect(Vector2.Zero, Screen.Size)))
        )
            padSeen.Add(
                new PadCandidate(
                    id,
                    area.Width * area.Height,
                    screen,
                    padLayer,
                    Gui.Enabled,
                    padInScrollMap,
                    slides,
                    buttonAct
                )
            );
        if (id == focusId && focusActive && Gui.IsRepaint)
            DrawFocusFrame(area);
        return Gui.Enabled;
    }

    void IButtonFocus.CountPress(Rect area) => usage.CountPadButtonUse(IdOf(area));

    void IButtonFocus.InScrollView(bool inside) => (padInScrollMap, inFocusedView) = (inside, inside);

    Rect? IButtonFocus.FocusedInScrollView => FocusGuiArea();

    private PadButtonId IdOf(Rect area) => PadButtonId.Of(area.Moved(-padIdOrigin));

    private PadCandidate? Focused()
    {
        foreach (PadCandidate candidate in padSeenPrev)
        {
            if (candidate.Id == focusId)
                return candidate;
        }
        return null;
    }

    private void KeepTopLayer()
    {
        int top = 0;
        foreach (PadCandidate candidate in padSeen)
            top = Max(top, candidate.Layer);
        padSeenPrev.Clear();
        foreach (PadCandidate candidate in padSeen)
        {
            if (candidate.Layer == top)
                padSeenPrev.Add(candidate);
        }
        padSeen.Clear();
        padSeenIds.Clear();
    }

    private void UpdateFocusNavigation()
    {
        if (
            Vector2.DistanceSquared(Input.Pointer, focusMouse) > 9
            || Input.MouseDown()
            || Input.MouseDown(MouseButton.Right)
            || Input.Touches.Length > 0
        )
            focusEngaged = false;
        focusMouse = Input.Pointer;
        ComeHome();
        GrimhaulGamepad.FocusAvailable = SuspendedBecause == null;
        if (!GrimhaulGamepad.FocusAvailable)
        {
            focusChosen = false;
            repeater.Step((0, 0));
            GrimhaulGamepad.FocusEngaged = false;
            return;
        }
        FollowScreen();
        if (repeater.Step(GrimhaulGamepad.DirectionHeld) is var direction && direction != (0, 0))
            MoveFocus(direction);
        if (Input.KeyDown(Key.Return) || Input.KeyDown(Key.KeypadEnter) || GrimhaulGamepad.ConfirmDown)
            Confirm();
        if (Focused() is { } focused)
            (focusScreen, focusAct) = (focused.Screen, focused.Act);
        else
            focusScreen = null;
        GrimhaulGamepad.FocusEngaged = focusEngaged && focusId != null;
    }

    /// <summary>A screen that closes gives the focus back to the control that opened it.</summary>
    private void ComeHome()
    {
        if (Input.KeyDown(Key.Escape) || GrimhaulGamepad.Down(Pad.B))
            home.SteppedBack();
        if (home.Arrive(padSeenPrev) is not { } opener)
            return;
        PadCandidate control = padSeenPrev.Find(candidate => candidate.Id == opener);
        (focusId, focusScreen, focusAct, focusAutoAt, focusChosen) = (
            opener,
            control.Screen,
            control.Act,
            float.MinValue,
            true
        );
    }

    /// <summary>Keeps the focus on something that is still there and can still be pressed.</summary>
    private void FollowScreen()
    {
        focusId = Following(padSeenPrev);
        if (!focusEngaged)
            return;
        if (focusId == null)
            AutoFocus(woken: false);
        else if (
            Clock.UnscaledTime - focusAutoAt < FocusSettleTime
            && FocusGeometry.BestFocusCandidate(padSeenPrev) is { } best
        )
            (focusId, focusChosen) = (best, best == focusId && focusChosen);
    }

    /// <summary>Where the focus stands among these controls once they have replaced those it was among.</summary>
    private PadButtonId? Following(List<PadCandidate> shown)
    {
        PadButtonId? kept = focusId;
        if (kept != null && !shown.Exists(candidate => candidate.Id == kept))
            kept = focusScreen is { } was ? FocusGeometry.Moved(shown, was) : null;
        if (shown.FindIndex(candidate => candidate.Id == kept) is var at && at < 0)
            return kept;
        PadCandidate landed = shown[at];
        // A control that goes dead under the focus would swallow the confirm key; where a harmless one is alive, the
        // focus opens afresh on it. And a press meant for a talk, a card or a list that has just closed must not work
        // what the focus comes back to.
        bool chosen = focusChosen && landed.Act == focusAct;
        if (!landed.Enabled && FocusGeometry.AnyLiveHarmless(shown) || !FocusGeometry.Harmless(landed) && !chosen)
            return null;
        return kept;
    }

    private void MoveFocus((int X, int Y) direction)
    {
        if (!focusEngaged || Focused() is not { } current)
        {
            focusEngaged = true;
            if (focusId == null)
                AutoFocus(woken: true);
            focusChosen = true;
            playSelect();
        }
        else if (current.Slides && direction.Y == 0)
            (slideStep, slideFrame) = (direction.X, Clock.FrameNumber);
        else if (FocusGeometry.Neighbour(padSeenPrev, current.Screen, direction) is { } next)
        {
            (focusId, focusAutoAt, focusChosen) = (next, float.MinValue, true);
            playSelect();
        }
    }

    private void Confirm()
    {
        if (focusEngaged && focusId != null)
            focusFireFrame = Clock.FrameNumber;
        else if (OnlyButton(padSeenPrev) is { } only && !GrimhaulGamepad.ConfirmTaken)
        {
            // A screen with one thing to press needs no walk to it first.
            (focusEngaged, focusId, focusAutoAt, focusFireFrame) = (true, only.Id, float.MinValue, Clock.FrameNumber);
            focusChosen = true;
        }
        // Return and Enter, unless the screen reads them as its own, wake the focus as A does.
        else if (GrimhaulGamepad.ConfirmDown || !GrimhaulGamepad.ConfirmTaken)
        {
            focusEngaged = true;
            AutoFocus(woken: true);
            playSelect();
        }
    }

    /// <summary>
    /// The screen's one control, when it is a button that can be pressed and acts, spends, discards and leaves
    /// nothing: A and Return press it before any focus is drawn. Beside other controls, even greyed-out ones, a press
    /// with no focus drawn could not show what it works, so it wakes the focus instead.
    /// </summary>
    private static PadCandidate? OnlyButton(List<PadCandidate> shown) =>
        shown is [{ Enabled: true, Slides: false } only] && FocusGeometry.Harmless(only) ? only : null;

    /// <param name="woken">The player's own press asks for a focus, so a screen of risky buttons may get one.</param>
    private void AutoFocus(bool woken) =>
        (focusId, focusAutoAt, focusChosen) = (
            FocusGeometry.BestFocusCandidate(padSeenPrev, woken),
            Clock.UnscaledTime,
            woken
        );

    private void UpdateFocusHighlight()
    {
        if (((focusActive ? Focused() : null) ?? Hovered()) is not { } target)
        {
            GrimhaulFocusFx.SetTarget(null);
            return;
        }
        if (popTarget.Id != target.Id)
            popTarget = (target.Id, target.Id.ToString());
        GrimhaulFocusFx.SetTarget(popTarget.Name, target.Screen);
    }

    private PadCandidate? Hovered()
    {
        bool mouseInUse = !GrimhaulGamepad.Active && !Platform.IsMobile && Input.Touches.Length == 0 && App.Focused;
        if (!GrimhaulFocusFx.HoverEnabled || !mouseInUse || pickPending() || transitionPending())
            return null;
        int index = padSeenPrev.FindLastIndex(candidate =>
            candidate.Enabled && candidate.Screen.Contains(Input.Pointer)
        );
        return index < 0 ? null : padSeenPrev[index];
    }
}
