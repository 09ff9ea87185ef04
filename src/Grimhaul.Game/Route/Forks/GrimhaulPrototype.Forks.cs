using Grimhaul.Audio;
using Grimhaul.Route;
using Grimhaul.Route.Forks;

namespace Grimhaul;

// On the later stages the route splits: the train stops at the switch, and the player picks a branch.
internal sealed partial class GrimhaulPrototype : IForkChoice
{
    private const float ForkRepairShare = 0.35f;

    /// <summary>Sorted by start.</summary>
    internal readonly List<RouteFork> routeForks = [];

    internal ForkScreen forkScreen => field ??= new(routeForks, this, this);

    private void PlanRouteForks()
    {
        ForkProps.ClearRouteForkVisuals(routeForks);
        run.forks.Close();
        if (!ForkPlanner.RouteForksEnabled(endlessMode, selectedLevel))
            return;
        float[] buildings = [ShopDistance(0), ShopDistance(1), conversion.Distance, toll.Distance, recycling.Distance];
        float? bossSite = selectedLevel == LevelId.ScorchedFactory ? BossArena.MidBossDistance(run.boss) : null;
        ForkPlanner.PlanRouteForks(routeForks, selectedLevel, run.runSeed, FinishDistance, (start, end) =>
            ForkPlanner.IsForkIntervalClear(start, end, SupplyDistance, buildings, bossSite)
        );
        ForkProps.BuildRouteForkVisuals(routeForks, root, worldSigns);
        ForkProps.UpdateRouteForkVisualPositions(routeForks, this);
    }

    private bool TryTriggerRouteFork(float previousDistance)
    {
        for (int i = 0; i < routeForks.Count && run.forks.Active < 0; i++)
        {
            RouteFork fork = routeForks[i];
            if (fork.ChosenInfo != null || previousDistance >= fork.startDistance || run.distance < fork.startDistance)
                continue;
            run.distance = fork.startDistance;
            run.forks.Open(i, Clock.UnscaledTime);
            run.HaltTrain();
            gatherers.RecallWorkers();
            PlaySfx(Sfx.Open);
            return true;
        }
        return false;
    }

    public void ChooseRouteFork(int branch)
    {
        if (
            run.forks.Active < 0
            || run.forks.Active >= routeForks.Count
            || branch is not (RouteFork.Left or RouteFork.Right)
        )
            return;
        RouteFork fork = routeForks[run.forks.Active];
        RouteBranchInfo info = fork.Branch(branch);
        fork.chosenBranch = branch;
        run.forks.Close();
        for (int crate = 1; crate <= info.extraCrates; crate++)
            railSupplyBoxes.AddForkSupplyBox(fork.MetresAt(info.extraCrates == 1 ? 0.68f : 0.36f * crate));
        if (info.kind != RouteBranchKind.SupplyConvoy)
            fork.midMarker = ForkProps.EventMarker(info.accent, root);
        routeMap.Invalidate();
        BuildRoute();
        UpdateRouteTransforms();
        PlaySfx(Sfx.Snap);
        PlaySfx(Sfx.Select);
        run.moving = LocomotiveIntact;
        Notice((branch == RouteFork.Left ? "已切入左路 · " : "已切入右路 · ") + info.title);
    }

    /// <summary>Fires the event halfway along the chosen branch. True when it opened a choice.</summary>
    private bool UpdateRouteForkEvents()
    {
        // Not a test for crossing the point: a crate or a stop may have taken the frame in which the train did.
        if (
            cardChoice.Open
            || RouteFork.ActiveChosenFork(routeForks, run.distance)
                is not { midEventTriggered: false, ChosenInfo: { } info } fork
            || run.distance < fork.midEventMetres
        )
            return false;
        fork.midEventTriggered = true;
        fork.midMarker?.Active = false;
        switch (info.kind)
        {
            case RouteBranchKind.RelicGauntlet:
                TrainChoice.OfferUpgrade();
                cardChoice.MarkExtra();
                Notice("支线遗物发现！选择额外遗物。");
                return true;
            case RouteBranchKind.ArmorySiding:
                OpenSideWeaponPickup(true);
                Notice("军火岔道补给！选择侧身武器。");
                return true;
            case RouteBranchKind.HeavyBounty:
                TrainChoice.BeginChoice(true);
                cardChoice.MarkExtra();
                TrainChoice.SetCarChoices();
                Notice("重装支线补给！额外接入一节车厢。");
                return true;
            case RouteBranchKind.RepairBypass:
                RepairAtBypass(info.accent);
                return false;
            default:
                return false;
        }
    }

    private void RepairAtBypass(Colour accent)
    {
        foreach (CarState state in carriages.States)
        {
            if (!state.wrecked)
                HealCar(state, ForkRepairShare * state.maxHealth);
        }
        PlaySfxVoice(Sfx.Repair, carriages.Locomotive.Position, 0.85f);
        Burst(TrainCenter, 4.5f, accent);
        Notice("应急抢修完成！全列车恢复 35% 耐久。");
    }
}
