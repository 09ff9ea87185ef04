/*
 * Tells pad use from mouse and keyboard use on each step and keeps the cursor's visibility in line
 * with it. SimulationStep clears Active when the pointer or a key is used, then hides or restores
 * the cursor, and with DebugLogs on has LogChanges write what differs from the last report.
 * InterfacePass handles F10 and paints the text that Report composes.
 */
using static Grimhaul.Core.Devices.GrimhaulGamepad;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Core.Devices;

/// <summary>Hides the pointer while the gamepad is in use, and shows the pad's state on F10.</summary>
internal sealed class GamepadMonitor : Component
{
    private Vector2 lastMouse;
    private bool cursorHiddenByPad;
    private bool debugHud;
    private string lastKey = "(无)";
    private GuiStyle? debugStyle;

    // What the diagnostic log last reported.
    private string lastNames = "";
    private bool lastConnected;
    private float nextAxisLog;

    /// <summary>Describes the focus navigation for the overlay.</summary>
    public Func<string>? FocusDebug { get; set; }

    /// <summary>Whether the pad's state shows over the screen.</summary>
    public bool OverlayShown => debugHud;

    public override void Start() => InterfaceDepth = -1000;

    public override void SimulationStep()
    {
        bool connected = Connected;
        // The distance is squared, so the pointer must move more than 2 pixels since the last
        // step. As lastMouse is renewed on each step, a slower drift never adds up to a move.
        bool pointerMoved = Vector2.DistanceSquared(Input.Pointer, lastMouse) > 4 || Input.Wheel != Vector2.Zero;
        // A step on which a pad button goes down does not count as keyboard use, even if a key
        // goes down too.
        bool keyed = Input.AnyKeyDown && !AnyPadButtonDown();
        if (pointerMoved || keyed)
            Active = false;
        LastHand = HandInUse.Next(LastHand, pointerMoved || Input.MouseDown(), keyed);
        lastMouse = Input.Pointer;
        // On the first step after the pad falls out of use the flag is still set, so the cursor is
        // shown once and the flag drops. After that Cursor.Visible is left alone, for whatever
        // else sets it.
        if (Active || cursorHiddenByPad)
            Cursor.Visible = !(cursorHiddenByPad = Active);
        if (DebugLogs)
            LogChanges(connected);
    }

    public override void OnFocus(bool focused)
    {
        if (DebugLogs)
            Log.Info("[Gamepad] 窗口焦点 " + (focused ? "获得" : "失去"));
    }

    public override void InterfacePass()
    {
        // Handled before the repaint check, as a key event is not a repaint; lastKey is kept up
        // even while the overlay is hidden.
        if (Gui.Event is { Kind: GuiEventKind.KeyDown, Key: not Key.None and var key })
        {
            lastKey = key.ToString();
            debugHud ^= key == Key.F10;
        }
        if (!debugHud || !Gui.IsRepaint)
            return;
        Gui.Fill(new Rect(8, 8, 760, 104), new Colour(0, 0, 0, 0.7f));
        Gui.Label(
            new Rect(16, 12, 744, 96),
            L(Report()),
            debugStyle ??= label with { FontSize = 16, TextColour = Colour.White, Padding = default }
        );
    }

    private static string YesNo(bool value) => value ? "是" : "否";

    private static string ConnectionText(bool connected) => connected ? "已连接" : "未连接";

    private string Report()
    {
        string held = string.Concat(Enumerable.Range(0, 12).Where(Input.JoystickHeld).Select(button => button + " "));
        return "[手柄调试 F10]  窗口焦点: "
            + (App.Focused ? "是" : "<color=#ff5050>否（先点一下 Game 窗口）</color>")
            + $"\n手柄: {ConnectionText(Connected)}   按住: {(held.Length > 0 ? held : "-")}   左摇杆 ({LeftStick.X:F2}, {LeftStick.Y:F2})"
            + $"\n最后按键: {lastKey}   方向键占用: {YesNo(ArrowsClaimed)}   聚焦中: {YesNo(FocusEngaged)}\n{FocusDebug?.Invoke()}";
    }

    private void LogChanges(bool connected)
    {
        string names = string.Join(" | ", Input.JoystickNames);
        if (names != lastNames)
            Log.Info("[Gamepad] 检测到手柄: " + (names.Length > 0 ? $"[{names}]" : "(无)"));
        if (connected != lastConnected)
            Log.Info("[Gamepad] " + ConnectionText(connected));
        // Must run before lastConnected is renewed: the note marks a press that came while the
        // last report still had the pad as not connected.
        foreach (int button in Enumerable.Range(0, JoystickButton.Count).Where(Input.JoystickDown))
            Log.Info("[Gamepad] 按下 joystick button " + button + (lastConnected ? "" : "（之前未识别为已连接）"));
        (lastNames, lastConnected) = (names, connected);
        bool pushed =
            LeftStick != Vector2.Zero
            || RightStick != Vector2.Zero
            || DPad.Length() > 0.5f
            || Held(Pad.LT)
            || Held(Pad.RT);
        // Holding a stick logs its axes at most once a second.
        if (!pushed || Clock.UnscaledTime < nextAxisLog)
            return;
        nextAxisLog = Clock.UnscaledTime + 1;
        Log.Info(
            $"[Gamepad] 轴 左({LeftStick.X:F2},{LeftStick.Y:F2}) 右({RightStick.X:F2},{RightStick.Y:F2}) 十字({DPad.X:F0},{DPad.Y:F0})"
                + $" LT {Input.Axis(JoystickAxis.LeftTrigger):F2} RT {Input.Axis(JoystickAxis.RightTrigger):F2}"
        );
    }
}
