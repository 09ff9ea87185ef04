using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using Grimhaul.Train.Turrets;
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Modes.Shared;

/// <summary>Draws bare turrets as towers, each in a halo whose colour tells its level.</summary>
internal sealed class TowerArt(TurretPictures pictures)
{
    private const int TdHaloRadius = 8;
    private const float TowerSize = 70;

    private readonly Texture?[] tdTowerHalos = new Texture?[CarriageTypes.Count];

    public static Colour TdLevelColor(int level) =>
        level switch
        {
            >= 3 => new(1, 0.55f, 0.17f),
            2 => new(0.81f, 0.46f, 1),
            _ => new(0.24f, 0.88f, 1),
        };

    /// <summary>Bakes these towers now, so that first showing one does not hold up a frame of play.</summary>
    public void TdEnsureSharedArt(params ReadOnlySpan<CarriageType> weapons)
    {
        foreach (CarriageType weapon in weapons)
            Halo(weapon);
    }

    public Texture Halo(CarriageType weapon) =>
        tdTowerHalos.Of(weapon) ??= TdBuildTowerHalo(pictures.TdBuildTowerArt(weapon));

    /// <param name="level">Also the number of pips under it.</param>
    /// <param name="aim">The point it faces; it points up when that is its own place.</param>
    public void TdDrawTower(Vector2 place, int level, Vector2 aim, CarriageType weapon)
    {
        if (!Gui.IsRepaint)
            return;
        Vector2 facing = Vector2.DistanceSquared(aim, place) < 1 ? -Vector2.UnitY : aim - place;
        Vector2 pivot = place + new Vector2(0, -3);
        Texture picture = pictures.TdBuildTowerArt(weapon);
        Texture halo = Halo(weapon);
        Colour colour = TdLevelColor(level);
        using (Gui.RotateAround(pivot, facing.Angle() + 90))
        {
            float haloSize = TowerSize * halo.Width / picture.Width;
            using (Gui.Tint(Gui.CurrentTint * colour.WithAlpha(0.55f + 0.14f * level)))
                Gui.DrawTexture(Rect.Around(pivot, haloSize, haloSize), halo);
            Gui.DrawTexture(Rect.Around(pivot, TowerSize, TowerSize), picture);
        }
        for (int pip = 0; pip < level; pip++)
            HudPixel(place.X - 3 * level + 6 * pip + 1, place.Y + 15, 4, 3, colour);
    }

    /// <summary>White that falls off with the distance from the picture's outline.</summary>
    private static Texture TdBuildTowerHalo(Texture picture)
    {
        int size = picture.Width + 2 * TdHaloRadius;
        var alpha = new float[size, size];
        for (int y = 0; y < picture.Height; y++)
        for (int x = 0; x < picture.Width; x++)
            if (Solid(x, y) && !(Solid(x - 1, y) && Solid(x + 1, y) && Solid(x, y - 1) && Solid(x, y + 1)))
                Glow(x + TdHaloRadius, y + TdHaloRadius);
        return BakeTexture(size, size, (x, y) => Colour.White.WithAlpha(alpha[x, y]), TextureFilter.Bilinear);

        bool Solid(int x, int y) =>
            x >= 0 && y >= 0 && x < picture.Width && y < picture.Height && picture[x, y].A >= 0.25f;

        void Glow(int x, int y)
        {
            for (int dy = -TdHaloRadius; dy <= TdHaloRadius; dy++)
            for (int dx = -TdHaloRadius; dx <= TdHaloRadius; dx++)
                alpha[x + dx, y + dy] = Max(alpha[x + dx, y + dy], 1 - Hypot(dx, dy) / (TdHaloRadius + 1));
        }
    }
}
