/*
 * Draws research icons from lists of coloured bars, with no textures. The two public methods
 * choose a picture and its placing, and the private Draw scales each bar by the icon's size and
 * paints it on the HUD. Bars paint in list order, so later ones cover earlier ones. The pictures
 * stay within half a size of the centre.
 */
using static Grimhaul.Relics.Icons.IconPalette;

namespace Grimhaul.Route.Harvest;

/// <summary>The research tree's gathering pictograms: rectangles in units of the icon's size around its centre.</summary>
internal static class GatheringIcons
{
    /// <summary>
    /// The colours must stay above the bar arrays: static fields initialise in textual order, so an
    /// array placed earlier would copy a default colour.
    /// </summary>
    public static readonly Colour GatheringGreen = new(0.5f, 0.88f, 0.52f);
    private static readonly Colour CrateWood = new(0.66f, 0.45f, 0.26f);

    private static readonly Bar[] Hook =
    [
        new(-0.06f, -0.05f, 0.12f, 0.42f, iconSteel),
        new(-0.03f, -0.05f, 0.04f, 0.42f, iconLight),
        new(-0.11f, 0.34f, 0.22f, 0.12f, amber),
        new(-0.3f, -0.14f, 0.6f, 0.1f, iconSteel),
        new(-0.34f, -0.38f, 0.09f, 0.3f, iconSteel),
        new(0.25f, -0.38f, 0.09f, 0.3f, iconSteel),
        new(-0.045f, -0.42f, 0.09f, 0.3f, iconLight),
    ];
    private static readonly Bar[] SpeedLines =
    [
        new(-0.48f, -0.02f, 0.14f, 0.04f, GatheringGreen),
        new(-0.48f, 0.1f, 0.11f, 0.04f, GatheringGreen),
        new(-0.48f, 0.22f, 0.08f, 0.04f, GatheringGreen),
    ];
    /// <summary>
    /// The ink strips follow the steel block they cross; listed before it, they would be hidden.
    /// </summary>
    private static readonly Bar[] Winch =
    [
        new(-0.32f, -0.26f, 0.08f, 0.6f, ink),
        new(0.2f, -0.26f, 0.08f, 0.6f, ink),
        new(-0.4f, 0.32f, 0.76f, 0.08f, GatheringGreen),
        new(-0.24f, -0.22f, 0.44f, 0.44f, iconSteel),
        new(-0.18f, -0.22f, 0.03f, 0.44f, ink),
        new(-0.08f, -0.22f, 0.03f, 0.44f, ink),
        new(0.02f, -0.22f, 0.03f, 0.44f, ink),
        new(0.12f, -0.22f, 0.03f, 0.44f, ink),
        new(0.28f, -0.03f, 0.12f, 0.06f, iconLight),
        new(0.34f, -0.3f, 0.06f, 0.3f, iconLight),
        new(0.34f, -0.36f, 0.16f, 0.1f, amber),
    ];
    private static readonly Bar[] Crew =
    [
        new(-0.34f, -0.14f, 0.24f, 0.24f, amber),
        new(0.1f, -0.14f, 0.24f, 0.24f, amber),
        new(-0.38f, 0.13f, 0.32f, 0.3f, GatheringGreen),
        new(0.06f, 0.13f, 0.32f, 0.3f, GatheringGreen),
        new(-0.29f, -0.03f, 0.04f, 0.05f, ink),
        new(-0.19f, -0.03f, 0.04f, 0.05f, ink),
        new(0.15f, -0.03f, 0.04f, 0.05f, ink),
        new(0.25f, -0.03f, 0.04f, 0.05f, ink),
    ];
    private static readonly Bar[] Crate =
    [
        new(-0.31f, -0.08f, 0.62f, 0.48f, CrateWood),
        new(-0.31f, -0.08f, 0.62f, 0.06f, CrateWood.Shaded(1.3f)),
        new(-0.2f, -0.08f, 0.06f, 0.48f, ink),
        new(0.14f, -0.08f, 0.06f, 0.48f, ink),
        new(-0.31f, 0.14f, 0.62f, 0.04f, ink),
    ];
    /// <summary>
    /// Ends at -0.17, short of the crew's edge at -0.14 and the crate's at -0.08, so it overlaps
    /// neither.
    /// </summary>
    private static readonly Bar[] CraneHook =
    [
        new(-0.03f, -0.5f, 0.06f, 0.16f, iconSteel),
        new(-0.03f, -0.36f, 0.15f, 0.06f, iconSteel),
        new(0.06f, -0.32f, 0.06f, 0.12f, iconSteel),
        new(-0.09f, -0.23f, 0.21f, 0.06f, iconSteel),
        new(-0.09f, -0.28f, 0.06f, 0.06f, iconLight),
    ];

    /// <summary>Picks the picture by the node's position on its ring.</summary>
    public static void DrawGatherResearchIcon(Vector2 centre, float size, int id)
    {
        // The cases follow the ring positions in GatheringResearch: claw 0 and 4, crew 1 and 7,
        // winch 2 and 5, cargo 3 and 6. An id of 13 gives 5, the winch.
        var (subject, extra) = (id % 8) switch
        {
            0 or 4 => (Hook, SpeedLines),
            2 or 5 => (Winch, []),
            1 or 7 => (Crew, CraneHook),
            _ => (Crate, CraneHook),
        };
        Draw(subject, centre, size);
        Draw(extra, centre, size);
    }

    public static void DrawGrappleHookResearchIcon(Vector2 centre, float size, int count)
    {
        // Three hooks at half size span 0.6 + 0.34 = 0.94 of the icon, so they still fit; a larger
        // count would spill over.
        var (scale, spacing) = count == 2 ? (0.62f, 0.34f) : (0.5f, 0.3f);
        // Centres the row: two hooks sit at -0.17 and +0.17 of the size, three at -0.3, 0 and
        // +0.3. Dividing by 2f keeps the half step that integer division would drop.
        for (int i = 0; i < count; i++)
            Draw(Hook, centre + new Vector2(size * spacing * (i - (count - 1) / 2f), 0), size * scale);
    }

    private static void Draw(Bar[] bars, Vector2 centre, float size)
    {
        foreach (Bar bar in bars)
            HudPixel(centre.X + size * bar.X, centre.Y + size * bar.Y, size * bar.Width, size * bar.Height, bar.Colour);
    }

    /// <summary>
    /// X and Y give the bar's corner, not its middle, as offsets from the icon's centre: a centred
    /// bar 0.12 wide starts at -0.06.
    /// </summary>
    private readonly record struct Bar(float X, float Y, float Width, float Height, Colour Colour);
}
