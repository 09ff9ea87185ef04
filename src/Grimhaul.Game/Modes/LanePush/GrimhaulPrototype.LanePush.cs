using Grimhaul.Modes.LanePush;
using Grimhaul.Relics.Choices;

namespace Grimhaul;

// The central object only opens, steps, draws and closes the lane push.
internal sealed partial class GrimhaulPrototype
{
    internal LanePushHost lanePush => field ??= new(this, this, this, this, miniGameHub);

    internal bool lanePushOpen => lanePush.Session != null;

    private bool lanePushPaused => lanePush.Session is { Paused: true };

    private IMiniGameChoice? LanePushChoice => lanePush.Session?.Choice;
}
