using System.Runtime.CompilerServices;

namespace Grimhaul.Engine.Graphics;

/// <summary>Where a run of batches is drawn.</summary>
/// <param name="Target">Null for the screen.</param>
/// <param name="ToDevice">From vertex positions to -1..1 across the target, y up.</param>
/// <param name="Clear">What the target is filled with first, if anything.</param>
/// <param name="Blend">False replaces the target's pixels, alpha included.</param>
internal readonly record struct RenderPass(
    RenderTarget? Target,
    Matrix3x2 ToDevice,
    Colour? Clear,
    bool Blend,
    int FirstBatch
);

/// <summary>One draw call: consecutive quads that share a shader and a few textures.</summary>
internal struct Batch
{
    /// <summary>Several textures to a call, so that pictures and text can alternate freely.</summary>
    public const int MaxTextures = 4;

    public int FirstQuad;
    public int QuadCount;
    public TextureSlots Textures;
    public int TextureCount;

    /// <summary>Null for the plain tinted texture.</summary>
    public Shader? Shader;
    public int ShaderPass;
    public int FirstProperty;
    public int PropertyCount;

    [InlineArray(MaxTextures)]
    public struct TextureSlots
    {
        private Texture first;
    }
}
