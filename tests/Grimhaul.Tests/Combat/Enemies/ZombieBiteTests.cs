using Grimhaul.Combat.Enemies;
using Grimhaul.Route;
using Grimhaul.Train.Bodies;
using static Grimhaul.Tests.Combat.Enemies.ZombieTraits;

namespace Grimhaul.Tests.Combat.Enemies;

/// <summary>
/// Every zombie kind stood at the locomotive until it has bitten a few times, on stages whose zombies bite at
/// different rates.
/// </summary>
public sealed class ZombieBiteTests
{
    private const float Watched = 3;
    private const float Strength = 1.5f;

    /// <summary>
    /// What one zombie did at its carriage: the frames in which it bit, the hull each bite took, whether it was spent.
    /// </summary>
    private sealed record Watch(List<int> BiteFrames, List<float> Bitten, bool Spent);

    [Fact]
    public void EachKindBitesByItsOwnDamageAndPauseAndLaterStagesBiteFaster()
    {
        (LevelId Level, bool Endless, float Rate)[] stages =
        [
            (LevelId.VerdantFrontier, false, 1),
            (LevelId.GlowingMarsh, false, 1.25f),
            (LevelId.GlowingMarsh, true, 1),
        ];
        SortedSet<string> wrong = [];
        foreach (var (level, endless, rate) in stages)
        {
            using var arena = new Arena(level, endless);
            float scale = arena.Game.CurrentEnemyAttackScale;
            foreach (EnemyKind kind in All)
            {
                Watch watch = Stand(arena, kind);
                string where = $"{kind} on {level}{(endless ? " in endless" : "")}";
                if (SpentOnArrival.Contains(kind) != watch.Spent)
                    wrong.Add($"{where}: spent on arrival {watch.Spent}");
                if (!Biters.Contains(kind) || SpentOnArrival.Contains(kind))
                {
                    if (watch.BiteFrames.Count > 0)
                        wrong.Add($"{where}: bit {watch.BiteFrames.Count} times");
                    continue;
                }
                var (damage, pause) = BiteOf(kind);
                if (watch.BiteFrames.Count < 3)
                    wrong.Add($"{where}: bit only {watch.BiteFrames.Count} times");
                foreach (float bitten in watch.Bitten.Where(bitten => Abs(bitten - damage * Strength * scale) > 0.001f))
                    wrong.Add($"{where}: a bite took {bitten / (Strength * scale):0.###}, not {damage}");
                // The bite timer runs down a frame at a time, so a pause ends in the first frame that reaches it, or in
                // the next where the frames' sum falls short by a rounding.
                float frames = pause / rate / Arena.Step;
                foreach (int gap in watch.BiteFrames.Zip(watch.BiteFrames.Skip(1), (a, b) => b - a))
                    if (gap < frames - 0.001f || gap > frames + 1.05f)
                        wrong.Add($"{where}: paused {gap * Arena.Step * rate:0.###} s, not {pause} s");
            }
        }
        Assert.True(wrong.Count == 0, string.Join(Environment.NewLine, wrong));
    }

    /// <summary>Stands a fresh zombie of the kind, strong by half again, at its flank of the locomotive.</summary>
    private static Watch Stand(Arena arena, EnemyKind kind)
    {
        GrimhaulPrototype game = arena.Game;
        game.enemies.Clear();
        foreach (CarState state in game.carriages.States)
            state.health = state.maxHealth;
        var side = new Enemy { type = kind, flankSide = 1 };
        float size = EnemyStats.DrawnSize(kind, game.selectedLevel);
        Enemy zombie = arena.Zombie(
            Standoff.CarStandoffPoint(game.carriages.Locomotive, new(5, 0), side, size),
            kind: kind
        );
        // Its own moves wait, so that only the bite is left to hurt the train.
        (zombie.flankSide, zombie.specialTimer, zombie.encounterAttackScale) = (1, 1e6f, Strength);
        Watch watch = new([], [], false);
        for (int frame = 0; frame < Watched / Arena.Step; frame++)
        {
            float before = game.carriages.States.Sum(state => state.health);
            game.run.hitFlash = 0;
            game.UpdateEnemies(Arena.Step);
            // A bite flashes the screen for 0.16 s; the kinds' own attacks flash it otherwise or not at all.
            if (game.run.hitFlash != 0.16f)
                continue;
            watch.BiteFrames.Add(frame);
            watch.Bitten.Add(before - game.carriages.States.Sum(state => state.health));
        }
        return watch with { Spent = zombie.dead };
    }
}
