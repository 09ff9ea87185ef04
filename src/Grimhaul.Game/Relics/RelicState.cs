namespace Grimhaul.Relics;

/// <summary>
/// Which of a row's <see cref="RelicDefinition.While"/> hold now: the train (or the tank, the carriage, the tower) is
/// under way, or has stood as long as the rule that reads it waits. A share that holds always holds in either.
/// </summary>
internal readonly record struct RelicState(bool Moving, bool Parked)
{
    /// <summary>Under way, or standing, and nothing in between.</summary>
    public static RelicState Of(bool moving) => new(moving, !moving);

    /// <summary>What never moves, as a tower: it always stands.</summary>
    public static readonly RelicState Standing = Of(moving: false);

    public bool Holds(RelicWhen when) =>
        when switch
        {
            RelicWhen.Moving => Moving,
            RelicWhen.Parked => Parked,
            _ => true,
        };
}
