using Grimhaul.Train.Damage;
using Grimhaul.Train.Workshop;

namespace Grimhaul;

// Keeps what is seen of each carriage in step with its hull.
internal sealed partial class GrimhaulPrototype
{
    internal readonly RepairReadouts repairReadouts = new();

    internal CarHitFx carHitFx => field ??= new(this, this);

    internal void UpdateCarImpacts(float dt)
    {
        UpdateFormationRelics();
        RetrofitArt.UpdateRetrofitVisuals(carriages, run.elapsed);
        foreach (CarState state in carriages.States)
        {
            UpdateDamageVisual(state, dt);
            state.timer = Max(0, state.timer - dt);
            state.hitShake = Max(0, state.hitShake - dt);
            HullMarks.Show(state, cam);
        }
    }

    internal void UpdateDamageVisual(CarState state, float dt = 0)
    {
        if (DamageVisual.CarDamageStage(state) > 0)
            state.damageVisual ??= new DamageVisual(state.car);
        state.damageVisual?.Animate(state, dt, cam.Rotation);
    }

    internal void ResetDamagePresentation()
    {
        stains.Reset();
        foreach (CarState state in carriages.States)
        {
            state.damageVisual?.root.Destroy();
            state.damageVisual = null;
        }
    }

    /// <summary>Rattles a body that has just been placed on the route.</summary>
    internal void ApplyCarHitShake(SceneObject body)
    {
        if (GetCarState(body) is not { hitShake: > 0 } state)
            return;
        float age = HullMarks.HitShakeTime - state.hitShake;
        float strength = Clamp01(state.hitShake / HullMarks.HitShakeTime);
        body.Position += (cam.Right * 0.09f * Sin(125 * age) + cam.Up * 0.045f * Sin(93 * age)) * strength;
        body.Rotation += 1.2f * Sin(105 * age) * strength;
    }

    private void DrawWorldRepairFeedback()
    {
        foreach (CarState state in carriages.States)
        {
            if (state.repairShown > 0 && VisibleHudPoint(state.car.Position + 0.9f * cam.Up) is { } anchor)
                repairReadouts.DrawRepairFeedback(state, anchor.X, anchor.Y);
        }
    }

    private void DrawCarReassemblyProgress()
    {
        if (cardChoice.Open || supply.Docked || RoadsideStopOpen)
            return;
        foreach (CarState state in carriages.States)
        {
            if (state is { wrecked: true, revivalRemaining: > 0 } && VisibleHudPoint(state.car.Position) is { } centre)
                RepairReadouts.DrawReassemblyRing(centre, 1 - state.revivalRemaining / CarReassemblyDuration);
        }
    }

    /// <summary>A world point on the canvas, or null when it is out of view.</summary>
    internal Vector2? VisibleHudPoint(Vector2 world) =>
        cam.WorldToViewport(world) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 } ? WorldToHud(world) : null;
}
