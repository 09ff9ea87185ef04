/*
 * Turns a stage into a palette and a set of box shapes that the landmark and salvage painters
 * place under one scene object. Accent and Shadow come from the biome colour tables, and Structure
 * and Dark are mixed from Accent. Part adds a single box; the pair, row, ring and crystal helpers
 * all go through it, so a change there reaches every shape.
 */
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Art.Terrain.BiomeColours;

namespace Grimhaul.Art.Landmarks;

/// <summary>Adds rounded boxes under one object, and knows the colours of a stage from the sixth on.</summary>
internal readonly record struct Dressing(SceneObject Root, LevelId Theme)
{
    /// <summary>
    /// The comparison relies on LevelId values rising in stage order.
    /// </summary>
    public bool Finale => Theme >= LevelId.ThornheartWilds;
    public Colour Accent => biomeAccent.Of(Theme);
    public Colour Shadow => biomeGround.Of(Theme).Shaded(Finale ? 0.6f : 0.65f);
    public Colour Structure =>
        Finale
            ? Colour.Lerp(Accent, new(0.37f, 0.39f, 0.44f), 0.6f)
            : Colour.Lerp(Accent, new(0.34f, 0.38f, 0.4f), 0.5f);
    public Colour Dark => Accent.Shaded(0.3f);
    public Colour Metal => Finale ? new(0.44f, 0.48f, 0.52f) : new(0.42f, 0.49f, 0.52f);

    /// <summary>The first five stages keep their plain look.</summary>
    public static bool Applies(LevelId theme) => theme >= LevelId.OldForestTrail;

    public void Part(
        string name,
        float x,
        float y,
        float width,
        float height,
        Colour colour,
        int order,
        float turn = 0
    ) => BodyPart(Root, name, x, y, width, height, colour, order).LocalRotation = turn;

    /// <summary>A part and its mirror image; the place and the turn are the right one's.</summary>
    public void Pair(string name, float x, float y, float width, float height, Colour colour, int order, float turn = 0)
    {
        // Both the place and the turn change sign: x 0.85 with turn 12 gives a left part at -0.85
        // turned by -12.
        Part(name, -x, y, width, height, colour, order, -turn);
        Part(name, x, y, width, height, colour, order, turn);
    }

    public void Row(
        string name,
        int count,
        Vector2 first,
        Vector2 step,
        float width,
        float height,
        Colour colour,
        int order
    )
    {
        for (int i = 0; i < count; i++)
            Part(name, first.X + i * step.X, first.Y + i * step.Y, width, height, colour, order);
    }

    public void FinaleRing(string name, float y, float radius, Colour colour, int order)
    {
        // Steps of 30 from 0 to 330 give twelve boxes, each turned by its own angle on the circle.
        for (int degrees = 0; degrees < 360; degrees += 30)
        {
            Vector2 offset = Direction(degrees) * radius;
            Part(name, offset.X, y + offset.Y, 0.27f, 0.4f, colour, order, degrees);
        }
    }

    public void FinaleCrystal(float x, float y, float height, Colour tint, int order)
    {
        Part("Crystal prism", x, y, 0.42f, height, tint, order);
        Part("Crystal lit face", x - 0.1f, y, 0.11f, 0.85f * height, Colour.Lerp(tint, Colour.White, 0.48f), order + 1);
        // A square turned by 45 degrees makes the point. It sits half the height above y, so
        // height 2.25 at y 1.05 puts it at 2.175.
        Part("Crystal pointed cap", x, y + 0.5f * height, 0.3f, 0.3f, tint, order, 45);
    }
}
