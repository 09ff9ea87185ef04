using Grimhaul.Art.Terrain;

namespace Grimhaul;

// Each layout paints the stage's ground over the meadow's texture.
internal sealed partial class GrimhaulPrototype
{
    private readonly GroundPainter groundPainter = new();
}
