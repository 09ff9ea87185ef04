using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Grimhaul.Engine.Graphics;

/// <summary>
/// The shapes of a frame in drawing order, already transformed, tinted and clipped, so that none of those ends a
/// batch. A null texture is plain white. Everything is stored as quads; a triangle repeats its last corner.
/// </summary>
public sealed class DrawList
{
    public static readonly Rect WholeTexture = new(0, 0, 1, 1);

    private readonly List<RenderPass> passes = [];
    private readonly List<Batch> batches = [];
    private readonly List<MaterialProperty> properties = [];
    private readonly ClipStack clips = new();
    private Vertex[] vertices = new Vertex[4096];
    private int vertexCount;

    private Batch batch;
    private Material? material;
    private Texture? boundTexture;
    private float boundSlot;

    public int QuadCount => vertexCount / 4;
    public int DrawCalls => batches.Count + (QuadCount > batch.FirstQuad ? 1 : 0);
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);

    internal ClipStack Clips => clips;
    internal ReadOnlySpan<RenderPass> Passes => CollectionsMarshal.AsSpan(passes);

    public void Clear()
    {
        passes.Clear();
        batches.Clear();
        properties.Clear();
        clips.Clear();
        vertexCount = 0;
        batch = default;
        material = null;
        boundTexture = null;
    }

    /// <summary>Hides everything outside a rectangle, within the clips already pushed, until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect area, in Matrix3x2 matrix) => clips.Push(area, matrix);

    public void PopClip() => clips.Pop();

    /// <summary>Draws part of a texture upright where y grows downwards, as on the interface.</summary>
    /// <param name="uv">Fractions of the texture from its bottom left; it may be negative or reach beyond 1.</param>
    public void Image(Texture? texture, Rect area, Rect uv, Texel colour, in Matrix3x2 matrix) =>
        Quad(texture, area, new Rect(uv.X, uv.Y + uv.Height, uv.Width, -uv.Height), colour, matrix);

    /// <summary>Draws a rectangle whose (X, Y) corner shows the (X, Y) corner of <paramref name="uv"/>.</summary>
    public void Quad(Texture? texture, Rect area, Rect uv, Texel colour, in Matrix3x2 matrix) =>
        Quad(texture ?? Texture.White, QuadCorners.Of(area, matrix), uv, colour);

    /// <summary>Draws a rectangle already placed, its corners showing those of <paramref name="uv"/> in turn.</summary>
    internal void Quad(Texture texture, in QuadCorners corners, Rect uv, Texel colour)
    {
        if (colour.A == 0 || !texture.Exists)
            return;
        var uvFrom = new Vector2(uv.X, uv.Y);
        var uvTo = new Vector2(uv.Right, uv.Bottom);
        Bind(texture, IsInsideTexture(uvFrom, uvTo), out Vector2 uvOrigin, out Vector2 uvScale);
        uvFrom = uvOrigin + uvFrom * uvScale;
        uvTo = uvOrigin + uvTo * uvScale;

        Span<Vertex> quad = Reserve();
        Write(ref quad[0], corners.NearLeft, uvFrom, colour);
        Write(ref quad[1], corners.NearRight, new Vector2(uvTo.X, uvFrom.Y), colour);
        Write(ref quad[2], corners.FarRight, uvTo, colour);
        Write(ref quad[3], corners.FarLeft, new Vector2(uvFrom.X, uvTo.Y), colour);
        if (!clips.IsEmpty)
            ClipLastQuad();
    }

    /// <summary>Draws a convex quad from its corners, given in order around it.</summary>
    public void Quad(Texture? texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        texture ??= Texture.White;
        if (!texture.Exists)
            return;
        Bind(
            texture,
            IsInsideTexture(a.Uv, b.Uv) && IsInsideTexture(c.Uv, d.Uv),
            out Vector2 uvOrigin,
            out Vector2 uvScale
        );
        Span<Vertex> quad = Reserve();
        Write(ref quad[0], a.Position, uvOrigin + a.Uv * uvScale, a.Colour);
        Write(ref quad[1], b.Position, uvOrigin + b.Uv * uvScale, b.Colour);
        Write(ref quad[2], c.Position, uvOrigin + c.Uv * uvScale, c.Colour);
        Write(ref quad[3], d.Position, uvOrigin + d.Uv * uvScale, d.Colour);
        if (!clips.IsEmpty)
            ClipLastQuad();
    }

    public void Triangle(Texture? texture, in Vertex a, in Vertex b, in Vertex c) => Quad(texture, a, b, c, c);

    internal void BeginPass(RenderTarget? target, in Matrix3x2 toDevice, Colour? clear = null, bool blend = true)
    {
        UseMaterial(null);
        EndBatch();
        passes.Add(new RenderPass(target, toDevice, clear, blend, batches.Count));
    }

    /// <summary>Draws what follows through a material, with the values its properties have now.</summary>
    internal void UseMaterial(Material? next, int shaderPass = 0)
    {
        // Small enough to be taken into the scene's drawing loop, which asks this of every sprite.
        if (next != material)
            SwitchMaterial(next, shaderPass);
    }

    private void SwitchMaterial(Material? next, int shaderPass)
    {
        EndBatch();
        material = next;
        batch.Shader = next?.Shader;
        batch.ShaderPass = shaderPass;
        batch.FirstProperty = properties.Count;
        if (next != null)
            properties.AddRange(next.Properties);
        batch.PropertyCount = properties.Count - batch.FirstProperty;
    }

    internal ReadOnlySpan<Batch> BatchesOf(int pass)
    {
        EndBatch();
        int end = pass + 1 < passes.Count ? passes[pass + 1].FirstBatch : batches.Count;
        return CollectionsMarshal.AsSpan(batches)[passes[pass].FirstBatch..end];
    }

    internal ReadOnlySpan<MaterialProperty> PropertiesOf(in Batch drawn) =>
        CollectionsMarshal.AsSpan(properties).Slice(drawn.FirstProperty, drawn.PropertyCount);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsInsideTexture(Vector2 a, Vector2 b)
    {
        const float HalfWithRoundingSlack = 0.50001f;
        return Vector4.LessThanOrEqualAll(
            Vector4.Abs(new Vector4(a.X, a.Y, b.X, b.Y) - new Vector4(0.5f)),
            new Vector4(HalfWithRoundingSlack)
        );
    }

    /// <summary>Picks the texture's atlas copy when it can stand in: not for repeats, and not under a custom shader.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Bind(Texture texture, bool insideTexture, out Vector2 uvOrigin, out Vector2 uvScale)
    {
        uvOrigin = Vector2.Zero;
        uvScale = Vector2.One;
        if (insideTexture && material == null)
        {
            if (!texture.AtlasCopyIsCurrent)
                Atlas.Refresh(texture);
            ref AtlasPlace place = ref texture.AtlasPlace;
            if (place.Page != null)
            {
                uvOrigin = place.UvOrigin;
                uvScale = place.UvScale;
                texture = place.Page.Texture;
            }
        }
        if (texture != boundTexture)
            BindSlot(texture);
    }

    private void BindSlot(Texture texture)
    {
        int slot = 0;
        while (slot < batch.TextureCount && batch.Textures[slot] != texture)
            slot++;
        if (slot == (material == null ? Batch.MaxTextures : 1))
        {
            EndBatch();
            slot = 0;
        }
        if (slot == batch.TextureCount)
            batch.Textures[batch.TextureCount++] = texture;
        boundTexture = texture;
        boundSlot = slot;
    }

    private void EndBatch()
    {
        batch.QuadCount = QuadCount - batch.FirstQuad;
        if (batch.QuadCount > 0)
            batches.Add(batch);
        batch.FirstQuad = QuadCount;
        batch.TextureCount = 0;
        boundTexture = null;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Span<Vertex> Reserve()
    {
        if (vertexCount == vertices.Length)
            Array.Resize(ref vertices, vertexCount * 2);
        vertexCount += 4;
        return vertices.AsSpan(vertexCount - 4, 4);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Write(ref Vertex vertex, Vector2 position, Vector2 uv, Texel colour)
    {
        vertex.Position = position;
        vertex.Uv = uv;
        vertex.Colour = colour;
        vertex.Slot = boundSlot;
    }

    private void ClipLastQuad()
    {
        vertexCount -= 4;
        ReadOnlySpan<Vertex> polygon = clips.Cut(vertices.AsSpan(vertexCount, 4));
        for (int corner = 1; corner + 1 < polygon.Length; corner += 2)
        {
            Span<Vertex> quad = Reserve();
            quad[0] = polygon[0];
            quad[1] = polygon[corner];
            quad[2] = polygon[corner + 1];
            quad[3] = polygon[Min(corner + 2, polygon.Length - 1)];
        }
    }
}
