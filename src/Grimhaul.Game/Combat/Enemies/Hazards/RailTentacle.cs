/*
 * Runs one tentacle through its cycle: wait, mark a carriage's place, strike, land, wait again.
 * Update counts down timer, windup and strike and calls SeekPrey or Land when their moment comes,
 * and Pose draws the arm from the same counters. The marked spot stays with the ground, so a
 * carriage that moves off it in time is not hit. The owner must call Destroy, as the warning is a
 * shape apart from the root.
 */
using Grimhaul.Audio;

namespace Grimhaul.Combat.Enemies.Hazards;

/// <summary>A flesh arm rooted beside the rails. It rears, marks where a carriage is, and slams down on that spot.</summary>
internal sealed class RailTentacle
{
    /// <summary>
    /// The whole strike, of which the first FallSeconds are the fall; for the remaining 0.48 s the
    /// arm lies on the spot.
    /// </summary>
    private const float StrikeSeconds = 0.7f;
    private const float FallSeconds = 0.22f;

    /// <summary>
    /// FinalAmbushes shifts this between endless sectors; the root follows at the next Update,
    /// which works out Base afresh.
    /// </summary>
    public float station;

    private readonly IBattleFeedback feedback;
    private readonly IBattlefield battle;
    private readonly ICombat combat;
    private readonly SceneObject root;
    private readonly SceneObject warning;
    private readonly SceneObject[] segments = new SceneObject[20];
    private readonly float side;
    /// <summary>
    /// Seconds until the arm may look for prey. It is set to 3.3 as a strike begins, which outlasts
    /// the 0.7 s strike, so the search cannot cut the landing off.
    /// </summary>
    private float timer = 1;
    private float windup;
    private float strike;
    private Vector2 landing;
    /// <summary>
    /// Holds each strike to one landing, as the landing condition stays true for many steps.
    /// </summary>
    private bool impactDone;

    public RailTentacle(IBattleFeedback feedback, IBattlefield battle, ICombat combat, float station, float side)
    {
        (this.feedback, this.battle, this.combat) = (feedback, battle, combat);
        (this.station, this.side) = (station, side);
        // Base reads battle, station and side, so those are assigned before it.
        root = new SceneObject("Rail ambush tentacle", WorldRoot, Base);
        Shape(
            "Rooted flesh",
            Vector2.Zero,
            new(3.8f, 2.6f),
            new(0.38f, 0.06f, 0.16f),
            SortingOrder.GroundDecal,
            true,
            root
        );
        for (int i = 0; i < segments.Length; i++)
        {
            // The size tapers from 1.55 at the root to 0.48 at the tip; 19 is the last index of
            // the 20 segments.
            segments[i] = Shape(
                "Striking arm",
                Vector2.Zero,
                new(Lerp(1.55f, 0.48f, i / 19f)),
                new(0.62f, 0.16f, 0.26f),
                3,
                true,
                root
            );
            Shape("Arm sucker", new(0, 0.1f), new(0.3f), new(0.88f, 0.5f, 0.48f), 4, true, segments[i]);
        }
        // The width is twice the 2.8 reach that Land tests. It has no parent, so it can stay on
        // the ground while the root turns with the camera.
        warning = Shape(
            "Tentacle impact warning",
            Vector2.Zero,
            new(5.6f),
            new(1, 0.12f, 0.1f, 0.42f),
            SortingOrder.GroundEffect,
            true
        );
        warning.Active = false;
    }

    private Vector2 Base => battle.RoutePosition(station) + Direction(battle.RouteRotation(station)) * (side * 4.8f);

    public void Destroy()
    {
        root.Destroy();
        warning.Destroy();
    }

    public void Update(float dt)
    {
        root.Position = Base;
        root.Rotation = battle.cam.Rotation;
        root.Active = !battle.OrganicOverlapsHaven(root.Position, 10);
        // Near the haven the attack is called off and the timer stands still. The landing point
        // may go stale meanwhile, as SeekPrey sets it again before the next strike.
        if (!root.Active)
        {
            (windup, strike, warning.Active) = (0, 0, false);
            return;
        }
        warning.Position = landing -= battle.frameTravel;
        timer = Max(0, timer - dt);
        strike = Max(0, strike - dt);
        if (windup > 0)
        {
            // The step that ends the windup only starts the strike; the landing is looked for from
            // the next step on.
            if ((windup -= dt) <= 0)
                (strike, timer, impactDone) = (StrikeSeconds, 3.3f, false);
        }
        else if (timer <= 0)
            SeekPrey();
        else if (strike is > 0 and <= StrikeSeconds - FallSeconds && !impactDone)
            Land();
        Pose();
    }

    private bool CanHit(SceneObject car, Vector2 from, float reach) =>
        Vector2.Distance(car.Position, from) < reach
        && battle.CarTargetable(car)
        && !battle.OrganicOverlapsHaven(car.Position, 3);

    private void SeekPrey()
    {
        // The reach shrinks to each carriage found, so the nearest wins: at distances 8, 5 and 6
        // the first two are taken in turn and the third is refused. With none in reach the timer
        // stays at 0 and the next step searches again.
        float reach = 9;
        foreach (CarState state in battle.carStates)
        {
            if (!CanHit(state.car, root.Position, reach))
                continue;
            warning.Position = landing = state.car.Position;
            reach = Vector2.Distance(landing, root.Position);
            (windup, warning.Active) = (1, true);
        }
    }

    private void Land()
    {
        (impactDone, warning.Active) = (true, false);
        // Carriages are measured afresh from the marked spot, so one strike can hurt several, or
        // none.
        for (int i = 0; i < battle.carStates.Count; i++)
            if (CanHit(battle.carStates[i].car, landing, 2.8f))
                combat.DamageCar(battle.carStates[i].car, 55);
        feedback.Burst(landing, 3.1f, new(0.95f, 0.2f, 0.25f, 0.8f));
        TentacleImpactMark();
        feedback.HitSparks(landing, Vector2.UnitY, new(1, 0.65f, 0.45f), 20);
        if (Vector2.Distance(landing, battle.TrainCenter) < 18)
            feedback.TriggerCameraShake(0.22f, 0.25f);
        feedback.PlaySfxVoice(Sfx.Explosion, landing, 0.8f);
    }

    private void TentacleImpactMark()
    {
        // Ten streaks, 36 degrees apart. The effect count is tested before each, so a crowded
        // scene may get only part of the ring.
        for (int degrees = 0; degrees < 360 && feedback.effects.Count < 220; degrees += 36)
        {
            Vector2 outward = Direction(degrees) * new Vector2(1, 0.65f);
            SceneObject streak = Shape(
                "Tentacle ground shock",
                landing + outward * 0.5f,
                new(0.42f, 0.14f),
                new(0.85f, 0.57f, 0.43f),
                SortingOrder.Impact + 1
            );
            streak.Rotation = degrees;
            feedback.fx.World.AddEffect(streak, 0.32f, solid: true, outward * 5);
        }
    }

    /// <summary>The arm bows sideways, and straightens as it falls.</summary>
    private void Pose()
    {
        // Goes from 0 to 1 over the fall: with 0.59 s of the strike left it is 0.5, and from 0.48
        // s down it is held at 1.
        float fallen = strike > 0 ? Clamp01((StrikeSeconds - strike) / FallSeconds) : 0;
        // The station shifts the phase of the sway, so arms at different stations do not move in
        // step.
        var raised = new Vector2(1.2f * Sin(1.6f * battle.elapsed + station), windup > 0 || strike > 0 ? 7 : 4.8f);
        // The landing point is turned into the root's own axes, since the segments are placed
        // relative to the root.
        Vector2 tip = Lerp(raised, root.WorldToLocal(landing), fallen);
        for (int i = 0; i < segments.Length; i++)
        {
            float along = (i + 1f) / segments.Length;
            // The bow is widest at the middle segment and nothing at the tip, so the tip meets the
            // marked spot exactly when fallen is 1.
            segments[i].LocalPosition = tip * along + new Vector2(1.6f * Sin(Pi * along) * (1 - fallen), 0);
        }
    }
}
