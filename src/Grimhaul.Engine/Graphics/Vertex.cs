namespace Grimhaul.Engine.Graphics;

/// <summary>A corner of a drawn shape. <paramref name="Uv"/> is a fraction of the texture, (0, 0) at its bottom left.</summary>
public record struct Vertex(Vector2 Position, Vector2 Uv, Texel Colour)
{
    // Fields, because the device reads them by their offsets.
    public Vector2 Position = Position;
    public Vector2 Uv = Uv;
    public Texel Colour = Colour;

    /// <summary>Which of its batch's textures the shape shows.</summary>
    internal float Slot;

    internal static Vertex Between(in Vertex from, in Vertex to, float t) =>
        new(
            Lerp(from.Position, to.Position, t),
            Lerp(from.Uv, to.Uv, t),
            from.Colour == to.Colour ? from.Colour : Maths.Colour.Lerp(from.Colour, to.Colour, t)
        )
        {
            Slot = from.Slot,
        };
}
