using static Grimhaul.Train.SideWeapons.SideGuns;

namespace Grimhaul;

// Side weapons: where they are found, and the view in which one is mounted.
internal sealed partial class GrimhaulPrototype
{
    private const int PickupsPerSideWeapon = 5;
    private const int SideWeaponSeed = 7919;
    private const float CameraReturnTime = 0.85f;

    /// <summary>The carriage pickups of this run, in metres, that hand out a side weapon instead.</summary>
    internal readonly List<float> sideWeaponSchedule = [];

    /// <summary>The type being mounted, or -1. The mount view is open exactly while there is one.</summary>
    internal int selectedSideWeapon = -1;
    internal bool shopSideWeaponMount;

    /// <summary>Seconds left of the camera's way back to the battle view.</summary>
    internal float phase2CamEaseTime;
    internal readonly TurretPictures turretPictures = new();
    private float mountViewStart;
    private float savedMountViewSize;
    private Vector2 savedMountViewPosition;
    private CarState? installHost;
    private bool installRight;
    private float installAge;

    internal MountOverlay mountOverlay => field ??= new(this);

    internal bool NextWagonIsSideWeapon => sideWeaponSchedule.Contains(nextWagonDistance);

    public Texture MountIcon(int type) => turretPictures.TdBuildTowerArt(type);

    /// <summary>One from each equal stretch of the pickup schedule, so that they spread over the route.</summary>
    internal void AssignSideWeaponNodes()
    {
        sideWeaponSchedule.Clear();
        if (selectedLevel < LevelId.OldForestTrail)
            return;
        var random = new Random(runSeed ^ SideWeaponSeed);
        int nodes = RoundToInt((float)wagonSchedule.Count / PickupsPerSideWeapon);
        for (int i = 0; i < nodes; i++)
            sideWeaponSchedule.Add(
                wagonSchedule[random.Next(i * wagonSchedule.Count / nodes, (i + 1) * wagonSchedule.Count / nodes)]
            );
    }

    /// <summary>Bans do not apply to side weapons.</summary>
    internal void OpenSideWeaponPickup(bool fromFork)
    {
        List<int> pool =
        [
            .. Enumerable.Range(0, CarriageType.Count).Where(type => IsWeaponCar(type) && CarBlueprintUnlocked(type)),
        ];
        var random = new Random(runSeed ^ (fromFork ? 20253 : 0) ^ (wagonEncounterCount + 1) * SideWeaponSeed);
        for (int slot = 0; slot < cardChoice.Count; slot++)
        {
            cardChoice.Deal(slot, new(pool[random.Next(pool.Count)]));
            pool.Remove(cardChoice[slot].Id);
        }
        BeginChoice(true);
        cardChoice.MarkSideWeapons();
        if (fromFork)
            cardChoice.MarkExtra();
        selectedSideWeapon = -1;
    }

    internal void OpenMountView(int type)
    {
        ResetCameraShake();
        (savedMountViewPosition, savedMountViewSize) = (cam.Position, cam.Size);
        (selectedSideWeapon, mountViewStart, phase2CamEaseTime) = (type, Clock.UnscaledTime, 0);
    }

    internal void CloseMountView(bool immediate)
    {
        if (selectedSideWeapon < 0)
            return;
        if (immediate)
            (cam.Position, cam.Size) = (savedMountViewPosition, savedMountViewSize);
        phase2CamEaseTime = immediate ? 0 : CameraReturnTime;
        selectedSideWeapon = -1;
    }

    internal void SelectSideSlot(CarState host, bool right)
    {
        if (selectedSideWeapon < 0 || installHost != null)
            return;
        (installHost, installRight, installAge) = (host, right, 0);
        PlaySfx(Sfx.Snap);
    }

    /// <summary>Counts the way back down; while the run is held it also moves the camera itself.</summary>
    internal void UpdatePhase2CameraReturn(bool drivePositionAndZoom)
    {
        if (phase2CamEaseTime <= 0)
            return;
        phase2CamEaseTime = Max(0, phase2CamEaseTime - UnscaledStep);
        if (drivePositionAndZoom)
            EaseCamera(TrainCenter + battlePan, BattleViewSize * battleZoom, rate: 4.2f);
    }

    internal void DrawNextSideWeaponMapNode()
    {
        foreach (float metres in sideWeaponSchedule)
        {
            if (metres < nextWagonDistance)
                continue;
            routeMap.DrawMapFacility(metres, SideNodeColor, "W");
            return;
        }
    }

    internal void ResetSideWeapons()
    {
        installHost = null;
        CloseMountView(immediate: true);
        foreach (CarState state in carStates)
        {
            RemoveSideGun(state, right: false);
            RemoveSideGun(state, right: true);
        }
        shopSideWeaponMount = false;
    }

    internal void EaseCamera(Vector2 position, float size, float rate)
    {
        float share = 1 - Exp(-rate * UnscaledStep);
        (cam.Position, cam.Size) = (Lerp(cam.Position, position, share), Lerp(cam.Size, size, share));
    }

    /// <summary>Eases the camera until every socket fits the canvas below the header.</summary>
    private void UpdateMountView()
    {
        Vector2 low = new(float.MaxValue),
            high = new(float.MinValue);
        foreach (SceneObject body in trainOrder)
        {
            for (int side = 0; body.ActiveInHierarchy && side < 2; side++)
            {
                Vector2 socket = SocketPosition(body, right: side == 1).Rotated(-cam.Rotation);
                (low, high) = (Vector2.Min(low, socket), Vector2.Max(high, socket));
            }
        }
        if (low.X > high.X)
            return;
        float unitsPerPixel = Max(Max((high.X - low.X) / 1120, (high.Y - low.Y) / 502), 0.009f);
        EaseCamera(
            ((low + high) / 2).Rotated(cam.Rotation) + cam.Up * 50 * unitsPerPixel,
            unitsPerPixel * WindowOnCanvas.Height / 2,
            rate: 7.5f
        );
    }

    private void UpdateSideInstallation(float dt)
    {
        if (installHost is not { car.Exists: true } host)
        {
            installHost = null;
            return;
        }
        float before = installAge;
        installAge += dt;
        if (before < MountOverlay.LiftTime && installAge >= MountOverlay.LiftTime)
            PlaySfx(Sfx.Whoosh);
        if (before < MountOverlay.LandingTime && installAge >= MountOverlay.LandingTime)
        {
            Vector2 socket = SocketPosition(host.car, installRight);
            AttachSideGun(host, installRight, selectedSideWeapon);
            PlaySfx(Sfx.CarGet);
            Burst(socket, 1.5f, SideNodeColor);
            HitSparks(socket, installRight ? host.car.Right : -host.car.Right, amber, 10);
        }
        if (installAge >= MountOverlay.LandingTime + CarriageFlight.CarriageImpactTime)
            FinishSideInstallation();
    }

    private void FinishSideInstallation()
    {
        TranslatedNotice(L("已安装侧身武器") + " · " + SideWeaponName(selectedSideWeapon));
        installHost = null;
        CloseMountView(immediate: false);
        if (shopSideWeaponMount)
        {
            shopSideWeaponMount = false;
            shops.LockPurchasesUntil(Clock.UnscaledTime + 0.18f);
            return;
        }
        if (ContinueAdAllPlacement())
            return;
        if (!cardChoice.Extra)
            AdvanceWagonPickup();
        cardChoice.Close();
        UpdateScheduledWagonVisual();
    }

    private void DrawSideSlots()
    {
        mountOverlay.DrawHeader(selectedSideWeapon);
        if (installHost == null)
            mountOverlay.DrawSockets(selectedSideWeapon, Clock.UnscaledTime - mountViewStart);
        else
            MountOverlay.DrawInstallation(
                MountIcon(selectedSideWeapon),
                WorldToHud(SocketPosition(installHost.car, installRight)),
                installAge
            );
    }
}
