using Grimhaul.Art.Terrain;
using Grimhaul.Modes.PhaseTwo.Art;
using Grimhaul.Route;

namespace Grimhaul;

// Each layout paints the stage's ground over the meadow's texture.
internal sealed partial class GrimhaulPrototype
{
    private readonly ComingGround comingGround = new();

    private void PaintBiomeGround(bool seamless)
    {
        if (meadowTexture == null)
            return;
        var tile = new GroundTile(meadowTexture);
        var random = new Random(run.runSeed ^ 0x1A0);
        if (phase2Mode)
            cam.Background = HighwayArt.PaintPhase2DesertGround(tile, random);
        else if (seamless)
            comingGround.Begin(random, CurrentBiome);
        else
            cam.Background = BiomeGround.Paint(tile, random, CurrentBiome);
        meadowTexture.Upload();
    }
}
