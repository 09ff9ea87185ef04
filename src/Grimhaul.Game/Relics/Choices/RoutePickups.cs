namespace Grimhaul.Relics.Choices;

/// <summary>Where the train stands to a pickup that waits on the route. A pickup beyond the finish is never met.</summary>
internal static class RoutePickups
{
    /// <summary>How far ahead of the train a pickup is announced, in metres.</summary>
    private const float NearMetres = 85;

    /// <summary>Whether the train has come to the pickup, which opens its choice.</summary>
    public static bool PickupReached(float pickup, float distance, float finish) =>
        pickup < finish && distance >= pickup;

    /// <summary>Whether the pickup lies just ahead of the train, near enough to be heard.</summary>
    public static bool PickupNear(float pickup, float distance, float finish) =>
        pickup < finish && pickup - distance is > 0 and < NearMetres;
}
