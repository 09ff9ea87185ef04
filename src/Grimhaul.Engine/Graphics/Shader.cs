namespace Grimhaul.Engine.Graphics;

/// <summary>
/// The body of a GLSL 3.30 fragment shader. It is given <c>uv</c>, <c>tint</c>, <c>position</c> (the world point, for
/// a renderer), <c>_MainTex</c> and the macro <c>PASS</c>, writes <c>result</c>, and declares its material's
/// properties as <c>float</c>, <c>vec4</c> or <c>sampler2D</c> uniforms.
/// </summary>
public sealed class Shader(string name, string source)
{
    public string Name => name;
    public string Source => source;

    /// <summary>Turns false when the device refuses to compile it.</summary>
    public bool Supported { get; internal set; } = true;

    /// <summary>Reads a shader such as "Shaders/StyleGrade" from the resources; null when there is none.</summary>
    public static Shader? Load(string name) => GameResources.Text(name) is { } text ? new Shader(name, text) : null;
}
