using Grimhaul.Combat.Enemies.Hazards;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Route.Endless;
using Grimhaul.Route.Harvest;
using Grimhaul.Train;
using static Grimhaul.Art.Terrain.BiomeColours;
using static Grimhaul.Route.Levels;
using static Grimhaul.Route.Track.TrackScale;

namespace Grimhaul;

// Endless mode: one run over a chain of sectors, each an ordinary route joined to the end of the last.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>Stations that the train may run before the track is drawn around it again.</summary>
    private const float EndlessRedrawStations = 10;

    /// <summary>Seconds that the waves hold off while a new sector opens.</summary>
    private const float SectorCalm = 4;

    private readonly SceneryFade sceneryFade = new();

    /// <summary>The best endless distance, kept in the settings and reported to the leaderboard.</summary>
    internal readonly EndlessRecord endlessRecord;

    public void StartEndlessJourney()
    {
        if (!campaign.EndlessUnlocked || QueueScreenTransition(StartEndlessJourney))
            return;
        endlessRecord.SaveEndlessRecord(leaderboard);
        balanceRecorder.End("abandoned_endless_start");
        started = phase2Mode = false;
        endlessMode = true;
        ResetRun();
        WarmBattleArt();
        started = true;
        levelSelection.endlessPreview = false;
        balanceRecorder.Begin();
        analytics.LevelStart(0, endless: true);
    }

    private void ResetEndlessRun()
    {
        endlessRecord.SaveEndlessRecord(leaderboard);
        endlessRecord.LoadEndlessRecord(leaderboard);
        sceneryFade.FinishEndlessScenery();
        routeLine.ForgetTail();
        endlessRecord.SetOut();
        if (!endlessMode)
            return;
        selectedLevel = LevelId.VerdantFrontier;
        biomeProps.BakeEveryStagesProps();
    }

    internal void AdvanceEndlessRoute()
    {
        if (!endlessMode || run.ended || carriages.Flight != null || cardChoice.Open)
            return;
        balanceRecorder.Record("endless_sector_end", "");
        float length = Stage.FinishDistance;
        MoveOriginToSectorEnd(length);
        selectedLevel = (LevelId)(((int)selectedLevel + 1) % levels.Length);
        // No transition hides this frame, and the new stations are still far out of sight.
        stylizer.Deferring = true;
        PrepareRunLayout(seamless: true);
        FurnishSector(length);
        stylizer.Deferring = false;
        UpdateRouteTransforms();
        weather.RefreshWindFoliage(scenery, ResourceNodes.timberPoints);
        sceneryFade.BeginEndlessSceneryFade(scenery, run.TotalDistance);
        UpdateEndlessScenery();
        Notice("进入新的路段，列车与物资已保留。");
        balanceRecorder.Record("endless_sector_start", "");
    }

    private void MoveOriginToSectorEnd(float length)
    {
        routeLine.CaptureEndlessTail(length / MetresPerStation, EndlessRules.EndlessTailLength(carriages.Order.Count));
        run.endlessCompletedDistance += length;
        run.distance -= length;
        foreach (Enemy enemy in enemies)
            enemy.siegeSite = 0;
        foreach (TimberPoint node in ResourceNodes.timberPoints)
            node.station -= length / MetresPerStation;
    }

    private void FurnishSector(float previousLength)
    {
        PickupSchedule.AimAtFirstPickups(run, Stage.FinishDistance);
        run.boss.NewSite();
        supply.Reset();
        StationGrounds.ResetRoadsideShops();
        run.sieges = new();
        FurnishRoute(finishedSector: previousLength);
        ResetHarvesting(preserveTrain: true);
        RefreshFrontierResources(seamless: true);
    }

    private void UpdateEndlessScenery()
    {
        if (!endlessMode)
            return;
        if (Abs(run.distance / MetresPerStation - trackPieces.EndlessRailCentre) > EndlessRedrawStations)
        {
            trackPieces.BuildRoute(Stage, run.distance);
            PruneEndlessResources();
        }
        if (run.distance >= SceneryFade.UnseenMetres)
            stageScenery.FinishGround();
        sceneryFade.Update(run.TotalDistance, cam, biomeGround.Of(Stage.CurrentBiome));
    }

    /// <summary>Removes what has fallen behind the track's tail, unless someone is still working on it.</summary>
    private void PruneEndlessResources()
    {
        float tail = run.distance / MetresPerStation - EndlessRules.EndlessTailLength(carriages.Order.Count);
        ResourceNodes.Prune(tail);
        FinalAmbushes.Prune(tail);
    }
}
