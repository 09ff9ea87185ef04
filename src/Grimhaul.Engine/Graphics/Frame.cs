namespace Grimhaul.Engine.Graphics;

/// <summary>
/// Everything one frame draws. The loop calls <see cref="Build"/>, lets the interface add to
/// <see cref="DrawList"/> in screen pixels (y down), and hands the frame to an <see cref="IRenderBackend"/>.
/// </summary>
public sealed class Frame
{
    private static readonly Rect WholeDevice = new(-1, -1, 2, 2);

    private readonly ScenePainter painter = new();
    private readonly RenderTargetPool targets = new();

    public DrawList DrawList { get; } = new();
    public int Width { get; private set; }
    public int Height { get; private set; }
    public int DrawCalls => DrawList.DrawCalls;

    /// <summary>Starts a frame of a size in pixels and draws the scene through every camera.</summary>
    public void Build(int width, int height)
    {
        Width = Max(width, 1);
        Height = Max(height, 1);
        SceneGraph.ScreenSize = new Vector2(Width, Height);
        Atlas.Reclaim();
        targets.DropIdle();
        DrawList.Clear();

        // Cameras with a target go first, so that the screen can show their pictures.
        bool screenDrawn = false;
        foreach (Camera camera in SceneGraph.Cameras)
            if (camera.ActiveInHierarchy && camera.Target is { Exists: true })
                DrawCamera(camera);
        foreach (Camera camera in SceneGraph.Cameras)
            if (camera.ActiveInHierarchy && camera.Target == null)
            {
                DrawCamera(camera);
                screenDrawn = true;
            }
        DrawList.BeginPass(
            null,
            new Matrix3x2(2f / Width, 0, 0, -2f / Height, -1, 1),
            screenDrawn ? null : Colour.Black
        );
    }

    /// <summary>A pooled target with undefined contents; <see cref="Return"/> it within the frame.</summary>
    public RenderTarget Borrow(int width, int height, TextureFilter filter) => targets.Borrow(width, height, filter);

    public void Return(RenderTarget target) => targets.Return(target);

    /// <summary>Stretches one picture over another (null: the screen), through a pass of a material if one is given.</summary>
    public void Blit(RenderTarget source, RenderTarget? destination, Material? material = null, int pass = 0)
    {
        DrawList.BeginPass(destination, Matrix3x2.Identity, blend: false);
        DrawList.UseMaterial(material, pass);
        DrawList.Quad(source.Texture, WholeDevice, DrawList.WholeTexture, Colour.White, Matrix3x2.Identity);
    }

    private void DrawCamera(Camera camera)
    {
        if (camera.Effect is not { } effect)
        {
            painter.Paint(camera, camera.Target, DrawList);
            return;
        }
        var (width, height) = effect.SourceSize((int)camera.PixelSize.X, (int)camera.PixelSize.Y);
        RenderTarget source = Borrow(width, height, TextureFilter.Point);
        painter.Paint(camera, source, DrawList);
        effect.Apply(this, source, camera.Target);
        Return(source);
    }
}
