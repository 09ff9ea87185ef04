using Grimhaul.Route;

namespace Grimhaul;

// The stage that the run's mode and choice of level make.
internal sealed partial class GrimhaulPrototype
{
    public Stage Stage => new(selectedLevel, endlessMode, phase2Mode);
}
