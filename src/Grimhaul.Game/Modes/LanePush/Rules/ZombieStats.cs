/*
 * Holds the fixed stats of the zombie kinds in one table, which Of reads with the kind's number as
 * index.
 */
using Grimhaul.Combat.Enemies;

namespace Grimhaul.Modes.LanePush.Rules;

/// <summary>
/// The order is the row order of byKind, so a new kind needs its row at the same place.
/// </summary>
internal enum ZombieKind
{
    Walker,
    Runner,
    Brute,
    Spitter,
}

/// <param name="Range">0 for melee.</param>
/// <param name="Art">Its row of the zombie sprite sheet.</param>
internal sealed record ZombieStats(
    float Health,
    float Speed,
    float Damage,
    float Interval,
    float Range,
    int Reward,
    EnemyKind Art
)
{
    /// <summary>
    /// Runner has the value 1 and so gets the second row, with 115 health.
    /// </summary>
    private static readonly ZombieStats[] byKind =
    [
        new(Health: 179, Speed: 34, Damage: 9, Interval: 1, Range: 0, Reward: 5, Art: EnemyKind.Walker),
        new(Health: 115, Speed: 74, Damage: 6, Interval: 0.6f, Range: 0, Reward: 4, Art: EnemyKind.Runner),
        new(Health: 1260, Speed: 22, Damage: 34, Interval: 1.6f, Range: 0, Reward: 22, Art: EnemyKind.Heavy),
        new(Health: 199, Speed: 30, Damage: 13, Interval: 2, Range: 170, Reward: 8, Art: EnemyKind.Spitter),
    ];

    /// <summary>
    /// A value outside the enum throws, as there is no row for it.
    /// </summary>
    public static ZombieStats Of(ZombieKind kind) => byKind[(int)kind];
}
