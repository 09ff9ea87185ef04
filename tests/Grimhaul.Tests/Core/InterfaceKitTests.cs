/*
 * Draws single pieces of the interface kit through the Driver, without starting a run, and checks
 * clicks, scrolling, text sizes, focus effects and notices. The test class is itself the kit's
 * owner: the constructor hands it to ResetInterfaceKit, after which the kit reads its two cover
 * flags and reports clicks to it. Input tests leave a drawing callback in place and send clicks or
 * drags to it. Measuring tests go through Drawn, which renders one frame and returns the bounds of
 * its vertices.
 */
using Grimhaul.Services.Localization;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Tests.Core;

public sealed class InterfaceKitTests : IDisposable, IKitOwner
{
    /// <summary>
    /// Spans 100 to 300 across and 100 to 200 down; the expected widths and edges below are worked
    /// out from this.
    /// </summary>
    private static readonly Rect Card = new(100, 100, 200, 100);

    private readonly Driver driver = new();
    private int clickSounds;

    public InterfaceKitTests() => ResetInterfaceKit(this);

    /// <summary>
    /// Set by a test to play a screen change or an ad dialog lying over the controls; either one
    /// must keep a button from clicking and from sounding.
    /// </summary>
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
        // Adds up over all the draws the click takes, so a press reported in two of them would
        // show as 2.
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
        // The strip reaches from 100 to 500. A drag of 10 pixels is still a tap; one of 80 scrolls
        // by 70, the first 10 being spent on telling the two apart; one starting at 520 lies
        // outside and does neither.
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
        // With wrapping and clipping off, a text that does not shrink spills past the card's right
        // edge and shows up in the measured bounds.
        GuiStyle style = label with { WordWrap = false, Clip = false };
        Rect drawn = Drawn(() => Text(Card, "A caption that is a little too long", style));
        // Chinese is the language of the source texts, so under zh-CN the label keeps its size and
        // runs over. The shrinking must not write to the caller's style, whose size stays 20.
        Assert.Equal(fits, drawn.Right <= Card.Right + 2);
        Assert.Equal(20, style.FontSize);
    }

    /// <summary>A row of card titles takes the size of the one that must shrink most, and each still fits.</summary>
    [Fact]
    public void ARowOfTitlesSharesTheSmallestSizeThatFitsThemAll()
    {
        GrimhaulLocalization.SetLanguage("ru", save: false);
        GuiStyle style = label with { WordWrap = false, Clip = false };
        var title = new Rect(100, 100, 158, 40);
        string[] titles = ["1  Локомотив", "3  Вагон-дробовик", "5  Доп. локомотив"];
        int shared = RowTitleSize(style, title.Size, titles);

        foreach (string text in titles)
        {
            Rect drawn = Drawn(() =>
            {
                // The shared size holds inside this scope; the style must be back at 20 when the
                // row is done, which the last assertion checks.
                using (Sized(style, shared))
                    TranslatedText(title, text, style);
            });
            Assert.InRange(drawn.Width, 1, title.Width + 2);
        }
        int[] alone = [.. titles.Select(text => RowTitleSize(style, title.Size, [text]))];
        // Guards the sample: if every title came to the same size alone, the comparison with the
        // smallest would hold even for a row that shared nothing.
        Assert.True(alone.Distinct().Count() > 1, "The titles would have shown at one size anyway.");
        Assert.Equal((alone.Min(), 20), (shared, style.FontSize));
    }

    [Fact]
    public void EffectTextsHighlightNumbersAndWholeKeywords()
    {
        // Highlighted text grows from the base size 20 to 24. The sign and the percent mark belong
        // to the number, and "health" stays plain next to "Heals" because whole words are matched.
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
        // An area whose centre lies on the focused card grows with it by 8%, from 200 to 216.
        // Moved by 100 + 17, its centre is 17 past the edge and it keeps its 200. Grown by 60 on
        // each side it is 320 wide, too large to be part of the card, and stays so.
        Rect area = Card.Grown(grown).Moved(beyondEdge > 0 ? Card.Width / 2 + beyondEdge : 0, 0);
        Assert.Equal(expectedWidth, Drawn(() => HudPixel(area, mint)).Width, 0.01f);
    }

    /// <summary>The top line of the next button in a column, a gap below a wide focused one.</summary>
    [Fact]
    public void WhatLiesJustBelowAWideControlStaysStill()
    {
        // The focus effect eases in, so the wait lets it reach its full size before anything is
        // measured.
        GrimhaulFocusFx.SetTarget("card", Card);
        driver.Wait(0.2);
        Assert.Equal(Card.Width, Drawn(() => HudPixel(Card.X, Card.Bottom + 12, Card.Width, 2, mint)).Width, 0.01f);
    }

    [Fact]
    public void ABackdropCoversTheBordersAndOnlyADenseOneTakesTheFocus()
    {
        // This window is wider than 16:9, so the backdrop must reach beyond the game's own area
        // into the side borders. An alpha of 0.29 leaves the pad's layer at 0, while 0.3 raises
        // it, so that buttons underneath lose the focus.
        driver.Resize(2400, 1080);
        Assert.Equal(new Rect(0, 0, 2400, 1080), Drawn(() => DrawScreenBackdrop(ink.WithAlpha(0.29f))));
        Assert.Equal(0, padLayer);
        Drawn(() => DrawScreenBackdrop(ink.WithAlpha(0.3f)));
        Assert.Equal(1, padLayer);
    }

    /// <summary>The longest notices of the game, the boss's composed as the game composes it.</summary>
    private static readonly string[] LongNotices =
    [
        "第二阶段 · 废土车队出发！击毁飞车僵尸与钩取油桶攒机油，按 [F] 发动涡轮喷火狂飙！",
        "涡轮喷火狂飙！车速飙升 · 熔岩撞角碾碎尸车 · 全车射速 +30%！",
        "金币不足，可点击金币旁的 + 观看广告补给。",
        "广告续命成功：车头恢复 40% 耐久，5 秒伤害保护。",
        "地面正在开裂！" + "焦土炮击者" + " 即将破土而出！",
    ];

    /// <summary>
    /// Gives one test case per language code, so a newly added language is measured without a
    /// change here.
    /// </summary>
    public static TheoryData<string> Languages => [.. GrimhaulLocalization.Codes];

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheLongestNoticesStayInsideTheirLineOnAtMostTwoRows(string language)
    {
        GrimhaulLocalization.SetLanguage(language, save: false);
        var line = new NoticeLine();
        // The plate of a short notice gives the height of one row in this language, against which
        // the long ones are held.
        float oneRow = line.Fit(L("雷霆打击！"), 600).Plate.Y;
        foreach (string source in LongNotices)
        {
            Notice(source);
            Rect shown = Drawn(() => line.Draw(new Vector2(640, 80), 600));
            // The line is centred on 640 and 600 wide, hence the limits 340 and 940.
            Assert.True(shown.X >= 340 && shown.Right <= 940 && shown.Height <= 2 * oneRow, $"{L(source)}: {shown}");
        }
    }

    /// <summary>The bounds, in window pixels, of one frame's drawing.</summary>
    private Rect Drawn(Action draw)
    {
        // The layer is removed once its frame is drawn, so that it does not add to the next
        // measurement; the frame's vertices stay readable after that. The bounds take in the whole
        // draw list, so nothing else may be drawing, and a callback that draws nothing makes
        // Aggregate throw.
        Component layer = driver.Draw(draw);
        driver.Step();
        layer.Destroy();
        Vector2[] corners = [.. Screen.Frame.DrawList.Vertices.ToArray().Select(vertex => vertex.Position)];
        Vector2 low = corners.Aggregate(Vector2.Min);
        return new Rect(low, corners.Aggregate(Vector2.Max) - low);
    }
}
