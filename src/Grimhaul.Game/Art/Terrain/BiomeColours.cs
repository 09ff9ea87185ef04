/*
 * Two parallel tables give a stage its ground colour and its accent, looked up by LevelId; for a
 * stage with neither a look of its own nor the desert painter, BiomeGround.Paint returns the
 * ground entry as the colour to clear the view with.
 */
using Grimhaul.Route;

namespace Grimhaul.Art.Terrain;

/// <summary>Each stage's two signature colours, indexed by <see cref="LevelId"/>.</summary>
internal static class BiomeColours
{
    /// <summary>
    /// An entry's position is its key, so the order must follow LevelId, and a new stage needs an
    /// entry at the same place in both tables.
    /// </summary>
    public static readonly Colour[] biomeGround =
    [
        new(0.13f, 0.25f, 0.2f),
        new(0.49f, 0.36f, 0.22f),
        new(0.53f, 0.65f, 0.71f),
        new(0.12f, 0.2f, 0.24f),
        new(0.19f, 0.15f, 0.18f),
        new(0.23f, 0.19f, 0.17f),
        new(0.37f, 0.23f, 0.22f),
        new(0.14f, 0.23f, 0.29f),
        new(0.07f, 0.17f, 0.21f),
        new(0.19f, 0.2f, 0.22f),
        new(0.14f, 0.21f, 0.12f),
        new(0.32f, 0.29f, 0.19f),
        new(0.25f, 0.23f, 0.38f),
        new(0.06f, 0.12f, 0.25f),
        new(0.2f, 0.1f, 0.15f),
    ];

    /// <summary>For details, map miniatures and costumes.</summary>
    public static readonly Colour[] biomeAccent =
    [
        new(0.4f, 0.72f, 0.4f),
        new(0.94f, 0.7f, 0.36f),
        new(0.78f, 0.94f, 1),
        new(0.69f, 0.44f, 0.78f),
        new(1, 0.38f, 0.16f),
        new(0.85f, 0.55f, 0.27f),
        new(0.91f, 0.65f, 0.49f),
        new(0.45f, 0.83f, 0.88f),
        new(0.47f, 0.76f, 0.65f),
        new(1, 0.64f, 0.2f),
        new(0.72f, 0.86f, 0.32f),
        new(0.95f, 0.87f, 0.53f),
        new(0.8f, 0.7f, 1),
        new(0.34f, 0.75f, 0.91f),
        new(1, 0.3f, 0.44f),
    ];
}
