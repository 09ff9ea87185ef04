namespace Grimhaul.Engine.Scene;

/// <summary>Coloured triangles in the object's local space. Changes to the arrays show in the next frame.</summary>
/// <param name="triangles">Three indices into <paramref name="vertices"/> for each triangle.</param>
public sealed class MeshRenderer(SceneObject owner, Vector2[] vertices, int[] triangles, int order = 0)
    : Renderer(owner, order)
{
    public Vector2[] Vertices { get; set; } = vertices;
    public int[] Triangles { get; set; } = triangles;

    /// <summary>The colour of the whole mesh; it multiplies <see cref="VertexColours"/>.</summary>
    public Colour Colour { get; set; } = Colour.White;
    public Colour[]? VertexColours { get; set; }

    internal override bool MayShowIn(in View view) => Colour.A > 0 && view.Touches(Vertices, 0, Owner.ToWorld);

    internal override void Draw(DrawList list, in View view)
    {
        for (int first = 0; first + 2 < Triangles.Length; first += 3)
            list.Triangle(null, Corner(Triangles[first]), Corner(Triangles[first + 1]), Corner(Triangles[first + 2]));
    }

    private Vertex Corner(int index) =>
        new(
            Owner.LocalToWorld(Vertices[index]),
            default,
            VertexColours == null ? Colour : VertexColours[index] * Colour
        );
}
