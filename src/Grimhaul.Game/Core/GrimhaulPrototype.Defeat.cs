/*
 * Takes a lost run from its last battle frame to the settlement. FinishDefeat stops the train and
 * hides what should not be seen during the blasts, UpdateDefeatSequence then advances run.defeat
 * until it reports its end, and CompleteDefeat marks the run ended behind a screen transition.
 * ExplodeWreckedCar stands apart from that chain: it deals area damage around one wrecked
 * carriage.
 */
using Grimhaul.Audio;
using Grimhaul.Combat;
using Grimhaul.Progression.Research;
using static Grimhaul.Core.FrameStep;

namespace Grimhaul;

// Losing the locomotive blows the train up from front to back before the settlement opens.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>Starts the defeat, unless the revive prompt holds it; declining the prompt calls this again.</summary>
    public void FinishDefeat()
    {
        // The revive offer is asked last, so it is not made for a defeat in progress or an ended
        // run. When it holds the defeat, nothing in the run has been changed yet.
        if (run.defeat.Active || run.ended || ads.TryOfferAdRevive())
            return;
        BossArena.ResetMidBossPresentation(run.boss);
        run.defeat.Begin();
        run.moving = false;
        run.currentSpeed = 0;
        run.frameTravel = Vector2.Zero;
        foreach (CarState state in carriages.States)
        {
            state.revivalRemaining = 0;
            state.healthBar?.Active = false;
            state.wreckMarker?.Active = false;
        }
        foreach (var worker in gatherers)
            worker.root.Active = false;
        foreach (var drone in drones.harvestDrones)
            drone.root.Active = false;
        // Bullets are only hidden here and stay in their list; ClearBattlefield destroys them at
        // the next reset.
        foreach (Bullet bullet in bullets)
            bullet.body?.Active = false;
    }

    internal void UpdateDefeatSequence()
    {
        if (musicSuspended || ScreenTransitionBusy)
            return;
        // Capped real time: a frame of 0.2 s moves the sequence on by 0.05 s.
        float dt = UnscaledStep;
        DefeatState defeat = run.defeat;
        defeat.Advance(dt);
        run.frameTravel = Vector2.Zero;
        UpdateFeedback(dt);
        if (defeat.Step(dt, carriages.Order, cam, this))
            CompleteDefeat();
    }

    private void CompleteDefeat()
    {
        // The method queues itself and leaves when the transition accepts it. The run is ended
        // only in a call where nothing was queued.
        if (QueueScreenTransition(CompleteDefeat))
            return;
        run.defeat.End();
        run.victory = false;
        run.ended = true;
        BeginSettlement();
    }

    /// <summary>The researched blast of a carriage that is wrecked in battle. Its kills are that carriage's.</summary>
    public void ExplodeWreckedCar(CarState section)
    {
        // The scope lasts until the method returns, so it covers the damage loop at the end.
        using var credit = new DamageScope(Shot, section);
        Vector2 centre = section.car.Position;
        float radius = research.WreckExplosionRadius;
        float amount = research.WreckExplosionDamage;
        TriggerCameraShake(0.38f, 0.48f);
        PlaySfxVoice(Sfx.Explosion, centre, 0.8f);
        // Passes no shake because the camera was shaken above. If the explosion is not played, a
        // burst and a ring stand in for it.
        if (!PlayExplosion(centre, radius, shake: 0, heavy: true))
        {
            Burst(centre, radius, new Colour(1, 0.5f, 0.12f, 0.8f));
            EnergyRing(centre, radius, new Colour(1, 0.73f, 0.25f, 0.8f), 0.45f);
        }
        HitSparks(centre, Vector2.UnitY, amber, 18);
        for (int i = 0; i < enemies.Count; i++)
        {
            Enemy enemy = enemies[i];
            Vector2 away = enemy.pos - centre;
            // Squares are compared, edge included: with radius 3, an enemy at offset (2, 2) is hit
            // (8 <= 9) and one at (3, 1) is not (10). Damage does not fall off with distance.
            if (!enemy.dead && away.LengthSquared() <= radius * radius)
                DamageFromSource(enemy, amount, away.Normalized(), playerOwned: true);
        }
    }
}
