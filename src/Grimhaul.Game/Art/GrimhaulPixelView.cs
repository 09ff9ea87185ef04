namespace Grimhaul.Art;

/// <summary>
/// Gives a camera the game's look: few rows of hard pixels, a colour grade with bloom, and fog at the edges.
/// Set it as the camera's <see cref="Camera.Effect"/>. Without its shaders it shows the plain low-resolution image.
/// </summary>
internal sealed class GrimhaulPixelView : ICameraEffect
{
    /// <summary>The rows of each render quality; 0 is the screen's own height.</summary>
    public static readonly int[] RenderHeights = [360, 540, 720, 0];

    private const int BrightPass = 0;
    private const int BlurPass = 1;
    private const int GradePass = 2;
    private const int BloomReduction = 4;

    private readonly Material? peripheralFog = Material.Load("Shaders/PeripheralFog");
    private readonly Material? styleGrade = Material.Load("Shaders/StyleGrade");

    public GrimhaulPixelView()
    {
        if (peripheralFog == null)
            Log.Warning("Peripheral fog shader is unavailable on this device.");
        styleGrade?.Set("_BloomThreshold", 0.84f);
        styleGrade?.Set("_BloomStrength", 0.4f);
        styleGrade?.Set("_ShadowCool", 0.5f);
        styleGrade?.Set("_HighlightWarm", 0.3f);
        styleGrade?.Set("_Saturation", 1.1f);
        styleGrade?.Set("_DitherLevels", 32f);
    }

    /// <summary>Leaves out the fog.</summary>
    public bool ShowFullView { get; set; }

    /// <summary>The most rows the world is rendered at; 0 or less for no limit.</summary>
    public int RenderHeight { get; set; } = 540;

    public (int Width, int Height) SourceSize(int width, int height)
    {
        int rows = RenderHeight > 0 ? Min(height, RenderHeight) : height;
        return (Max(1, RoundToInt((float)rows / height * width)), rows);
    }

    public void Apply(Frame frame, RenderTarget source, RenderTarget? destination)
    {
        RenderTarget? graded = styleGrade is { Shader.Supported: true } ? Grade(frame, source, styleGrade) : null;
        Material? fog = ShowFullView ? null : peripheralFog;
        fog?.Set("_ViewAspect", (float)source.Width / source.Height);
        frame.Blit(graded ?? source, destination, fog);
        if (graded != null)
            frame.Return(graded);
    }

    private static RenderTarget Grade(Frame frame, RenderTarget source, Material style)
    {
        int width = Max(1, source.Width / BloomReduction);
        int height = Max(1, source.Height / BloomReduction);
        RenderTarget bloom = frame.Borrow(width, height, TextureFilter.Bilinear);
        RenderTarget halfBlurred = frame.Borrow(width, height, TextureFilter.Bilinear);
        frame.Blit(source, bloom, style, BrightPass);
        style.Set("_BlurDir", Vector2.UnitX);
        frame.Blit(bloom, halfBlurred, style, BlurPass);
        style.Set("_BlurDir", Vector2.UnitY);
        frame.Blit(halfBlurred, bloom, style, BlurPass);

        RenderTarget graded = frame.Borrow(source.Width, source.Height, TextureFilter.Point);
        style.Set("_BloomTex", bloom.Texture);
        frame.Blit(source, graded, style, GradePass);
        frame.Return(bloom);
        frame.Return(halfBlurred);
        return graded;
    }
}
