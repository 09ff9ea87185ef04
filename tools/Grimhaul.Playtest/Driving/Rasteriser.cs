using Grimhaul.Engine.Sdl;

namespace Grimhaul.Playtest.Driving;

/// <summary>The real renderer, drawing off screen.</summary>
internal sealed class Rasteriser : IDisposable
{
    private readonly Window window = new("Grimhaul playtest", 64, 64, hidden: true);

    /// <summary>Draws the frame last built and waits until it is done.</summary>
    public void Draw()
    {
        window.Renderer.Render(Screen.Frame);
        window.Renderer.Finish();
    }

    public Texture Capture()
    {
        Draw();
        return window.Renderer.ReadBack();
    }

    public void Dispose() => window.Dispose();
}
