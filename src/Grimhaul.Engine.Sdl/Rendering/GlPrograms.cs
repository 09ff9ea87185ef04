using Grimhaul.Engine.Graphics;
using Grimhaul.Engine.Hosting;
using Silk.NET.OpenGL;
using Shader = Grimhaul.Engine.Graphics.Shader;

namespace Grimhaul.Engine.Sdl.Rendering;

/// <summary>Every program in use, compiled when first needed.</summary>
internal sealed class GlPrograms(GL gl) : IDisposable
{
    private readonly GlProgram?[] plain = new GlProgram?[Batch.MaxTextures];

    /// <summary>By source, since a shader is loaded anew for each material.</summary>
    private readonly Dictionary<(string Source, int Pass), GlProgram> custom = [];

    /// <summary>The tinted texture. Each count has its own program, as a software rasteriser pays for every sampler.</summary>
    public GlProgram Plain(int textureCount) => plain[textureCount - 1] ??= BuildPlain(textureCount);

    /// <summary>Null when the device cannot run the shader.</summary>
    public GlProgram? Of(Shader shader, int pass)
    {
        if (!shader.Supported)
            return null;
        if (custom.TryGetValue((shader.Source, pass), out GlProgram? program))
            return program;
        try
        {
            return custom[(shader.Source, pass)] = new GlProgram(gl, shader.Source, pass);
        }
        catch (NotSupportedException refusal)
        {
            shader.Supported = false;
            Log.Warning($"[Graphics] {shader.Name} does not compile: {refusal.Message}");
            return null;
        }
    }

    public void Dispose()
    {
        foreach (GlProgram? program in plain.Concat(custom.Values))
            program?.Dispose();
    }

    // GLSL 3.30 cannot index samplers by a varying, so the choice is spelled out.
    private GlProgram BuildPlain(int textureCount)
    {
        string samplers = "";
        string texel = "textureLod(_MainTex, uv, 0.0)";
        for (int slot = 1; slot < textureCount; slot++)
        {
            samplers += $"uniform sampler2D slot{slot};\n";
            texel = $"slot > {slot - 1}.5 ? textureLod(slot{slot}, uv, 0.0) : {texel}";
        }
        var program = new GlProgram(gl, $"{samplers}void main() {{ result = tint * ({texel}); }}", pass: 0);
        program.Use(Matrix3x2.Identity);
        for (int slot = 1; slot < textureCount; slot++)
            gl.Uniform1(program.Locate($"slot{slot}"), slot);
        return program;
    }
}
