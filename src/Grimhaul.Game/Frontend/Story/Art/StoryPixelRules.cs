using static Grimhaul.Frontend.Story.Art.StoryBrush;

namespace Grimhaul.Frontend.Story.Art;

/// <summary>Gives the story's plain rectangles their look: ink outlines, dithered shading and edge-to-edge scenery.</summary>
internal sealed class StoryPixelRules : IStoryFills
{
    private const float BandWidth = 600;

    private static readonly StoryPixelRules instance = new();

    /// <summary>Stretches scenery, and outlines and dithers if asked, until the scope ends.</summary>
    public static Scope Apply(bool autoDither)
    {
        var scope = new Scope(extendStoryScenery, storyAutoDither);
        StoryFills = instance;
        (extendStoryScenery, storyAutoDither) = (true, autoDither);
        return scope;
    }

    /// <summary>What spans the canvas spans the window; skies reach its top and deep ground its bottom.</summary>
    public Rect ExtendStorySceneryRect(Rect area)
    {
        if (area.X > 0 || area.Right < CanvasWidth)
            return area;
        Rect screen = StoryScreenBounds;
        bool ground = area.Y >= 300 && area.Height >= 60 && area.Bottom >= 440 || area.Bottom >= CanvasHeight;
        return Rect.FromEdges(
            Min(area.X, screen.X),
            area.Y <= 0 ? Min(area.Y, screen.Y) : area.Y,
            Max(area.Right, screen.Right),
            ground ? Max(area.Bottom, screen.Bottom) : area.Bottom
        );
    }

    /// <summary>Boxes are outlined; bands, walls, posts and specks are not.</summary>
    public bool StoryOutlineQualifies(Rect area)
    {
        (_, _, float width, float height) = area;
        bool huge = width * height >= 160_000 || width >= BandWidth;
        bool thin = width < 8 || height < 8 || width <= height && width <= 17;
        return !huge && !thin && height <= 3 * width && width <= 3 * height + 40;
    }

    public void StoryAutoDither(Rect area, Colour colour)
    {
        (float x, float y, float width, float height) = area;
        if (width >= BandWidth && height >= 3)
        {
            float fade = Clamp(height / 2, 2, 8);
            DitherCover(new(x, y - fade, width, fade), colour, 0.5f, 2);
            DitherCover(new(x, y - 2 * fade, width, fade), colour, 0.25f, 2);
        }
        else if (width >= 24 && height >= 24)
        {
            float shadow = Max(4, 2 * Round(0.14f * height));
            DitherCover(new(x, area.Bottom - shadow, width, shadow), Shade(colour, 0.42f), 0.5f, 2);
            DitherCover(new(x, y, width, 2), Lit(colour, 0.22f), 0.5f, 2);
        }
    }

    public readonly struct Scope(bool extend, bool autoDither) : IDisposable
    {
        public void Dispose() => (extendStoryScenery, storyAutoDither) = (extend, autoDither);
    }
}
