/*
 * Plants tentacles along the final stage's rails and raises its colossi as the train advances.
 * Reset lays out the tentacles for a run or for the next endless sector, Update raises a colossus
 * when one is due and steps the tentacles, and Prune drops those left behind. The risen count
 * belongs to the caller and picks which arrival comes next, so the same variable must be passed to
 * Reset and Update.
 */
using Grimhaul.Route;
using Grimhaul.Route.Map;
using Grimhaul.Route.Track;

namespace Grimhaul.Combat.Enemies.Hazards;

/// <summary>The final stage's ambushes: tentacles along the rails, and three arrivals of the crawling colossus.</summary>
/// <remarks>How many colossi have risen is the run's own count, handed in by reference.</remarks>
internal sealed class FinalAmbushes(
    IBattleFeedback feedback,
    IBattlefield battle,
    ICombat combat,
    IRouteMarkers markers
)
{
    internal readonly List<RailTentacle> railTentacles = [];

    /// <param name="preserve">Keeps the last endless sector's tentacles where they stand.</param>
    public void Reset(bool preserve, float previousLength, ref int risen)
    {
        // Stations count from the start of the sector, so kept tentacles are moved back by the
        // length of the one just finished and may end up negative. They stay in the list beside
        // the new ones.
        foreach (RailTentacle tentacle in railTentacles)
            if (preserve)
                tentacle.station -= previousLength / TrackScale.MetresPerStation;
            else
                tentacle.Destroy();
        if (!preserve)
            railTentacles.Clear();
        risen = 0;
        // The stage test stands in the loop condition, so on other stages no site is planted,
        // though the old list and the count are still dealt with.
        for (int site = 0; site < FinalAmbushPlan.TentacleSites && markers.Stage.Level == LevelId.FinalFurnace; site++)
        {
            float at = FinalAmbushPlan.TentacleSite(site, battle.Stage.FinishDistance);
            // A site too close to the supply station or either shop is skipped, not moved.
            if (
                FinalAmbushPlan.TentacleClear(
                    at,
                    markers.Stage.SupplyDistance,
                    markers.Stage.ShopDistance(0),
                    markers.Stage.ShopDistance(1)
                )
            )
                railTentacles.Add(
                    new RailTentacle(
                        feedback,
                        battle,
                        combat,
                        at / TrackScale.MetresPerStation,
                        FinalAmbushPlan.TentacleSide(site)
                    )
                );
        }
    }

    public void Update(float dt, ref int risen)
    {
        bool colossusDue =
            markers.Stage.Level == LevelId.FinalFurnace
            && FinalAmbushPlan.ColossusDue(risen, battle.distance, battle.Stage.FinishDistance);
        // If no position is found the count stays as it was, so the arrival is tried again on
        // later updates while it is due.
        if (colossusDue && FinalAmbushPlan.TryCrawlerFrontPosition(battle, risen, out Vector2 position))
            RaiseColossus(position, ref risen);
        foreach (RailTentacle tentacle in railTentacles)
            tentacle.Update(dt);
    }

    /// <summary>Takes away the tentacles rooted behind the endless track's tail.</summary>
    public void Prune(float tail)
    {
        // FindAll returns a separate list, which lets the loop remove from railTentacles as it
        // goes.
        foreach (RailTentacle tentacle in railTentacles.FindAll(tentacle => tentacle.station < tail))
        {
            tentacle.Destroy();
            railTentacles.Remove(tentacle);
        }
    }

    private void RaiseColossus(Vector2 position, ref int risen)
    {
        Enemy colossus = combat.SpawnEnemy(EnemyKind.CrawlingColossus);
        // SpawnEnemy has put it at the edge of the view; position and body are moved together so
        // that they agree.
        colossus.body.Position = colossus.pos = position;
        // The time left and the full duration are set alike, so the rise starts from its
        // beginning.
        colossus.emergence = colossus.emergenceDuration = 1.8f;
        colossus.renderer.Order = SortingOrder.EnemyDetail;
        feedback.Burst(position, 3.5f, new(0.75f, 0.1f, 0.18f, 0.6f));
        risen++;
        Notice("巨型残躯正在逼近！");
    }
}
