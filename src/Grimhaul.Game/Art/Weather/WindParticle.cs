/*
 * Moves one reusable windborne particle, built from two sprites as a mote or three as a ribbon,
 * and never destroys it: at the end of its life it is scattered again. Wind calls Age, Blow and
 * Tint in that order each frame. Respawn only picks new values and lays out the pieces; Blow puts
 * the root in the world, and Tint makes it visible. The position is kept in route coordinates and
 * converted with the route point on the way in and out.
 */
namespace Grimhaul.Art.Weather;

/// <summary>A tumbling mote, or a streak of three dashes.</summary>
internal sealed class WindParticle
{
    private static readonly Colour RibbonColour = new(0.72f, 0.84f, 0.82f);

    private readonly SceneObject root;
    private readonly SpriteRenderer[] pieces;
    private readonly Random random;
    private readonly bool streak;

    /// <summary>In route coordinates, so that it keeps its place while the world scrolls.</summary>
    private Vector2 absolute;
    private float age;
    /// <summary>
    /// Zero until the first respawn, so a particle that was never scattered respawns on its first
    /// Age.
    /// </summary>
    private float life;
    private float speed;
    private float phase;

    public WindParticle(SceneObject world, Random random, bool streak)
    {
        this.random = random;
        this.streak = streak;
        root = new SceneObject(streak ? "Soft wind ribbon" : "Windborne biome particle", world);
        pieces = new SpriteRenderer[streak ? 3 : 2];
        for (int i = 0; i < pieces.Length; i++)
            pieces[i] = new SceneObject("Wind pixel", root).AddSprite(square, SortingOrder.GroundDecal, Colour.Clear);
    }

    public void RespawnMidFlight(Camera camera, Vector2 routePoint)
    {
        Respawn(camera, routePoint);
        // A random age spreads the pool over its fades, so that the particles do not all appear
        // and vanish at once.
        age = WindRandom(0, life);
    }

    public void Age(float dt, Camera camera, Vector2 routePoint)
    {
        age += dt;
        if (age >= life)
            Respawn(camera, routePoint);
    }

    public void Blow(float dt, float clock, float gust, Vector2 routePoint)
    {
        // A sideways drift of at most 0.24 units per second; the random phase keeps particles from
        // weaving in step. Gusts speed up only the downwind part.
        Vector2 wobble = Wind.WindDirection.Perpendicular() * 0.24f * Sin(2 * clock + phase);
        absolute += dt * (gust * speed * Wind.WindDirection + wobble);
        // Undoes the route point added in Respawn. As the train advances the particle slides back
        // with the ground.
        root.Position = absolute - routePoint;
        root.Rotation = Wind.WindDirection.Angle() + (streak ? 0 : 55 * Sin(3 * clock + phase));
    }

    public void Tint(Colour mote, float gust)
    {
        // Fades in over 0.7 seconds and out over 0.8, whichever is lower. With a life of 5, ages
        // 0.35 and 4.6 both give 0.5 before smoothing. Lives start at 5 seconds, so the two fades
        // never meet.
        float shown = Smooth(Min(age / 0.7f, (life - age) / 0.8f));
        for (int i = 0; i < pieces.Length; i++)
            pieces[i].Colour = streak
                ? RibbonColour.WithAlpha(0.15f * gust * shown * (i == 1 ? 1 : 0.55f))
                : mote.WithAlpha(0.52f * shown);
    }

    private void Respawn(Camera camera, Vector2 routePoint)
    {
        age = 0;
        life = WindRandom(5, 10);
        speed = streak ? WindRandom(3.2f, 5) : WindRandom(1.8f, 3.1f);
        phase = WindRandom(0, Tau);
        // A uniform point in the current view, shifted into route coordinates to match absolute.
        absolute = camera.ViewportToWorld(new(WindRandom(0, 1), WindRandom(0, 1))) + routePoint;
        float size = streak ? WindRandom(0.8f, 1.7f) : WindRandom(0.065f, 0.13f);
        for (int i = 0; i < pieces.Length; i++)
        {
            SceneObject piece = pieces[i].Owner;
            // Dashes sit at -0.34, 0 and 0.34 times the size, the middle one raised by 0.05. A
            // mote's first piece stays at the root and its second is set off diagonally.
            piece.LocalPosition = streak
                ? new(0.34f * size * (i - 1), i == 1 ? 0.05f : 0)
                : new Vector2(0.6f, 0.25f) * size * i;
            // Size stretches a dash's length only; its thickness stays 0.035.
            piece.LocalScale = streak ? new(0.28f * size, 0.035f) : new Vector2(i == 0 ? 1 : 0.6f, 0.5f) * size;
        }
    }

    private float WindRandom(float low, float high) => Lerp(low, high, random.NextSingle());
}
