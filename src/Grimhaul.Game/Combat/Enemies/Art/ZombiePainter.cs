using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Combat.Enemies.Art;

/// <summary>Turns a kind's character map into its sprites.</summary>
internal static class ZombiePainter
{
    private const float PixelsPerUnit = 16;

    /// <summary>The skin of a kind, for its body and for the limbs it leaves behind.</summary>
    public static Colour ZombieSkinColor(EnemyKind type) => EnemyStats.Of(type).Skin;

    /// <summary>The front view of one walk frame, 0 to 3.</summary>
    public static string[] ZombieRows(EnemyKind type, int frame) => EnemyStats.Of(type).Picture!(type, frame);

    public static Sprite BuildZombieSprite(EnemyKind type, int frame, bool back)
    {
        string[] rows = ZombieRows(type, frame);
        if (back)
            rows = ZombieMap.ZombieBackRows(rows);
        Texture picture = BakeTexture(ZombieMap.Width, ZombieMap.Height, (x, y) =>
            Paint(rows[ZombieMap.Height - 1 - y][x], type)
        );
        return new Sprite(picture, PixelsPerUnit);
    }

    /// <summary>The hit flash: the silhouette of a sprite in solid white.</summary>
    public static Sprite BuildWhiteSprite(Sprite source)
    {
        Rect region = source.Region;
        Texture silhouette = BakeTexture((int)region.Width, (int)region.Height, (x, y) =>
            Colour.White.WithAlpha(source.Texture[(int)region.X + x, (int)region.Y + y].A > 0 ? 1 : 0)
        );
        return new Sprite(silhouette, source.PixelsPerUnit, source.Pivot);
    }

    private static Colour Paint(char letter, EnemyKind type) =>
        letter switch
        {
            'o' or 'O' => ink,
            'h' => ZombieSkinColor(type),
            'H' => Colour.Lerp(ZombieSkinColor(type), Colour.White, 0.2f),
            's' => ZombieSkinColor(type) * 0.75f,
            'S' => new(0.22f, 0.3f, 0.39f),
            'C' => EnemyStats.Of(type).Coat,
            'c' => new(0.48f, 0.64f, 0.7f),
            'E' => new(1, 0.31f, 0.19f),
            't' => Colour.White,
            'a' => amber,
            _ => Colour.Clear,
        };
}
