using Grimhaul.Art.Terrain;
using Grimhaul.Route;
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Playtest.Benches;

internal static class SceneryBenches
{
    /// <summary>Each frame paints one stage's ground, as the start of a run does.</summary>
    [Bench("ground")]
    private static BenchResult Ground(Driver driver)
    {
        var tile = new GroundTile(BakeTexture(GroundTile.Size, GroundTile.Size, (_, _) => Colour.Clear));
        int painted = 0;
        driver.EachFrame(() => BiomeGround.Paint(tile, new Random(painted), (LevelId)(painted++ % LevelIds.Count)));
        return driver.Measure(frames: 4 * LevelIds.Count, warmUp: LevelIds.Count);
    }

    /// <summary>The first moments of every endless sector, with its ground, props and stations. Watch the worst frame.</summary>
    [Bench("sector")]
    private static BenchResult Sector(Driver driver)
    {
        const int SectorFrames = 90;
        var game = driver.StartRun(endless: true);
        game.WarmBattleArt();
        driver.Wait(4);
        int frame = 0;
        driver.EachFrame(() =>
        {
            if (frame++ % SectorFrames != 0)
                return;
            game.run.distance = game.Stage.FinishDistance;
            game.AdvanceEndlessRoute();
        });
        // Art is painted on other threads between frames, so these must come no faster than a player's do.
        return driver.Measure(LevelIds.Count * SectorFrames, warmUp: 0, betweenFrames: () =>
            Thread.Sleep(1000 / Driver.FrameRate)
        );
    }
}
