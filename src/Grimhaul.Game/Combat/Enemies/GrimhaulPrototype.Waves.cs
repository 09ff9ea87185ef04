using Grimhaul.Audio;
using Grimhaul.Combat.Enemies;
using Grimhaul.Route;
using Grimhaul.Route.Forks;
using static Grimhaul.DevTools.Balance.BalanceFormat;

namespace Grimhaul;

// The wave timer: when a wave comes, how many it brings, and how fast its members rise.
internal sealed partial class GrimhaulPrototype
{
    internal void UpdateWaves(float dt)
    {
        if (endlessMode && (run.obstacles.Blocked || run.waves.Breather > 0))
            return;
        float pressure = WaveTiming.Pressure(run.elapsed);
        run.waves.CountDown(dt * (IsTrainMoving ? 1 : 1 + 0.3f * pressure));
        if (run.waves.Due)
            PlanWave(pressure);
        if (run.waves.Remaining > 0 && HordeHasRoom)
            SpawnDueWaveMembers(dt);
    }

    private void PlanWave(float pressure)
    {
        PlaySfx(Sfx.Wave);
        int number = run.waves.Begin();
        int size = Difficulty.WaveSize(
            CurrentLevel.crowd,
            RouteFork.ForkCrowdScale(routeForks, run.distance),
            Difficulty.LateCrowdMultiplier(EndlessCrowd),
            run.waves.Number,
            carriages.Cars.Count,
            pressure
        );
        int members = WaveTiming.Members(size);
        float gap = WaveTiming.Gap(number, pressure, phase2Mode, endlessMode);
        run.waves.Plan(members, gap * CurrentLevel.interval);
        balanceRecorder.Record("wave_start", $"planned={members}, countdown={BalanceNumber(run.waves.Countdown)}");
    }

    private void SpawnDueWaveMembers(float dt)
    {
        run.waves.WaitForMember(dt);
        bool catchesUp =
            endlessMode
            && (selectedLevel >= LevelId.GlowingMarsh || EndlessDifficultyNow.EndlessQuietSection.Crowd > 1);
        for (int left = catchesUp ? 3 : 1; left > 0 && run.waves.MemberDue && HordeHasRoom; left--)
        {
            Enemy member = SpawnEnemy(EnemyRoster.Forced(selectedLevel, Difficulty.Progress, run.waves.Risen));
            WaveFlanks.PlaceFlankWaveEnemy(
                this,
                this,
                attackers,
                run.waves,
                member,
                closer: endlessMode && EndlessDifficultyNow.EndlessCloserApproach
            );
            SpawnEnemyCompanions(member);
            run.waves.MemberRose(
                WaveTiming.MemberGap(
                    CurrentLevel.interval,
                    phase2Mode,
                    selectedLevel,
                    Difficulty.LateCrowdMultiplier(EndlessCrowd)
                ),
                catchesUp
            );
        }
    }
}
