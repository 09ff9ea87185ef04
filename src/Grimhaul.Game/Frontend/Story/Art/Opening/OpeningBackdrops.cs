/*
 * Draws one of four baked landscapes behind the opening's slides. A picture is computed pixel by
 * pixel the first time its shot is painted, then kept in the array and reused by later draws.
 */
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Frontend.Story.Art.Opening;

/// <summary>The skies and hills behind the opening's slides, each baked when first shown.</summary>
internal sealed class OpeningBackdrops
{
    public const int Shots = 4;
    public const int OpeningArtW = 480;
    public const int OpeningArtH = 92;
    public const float OpeningArtTexel = 4;
    public const float OpeningArtTop = 147;

    public static readonly Colour OpeningInk = new(0.018f, 0.03f, 0.045f);

    private readonly Texture?[] openingBackdrops = new Texture?[Shots];

    public void DrawOpeningBackdrop(int shot)
    {
        if (!Gui.IsRepaint)
            return;
        // Out-of-range shots show the nearest valid one, which also keeps the array index in
        // bounds.
        shot = Clamp(shot, 0, Shots - 1);
        // At least 1920 wide; on a wider screen the picture stretches sideways only.
        float width = Max(OpeningArtW * OpeningArtTexel, StoryBrush.StoryScreenBounds.Width);
        var area = new Rect((CanvasWidth - width) / 2, OpeningArtTop, width, OpeningArtH * OpeningArtTexel);
        GrimhaulFocusFx.DrawTexture(area, openingBackdrops[shot] ??= BakeOpeningBackdrop(shot));
    }

    private static Texture BakeOpeningBackdrop(int shot)
    {
        var landscape = new OpeningLandscape(OpeningPalette.OpeningPaletteFor(shot), seed: 97 * shot);
        // The row is flipped, so baked row 0 reads the landscape at 91.
        Texture backdrop = BakeTexture(OpeningArtW, OpeningArtH, (x, y) => landscape.At(x, OpeningArtH - 1 - y));
        backdrop.Name = $"OpeningBackdrop{shot}";
        backdrop.Upload(keepReadable: false);
        return backdrop;
    }
}
