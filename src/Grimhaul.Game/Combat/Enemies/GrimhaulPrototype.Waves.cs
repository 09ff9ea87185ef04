using Grimhaul.Audio;
using Grimhaul.Combat.Enemies;
using Grimhaul.Route;
using static Grimhaul.DevTools.Balance.BalanceFormat;

namespace Grimhaul;

// The wave timer, and where beside the train each member of a wave comes up.
internal sealed partial class GrimhaulPrototype
{
    private const float ProtectedFlankPenalty = 1000;
    private const float EmergenceTrainClearance = 4;

    internal void UpdateWaves(float dt)
    {
        if (endlessMode && (run.obstacles.Blocked || run.waves.Breather > 0))
            return;
        float pressure = Clamp01((run.elapsed - 30) / 60);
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
        int members = Max(3, RoundToInt(LevelWaveSize(pressure) * Dice.Between(0.85f, 1.16f)));
        float gap = phase2Mode
            ? (12.5f - 4.3f * pressure) * Dice.Between(0.9f, 1.1f)
            : Lerp(18, Max(15 - 0.3f * number, 10), pressure) * Dice.Between(0.9f, 1.12f) * (endlessMode ? 0.5f : 1);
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
            Enemy member = SpawnEnemy(PackEnemyType(run.waves.Risen));
            PlaceFlankWaveEnemy(member, run.waves.Risen);
            SpawnEnemyCompanions(member);
            run.waves.MemberRose(WaveMemberGap, catchesUp);
        }
    }

    private float WaveMemberGap =>
        CurrentLevel.interval
        * (phase2Mode ? 0.18f : 0.22f * (selectedLevel > LevelId.FrozenSnowfield ? 0.5f : 1) / LateCrowdMultiplier);

    /// <summary>The least beset body. The scan starts elsewhere for each member and wave, so ties spread too.</summary>
    internal int PickBalancedFlankTarget(int serial)
    {
        attackers.Recount(enemies, carriages.Cars.Count);
        int bodies = carriages.Cars.Count + 1;
        int best = LocomotiveTarget;
        float lowest = float.MaxValue;
        for (int i = 0; i < bodies; i++)
        {
            int index = (serial + i + run.waves.Number) % bodies - 1;
            if (TargetableBody(index) is not { } body)
                continue;
            float score = attackers[index] + (CarProtected(body) ? ProtectedFlankPenalty : 0) + 0.35f * Dice.Value;
            if (score < lowest)
                (best, lowest) = (index, score);
        }
        return best;
    }

    internal void PlaceFlankWaveEnemy(Enemy enemy, int serial)
    {
        enemy.targetCar = PickBalancedFlankTarget(serial);
        enemy.flankSide = (serial + run.waves.Number) % 2 == 1 ? 1 : -1;
        SceneObject anchor = CarTransformByIndex(enemy.targetCar) ?? carriages.Locomotive;
        float across =
            endlessMode && EndlessDifficultyNow.EndlessCloserApproach
                ? Dice.Between(7.5f, 11.5f)
                : Dice.Between(9.5f, 14);
        // It comes up ahead of its carriage by about what the train covers while it rises.
        float lead = IsTrainMoving
            ? Clamp(run.currentSpeed / MetresPerStation * (enemy.emergence + 0.45f), 0, 8.5f)
            : 0;
        Vector2 spot = anchor.LocalToWorld(new(across * enemy.flankSide, lead + Dice.Between(-1.4f, 1.4f)));
        PlaceEnemy(enemy, VisibleEmergencePosition(spot));
    }

    /// <summary>A point near the given one that is well in view, clear of the train and outside the haven.</summary>
    internal Vector2 VisibleEmergencePosition(Vector2 position)
    {
        Vector2 asked = cam.WorldToViewport(position);
        float x = ViewportPlaces.SoftClamp(asked.X, 0.23f, 0.77f);
        float y = ViewportPlaces.SoftClamp(asked.Y, 0.24f, 0.76f);
        // A point pulled in from an edge is spread along that edge.
        if (asked.X is < 0.23f or > 0.77f)
            y += Dice.Between(-0.07f, 0.07f);
        if (asked.Y is < 0.24f or > 0.76f)
            x += Dice.Between(-0.07f, 0.07f);
        Vector2 point = cam.ViewportToWorld(new(Clamp(x, 0.2f, 0.8f), Clamp(y, 0.21f, 0.79f)));
        foreach (SceneObject body in carriages.Order)
        {
            Vector2 away = point - body.Position;
            float gap = away.Length();
            if (gap < EmergenceTrainClearance)
                point = body.Position + (gap > 0.1f ? away / gap : cam.Right) * EmergenceTrainClearance;
        }
        return ConfineOutsideHaven(point, 0.9f);
    }
}
