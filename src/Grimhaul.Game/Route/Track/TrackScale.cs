namespace Grimhaul.Route.Track;

/// <summary>
/// The scale the route is laid out in. Distances along the route are kept in metres, and the track is drawn in stations:
/// the units in which carriages, stops and props are placed along it. The world scrolls and the train stays at its anchor.
/// </summary>
internal static class TrackScale
{
    internal const float MetresPerStation = 5;

    /// <summary>From one carriage to the next, in stations.</summary>
    internal const float CarriagePitch = 2.25f;

    /// <summary>The world point at which the locomotive always stands.</summary>
    internal static readonly Vector2 TrainAnchor = new(0, 2.1f);
}
