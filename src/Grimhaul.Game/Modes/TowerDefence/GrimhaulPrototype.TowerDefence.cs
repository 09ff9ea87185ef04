using Grimhaul.Modes.TowerDefence;

namespace Grimhaul;

// The central object only opens, steps, draws and closes tower defence.
internal sealed partial class GrimhaulPrototype
{
    internal TowerDefenceHost towerDefense => field ??= new(this, this, this, this, choiceCards, this, miniGameHub);
}
