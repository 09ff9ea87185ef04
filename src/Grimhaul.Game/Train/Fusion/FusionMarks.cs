using Grimhaul.Progression.Missions;
using static Grimhaul.Train.CardShapes;

namespace Grimhaul.Train.Fusion;

/// <summary>The small marks that speak of fusion on other screens.</summary>
internal static class FusionMarks
{
    private const int RunnerDots = 26;

    /// <summary>A violet glow round a card, with two lights running clockwise along it.</summary>
    /// <param name="tight">The cards stand close, as in the shop: the glow keeps within half the gap between them.</param>
    public static void DrawReadyGlow(Rect card, bool tight = false)
    {
        if (!Gui.IsRepaint)
            return;
        float time = Clock.UnscaledTime;
        Rect frame = card.Grown(tight ? 1 : 5);
        for (int ring = 0; ring < 3; ring++)
            DrawFrame(
                frame.Grown((tight ? 1.5f : 3) * ring),
                2,
                new(0.68f, 0.48f, 1, (0.4f + 0.15f * Sin(3 * time)) / (ring + 1))
            );
        float halfway = frame.Width + frame.Height;
        for (int runner = 0; runner < 2; runner++)
        for (int dot = 0; dot < RunnerDots; dot++)
        {
            float tail = dot / (RunnerDots - 1f);
            Vector2 point = AlongEdge(frame, Wrap(halfway * runner + 210 * time - 5 * dot, 2 * halfway));
            HudPixel(SquareAt(point, 6), new(1 - 0.32f * tail, 1 - 0.52f * tail, 1, 1 - dot / (float)RunnerDots));
        }
    }

    /// <summary>The research pictogram: three small cards joined into one.</summary>
    public static void DrawFusionIcon(Vector2 centre, float size)
    {
        for (int i = 0; i < 3; i++)
        {
            CutCard(
                Piece(-0.44f + 0.3f * i, -0.36f, 0.25f, 0.25f),
                new Colour(0.42f, 0.7f, 0.76f),
                RoundToInt(0.03f * size)
            );
            HudPixel(Piece(-0.34f + 0.3f * i, -0.08f, 0.04f, 0.13f), mint);
        }
        HudPixel(Piece(-0.32f, 0.04f, 0.64f, 0.04f), mint);
        CutCard(Piece(-0.21f, 0.12f, 0.42f, 0.3f), amber, RoundToInt(0.04f * size));
        for (int bar = 0; bar < 2; bar++)
            HudPixel(Piece(-0.09f + 0.13f * bar, 0.17f, 0.05f, 0.19f), ink);

        Rect Piece(float x, float y, float width, float height) =>
            new(centre + new Vector2(x, y) * size, new Vector2(width, height) * size);
    }

    /// <summary>A star and a numeral on a carriage's icon; nothing for Mark I.</summary>
    /// <summary>The grade badge of a carriage, or none for a plain one or no carriage.</summary>
    public static void DrawMarkIIBadge(MissionCards stars, Rect icon, WeaponCar? car) =>
        DrawGradeBadge(stars, icon, car?.MarkLevel ?? 1);

    public static void DrawGradeBadge(MissionCards stars, Rect icon, int grade)
    {
        if (grade < 2)
            return;
        stars.DrawMissionStar(icon.X + 13, icon.Y + 14, 24, complete: true);
        var plate = new Rect(icon.Right - 32, icon.Y + 3, 29, 23);
        CutCard(plate, new Colour(0.17f, 0.13f, 0.065f), 4);
        for (int bar = 0; bar < grade; bar++)
            HudPixel(plate.Inner(5 + 8 * bar, 5, 4, 13), amber);
    }

    private static Vector2 AlongEdge(Rect frame, float distance)
    {
        float halfway = frame.Width + frame.Height;
        float along = distance % halfway;
        var offset = new Vector2(Min(along, frame.Width), Max(0, along - frame.Width));
        return distance < halfway ? frame.Position + offset : frame.Position + frame.Size - offset;
    }
}
