namespace Grimhaul.Tests.Engine;

public class GameResourcesTests
{
    [Fact]
    public void MissingAndBrokenResourcesGiveNullAndAreNotedUnlessOptional()
    {
        using var driver = new Driver();
        GameResources.Reset(driver.DataFolder);
        File.WriteAllText(Path.Combine(driver.DataFolder, "broken.png"), "not a picture");
        File.WriteAllText(Path.Combine(driver.DataFolder, "noise.ogg"), "not a sound");
        File.WriteAllText(Path.Combine(driver.DataFolder, "note.txt"), "列车");

        Assert.Equal("列车", GameResources.Text("note"));
        Assert.Null(GameResources.Image("broken"));
        Assert.Null(GameResources.Clip("noise"));
        Assert.Null(GameResources.Text("absent"));
        Assert.Null(GameResources.Text("extra", optional: true));
        Assert.Equal(["absent", "broken", "noise"], GameResources.Missing);
    }
}
