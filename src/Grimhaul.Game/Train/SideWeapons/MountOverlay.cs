using static Grimhaul.Train.SideWeapons.SideGuns;

namespace Grimhaul.Train.SideWeapons;

/// <summary>The frames over the train's sockets, and the gun's flight to the one that was tapped.</summary>
internal sealed class MountOverlay(GrimhaulPrototype game)
{
    public const float LiftTime = CarriageFlight.CarriageShowTime;
    public const float LandingTime = LiftTime + CarriageFlight.CarriageFlyTime;

    /// <summary>The tap that picked the weapon must not also pick a socket.</summary>
    private const float TapDelay = 0.28f;
    private static readonly Rect MountHeaderIcon = new(39, 24, 65, 65);

    private readonly List<(CarState Host, bool Right, Vector2 Point)> mountHudPoints = [];
    private readonly List<Vector2> sockets = [];
    private readonly List<Vector2> outward = [];
    private readonly List<Rect> frames = [];

    public void DrawHeader(int type)
    {
        HudPixel(24, 18, 1232, 78, new Colour(0.035f, 0.065f, 0.1f, 0.91f));
        TranslatedText(new Rect(115, 24, 748, 34), L("安装侧身武器") + " · " + SideWeaponName(type), serviceName);
    }

    public static void DrawInstallation(Texture icon, Vector2 target, float age)
    {
        if (age >= LandingTime)
        {
            DrawDockImpact(target, Clamp01((age - LandingTime) / CarriageFlight.CarriageImpactTime));
            return;
        }
        float lifted = Smooth(age / LiftTime);
        float flown = Progress(LiftTime, LandingTime, age);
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

    public void DrawSockets(int type, float age)
    {
        GrimhaulFocusFx.DrawTexture(MountHeaderIcon, game.MountIcon(type));
        Text(115, 58, 870, 30, "点亮框安装。金色框已有武器，点按即可替换。", serviceNote);
        if (
            !game.adAllPlacementActive
            && !game.shopSideWeaponMount
            && SoundButton(new Rect(1002, 27, 236, 60), "重选武器", serviceButton)
        )
        {
            game.CloseMountView(immediate: false);
            return;
        }
        mountHudPoints.Clear();
        foreach (CarState host in game.carStates)
        {
            if (!host.car.ActiveInHierarchy)
                continue;
            mountHudPoints.Add((host, false, game.WorldToHud(SocketPosition(host.car, right: false))));
            mountHudPoints.Add((host, true, game.WorldToHud(SocketPosition(host.car, right: true))));
        }
        ArrangeFrames();
        for (int i = 0; i < mountHudPoints.Count; i++)
        {
            var (host, right, _) = mountHudPoints[i];
            WeaponCar? gun = GunIn(host, right);
            DrawFrame(frames[i], gun);
            if (age >= TapDelay && (gun == null || !game.adAllPlacementActive) && SoundButton(frames[i]))
                game.SelectSideSlot(host, right);
        }
    }

    /// <summary>The frame of a socket as last drawn, or null when the view does not show it.</summary>
    public Rect? FrameOf(CarState host, bool right)
    {
        for (int i = 0; i < mountHudPoints.Count && i < frames.Count; i++)
            if (mountHudPoints[i].Host == host && mountHudPoints[i].Right == right)
                return frames[i];
        return null;
    }

    private void ArrangeFrames()
    {
        sockets.Clear();
        outward.Clear();
        foreach (var (host, _, point) in mountHudPoints)
        {
            sockets.Add(point);
            outward.Add(point - game.WorldToHud(host.car.LocalToWorld(Vector2.Zero)));
        }
        SocketFrames.Arrange(sockets, outward, frames);
    }

    private void DrawFrame(Rect frame, WeaponCar? gun)
    {
        float border = Min(3, 0.1f * frame.Width);
        HudPixel(frame, gun == null ? SideNodeColor : amber);
        HudPixel(frame.Grown(-border), new Colour(0.055f, 0.11f, 0.15f, 0.94f));
        if (gun != null)
        {
            GrimhaulFocusFx.DrawTexture(frame.Grown(-border), game.MountIcon(gun.type));
            return;
        }
        HudPixel(Rect.Around(frame.Centre, 0.36f * frame.Width, border), SideNodeColor);
        HudPixel(Rect.Around(frame.Centre, border, 0.36f * frame.Width), SideNodeColor);
    }
}
