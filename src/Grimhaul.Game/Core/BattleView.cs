using Grimhaul.Art;

namespace Grimhaul.Core;

/// <summary>Lets the player look around the train and zoom, by mouse, keys, fingers or gamepad.</summary>
/// <param name="overControl">Whether a canvas point lies on a control, where a finger must not start a pan.</param>
internal sealed class BattleView(Func<Vector2, bool> overControl)
{
    private const float MinZoom = 0.85f;
    private const float MaxZoom = 1.2f;

    /// <summary>How far a finger moves before it pans, in canvas units.</summary>
    private const float DragThreshold = 8;

    /// <summary>The camera is rolled so that the route runs diagonally across the screen.</summary>
    private const float CameraRoll = 45;

    /// <summary>Scales the camera's size, so a smaller value is a closer view.</summary>
    public float battleZoom = 1;

    /// <summary>The view's offset from the train's centre, in world units.</summary>
    public Vector2 battlePan;

    // The gestures under way, in screen pixels; -1 means none.
    private float battlePinchDistance = -1;
    private Vector2 battlePinchMid;
    private bool battlePanDragging;
    private Vector2 battlePanMouse;
    private int battlePanFinger = -1;
    private Vector2 battleTouchStart;
    private bool battleTouchDragging;

    /// <summary>The camera of the battle, at normal zoom, drawing through the game's pixel view.</summary>
    public static Camera NewCamera(SceneObject root, GrimhaulPixelView pixelView) =>
        new("Main Camera", GrimhaulPrototype.BattleViewSize, root)
        {
            Rotation = CameraRoll,
            Background = new Colour(0.1f, 0.14f, 0.2f),
            Effect = pixelView,
        };

    public bool Panning => battlePanDragging || battleTouchDragging || battlePinchDistance > 0;
    public bool TouchDragging => battleTouchDragging;

    public void ResetBattlePan()
    {
        battlePan = Vector2.Zero;
        ReleaseGestures();
    }

    /// <summary>
    /// Brings the camera to the train's centre and the player's pan, and applies the zoom unless the weapon range
    /// holds the camera. While the camera returns from elsewhere it eases at its own rate.
    /// </summary>
    public void FollowTrain(Camera cam, Vector2 trainCenter, float dt, bool returning, bool zoom, bool acceptInput)
    {
        float follow = dt * 3;
        if (returning)
            follow = 1 - Exp(-4.2f * FrameStep.UnscaledStep);
        else if (Panning)
            follow = Max(follow, Clock.UnscaledFrameTime * 18);
        cam.Position = Lerp(cam.Position, trainCenter + battlePan, follow);
        if (zoom)
            UpdateBattleZoom(cam, acceptInput, easeGently: returning);
    }

    public void UpdateBattleZoom(Camera cam, bool acceptInput, bool easeGently)
    {
        if (acceptInput)
            ReadInput(cam);
        else
            ReleaseGestures();
        battlePan = battlePan.Limited(BattlePanLimit(cam));
        battleZoom = Clamp(battleZoom, MinZoom, MaxZoom);
        float rate = easeGently ? 3.8f : 12;
        cam.Size = Lerp(
            cam.Size,
            GrimhaulPrototype.BattleViewSize * battleZoom,
            1 - Exp(-rate * FrameStep.UnscaledStep)
        );
    }

    private static float BattlePanLimit(Camera cam) => cam.Size / 2 * Max(1, 0.75f * cam.Aspect);

    private void ReadInput(Camera cam)
    {
        ReadZoomKeys();
        Vector2 dragged = UpdateBattleTouchPan() + ReadPinch() + ReadMouseDrag();
        float unitsPerPixel = 2 * cam.Size / Max(1, Screen.Height);
        PanBattleView(cam, -dragged * unitsPerPixel);
        if (GrimhaulGamepad.Connected)
            ReadGamepad(cam);
        if (GrimhaulGamepad.KeyDown(Key.C))
            ResetBattlePan();
    }

    /// <summary>Moves the view by world units along the screen's right and up.</summary>
    private void PanBattleView(Camera cam, Vector2 screenDelta) =>
        battlePan = (battlePan + screenDelta.Rotated(cam.Rotation)).Limited(BattlePanLimit(cam));

    private void ReadZoomKeys()
    {
        if (Abs(Input.Wheel.Y) > 0.01f)
            battleZoom *= Exp(-0.06f * Input.Wheel.Y);
        if (Input.KeyHeld(Key.Equals) || Input.KeyHeld(Key.KeypadPlus))
            battleZoom *= Exp(-0.8f * Clock.UnscaledFrameTime);
        if (Input.KeyHeld(Key.Minus) || Input.KeyHeld(Key.KeypadMinus))
            battleZoom *= Exp(0.8f * Clock.UnscaledFrameTime);
    }

    /// <summary>The pixels that a single finger dragged the field in this frame.</summary>
    private Vector2 UpdateBattleTouchPan()
    {
        if (Input.Touches is not [{ Live: true } touch])
        {
            ReleaseFinger();
            return Vector2.Zero;
        }
        if (touch.Phase == TouchPhase.Began)
        {
            battleTouchStart = touch.Position;
            battlePanFinger = overControl(ScreenToCanvas(touch.Position)) ? -1 : touch.Finger;
            battleTouchDragging = false;
        }
        if (touch.Phase != TouchPhase.Moved || touch.Finger != battlePanFinger)
            return Vector2.Zero;
        if (battleTouchDragging)
            return touch.Delta;
        Vector2 offset = touch.Position - battleTouchStart;
        battleTouchDragging = offset.Length() >= DragThreshold * CanvasScale;
        return battleTouchDragging ? offset : Vector2.Zero;
    }

    /// <summary>Zooms by the spread of two fingers, and returns the pixels that their midpoint moved.</summary>
    private Vector2 ReadPinch()
    {
        if (Input.Touches is not [var first, var second])
        {
            battlePinchDistance = -1;
            return Vector2.Zero;
        }
        float spread = Vector2.Distance(first.Position, second.Position);
        Vector2 middle = (first.Position + second.Position) / 2;
        Vector2 moved = Vector2.Zero;
        if (spread > 1 && battlePinchDistance > 0)
        {
            battleZoom *= battlePinchDistance / spread;
            moved = middle - battlePinchMid;
        }
        battlePinchDistance = spread;
        battlePinchMid = middle;
        return moved;
    }

    private Vector2 ReadMouseDrag()
    {
        bool held =
            Input.Touches.IsEmpty && (Input.MouseHeld(MouseButton.Right) || Input.MouseHeld(MouseButton.Middle));
        Vector2 moved = held && battlePanDragging ? Input.MousePosition - battlePanMouse : Vector2.Zero;
        battlePanMouse = Input.MousePosition;
        battlePanDragging = held;
        return moved;
    }

    private void ReadGamepad(Camera cam)
    {
        Vector2 stick = GrimhaulGamepad.RightStick;
        PanBattleView(cam, new Vector2(stick.X, -stick.Y) * cam.Size * 1.1f * FrameStep.UnscaledStep);
        if (GrimhaulGamepad.Down(Pad.LS))
            battleZoom = battleZoom < 1.14f ? Min(MaxZoom, 1.35f * battleZoom) : MinZoom;
    }

    private void ReleaseGestures()
    {
        battlePinchDistance = -1;
        battlePanDragging = false;
        ReleaseFinger();
    }

    private void ReleaseFinger()
    {
        battlePanFinger = -1;
        battleTouchDragging = false;
    }
}
