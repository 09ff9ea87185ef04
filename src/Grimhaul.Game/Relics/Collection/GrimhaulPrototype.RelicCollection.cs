using Grimhaul.Relics.Collection;

namespace Grimhaul;

// The run's relics, and when their labels over the carriages may show.
internal sealed partial class GrimhaulPrototype
{
    internal RelicCollection Relics =>
        field ??= new(
            this,
            this,
            this,
            this,
            carriages,
            cardChoice,
            resourceHud,
            amount => RestoreCarHealth(amount, playSound: true),
            // Labels wait while anything covers the train.
            () =>
                started
                && !run.ended
                && !pauseMenu.paused
                && !cardChoice.Open
                && shops.Active < 0
                && !(supply.Docked || toll.Open || conversion.Open || recycling.Open)
                && !(fusion.Running || fusion.InPrelude)
        );
}
