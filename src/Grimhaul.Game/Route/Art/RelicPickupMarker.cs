using Grimhaul.Relics.Choices;
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Route.Art;

/// <summary>The floating crystal that waits on the route for the next relic, with its gem and the pixels that circle it.</summary>
internal sealed class RelicPickupMarker
{
    private readonly SceneObject body;
    private readonly SceneObject core;
    private readonly List<SceneObject> sparks = [];

    /// <param name="rotation">The camera's, so that the crystal faces it.</param>
    public RelicPickupMarker(SceneObject parent, float rotation)
    {
        body = new SceneObject("Floating relic crystal", parent) { Rotation = rotation };
        Shape("Crystal shadow", new(0, -0.68f), new(1.25f, 0.28f), new(0.04f, 0.06f, 0.12f, 0.8f), 2, true, body);
        var crystal = new Sprite(BakeTexture(16, 20, SharedArt.CrystalPixel), 16);
        core = Shape("Floating crystal", Vector2.Zero, new(1.4f), Colour.White, 8, crystal, body);
        for (int i = 0; i < 4; i++)
            sparks.Add(Shape("Orbiting pixel", Vector2.Zero, new(0.1f), new(0.9f, 0.73f, 1), 9, square, body));
    }

    /// <summary>Shown while a relic waits somewhere on the route; the menu and the test scenes hide it.</summary>
    public bool Active
    {
        get => body.Active;
        set => body.Active = value;
    }

    public Vector2 Position => body.Position;

    /// <param name="waiting">False once no relic is left before the finish.</param>
    public void Place(Vector2 position, bool waiting)
    {
        body.Position = position;
        body.Active = waiting;
    }

    /// <param name="elapsed">The run's clock, in seconds.</param>
    public void Animate(float elapsed) => RelicCrystal.AnimateRelicPickup(core, sparks, elapsed);
}
