/*
 * Follows one press from its start to its release and turns it into camera movement or a tap.
 * UpdateResearchInput reads the input, with touches taking precedence over the mouse, and both
 * routes share the same begin, move and end steps. Between calls the fields hold the tracked
 * fingers, the last point and whether the press has strayed too far for a tap. Positions are
 * converted to canvas units before they reach those steps.
 */
namespace Grimhaul.Progression.Research.Screens;

/// <summary>Turns the mouse or up to two fingers into drags, pinches and taps on the tree.</summary>
/// <param name="tryBegin">Asked at a press; false leaves the press to the buttons.</param>
internal sealed class ResearchGesture(ResearchCamera camera, Func<Vector2, bool> tryBegin, Action<Vector2> tap)
{
    private const float ResearchTapSlop = 22;
    private const int NoFinger = -1;

    private bool researchDragging;
    private bool researchGestureMoved;
    private int researchFinger = NoFinger;
    private int researchSecondFinger = NoFinger;
    /// <summary>
    /// The frame in which the last gesture ended. It keeps OwnsPointer true for the rest of that
    /// frame, when dragging is already over.
    /// </summary>
    private int researchInputFrame = -1;
    private Vector2 researchPointerStart;
    private Vector2 researchPointerLast;
    /// <summary>
    /// Not cleared by a reset, but Pinch divides by it only when both fingers are the ones it was
    /// measured with.
    /// </summary>
    private float researchPinchDistance;

    /// <summary>This frame's pointer events belong to the gesture.</summary>
    public bool OwnsPointer => researchDragging || researchInputFrame == Clock.FrameNumber;

    public void ResetResearchGesture()
    {
        researchDragging = researchGestureMoved = false;
        researchFinger = researchSecondFinger = NoFinger;
        researchInputFrame = -1;
    }

    public void UpdateResearchInput()
    {
        // When a finger is still tracked but no touches are reported, its release was not seen, so
        // the gesture ends without a tap.
        if (Input.Touches.Length > 0)
            FollowFingers();
        else if (researchFinger != NoFinger)
            EndResearchGesture(researchPointerLast, cancelled: true);
        else
            FollowMouse(WindowToCanvas(Input.Pointer));
    }

    private void FollowMouse(Vector2 point)
    {
        // A press and release within one frame pass through begin, move and end in this one call,
        // so a quick click can still tap.
        if (Input.MouseDown())
            BeginResearchGesture(point, NoFinger);
        if (!researchDragging)
            return;
        MoveResearchGesture(point);
        if (!Input.MouseHeld())
            EndResearchGesture(point, cancelled: false);
    }

    private void FollowFingers()
    {
        Touch? first = null,
            second = null;
        foreach (Touch touch in Input.Touches)
        {
            if (touch.Live && first == null)
                first = touch;
            else if (touch.Live)
                second ??= touch;
        }
        // Only a touch that has just begun can start a gesture, so a press refused by tryBegin is
        // not offered again while the finger stays down.
        if (!researchDragging && first is { Phase: TouchPhase.Began } pressed)
            BeginResearchGesture(ScreenToCanvas(pressed.Position), pressed.Finger);
        if (!researchDragging)
            return;
        // A finger left over from a pinch is anchored before it may drag. Otherwise the tree would
        // jump by the distance between the old midpoint and that finger.
        if (first is not { } primary)
            EndResearchGesture(
                ScreenToCanvas(Input.Touches[0].Position),
                Input.Touches[0].Phase == TouchPhase.Cancelled
            );
        else if (second is { } other)
            Pinch(primary, other);
        else if (primary.Finger == researchFinger && researchSecondFinger == NoFinger)
            MoveResearchGesture(ScreenToCanvas(primary.Position));
        else
            Anchor(ScreenToCanvas(primary.Position), primary.Finger, NoFinger);
    }

    private void Pinch(Touch first, Touch second)
    {
        var (a, b) = (ScreenToCanvas(first.Position), ScreenToCanvas(second.Position));
        float spread = Vector2.Distance(a, b);
        // The first frame with a new pair of fingers only anchors. After that, moving from 200 to
        // 250 apart takes a zoom of 0.8 to 1.0, before the camera's limits. A distance of 1 or
        // less is not used as a divisor.
        if (first.Finger == researchFinger && second.Finger == researchSecondFinger && researchPinchDistance > 1)
            camera.ZoomResearchAt(
                camera.researchZoom * spread / researchPinchDistance,
                researchPointerLast,
                (a + b) / 2
            );
        Anchor((a + b) / 2, first.Finger, second.Finger);
        researchPinchDistance = spread;
    }

    /// <summary>Goes on from a point without moving the tree. The gesture can no longer be a tap.</summary>
    private void Anchor(Vector2 point, int finger, int secondFinger) =>
        (researchPointerLast, researchFinger, researchSecondFinger, researchGestureMoved) = (
            point,
            finger,
            secondFinger,
            true
        );

    private void BeginResearchGesture(Vector2 point, int finger)
    {
        if (!tryBegin(point))
            return;
        researchPointerStart = researchPointerLast = point;
        (researchDragging, researchGestureMoved, researchFinger) = (true, false, finger);
    }

    private void MoveResearchGesture(Vector2 point)
    {
        // Once set, this stays set even if the pointer returns. Movement within the slop is not
        // made up for: from 100, steps to 120 and then 125 drag the tree by 5 only.
        researchGestureMoved |= Vector2.Distance(point, researchPointerStart) > ResearchTapSlop;
        if (researchGestureMoved)
            camera.Drag(point - researchPointerLast);
        researchPointerLast = point;
    }

    private void EndResearchGesture(Vector2 point, bool cancelled)
    {
        // A lifted finger arrives here without a last move, so its distance from the start is
        // tested once more.
        if (!cancelled && !researchGestureMoved && Vector2.Distance(point, researchPointerStart) <= ResearchTapSlop)
            tap(point);
        ResetResearchGesture();
        // Has to follow the reset, which clears it.
        researchInputFrame = Clock.FrameNumber;
    }
}
