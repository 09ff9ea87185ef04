using Grimhaul.Engine.Graphics;
using Silk.NET.OpenGL;
using Texture = Grimhaul.Engine.Graphics.Texture;

namespace Grimhaul.Engine.Sdl.Rendering;

/// <summary>Draws frames with OpenGL 3.3 core. Its context must be current whenever it is used.</summary>
public sealed unsafe class GlRenderer : IRenderBackend
{
    private readonly GL gl;
    private readonly GlTextures textures;
    private readonly GlPrograms programs;
    private readonly GlQuads quads;
    private readonly bool offscreen;
    private RenderTarget? screenStandIn;
    private int screenWidth = 1;
    private int screenHeight = 1;

    /// <param name="findFunction">Gives the address of an OpenGL function.</param>
    /// <param name="offscreen">Draws "the screen" into a target of the frame's size, whatever the window is like.</param>
    public GlRenderer(Func<string, nint> findFunction, bool offscreen = false)
    {
        this.offscreen = offscreen;
        gl = GL.GetApi(findFunction);
        textures = new GlTextures(gl);
        programs = new GlPrograms(gl);
        quads = new GlQuads(gl);
        gl.Disable(EnableCap.Dither);
        // Colours are straight; the target's alpha only ever grows, so an opaque target stays opaque.
        gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha,
            BlendingFactor.OneMinusSrcAlpha,
            BlendingFactor.One,
            BlendingFactor.OneMinusSrcAlpha
        );
    }

    public void Render(Frame frame)
    {
        ResizeScreen(frame.Width, frame.Height);
        DrawList list = frame.DrawList;
        quads.Upload(list.Vertices);
        for (int index = 0; index < list.Passes.Length; index++)
        {
            RenderPass pass = list.Passes[index];
            Begin(pass);
            foreach (ref readonly Batch batch in list.BatchesOf(index))
                Draw(batch, list.PropertiesOf(batch), pass);
        }
        textures.DropDestroyed();
    }

    public void Finish() => gl.Finish();

    public Texture ReadBack(RenderTarget? target = null)
    {
        var (width, height) = BindTarget(target);
        var picture = new Texture(width, height);
        fixed (Texel* texels = picture.Texels)
            gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, texels);
        foreach (ref Texel texel in picture.Texels)
            texel.A = 255;
        return picture;
    }

    public void Dispose()
    {
        quads.Dispose();
        programs.Dispose();
        textures.Dispose();
        gl.Dispose();
    }

    private void ResizeScreen(int width, int height)
    {
        (screenWidth, screenHeight) = (width, height);
        if (!offscreen || (screenStandIn?.Width, screenStandIn?.Height) == (width, height))
            return;
        screenStandIn?.Destroy();
        screenStandIn = new RenderTarget(width, height, TextureFilter.Point, counted: false);
    }

    private (int Width, int Height) BindTarget(RenderTarget? target)
    {
        target ??= screenStandIn;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target == null ? 0 : textures.FramebufferOf(target));
        return target == null ? (screenWidth, screenHeight) : (target.Width, target.Height);
    }

    private void Begin(in RenderPass pass)
    {
        var (width, height) = BindTarget(pass.Target);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if (pass.Blend)
            gl.Enable(EnableCap.Blend);
        else
            gl.Disable(EnableCap.Blend);
        if (pass.Clear is not { } colour)
            return;
        gl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void Draw(in Batch batch, ReadOnlySpan<MaterialProperty> properties, in RenderPass pass)
    {
        GlProgram? custom = batch.Shader == null ? null : programs.Of(batch.Shader, batch.ShaderPass);
        // Without its shader a blit is still a useful copy, but a renderer would be a blank sheet over the world.
        if (batch.Shader != null && custom == null && pass.Blend)
            return;
        GlProgram program = custom ?? programs.Plain(batch.TextureCount);
        program.Use(pass.ToDevice);
        for (int slot = 0; slot < batch.TextureCount; slot++)
            textures.Bind(batch.Textures[slot], slot);
        if (custom != null)
            SetProperties(custom, properties, batch.TextureCount);
        quads.Draw(batch.FirstQuad, batch.QuadCount);
    }

    private void SetProperties(GlProgram program, ReadOnlySpan<MaterialProperty> properties, int freeSlot)
    {
        foreach (ref readonly MaterialProperty property in properties)
        {
            int location = program.Locate(property.Name);
            if (location < 0)
                continue;
            program.Setting(location, property.Kind);
            switch (property.Kind)
            {
                case PropertyKind.Float:
                    gl.Uniform1(location, property.Value.X);
                    break;
                case PropertyKind.Vector:
                    gl.Uniform4(location, property.Value);
                    break;
                case PropertyKind.Texture:
                    textures.Bind(property.Texture!, freeSlot);
                    gl.Uniform1(location, freeSlot++);
                    break;
            }
        }
        program.ZeroTheRest();
    }
}
