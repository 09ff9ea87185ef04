namespace Grimhaul.Route;

/// <param name="distance">The route's length in metres.</param>
/// <param name="health">Scales the zombies' health.</param>
/// <param name="crowd">Scales the size of hordes and sieges.</param>
/// <param name="interval">Scales the time between spawns.</param>
internal sealed record LevelDefinition(
    string name,
    float distance,
    float health,
    float crowd,
    float interval,
    Colour tint
);
