using Grimhaul.Art.Terrain;
using Grimhaul.Modes.PhaseTwo.Art;
using Grimhaul.Route;
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul;

// Each layout paints the stage's ground over the meadow's texture.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>An endless sector's ground, which another thread paints while the meadow is still too faint to see.</summary>
    private (Texture Picture, Task Painting)? comingGround;

    private void PaintBiomeGround(bool seamless)
    {
        if (meadowTexture == null)
            return;
        var tile = new GroundTile(meadowTexture);
        var random = new Random(run.runSeed ^ 0x1A0);
        if (phase2Mode)
            cam.Background = HighwayArt.PaintPhase2DesertGround(tile, random);
        else if (seamless)
            BeginComingGround(random, CurrentBiome);
        else
            cam.Background = BiomeGround.Paint(tile, random, CurrentBiome);
        meadowTexture.Upload();
    }

    private void BeginComingGround(Random random, LevelId biome)
    {
        Texture picture = KeepArt(new Texture(MeadowTexels, MeadowTexels));
        comingGround = (picture, Task.Run(() => BiomeGround.Paint(new GroundTile(picture), random, biome)));
    }

    /// <summary>Waits for the painter if need be, so that what a frame shows never depends on the machine's speed.</summary>
    private void FinishComingGround()
    {
        if (comingGround is not var (picture, painting) || meadowTexture == null)
            return;
        comingGround = null;
        painting.Wait();
        picture.Texels.CopyTo(meadowTexture.Texels);
        meadowTexture.Upload();
        ReleaseArt(picture);
    }
}
