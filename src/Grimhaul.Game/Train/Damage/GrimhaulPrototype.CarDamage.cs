/*
 * Carries each hit on the train from the attack to its result, and holds the repairs that undo it.
 * DamageCar turns away hits that may not count, scales the rest, lets shields take their share and
 * gives what is left to DamageHull, which lowers the health and calls WreckCar when it reaches
 * zero. RestoreCarHealth goes through HealCar, as does the revival of a wreck, so the read-out and
 * damage marks follow each repair. The state of a carriage lives in its CarState.
 */
using Grimhaul.Audio;
using Grimhaul.Combat;
using Grimhaul.Frontend;
using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Route.Endless;
using Grimhaul.Train;
using Grimhaul.Train.Damage;

namespace Grimhaul;

// The one path by which the train is hurt and wrecked, and how it is repaired.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>
    /// Built on first use, because it is handed the game itself, which here plays the run's owner,
    /// the combat and the feedback.
    /// </summary>
    internal CarRevival CarRevival => field ??= new(this, this, this, carriages);

    internal DamageMarks DamageMarks => field ??= new(this, this, EffectPools.stains, carriages);

    /// <summary>The factor on all damage that the player deals.</summary>
    public float DamageScale =>
        research.ResearchDamage * ShareRelics.Campaign.GeneralDamage(run.upgrades, RelicState.Of(Cruising));

    private bool TrainInvulnerable =>
        ads.Revive.Protection > 0
        || RuleRelics.protectiveRelics.emergencyTowTime > 0
        || skills.skillBarrierTime > 0
        || GrimhaulRelease.TestFeaturesEnabled && testActions.testInvincible;

    public CarState? GetCarState(SceneObject? body) => carriages.StateOf(body);

    /// <param name="amount">The attack's own damage, before the stage's attack scale and any armour.</param>
    public void DamageCar(SceneObject? body, float amount)
    {
        // A hit refused here leaves no trace: no shake, no sound and no reset of noHitTime. The
        // pattern rejects both a body without a state and a wreck.
        if (
            amount <= 0
            || TrainInvulnerable
            || GetCarState(body) is not { wrecked: false } state
            || CarProtected(state.car)
            || StealthAttackBlocked(body)
        )
            return;
        talks.QueueEngineProtectionConversation(state.car);
        // These are set before the shields are asked, so a hit that is wholly absorbed still
        // restarts the time without hits and shakes the body.
        state.noHitTime = 0;
        state.hitShake = HullMarks.HitShakeTime;
        float aimed = amount * CurrentEnemyAttackScale * RuleRelics.powerRelics.LureHeartIncoming(state.car);
        float incoming =
            aimed
            * FormationRelics.EscortDamageFactor(carriages, run.upgrades, state.car)
            * Armour.ArmourFactor(state, run.upgrades.Of(RelicId.BufferArmour));
        // In endless mode part of the hit is withheld from the shields and reaches the hull
        // regardless. If 20 comes in and 5 bypasses, the shields are offered 15; should they
        // absorb it all, the hull still loses 5.
        float absorbed = Armour.AbsorbWithShields(
            state,
            incoming - (endlessMode ? EndlessRules.HullBypass(incoming) : 0),
            RuleRelics.protectiveRelics,
            DamageMarks.carHitFx
        );
        float hullDamage = incoming - absorbed;
        // The tow is asked only when the hull would really be hurt, and if it answers true the
        // hull loses nothing.
        if (hullDamage > 0 && RuleRelics.protectiveRelics.TryEmergencyTow(state, hullDamage))
            hullDamage = 0;
        // This must come before DamageHull lowers the health: the clamp counts only what the hull
        // had left, so 50 damage on 30 health is recorded as 30.
        balanceRecorder.CountHit(state, aimed, absorbed, Clamp(hullDamage, 0, state.health));
        if (hullDamage > 0)
            DamageHull(state, hullDamage);
    }

    public void RestoreCarHealth(float amount, bool playSound)
    {
        if (amount <= 0)
            return;
        foreach (CarState state in carriages.States)
        {
            // HealCar has to stand before the test of playSound. The sound plays once, for the
            // first carriage that gains health, and with the tests swapped the carriages after it
            // would not be healed.
            if (state.wrecked || HealCar(state, amount * RuleRelics.powerRelics.BerserkRepairScale) <= 0 || !playSound)
                continue;
            PlaySfxVoice(Sfx.Repair, state.car.Position, 0.45f);
            playSound = false;
        }
    }

    /// <summary>Raises one hull, up to its maximum, and shows it. Returns what was restored.</summary>
    public float HealCar(CarState state, float amount)
    {
        // The return value is the real gain: with 95 of 100 health, an amount of 20 returns 5.
        // Wrecks are not refused here, so ReviveCar clears the flag before it calls.
        float before = state.health;
        if (amount <= 0 || before >= state.maxHealth)
            return 0;
        state.health = Min(state.maxHealth, before + amount);
        RepairReadouts.RecordRepairFeedback(state, state.health - before);
        DamageVisual.UpdateDamageVisual(state, cam.Rotation);
        return state.health - before;
    }

    internal void DamageHull(CarState state, float damage)
    {
        state.health = Max(0, state.health - damage);
        bool lethal = state.health <= 0;
        DamageMarks.carHitFx.SpawnCarHitFx(state.car, damage, lethal);
        PlaySfxVoice(lethal ? Sfx.Wreck : Sfx.CarHit, state.car.Position, 1);
        if (!lethal)
            (state.timer, state.armor.Colour) = (HullMarks.HitFlashTime, HullMarks.HitRed);
        else if (!Convoy.TryDestroyPhase2Vehicle(state))
            WreckCar(state);
    }

    private void WreckCar(CarState state)
    {
        state.wrecked = true;
        RuleRelics.combatRelics.ResetVeteranMedal(state.car);
        // The temporary shields go with the wreck, and clearing the timer ends any red flash still
        // running.
        state.fortressShield = state.acquisitionShield = state.repairShield = state.entryShield = state.timer = 0;
        HullMarks.ApplyWreckTint(state);
        HitSparks(state.car.Position, Vector2.UnitY, amber, 9);
        // Zero means that no reassembly is counted down, and no progress ring is drawn.
        state.revivalRemaining = research.nodes[ResearchNode.CarRevivalResearchId]
            ? CarRevival.CarReassemblyDuration
            : 0;
        if (research.WrecksExplode)
            ExplodeWreckedCar(state);
        if (!LocomotiveIntact)
            (run.moving, run.currentSpeed) = (false, 0);
    }
}
