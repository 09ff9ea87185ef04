/*
 * Sets out a grid of small exhibits that each try one ability of the world renderer, such as
 * flips, sorting, masks, lines, meshes or materials. LayOut asks Exhibit for a captioned stand and
 * passes it to a Show method, which hangs its pieces on it, mostly through Put. The stands share
 * the camera's roll, so everything looks upright although the world is turned beneath it. Both
 * scenes use the same layout, and the second adds a pixel effect to the camera.
 */
using Grimhaul.Art;
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Playtest.Scenes;

/// <summary>One captioned exhibit for each thing the scene can draw, seen through the game's rolled camera.</summary>
internal sealed class EngineSpritesScene
{
    private const int Columns = 6;
    private const float Spacing = 4.8f;

    private static readonly Colour Orange = new(1, 0.6f, 0.2f);
    private static readonly Colour Sky = new(0.35f, 0.7f, 1);

    /// <summary>Top row first. No flip or turn of it looks like another.</summary>
    private static readonly string[] LetterRows = ["XXXXX", "X....", "XXXX.", "X....", "X....", "X...."];

    private readonly Camera camera = new("Camera", 9) { Rotation = 45, Background = new Colour(0.2f, 0.23f, 0.17f) };
    private readonly Sprite square = new(Texture.White, 1);
    private readonly Sprite letter = new(Letter(TextureFilter.Point), 4);
    /// <summary>
    /// Counts the stands handed out so far, which is also the grid index of the next one.
    /// </summary>
    private int exhibits;

    [Scene("engine-sprites")]
    public static void Plain(Driver driver)
    {
        // The World text exhibit writes Chinese, so the check for English is switched off.
        driver.ChecksEnglish = false;
        new EngineSpritesScene().LayOut();
    }

    [Scene("engine-pixel-view")]
    public static void ThroughPixelView(Driver driver)
    {
        driver.ChecksEnglish = false;
        var scene = new EngineSpritesScene();
        scene.LayOut();
        // The effect goes on the main camera; the one made in ShowSecondCamera has none.
        scene.camera.Effect = new GrimhaulPixelView();
    }

    /// <summary>
    /// The baker's y counts from the bottom while LetterRows starts at the top, hence 5 - y: y = 5
    /// reads the first row.
    /// </summary>
    private static Texture Letter(TextureFilter filter) =>
        BakeTexture(
            5,
            6,
            (x, y) => LetterRows[5 - y][x] == 'X' ? Colour.White : new Colour(0.25f, 0.3f, 0.45f),
            filter
        );

    /// <summary>
    /// Hangs a new object on the parent, with position and scale in the parent's space. It returns
    /// the renderer, so that callers can set colour, tiling or masking, or turn the piece through
    /// its Owner.
    /// </summary>
    private static SpriteRenderer Put(
        SceneObject parent,
        Sprite sprite,
        float x,
        float y,
        float scale = 1,
        int order = 0
    ) => new SceneObject("Piece", parent, new Vector2(x, y), new Vector2(scale)).AddSprite(sprite, order);

    /// <summary>
    /// The order of the calls decides the places: fifteen exhibits fill two rows of six and half of
    /// a third.
    /// </summary>
    private void LayOut()
    {
        ShowFlips(Exhibit("Flips"));
        ShowTints(Exhibit("Tint, alpha"));
        ShowNesting(Exhibit("Shear, mirror"));
        ShowFilters(Exhibit("Point, bilinear"));
        ShowOrder(Exhibit("Order: red on top"));
        ShowDepth(Exhibit("Depth: red on top"));
        ShowTiles(Exhibit("Tiled frame"));
        ShowMasks(Exhibit("Two masks"));
        ShowLines(Exhibit("Lines"));
        ShowMesh(Exhibit("Mesh"));
        ShowSecondCamera(Exhibit("Second camera"));
        ShowMaterial(Exhibit("Cloud shader"));
        ShowSeams(Exhibit("No seams"));
        ShowSparks(Exhibit("Sparks"));
        _ = new WorldText(new SceneObject("Sign", Exhibit("World text")), "路边商店") { Colour = Orange };
    }

    private SceneObject Exhibit(string caption)
    {
        // Columns are centred on zero and rows go downwards. Exhibit 0 stands at (-12, 5.52), and
        // exhibit 7, in column 1 of row 1, at (-7.2, 0.24).
        var offset =
            new Vector2(exhibits % Columns - (Columns - 1) / 2f, 1.15f - 1.1f * (exhibits / Columns)) * Spacing;
        exhibits++;
        // Turning both the offset and the stand by the camera's rotation cancels the roll on
        // screen. Pieces placed in the stand's own space need no correction.
        var stand = new SceneObject(caption, null, offset.Rotated(camera.Rotation)) { Rotation = camera.Rotation };
        _ = new WorldText(new SceneObject("Caption", stand, new Vector2(0, -2.3f)), caption)
        {
            CharacterSize = 0.11f,
            Colour = new Colour(0.8f, 0.8f, 0.75f),
        };
        return stand;
    }

    private void ShowFlips(SceneObject stand)
    {
        // The index counts through the combinations: 0 is plain, 1 flipped across, 2 flipped
        // upside down and 3 both.
        for (int i = 0; i < 4; i++)
        {
            SpriteRenderer piece = Put(stand, letter, i % 2 * 1.5f - 0.75f, 0.85f - i / 2 * 1.7f);
            (piece.FlipX, piece.FlipY) = (i % 2 == 1, i >= 2);
        }
    }

    private void ShowTints(SceneObject stand)
    {
        // Alpha falls from 1 to 0.4 in steps of 0.2, while the hue moves on a quarter turn each
        // time.
        for (int i = 0; i < 4; i++)
            Put(stand, letter, i * 0.7f - 1.05f, 0.6f - i * 0.4f).Colour = Colour
                .FromHsv(i / 4f, 0.7f, 1)
                .WithAlpha(1 - i * 0.2f);
    }

    private void ShowNesting(SceneObject stand)
    {
        // The piece is turned 30 degrees inside a parent stretched unevenly, which gives a shear
        // that no single rotation and scale could express.
        Put(
            new SceneObject("Stretched", stand, new Vector2(0, 0.9f), new Vector2(2, 0.8f)),
            letter,
            0,
            0
        ).Owner.LocalRotation = 30;
        // A negative parent scale mirrors the piece after its own turn, so it leans the other way.
        Put(
            new SceneObject("Mirrored", stand, new Vector2(0, -0.9f), new Vector2(-1, 1)),
            letter,
            0,
            0
        ).Owner.LocalRotation = 30;
    }

    private void ShowFilters(SceneObject stand)
    {
        Put(stand, letter, -1, 0, 1.4f);
        Put(stand, new Sprite(Letter(TextureFilter.Bilinear), 4), 1, 0, 1.4f);
    }

    private void ShowOrder(SceneObject stand)
    {
        // The orders run 0, -1, -2, so the red square, made first, must cover the green and the
        // blue made after it.
        for (int i = 0; i < 3; i++)
            Put(stand, square, i * 0.6f - 0.6f, i * 0.6f - 0.6f, 1.8f, order: -i).Colour = Colour.FromHsv(
                i / 3f,
                0.7f,
                0.8f
            );
    }

    private void ShowDepth(SceneObject stand)
    {
        ShowOrder(stand);
        foreach (SpriteRenderer piece in stand.SpriteRenderers())
            (piece.Owner.Depth, piece.Order) = (-piece.Order, 0);
    }

    /// <summary>Only the middle, blue frame of the strip may show.</summary>
    private static void ShowTiles(SceneObject stand)
    {
        // Both neighbours of the middle frame are orange, so any sampling past its edge shows at
        // once. The wedge gives the tiles a direction.
        Sprite[] frames = BakeFrames(8, 8, 3, Sprite.Centred, 8, (frame, x, y) =>
            frame != 1 ? Orange : Sky.Shaded(Abs(y - 3.5f) < x / 2f ? 1 : 0.4f)
        );
        Put(stand, frames[1], 0, 1.1f).TiledSize = new Vector2(3.6f, 1);
        SpriteRenderer beam = Put(stand, frames[1], 0, -0.6f, 0.6f);
        beam.TiledSize = new Vector2(5.5f, 2);
        beam.Owner.LocalRotation = 15;
    }

    private void ShowMasks(SceneObject stand)
    {
        Put(stand, letter, 0, 0, 2.2f).Colour = Colour.White.Shaded(0.5f);
        // The masks act on orders 299 to 300 and 301 to 302. As the ranges do not overlap, each
        // slanted window uncovers its own colour and leaves the other alone.
        foreach (var (order, colour, x) in new[] { (300, Orange, -0.7f), (302, Sky, 0.6f) })
        {
            SpriteRenderer shine = Put(stand, letter, 0, 0, 2.2f, order);
            (shine.Masked, shine.Colour) = (true, colour);
            var window = new SceneObject("Mask", stand, new Vector2(x, 0), new Vector2(0.6f, 5)) { LocalRotation = 28 };
            _ = new SpriteMask(window, square, order - 1, order);
        }
    }

    private static void ShowLines(SceneObject stand)
    {
        var ring = new LineRenderer(new SceneObject("Ring", stand), 0.3f) { Loop = true, Colour = Sky.WithAlpha(0.6f) };
        // Points are in world space, so the stand's position is added. 48 steps of 7.5 degrees
        // make the full circle, and Loop joins the last point to the first.
        for (int i = 0; i < 48; i++)
            ring.Points.Add(stand.Position + Direction(i * 7.5f) * 1.6f);
        var zigzag = new LineRenderer(new SceneObject("Zigzag", stand), 0.25f)
        {
            RoundCaps = true,
            Colour = Orange.WithAlpha(0.6f),
        };
        // LocalToWorld carries the stand's rotation too, which the zigzag needs to lie level. The
        // line is translucent, so overlapping at its corners would show.
        for (int i = 0; i < 4; i++)
            zigzag.Points.Add(stand.LocalToWorld(new Vector2(i * 0.6f - 0.9f, i % 2 * 0.8f - 0.4f)));
    }

    /// <summary>
    /// One triangle with a primary colour at each corner, which should blend smoothly across the
    /// face.
    /// </summary>
    private static void ShowMesh(SceneObject stand) =>
        _ = new MeshRenderer(
            new SceneObject("Mesh", stand),
            [new(0, 1.6f), new(-1.7f, -1.4f), new(1.7f, -1.4f)],
            [0, 1, 2]
        )
        {
            VertexColours = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)],
        };

    private void ShowSecondCamera(SceneObject stand)
    {
        // Far enough off that the main camera does not see this letter directly; it appears
        // through the second camera's target.
        var farAway = new SceneObject("Far away", null, new Vector2(4000));
        Put(farAway, letter, 0, 0);
        var target = new RenderTarget(64, 48);
        _ = new Camera("Second camera", 1, farAway) { Target = target, Background = Sky.Shaded(0.3f) };
        // The target's texture is used as an ordinary sprite, so the stand shows what the second
        // camera sees.
        Put(stand, new Sprite(KeepArt(target.Texture), 16), 0, 0);
    }

    private void ShowMaterial(SceneObject stand)
    {
        Material clouds = Material.Load("Shaders/CloudShadow")!;
        // A fine checkerboard whose alpha alternates between 0 and 0.44. It has to repeat, as the
        // shader may read beyond its edge.
        clouds.Set(
            "_CloudTex",
            BakeTexture(64, 64, (x, y) => Colour.White.WithAlpha((x + y) % 2 * 0.44f), wrap: TextureWrap.Repeat)
        );
        // A plain square of the same size goes underneath, to give the cloud material a ground to
        // show against.
        Put(stand, square, 0, 0, 3.4f).Colour = new Colour(0.5f, 0.6f, 0.35f);
        Put(stand, square, 0, 0, 3.4f).Material = clouds;
    }

    /// <summary>Each tile is a texture of its own, with a neighbour of another colour in the atlas.</summary>
    private static void ShowSeams(SceneObject stand)
    {
        var floor = new SceneObject("Floor", stand) { LocalRotation = 20 };
        // The tiles meet edge to edge in a 3 by 3 floor: i = 5 lies at (1, 0). Turned by 20
        // degrees and filtered, a gap or a neighbour's colour would show as a thin line.
        for (int i = 0; i < 9; i++)
        {
            Put(
                floor,
                new Sprite(BakeTexture(2, 2, (_, _) => Orange, TextureFilter.Bilinear), 2),
                i % 3 - 1,
                i / 3 - 1
            );
            Put(
                floor,
                new Sprite(BakeTexture(2, 2, (_, _) => Sky.Shaded(0.7f), TextureFilter.Bilinear), 2),
                i % 3 - 1,
                i / 3 - 1,
                0.2f
            );
        }
    }

    private void ShowSparks(SceneObject stand)
    {
        for (int i = 0; i < 24; i++)
        {
            // The square root keeps the density even as the spiral grows: spark 0 sits in the
            // middle and spark 23 about 1.58 out. Size falls from 0.35 to 0.12 on the way.
            Vector2 place = Direction(i * 137.5f) * 0.33f * Sqrt(i);
            Put(stand, square, place.X, place.Y, 0.35f - i * 0.01f).Colour = Colour.FromHsv(
                0.15f - i * 0.006f,
                i / 24f,
                1
            );
        }
    }
}
