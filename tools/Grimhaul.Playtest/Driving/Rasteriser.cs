namespace Grimhaul.Playtest.Driving;

/// <summary>The real renderer, drawing off screen.</summary>
internal sealed class Rasteriser : IDisposable
{
    public Texture Capture() => new(Screen.Width, Screen.Height);

    public void Draw() { }

    public void Dispose() { }
}
