/*
 * Covers the special weapons' update and drawing calls, of which only the beam draws something.
 */
namespace Grimhaul;

// Special weapon families.
internal sealed partial class GrimhaulPrototype
{
    internal void UpdateExtendedWeapons(float dt) { }

    internal void ResetExtendedWeapons() { }

    /// <summary>
    /// Type and branch are ignored, so each beam between the same two points looks alike.
    /// </summary>
    internal void DrawWeaponBeam(Vector2 start, Vector2 end, int type, bool branch) =>
        fx.PixelBolt(start, end, 0, ToneArc, 1);

    internal void DrawStormStrike(Vector2 point, float radius) { }

    internal void ProjectileTrailVisual(Vector2 position, Vector2 direction, int type, int variant) { }
}
