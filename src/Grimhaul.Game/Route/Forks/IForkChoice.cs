namespace Grimhaul.Route.Forks;

/// <summary>The choice open at a switch, and the choosing of a branch.</summary>
internal interface IForkChoice
{
    /// <summary>The fork whose choice is open; -1 when none is.</summary>
    int activeForkChoice { get; }

    /// <summary>When the choice opened, in unscaled time.</summary>
    float forkChoiceOpenedAt { get; }

    void ChooseRouteFork(int branch);
}
