/*
 * Flies the spitters' globs and settles their hits. Spit adds a shot without testing the limit, so
 * callers ask HasRoom first. Update then moves each shot, tests it against its own target and
 * removes it once it hits or its life runs out.
 */
namespace Grimhaul.Combat.Enemies.Hazards;

/// <summary>The spitters' globs. Each flies straight and can hit only the carriage it was spat at.</summary>
internal sealed class AcidShots(IBattleFeedback feedback, IBattlefield battle, ICombat combat)
{
    private const int Capacity = 32;
    private const float Damage = 8;

    private sealed record AcidShot(SceneObject Body, SceneObject Target, Vector2 Velocity, float DamageScale)
    {
        public float life = 2;
    }

    private readonly List<AcidShot> shots = [];

    public int Count => shots.Count;
    public bool HasRoom => Count < Capacity;

    public void Spit(Vector2 from, Vector2 velocity, SceneObject target, float damageScale, Colour colour) =>
        shots.Add(
            new AcidShot(
                Shape("Hostile spit", from, new(0.3f), colour, SortingOrder.Bullet - 1),
                target,
                velocity,
                damageScale
            )
        );

    public void Update(float dt)
    {
        // Runs from the last to the first, so that RemoveAt shifts only shots already visited.
        for (int i = shots.Count - 1; i >= 0; i--)
        {
            AcidShot shot = shots[i];
            shot.life -= dt;
            // Taking off the frame's travel keeps the flight relative to the ground rather than to
            // the train.
            shot.Body.Position += shot.Velocity * dt - battle.frameTravel;
            // The hit is tested before the lifetime, so a shot can still hit in its last step.
            if (!TryHit(shot) && shot.life > 0)
                continue;
            shots.RemoveAt(i);
            RecycleShape(shot.Body);
        }
    }

    private bool TryHit(AcidShot shot)
    {
        Vector2 local = shot.Target.WorldToLocal(shot.Body.Position);
        // The box is measured in the target's own axes and so turns with it. A wrecked target
        // stops nothing: the shot flies on until its life ends.
        if (Abs(local.X) >= 1.15f || Abs(local.Y) >= 1.3f || battle.GetCarState(shot.Target) is not { wrecked: false })
            return false;
        combat.DamageCar(shot.Target, Damage * shot.DamageScale);
        feedback.HitSparks(shot.Body.Position, -shot.Velocity.Normalized(), mint, 5);
        return true;
    }

    public void Reset()
    {
        foreach (AcidShot shot in shots)
            shot.Body.Destroy();
        shots.Clear();
    }
}
