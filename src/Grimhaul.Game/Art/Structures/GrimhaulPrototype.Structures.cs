using Grimhaul.Art.Structures;

namespace Grimhaul;

// Stylize a building right after building it, and undo that before changing its shapes.
internal sealed partial class GrimhaulPrototype
{
    private const float StructurePpu = 10;

    private readonly StructureStylizer stylizer = new();

    internal void StylizeStructure(SceneObject? structure, string[] live) =>
        StylizeStructureAt(structure, StructurePpu, live);

    internal void StylizeStructureAt(SceneObject? structure, float pixelsPerUnit, params string[] live)
    {
        if (structure is { Exists: true } && !fx.Capturing)
            stylizer.Stylize(structure, pixelsPerUnit, live);
    }

    internal void UnstylizeStructure(SceneObject? structure)
    {
        if (structure != null)
            stylizer.Unstylize(structure);
    }
}
