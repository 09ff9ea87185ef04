/*
 * Turns the wheels and emits the particles that match what the train is doing. UpdateTrainChassis
 * takes the speed, rolls the wheels and passes on to UpdateTrainMotionFx, which picks an effect by
 * comparing the speed with the last frame's and with whether the train is meant to move. A
 * convoy's effects are left to ConvoyDust. Steam, smoke, dust and idle puffs are spaced by stored
 * times, while brake sparks are left to chance.
 */
using Grimhaul.Modes.PhaseTwo.Art;
using Grimhaul.Relics.Choices;
using Grimhaul.Route.Track;
using Grimhaul.Train.Bodies;

namespace Grimhaul.Train.Driving;

/// <summary>Steam, smoke, dust and sparks that show whether the train pulls, runs, brakes or stands.</summary>
internal sealed class TrainMotionFx(
    IBattleFeedback feedback,
    IBattlefield battle,
    ITrainRun trainRun,
    PauseMenu pauseMenu,
    CardChoice cardChoice,
    TrainCarriages carriages,
    Chassis chassis,
    SceneObject train,
    ConvoyDust convoyDust
)
{
    /// <summary>
    /// Above this speed a train told to stop is braking and throws sparks; at or below it the train
    /// counts as standing.
    /// </summary>
    private const float RollingSpeed = 0.6f;
    private const int DustOrder = 1,
        SteamOrder = 22,
        FlashOrder = 23,
        SparkOrder = 24,
        SmokeOrder = 25;
    private static readonly Colour SparkHot = new(1, 0.97f, 0.8f),
        SparkOrange = new(1, 0.62f, 0.18f),
        SteamWhite = new(0.9f, 0.94f, 0.96f, 0.75f),
        SmokeGrey = new(0.3f, 0.3f, 0.32f, 0.6f),
        DustTan = new(0.62f, 0.55f, 0.42f, 0.55f);

    /// <summary>
    /// Speed at the previous update, kept only to tell whether the train is gaining speed.
    /// </summary>
    private float motionLastSpeed;

    // The earliest game time of the next emission of each kind.
    private float motionSteamAt,
        motionSmokeAt,
        motionDustAt,
        motionIdleAt;

    private SceneObject Engine => battle.locomotive;

    /// <summary>The wheels turn with the train's speed, and its steam, smoke and sparks follow.</summary>
    public void UpdateTrainChassis()
    {
        float speed = trainRun.RunUnderWay && !pauseMenu.paused ? trainRun.Run.currentSpeed : 0;
        // Metres a second become stations travelled in this frame.
        chassis.Roll(speed / TrackScale.MetresPerStation * Clock.FrameTime);
        UpdateTrainMotionFx(speed, TrainMotionShown);
    }

    /// <summary>The train's steam, smoke and sparks show: a run is under way and the train is on the road.</summary>
    private bool TrainMotionShown =>
        trainRun.RunUnderWay
        && !pauseMenu.paused
        && !cardChoice.Open
        && !feedback.fx.Capturing
        && (battle.phase2Mode ? !carriages.AllWrecked : carriages.Locomotive.ActiveInHierarchy);

    /// <param name="shown">
    /// A run is under way with nothing over it, and the train, or a vehicle of the convoy, is on the road.
    /// </param>
    public void UpdateTrainMotionFx(float speed, bool shown)
    {
        float dt = Clock.FrameTime;
        // The margin grows with the frame's length, so the test means a gain above 0.05 metres a
        // second each second at any frame rate.
        bool accelerating = speed - motionLastSpeed > 0.05f * dt;
        // Stored before the early return, so it keeps following the speed while the effects are
        // hidden.
        motionLastSpeed = speed;
        if (dt <= 0 || !shown)
            return;
        if (battle.phase2Mode)
            convoyDust.EmitPhase2ConvoyDustAndExhaust(speed);
        else if (battle.moving)
        {
            if (accelerating)
                SteamJets(speed);
            if (speed > RollingSpeed)
                SmokeAndDust(pace: Clamp01(speed / 12));
        }
        else if (speed > RollingSpeed)
            BrakeSparks(chance: Clamp(speed * 1.3f, 3, 14) * dt);
        else
            IdlePuffs();
    }

    /// <summary>
    /// Counts the next time from now rather than from the missed moment, so a long gap brings one
    /// emission and not a burst to catch up. The time moves only when the answer is true.
    /// </summary>
    private static bool Due(ref float nextAt, float interval)
    {
        if (Clock.Time < nextAt)
            return false;
        nextAt = Clock.Time + interval;
        return true;
    }

    /// <summary>
    /// The chance is a rate per second times the frame's length, rolled for each wheel. At speed 10
    /// the rate is 13, so a frame of 0.02 seconds gives 0.26; the clamp holds the rate between 3
    /// and 14.
    /// </summary>
    private void BrakeSparks(float chance)
    {
        foreach (SpriteRenderer wheel in chassis.chassisWheels)
        {
            if (!wheel.Shown || !wheel.Owner.IsWithin(train) || Dice.Value > chance)
                continue;
            Vector2 point = wheel.Owner.Position;
            for (int i = 0; i < 2; i++)
            {
                // Sparks leave on the wheel's own side of its parent and backwards along the
                // engine's axis, with a little scatter.
                Vector2 velocity =
                    Along(Engine, Sign(wheel.Owner.LocalPosition.X) * Dice.Between(0.4f, 2), -Dice.Between(2.5f, 6))
                    + Dice.InDisc * 0.6f;
                feedback.EnergyPixel(
                    point,
                    new(0.05f, 0.2f),
                    i == 0 ? SparkHot : SparkOrange,
                    Dice.Between(0.18f, 0.32f),
                    velocity.Heading(),
                    velocity,
                    false,
                    SparkOrder
                );
            }
            // One still, short flash for each wheel that sparks, at the point the two sparks
            // leave.
            feedback.EnergyPixel(
                point,
                new(0.12f),
                new(1, 0.5f, 0.15f, 0.8f),
                0.08f,
                45,
                Vector2.Zero,
                false,
                FlashOrder
            );
        }
    }

    private void SteamJets(float speed)
    {
        if (!Due(ref motionSteamAt, 0.07f))
            return;
        // Visits -1 and 1, one jet for each side of the engine.
        for (int side = -1; side <= 1; side += 2)
        {
            Vector2 velocity = Along(Engine, side * Dice.Between(1.2f, 2.4f), Dice.Between(-0.3f, 0.6f));
            Puff(
                Engine.Position + Along(Engine, side * 1.15f, 0.8f),
                Dice.Between(0.28f, 0.45f),
                SteamWhite,
                Dice.Between(0.55f, 0.85f),
                velocity,
                SteamOrder
            );
        }
        // Sits behind the steam's timer, so slipping wheels are tried at most once per jet, and
        // only while the train is slow.
        if (speed < 3 && Dice.Value < 0.5f)
            WheelSpinSparks();
    }

    private void WheelSpinSparks()
    {
        foreach (SpriteRenderer wheel in chassis.chassisWheels)
        {
            // Takes only wheels mounted directly on the engine, whereas braking sparks come from
            // wheels anywhere in the train.
            if (wheel.Owner.Parent != Engine || Dice.Value > 0.35f)
                continue;
            Vector2 velocity = Dice.InDisc - Engine.Up * Dice.Between(1.5f, 3);
            feedback.EnergyPixel(
                wheel.Owner.Position,
                new(0.045f, 0.16f),
                SparkHot,
                0.15f,
                velocity.Heading(),
                velocity,
                false,
                SparkOrder
            );
        }
    }

    private void SmokeAndDust(float pace)
    {
        // The gap shrinks with pace, from 0.32 seconds towards 0.1, which is reached at speed 12
        // and above; at speed 6 it is 0.21.
        if (Due(ref motionSmokeAt, 0.32f - 0.22f * pace))
        {
            Vector2 velocity = Along(Engine, Dice.Between(-0.4f, 0.4f), -Dice.Between(0.4f, 1));
            Puff(
                Engine.Position + Engine.Up * 0.25f + Dice.InDisc * 0.15f,
                Dice.Between(0.35f, 0.6f),
                SmokeGrey,
                Dice.Between(1.1f, 1.6f),
                velocity,
                SmokeOrder
            );
        }
        // The tail is matched first, so an empty train neither fails here nor uses up the dust's
        // timer.
        if (battle.trainOrder is not [.., var tail] || !Due(ref motionDustAt, 0.25f - 0.17f * pace))
            return;
        for (int side = -1; side <= 1; side += 2)
            Puff(
                tail.Position + Along(tail, side * 0.9f, -1.1f),
                Dice.Between(0.14f, 0.26f),
                DustTan,
                0.45f,
                Along(tail, side * 0.5f, -0.6f),
                DustOrder
            );
    }

    private void IdlePuffs()
    {
        if (Clock.Time < motionIdleAt)
            return;
        // The gap is random, and is rolled only once a puff is due; passing it to Due would roll
        // the dice on every call.
        motionIdleAt = Clock.Time + Dice.Between(2, 3.5f);
        // Chosen once, so all four puffs leave on the same side; their lives run from 0.5 to 0.8
        // seconds, which thins the cloud out gradually.
        float side = Sign(Dice.Value - 0.5f);
        for (int i = 0; i < 4; i++)
        {
            Vector2 velocity = Along(Engine, side * Dice.Between(0.6f, 1.4f), Dice.Between(-0.2f, 0.3f));
            Puff(
                Engine.Position + Along(Engine, side * 1.1f, 0.8f),
                Dice.Between(0.22f, 0.36f),
                SteamWhite,
                0.5f + 0.1f * i,
                velocity,
                SteamOrder
            );
        }
    }

    /// <summary>
    /// Turns an offset in the body's own directions into a world one, so effects keep their place
    /// as the track bends; a negative forward points to the rear.
    /// </summary>
    private static Vector2 Along(SceneObject body, float right, float forward) =>
        body.Right * right + body.Up * forward;

    /// <summary>
    /// The random turn keeps puffs of the same shape from looking alike.
    /// </summary>
    private void Puff(Vector2 point, float size, Colour colour, float life, Vector2 velocity, int order) =>
        feedback.EnergyPixel(point, new(size), colour, life, Dice.Between(0, 90), velocity, false, order);
}
