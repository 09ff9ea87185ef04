/*
 * Describes the waves and creates their zombies. The index within the wave decides kind and boss,
 * while Tier sets the health and the gap between arrivals, so the same plan and index give the
 * same kind and health.
 */
using Grimhaul.Combat;
using Grimhaul.Combat.Enemies;

namespace Grimhaul.Modes.TowerDefence.Rules;

/// <summary>One wave: how many come, how tough they are, and what holding it pays.</summary>
internal sealed record WavePlan(int Size, int Tier, int ClearCoins, bool Final = false)
{
    /// <summary>
    /// After six arrivals GapAfter waits 1.35 seconds; within a group the gap shrinks from 0.545
    /// seconds at Tier 1 to 0.3 at Tier 8.
    /// </summary>
    private const int GroupSize = 6;
    private const int BossAndEscort = 8;

    public static readonly WavePlan[] All =
    [
        new(Size: 16, Tier: 1, ClearCoins: 45),
        new(Size: 22, Tier: 2, ClearCoins: 55),
        new(Size: 28, Tier: 3, ClearCoins: 393),
        new(Size: 42, Tier: 5, ClearCoins: 560),
        new(Size: 60, Tier: 7, ClearCoins: 105),
        new(Size: 72, Tier: 8, ClearCoins: 115, Final: true),
    ];

    private float LateWaveHealthMultiplier =>
        Tier switch
        {
            < 5 => 1,
            5 => 1.01f,
            6 => 1.015f,
            7 => 1.02f,
            _ => 1.03f,
        };

    /// <summary>The seconds until the next zombie, once this many have come.</summary>
    public float GapAfter(int spawned) => spawned % GroupSize == 0 ? 1.35f : Max(0.2f, 0.58f - 0.035f * Tier);

    /// <param name="index">Its place in the wave, from 0.</param>
    public TdEnemy Spawn(int index, int id)
    {
        EnemyKind kind = KindAt(index);
        bool boss = Final && index == Size - BossAndEscort;
        // Tier 3 gives 3.2 * (1 + 0.56 + 0.4) = 6.272 times the base health.
        float toughness = 3.2f * (1 + 0.28f * (Tier - 1) + 0.1f * Square(Tier - 1)) * LateWaveHealthMultiplier;
        return new(id, kind, GrimhaulSharedCombat.EnemyHealth(kind) * toughness * (boss ? 2.5f : 1), boss);
    }

    private EnemyKind KindAt(int index)
    {
        // Brutes are tested first, so at Tier 3 index 14, which fits both patterns, is a brute and
        // not a runner.
        if (Tier >= 3 && index % 5 == 4 || Final && (index % 3 == 0 || index >= Size - BossAndEscort))
            return EnemyKind.Heavy;
        return Tier > 1 && index % 4 == 2 ? EnemyKind.Runner : EnemyKind.Walker;
    }
}
