using Grimhaul.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Grimhaul.Engine.Sdl.Rendering;

/// <summary>A fragment shader linked with the one vertex shader that everything shares.</summary>
internal sealed class GlProgram : IDisposable
{
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec2 cornerPosition;
        layout(location = 1) in vec2 cornerUv;
        layout(location = 2) in vec4 cornerColour;
        layout(location = 3) in float cornerSlot;
        uniform mat3x2 toDevice;
        out vec2 position;
        out vec2 uv;
        out vec4 tint;
        flat out float slot;

        void main()
        {
            position = cornerPosition;
            uv = cornerUv;
            tint = cornerColour;
            slot = cornerSlot;
            gl_Position = vec4(toDevice * vec3(cornerPosition, 1.0), 0.0, 1.0);
        }
        """;

    private const string FragmentPrelude = """
        #version 330 core
        in vec2 position;
        in vec2 uv;
        in vec4 tint;
        flat in float slot;
        uniform sampler2D _MainTex;
        out vec4 result;
        """;

    private readonly GL gl;
    private readonly uint name;
    private readonly Dictionary<string, int> locations = [];

    // Every material of a shader shares its program, and a uniform keeps its value until it is set again: the
    // uniforms that the last material set, so that the next one, which may leave them unset, sees them at zero.
    private List<(int Location, PropertyKind Kind)> set = [];
    private List<(int Location, PropertyKind Kind)> setBefore = [];

    /// <exception cref="NotSupportedException">The device refuses the source; the message is its complaint.</exception>
    public GlProgram(GL gl, string fragmentBody, int pass)
    {
        this.gl = gl;
        name = gl.CreateProgram();
        string complaints =
            Attach(ShaderType.VertexShader, VertexSource)
            + Attach(ShaderType.FragmentShader, $"{FragmentPrelude}\n#define PASS {pass}\n#line 1\n{fragmentBody}");
        gl.LinkProgram(name);
        if (gl.GetProgram(name, ProgramPropertyARB.LinkStatus) != 0)
            return;
        complaints += gl.GetProgramInfoLog(name);
        Dispose();
        throw new NotSupportedException(complaints);
    }

    public unsafe void Use(Matrix3x2 toDevice)
    {
        gl.UseProgram(name);
        gl.UniformMatrix3x2(Locate("toDevice"), 1, false, (float*)&toDevice);
    }

    /// <summary>-1 when the program has no such uniform.</summary>
    public int Locate(string uniform)
    {
        if (!locations.TryGetValue(uniform, out int location))
            locations[uniform] = location = gl.GetUniformLocation(name, uniform);
        return location;
    }

    /// <summary>Notes a uniform that the material being drawn sets.</summary>
    public void Setting(int location, PropertyKind kind) => set.Add((location, kind));

    /// <summary>After a material's properties: what the one before set and this one did not goes back to zero.</summary>
    public void ZeroTheRest()
    {
        foreach ((int location, PropertyKind kind) in setBefore)
            if (!set.Contains((location, kind)))
                Zero(location, kind);
        (setBefore, set) = (set, setBefore);
        set.Clear();
    }

    public void Dispose() => gl.DeleteProgram(name);

    private void Zero(int location, PropertyKind kind)
    {
        switch (kind)
        {
            case PropertyKind.Float:
                gl.Uniform1(location, 0f);
                break;
            case PropertyKind.Vector:
                gl.Uniform4(location, 0f, 0f, 0f, 0f);
                break;
            case PropertyKind.Texture:
                gl.Uniform1(location, 0);
                break;
        }
    }

    private string Attach(ShaderType stage, string source)
    {
        uint shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        string complaints = gl.GetShaderInfoLog(shader);
        gl.AttachShader(name, shader);
        gl.DeleteShader(shader);
        return complaints;
    }
}
