using Grimhaul.Route.Forks;

namespace Grimhaul;

// The choice open at a switch, which the run's fork state holds.
internal sealed partial class GrimhaulPrototype : IForkChoice
{
    int IForkChoice.activeForkChoice => run.forks.Active;
    float IForkChoice.forkChoiceOpenedAt => run.forks.OpenedAt;
}
