using System.Runtime.CompilerServices;

namespace Grimhaul.Combat.Enemies.Kinds;

/// <summary>Hands each zombie to its kind's behaviour, which its row names; the plain kinds walk to the train.</summary>
internal static class EnemyBehaviours
{
    // Met by every zombie of the horde each step: asked to be inlined there, so that the horde pays no extra call.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Move(in EnemyMove move) => EnemyStats.Of(move.Enemy.type).Behaviour!(move);

    /// <summary>The plain kinds' move: a walk to the train, faster in a frenzy; the bite follows the step.</summary>
    public static void Walks(in EnemyMove move) => move.Walk(move.Frenzy);

    /// <summary>A support kind's turn to rally the horde around it, once its timer runs out.</summary>
    public static void Rally(IBattleFeedback feedback, IBattlefield battle, Enemy supporter) =>
        EnemyStats.Of(supporter.type).Rally!(feedback, battle, supporter);
}
