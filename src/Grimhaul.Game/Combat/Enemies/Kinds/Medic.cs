using System.Runtime.CompilerServices;

namespace Grimhaul.Combat.Enemies.Kinds;

/// <summary>Heals the wounded around it, never past their starting health.</summary>
internal static class Medic
{
    private const float Reach = 6;
    private const float HealedShare = 0.12f;

    private static readonly Colour balm = new(0.4f, 1, 0.55f);

    // Called a few times a second, each time over the whole horde: left to the runtime, it would run unoptimised and have
    // its loop compiled again inside a frame, twice, before it was met often enough to be optimised.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Heal(IBattleFeedback feedback, IBattlefield battle, Enemy medic)
    {
        medic.specialTimer = 5;
        foreach (Enemy other in battle.enemies)
        {
            if (
                other == medic
                || other is not { dead: false, emergence: <= 0, burrowLeft: <= 0 }
                || Vector2.DistanceSquared(other.pos, medic.pos) >= Square(Reach)
            )
                continue;
            float full = battle.EnemyHealth(other.type, other.siegeSite > 0);
            if (other.hp >= full)
                continue;
            other.hp = Min(full, other.hp + HealedShare * full);
            feedback.Line(medic.pos, other.pos, balm.WithAlpha(0.65f), 0.06f);
        }
        feedback.Burst(medic.pos, 1.6f, balm.WithAlpha(0.35f));
    }
}
