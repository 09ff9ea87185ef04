/*
 * Checks the train's distance against the waiting carriage and crystal, and opens the matching
 * choice. The carriage pickup moves on when its choice closes, the crystal when a relic is
 * applied, unless the offer was an extra one.
 */
using Grimhaul.Route;
using static Grimhaul.Relics.Choices.RoutePickups;

namespace Grimhaul.Relics.Choices;

// The unclaimed carriage and the relic crystal that wait on the route and open a choice when reached.
internal sealed partial class TrainChoice
{
    public void UpdateWagonPickup()
    {
        RunState state = run.State;
        // With a pickup at 400 and a finish at 1000, a distance of 399 does nothing and 400 opens
        // the choice; a pickup at 1000 or beyond never opens.
        if (cardChoice.Open || !PickupReached(state.nextWagonDistance, state.distance, run.Stage.FinishDistance))
            return;
        if (run.NextWagonIsSideWeapon)
        {
            run.OpenSideWeaponPickup(false);
            return;
        }
        BeginChoice(weapon: true);
        SetCarChoices();
        Notice(desk.Convoy ? "发现武装战车！选择载具后编入车队。" : "发现武器车厢！选择武器后接入列车。");
    }

    public void UpdateRelicPickup()
    {
        // Placed before the distance check, so the crystal is kept up to date on calls that open
        // nothing.
        run.PlaceRelicPickup();
        if (!PickupReached(run.State.nextRelicDistance, run.State.distance, run.Stage.FinishDistance))
            return;
        OfferUpgrade();
        Notice("发现遗物晶体！选择你的流派升级。");
    }

    public void AdvanceWagonPickup()
    {
        RunState state = run.State;
        state.wagonEncounterCount++;
        state.nextWagonDistance = PickupSchedule.NextScheduledPickup(
            state.wagonSchedule,
            state.nextWagonDistance,
            run.Stage.FinishDistance
        );
    }
}
