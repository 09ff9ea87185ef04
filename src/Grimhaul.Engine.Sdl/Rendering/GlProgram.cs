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

    public void Dispose() => gl.DeleteProgram(name);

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
