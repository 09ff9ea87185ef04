using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Art.Terrain.BiomeColours;

namespace Grimhaul.Art.Terrain;

/// <summary>Chooses each stage's ground painter.</summary>
internal static class BiomeGround
{
    /// <returns>A colour of the new ground, to clear the view with.</returns>
    public static Colour Paint(GroundTile tile, Random random, LevelId biome)
    {
        if (StageGroundLooks.StageLook(biome) is { } look)
        {
            StageGround.PaintStageGround(tile, random, look);
            return look.Background;
        }
        if (biome == LevelId.GoldenDunes)
        {
            DesertGround.PaintDesertGround(tile, random);
            return DesertGround.Background;
        }
        GrasslandGround.PaintGrasslandGround(tile, random);
        return biomeGround.Of(biome);
    }
}
