using Grimhaul.Modes.Survivor.Rules;
using Grimhaul.Train.Turrets;
using static Grimhaul.Art.PixelNoise;
using static Grimhaul.Art.SpriteBaker;
using static Grimhaul.Modes.Survivor.View.SurvivorLook;

namespace Grimhaul.Modes.Survivor.View;

/// <summary>The pictures and lettering of the survivor minigame, made behind the transition into it.</summary>
internal sealed class SurvivorArt
{
    /// <summary>The sight mask is clear within this distance of the tank.</summary>
    public const float SurvivorMarkerRing = 352.8f;

    public readonly GuiStyle survivorHeading = serviceTitle with { Alignment = Alignment.MiddleCentre, FontSize = 34 };
    public readonly GuiStyle survivorCenter = serviceName with { Alignment = Alignment.MiddleCentre, FontSize = 22 };
    public readonly GuiStyle survivorNote = serviceNote with { Alignment = Alignment.MiddleCentre, FontSize = 17 };
    public readonly GuiStyle survivorButton = serviceButton with { FontSize = 19 };

    private const int MaskWidth = 640,
        MaskHeight = 360;

    private static readonly Colour dark = Colour.Bytes(2, 4, 7);

    private readonly TurretPictures turrets;
    private readonly Texture survivorVignette = BakeTexture(MaskWidth, MaskHeight, MaskTexel, TextureFilter.Bilinear);
    private int survivorGroundSeed;

    public SurvivorArt(IBattleFeedback feedback, IGameArt gameArt)
    {
        turrets = gameArt.TurretPictures;
        Blood = feedback.fx.Art.Gore.bloodArt;
        FlameJet = feedback.fx.Art.Jets.flameJetFrames;
        foreach (WeaponStats weapon in WeaponStats.All)
            turrets.TdBuildTowerArt(weapon.TrainType);
    }

    public Sprite[] Blood { get; }
    public Sprite[] FlameJet { get; }
    public Texture? Ground { get; private set; }

    public void EnsureSurvivorGround(Arena arena)
    {
        if (Ground != null && survivorGroundSeed == arena.TerrainSeed)
            return;
        ReleaseArt(Ground);
        Ground = KeepArt(GroundPainter.BuildSurvivorGround(arena));
        survivorGroundSeed = arena.TerrainSeed;
    }

    /// <summary>Darkens all but a circle round the tank, out to the window's edges.</summary>
    public void DrawSurvivorVignette()
    {
        // It darkens the arena's edges over the lettering in it, which still reads where the tank can see.
        using var over = Gui.Overlay();
        Gui.DrawTexture(CanvasArea, survivorVignette);
        Rect window = WindowOnCanvas.Grown(1);
        Rect hole = CanvasArea.Grown(-1);
        HudPixel(Rect.FromEdges(window.X, window.Y, hole.X, window.Bottom), dark);
        HudPixel(Rect.FromEdges(hole.Right, window.Y, window.Right, window.Bottom), dark);
        HudPixel(Rect.FromEdges(window.X, window.Y, window.Right, hole.Y), dark);
        HudPixel(Rect.FromEdges(window.X, hole.Bottom, window.Right, window.Bottom), dark);
    }

    /// <summary>A turret on its base plate, with a pip for each rank. Without an aim it points up.</summary>
    public void DrawSurvivorWeapon(
        Vector2 centre,
        WeaponKind kind,
        float size,
        int rank = 1,
        Vector2 aim = default,
        float baseAngle = 0
    )
    {
        Colour colour = SurvivorWeaponColor(kind);
        using (Gui.RotateAround(centre, baseAngle))
            CutCard(Rect.Around(centre, 0.7f * size, 0.7f * size), Colour.Lerp(survivorPanel, colour, 0.35f), 4);
        using (Gui.RotateAround(centre, aim.LengthSquared() < 0.01f ? 0 : aim.Angle() + 90))
            Gui.DrawTexture(Rect.Around(centre, size, size), turrets.TdBuildTowerArt(WeaponStats.Of(kind).TrainType));
        for (int pip = 0; pip < Min(rank, 5); pip++)
            RelicPixel(centre.X - 8 + 4 * pip, centre.Y + 0.32f * size, 3, 2, colour);
    }

    private static Colour MaskTexel(int x, int y)
    {
        // In canvas heights from the centre.
        Vector2 half = new Vector2(MaskWidth, MaskHeight) / (2 * MaskHeight);
        Vector2 offset = Vector2.Abs(new Vector2(x + 0.5f, y + 0.5f) / MaskHeight - half);
        float radial = Smooth((offset.Length() - SurvivorMarkerRing / CanvasHeight) / 0.2f);
        float border = 0.995f * (1 - Smooth(Min(half.X - offset.X, half.Y - offset.Y) / 0.03f));
        float alpha = Max(radial, border);
        return dark.WithAlpha(alpha + (FlameHash(x, y, 7123) - 0.5f) * 0.027f * alpha * (1 - alpha));
    }
}
