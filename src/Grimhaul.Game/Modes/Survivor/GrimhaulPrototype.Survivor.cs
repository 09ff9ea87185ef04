using Grimhaul.Modes.Survivor;
using Grimhaul.Relics.Choices;

namespace Grimhaul;

// The central object only opens, steps, draws and closes the survivor minigame.
internal sealed partial class GrimhaulPrototype
{
    internal SurvivorHost survivor => field ??= new(this, this, this, this, this, miniGameHub);

    internal bool survivorOpen => survivor.Session != null;

    private bool survivorPaused => survivor.Session is { Paused: true };
}
