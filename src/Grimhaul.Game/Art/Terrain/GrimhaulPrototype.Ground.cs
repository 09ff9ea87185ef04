namespace Grimhaul;

// Each layout paints the stage's ground over the meadow's texture.
internal sealed partial class GrimhaulPrototype
{
    private void PaintBiomeGround()
    {
        if (meadowTexture == null)
            return;
        var tile = new GroundTile(meadowTexture);
        var random = new Random(runSeed ^ 0x1A0);
        if (phase2Mode)
            PaintPhase2DesertGround(tile, random);
        else
            cam.Background = BiomeGround.Paint(tile, random, CurrentBiome);
        meadowTexture.Upload();
    }
}
