using Grimhaul.Route;

namespace Grimhaul.Tests.Core;

/// <summary>
/// Every proof that a change alters nothing compares pictures and per-frame hashes, so what a game draws depends on
/// its seed and its own frames alone, never on what ran before it in the process.
/// </summary>
public sealed class SameSeedTests
{
    private const int Frames = 240;

    [Fact]
    public void ARunFromASeedDrawsTheSameAfterOtherGames()
    {
        string[] first = PlayedRun();
        using (var other = Driver.StartGame(new DriverOptions { Seed = 3 }))
        {
            other.StartRun(LevelId.FrozenSnowfield, endless: true);
            other.Wait(2);
        }
        // Which leaves pictures of its own alive.
        Picture(CaseAttribute.Scenes(), "engine-sprites");

        Assert.Equal(first, PlayedRun());
    }

    [Theory]
    [InlineData("sheet-liveries", "engine-pixel-view")]
    [InlineData("lane-push", "engine-sprites")]
    public void ASceneDrawsTheSameAfterAnother(string scene, string before)
    {
        var scenes = CaseAttribute.Scenes();
        string alone = Picture(scenes, scene);
        Picture(scenes, before);

        Assert.Equal(alone, Picture(scenes, scene));
    }

    private static string[] PlayedRun()
    {
        using var driver = Driver.StartGame(new DriverOptions { Seed = 7 });
        driver.StartRun(LevelId.OldForestTrail);
        var hashes = new string[Frames];
        for (int frame = 0; frame < Frames; frame++)
        {
            driver.Step();
            hashes[frame] = Driver.FrameHash();
        }
        return hashes;
    }

    private static string Picture(SortedDictionary<string, Action<Driver>> scenes, string name)
    {
        using var driver = new Driver();
        scenes[name](driver);
        driver.StepPicture();
        return Driver.FrameHash();
    }
}
