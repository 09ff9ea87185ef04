using Grimhaul.Audio;
using Grimhaul.Combat.Effects;
using Grimhaul.Modes.PhaseTwo.Art;
using Grimhaul.Modes.PhaseTwo.Formation;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using Grimhaul.Train.SideWeapons;
using static Grimhaul.Core.FrameStep;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul;

// The run holds while the player chooses a slot for a vehicle that was won or bought.
internal sealed partial class GrimhaulPrototype
{
    internal VehiclePlacement Placement => field ??= new(cam, cameraReturn);
    internal PlacementOverlay placementOverlay => field ??= new(this, this, this, Convoy.convoyFormation, convoyLook);

    public bool PlacingVehicle => phase2Mode && Placement.Open;

    public void OpenPhase2Placement(CarriageType type, bool markII, bool fromShop)
    {
        fx.Shake.Reset();
        Placement.Offer(type, markII, fromShop, Clock.UnscaledTime);
        Convoy.convoyFormation.RefreshPhase2PlacementSlots();
    }

    internal void ConfirmPhase2Placement(Phase2Slot slot)
    {
        if (PlacingVehicle && Convoy.convoyFormation.FindCarInPhase2Slot(slot) == null)
            DeployVehicle(slot);
    }

    internal void UpdatePhase2Placement()
    {
        if (Placement.CanCancelPlacement(cardChoice.PlacingAll) && GrimhaulGamepad.EscapePressed)
        {
            Placement.Close(immediate: false);
            PlaySfx(Sfx.Click);
            return;
        }
        Convoy.convoyFormation.RefreshPhase2PlacementSlots();
        // With no cell to tap there would be no way on.
        if (Convoy.convoyFormation.phase2AdjacentCache.Count == 0)
            DeployVehicle(Convoy.convoyFormation.DefaultSlot());
        else
        {
            var (position, size) = Placement.FrameFormation(this, Convoy.convoyFormation);
            CameraReturn.EaseCamera(cam, position, size, rate: 7.5f, UnscaledStep);
        }
    }

    internal void DrawPhase2Placement()
    {
        if (placementOverlay.Draw(Placement, Placement.CanCancelPlacement(cardChoice.PlacingAll)) is { } slot)
            ConfirmPhase2Placement(slot);
    }

    private void DeployVehicle(Phase2Slot slot)
    {
        var (type, markII, fromShop) = (Placement.Type, Placement.MarkII, Placement.FromShop);
        Placement.Close(immediate: false);
        AttachOfferedCar(type, markII);
        SceneObject body = carriages.Cars[^1].body;
        Convoy.convoyFormation.Forget(body);
        Convoy.convoyFormation.Assign(body, slot);
        Convoy.convoyFormation.UpdatePhase2ConvoyVehicle(body, this, carriages, dt: 0);
        VehicleMoments.ShowVehicleArrival(this, Convoy.convoyDust, body);
        FeedbackMoments.FeedbackCarriageDocked(fx.Shake, punch);
        if (fromShop)
            shops.LockPurchasesUntil(Clock.UnscaledTime + 0.18f);
        else if (TrainChoice.ContinueAdAllPlacement())
            return;
        else
            TrainChoice.CloseCarriageChoice();
        TranslatedNotice(Phrase.Of("已部署：{0} → {1}！", L(convoyLook.Names.Of(type)), slot.Phase2SlotLabel));
    }
}
