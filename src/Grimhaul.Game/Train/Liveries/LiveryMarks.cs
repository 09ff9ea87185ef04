/*
 * Draws its signs from stacked cut cards and pixels, straight from the arguments and the clock, so
 * a caller must repeat the call in each frame. Both badges take their height from one shared bob
 * and so move in step.
 */
using static Grimhaul.Train.Liveries.SkinThemes;

namespace Grimhaul.Train.Liveries;

/// <summary>The small signs of liveries: swatches, and the badges of those that wait.</summary>
internal static class LiveryMarks
{
    public static readonly Colour RewardGold = new(1, 0.78f, 0.25f);

    /// <summary>
    /// Rounded to whole units, so a badge steps between -2 and 2 instead of sliding through
    /// fractions.
    /// </summary>
    private static float Bob => Round(2 * Sin(4 * Clock.UnscaledTime));

    public static void DrawSkinSwatch(Rect area, int theme)
    {
        LocomotiveSkin skin = locomotiveSkins[theme];
        // A theme without a pattern need not set c1, so its accent stands in.
        Colour stripe = skin.pattern == SkinPattern.None ? skin.accent : skin.c1;
        float band = area.Height - 8;
        CutCard(area, skin.rim, 4);
        CutCard(area.Grown(-2), skin.shell, 3);
        // The glass is centred: 0.28 of the width is left on either side of 0.44.
        HudPixel(area.Inner(0.28f * area.Width, 4, 0.44f * area.Width, band), skin.glass);
        HudPixel(area.Inner(3, 4, 3, band), stripe);
        HudPixel(area.Inner(area.Width - 6, 4, 3, band), stripe);
    }

    /// <summary>Marks a livery that has never been worn.</summary>
    public static void DrawPaintNotice(float x, float y)
    {
        var badge = new Rect(x, y + Bob, 24, 25);
        CutCard(badge, new Colour(0.24f, 0.09f, 0.035f), 5);
        CutCard(badge.Grown(-2), new Colour(0.96f, 0.31f, 0.12f), 4);
        HudPixel(badge.Inner(10, 5, 4, 9), Colour.White);
        HudPixel(badge.Inner(10, 16, 4, 4), Colour.White);
    }

    /// <summary>Marks a station whose livery can be claimed.</summary>
    public static void DrawSkinRewardBadge(Vector2 station)
    {
        var badge = new Rect(station.X + 14, station.Y - 44 + Bob, 26, 26);
        var dark = new Colour(0.2f, 0.12f, 0.02f);
        CutCard(badge, dark, 6);
        CutCard(badge.Grown(-2), RewardGold, 5);
        HudPixel(badge.Inner(11, 6, 4, 9), dark);
        HudPixel(badge.Inner(11, 17, 4, 3), dark);
    }
}
