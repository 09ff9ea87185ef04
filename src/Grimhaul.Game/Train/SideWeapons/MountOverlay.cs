/*
 * Draws the mount view and runs the gun's flight on top of the state that MountView holds. While
 * no host is picked, Draw lays out a frame for each socket and passes a tap to MountView.Pick;
 * from then on it draws the flight instead. UpdateSideInstallation advances that flight, attaches
 * the gun on landing and reports when the impact has played out. It leaves the view open, for
 * FinishSideInstallation to close.
 */
using Grimhaul.Audio;
using Grimhaul.Core.Devices;
using Grimhaul.Train.Docking;
using static Grimhaul.Services.Localization.Translation;
using static Grimhaul.Train.Docking.DockArt;
using static Grimhaul.Train.SideWeapons.SideGuns;

namespace Grimhaul.Train.SideWeapons;

/// <summary>The frames over the train's sockets, and the gun's flight to the one that was tapped.</summary>
internal sealed class MountOverlay(
    IGameArt art,
    IBattlefield battle,
    IScreenFlow flow,
    IBattleFeedback feedback,
    MountView view
)
{
    private static readonly HandPrompt MountPrompt = new(
        "点击亮框安装。点击金色框可替换其中的武器。",
        "点亮框安装。金色框已有武器，点按即可替换。",
        "点击亮框安装。点击金色框可替换其中的武器。",
        "十字键选中亮框，按 A 安装。金色框已有武器，按 A 即可替换。"
    );

    public const float LiftTime = CarriageFlight.CarriageShowTime;
    /// <summary>
    /// Measured from the pick, not from the end of the lift, so it can be compared with InstallAge
    /// directly.
    /// </summary>
    public const float LandingTime = LiftTime + CarriageFlight.CarriageFlyTime;

    /// <summary>The tap that picked the weapon must not also pick a socket.</summary>
    private const float TapDelay = 0.28f;
    private static readonly Rect MountHeaderIcon = new(39, 24, 65, 65);

    /// <summary>
    /// Rebuilt on each drawing of the sockets. The four lists run in parallel: index i is the same
    /// socket in all of them, so they must be filled in one order.
    /// </summary>
    private readonly List<(CarState Host, bool Right, Vector2 Point)> mountHudPoints = [];
    private readonly List<Vector2> sockets = [];
    private readonly List<Vector2> outward = [];
    private readonly List<Rect> frames = [];

    /// <summary>Moves the gun's flight on: it lifts, lands in its socket and settles. True once it has settled.</summary>
    public bool UpdateSideInstallation(float dt)
    {
        // The age before the step shows which thresholds this step crosses, so each sound and the
        // attachment happen once per flight. A long step may cross both and do both in one call.
        float before = view.InstallAge;
        // When the host is gone, Fly also clears it, so the next Draw shows the sockets again with
        // the same weapon still to be placed.
        if (!view.Fly(dt))
            return false;
        var (host, right, age) = (view.Host!, view.Right, view.InstallAge);
        if (before < LiftTime && age >= LiftTime)
            flow.PlaySfx(Sfx.Whoosh);
        if (before < LandingTime && age >= LandingTime)
        {
            // A gun being replaced stays in its socket until this moment, as AttachSideGun
            // discards it only on landing.
            Vector2 socket = SocketPosition(host.car, right);
            AttachSideGun(host, right, view.Type);
            flow.PlaySfx(Sfx.CarGet);
            feedback.Burst(socket, 1.5f, SideNodeColor);
            feedback.HitSparks(socket, right ? host.car.Right : -host.car.Right, amber, 10);
        }
        return age >= LandingTime + CarriageFlight.CarriageImpactTime;
    }

    /// <param name="placingAll">An ad's placement of every card, which fills free sockets only and cannot be undone.</param>
    public void Draw(bool placingAll)
    {
        DrawHeader(view.Type);
        if (view.Host == null)
            DrawSockets(view.Type, Clock.UnscaledTime - view.OpenedAt, placingAll);
        else
            DrawInstallation(
                art.TurretPictures.TdBuildTowerArt(view.Type),
                OnCanvas(SocketPosition(view.Host.car, view.Right)),
                view.InstallAge
            );
    }

    private static void DrawHeader(CarriageType type)
    {
        HudPixel(24, 18, 1232, 78, new Colour(0.035f, 0.065f, 0.1f, 0.91f));
        TranslatedText(new Rect(115, 24, 748, 34), L("安装侧身武器") + " · " + SideWeaponName(type), serviceName);
    }

    private static void DrawInstallation(Texture icon, Vector2 target, float age)
    {
        // From landing on, the gun is drawn by its host as a mounted weapon, so only the impact is
        // drawn here.
        if (age >= LandingTime)
        {
            DrawDockImpact(target, Clamp01((age - LandingTime) / CarriageFlight.CarriageImpactTime));
            return;
        }
        float lifted = Smooth(age / LiftTime);
        float flown = Progress(LiftTime, LandingTime, age);
        // Starts at the header icon's 65, reaches 65 + 47 = 112 when fully lifted, and shrinks to
        // 112 - 62 = 50 at the socket.
        float size = 65 + 47 * lifted - 62 * flown;
        DockCornerMarks(target, 29, SideNodeColor);
        GrimhaulFocusFx.DrawTexture(
            Rect.Around(
                DockFlightPosition(MountHeaderIcon.Centre + lifted * new Vector2(45, 75), target, flown),
                size,
                size
            ),
            icon
        );
    }

    private void DrawSockets(CarriageType type, float age, bool placingAll)
    {
        GrimhaulFocusFx.DrawTexture(MountHeaderIcon, art.TurretPictures.TdBuildTowerArt(type));
        Text(115, 58, 870, 30, MountPrompt.Now, serviceNote);
        // Going back to the choice of weapon, whose own confirm comes back here: never where the focus opens.
        using (Acting(ButtonAct.Leaves))
            if (!placingAll && !view.FromShop && SoundButton(new Rect(1002, 27, 236, 60), "重选武器", serviceButton))
            {
                view.Close(immediate: false);
                // Close has reset the type to -1, so no socket may be drawn or picked for it in
                // this pass.
                return;
            }
        mountHudPoints.Clear();
        foreach (CarState host in battle.carStates)
        {
            // An inactive carriage gets no frame, just as UpdateMountView leaves it out when
            // fitting the camera.
            if (!host.car.ActiveInHierarchy)
                continue;
            mountHudPoints.Add((host, false, OnCanvas(SocketPosition(host.car, right: false))));
            mountHudPoints.Add((host, true, OnCanvas(SocketPosition(host.car, right: true))));
        }
        ArrangeFrames();
        // The conditions below run left to right: no button exists during the tap delay, nor on a
        // taken socket while placing all. After one successful Pick the host is set, so a second
        // in the same pass is refused.
        for (int i = 0; i < mountHudPoints.Count; i++)
        {
            var (host, right, _) = mountHudPoints[i];
            WeaponCar? gun = GunIn(host, right);
            DrawFrame(frames[i], gun);
            // The focus opens on the first free socket; a taken one trades its weapon away.
            using (Acting(gun == null ? ButtonAct.First : ButtonAct.Discards))
                if (age >= TapDelay && (gun == null || !placingAll) && SoundButton(frames[i]) && view.Pick(host, right))
                    flow.PlaySfx(Sfx.Snap);
        }
    }

    /// <summary>The frame of a socket as last drawn, or null when the view does not show it.</summary>
    public Rect? FrameOf(CarState host, bool right)
    {
        // Reads what the last drawing left behind, so a carriage that has moved since still gives
        // its old frame.
        for (int i = 0; i < mountHudPoints.Count && i < frames.Count; i++)
            if (mountHudPoints[i].Host == host && mountHudPoints[i].Right == right)
                return frames[i];
        return null;
    }

    private Vector2 OnCanvas(Vector2 world) => ScreenToCanvas(battle.cam.WorldToScreen(world));

    private void ArrangeFrames()
    {
        sockets.Clear();
        outward.Clear();
        foreach (var (host, _, point) in mountHudPoints)
        {
            sockets.Add(point);
            // Arrange uses this only for sockets within about one canvas unit of each other, whose
            // own offset is too short to give a direction.
            outward.Add(point - OnCanvas(host.car.LocalToWorld(Vector2.Zero)));
        }
        SocketFrames.Arrange(sockets, outward, frames);
    }

    private void DrawFrame(Rect frame, WeaponCar? gun)
    {
        // Arrange keeps frames between 32 and 68 wide, and a tenth of 32 is already 3.2, so the
        // border is 3 at each of those sizes.
        float border = Min(3, 0.1f * frame.Width);
        HudPixel(frame, gun == null ? SideNodeColor : amber);
        // Covers all but the rim of the coloured rectangle beneath, which is what leaves a border
        // showing.
        HudPixel(frame.Grown(-border), new Colour(0.055f, 0.11f, 0.15f, 0.94f));
        if (gun != null)
        {
            GrimhaulFocusFx.DrawTexture(frame.Grown(-border), art.TurretPictures.TdBuildTowerArt(gun.type));
            return;
        }
        // Two crossed bars form a plus on a free socket; in a 68 wide frame each is about 24.5
        // long and 3 thick.
        HudPixel(Rect.Around(frame.Centre, 0.36f * frame.Width, border), SideNodeColor);
        HudPixel(Rect.Around(frame.Centre, border, 0.36f * frame.Width), SideNodeColor);
    }
}
