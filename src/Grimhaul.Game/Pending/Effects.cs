/*
 * Takes the game's calls for particles, sparks, rings and interface feedback and returns at once,
 * leaving nothing on screen or in state.
 */
namespace Grimhaul;

// Feedback and effects.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>
    /// Adding a zero offset leaves an interface position where it was.
    /// </summary>
    internal Vector2 UiPunchOffset => Vector2.Zero;

    internal void UpdateFeedback(float dt) { }

    internal void Pulse() { }

    internal void Burst(Vector2 position, float size, Colour colour) { }

    internal void HitSparks(Vector2 position, Vector2 direction, Colour colour, int count) { }

    /// <summary>
    /// False for each explosion, heavy or not, so a caller can tell that none was played.
    /// </summary>
    internal bool PlayExplosion(Vector2 position, float radius, float shake, bool heavy) => false;

    internal void EnergyPixel(
        Vector2 position,
        Vector2 size,
        Colour colour,
        float life,
        float angle,
        Vector2 velocity,
        bool beam,
        int order
    ) { }

    internal void EnergyRing(Vector2 centre, float radius, Colour colour, float life) { }
}
