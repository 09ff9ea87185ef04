/*
 * Advances the run's waves by one step at a time through UpdateWaves, which runs the countdown,
 * plans a wave once it is due, then raises members while the horde has room. All the counts live
 * in the WaveState passed in, so the order of calls on it matters: Begin, then Plan, then
 * MemberRose after each member. A wave planned in a step can send up its first member in that same
 * step.
 */
using Grimhaul.Audio;
using Grimhaul.DevTools.Balance;
using Grimhaul.Route;
using Grimhaul.Route.Forks;
using Grimhaul.Route.Map;
using Grimhaul.Route.Obstacles;
using static Grimhaul.DevTools.Balance.BalanceFormat;

namespace Grimhaul.Combat.Enemies;

/// <summary>
/// The wave timer: when a wave comes, how many it brings, and how fast its members rise. The run's
/// <see cref="WaveState"/> keeps the count; this plans each wave and raises its members beside the train.
/// </summary>
internal sealed class WaveTimer(
    IBattlefield battle,
    ICombat combat,
    IBattleFeedback feedback,
    ISpawnGround ground,
    IRouteMarkers markers,
    IEndlessProgress progress,
    AttackerTally attackers,
    ListView<RouteFork> routeForks,
    RailObstacles railObstacles,
    BalanceRecorder recorder
)
{
    public void UpdateWaves(WaveState waves, float dt)
    {
        // Leaving here freezes both the countdown and the gap between members, so a half-risen
        // wave resumes where it stopped.
        if (progress.endlessMode && (railObstacles.Active >= 0 || waves.Breather > 0))
            return;
        float pressure = WaveTiming.Pressure(battle.elapsed);
        // A standing train brings waves sooner: 75 seconds in, pressure is 0.5 and the countdown
        // runs 1.15 times as fast. It also runs on below zero while members are still rising, as
        // Due waits for Remaining to reach 0.
        waves.CountDown(dt * (battle.IsTrainMoving ? 1 : 1 + 0.3f * pressure));
        if (waves.Due)
            PlanWave(waves, pressure);
        if (waves.Remaining > 0 && battle.HordeHasRoom)
            SpawnDueWaveMembers(waves, dt);
    }

    private void PlanWave(WaveState waves, float pressure)
    {
        feedback.PlaySfx(Sfx.Wave);
        // Begin must come before the size is worked out, which reads the new waves.Number.
        int number = waves.Begin();
        int size = battle.Difficulty.WaveSize(
            battle.Stage.CurrentLevel.crowd,
            RouteFork.ForkCrowdScale(routeForks, battle.distance),
            battle.Difficulty.LateCrowdMultiplier(ground.EndlessCrowd),
            waves.Number,
            battle.weaponCars.Count,
            pressure
        );
        int members = WaveTiming.Members(size);
        float gap = WaveTiming.Gap(number, pressure, battle.phase2Mode, progress.endlessMode);
        waves.Plan(members, gap * battle.Stage.CurrentLevel.interval);
        recorder.Record("wave_start", $"planned={members}, countdown={BalanceNumber(waves.Countdown)}");
    }

    private void SpawnDueWaveMembers(WaveState waves, float dt)
    {
        waves.WaitForMember(dt);
        bool endless = progress.endlessMode;
        LevelId level = markers.Stage.Level;
        bool catchesUp =
            endless && (level >= LevelId.GlowingMarsh || ground.EndlessDifficultyNow.EndlessQuietSection.Crowd > 1);
        // When catching up, MemberRose carries lateness over: a timer at -0.03 with a gap of 0.02
        // becomes -0.01, so another member rises at once, up to three a step.
        for (int left = catchesUp ? 3 : 1; left > 0 && waves.MemberDue && battle.HordeHasRoom; left--)
        {
            Enemy member = combat.SpawnEnemy(EnemyRoster.Forced(level, battle.Difficulty.Progress, waves.Risen));
            WaveFlanks.PlaceFlankWaveEnemy(
                battle,
                combat,
                attackers,
                waves,
                member,
                closer: endless && ground.EndlessDifficultyNow.EndlessCloserApproach
            );
            EnemyPacks.SpawnEnemyCompanions(battle, combat, level, member);
            // This comes last because the member's kind and flank are picked from Risen before it
            // goes up.
            waves.MemberRose(
                WaveTiming.MemberGap(
                    battle.Stage.CurrentLevel.interval,
                    battle.phase2Mode,
                    level,
                    battle.Difficulty.LateCrowdMultiplier(ground.EndlessCrowd)
                ),
                catchesUp
            );
        }
    }
}
