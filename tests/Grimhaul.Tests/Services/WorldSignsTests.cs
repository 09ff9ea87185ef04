using Grimhaul.Services.Localization;

namespace Grimhaul.Tests.Services;

/// <summary>
/// A sign in the world keeps out of the interface's way and of the window's sides. The camera shows 72 pixels a unit,
/// its middle at the window's, so a sign two units ahead of its yard stands at y 216 and two behind it at y 504.
/// </summary>
public sealed class WorldSignsTests : IDisposable
{
    private static readonly Rect Ahead = new(340, 190, 600, 50),
        Behind = new(340, 480, 600, 50);

    private readonly Driver driver = new(new DriverOptions { Width = 1280, Height = 720 }) { ChecksEnglish = false };

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData("in the clear", 2, true)]
    [InlineData("under a panel", -2, true)]
    [InlineData("under a line of the interface", -2, true)]
    [InlineData("under a panel both ways", 2, false)]
    [InlineData("past the window's side", 2, false)]
    [InlineData("with no other place, under a panel", 2, false)]
    public void ASignStandsWhereTheInterfaceLeavesItWhole(string layout, float y, bool shown)
    {
        var camera = new Camera("Camera", 5);
        var yard = new SceneObject("Yard", localPosition: new Vector2(layout.Contains("side") ? 8 : 0, 0));
        var sign = new WorldText(new SceneObject("Sign", yard, new Vector2(0, 2)));
        var signs = new WorldSigns();
        signs.Show(sign, "回收场 · 碾碎车厢强化列车", layout.Contains("no other") ? null : new Vector2(0, -2));
        driver.DrawOnScreen(() =>
        {
            if (layout.Contains("panel"))
                Gui.Fill(Ahead, Colour.Black);
            if (layout.Contains("line"))
                Gui.Label(Ahead, "Endless Mode · 826 m travelled", GuiSkin.Label with { FontSize = 24 });
            if (layout.Contains("both"))
                Gui.Fill(Behind, Colour.Black);
        });
        // The interface drawn in one frame is what the signs keep clear of in the next; a sign that moved stays there.
        for (int frame = 0; frame < 3; frame++)
        {
            driver.Step();
            signs.KeepClear(camera);
        }
        Assert.Equal((y, shown), (sign.Owner.LocalPosition.Y, sign.Enabled));
    }
}
