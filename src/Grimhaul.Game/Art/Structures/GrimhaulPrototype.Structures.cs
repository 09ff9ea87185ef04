using Grimhaul.Art.Structures;

namespace Grimhaul;

// The buildings' pixel art, which every station stylizes right after building it.
internal sealed partial class GrimhaulPrototype
{
    internal readonly StructureStylizer stylizer;
}
