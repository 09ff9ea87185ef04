/*
 * Advances the shots that need time after firing: bursts, ball lightning, the returning saw and
 * the shockwave. UpdateIntermediateShots passes each to Step, which credits the hits to the owner,
 * shifts the shot by the battle's travel and calls the method for its type. The shot's fields
 * carry its progress between calls, and their use differs by type: steps counts a burst's
 * remaining rounds down but a ball's discharges up, and hit holds whom the present leg, wave or
 * discharge has struck. When a method returns false, the body is recycled and the shot removed.
 */
using Grimhaul.Combat.Effects.Art;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;

namespace Grimhaul.Combat.Weapons.Special;

// The shots under way. Each step method returns whether its shot goes on.
internal sealed partial class IntermediateArsenal
{
    private const float BurstInterval = 0.08f;
    private const float PulseInterval = 0.2f;
    private const float BallSeconds = 4;
    /// <summary>
    /// One way only: the saw is out for 0.42 seconds and back for as long.
    /// </summary>
    private const float SawLegSeconds = 0.42f;
    private const float ShockwaveSeconds = 0.45f;

    public void UpdateIntermediateShots(float dt)
    {
        for (int i = intermediateShots.Count - 1; i >= 0; i--)
        {
            IntermediateShot shot = intermediateShots[i];
            // An inactive owner ends its shot at once, even a saw in mid-flight.
            if (battle.WeaponOwnerActive(shot.owner) && Step(shot, dt))
                continue;
            RecycleShape(shot.body);
            intermediateShots.RemoveAt(i);
        }
    }

    private bool Step(IntermediateShot shot, float dt)
    {
        using var credit = ShotScope.Resume(combat, battle, shot.owner);
        shot.age += dt;
        // Position and origin shift together, before the type's own movement, so that paths
        // measured between them keep their shape.
        shot.pos -= battle.frameTravel;
        shot.origin -= battle.frameTravel;
        return shot.type switch
        {
            CarriageType.TripleAutocannon => StepBurst(shot),
            CarriageType.BallLightning => StepBall(shot, dt),
            CarriageType.BoomerangSaw => StepSaw(shot, dt),
            _ => StepShockwave(shot),
        };
    }

    private bool StepBurst(IntermediateShot burst)
    {
        if (burst.age < burst.next)
            return true;
        // Each round aims afresh at a living target from the mount; once the target is dead or
        // missing, the rest follow the direction of firing.
        Vector2 direction = burst.target is { dead: false } target
            ? (target.pos - burst.owner.mount.Position).Normalized()
            : burst.direction;
        SpawnIntermediateBullet(burst.owner, direction, burst.damage);
        ShotFeedback.WeaponShotFeedback(feedback, burst.owner, direction);
        // Only one round leaves per call, but next moves by the fixed interval, so rounds delayed
        // by a long step follow in the next calls and none is lost.
        burst.next += BurstInterval;
        return --burst.steps > 0;
    }

    private bool StepBall(IntermediateShot ball, float dt)
    {
        // A ball that finds nobody within 10 keeps its place and looks again at the next step.
        if (ball.target is not { dead: false })
            ball.target = battle.Nearest(ball.pos, 10);
        if (ball.target != null)
            ball.pos = Approach(ball.pos, ball.target.pos, 10 * dt);
        float reach =
            (ChainRelics.JumpMetres + ChainRelics.Campaign.ExtraReach(battle.upgrades)) * battle.ResearchRange;
        // Waits for someone in reach, so that a discharge is not used up on empty ground.
        if (ball.age >= ball.next && battle.Nearest(ball.pos, reach) != null)
            Discharge(ball, reach);
        ball.body!.Position = ball.pos;
        feedback.fx.UpdateBallLightningVisual(ball.ballVisual!, ball.pos, ball.age, dt);
        // Ends after the row's number of discharges or after 4 seconds, whichever comes first.
        if (ball.steps < CarriageTable.Of(CarriageType.BallLightning).Pulses && ball.age < BallSeconds)
            return true;
        feedback.fx.EndBallLightningVisual(ball.pos, ball.age);
        return false;
    }

    private void Discharge(IntermediateShot ball, float reach)
    {
        ball.steps++;
        // Counted from the present age, so a ball that waited long for a victim does not then
        // discharge several times in a rush.
        ball.next = ball.age + PulseInterval;
        // Cleared for each discharge: an enemy is struck once per discharge but can be struck
        // again by the next.
        ball.hit.Clear();
        feedback.fx.FlashBallLightning(ball.ballVisual, ball.pos);
        int hops = 3 + ChainRelics.Campaign.ExtraJumps(battle.upgrades) + ball.bonusChains;
        // Each arc starts at the ball and not at the last victim, and takes the nearest enemy not
        // yet struck, so all victims lie within reach of the ball.
        for (int hop = 0; hop < hops && battle.Nearest(ball.pos, reach, ball.hit) is { } victim; hop++)
        {
            ball.hit.Add(victim);
            feedback.fx.DrawBasicArc(ball.pos, victim.pos, hop);
            combat.Damage(victim, ball.damage * ChainRelics.Campaign.Growth(battle.upgrades, hop));
        }
    }

    private bool StepSaw(IntermediateShot saw, float dt)
    {
        // Taken after Step has shifted the shot, so the path cut below holds only the saw's own
        // flight.
        Vector2 from = saw.pos;
        Vector2 farPoint = saw.origin + saw.direction * battle.CarWeaponRange(saw.owner);
        // 0 to 1 is the way out and 1 to 2 the way back: at age 0.63 it is 1.5, halfway home.
        float legs = saw.age / SawLegSeconds;
        if (legs >= 1 && !saw.returning)
        {
            saw.returning = true;
            // Forgets those cut on the way out, so that the return can cut them a second time.
            saw.hit.Clear();
        }
        // The return aims at where the carriage is now, so the saw comes home to a moving train.
        saw.pos = saw.returning ? Lerp(farPoint, saw.owner.body.Position, legs - 1) : Lerp(saw.origin, farPoint, legs);
        CutAlongPath(saw, from);
        saw.body!.Position = saw.pos;
        saw.body.LocalRotation += 720 * dt;
        feedback.fx.AnimateSawDisc(saw.body, saw.age);
        if (PictureDue(saw, 0.07f))
            feedback.fx.MechSawArc(saw.pos, 0.62f, 900 * saw.age);
        return legs < 2;
    }

    private void CutAlongPath(IntermediateShot saw, Vector2 from)
    {
        const float BladeReach = 0.85f;
        float travelled = Vector2.Distance(from, saw.pos);
        // A saw that has hardly moved gives no usable direction and would divide by almost zero,
        // so the direction of firing serves instead.
        Vector2 way = travelled < 0.01f ? saw.direction : (saw.pos - from) / travelled;
        // A circle around the path's end, as wide as the path plus the blade, takes in the whole
        // path; the segment test then narrows it.
        foreach (Enemy enemy in battle.EnemiesWithin(saw.pos, travelled + BladeReach))
        {
            // The enemy is added to hit only once it is known to be in reach; adding it earlier
            // would spare it for the rest of the leg.
            if (DistanceToSegment(enemy.pos, from, saw.pos) > BladeReach || !saw.hit.Add(enemy))
                continue;
            combat.Damage(enemy, saw.damage);
            HitResponse.Knock(battle, enemy, 2 * way);
            feedback.fx.MechanicalCut(enemy.pos, way);
        }
    }

    private bool StepShockwave(IntermediateShot wave)
    {
        // Grows evenly to the weapon's range: with a range of 6, it is 2 at age 0.15 and 6 from
        // 0.45 on.
        float radius = battle.CarWeaponRange(wave.owner) * Clamp01(wave.age / ShockwaveSeconds);
        wave.body!.Position = wave.origin;
        wave.body.LocalScale = new(2 * radius);
        if (feedback.fx.Capturing && PictureDue(wave, 0.09f))
            feedback.fx.DrawGroundImpact(wave.origin, radius, wave.direction);
        foreach (Enemy enemy in battle.EnemiesWithin(wave.origin, radius))
        {
            // The circle is searched whole each time, so this is what limits the wave to one blow
            // per enemy.
            if (!wave.hit.Add(enemy))
                continue;
            Vector2 outward = (enemy.pos - wave.origin).Normalized();
            combat.Damage(enemy, wave.damage);
            HitResponse.Knock(battle, enemy, 8 * outward);
            feedback.HitSparks(enemy.pos, outward, MechanicalArt.MechDirt, 3);
        }
        // Tested after the blows, so the last call still strikes at the full range.
        return wave.age < ShockwaveSeconds;
    }

    /// <summary>
    /// Spaces out pictures by the shot's age; a true answer also books the next one, so ask only
    /// when ready to draw.
    /// </summary>
    private static bool PictureDue(IntermediateShot shot, float interval)
    {
        if (shot.age < shot.visualAt)
            return false;
        shot.visualAt = shot.age + interval;
        return true;
    }
}
