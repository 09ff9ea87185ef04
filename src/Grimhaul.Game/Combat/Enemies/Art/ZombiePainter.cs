using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Combat.Enemies.Art;

/// <summary>Turns a kind's character map into its sprites.</summary>
internal static class ZombiePainter
{
    private const float PixelsPerUnit = 16;

    /// <summary>The skin of a kind, for its body and for the limbs it leaves behind.</summary>
    public static Colour ZombieSkinColor(EnemyKind type) =>
        type switch
        {
            EnemyKind.Runner => new(0.77f, 0.76f, 0.46f),
            EnemyKind.Heavy => new(0.68f, 0.59f, 0.77f),
            EnemyKind.Spitter => new(0.65f, 0.85f, 0.32f),
            EnemyKind.Charger => new(0.9f, 0.48f, 0.32f),
            EnemyKind.BroodMother => new(0.77f, 0.48f, 0.82f),
            EnemyKind.Armoured => new(0.55f, 0.63f, 0.66f),
            EnemyKind.Hound => new(0.55f, 0.4f, 0.29f),
            EnemyKind.Howler => new(0.76f, 0.72f, 0.38f),
            EnemyKind.Burrower => new(0.64f, 0.44f, 0.28f),
            EnemyKind.SlimeCarrier => new(0.53f, 0.68f, 0.2f),
            EnemyKind.Jammer => new(0.42f, 0.59f, 0.85f),
            EnemyKind.Medic => new(0.58f, 0.79f, 0.59f),
            EnemyKind.Giant => new(0.65f, 0.39f, 0.3f),
            EnemyKind.BoulderThrower => new(0.46f, 0.43f, 0.65f),
            EnemyKind.SickleHunter => new(0.79f, 0.55f, 0.33f),
            EnemyKind.Clinger => new(0.61f, 0.44f, 0.76f),
            EnemyKind.MineSapper => new(0.52f, 0.63f, 0.35f),
            EnemyKind.Bouncer => new(0.76f, 0.83f, 0.35f),
            EnemyKind.Rammer => new(0.82f, 0.36f, 0.22f),
            EnemyKind.VineElite => new(0.28f, 0.67f, 0.34f),
            EnemyKind.Rusher => new(0.76f, 0.33f, 0.36f),
            EnemyKind.BoneBlade => new(0.83f, 0.79f, 0.63f),
            EnemyKind.SporeMother => new(0.53f, 0.27f, 0.62f),
            EnemyKind.StitchedGiant => new(0.45f, 0.39f, 0.43f),
            EnemyKind.WeepingParasite => new(0.81f, 0.84f, 0.77f),
            EnemyKind.EliteLatcher => new(0.72f, 0.3f, 0.35f),
            EnemyKind.EliteSlammer => new(0.84f, 0.79f, 0.64f),
            >= EnemyKind.ThroatMother => new(0.64f, 0.25f, 0.52f),
            _ => new(0.45f, 0.72f, 0.64f),
        };

    /// <summary>The front view of one walk frame, 0 to 3.</summary>
    public static string[] ZombieRows(EnemyKind type, int frame) =>
        type switch
        {
            EnemyKind.Hound => BeastMaps.HoundPixelRows(frame),
            EnemyKind.DiveBird => BeastMaps.BirdPixelRows(frame),
            EnemyKind.CrawlingColossus => BeastMaps.CrawlingColossusRows(frame),
            >= EnemyKind.EliteLatcher => HorrorMaps.FinalElitePixelRows(type, frame),
            >= EnemyKind.Rusher => HorrorMaps.FinalEnemyPixelRows(type, frame),
            >= EnemyKind.Bouncer => StalkerMaps.ThirteenthEnemyPixelRows(type, frame),
            >= EnemyKind.SickleHunter => StalkerMaps.TenthEnemyPixelRows(type, frame),
            _ => ShamblerMaps.ShamblerPixelRows(type, frame),
        };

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
            'C' => type == EnemyKind.Heavy ? new(0.46f, 0.39f, 0.58f) : new(0.32f, 0.46f, 0.55f),
            'c' => new(0.48f, 0.64f, 0.7f),
            'E' => new(1, 0.31f, 0.19f),
            't' => Colour.White,
            'a' => amber,
            _ => Colour.Clear,
        };
}
