namespace Grimhaul.Tests.Core;

public sealed class InterfaceKitTests : IDisposable, IKitOwner
{
    private static readonly Rect Card = new(100, 100, 200, 100);

    private readonly Driver driver = new();
    private int clickSounds;

    public InterfaceKitTests() => ResetInterfaceKit(this);

    public bool TransitionPending { get; private set; }
    public bool AdDialogOpen { get; private set; }

    void IKitOwner.PlayClick() => clickSounds++;

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void AButtonClicksAndSoundsUnlessSomethingCoversIt(bool transition, bool ad, int expected)
    {
        (TransitionPending, AdDialogOpen) = (transition, ad);
        int presses = 0;
        driver.Draw(() => presses += SoundButton(Card, "玩法", serviceButton) ? 1 : 0);
        driver.Click(Card);
        Assert.Equal((expected, expected), (presses, clickSounds));
    }

    [Theory]
    [InlineData(200, 10, 1, 0)]
    [InlineData(200, 80, 0, 70)]
    [InlineData(520, 200, 0, 0)]
    public void ADragScrollsTheStripInsteadOfTappingItsCard(
        float startX,
        float travel,
        int expectedTaps,
        float expectedScroll
    )
    {
        var viewport = new Rect(100, 100, 400, 140);
        Vector2 scroll = default;
        int taps = 0;
        driver.Draw(() =>
        {
            TouchDragScroll(viewport, ref scroll, 900);
            using (Gui.ScrollView(viewport, ref scroll, 900, 100))
                taps += TouchCardTap(new Rect(0, 0, 900, 100)) ? 1 : 0;
        });
        driver.Drag(new Vector2(startX, 150), new Vector2(startX - travel, 150));
        Assert.Equal((expectedTaps, expectedScroll), (taps, scroll.X));
    }

    [Theory]
    [InlineData("en", true)]
    [InlineData("zh-CN", false)]
    public void OnlyTranslatedLabelsShrinkAndTheStyleIsLeftAsItWas(string language, bool fits)
    {
        GrimhaulLocalization.SetLanguage(language, save: false);
        GuiStyle style = label with { WordWrap = false, Clip = false };
        Rect drawn = Drawn(() => Text(Card, "A caption that is a little too long", style));
        Assert.Equal(fits, drawn.Right <= Card.Right + 2);
        Assert.Equal(20, style.FontSize);
    }

    [Fact]
    public void EffectTextsHighlightNumbersAndWholeKeywords()
    {
        static string Gold(string text) => $"<color=#FFE382><b><size=24>{text}</size></b></color>";
        Assert.Equal(
            $"{Gold("+35%")} health, {Gold("Heals")} {Gold("穿透")}",
            BonusLabel("+35% health, Heals 穿透", 20)
        );
        // Words of a name in title case stay plain.
        Assert.Equal(
            $"Triple Autocannon · Frost Shield · {Gold("triple")} burst",
            BonusLabel("Triple Autocannon · Frost Shield · triple burst", 20)
        );
    }

    [Theory]
    [InlineData(0, 0, 216)]
    [InlineData(17, 0, 200)]
    [InlineData(0, 60, 320)]
    public void OnlyWhatLiesOnTheFocusedControlPops(float beyondEdge, float grown, float expectedWidth)
    {
        GrimhaulFocusFx.SetTarget("card", Card);
        driver.Wait(0.2);
        Rect area = Card.Grown(grown).Moved(beyondEdge > 0 ? Card.Width / 2 + beyondEdge : 0, 0);
        Assert.Equal(expectedWidth, Drawn(() => HudPixel(area, mint)).Width, 0.01f);
    }

    /// <summary>The top line of the next button in a column, a gap below a wide focused one.</summary>
    [Fact]
    public void WhatLiesJustBelowAWideControlStaysStill()
    {
        GrimhaulFocusFx.SetTarget("card", Card);
        driver.Wait(0.2);
        Assert.Equal(Card.Width, Drawn(() => HudPixel(Card.X, Card.Bottom + 12, Card.Width, 2, mint)).Width, 0.01f);
    }

    [Fact]
    public void ABackdropCoversTheBordersAndOnlyADenseOneTakesTheFocus()
    {
        driver.Resize(2400, 1080);
        Assert.Equal(new Rect(0, 0, 2400, 1080), Drawn(() => DrawScreenBackdrop(ink.WithAlpha(0.29f))));
        Assert.Equal(0, padLayer);
        Drawn(() => DrawScreenBackdrop(ink.WithAlpha(0.3f)));
        Assert.Equal(1, padLayer);
    }

    /// <summary>The bounds, in window pixels, of one frame's drawing.</summary>
    private Rect Drawn(Action draw)
    {
        Component layer = driver.Draw(draw);
        driver.Step();
        layer.Destroy();
        Vector2[] corners = [.. Screen.Frame.DrawList.Vertices.ToArray().Select(vertex => vertex.Position)];
        Vector2 low = corners.Aggregate(Vector2.Min);
        return new Rect(low, corners.Aggregate(Vector2.Max) - low);
    }
}
