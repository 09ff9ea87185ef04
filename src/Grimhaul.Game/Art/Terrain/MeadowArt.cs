/*
 * Builds the nine sprites that make up the playing field's floor and the one texture they share.
 * The texture starts as a plain dark base with specks and is returned to the caller, so that
 * painting it later changes all nine tiles at once.
 */
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Art.Terrain;

/// <summary>The nine ground tiles, which share one texture for the biome to paint over.</summary>
internal static class MeadowArt
{
    public const string MeadowName = "Pixel meadow";

    private const int MeadowTexels = GroundTile.Size;
    private const float MeadowTileSize = 80;

    /// <summary>Lays the tiles among the scenery, which scrolls them.</summary>
    /// <returns>Their texture, kept until it is released.</returns>
    public static Texture BuildPixelMeadow(List<SceneObject> scenery)
    {
        Texture meadowTexture = KeepArt(new Texture(MeadowTexels, MeadowTexels, wrap: TextureWrap.Repeat));
        meadowTexture.Texels.Fill(new Colour(0.105f, 0.145f, 0.205f));
        SpeckleMeadow(meadowTexture);
        var meadowSprite = new Sprite(meadowTexture, MeadowTexels);
        // Spacing and scale use the same constant, so the tiles stand at -80, 0 and 80 on both
        // axes.
        for (int x = -1; x <= 1; x++)
        for (int y = -1; y <= 1; y++)
            scenery.Add(
                Shape(
                    MeadowName,
                    new Vector2(x, y) * MeadowTileSize,
                    new(MeadowTileSize),
                    Colour.White,
                    SortingOrder.Ground,
                    meadowSprite
                )
            );
        return meadowTexture;
    }

    private static void SpeckleMeadow(Texture ground)
    {
        // A fixed seed gives the same specks in each run.
        var random = new Random(711);
        for (int i = 0; i < 650; i++)
        {
            // The upper bound is exclusive, so x reaches 508 and the neighbour at x + 1 stays
            // inside the 512 texels; these writes bypass GroundTile's wrapping.
            int x = random.Next(2, MeadowTexels - 3);
            int y = random.Next(2, MeadowTexels - 3);
            Colour speck = i % 3 == 0 ? new(0.13f, 0.18f, 0.24f) : new(0.09f, 0.125f, 0.18f);
            ground[x, y] = speck;
            if (i % 4 == 0)
                ground[x + 1, y] = ground[x + 1, y + 1] = speck;
        }
        // This also uploads the base colour that the caller filled in before.
        ground.Upload();
    }
}
