namespace Grimhaul.Route.Forks;

/// <summary>The route's forks as the choice at a switch shows them, and the choosing of a branch.</summary>
internal interface IForkChoice
{
    /// <summary>Sorted by start.</summary>
    ListView<RouteFork> routeForks { get; }

    /// <summary>The fork whose choice is open; -1 when none is.</summary>
    int activeForkChoice { get; }

    /// <summary>When the choice opened, in unscaled time.</summary>
    float forkChoiceOpenedAt { get; }

    /// <summary>The fork that the train is on, once its branch has been chosen.</summary>
    RouteFork? ActiveChosenFork { get; }

    void ChooseRouteFork(int branch);
}
