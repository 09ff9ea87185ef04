using Grimhaul.Progression;

namespace Grimhaul;

// The cards that follow a settlement which opened a stage: the stage's, then a minigame's or a skill's.
internal sealed partial class GrimhaulPrototype
{
    internal readonly UnlockPopups unlockPopups = new();
}
