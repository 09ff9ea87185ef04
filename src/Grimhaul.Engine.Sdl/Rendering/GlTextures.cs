using Grimhaul.Engine.Graphics;
using Silk.NET.OpenGL;
using Texture = Grimhaul.Engine.Graphics.Texture;

namespace Grimhaul.Engine.Sdl.Rendering;

/// <summary>The device's copies of textures and render targets, made on first use and kept up to date.</summary>
internal sealed unsafe class GlTextures(GL gl) : IDisposable, IPieceWriter
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly Dictionary<Texture, DeviceCopy> copies = [];

    public void Bind(Texture texture, int slot) => BindCopy(texture, slot);

    public uint FramebufferOf(RenderTarget target)
    {
        DeviceCopy copy = BindCopy(target.Texture, 0);
        if (copy.Framebuffer == 0)
        {
            copy.Framebuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, copy.Framebuffer);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.ColorAttachment0,
                Flat,
                copy.Name,
                0
            );
        }
        return copy.Framebuffer;
    }

    public void DropDestroyed()
    {
        foreach (var (texture, copy) in copies)
        {
            if (texture.Exists)
                continue;
            Delete(copy);
            copies.Remove(texture);
        }
    }

    public void Dispose()
    {
        foreach (DeviceCopy copy in copies.Values)
            Delete(copy);
        copies.Clear();
    }

    private DeviceCopy BindCopy(Texture texture, int slot)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + slot);
        TexelArea changed = texture.TakeChanges();
        if (copies.TryGetValue(texture, out DeviceCopy? copy))
        {
            gl.BindTexture(Flat, copy.Name);
            if (!changed.IsEmpty)
                Update(texture, changed);
        }
        else
        {
            copies[texture] = copy = Create(texture);
        }
        if (copy.Sampling != (texture.Filter, texture.Wrap))
        {
            copy.Sampling = (texture.Filter, texture.Wrap);
            SetSampling(texture);
        }
        texture.Pieces?.Send(this);
        texture.Sent();
        return copy;
    }

    /// <summary>Writes into the texture bound last.</summary>
    public void Write(TexelArea area, ReadOnlySpan<Texel> texels) => Write(area, texels, area.Width);

    private DeviceCopy Create(Texture texture)
    {
        var copy = new DeviceCopy(gl.GenTexture());
        gl.BindTexture(Flat, copy.Name);
        fixed (Texel* texels = texture.Texels)
            gl.TexImage2D(
                Flat,
                0,
                InternalFormat.Rgba8,
                (uint)texture.Width,
                (uint)texture.Height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                texels
            );
        if (texture.Pieces != null)
            Clear(copy);
        return copy;
    }

    // The empty space of an atlas page is never drawn, but it starts clear so that every driver holds the same texels.
    private void Clear(DeviceCopy copy)
    {
        gl.GetInteger(GetPName.DrawFramebufferBinding, out int bound);
        uint framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            Flat,
            copy.Name,
            0
        );
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, (uint)bound);
        gl.DeleteFramebuffer(framebuffer);
    }

    private void Update(Texture texture, TexelArea area) =>
        Write(area, texture.Texels[(area.Bottom * texture.Width + area.Left)..], texture.Width);

    /// <param name="rowLength">Texels from the start of one of the area's rows in the source to the next.</param>
    private void Write(TexelArea area, ReadOnlySpan<Texel> texels, int rowLength)
    {
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, rowLength);
        fixed (Texel* first = texels)
            gl.TexSubImage2D(
                Flat,
                0,
                area.Left,
                area.Bottom,
                (uint)area.Width,
                (uint)area.Height,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                first
            );
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    private void SetSampling(Texture texture)
    {
        int filter = (int)(texture.Filter == TextureFilter.Point ? GLEnum.Nearest : GLEnum.Linear);
        int wrap = (int)(texture.Wrap == TextureWrap.Clamp ? GLEnum.ClampToEdge : GLEnum.Repeat);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, filter);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, filter);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, wrap);
    }

    private void Delete(DeviceCopy copy)
    {
        gl.DeleteFramebuffer(copy.Framebuffer);
        gl.DeleteTexture(copy.Name);
    }

    private sealed class DeviceCopy(uint name)
    {
        public uint Name => name;
        public uint Framebuffer { get; set; }
        public (TextureFilter, TextureWrap)? Sampling { get; set; }
    }
}
