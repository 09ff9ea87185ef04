/*
 * Applies the road or railway look to the lead, pickup, buildings, names and card pictures in one
 * pass, refreshing the haven and the icons when the convoy look reports a change.
 */
using Grimhaul.Modes.PhaseTwo.Art;
using Grimhaul.Route.Stations;
using Grimhaul.Train;

namespace Grimhaul;

// Switches what outlives a run (the lead, the pickup, buildings, names and icons) between railway and road.
internal sealed partial class GrimhaulPrototype
{
    internal readonly ConvoyLook convoyLook = new();

    private void SyncPhase2Look(bool enable)
    {
        VehicleArt.ApplyPhase2LocomotiveMode(carriages.Locomotive, enable);
        VehicleArt.ApplyPhase2WagonPickupMode(wagonPickup, enable);
        if (
            convoyLook.ApplyPhase2NeutralBuildings(
                enable,
                supply,
                shops,
                havenGrounds,
                selectedLevel,
                worldSigns,
                stylizer
            )
        )
        {
            // A dressed haven has new shapes, so its props are restyled and its boundary is then
            // brought up to date.
            havenGrounds.Props?.Restyle();
            UpdateHavenBoundary();
        }
        convoyLook.Rename(enable);
        // Null means the right pictures are shown already, so nothing is replaced.
        if (
            convoyLook.SwitchIcons(enable, Icons.carIcons, type =>
                Icons.IconBaker.BakeCarriageIcon(type, road: true)
            ) is
            { } icons
        )
            Icons.ShowCarriages(icons);
    }
}
