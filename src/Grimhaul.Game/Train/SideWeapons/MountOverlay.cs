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
        for (int i = 0; i < mountHudPoints.Count; i++)
        {
            var (host, right, point) = mountHudPoints[i];
            Rect frame = Rect.Around(point, FrameSize(i), FrameSize(i));
            WeaponCar? gun = GunIn(host, right);
            DrawFrame(frame, gun);
            if (age >= TapDelay && (gun == null || !game.adAllPlacementActive) && SoundButton(frame))
                game.SelectSideSlot(host, right);
        }
    }

    /// <summary>As large as it can be without touching another.</summary>
    private float FrameSize(int index)
    {
        float size = 68;
        for (int other = 0; other < mountHudPoints.Count; other++)
        {
            Vector2 gap = Vector2.Abs(mountHudPoints[other].Point - mountHudPoints[index].Point);
            if (other != index)
                size = Min(size, 0.92f * Max(gap.X, gap.Y));
        }
        return size;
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
