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
        cam.Background = phase2Mode
            ? HighwayArt.PaintPhase2DesertGround(tile, random)
            : BiomeGround.Paint(tile, random, CurrentBiome);
        meadowTexture.Upload();
    }
}
