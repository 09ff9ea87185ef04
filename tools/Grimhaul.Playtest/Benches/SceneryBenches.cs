namespace Grimhaul.Playtest.Benches;

internal static class SceneryBenches
{
    /// <summary>Each frame paints one stage's ground, as an endless sector's first frame does.</summary>
    [Bench("ground")]
    private static BenchResult Ground(Driver driver)
    {
        var tile = new GroundTile(BakeTexture(GroundTile.Size, GroundTile.Size, (_, _) => Colour.Clear));
        int painted = 0;
        driver.EachFrame(() => BiomeGround.Paint(tile, new Random(painted), painted++ % LevelId.Count));
        return driver.Measure(frames: 4 * LevelId.Count, warmUp: LevelId.Count);
    }

    /// <summary>Each frame begins an endless sector, with its ground, props and stations.</summary>
    [Bench("sector")]
    private static BenchResult Sector(Driver driver)
    {
        var game = driver.StartRun(endless: true);
        driver.EachFrame(() =>
        {
            game.distance = game.FinishDistance;
            game.AdvanceEndlessRoute();
        });
        return driver.Measure(frames: 2 * LevelId.Count, warmUp: 0);
    }
}
