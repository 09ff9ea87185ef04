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

    /// <param name="count">How many carriages it speaks for; more than one shows the count.</param>
    public void DrawRelicBoostLabel(string text, int count, Vector2 anchor, float age, float duration)
    {
        float alpha = Clamp01(age / 0.06f) * Clamp01((duration - age) / 0.4f);
        if (alpha <= 0)
            return;
        text = count > 1 ? Phrase.Of("{0} ×{1}", L(text), count) : L(text);
        float textWidth = Min(relicLabelStyle.MeasureWidth(text), WidestText);
        float textHeight = relicLabelStyle.MeasureHeight(text, textWidth + 2);
        Rect box = Place(anchor, new(textWidth + 52, Max(textHeight + 14, 38)), age);
        float pop = age < 0.12f ? Lerp(0.55f, 1.15f, age / 0.12f) : Lerp(1.15f, 1, (age - 0.12f) / 0.14f);

        using var scale = Gui.ScaleAround(box.Centre, pop);
        using var fade = Gui.Fade(alpha);
        CutCard(box.Grown(2), RelicLabelGreen.WithAlpha(0.9f), 7);
        CutCard(box, new(0.03f, 0.08f, 0.06f, 0.9f), 6);
        RelicPixel(box.Inner(6, 2, box.Width - 12, 2), new(0.6f, 1, 0.7f, 0.35f));
        DrawBobbingArrow(box, Fraction(2.2f * age));
        Rect words = box.Inner(38, (box.Height - textHeight) / 2, textWidth + 2, textHeight);
        using (Gui.ContentTint(Colour.Black.WithAlpha(0.75f)))
            Gui.Label(words.Moved(2, 2), text, relicLabelStyle);
        using (Gui.ContentTint(new(0.72f, 1, 0.76f)))
            Gui.Label(words, text, relicLabelStyle);
    }

    /// <summary>Rising from above the anchor, and kept inside the window.</summary>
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
