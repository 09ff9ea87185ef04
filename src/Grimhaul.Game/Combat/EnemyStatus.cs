/*
 * Reads a zombie's status timers, where anything above zero means the effect is active, and turns
 * them into a pace and a tint. Only UpdateChill changes a timer here.
 */
using Grimhaul.Combat.Enemies;

namespace Grimhaul.Combat;

/// <summary>What a zombie's status means for its movement and colour.</summary>
internal static class EnemyStatus
{
    public static bool Unshovable(Enemy enemy) => EnemyStats.Of(enemy.type).Unshovable;

    /// <summary>What a chilled zombie keeps of its pace.</summary>
    public const float ChilledPace = 0.55f;

    public static float ChillMovementScale(Enemy enemy) => enemy.chillTime > 0 ? ChilledPace : 1;

    /// <summary>
    /// The stored speed is left alone, so full pace returns when the chill ends: 2 becomes 1.1
    /// meanwhile.
    /// </summary>
    public static float ChilledSpeed(Enemy enemy) => enemy.speed * ChillMovementScale(enemy);

    public static void UpdateChill(Enemy enemy, float dt) => enemy.chillTime = Max(enemy.chillTime - dt, 0);

    /// <summary>
    /// The first match wins, so the combined case must stay on top, and burning shows only without
    /// poison or chill.
    /// </summary>
    public static Colour EnemyStatusColor(Enemy enemy) =>
        enemy switch
        {
            { poisonTime: > 0, chillTime: > 0 } => new(0.42f, 0.95f, 0.72f),
            { poisonTime: > 0 } => new(0.55f, 1, 0.28f),
            { chillTime: > 0 } => new(0.48f, 0.83f, 1),
            { burnTime: > 0 } => new(1, 0.66f, 0.42f),
            _ => Colour.White,
        };
}
