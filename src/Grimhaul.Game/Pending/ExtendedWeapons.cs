namespace Grimhaul;

// Special weapon families.
internal sealed partial class GrimhaulPrototype
{
    internal void UpdateExtendedWeapons(float dt) { }

    internal void ResetExtendedWeapons() { }

    internal void DrawStormStrike(Vector2 point, float radius) { }

    internal void ProjectileTrailVisual(Vector2 position, Vector2 direction, int type, int variant) { }
}
