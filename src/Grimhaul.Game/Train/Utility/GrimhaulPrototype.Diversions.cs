using Grimhaul.Audio;
using Grimhaul.Combat;
using Grimhaul.Relics;
using Grimhaul.Train;
using Grimhaul.Train.Utility;
using static Grimhaul.Combat.EnemyStatus;
using static Grimhaul.Train.Utility.Diversions;
using static Grimhaul.Train.Utility.SupportRows;

namespace Grimhaul;

// The carriages that change where zombies go: decoy, repulsor and stealth. Thrown lures are the run's, in RunState.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>The index in <see cref="TrainCarriages.Cars"/> of the nearest decoy whose pull reaches the zombie, or -1.</summary>
    internal int FindDecoyTarget(Enemy enemy)
    {
        int nearest = -1;
        float best = float.MaxValue;
        // Asked for every zombie: without either relic only decoys pull, and no carriage need be asked about relics.
        bool relicsLure = HasRelic(RelicId.WreckBulwark) || HasRelic(RelicId.TailArmour);
        if (!relicsLure && carriages.CountOf(CarriageType.Decoy) == 0)
            return nearest;
        for (int i = 0; i < carriages.Cars.Count; i++)
        {
            WeaponCar car = carriages.Cars[i];
            if (
                car.type != CarriageType.Decoy
                && !(relicsLure && RelicDefences.IsRelicLure(carriages, run.upgrades, car.body))
            )
                continue;
            float gap = Vector2.Distance(enemy.pos, car.body.Position);
            float pull = LurePull(car);
            if (gap < pull && gap < best && CarTargetable(car.body) && !attackers.Shelters(this, i, car.body))
                (nearest, best) = (i, gap);
        }
        return nearest;
    }

    /// <summary>A stealth carriage hides its neighbours, and itself for as long as anything else is exposed.</summary>
    internal bool StealthAttackBlocked(SceneObject? body)
    {
        if (body == null || carriages.CountWorking(CarriageType.Stealth) == 0)
            return false;
        if (!IsStealthEmitter(carriages, body))
            return HasAdjacentStealthEmitter(carriages, body);
        foreach (CarState other in carriages.States)
        {
            if (
                !other.wrecked
                && !CarProtected(other.car)
                && !IsStealthEmitter(carriages, other.car)
                && !HasAdjacentStealthEmitter(carriages, other.car)
            )
                return true;
        }
        return false;
    }

    public void StepRepulsor(WeaponCar car, float dt)
    {
        if ((car.supportTimer -= LeadingEfficiency(car.body) * dt) > 0)
            return;
        car.supportTimer += RepulsorCar.Period;
        using var credit = new DamageScope(Shot, GetCarState(car.body));
        Vector2 centre = car.body.Position;
        PlaySfxVoice(Sfx.Pulse, centre, 0.8f);
        RepulsorFx.ShowRepulsorRing(this, centre);
        for (int i = 0; i < enemies.Count; i++)
        {
            Enemy enemy = enemies[i];
            float gap = Vector2.Distance(enemy.pos, centre);
            if (enemy.dead || enemy.burrowLeft > 0 || gap > RepulsorCar.Radius * (1 + 0.1f * car.retrofitRank))
                continue;
            Vector2 away = gap > 0.01f ? (enemy.pos - centre) / gap : Vector2.UnitX;
            DamageFromSource(enemy, RepulsorCar.Effect * FusionSupportScale(car), away, playerOwned: true);
            if (enemy.dead)
                continue;
            ShakeOff(enemy);
            enemy.knockback = away * RepulsorKnockback(gap, ChilledSpeed(enemy));
        }
    }
}
