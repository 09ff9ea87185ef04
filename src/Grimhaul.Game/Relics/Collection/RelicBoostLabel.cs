using Grimhaul.Services.Localization;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Relics.Collection;

/// <summary>The green tag with a bobbing arrow that says what has improved.</summary>
internal sealed class RelicBoostLabel
{
    private const float WidestText = 240;

    private static readonly Colour RelicLabelGreen = new(0.36f, 1, 0.48f);
    private static readonly string[] RelicArrowRows =
    [
        "....X....",
        "...XXX...",
        "..XXXXX..",
        ".XXXXXXX.",
        "XXXXXXXXX",
        "..XXXXX..",
        "..XXXXX..",
        "..XXXXX..",
    ];

    private readonly GuiStyle relicLabelStyle = small with
    {
        FontSize = 19,
        Bold = true,
        Alignment = Alignment.MiddleLeft,
        WordWrap = true,
        Padding = default,
        TextColour = Colour.White,
    };

    /// <summary>
    /// What a label over several carriages says of how many it speaks for: a tally of its own under the line, in the
    /// counted noun's form for the number, so that it never reads as a factor of what the line says.
    /// </summary>
    public const string CarriageTally = "{count} 节车厢";

    private readonly GuiStyle tallyStyle = small with
    {
        FontSize = 15,
        Bold = true,
        Alignment = Alignment.MiddleLeft,
        Padding = default,
        TextColour = Colour.White,
    };

    private readonly Dictionary<(string Language, int Count), string> tallies = [];

    /// <summary>The label's box before it pops, rising from above the anchor and kept inside the window.</summary>
    /// <param name="count">How many carriages it speaks for; more than one shows the count.</param>
    public Rect Box(string text, int count, Vector2 anchor, float age)
    {
        var (_, textSize, tallySize) = Measure(text, count);
        return Place(anchor, new(Max(textSize.X, tallySize.X) + 50, Max(textSize.Y + tallySize.Y + 14, 38)), age);
    }

    /// <summary>The label in the box that <see cref="Box"/> gave, or one moved clear of another label.</summary>
    public void DrawRelicBoostLabel(string text, int count, Rect box, float age, float duration)
    {
        float alpha = Clamp01(age / 0.06f) * Clamp01((duration - age) / 0.4f);
        if (alpha <= 0)
            return;
        var (tally, textSize, tallySize) = Measure(text, count);
        float pop = age < 0.12f ? Lerp(0.55f, 1.15f, age / 0.12f) : Lerp(1.15f, 1, (age - 0.12f) / 0.14f);

        using var scale = Gui.ScaleAround(box.Centre, pop);
        using var fade = Gui.Fade(alpha);
        CutCard(box.Grown(2), RelicLabelGreen.WithAlpha(0.9f), 7);
        CutCard(box, new(0.03f, 0.08f, 0.06f, 0.9f), 6);
        RelicPixel(box.Inner(6, 2, box.Width - 12, 2), new(0.6f, 1, 0.7f, 0.35f));
        DrawBobbingArrow(box, Fraction(2.2f * age));
        Rect words = box.Inner(38, (box.Height - textSize.Y - tallySize.Y) / 2, textSize.X, textSize.Y);
        string shown = L(text);
        using (Gui.ContentTint(Colour.Black.WithAlpha(0.75f)))
            Gui.Label(words.Moved(2, 2), shown, relicLabelStyle);
        using (Gui.ContentTint(new(0.72f, 1, 0.76f)))
            Gui.Label(words, shown, relicLabelStyle);
        if (tally is null)
            return;
        Rect counted = new(words.X, words.Bottom, tallySize.X, tallySize.Y);
        using (Gui.ContentTint(Colour.Black.WithAlpha(0.75f)))
            Gui.Label(counted.Moved(1, 1), tally, tallyStyle);
        using (Gui.ContentTint(RelicLabelGreen.WithAlpha(0.85f)))
            Gui.Label(counted, tally, tallyStyle);
    }

    /// <summary>Whether the line shows whole at the label's widest, with no word or number parted from its unit.</summary>
    internal bool ShowsWhole(string text) => relicLabelStyle.Fits(L(text), new(WidestText + 2, float.MaxValue));

    /// <summary>The tally, if the label shows one, and the sizes of the line's box and the tally's.</summary>
    private (string? Tally, Vector2 Text, Vector2 TallySize) Measure(string text, int count)
    {
        string shown = L(text);
        float width = Min(relicLabelStyle.MeasureWidth(shown), WidestText) + 2;
        Vector2 line = new(width, relicLabelStyle.MeasureHeight(shown, width));
        if (count <= 1)
            return (null, line, Vector2.Zero);
        string tally = Tally(count);
        return (tally, line, new(tallyStyle.MeasureWidth(tally) + 2, tallyStyle.MeasureHeight(tally, WidestText)));
    }

    /// <summary>The tally of so many carriages, as the active language writes it.</summary>
    internal string Tally(int count)
    {
        var key = (GrimhaulLocalization.Language, count);
        if (tallies.TryGetValue(key, out string? tally))
            return tally;
        string figure = count.ToString(NumberMarks.Current);
        return tallies[key] = PluralForms
            .Chosen(L(CarriageTally), GrimhaulLocalization.Language, _ => figure)
            .Replace("{count}", figure, StringComparison.Ordinal);
    }

    private static Rect Place(Vector2 anchor, Vector2 size, float age)
    {
        Rect bounds = WindowOnCanvas.Grown(-8);
        return new(
            Clamp(anchor.X - size.X / 2, bounds.X, bounds.Right - size.X),
            Max(anchor.Y - 20 - 16 * age - size.Y, bounds.Y),
            size.X,
            size.Y
        );
    }

    private static void DrawBobbingArrow(Rect box, float bob)
    {
        float x = box.X + 12;
        float y = box.Centre.Y - 5 - 6 * bob;
        DrawRelicArrow(x + 2, y + 2, 2, Colour.Black.WithAlpha(0.6f));
        DrawRelicArrow(x, y - 7, 2, RelicLabelGreen.WithAlpha(0.35f * (1 - bob)));
        DrawRelicArrow(x, y, 2, RelicLabelGreen);
        RelicPixel(x + 8, y + 2, 2, 2, Colour.White.WithAlpha(0.8f));
    }

    private static void DrawRelicArrow(float x, float y, float pixel, Colour colour)
    {
        for (int row = 0; row < RelicArrowRows.Length; row++)
        {
            string cells = RelicArrowRows[row];
            RelicPixel(
                x + cells.IndexOf('X') * pixel,
                y + row * pixel,
                cells.AsSpan().Count('X') * pixel,
                pixel,
                colour
            );
        }
    }
}
