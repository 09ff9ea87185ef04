/*
 * Builds two station models out of flat coloured shapes, each under a new root parented to the
 * given world object. Every shape takes its position relative to its parent, so moving the root
 * moves the whole station. Left and right halves come from loops that run side over -1 and 1 and
 * mirror x by it.
 */
namespace Grimhaul.Route.Stations;

/// <summary>The plain shapes of the toll gate and the conversion station, before they are restyled as pixel art.</summary>
internal static class StationProps
{
    /// <summary>
    /// Lowest draw order here, so that the yard lies beneath walls, cabin and beacons, which use 3
    /// to 8.
    /// </summary>
    private const int YardOrder = -12;

    /// <summary>
    /// The barrier is returned beside its gate so that a caller can work it without looking it up
    /// by name.
    /// </summary>
    public static (SceneObject Gate, SceneObject Barrier) TollGate(SceneObject world)
    {
        var gate = new SceneObject("Carriage toll wall passage", world);
        Shape("Toll yard", Vector2.Zero, new(12, 10), new(0.2f, 0.2f, 0.22f), YardOrder, false, gate);
        for (int side = -1; side <= 1; side += 2)
        {
            Shape("Toll side wall", new(5 * side, 0), new(0.6f, 10), new(0.42f, 0.38f, 0.34f), 3, false, gate);
            Shape("Toll gatehouse", new(3.6f * side, 2), new(2.6f, 3), new(0.48f, 0.36f, 0.28f), 4, false, gate);
            Shape("Toll amber beacon", new(2.4f * side, 3), new(0.25f, 0.55f), amber, 7, false, gate);
        }
        SceneObject barrier = Shape(
            "Closed carriage toll barrier",
            new(0, 2.5f),
            new(4.8f, 0.45f),
            amber,
            7,
            false,
            gate
        );
        // Children of the barrier, so they follow it; x runs from -0.42 to 0.43, and order 8 puts
        // them over its 7.
        for (int i = 0; i < 6; i++)
            Shape("Toll stripe", new(0.17f * i - 0.42f, 0), new(0.07f, 0.8f), ink, 8, false, barrier);
        return (gate, barrier);
    }

    public static SceneObject ConversionStation(SceneObject world)
    {
        var station = new SceneObject("Carriage conversion station", world);
        Shape("Conversion yard", Vector2.Zero, new(12), new(0.16f, 0.22f, 0.25f), YardOrder, false, station);
        for (int side = -1; side <= 1; side += 2)
        {
            Shape("Conversion fence", new(5.5f * side, 0), new(0.25f, 12), new(0.42f, 0.54f, 0.55f), 3, false, station);
            // Six posts a side, at y -5, -3, -1, 1, 3 and 5.
            for (int y = -5; y <= 5; y += 2)
                Shape("Fence post", new(5.5f * side, y), new(0.5f), amber, 4, false, station);
        }
        Shape("Conversion cabin", new(3.5f, 1), new(2.8f, 3.8f), new(0.28f, 0.43f, 0.49f), 4, false, station);
        Shape("Conversion roof", new(3.5f, 2.5f), new(3.2f, 0.6f), mint, 5, false, station);
        Shape("Conversion window", new(3.5f, 1.1f), new(1.5f, 0.6f), amber, 6, false, station);
        return station;
    }
}
