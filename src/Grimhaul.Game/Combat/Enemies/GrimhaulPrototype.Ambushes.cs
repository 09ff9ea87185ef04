using Grimhaul.Combat.Enemies;
using Grimhaul.Combat.Enemies.Hazards;
using Grimhaul.Route;

namespace Grimhaul;

// The final stage's ambushes: tentacles along the rails, and three arrivals of the crawling colossus.
internal sealed partial class GrimhaulPrototype
{
    internal readonly List<RailTentacle> railTentacles = [];

    /// <param name="preserve">Keeps the last endless sector's tentacles where they stand.</param>
    internal void ResetFinalAmbushes(bool preserve, float previousLength)
    {
        foreach (RailTentacle tentacle in railTentacles)
            if (preserve)
                tentacle.station -= previousLength / MetresPerStation;
            else
                tentacle.Destroy();
        if (!preserve)
            railTentacles.Clear();
        run.finalCrawlerSpawn = 0;
        for (int site = 0; site < FinalAmbushPlan.TentacleSites && selectedLevel == LevelId.FinalFurnace; site++)
        {
            float at = FinalAmbushPlan.TentacleSite(site, FinishDistance);
            if (FinalAmbushPlan.TentacleClear(at, SupplyDistance, ShopDistance(0), ShopDistance(1)))
                railTentacles.Add(
                    new RailTentacle(this, this, this, at / MetresPerStation, FinalAmbushPlan.TentacleSide(site))
                );
        }
    }

    internal void UpdateFinalAmbushes(float dt)
    {
        bool colossusDue =
            selectedLevel == LevelId.FinalFurnace
            && FinalAmbushPlan.ColossusDue(run.finalCrawlerSpawn, run.distance, FinishDistance);
        if (colossusDue && FinalAmbushPlan.TryCrawlerFrontPosition(this, run.finalCrawlerSpawn, out Vector2 position))
            RaiseColossus(position);
        foreach (RailTentacle tentacle in railTentacles)
            tentacle.Update(dt);
    }

    private void RaiseColossus(Vector2 position)
    {
        Enemy colossus = SpawnEnemy(EnemyKind.CrawlingColossus);
        colossus.body.Position = colossus.pos = position;
        colossus.emergence = colossus.emergenceDuration = 1.8f;
        colossus.renderer.Order = SortingOrder.EnemyDetail;
        Burst(position, 3.5f, new(0.75f, 0.1f, 0.18f, 0.6f));
        run.finalCrawlerSpawn++;
        Notice("巨型残躯正在逼近！");
    }
}
