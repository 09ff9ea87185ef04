using Grimhaul.Audio;
using Grimhaul.Route;
using static Grimhaul.DevTools.Balance.BalanceFormat;

namespace Grimhaul;

// The wave timer, and where beside the train each member of a wave comes up.
internal sealed partial class GrimhaulPrototype
{
    private const float ProtectedFlankPenalty = 1000;
    private const float EmergenceTrainClearance = 4;

    internal ref float waveCountdown => ref run.waveCountdown;
    internal ref int waveNumber => ref run.waveNumber;
    internal ref int waveRemaining => ref run.waveRemaining;

    internal void UpdateWaves(float dt)
    {
        if (endlessMode && (RoadBlocked || run.endlessWaveBreather > 0))
            return;
        float pressure = Clamp01((elapsed - 30) / 60);
        waveCountdown -= dt * (IsTrainMoving ? 1 : 1 + 0.3f * pressure);
        if (waveRemaining == 0 && waveCountdown <= 0)
            PlanWave(pressure);
        if (waveRemaining > 0 && HordeHasRoom)
            SpawnDueWaveMembers(dt);
    }

    private void PlanWave(float pressure)
    {
        PlaySfx(Sfx.Wave);
        run.waveSpawnIndex = 0;
        waveNumber++;
        waveRemaining = Max(3, RoundToInt(LevelWaveSize(pressure) * Dice.Between(0.85f, 1.16f)));
        float gap = phase2Mode
            ? (12.5f - 4.3f * pressure) * Dice.Between(0.9f, 1.1f)
            : Lerp(18, Max(15 - 0.3f * waveNumber, 10), pressure)
                * Dice.Between(0.9f, 1.12f)
                * (endlessMode ? 0.5f : 1);
        waveCountdown = gap * CurrentLevel.interval;
        run.waveSpawnTimer = 0;
        RecordBalance("wave_start", $"planned={waveRemaining}, countdown={BalanceNumber(waveCountdown)}");
    }

    private void SpawnDueWaveMembers(float dt)
    {
        run.waveSpawnTimer -= dt;
        bool catchesUp = endlessMode && (selectedLevel >= LevelId.GlowingMarsh || EndlessQuietSection.Crowd > 1);
        for (
            int left = catchesUp ? 3 : 1;
            left > 0 && waveRemaining > 0 && run.waveSpawnTimer <= 0 && HordeHasRoom;
            left--
        )
        {
            Enemy member = SpawnEnemy(PackEnemyType(run.waveSpawnIndex));
            PlaceFlankWaveEnemy(member, run.waveSpawnIndex);
            SpawnEnemyCompanions(member);
            run.waveSpawnIndex++;
            waveRemaining--;
            run.waveSpawnTimer = catchesUp ? Max(run.waveSpawnTimer + WaveMemberGap, -0.05f) : WaveMemberGap;
        }
    }

    private float WaveMemberGap =>
        CurrentLevel.interval
        * (phase2Mode ? 0.18f : 0.22f * (selectedLevel > LevelId.FrozenSnowfield ? 0.5f : 1) / LateCrowdMultiplier);

    /// <summary>The least beset body. The scan starts elsewhere for each member and wave, so ties spread too.</summary>
    internal int PickBalancedFlankTarget(int serial)
    {
        attackers.Recount(enemies, weaponCars.Count);
        int bodies = weaponCars.Count + 1;
        int best = LocomotiveTarget;
        float lowest = float.MaxValue;
        for (int i = 0; i < bodies; i++)
        {
            int index = (serial + i + waveNumber) % bodies - 1;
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
        enemy.flankSide = (serial + waveNumber) % 2 == 1 ? 1 : -1;
        SceneObject anchor = CarTransformByIndex(enemy.targetCar) ?? locomotive;
        float across = endlessMode && EndlessCloserApproach ? Dice.Between(7.5f, 11.5f) : Dice.Between(9.5f, 14);
        // It comes up ahead of its carriage by about what the train covers while it rises.
        float lead = IsTrainMoving ? Clamp(currentSpeed / MetresPerStation * (enemy.emergence + 0.45f), 0, 8.5f) : 0;
        Vector2 spot = anchor.LocalToWorld(new(across * enemy.flankSide, lead + Dice.Between(-1.4f, 1.4f)));
        PlaceEnemy(enemy, VisibleEmergencePosition(spot));
    }

    /// <summary>A point near the given one that is well in view, clear of the train and outside the haven.</summary>
    internal Vector2 VisibleEmergencePosition(Vector2 position)
    {
        Vector2 asked = cam.WorldToViewport(position);
        float x = SoftViewportClamp(asked.X, 0.23f, 0.77f);
        float y = SoftViewportClamp(asked.Y, 0.24f, 0.76f);
        // A point pulled in from an edge is spread along that edge.
        if (asked.X is < 0.23f or > 0.77f)
            y += Dice.Between(-0.07f, 0.07f);
        if (asked.Y is < 0.24f or > 0.76f)
            x += Dice.Between(-0.07f, 0.07f);
        Vector2 point = cam.ViewportToWorld(new(Clamp(x, 0.2f, 0.8f), Clamp(y, 0.21f, 0.79f)));
        foreach (SceneObject body in trainOrder)
        {
            Vector2 away = point - body.Position;
            float gap = away.Length();
            if (gap < EmergenceTrainClearance)
                point = body.Position + (gap > 0.1f ? away / gap : cam.Right) * EmergenceTrainClearance;
        }
        return ConfineOutsideHaven(point, 0.9f);
    }

    internal static float SoftViewportClamp(float value, float min, float max) =>
        value < min ? min + Dice.Between(0, 0.15f)
        : value > max ? max - Dice.Between(0, 0.15f)
        : value;
}
