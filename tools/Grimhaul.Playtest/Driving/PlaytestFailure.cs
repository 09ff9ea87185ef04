namespace Grimhaul.Playtest.Driving;

/// <summary>The game logged an error, or did not get where the driver was told to take it.</summary>
internal sealed class PlaytestFailure(string message) : Exception(message);
