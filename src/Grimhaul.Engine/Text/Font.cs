using Grimhaul.Engine.Storage;
using SkiaSharp;

namespace Grimhaul.Engine.Text;

/// <summary>
/// A list of typefaces in order of preference. Each character comes from the first one that has it, and failing
/// those from any font of the operating system. Fonts are loaded once and shared for the life of the process.
/// </summary>
public sealed class Font
{
    private const string RegularSuffix = "-Regular";
    private const string BoldSuffix = "-Bold";
    private const string FallbackFamily = "DejaVu Sans";

    /// <summary>The largest shipped font, the collection of Chinese, Japanese and Korean faces, has 20 MB.</summary>
    internal const long MostBytes = 64 * 1024 * 1024;

    private static readonly Dictionary<string, Font> loaded = [];
    private static Font? defaultFont;

    private readonly List<Typeface> regular;
    private readonly List<Typeface> bold;
    private readonly Dictionary<int, Glyph> glyphs = [];
    private readonly RecentCache<TextFormatted, TextExtent> extents = new(4096);

    private Font(List<Typeface> regular, List<Typeface> bold)
    {
        this.regular = regular;
        this.bold = bold;
    }

    /// <summary>
    /// The font of every text that names none. Replacing it drops the pictures of the old font's glyphs, so that a game
    /// which changes its font with its language keeps none of the old face; they are rasterised again if it returns.
    /// </summary>
    public static Font Default
    {
        get => defaultFont ??= FromSystem("Noto Sans CJK SC");
        set
        {
            if (defaultFont is { } replaced && replaced != value)
                GlyphCache.Drop([.. replaced.regular, .. replaced.bold]);
            defaultFont = value;
        }
    }

    /// <summary>
    /// Loads a font file, given without its extension; null when there is none, or when it is no plain file of a
    /// font's size. A file named "-Bold" in place of "-Regular" is its bold face, and the other fonts of the folder are
    /// its fallbacks.
    /// </summary>
    /// <param name="family">
    /// Chooses the face when a file is a collection: Chinese, Japanese and Korean faces write many shared characters
    /// in forms of their own. Each family of a file is a font of its own.
    /// </param>
    public static Font? Load(string path, string family)
    {
        string key = path + '|' + family;
        if (loaded.TryGetValue(key, out Font? font))
            return font;
        string? folder = Path.GetDirectoryName(path);
        if (!Directory.Exists(folder))
            return null;
        string name = Path.GetFileName(path);
        string[] files =
        [
            .. Directory
                .GetFiles(folder)
                .Where(file => Path.GetExtension(file) is ".ttf" or ".otf" or ".ttc" && Readable(file))
                .OrderBy(file => Path.GetFileNameWithoutExtension(file) != name)
                .ThenBy(file => file, StringComparer.Ordinal),
        ];
        if (files.Length == 0 || Path.GetFileNameWithoutExtension(files[0]) != name)
            return null;

        List<Typeface> regular = [];
        List<Typeface> bold = [];
        foreach (
            string file in files.Where(file =>
                !Path.GetFileNameWithoutExtension(file).EndsWith(BoldSuffix, StringComparison.Ordinal)
            )
        )
        {
            if (OpenFile(file, family) is not { } face)
                continue;
            string boldName = Path.GetFileNameWithoutExtension(file).Replace(RegularSuffix, "") + BoldSuffix;
            string boldFile = Path.Combine(folder, boldName + Path.GetExtension(file));
            SKTypeface? boldFace = files.Contains(boldFile) ? OpenFile(boldFile, family) : null;
            regular.Add(new Typeface(face, bold: false));
            bold.Add(new Typeface(boldFace ?? face, bold: true));
        }
        return regular.Count == 0 ? null : loaded[key] = new Font(regular, bold);
    }

    /// <summary>A font made of those of the named families that the operating system has.</summary>
    public static Font FromSystem(params string[] families)
    {
        string key = string.Join('|', families);
        if (loaded.TryGetValue(key, out Font? font))
            return font;
        return loaded[key] = new Font(Installed(bold: false), Installed(bold: true));

        List<Typeface> Installed(bool bold) =>
            [
                .. families
                    .Append(FallbackFamily)
                    .Select(family => SKFontManager.Default.MatchFamily(family, Weight(bold)))
                    .OfType<SKTypeface>()
                    .DefaultIfEmpty(SKTypeface.Default)
                    .Select(face => new Typeface(face, bold)),
            ];
    }

    /// <summary>The room a text takes. Results are cached, so fitting loops may call it on every event.</summary>
    public TextExtent Measure(string text, TextFormat format)
    {
        var key = new TextFormatted(text, format);
        if (!extents.TryGet(key, out TextExtent extent))
        {
            extent = TextLayout.Arrange(this, text, format).Extent;
            extents.Add(key, extent);
        }
        return extent;
    }

    /// <summary>Whether some typeface can show the character.</summary>
    public bool Shows(int codePoint) => GlyphOf(codePoint, isBold: false).Index != 0;

    /// <param name="narrow">Prefers a typeface in which the character is not full-width.</param>
    internal Glyph GlyphOf(int codePoint, bool isBold, bool narrow = false)
    {
        int key = codePoint << 2 | (narrow ? 2 : 0) | (isBold ? 1 : 0);
        if (!glyphs.TryGetValue(key, out Glyph? glyph))
            glyphs[key] = glyph = (narrow ? FindNarrow(codePoint, isBold) : null) ?? Find(codePoint, isBold);
        return glyph;
    }

    private Glyph? FindNarrow(int codePoint, bool isBold)
    {
        foreach (Typeface face in isBold ? bold : regular)
        {
            if (face.GlyphOf(codePoint) is { Index: not 0, FullWidth: false } glyph)
                return glyph;
        }
        return null;
    }

    private Glyph Find(int codePoint, bool isBold)
    {
        List<Typeface> faces = isBold ? bold : regular;
        foreach (Typeface face in faces)
        {
            if (face.Has(codePoint))
                return face.GlyphOf(codePoint);
        }
        if (SKFontManager.Default.MatchCharacter(null, Weight(isBold), null, codePoint) is { } match)
        {
            var found = new Typeface(match, isBold);
            if (found.Has(codePoint))
            {
                faces.Add(found);
                return found.GlyphOf(codePoint);
            }
        }
        return faces[0].GlyphOf(codePoint);
    }

    private static SKFontStyle Weight(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    /// <summary>A pipe would hold up start-up for ever: only a plain file of a font's size is opened.</summary>
    private static bool Readable(string file) => GameResources.Readable(Path.GetFileName(file), file, MostBytes);

    private static SKTypeface? OpenFile(string file, string family)
    {
        if (Path.GetExtension(file) == ".ttc")
        {
            for (int index = 0; SKTypeface.FromFile(file, index) is { } face; index++)
            {
                if (face.FamilyName == family)
                    return face;
                face.Dispose();
            }
        }
        return SKTypeface.FromFile(file);
    }

    private readonly record struct TextFormatted(string Text, TextFormat Format);
}
