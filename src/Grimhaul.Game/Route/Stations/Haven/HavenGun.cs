namespace Grimhaul.Route.Stations;

/// <summary>An automatic turret on the walls of the haven or the supply station.</summary>
internal sealed class HavenGun(SceneObject mount, SceneObject flash)
{
    /// <summary>Its up direction is the aim.</summary>
    public readonly SceneObject mount = mount;
    public readonly SceneObject flash = flash;

    public bool guardsHaven;
    public float damage = 38;
    public float range = 14;
    public float interval = 0.12f;
    public float cooldown;
    private float flashTime;

    /// <summary>Faces back along the route.</summary>
    public void Reset(float firstShotDelay)
    {
        cooldown = firstShotDelay;
        flashTime = 0;
        mount.LocalPosition = Vector2.Zero;
        mount.LocalRotation = 180;
        flash.Active = false;
    }

    public void Recover(float dt)
    {
        mount.LocalPosition *= 1 - Clamp01(22 * dt);
        cooldown -= dt;
        flashTime = Max(0, flashTime - dt);
        flash.Active = flashTime > 0;
    }

    public void Kick()
    {
        cooldown = interval;
        flashTime = 0.075f;
        flash.Active = true;
        flash.LocalScale = new(Dice.Between(0.55f, 0.85f), Dice.Between(0.4f, 0.65f));
        mount.LocalPosition = -0.12f * Vector2.UnitY.Rotated(mount.LocalRotation);
    }
}
