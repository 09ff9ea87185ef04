/*
 * Deals side weapons into the card choice at a pickup, and picks the game up again once the chosen
 * gun is mounted. FinishSideInstallation closes the mount view, then hands over to the shop, the
 * remaining placements or the end of the choice. Closing the view gently starts the shared
 * CameraReturn, which UpdatePhase2CameraReturn then counts down.
 */
using Grimhaul.Progression.Research;
using Grimhaul.Train;
using Grimhaul.Train.SideWeapons;
using Grimhaul.Train.Turrets;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Core.FrameStep;
using static Grimhaul.Services.Localization.Translation;
using static Grimhaul.Train.SideWeapons.SideGuns;

namespace Grimhaul;

// Side weapons: where they are found, and the view in which one is mounted.
internal sealed partial class GrimhaulPrototype
{
    internal readonly SideWeaponSchedule sideWeaponSchedule = new();

    internal readonly TurretPictures turretPictures = new();

    internal readonly CameraReturn cameraReturn = new();
    internal MountView Mounting => field ??= new(cam, cameraReturn, fx.Shake);
    internal MountOverlay mountOverlay => field ??= new(this, this, this, this, Mounting);

    /// <summary>
    /// The schedule compares floats exactly, so the distance must be a value taken unchanged from
    /// the wagon schedule.
    /// </summary>
    public bool NextWagonIsSideWeapon => sideWeaponSchedule.Contains(run.nextWagonDistance);

    public void OpenSideWeaponPickup(bool fromFork)
    {
        CarriageType[] offered = SideWeaponSchedule.OfferedSideWeapons(
            research,
            run.runSeed,
            run.wagonEncounterCount,
            fromFork,
            cardChoice.Count
        );
        for (int slot = 0; slot < cardChoice.Count; slot++)
            cardChoice.Deal(slot, new((int)offered[slot]));
        TrainChoice.BeginChoice(true);
        cardChoice.MarkSideWeapons();
        if (fromFork)
            cardChoice.MarkExtra();
    }

    /// <summary>Counts the way back down; while the run is held it also moves the camera itself.</summary>
    internal void UpdatePhase2CameraReturn(bool drivePositionAndZoom)
    {
        if (!cameraReturn.Easing)
            return;
        // At rate 4.2 over 0.85 seconds about 3% of the way is left, as exp(-3.57) is roughly
        // 0.028.
        cameraReturn.Advance(UnscaledStep);
        if (drivePositionAndZoom)
            CameraReturn.EaseCamera(
                cam,
                TrainCenter + battleView.battlePan,
                BattleViewSize * battleView.battleZoom,
                rate: 4.2f,
                UnscaledStep
            );
    }

    /// <summary>The gun has settled in its socket: the view closes, and the choice or the shop goes on.</summary>
    internal void FinishSideInstallation()
    {
        TranslatedNotice(L("已安装侧身武器") + " · " + SideWeaponName(Mounting.Type));
        // Read before Close, which resets both FromShop and the Type that the notice names.
        bool bought = Mounting.FromShop;
        Mounting.Close(immediate: false);
        if (bought)
        {
            shops.LockPurchasesUntil(Clock.UnscaledTime + 0.18f);
            return;
        }
        if (TrainChoice.ContinueAdAllPlacement())
            return;
        // A fork's choice was marked extra when it opened, so it does not use up a scheduled
        // pickup.
        if (!cardChoice.Extra)
            TrainChoice.AdvanceWagonPickup();
        cardChoice.Close();
        UpdateScheduledWagonVisual();
    }
}
