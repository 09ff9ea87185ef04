using Grimhaul.Audio;
using Grimhaul.Route;
using Grimhaul.Route.Forks;

namespace Grimhaul;

// The events halfway along a chosen branch, which open choices and mend the train.
internal sealed partial class GrimhaulPrototype : IForkSwitch
{
    private const float ForkRepairShare = 0.35f;

    internal RouteForks routeForks => field ??= new(this, this, this, gatherers, railSupplyBoxes);

    internal ForkScreen forkScreen => field ??= new(routeForks, routeForks, this);

    void IForkSwitch.RedrawRoute()
    {
        routeMap.Invalidate();
        BuildRoute();
        UpdateRouteTransforms();
    }

    private void PlanRouteForks()
    {
        float[] buildings = [ShopDistance(0), ShopDistance(1), conversion.Distance, toll.Distance, recycling.Distance];
        float? bossSite = selectedLevel == LevelId.ScorchedFactory ? BossArena.MidBossDistance(run.boss) : null;
        routeForks.PlanRouteForks(
            selectedLevel,
            endlessMode,
            run.runSeed,
            FinishDistance,
            (start, end) => ForkPlanner.IsForkIntervalClear(start, end, SupplyDistance, buildings, bossSite),
            worldSigns
        );
    }

    /// <summary>Fires the event halfway along the chosen branch. True when it opened a choice.</summary>
    private bool UpdateRouteForkEvents()
    {
        if (cardChoice.Open || routeForks.TakeMidEvent() is not { } info)
            return false;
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
