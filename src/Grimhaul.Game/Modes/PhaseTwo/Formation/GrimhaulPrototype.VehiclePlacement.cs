using Grimhaul.Modes.PhaseTwo.Formation;
using Grimhaul.Train;

namespace Grimhaul;

// The run holds while the player chooses a slot for a vehicle that was won or bought; the shops and the card choice
// hand their vehicles over here.
internal sealed partial class GrimhaulPrototype
{
    internal VehiclePlacement Placement =>
        field ??= new(
            cam,
            cameraReturn,
            this,
            this,
            this,
            this,
            carriages,
            Convoy,
            convoyLook,
            cardChoice,
            TrainChoice,
            shops,
            fx.Shake,
            EffectPools.punch
        );

    public bool PlacingVehicle => phase2Mode && Placement.Open;

    public void OpenPhase2Placement(CarriageType type, bool markII, bool fromShop) =>
        Placement.OpenPhase2Placement(type, markII, fromShop);
}
