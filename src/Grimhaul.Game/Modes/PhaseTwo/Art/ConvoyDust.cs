/*
 * Makes, ages and removes the soft round puffs behind the convoy. EmitPhase2ConvoyDustAndExhaust
 * decides from speed and two timers when vehicles give off puffs, and the emitters pass positions
 * in the vehicle's frame through Puff to SpawnPhase2DustCloud. UpdatePhase2DustPuffs has to run
 * once per frame to move, swell and fade what is there. The list owns the puffs' scene objects, so
 * they are handed to RecycleShape whenever an entry leaves it.
 */
using Grimhaul.Modes.PhaseTwo.Turbo;
using Grimhaul.Route.Stations;
using Grimhaul.Train;

namespace Grimhaul.Modes.PhaseTwo.Art;

/// <summary>The clouds of sand and exhaust that the convoy leaves on the road.</summary>
internal sealed class ConvoyDust(IBattlefield battle, IConvoyDrive convoy, Phase2Turbo turbo, TrainCarriages carriages)
{
    /// <summary>
    /// The list never grows beyond this, because a new puff at the cap pushes out the oldest.
    /// </summary>
    public const int Phase2DustPuffCap = 280;
    public const int ExhaustOrder = 20;
    private const int DustOrder = -2;
    /// <summary>
    /// Below DustOrder, so the broad haze lies under the denser dust.
    /// </summary>
    private const int HazeOrder = -3;

    private static readonly Colour Dust = new(0.74f, 0.5f, 0.22f, 0.62f);
    private static readonly Colour Haze = new(0.86f, 0.65f, 0.34f, 0.42f);
    private static readonly Colour Exhaust = new(0.16f, 0.14f, 0.13f, 0.52f);

    /// <summary>Oldest first.</summary>
    private readonly List<Phase2DustPuff> phase2DustPuffs = [];

    // The earliest game time of the next emission of each kind.
    private float motionSmokeAt,
        motionDustAt;

    /// <summary>
    /// Total is the life at birth and Life what is left of it; their ratio drives size and opacity.
    /// The struct is immutable, so ageing a puff means storing a changed copy in the list.
    /// </summary>
    private readonly record struct Phase2DustPuff(
        SceneObject Body,
        float Size,
        float BaseAlpha,
        Vector2 Velocity,
        float Total,
        float Life
    );

    public int Count => phase2DustPuffs.Count;

    public void Reset()
    {
        // The bodies go back before the list is cleared, since nothing else here refers to them.
        // Zeroed timers make the next emission due at once.
        foreach (Phase2DustPuff puff in phase2DustPuffs)
            RecycleShape(puff.Body);
        phase2DustPuffs.Clear();
        motionSmokeAt = motionDustAt = 0;
    }

    public void SpawnPhase2DustCloud(
        Vector2 position,
        float size,
        Colour colour,
        Vector2 velocity,
        float life,
        int order
    )
    {
        // Puffs are appended, so index 0 is the oldest.
        if (Count >= Phase2DustPuffCap)
            Drop(0);
        SceneObject body = Shape("Desert dust cloud", position, new(size), colour, order, round: true);
        phase2DustPuffs.Add(new(body, size, colour.A, velocity, life, life));
    }

    public void UpdatePhase2DustPuffs(float dt)
    {
        // Runs backwards because Drop moves later entries down by one; going forwards would skip
        // the puff after each one removed.
        for (int i = Count - 1; i >= 0; i--)
        {
            Phase2DustPuff puff = phase2DustPuffs[i];
            float life = puff.Life - dt;
            if (life <= 0 || !puff.Body.Exists)
            {
                Drop(i);
                continue;
            }
            phase2DustPuffs[i] = puff with { Life = life };
            // Goes from 1 towards 0. A puff with 0.4 left is 1.39 times its first size and has 40%
            // of its first opacity.
            float left = life / puff.Total;
            // frameTravel is subtracted whole, not multiplied by dt, so a second call in the same
            // frame would shift the puffs twice.
            puff.Body.Position += puff.Velocity * dt - battle.frameTravel;
            puff.Body.LocalScale = new(puff.Size * (1 + 0.65f * (1 - left)));
            puff.Body.SpriteRenderer!.Alpha = left * puff.BaseAlpha;
        }
    }

    public void EmitPhase2ConvoyDustAndExhaust(float speed)
    {
        float pace = Clamp01(speed / 12);
        bool boosted = turbo.Active;
        // Failing this test does not end the method: dust has its own timer and a lower speed
        // limit, and does not ask whether the convoy is moving.
        if (
            speed > 0.5f
            && convoy.moving
            && Clock.Time >= motionSmokeAt
            && carriages.LeadAnchor() is { Active: true } lead
        )
        {
            // The gap shrinks from 0.18 to 0.05 as speed nears 12: at speed 6 it is 0.115, or
            // about 0.075 when boosted.
            motionSmokeAt = Clock.Time + (0.18f - 0.13f * pace) * (boosted ? 0.65f : 1);
            EmitExhaust(lead);
        }
        if (speed <= 0.4f || Clock.Time < motionDustAt)
            return;
        // One timer serves the whole convoy, so all active vehicles raise dust in the same call.
        // The gap runs from 0.11 down to 0.038, before the boost shortens it.
        motionDustAt = Clock.Time + (0.11f - 0.072f * pace) * (boosted ? 0.7f : 1);
        float scale = (0.75f + 0.5f * pace) * (boosted ? 1.4f : 1);
        foreach (SceneObject body in battle.trainOrder)
        {
            if (!body.ActiveInHierarchy)
                continue;
            VehicleClass vehicle = Phase2Vehicles.VehicleClassOf(carriages, body);
            if (vehicle == VehicleClass.Motorbike)
                EmitSingleTrack(body, scale);
            else
                EmitTwinTracks(body, vehicle, scale);
        }
    }

    private void Drop(int index)
    {
        RecycleShape(phase2DustPuffs[index].Body);
        phase2DustPuffs.RemoveAt(index);
    }

    private void EmitExhaust(SceneObject lead)
    {
        // The sign of side mirrors both the pipe's place and the sideways drift, so the two plumes
        // part.
        foreach (int side in PropPart.Sides)
        {
            Vector2 drift = new(side * Dice.Between(0.25f, 0.7f), -Dice.Between(1.6f, 3.2f));
            Puff(
                lead,
                new(0.88f * side, -0.55f),
                Dice.Between(0.45f, 0.85f),
                Exhaust,
                drift,
                Dice.Between(0.55f, 0.85f),
                ExhaustOrder
            );
        }
    }

    private void EmitSingleTrack(SceneObject bike, float scale)
    {
        Vector2 drift = new(Dice.Between(-0.5f, 0.5f), -Dice.Between(2.4f, 4));
        Puff(
            bike,
            new(0, -1.1f),
            scale * Dice.Between(0.7f, 1.15f),
            Dust,
            drift,
            Dice.Between(0.65f, 0.95f),
            DustOrder
        );
        // The haze behind a bike is left to chance: a roll of 0.65 or more leaves just the dust.
        if (Dice.Value >= 0.65f)
            return;
        drift = new(Dice.Between(-1.1f, 1.1f), -Dice.Between(1.4f, 2.5f));
        Puff(
            bike,
            new(0, -1.45f),
            scale * Dice.Between(1.15f, 1.75f),
            Haze,
            drift,
            Dice.Between(0.85f, 1.25f),
            HazeOrder
        );
    }

    private void EmitTwinTracks(SceneObject body, VehicleClass vehicle, float scale)
    {
        var (halfTrack, size) = vehicle == VehicleClass.Buggy ? (0.82f, scale) : (0.92f, 1.22f * scale);
        foreach (int side in PropPart.Sides)
        {
            Vector2 wheel = new(halfTrack * side, -1.15f);
            Vector2 drift = new(side * Dice.Between(0.45f, 1.25f), -Dice.Between(2, 3.6f));
            Puff(body, wheel, size * Dice.Between(0.85f, 1.45f), Dust, drift, Dice.Between(0.75f, 1.1f), DustOrder);
            // The lead skips the roll and leaves haze on both sides. Other vehicles roll for each
            // side, so one may trail haze from a single wheel.
            if (vehicle != VehicleClass.Lead && Dice.Value >= 0.75f)
                continue;
            Vector2 wake = wheel + new Vector2(0.25f * side, -0.45f);
            drift = new(side * Dice.Between(0.9f, 1.85f), -Dice.Between(1.1f, 2.3f));
            Puff(body, wake, size * Dice.Between(1.45f, 2.35f), Haze, drift, Dice.Between(1, 1.45f), HazeOrder);
        }
    }

    /// <summary>The place and the drift are in the vehicle's frame.</summary>
    private void Puff(SceneObject body, Vector2 at, float size, Colour colour, Vector2 drift, float life, int order) =>
        SpawnPhase2DustCloud(body.LocalToWorld(at), size, colour, drift.Rotated(body.Rotation), life, order);
}
