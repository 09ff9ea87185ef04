namespace Grimhaul.Route.Stations;

/// <summary>One plain shape of a building, in the building's own frame: x across the track, y along it.</summary>
internal readonly record struct PropPart(
    string Name,
    float X,
    float Y,
    float Width,
    float Height,
    Colour Colour,
    int Order,
    bool Round = false
)
{
    /// <summary>Left of the track, then right of it.</summary>
    public static readonly int[] Sides = [-1, 1];

    public static PropPart Disc(string name, float x, float y, float diameter, Colour colour, int order) =>
        new(name, x, y, diameter, diameter, colour, order, Round: true);

    /// <summary>Adds each part on both sides of the centre line.</summary>
    public static void AddMirrored(SceneObject parent, params ReadOnlySpan<PropPart> parts)
    {
        foreach (PropPart part in parts)
            AddAll(parent, part with { X = -part.X }, part);
    }

    public SceneObject AddTo(SceneObject parent) =>
        Shape(Name, new(X, Y), new(Width, Height), Colour, Order, Round, parent);

    public static void AddAll(SceneObject parent, params ReadOnlySpan<PropPart> parts)
    {
        foreach (PropPart part in parts)
            part.AddTo(parent);
    }
}
