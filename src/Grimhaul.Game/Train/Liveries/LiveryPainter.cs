/*
 * Repaints a body by matching the names of its direct children against a colour table, then lays
 * new decals over it. Locomotives take the theme's colours outright, while carriages mix the
 * theme's shell into the armour colour they already have.
 */
namespace Grimhaul.Train.Liveries;

/// <summary>Recolours a built body's named parts from a theme and replaces its decals.</summary>
internal static class LiveryPainter
{
    /// <summary>The rest stays the carriage's own tint, so that types can still be told apart.</summary>
    private const float CarriageCover = 0.62f;

    public static void PaintLocomotive(SceneObject body, LocomotiveSkin theme)
    {
        // Old decals go first, or a second livery would be drawn over the first one's pattern.
        SkinDecals.ClearSkinDecals(body);
        Recolour(body, part => part switch
            {
                "Headlight rim" or "Front bumper outline" => theme.rim,
                "Energy strip" or "Front bumper" => theme.accent,
                "Warm headlight" => theme.light,
                "Roof panel" => Colour.Lerp(theme.rim, ink, 0.4f),
                "Panel reflection" => Colour.Lerp(theme.glass, Colour.White, 0.45f),
                _ => HullColour(part, theme.shell, theme.rim, theme.glass),
            });
        // An emblem is drawn even when the theme names no pattern.
        if (theme.pattern != SkinPattern.None || theme.emblem != null)
            new SkinDecals(body, theme).DrawSkinPattern();
    }

    /// <summary>Returns the armour's new colour; null for a body that has none.</summary>
    public static Colour? PaintCarriage(SceneObject body, bool armed, LocomotiveSkin theme)
    {
        SkinDecals.ClearSkinDecals(body);
        if (body.Find("Armor")?.SpriteRenderer is not { } armor)
            return null;
        // The blend starts from the present colour, so a second call would shift it again: with
        // armour at 0.2 and the theme at 0.7, one call gives 0.51 and the next about 0.63.
        Colour shell = Colour.Lerp(armor.Colour, theme.shell, CarriageCover);
        Colour glass = armed ? Colour.Lerp(shell, ink, 0.58f) : theme.glass;
        Recolour(body, part => HullColour(part, shell, theme.rim, glass));
        new SkinDecals(body, theme).DrawCarSkinPattern();
        return shell;
    }

    /// <summary>
    /// Null means that the part is not the livery's to colour, and Recolour leaves it as it is.
    /// </summary>
    private static Colour? HullColour(string part, Colour shell, Colour rim, Colour glass) =>
        part switch
        {
            "Armor" => shell,
            "Hull rim" => rim,
            "Roof glass" => glass,
            "Lower bevel" or "Corner bevel" or "Side seam" or "Coupler latch" => Colour.Lerp(shell, rim, 0.35f),
            "Corner rivet" or "Top bevel" => Colour.Lerp(shell, Colour.White, 0.32f),
            _ => null,
        };

    private static void Recolour(SceneObject body, Func<string, Colour?> colourOf)
    {
        foreach (SceneObject part in body.Children)
            if (colourOf(part.Name) is { } colour)
                part.SpriteRenderer?.Colour = colour;
    }
}
