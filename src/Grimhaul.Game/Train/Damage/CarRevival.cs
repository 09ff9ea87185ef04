using Grimhaul.Audio;

namespace Grimhaul.Train.Damage;

/// <summary>A wreck that the research lets be put together again, and bringing a wreck back by any means.</summary>
internal sealed class CarRevival(ITrainRun owner, ICombat combat, IBattleFeedback feedback, TrainCarriages carriages)
{
    /// <summary>Seconds from a wreck to its reassembly, with the research that allows it.</summary>
    public const float CarReassemblyDuration = 18;

    private const float RevivedHullShare = 0.2f;

    /// <summary>Gives a wreck back its colours and some hull.</summary>
    public void ReviveCar(CarState state, float hull)
    {
        state.wrecked = false;
        // A convoy vehicle leaves no wreck: it was hidden.
        state.car.Active = true;
        state.timer = state.revivalRemaining = 0;
        state.shieldDelay = Armour.ShieldDelay;
        HullMarks.LiftWreckTint(state);
        state.armor.Colour = state.color;
        state.wreckMarker?.Active = false;
        combat.HealCar(state, hull);
    }

    public void UpdateCarRevivals(float dt)
    {
        RunState run = owner.Run;
        if (run.defeat.Active || run.ended || carriages.TrainDefeated)
            return;
        foreach (CarState state in carriages.States)
        {
            if (!state.AdvanceRevival(dt))
                continue;
            ReviveCar(state, RevivedHullShare * state.maxHealth);
            feedback.Burst(state.car.Position, 1.4f, new Colour(0.45f, 0.82f, 1, 0.75f));
            feedback.PlaySfxVoice(Sfx.Repair, state.car.Position, 0.6f);
        }
    }
}
