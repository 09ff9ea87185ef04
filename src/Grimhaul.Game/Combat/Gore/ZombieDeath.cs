using Grimhaul.Combat.Effects;
using static Grimhaul.Combat.Gore.Silhouette;

namespace Grimhaul.Combat.Gore;

/// <summary>What a kill leaves on screen, in the battle and on the title alike.</summary>
internal static class ZombieDeath
{
    /// <summary>The white outline that holds and then pops, the limbs, and the spray.</summary>
    /// <param name="white">The zombie's current frame, in white.</param>
    /// <param name="direction">The way the killing hit went; any way at random when it is nearly zero.</param>
    public static void ShowZombieDeath(BattleEffects fx, GoreLimbs limbs, Enemy enemy, Sprite white, Vector2 direction)
    {
        float size = enemy.body.LocalScale.X;
        bool heavy = size >= DeathBurst.HeavySize;
        direction = direction.LengthSquared() < 0.01f ? Direction(Dice.Between(0, 360)) : direction.Normalized();
        ShowSilhouette(fx, enemy, white, "Death hold", 1.08f, SortingOrder.HitFlash, 0.14f, solid: true);
        Effect pop = ShowSilhouette(fx, enemy, white, "Death pop", 1, SortingOrder.HitFlash, 0.26f, solid: false);
        pop.scale *= 1.15f;
        pop.velocity = direction * 1.6f;
        limbs.SpawnGoreLimbs(enemy, direction, size, heavy);
        new DeathBurst(fx, enemy.pos, direction, size, heavy).Play();
    }
}
