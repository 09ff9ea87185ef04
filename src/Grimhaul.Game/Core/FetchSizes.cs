namespace Grimhaul.Core;

/// <summary>How much of an object a loop over many of them reads, to ask for that much a few places ahead.</summary>
internal static class FetchSizes
{
    /// <summary>A scene object, all of it: reading and setting its place reads its links, marks and matrices.</summary>
    public const int SceneObject = 160;

    /// <summary>A sprite renderer, from its type to its tiling: setting its colour reads its slot and writes its tint.</summary>
    public const int Renderer = 64;
}
