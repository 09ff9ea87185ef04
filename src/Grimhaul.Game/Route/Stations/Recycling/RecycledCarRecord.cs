using Grimhaul.Train;

namespace Grimhaul.Route.Stations;

/// <summary>A crushed carriage, as the departure summary shows it.</summary>
/// <param name="slot">Its place in the train, from 1.</param>
/// <param name="origin">Where it stood on the canvas.</param>
internal sealed record RecycledCarRecord(CarriageType type, int slot, Vector2 origin, string name, string details);
