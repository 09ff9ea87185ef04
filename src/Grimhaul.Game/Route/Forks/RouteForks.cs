using System.Collections;
using Grimhaul.Audio;
using Grimhaul.Route.Crates;
using Grimhaul.Route.Harvest.Workers;
using Grimhaul.Services.Localization;

namespace Grimhaul.Route.Forks;

/// <summary>
/// The route's forks on the later stages: the train stops at each switch until the player picks a branch, and halfway
/// along the branch its event comes due. Read as the list of forks, sorted by start.
/// </summary>
internal sealed class RouteForks(
    IForkSwitch stop,
    IBattlefield battle,
    IBattleFeedback feedback,
    WorkerCrew gatherers,
    RailSupplyBoxes railSupplyBoxes
) : IForkChoice, IEnumerable<RouteFork>
{
    private readonly List<RouteFork> forks = [];

    public int Count => forks.Count;

    public RouteFork this[int index] => forks[index];

    public static implicit operator ListView<RouteFork>(RouteForks routeForks) => routeForks.forks;

    public List<RouteFork>.Enumerator GetEnumerator() => forks.GetEnumerator();

    IEnumerator<RouteFork> IEnumerable<RouteFork>.GetEnumerator() => forks.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => forks.GetEnumerator();

    /// <summary>Takes the last route's forks and their props away, and closes any choice at a switch.</summary>
    /// <remarks>The last run's forks would bend the new track and everything placed along it.</remarks>
    public void ClearRouteForks()
    {
        ForkProps.ClearRouteForkVisuals(forks);
        stop.Run.forks.Close();
    }

    /// <summary>Plans this route's forks, where the stage has them, and builds their switches.</summary>
    /// <param name="clear">Whether a stretch of the route, from and to metres, may become a fork.</param>
    public void PlanRouteForks(
        LevelId level,
        bool endless,
        int seed,
        float finish,
        Func<float, float, bool> clear,
        WorldSigns signs
    )
    {
        ClearRouteForks();
        if (!ForkPlanner.RouteForksEnabled(endless, level))
            return;
        ForkPlanner.PlanRouteForks(forks, level, seed, finish, clear);
        ForkProps.BuildRouteForkVisuals(forks, battle.root, signs);
        ForkProps.UpdateRouteForkVisualPositions(forks, battle);
    }

    /// <summary>Stops the train at the first switch it passed since the previous distance. True when it did.</summary>
    public bool TryTriggerRouteFork(float previousDistance)
    {
        RunState run = stop.Run;
        for (int i = 0; i < forks.Count && run.forks.Active < 0; i++)
        {
            RouteFork fork = forks[i];
            if (fork.ChosenInfo != null || previousDistance >= fork.startDistance || run.distance < fork.startDistance)
                continue;
            run.distance = fork.startDistance;
            run.forks.Open(i, Clock.UnscaledTime);
            stop.Run.HaltTrain();
            gatherers.RecallWorkers();
            feedback.PlaySfx(Sfx.Open);
            return true;
        }
        return false;
    }

    public void ChooseRouteFork(int branch)
    {
        RunState run = stop.Run;
        if (
            run.forks.Active < 0
            || run.forks.Active >= forks.Count
            || branch is not (RouteFork.Left or RouteFork.Right)
        )
            return;
        RouteFork fork = forks[run.forks.Active];
        RouteBranchInfo info = fork.Branch(branch);
        fork.chosenBranch = branch;
        run.forks.Close();
        for (int crate = 1; crate <= info.extraCrates; crate++)
            railSupplyBoxes.AddForkSupplyBox(fork.MetresAt(info.extraCrates == 1 ? 0.68f : 0.36f * crate));
        if (info.kind != RouteBranchKind.SupplyConvoy)
            fork.midMarker = ForkProps.EventMarker(info.accent, battle.root);
        stop.RedrawRoute();
        feedback.PlaySfx(Sfx.Snap);
        feedback.PlaySfx(Sfx.Select);
        run.moving = battle.LocomotiveIntact;
        Notice((branch == RouteFork.Left ? "已切入左路 · " : "已切入右路 · ") + info.title);
    }

    /// <summary>The chosen branch whose halfway event the train has just reached, marked as fired; null while none is.</summary>
    /// <remarks>Not a test for crossing the point: a crate or a stop may have taken the frame in which the train did.</remarks>
    public RouteBranchInfo? TakeMidEvent()
    {
        if (
            RouteFork.ActiveChosenFork(forks, battle.distance)
                is not { midEventTriggered: false, ChosenInfo: { } info } fork
            || battle.distance < fork.midEventMetres
        )
            return null;
        fork.midEventTriggered = true;
        fork.midMarker?.Active = false;
        return info;
    }
}
