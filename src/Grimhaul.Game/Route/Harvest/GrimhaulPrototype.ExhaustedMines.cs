using Grimhaul.Route.Harvest.Screens;

namespace Grimhaul;

// A spent mine keeps its shape, so a label says that there is nothing left in it.
internal sealed partial class GrimhaulPrototype
{
    internal ExhaustedMineLabels ExhaustedMines => field ??= new(this, this);
}
