using Grimhaul.Modes.Survivor;

namespace Grimhaul;

// The central object only opens, steps, draws and closes the survivor minigame.
internal sealed partial class GrimhaulPrototype
{
    internal SurvivorHost survivor => field ??= new(this, this, this, choiceCards, this, miniGameHub);
}
