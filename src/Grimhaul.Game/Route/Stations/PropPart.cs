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

    public SceneObject AddTo(SceneObject parent) =>
        Shape(Name, new(X, Y), new(Width, Height), Colour, Order, Round, parent);

    public static void AddAll(SceneObject parent, params ReadOnlySpan<PropPart> parts)
    {
        foreach (PropPart part in parts)
            part.AddTo(parent);
    }
}
