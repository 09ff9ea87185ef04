/*
 * Derives the shows' text styles from the shared service styles and bakes white silhouettes on
 * demand, keeping them for as long as this object lives.
 */
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Progression.Shows;

/// <summary>The lettering of result cards and shows, and the white silhouettes that the shows flash.</summary>
internal sealed class ShowStyles
{
    public readonly GuiStyle researchResultHeading = Centred(serviceTitle, 38);
    public readonly GuiStyle researchResultName = Centred(serviceName, 27);
    public readonly GuiStyle researchResultEffect = Centred(serviceNote, 24) with { Bold = true };
    public readonly GuiStyle researchResultNote = Centred(serviceNote, 17);
    public readonly GuiStyle carShowStamp = Centred(serviceTitle, 40);
    public readonly GuiStyle revealBig = Centred(serviceTitle, 66) with { Padding = default, Clip = false };
    /// <summary>
    /// Entries are never removed, so a source texture whose pixels change later keeps its first
    /// silhouette.
    /// </summary>
    private readonly Dictionary<Texture, Texture> showWhite = [];

    /// <summary>
    /// Baking visits every pixel, and the shows ask on each repaint, so the result is stored at the
    /// first request. Only the alpha is taken over, which lets the caller's tint decide the colour.
    /// </summary>
    public Texture ShowWhite(Texture source) =>
        showWhite.GetValueOrDefault(source)
        ?? (
            showWhite[source] = BakeTexture(source.Width, source.Height, (x, y) =>
                Colour.White.WithAlpha(source[x, y].A)
            )
        );

    private static GuiStyle Centred(GuiStyle style, int size) =>
        style with
        {
            FontSize = size,
            Alignment = Alignment.MiddleCentre,
        };
}
