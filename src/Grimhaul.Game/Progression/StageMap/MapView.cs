using Grimhaul.Core;

namespace Grimhaul.Progression.StageMap;

/// <summary>The pan and zoom of a map, and the gestures, keys and buttons that change them.</summary>
/// <param name="limits">The map points that can be brought to the middle of the canvas.</param>
internal sealed class MapView(Rect limits)
{
    public const float LevelMapZoomMin = 0.55f;
    public const float LevelMapZoomMax = 1.8f;
    public static readonly Rect LevelZoomInRect = new(32, 540, 50, 48);
    public static readonly Rect LevelZoomOutRect = new(32, 594, 50, 48);

    private const float ZoomStep = 1.25f;
    private const float WheelLinesPerNotch = 3;
    private const float ZoomPerWheelLine = 0.06f;
    private const float GlideSeconds = 0.28f;
    private const float TapTravel = 12;

    private Vector2 target;
    private Vector2 velocity;
    private bool dragging;
    private Vector2 dragLast;

    /// <summary>Where a press began that closes the details unless it travels.</summary>
    private Vector2? tapStart;

    /// <summary>The fingers' distance in the last frame of a pinch; 0 outside one.</summary>
    private float pinchDistance;
    private Vector2 pinchMid;

    /// <summary>Where the map's origin lies on the canvas.</summary>
    public Vector2 Offset { get; private set; }
    public float Zoom { get; private set; } = 1;

    public static bool LevelZoomButtonsContain(Vector2 point) =>
        LevelZoomInRect.Contains(point) || LevelZoomOutRect.Contains(point);

    public Vector2 ToCanvas(Vector2 mapPoint) => Offset + Zoom * mapPoint;

    /// <summary>Where a map point will lie on the canvas once the glide has ended.</summary>
    public Vector2 ToCanvasAtRest(Vector2 mapPoint) => target + Zoom * mapPoint;

    public Rect ToCanvas(Rect onMap) => new(ToCanvas(onMap.Position), Zoom * onMap.Size);

    public Rect ToMap(Rect onCanvas) => new((onCanvas.Position - Offset) / Zoom, onCanvas.Size / Zoom);

    /// <summary>Draws in map units.</summary>
    public GuiScope OnMap() => Gui.Transform(Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(Offset));

    /// <summary>Lets the map glide until a point of it lies under a point of the canvas.</summary>
    public void Aim(Vector2 mapPoint, Vector2 canvasPoint, bool withinLimits = false)
    {
        target = canvasPoint - Zoom * mapPoint;
        if (withinLimits)
            target = Limited(target);
        dragging = false;
    }

    /// <summary>Ends the glide at its target.</summary>
    public void Settle() => Hold(target);

    /// <summary>The map point under the anchor stays there.</summary>
    public void ZoomBy(float factor, Vector2 anchor)
    {
        float before = Zoom;
        float after = Clamp(before * factor, LevelMapZoomMin, LevelMapZoomMax);
        if (NearlyEqual(before, after))
            return;
        Zoom = after;
        Hold(Limited(anchor - (anchor - Offset) / before * after));
    }

    /// <summary>One frame of critically damped motion towards the target.</summary>
    public void Glide()
    {
        // A release can be lost outside the window or to a panel that opened meanwhile.
        dragging &= Input.MouseHeld() || Input.MouseUp();
        if (dragging)
            return;
        const float Stiffness = 2 / GlideSeconds;
        float dt = FrameStep.UnscaledStep;
        float span = Stiffness * dt;
        float decay = 1 / (1 + span + 0.48f * span * span + 0.235f * span * span * span);
        Vector2 gap = Offset - target;
        Vector2 drift = (velocity + Stiffness * gap) * dt;
        Vector2 nextGap = (gap + drift) * decay;
        velocity = (velocity - Stiffness * drift) * decay;
        Offset = target + nextGap;
        if (Vector2.Dot(gap, nextGap) < 0)
            Settle();
    }

    public void UpdateZoomKeys()
    {
        if (GrimhaulGamepad.KeyDown(Key.Equals) || GrimhaulGamepad.KeyDown(Key.KeypadPlus))
            ZoomBy(ZoomStep, CanvasArea.Centre);
        if (GrimhaulGamepad.KeyDown(Key.Minus) || GrimhaulGamepad.KeyDown(Key.KeypadMinus))
            ZoomBy(1 / ZoomStep, CanvasArea.Centre);
    }

    /// <summary>True while two fingers hold the map.</summary>
    public bool UpdatePinch()
    {
        if (Input.Touches is not [var first, var second, ..])
        {
            pinchDistance = 0;
            return false;
        }
        Vector2 a = ScreenToCanvas(first.Position),
            b = ScreenToCanvas(second.Position);
        float distance = Vector2.Distance(a, b);
        Vector2 middle = (a + b) / 2;
        EndDrag();
        if (pinchDistance > 1)
        {
            ZoomBy(distance / pinchDistance, middle);
            Hold(Limited(Offset + middle - pinchMid));
        }
        (pinchDistance, pinchMid) = (distance, middle);
        return true;
    }

    /// <summary>Drag, wheel and the tap that closes the details. Call it last, with what the buttons left of the event.</summary>
    /// <param name="blocked">The pointer is over something that covers the map.</param>
    public void HandleDrag(bool blocked, ref bool detailsOpen)
    {
        GuiEvent input = Gui.Event;
        bool oneFinger = Input.Touches.Length <= 1;
        if (input.RawKind == GuiEventKind.MouseUp)
        {
            if (tapStart is { } start && Vector2.Distance(start, input.Pointer) < TapTravel)
                detailsOpen = false;
            EndDrag();
            return;
        }
        if (input.Kind == GuiEventKind.ScrollWheel && !blocked)
            ZoomBy(Exp(ZoomPerWheelLine * WheelLinesPerNotch * input.Wheel.Y), input.Pointer);
        else if (input.IsPrimaryPress && !blocked && oneFinger)
        {
            tapStart = detailsOpen ? input.Pointer : null;
            (dragging, dragLast) = (true, input.Pointer);
            Hold(Offset);
        }
        else if (input.Kind == GuiEventKind.MouseDrag && dragging && oneFinger)
        {
            Hold(Limited(Offset + input.Pointer - dragLast));
            dragLast = input.Pointer;
        }
        else
            return;
        input.Consume();
    }

    public void EndDrag() => (dragging, tapStart) = (false, null);

    public void DrawLevelZoomButtons()
    {
        using (Gui.EnabledIf(Zoom < LevelMapZoomMax - 0.001f))
            if (SoundButton(LevelZoomInRect, "+", serviceButton))
                ZoomBy(ZoomStep, CanvasArea.Centre);
        using (Gui.EnabledIf(Zoom > LevelMapZoomMin + 0.001f))
            if (SoundButton(LevelZoomOutRect, "-", serviceButton))
                ZoomBy(1 / ZoomStep, CanvasArea.Centre);
    }

    private void Hold(Vector2 offset) => (Offset, target, velocity) = (offset, offset, Vector2.Zero);

    private Vector2 Limited(Vector2 offset)
    {
        Vector2 middle = (CanvasArea.Centre - offset) / Zoom;
        return CanvasArea.Centre - Zoom * Vector2.Clamp(middle, limits.Position, limits.Position + limits.Size);
    }
}
