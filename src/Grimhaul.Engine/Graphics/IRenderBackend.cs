namespace Grimhaul.Engine.Graphics;

/// <summary>Turns built frames into pixels. A headless host has none.</summary>
public interface IRenderBackend : IDisposable
{
    void Render(Frame frame);

    /// <summary>Waits until the device has drawn everything, for timing.</summary>
    void Finish();

    /// <summary>A new opaque texture of what was last rendered to a target, or to the screen before it is presented.</summary>
    Texture ReadBack(RenderTarget? target = null);
}
