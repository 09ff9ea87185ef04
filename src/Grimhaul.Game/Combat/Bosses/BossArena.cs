using Grimhaul.Combat.Bosses.Presentation;
using Grimhaul.DevTools.Balance;

namespace Grimhaul.Combat.Bosses;

/// <summary>
/// What every boss fight of the game shares and outlives: the ground it leaves, its own art and its panel, and the
/// making of a new fight with them.
/// </summary>
internal sealed class BossArena(
    IBattleFeedback feedback,
    IBattlefield battle,
    ICombat combat,
    IGameArt art,
    BalanceRecorder recorder
)
{
    internal BossScenery bossScenery => field ??= new(feedback, battle, combat);
    internal BossSprites bossSprites { get; } = new();
    internal BossPanel bossPanel => field ??= new();

    /// <param name="levelHealth">The stage's factor of the horde's health.</param>
    /// <param name="endlessHealth">The endless run's factor of it where the boss rises, or 1.</param>
    internal MidBoss NewMidBoss(int index, float levelHealth, float endlessHealth) =>
        new(feedback, battle, combat, art, bossSprites, bossScenery, recorder, index, levelHealth, endlessHealth);

    /// <summary>Takes everything of the boss's off the ground, but leaves the boss itself.</summary>
    internal void ResetMidBossPresentation(BossState boss)
    {
        boss.Fight?.CallOffAttacks();
        bossScenery.Reset();
    }
}
