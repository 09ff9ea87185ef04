using Grimhaul.Modes.PhaseTwo.Art;
using Grimhaul.Route;
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Art.Terrain;

/// <summary>
/// Paints the stage's ground over the meadow's texture at each layout. An endless sector's ground is painted by another
/// thread while the meadow is still too faint to see.
/// </summary>
internal sealed class GroundPainter
{
    private (Texture Picture, Task Painting)? coming;

    /// <param name="seamless">An endless sector follows the last one without a transition.</param>
    public void PaintBiomeGround(
        Texture? meadowTexture,
        Camera cam,
        int runSeed,
        bool phase2Mode,
        LevelId biome,
        bool seamless
    )
    {
        if (meadowTexture == null)
            return;
        var tile = new GroundTile(meadowTexture);
        var random = new Random(runSeed ^ 0x1A0);
        if (phase2Mode)
            cam.Background = HighwayArt.PaintPhase2DesertGround(tile, random);
        else if (seamless)
            Begin(random, biome);
        else
            cam.Background = BiomeGround.Paint(tile, random, biome);
        meadowTexture.Upload();
    }

    /// <summary>
    /// Lays the endless sector's painted ground onto the meadow's texture. Waits for the painter if need be, so that
    /// what a frame shows never depends on the machine's speed.
    /// </summary>
    public void Finish(Texture? meadow)
    {
        if (coming is not var (picture, painting) || meadow == null)
            return;
        coming = null;
        painting.Wait();
        picture.Texels.CopyTo(meadow.Texels);
        meadow.Upload();
        ReleaseArt(picture);
    }

    private void Begin(Random random, LevelId biome)
    {
        Texture picture = KeepArt(new Texture(GroundTile.Size, GroundTile.Size));
        coming = (picture, Task.Run(() => BiomeGround.Paint(new GroundTile(picture), random, biome)));
    }
}
