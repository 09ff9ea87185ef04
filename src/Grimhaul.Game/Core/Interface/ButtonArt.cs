/*
 * Computes the button textures pixel by pixel, in two styles. PixelButtonTexture has PlainPixel
 * shade a face from one given colour, while BuildPixelButtonTexture has FacePixel use the palette
 * of the state. Both settle corners and outline first, by the distance to the nearest edge, and
 * then choose the fill by row. PlainPixel counts rows from the bottom, but FacePixel and
 * InsidePixel count from the top.
 */
namespace Grimhaul.Core.Interface;

/// <summary>
/// The numeric value indexes the palettes, so a new state needs a palette at the same position.
/// </summary>
internal enum ButtonFace
{
    Normal,
    Hover,
    Pressed,
    Disabled,
    Selected,
}

/// <summary>Paints the nine-slice faces of the buttons.</summary>
internal static class ButtonArt
{
    /// <summary>
    /// The row numbers in the pixel methods are written for these sizes and must change with them.
    /// </summary>
    private const int PlainSize = 24;
    private const int FaceSize = 32;

    /// <summary>A face is three rows lower than its texture: room for its shadow, or to sink into.</summary>
    private const int LastFaceRow = 28;

    private static readonly Colour faceOutline = new(0.02f, 0.04f, 0.06f);

    /// <summary>
    /// Static fields are initialised in textual order, so this has to stay above the palettes that
    /// copy it.
    /// </summary>
    private static readonly FacePalette teal = new(
        Light: new(0.52f, 0.86f, 0.8f),
        Base: new(0.19f, 0.47f, 0.53f),
        Dark: new(0.09f, 0.27f, 0.33f),
        Deep: new(0.04f, 0.13f, 0.16f),
        Spark: new(0.8f, 0.95f, 0.9f),
        GlossStrength: 0.22f
    );

    /// <summary>In the order of <see cref="ButtonFace"/>.</summary>
    private static readonly FacePalette[] palettes =
    [
        teal,
        teal with
        {
            Light = new(1, 0.88f, 0.55f),
            Base = new(0.26f, 0.6f, 0.64f),
            Dark = new(0.14f, 0.38f, 0.43f),
            Spark = new(1, 0.95f, 0.75f),
        },
        teal with
        {
            Base = new(0.1f, 0.3f, 0.35f),
            Dark = new(0.06f, 0.2f, 0.24f),
        },
        new(
            Light: new(0.36f, 0.4f, 0.43f),
            Base: new(0.2f, 0.24f, 0.27f),
            Dark: new(0.12f, 0.15f, 0.17f),
            Deep: new(0.08f, 0.1f, 0.12f),
            Spark: new(0.42f, 0.46f, 0.48f),
            GlossStrength: 0.08f
        ),
        teal with
        {
            Light = new(1, 0.83f, 0.4f),
            Spark = new(1, 0.95f, 0.75f),
        },
    ];

    /// <summary>A face of the base button style: normal, hover or pressed.</summary>
    public static Texture PixelButtonTexture(Colour face, ButtonFace state) =>
        Texture.Paint(PlainSize, PlainSize, (x, y) => PlainPixel(face, state, x, y));

    /// <summary>A glossy face of the game's own button.</summary>
    public static Texture BuildPixelButtonTexture(ButtonFace state)
    {
        // Paint counts y upwards, so the row is flipped: y = 31 becomes row 0, the top.
        Texture texture = Texture.Paint(FaceSize, FaceSize, (x, y) => FacePixel(state, x, FaceSize - 1 - y));
        texture.Name = $"Pixel button {(int)state}";
        return texture;
    }

    private static Colour PlainPixel(Colour face, ButtonFace state, int x, int y)
    {
        int fromSide = Min(x, PlainSize - 1 - x);
        int fromEnd = Min(y, PlainSize - 1 - y);
        // Clears five pixels at each corner: three along each edge, with the corner pixel shared.
        if ((fromEnd == 0 && fromSide <= 2) || (fromSide == 0 && fromEnd <= 2))
            return Colour.Clear;
        if (fromEnd == 0 || fromSide == 0 || (fromEnd == 1 && fromSide == 1))
            return UiInk;

        var highlight = new Colour(1, 0.92f, 0.74f);
        var dark = new Colour(0.06f, 0.05f, 0.16f);
        var gold = new Colour(1, 0.8f, 0.38f);
        Colour lower = Colour.Lerp(face, dark, 0.18f);
        Colour shade = Colour.Lerp(face, dark, 0.45f);
        Colour deepShade = Colour.Lerp(face, dark, 0.7f);
        // The light is turned round to make the face look sunk: the top rows are darkest and the
        // bottom row is brightened.
        if (state == ButtonFace.Pressed)
            return y switch
            {
                1 => Colour.Lerp(face, highlight, 0.15f),
                <= 12 => lower,
                <= 19 => Colour.Lerp(lower, dark, 0.15f),
                20 => shade,
                _ => deepShade,
            };

        // A state other than Hover or Pressed is painted as Normal.
        bool hover = state == ButtonFace.Hover;
        Colour upper = Colour.Lerp(face, highlight, hover ? 0.16f : 0.08f);
        Colour top = hover ? Colour.Lerp(face, gold, 0.7f) : Colour.Lerp(face, highlight, 0.45f);
        Colour body = y >= 13 ? upper : lower;
        // The row arms stand before the column arms, so the side bevels do not cut through the top
        // highlight or the bottom shade.
        return y switch
        {
            22 => top,
            21 => Colour.Lerp(Colour.Lerp(upper, top, 0.35f), gold, hover && fromSide >= 3 ? 0.35f : 0),
            3 => shade,
            < 3 => deepShade,
            _ when x == 1 => Colour.Lerp(body, highlight, 0.1f),
            _ when x == PlainSize - 2 => Colour.Lerp(body, dark, 0.2f),
            _ => body,
        };
    }

    private static Colour FacePixel(ButtonFace state, int column, int rowFromTop)
    {
        bool pressed = state == ButtonFace.Pressed;
        // A pressed face sits three rows lower: texture row 3 becomes face row 0, and the rows
        // above it turn negative, which means outside.
        int row = rowFromTop - (pressed ? FaceSize - 1 - LastFaceRow : 0);
        int fromSide = Min(column, FaceSize - 1 - column);
        int fromEnd = Min(row, LastFaceRow - row);
        // Steps the corners: face row 0 loses two pixels on each side, row 1 loses one, and row 2
        // none.
        int cornerCut = Max(0, 2 - fromEnd);
        if (fromEnd < 0 || fromSide < cornerCut)
        {
            // The shadow fills texture rows 4 to 31 with the same stepped corners. A normal face
            // ends at row 28 and leaves it visible below, while a pressed face covers it
            // completely.
            bool shadowed = rowFromTop >= 4 && fromSide >= 2 - Min(rowFromTop - 4, FaceSize - 1 - rowFromTop);
            return shadowed ? Colour.Black.WithAlpha(0.45f) : Colour.Clear;
        }
        if (fromEnd == 0 || fromSide == cornerCut)
            return faceOutline;
        return InsidePixel(palettes[(int)state], pressed, column, row, fromSide);
    }

    /// <summary>
    /// The first matching arm wins, so the order matters: the four sparks must precede the gloss
    /// rows, and the side edges the body. Row 6 of the body lies three quarters of the way from
    /// Base to Mid. A pressed face skips the two lip rows, 26 and 27, and ends in Dark.
    /// </summary>
    private static Colour InsidePixel(FacePalette palette, bool pressed, int column, int row, int fromSide) =>
        row switch
        {
            26 when !pressed => palette.Shade,
            27 when !pressed => palette.Deep,
            25 when fromSide >= 2 => palette.Shade,
            4 or 23 when fromSide == 4 => palette.Spark,
            1 => palette.Light,
            < 25 when column == FaceSize - 2 => palette.Shade,
            < 25 when column == 1 => palette.Light,
            2 when fromSide >= 3 => Colour.Lerp(palette.Light, palette.Base, 0.45f),
            3 when fromSide >= 4 => palette.Gloss,
            4 or 5 when fromSide >= 4 => Colour.Lerp(palette.Gloss, palette.Base, 0.5f),
            < 22 => Colour.Lerp(palette.Base, palette.Mid, row / 8f),
            22 => Colour.Lerp(palette.Mid, palette.Dark, 0.5f),
            _ => palette.Dark,
        };

    private sealed record FacePalette(
        Colour Light,
        Colour Base,
        Colour Dark,
        Colour Deep,
        Colour Spark,
        float GlossStrength
    )
    {
        /// <summary>
        /// These tones are computed on each read, so a copy made with a new Base or Dark gets tones
        /// to match.
        /// </summary>
        public Colour Mid => Colour.Lerp(Base, Dark, 0.45f);
        public Colour Shade => Colour.Lerp(Dark, faceOutline, 0.55f);
        public Colour Gloss => Colour.Lerp(Base, Colour.White, GlossStrength);
    }
}
