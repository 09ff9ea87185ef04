using Grimhaul.Modes.LanePush;

namespace Grimhaul;

// The central object only opens, steps, draws and closes the lane push.
internal sealed partial class GrimhaulPrototype
{
    internal LanePushHost lanePush => field ??= new(this, this, this, choiceCards, miniGameHub);
}
