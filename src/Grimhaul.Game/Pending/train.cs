global using static Grimhaul.MiniGameKitStandIn;

namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    // The thermal weapons.
    internal Sprite[] flameJetFrames => [];

    internal void EnsureFlameJetFrames(int style) { }

    // The minigames' shared art.
    internal void TdEnsureSharedArt() { }

    internal void TdDrawTower(Vector2 at, int level, Vector2 aim, int weapon) =>
        TdLine(at, at + 26 * (aim - at).Normalized(), 6, ink);
}

// The minigames' shared primitives and styles. Callers use them unqualified: a global static of the real kit replaces this.
internal static class MiniGameKitStandIn
{
    public static GuiStyle tdSmall => field ??= serviceNote with { FontSize = 15 };
    public static GuiStyle tdCenter => field ??= tdSmall with { Alignment = Alignment.MiddleCentre };
    public static GuiStyle tdTitle => field ??= serviceTitle with { FontSize = 31 };
    public static GuiStyle tdStat => field ??= serviceName with { FontSize = 23 };
    public static GuiStyle tdWaveHeading => field ??= tdStat with { Alignment = Alignment.MiddleCentre };
    public static GuiStyle tdButton => serviceButton;

    public static void TdCircleFill(Vector2 centre, float radius, Colour colour)
    {
        for (float top = -radius; top < radius; top += 8)
        {
            float height = Min(8, radius - top);
            float half = Sqrt(Max(0, Square(radius) - Square(top + height / 2)));
            HudPixel(centre.X - half, centre.Y + top, 2 * half, height, colour);
        }
    }

    public static void TdLine(Vector2 from, Vector2 to, float thickness, Colour colour)
    {
        Vector2 along = to - from;
        using (Gui.Transform(Matrix3x2.CreateRotation(Atan2(along.Y, along.X), from)))
            HudPixel(from.X, from.Y - thickness / 2, along.Length(), thickness, colour);
    }

    public static void TdCircle(Vector2 centre, float radius, Colour colour, float thickness, bool dashed)
    {
        for (int chord = 0; chord < 64; chord++)
            if (!dashed || (chord & 2) == 0)
                TdLine(
                    centre + radius * DirectionRadians(Tau * chord / 64),
                    centre + radius * DirectionRadians(Tau * (chord + 1) / 64),
                    thickness,
                    colour
                );
    }

    public static void TdDrawHealthLoss(Rect bar, float health, float trail, float pulse, bool chilled, float alpha) =>
        HudPixel(bar.X, bar.Y, bar.Width * Clamp01(health), 4, new(0.88f, 0.39f, 0.25f, alpha));
}
