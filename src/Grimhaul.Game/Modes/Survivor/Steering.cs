/*
 * Turns touch, gamepad and keyboard input into one movement vector with y down. SurvivorMovement
 * is the entry point: it first refreshes the touch stick, which stays bound to one finger until
 * that finger lifts, then returns the first source that is pushed far enough.
 */
namespace Grimhaul.Modes.Survivor;

/// <summary>Where the player wants to drive. A finger wins over the pad's stick, and that over the keys.</summary>
internal sealed class Steering
{
    private const int NoFinger = -1;
    /// <summary>
    /// Compared with squared lengths, so a stick counts from about 0.032 of full tilt.
    /// </summary>
    private const float DeadZoneSquared = 0.001f;

    private int finger = NoFinger;

    public bool StickHeld => finger != NoFinger;

    /// <summary>Where the finger came down, in screen pixels with y up.</summary>
    public Vector2 StickOrigin { get; private set; }

    /// <summary>At most 1 long, y down.</summary>
    public Vector2 StickVector { get; private set; }

    public void ResetSurvivorStick() => (finger, StickVector) = (NoFinger, Vector2.Zero);

    public Vector2 SurvivorMovement()
    {
        UpdateSurvivorTouch();
        // Claimed before any return, so the claims are made whichever source wins.
        GrimhaulGamepad.ClaimLeftStick();
        GrimhaulGamepad.ReserveSlot(1);
        GrimhaulGamepad.ClaimArrows();
        if (StickVector.LengthSquared() > DeadZoneSquared)
            return StickVector;
        if (GrimhaulGamepad.LeftStick.LengthSquared() > DeadZoneSquared)
            return GrimhaulGamepad.LeftStick;
        // Opposite keys cancel out. Two keys together give a vector longer than 1, which
        // GrimhaulSurvivor limits when driving.
        return new(
            Held(Key.D, Key.RightArrow) - Held(Key.A, Key.LeftArrow),
            Held(Key.S, Key.DownArrow) - Held(Key.W, Key.UpArrow)
        );
    }

    private static int Held(Key letter, Key arrow) =>
        GrimhaulGamepad.KeyHeld(letter) || GrimhaulGamepad.KeyHeld(arrow) ? 1 : 0;

    private void UpdateSurvivorTouch()
    {
        bool stillDown = false;
        foreach (Touch touch in Input.Touches)
        {
            bool inCorner = touch.Position.X < 0.42f * Screen.Width && touch.Position.Y < 0.52f * Screen.Height;
            // Only a touch that begins in the lower left corner takes the stick; afterwards it may
            // wander anywhere.
            if (!StickHeld && touch.Phase == TouchPhase.Began && inCorner)
                (finger, StickOrigin) = (touch.Finger, touch.Position);
            if (touch.Finger != finger || !touch.Live)
                continue;
            // Full throttle is a drag of 13% of the screen height: at 1080 pixels that is about
            // 140, so 70 gives half.
            Vector2 pull = (touch.Position - StickOrigin) / Max(1, 0.13f * Screen.Height);
            StickVector = new Vector2(pull.X, -pull.Y).Limited(1);
            stillDown = true;
        }
        if (!stillDown)
            ResetSurvivorStick();
    }
}
