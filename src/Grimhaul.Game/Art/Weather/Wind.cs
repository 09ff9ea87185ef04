/*
 * Drives the swaying plants and a fixed pool of 52 drifting particles from one clock and one gust
 * strength, so they swell and calm together. RefreshFoliage records the rest pose of each part
 * that can sway, and Update then poses the parts from that record instead of from their last
 * position. ResetParticles scatters the pool over the view; after that Update ages, moves and
 * tints each particle in turn. Both must be called again when the layout changes, as
 * Weather.Settle does.
 */
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;

namespace Grimhaul.Art.Weather;

/// <summary>A steady, gusting wind that carries motes and ribbons across the view and sways plants.</summary>
internal sealed class Wind
{
    /// <summary>
    /// Unit length, about (0.93, 0.36), so that speeds and sway distances multiplied by it keep
    /// their size. WindParticle steers by it too.
    /// </summary>
    public static readonly Vector2 WindDirection = new Vector2(1, 0.384f).Normalized();

    private const int Motes = 40;
    private const int Ribbons = 12;

    private static readonly Colour[] windPalette =
    [
        new(0.66f, 0.79f, 0.4f),
        new(0.88f, 0.71f, 0.43f),
        new(0.79f, 0.91f, 1),
        new(0.5f, 0.82f, 0.69f),
        new(0.95f, 0.58f, 0.3f),
        new(0.82f, 0.48f, 0.22f),
        new(0.76f, 0.49f, 0.38f),
        new(0.59f, 0.8f, 0.85f),
        new(0.41f, 0.67f, 0.66f),
        new(0.67f, 0.65f, 0.6f),
        new(0.78f, 0.88f, 0.33f),
        new(0.97f, 0.88f, 0.61f),
        new(0.84f, 0.76f, 1),
        new(0.4f, 0.83f, 0.93f),
        new(1, 0.4f, 0.58f),
    ];

    private readonly List<WindFoliage> windFoliage = [];
    private readonly WindParticle[] windParticles = new WindParticle[Motes + Ribbons];
    private float windClock;

    public Wind(SceneObject world)
    {
        // Its own generator, so that the weather never changes what the game rolls.
        var windRandom = new Random(31072);
        // The first 40 are motes and the last 12 ribbons. They share one generator, so the order
        // in which they draw decides what each gets.
        for (int i = 0; i < windParticles.Length; i++)
            windParticles[i] = new WindParticle(world, windRandom, streak: i >= Motes);
    }

    /// <summary>Puts what swayed back at rest, and finds the swaying parts of these plants by their names.</summary>
    public void RefreshFoliage(IEnumerable<SceneObject> plants)
    {
        // Must come before the new search: a plant that stays would otherwise have its swayed pose
        // recorded as its rest, and would creep downwind with each refresh.
        foreach (WindFoliage leaf in windFoliage)
            (leaf.Part.LocalPosition, leaf.Part.LocalRotation) = (leaf.Position, leaf.Rotation);
        windFoliage.Clear();
        foreach (SceneObject plant in plants)
            RegisterWindFoliage(plant);
    }

    /// <summary>Scatters the particles over the view, already in flight.</summary>
    public void ResetParticles(Camera camera, Vector2 routePoint)
    {
        foreach (WindParticle particle in windParticles)
            particle.RespawnMidFlight(camera, routePoint);
    }

    public void Update(float dt, Camera camera, Vector2 routePoint, LevelId biome)
    {
        windClock += dt;
        // Two sines of about 9 and 4.8 seconds keep the gusts from sounding a plain beat; the
        // strength stays between 0.44 and 1.12 and so never reverses the wind.
        float gust = 0.78f + 0.22f * Sin(0.7f * windClock) + 0.12f * Sin(1.31f * windClock);
        // Destroyed parts go first, since the loop below asks each part for its state. Inactive
        // ones stay listed and resume when shown again.
        windFoliage.RemoveAll(static leaf => !leaf.Part.Exists);
        foreach (WindFoliage leaf in windFoliage)
            if (leaf.Part.ActiveInHierarchy)
                Sway(leaf, gust);
        foreach (WindParticle particle in windParticles)
        {
            // Ageing comes first because it may respawn the particle; Blow then places it and Tint
            // fades it from its new age within the same frame.
            particle.Age(dt, camera, routePoint);
            particle.Blow(dt, windClock, gust, routePoint);
            particle.Tint(windPalette.Of(biome), gust);
        }
    }

    /// <summary>
    /// Names must match exactly, including case. A weight of 0 keeps a part out of the list, so a
    /// renamed part silently stops swaying.
    /// </summary>
    private static float SwayWeight(string name) =>
        name switch
        {
            "Reed" or "Wildflower" or "Grass blade" => 1.3f,
            "Leaf crown" or "Fir branch" or "Snow cap" or "Palm frond" => 1,
            "Fungal crown" or "Fungal top" or "Glowing spores" or "Charred branch" => 0.55f,
            _ => 0,
        };

    private void RegisterWindFoliage(SceneObject plant)
    {
        // Taken from the plant and not the part, so one plant moves as a whole while its
        // neighbours lag: 10 units along X shift the wave by 1.7 radians.
        float phase = 0.17f * plant.Position.X + 0.13f * plant.Position.Y;
        foreach (SceneObject part in plant.Descendants().Prepend(plant))
            if (SwayWeight(part.Name) is > 0 and float weight)
                windFoliage.Add(new(part, part.LocalPosition, part.LocalRotation, phase, weight));
    }

    private void Sway(WindFoliage leaf, float gust)
    {
        float wave = Sin(1.9f * windClock + leaf.Phase) + 0.32f * Sin(3.4f * windClock + leaf.Phase);
        // LocalPosition is in the parent's space, so the direction is converted to keep plants
        // leaning downwind in the world under a rotated parent.
        Vector2 downwind = leaf.Part.Parent?.WorldToLocalVector(WindDirection) ?? WindDirection;
        // The constant 0.045 leans the plant downwind on average. At gust 1 and weight 1, a wave
        // of 1 shifts it by 0.1, and a wave of -1 by only -0.01 upwind.
        leaf.Part.LocalPosition = leaf.Position + leaf.Weight * gust * (0.055f * wave + 0.045f) * downwind;
        leaf.Part.LocalRotation = leaf.Rotation - 2.8f * wave * gust * leaf.Weight;
    }

    /// <summary>A swaying part with its local pose at rest.</summary>
    private sealed record WindFoliage(SceneObject Part, Vector2 Position, float Rotation, float Phase, float Weight);
}
