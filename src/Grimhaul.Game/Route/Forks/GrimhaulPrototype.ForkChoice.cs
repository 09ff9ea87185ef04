using Grimhaul.Route.Forks;

namespace Grimhaul;

// The route's forks as the choice at a switch reads them.
internal sealed partial class GrimhaulPrototype : IForkChoice
{
    ListView<RouteFork> IForkChoice.routeForks => routeForks;
    int IForkChoice.activeForkChoice => run.forks.Active;
    float IForkChoice.forkChoiceOpenedAt => run.forks.OpenedAt;
}
