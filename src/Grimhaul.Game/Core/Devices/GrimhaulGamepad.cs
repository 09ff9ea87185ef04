namespace Grimhaul.Core.Devices;

/// <summary>
/// What screens read instead of the keyboard, so that a gamepad can press their keys too. The pad is read once a
/// frame by whoever asks first. Claims and reservations last for this frame and the next.
/// </summary>
internal static class GrimhaulGamepad
{
    public const int SlotCount = 4;
    private const float StickDead = 0.2f;
    private const float TriggerDown = 0.5f;
    private const int LongAgo = -10;

    private static readonly (Pad Button, string Glyph, Colour Colour)[] Slots =
    [
        (Pad.Y, "Y", new(0.96f, 0.78f, 0.18f)),
        (Pad.X, "X", new(0.25f, 0.55f, 0.95f)),
        (Pad.RB, "RB", new(0.62f, 0.66f, 0.7f)),
        (Pad.LB, "LB", new(0.62f, 0.66f, 0.7f)),
    ];

    private static State state = new();

    /// <summary>The gamepad, not the mouse or keyboard, is the device in use.</summary>
    public static bool Active
    {
        get => state.active;
        set => state.active = value;
    }

    /// <summary>Of the pointer and the keys, the one used last; <see cref="HandInUse"/> reads it.</summary>
    public static Hand LastHand
    {
        get => state.lastHand;
        set => state.lastHand = value;
    }

    /// <summary>The focused button owns the confirm key.</summary>
    public static bool FocusEngaged { get; set; }

    /// <summary>Focus navigation runs on the current screen.</summary>
    public static bool FocusAvailable { get; set; }
    public static bool DebugLogs { get; set; }

    public static bool Connected => Refresh().connected;

    /// <summary>Positive is right and down.</summary>
    public static Vector2 LeftStick => Refresh().leftStick;
    public static Vector2 RightStick => Refresh().rightStick;

    /// <summary>Positive is right and up.</summary>
    public static Vector2 DPad => Refresh().dpad;
    public static bool ConfirmDown => Down(Pad.A);
    public static bool ArrowsClaimed => Recent(state.arrowsClaimFrame);

    /// <summary>The direction held on the D-pad or the left stick, y down.</summary>
    public static (int X, int Y) NavHeld
    {
        get
        {
            (int, int) cross = Opposed(Held(Pad.DLeft), Held(Pad.DRight), Held(Pad.DUp), Held(Pad.DDown));
            return cross != (0, 0) || Recent(state.leftClaimFrame) ? cross : StickHeld;
        }
    }

    /// <summary>The left stick's direction along its stronger axis once it is pushed past half way, y down.</summary>
    public static (int X, int Y) StickHeld
    {
        get
        {
            Vector2 stick = LeftStick;
            if (stick.Length() <= 0.5f)
                return (0, 0);
            return Abs(stick.X) > Abs(stick.Y) ? ((int)Sign(stick.X), 0) : (0, (int)Sign(stick.Y));
        }
    }

    /// <summary>The direction held on the arrows or WASD, or else on the pad.</summary>
    public static (int X, int Y) DirectionHeld =>
        Opposed(
            Either(Key.LeftArrow, Key.A),
            Either(Key.RightArrow, Key.D),
            Either(Key.UpArrow, Key.W),
            Either(Key.DownArrow, Key.S)
        )
            is var keys
        && keys != (0, 0)
            ? keys
            : NavHeld;

    /// <summary>This frame's navigation step, with key repeat.</summary>
    public static (int X, int Y) NavPressed
    {
        get
        {
            if (state.navFrame != Clock.FrameNumber)
                (state.navFrame, state.navStep) = (Clock.FrameNumber, state.repeater.Step(DirectionHeld));
            return state.navStep;
        }
    }

    public static void Install()
    {
        if (App.Find<GamepadMonitor>() != null)
            return;
        state = new State();
        FocusEngaged = FocusAvailable = false;
        App.Add(new GamepadMonitor());
    }

    public static bool Held(Pad button) => Refresh().held[(int)button];

    public static bool Down(Pad button) => Held(button) && !state.prev[(int)button];

    /// <summary>Pressed, and not bound to a button on screen.</summary>
    public static bool Free(Pad button) => Down(button) && !Bound(button);

    /// <summary>A screen has read the confirm key as its own in this frame, so no button takes it as well.</summary>
    public static bool ConfirmTaken => state.confirmTakenFrame == Clock.FrameNumber;

    public static bool KeyDown(Key key)
    {
        if (key == Key.Escape && state.escapeUsedFrame == Clock.FrameNumber)
            return false;
        if (key is not (Key.Return or Key.KeypadEnter))
            return KeyOrPadDown(key);
        if (FocusEngaged || !KeyOrPadDown(key))
            return false;
        state.confirmTakenFrame = Clock.FrameNumber;
        return true;
    }

    private static bool KeyOrPadDown(Key key)
    {
        return Input.KeyDown(key)
            || key switch
            {
                // The keypad's Enter is Return to every screen.
                Key.Return or Key.KeypadEnter => Input.KeyDown(Key.Return)
                    || Input.KeyDown(Key.KeypadEnter)
                    || ConfirmDown && !FocusAvailable,
                Key.Escape => Down(Pad.B) || Down(Pad.Menu),
                Key.Space => Free(Pad.X),
                Key.Q => Free(Pad.LB),
                Key.E => Free(Pad.RB),
                Key.Minus or Key.F or Key.KeypadMinus => Down(Pad.LT),
                Key.Equals or Key.G or Key.KeypadPlus => Down(Pad.RT),
                Key.R => Down(Pad.View),
                Key.C => Down(Pad.RS),
                _ => DPadFor(key) is { } direction && Down(direction),
            };
    }

    /// <summary>Esc, or the pad's B or menu button, in this frame; not once a screen has used it up.</summary>
    public static bool EscapePressed => KeyDown(Key.Escape);

    /// <summary>Return, or the pad's A where no button has the focus; it takes the confirm key for this frame.</summary>
    public static bool ReturnPressed => KeyDown(Key.Return);

    /// <summary>The card of a choice whose digit was pressed in this frame, or -1.</summary>
    public static int PressedCardKey() =>
        KeyDown(Key.Digit1) ? 0
        : KeyDown(Key.Digit2) ? 1
        : KeyDown(Key.Digit3) ? 2
        : -1;

    public static bool KeyHeld(Key key) => Input.KeyHeld(key) || DPadFor(key) is { } direction && Held(direction);

    public static bool AnyPadButtonDown()
    {
        for (int button = 0; button < JoystickButton.Count; button++)
        {
            if (Input.JoystickDown(button))
                return true;
        }
        return false;
    }

    /// <summary>Keeps the arrows from moving the focus.</summary>
    /// <summary>The Esc of this frame has closed a screen, and reaches nothing else.</summary>
    public static void UseUpEscape() => state.escapeUsedFrame = Clock.FrameNumber;

    public static void ClaimArrows() => state.arrowsClaimFrame = Clock.FrameNumber;

    public static void ClaimLeftStick() => state.leftClaimFrame = Clock.FrameNumber;

    public static string SlotGlyph(int slot) => Slots[slot].Glyph;

    public static Colour SlotColor(int slot) => Slots[slot].Colour;

    public static bool SlotDown(int slot) => Down(Slots[slot].Button);

    public static void ReserveSlot(int slot) => state.slotReservedFrame[slot] = Clock.FrameNumber;

    public static bool SlotReserved(int slot) => Recent(state.slotReservedFrame[slot]);

    /// <summary>Reserves X, RB and LB, which throw the hooks, pulse and cast.</summary>
    public static void SetBoundSlots(int mask) => state.boundSlotMask = mask;

    private static bool Bound(Pad button)
    {
        for (int slot = 0; slot < SlotCount; slot++)
        {
            if (Slots[slot].Button == button)
                return (state.boundSlotMask >> slot & 1) != 0;
        }
        return false;
    }

    private static bool Recent(int frame) => frame >= Clock.FrameNumber - 1;

    // A tap shorter than a frame is pressed without ever being seen held.
    private static bool Either(Key first, Key second) =>
        Input.KeyHeld(first) || Input.KeyHeld(second) || Input.KeyDown(first) || Input.KeyDown(second);

    private static (int X, int Y) Opposed(bool left, bool right, bool up, bool down) =>
        ((right ? 1 : 0) - (left ? 1 : 0), (down ? 1 : 0) - (up ? 1 : 0));

    private static Pad? DPadFor(Key key) =>
        key switch
        {
            Key.W or Key.UpArrow => Pad.DUp,
            Key.S or Key.DownArrow => Pad.DDown,
            Key.A or Key.LeftArrow => Pad.DLeft,
            Key.D or Key.RightArrow => Pad.DRight,
            _ => null,
        };

    private static Vector2 Dead(Vector2 stick) => stick.Normalized() * Progress(StickDead, 1, stick.Length());

    private static State Refresh()
    {
        if (state.refreshedFrame == Clock.FrameNumber)
            return state;
        state.refreshedFrame = Clock.FrameNumber;
        PollConnection();
        state.held.CopyTo(state.prev, 0);
        state.leftStick = Dead(Axes(JoystickAxis.LeftX, JoystickAxis.LeftY));
        state.rightStick = Dead(Axes(JoystickAxis.RightX, JoystickAxis.RightY));
        state.dpad = Axes(JoystickAxis.DPadX, JoystickAxis.DPadY);
        for (var button = Pad.A; button < Pad.Count; button++)
            state.held[(int)button] = state.connected && Reads(button);
        state.active |=
            state.leftStick != Vector2.Zero || state.rightStick != Vector2.Zero || state.held.Contains(true);
        return state;
    }

    private static void PollConnection()
    {
        if (Clock.UnscaledTime >= state.nextConnectionCheck)
        {
            state.nextConnectionCheck = Clock.UnscaledTime + 1.5f;
            state.connected = Input.JoystickNames.Any(name => name.Length > 0);
        }
        // Some pads report no name; a press still proves that one is there, and so does a push of the D-pad.
        if (
            !state.connected
            && (AnyPadButtonDown() || Input.Axis(JoystickAxis.DPadX) != 0 || Input.Axis(JoystickAxis.DPadY) != 0)
        )
            (state.connected, state.nextConnectionCheck) = (true, Clock.UnscaledTime + 30);
    }

    private static Vector2 Axes(JoystickAxis x, JoystickAxis y) =>
        state.connected ? new(Input.Axis(x), Input.Axis(y)) : Vector2.Zero;

    private static bool Reads(Pad button) =>
        button switch
        {
            Pad.Menu => Input.JoystickHeld(JoystickButton.Menu) || Input.JoystickHeld(JoystickButton.Guide),
            Pad.LT => Input.Axis(JoystickAxis.LeftTrigger) > TriggerDown,
            Pad.RT => Input.Axis(JoystickAxis.RightTrigger) > TriggerDown,
            Pad.DUp => state.dpad.Y > 0.5f,
            Pad.DDown => state.dpad.Y < -0.5f,
            Pad.DLeft => state.dpad.X < -0.5f,
            Pad.DRight => state.dpad.X > 0.5f,
            _ => Input.JoystickHeld((int)button),
        };

    private sealed class State
    {
        public readonly bool[] held = new bool[(int)Pad.Count];
        public readonly bool[] prev = new bool[(int)Pad.Count];
        public readonly int[] slotReservedFrame = [LongAgo, LongAgo, LongAgo, LongAgo];
        public readonly StepRepeater repeater = new(interval: 0.12f);
        public int refreshedFrame = -1,
            navFrame = -1,
            arrowsClaimFrame = LongAgo,
            confirmTakenFrame = LongAgo,
            leftClaimFrame = LongAgo,
            escapeUsedFrame = LongAgo;
        public int boundSlotMask;
        public bool connected,
            active;
        public Hand lastHand;
        public float nextConnectionCheck;
        public Vector2 leftStick,
            rightStick,
            dpad;
        public (int X, int Y) navStep;
    }
}
