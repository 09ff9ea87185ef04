/*
 * Shows the train's speed, its one large button and a status line, and turns clicks into
 * ToggleTrainMovement. DrawTrainControl runs for each interface event: it decides whether the
 * button is usable, follows the press, paints only on a repaint and then offers the click. The
 * speed notice has its own path: the drive reports its target through TrackSpeedChange, which
 * stores the difference and the time, and DrawSpeedChange fades that out.
 */
using Grimhaul.Combat.Enemies.Hazards;
using Grimhaul.Core.Devices;
using Grimhaul.Services.Localization;

namespace Grimhaul.Train.Driving.Screens;

/// <summary>The HUD's big button, which starts the train or throws the hooks, with the speed and a status line.</summary>
internal sealed class TrainControlPanel(
    IBattlefield battle,
    IScreenFlow flow,
    ITrainDrive drive,
    TrainCarriages carriages,
    SlimePools slimePools
)
{
    /// <summary>
    /// Encloses the button, and is also the area in which the game keeps the pointer from aiming or
    /// panning.
    /// </summary>
    public static readonly Rect TrainControlPanelRect = new(896, 532, 257, 147);
    public static readonly Rect TrainDriveButtonRect = new(908, 597, 233, 68);

    private const float NoticeTime = 2;

    private static readonly Look DisabledLook = new(new(0.35f, 0.43f, 0.46f), new(0.23f, 0.3f, 0.34f));
    private static readonly Look LaunchLook = new(new(0.31f, 0.88f, 0.7f), new(0.18f, 0.68f, 0.52f));
    private static readonly Look TargetLook = new(new(1, 0.78f, 0.32f), new(0.92f, 0.58f, 0.18f));
    private static readonly Look IdleLook = new(new(0.62f, 0.7f, 0.72f), new(0.4f, 0.48f, 0.51f));

    public bool driveButtonHeld;
    /// <summary>
    /// Below zero means that no target has been reported yet, so the first report raises no notice.
    /// </summary>
    private float speedNoticeTarget = -1;
    private float speedNoticeDelta;
    private float speedNoticeAt = -10;

    /// <summary>
    /// The style is a copy, so recolouring it on each repaint leaves the shared label style alone.
    /// </summary>
    private GuiStyle driveTitleStyle =>
        field ??= label with { FontSize = 22, Bold = true, Alignment = Alignment.MiddleLeft, Padding = default };
    private GuiStyle driveHintStyle =>
        field ??= small with { FontSize = 14, Alignment = Alignment.MiddleLeft, Padding = default };
    private GuiStyle driveSpeedStyle =>
        field ??= small with
        {
            FontSize = 17,
            Alignment = Alignment.MiddleCentre,
            Padding = default,
            TextColour = new(0.8f, 0.91f, 0.9f),
        };

    /// <summary>
    /// Afterwards the next report only sets the base for comparison, and a notice still on screen
    /// disappears.
    /// </summary>
    public void ResetSpeedNotice() => (speedNoticeTarget, speedNoticeAt) = (-1, -10);

    /// <summary>The notice reports changes of the speed aimed at, not of the eased speed.</summary>
    public void TrackSpeedChange(float target)
    {
        // Compares with the previous report, not with the last one announced, so a drift in steps
        // under 0.15 shows nothing however far it goes. A fall from 14 to 9.1 stores -4.9.
        if (speedNoticeTarget >= 0 && Abs(target - speedNoticeTarget) >= 0.15f)
            (speedNoticeDelta, speedNoticeAt) = (target - speedNoticeTarget, Clock.UnscaledTime);
        speedNoticeTarget = target;
    }

    public void DrawTrainControl()
    {
        bool launches = drive.TrainControl.TrainControlStarts;
        int freeHooks = launches ? 0 : drive.Hooks.FreeGrappleCount;
        // While the guide shows the grapple's card, the button stays usable even with no hook
        // free.
        bool outOfHooks = !launches && freeHooks < 1 && !drive.GrappleCardGuided;
        bool disabled =
            !battle.LocomotiveIntact || drive.BlockingObstacle != null || flow.ScreenTransitionBusy || outOfHooks;
        bool hovered = !disabled && Gui.PointerIn(TrainDriveButtonRect);
        // A release clears the flag wherever the pointer is, so a press dragged off the button
        // does not stay held.
        if (disabled || Gui.Event.RawKind == GuiEventKind.MouseUp)
            driveButtonHeld = false;
        else if (hovered && Gui.Event is { RawKind: GuiEventKind.MouseDown, Button: MouseButton.Left })
            driveButtonHeld = true;
        if (Gui.IsRepaint)
            DrawTrainControlBody(launches, freeHooks, disabled, hovered);
        // Lasts to the end of the method, so it must stand before the button it governs.
        using var enabled = Gui.EnabledIf(!disabled);
        if (SoundButton(TrainDriveButtonRect))
            drive.TrainControl.ToggleTrainMovement();
    }

    private void DrawTrainControlBody(bool launches, int freeHooks, bool disabled, bool hovered)
    {
        // The hook count is 0 when the button would start the train, so the hooks are not asked
        // for targets then.
        bool inRange = freeHooks >= 1 && drive.Hooks.AnyGrappleTargetInRange;
        bool pressed = hovered && driveButtonHeld;
        Look look =
            disabled ? DisabledLook
            : launches ? LaunchLook
            : inRange ? TargetLook
            : IdleLook;
        // A pressed face drops by 3 and lies exactly on the dark base that DrawFace keeps at that
        // offset, which hides the base's lower edge.
        Rect face = TrainDriveButtonRect.Moved(0, pressed ? 3 : 0);
        BattleHud.BattleHudImage(new Rect(896, 562, 256.5f, 116.5f), BattleHud.ControlPanel);
        Text(
            908,
            568,
            233,
            25,
            string.Create(
                NumberMarks.Current,
                $"速度 {battle.currentSpeed:0.0} 米/秒   ·   动力 {carriages.ActiveEngineCount}"
            ),
            driveSpeedStyle
        );
        DrawSpeedChange();
        DrawFace(
            face,
            look.Outer,
            Colour.Lerp(
                look.Inner,
                Colour.White,
                pressed ? 0.04f
                    : hovered ? 0.12f
                    : 0
            )
        );
        DrawIcon(face.Inner(11, 9, 51, 51), look.Outer, launches, disabled);

        var (title, hint) = Captions(launches, freeHooks, inRange);
        driveTitleStyle.TextColour = disabled ? new(0.83f, 0.89f, 0.9f) : new(0.035f, 0.1f, 0.12f);
        driveHintStyle.TextColour = disabled ? new(0.65f, 0.74f, 0.76f) : new(0.08f, 0.2f, 0.22f);
        Text(face.Inner(71, 9, face.Width - 79, 29), title, driveTitleStyle);
        if (!drive.DriveGuided)
            Text(face.Inner(71, 37, face.Width - 79, 25), hint, driveHintStyle);
        // With a single hook the count would add nothing to the caption, so it is left out.
        if (!launches && drive.Hooks.TotalGrappleCount is > 1 and var total)
            Text(face.Inner(face.Width - 47, 4, 42, 24), $"{freeHooks}/{total}", driveTitleStyle);
        if (Status() is { } status)
            Text(896, 682, 257, 25, status, routeLabel);
    }

    private static void DrawFace(Rect face, Colour outer, Colour inner)
    {
        PlainCard(TrainDriveButtonRect.Moved(0, 3), new Colour(0.005f, 0.02f, 0.028f), 7);
        PlainCard(face, outer, 9);
        PlainCard(face.Grown(-3), inner, 7);
        HudPixel(face.Inner(12, 4, face.Width - 24, 3), Colour.Lerp(outer, Colour.White, 0.4f));
        HudPixel(face.Inner(12, face.Height - 7, face.Width - 24, 3), inner.Shaded(0.75f));
    }

    private static void DrawIcon(Rect plate, Colour colour, bool launches, bool disabled)
    {
        BattleHud.BattleHudImage(plate, BattleHud.HookPlate);
        if (disabled)
        {
            // A tall bar over a short one in the same column forms an exclamation mark.
            HudPixel(plate.Inner(23, 13, 8, 20), colour);
            HudPixel(plate.Inner(23, 38, 8, 6), colour);
        }
        else if (launches)
        {
            // Nine rows share a left edge and narrow from 20 wide in the middle to 4 at the ends,
            // which makes a triangle pointing right.
            for (int row = -4; row <= 4; row++)
                HudPixel(plate.Inner(18, 25 + 4 * row, 20 - 4 * Abs(row), 4), colour);
        }
        else
            BattleHud.BattleHudImage(plate, BattleHud.HookIcon);
    }

    // Space is the pad's X, as the start control's own key.
    private static readonly HandPrompt DrivePrompt = new(
        "点击出发  /  空格",
        "轻触出发",
        "点击出发  /  空格",
        "出发  /  X"
    );
    private static readonly HandPrompt GrabPrompt = new(
        "抓取附近资源  /  空格",
        "轻触抓取附近资源",
        "抓取附近资源  /  空格",
        "抓取附近资源  /  X"
    );

    /// <summary>
    /// The order matters when several cases hold: an obstacle hides the loss of the engine, and
    /// both hide the usual captions. A busy screen transition disables the button but has no
    /// caption of its own.
    /// </summary>
    private (string Title, string Hint) Captions(bool launches, int freeHooks, bool inRange)
    {
        if (drive.BlockingObstacle != null)
            return ("清障中", "等待工人完成清障");
        if (!battle.LocomotiveIntact)
            return ("动力已损毁", battle.phase2Mode ? "需要修复领航战车" : "需要修复动力车厢");
        if (launches)
            return (battle.phase2Mode ? "发动车队" : "启动列车", DrivePrompt.Now);
        return (
            "抓钩",
            freeHooks < 1 ? "抓钩回收中…"
            : inRange ? GrabPrompt.Now
            : "射程内没有资源"
        );
    }

    /// <summary>
    /// One line has room for one message, so the first that applies wins: obstacle, reeling, slime,
    /// then rail.
    /// </summary>
    private string? Status()
    {
        // Rounding down keeps unfinished work from reading 100%: 0.996 shows 99%.
        if (drive.BlockingObstacle is { work: var work, cleared: var cleared })
            return cleared
                ? "障碍已清除 · 准备前进"
                : (battle.phase2Mode ? "坚守车队" : "坚守列车") + $" · 清障 {FloorToInt(Clamp01(work) * 100)}%";
        if (drive.Hooks.GrappleReeling)
            return $"抓钩拉回资源中 · 车速 -{LostPercent(drive.Hooks.GrappleSpeedFactor)}%";
        if (slimePools.SlimeSpeedFactor < 1)
            return $"黏液覆盖 · 行驶速度降低 {LostPercent(slimePools.SlimeSpeedFactor)}%";
        // The 35 is written into the text, so it has to change together with the 0.65 of the
        // game's RailSpeedFactor.
        return drive.RailSpeedFactor < 1 ? "破败铁路 · 行驶速度降低 35%" : null;
    }

    /// <summary>
    /// A factor of 0.65 gives 35; rounding absorbs the small error of the float subtraction.
    /// </summary>
    private static int LostPercent(float factor) => RoundToInt((1 - factor) * 100);

    private void DrawSpeedChange()
    {
        float age = Clock.UnscaledTime - speedNoticeAt;
        if (age > NoticeTime || speedNoticeTarget < 0)
            return;
        bool rising = speedNoticeDelta > 0;
        // Full strength for the first 1.5 seconds, then a fade over the last half second: at an
        // age of 1.75 it is 0.5.
        using var fade = Gui.Fade(Clamp01((NoticeTime - age) * 2));
        if (!rising)
            BattleHud.BattleHudImage(new Rect(966, 539, 20, 20), BattleHud.SlowIcon);
        using var colour = Gui.ContentTint(rising ? mint : new Colour(1, 0.4f, 0.32f));
        // A fall brings its own minus sign from the number, so only a rise needs one added.
        Text(
            990,
            537,
            150,
            26,
            string.Create(NumberMarks.Current, $"{(rising ? "↑ +" : "")}{speedNoticeDelta:0.0} 米/秒"),
            driveSpeedStyle
        );
    }

    private sealed record Look(Colour Outer, Colour Inner);
}
