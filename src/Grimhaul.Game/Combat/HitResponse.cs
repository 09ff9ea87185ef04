using Grimhaul.Combat.Enemies;
using Grimhaul.Relics;

namespace Grimhaul.Combat;

/// <summary>How a zombie takes a hit: the share its armour lets through, the push, the flash and the sparks.</summary>
internal static class HitResponse
{
    /// <summary>The share of each hit that reaches an armoured zombie.</summary>
    public const float ArmouredDamageShare = 0.6f;

    /// <summary>How long a hit zombie shows white, and a killed one's outline stands.</summary>
    public const float HitFlashSeconds = 0.1f;

    public static readonly Colour HitSparkColour = new(1, 0.85f, 0.48f);

    /// <summary>In metres a second: a kind that names its own barely moves, everyone else is thrown back by more than it walks.</summary>
    public static float KnockbackSpeed(Enemy enemy) => EnemyStats.Of(enemy.type).HitKnockback ?? enemy.speed + 2;

    /// <summary>Throws a zombie back at a speed a weapon gives; the hydraulic booster multiplies it by its factor.</summary>
    public static void Knock(IBattlefield battle, Enemy enemy, Vector2 velocity) =>
        enemy.knockback =
            velocity
            * (battle.HasRelic(RelicId.HydraulicBooster) ? RelicCatalog.Relic(RelicId.HydraulicBooster).Factor : 1);

    public static int SparkCount(bool lethal) => lethal ? 7 : 4;
}
