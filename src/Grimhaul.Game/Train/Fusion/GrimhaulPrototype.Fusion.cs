using Grimhaul.Train.Fusion;

namespace Grimhaul;

// When the automatic fusion may look for three carriages to fuse: nothing blocks it, and no screen is over the run.
internal sealed partial class GrimhaulPrototype : IFusionYard
{
    internal AutomaticFusion fusion => field ??= new(FusionBench, this, this, this, carriages);

    internal FusionBench FusionBench =>
        field ??= new(this, this, this, CarriageNames, UtilityCars, Convoy, carriages, supply, balanceRecorder);

    bool IFusionYard.ScreenBlocksFusion =>
        pauseMenu.paused
        || cardChoice.Open
        || PlacingVehicle
        || recycling.Open
        || testPanel.Open
        || researchScreen.Open
        || levelSelection.Open
        || arrival.Running
        || run.defeat.Active
        || encyclopedia.Open
        || releaseNotes.Open
        || SaveConfirmation.Open
        || ScreenTransitionBusy;

    internal FusionShow fusionShow => field ??= new(this, this, CarriageNames, missionCards, fusion);
}
