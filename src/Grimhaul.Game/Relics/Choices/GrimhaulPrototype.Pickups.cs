/*
 * Opens a choice once the train's distance reaches a waiting pickup that lies before the finish.
 * Opening leaves the carriage pickup's distance as it is; AdvanceWagonPickup moves it on to the
 * next scheduled one.
 */
using Grimhaul.Route;
using static Grimhaul.Relics.Choices.RoutePickups;

namespace Grimhaul;

// The unclaimed carriage and the relic crystal that wait on the route and open a choice when reached.
internal sealed partial class GrimhaulPrototype
{
    internal void UpdateWagonPickup()
    {
        // The pickup still counts as reached while its choice is up, so without the Open check the
        // cards would be dealt again on the next call.
        if (cardChoice.Open || !PickupReached(run.nextWagonDistance, run.distance, FinishDistance))
            return;
        if (NextWagonIsSideWeapon)
        {
            OpenSideWeaponPickup(false);
            return;
        }
        BeginChoice(weapon: true);
        SetCarChoices();
        Notice(phase2Mode ? "发现武装战车！选择载具后编入车队。" : "发现武器车厢！选择武器后接入列车。");
    }

    internal void UpdateRelicPickup()
    {
        PlaceRelicPickup();
        if (!PickupReached(run.nextRelicDistance, run.distance, FinishDistance))
            return;
        OfferUpgrade();
        Notice("发现遗物晶体！选择你的流派升级。");
    }

    internal void AdvanceWagonPickup()
    {
        run.wagonEncounterCount++;
        run.nextWagonDistance = PickupSchedule.NextScheduledPickup(
            run.wagonSchedule,
            run.nextWagonDistance,
            FinishDistance
        );
    }
}
