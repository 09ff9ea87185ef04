namespace Grimhaul.Core.Devices;

/// <summary>Which button the focus goes to.</summary>
internal static class FocusGeometry
{
    /// <summary>The largest button; among those of nearly the same size, the one nearest the window's centre.</summary>
    public static PadButtonId? BestFocusCandidate(List<PadCandidate> candidates)
    {
        PadButtonId? best = null;
        float bestArea = 0,
            bestGap = 0;
        foreach (PadCandidate candidate in candidates)
        {
            float area = candidate.Area * (candidate.Enabled ? 1 : 0.7f);
            float gap = Vector2.DistanceSquared(candidate.Screen.Centre, Screen.Size / 2);
            if (best == null || area > 1.15f * bestArea || gap < bestGap && area >= 0.87f * bestArea)
                (best, bestArea, bestGap) = (candidate.Id, area, gap);
        }
        return best;
    }

    /// <summary>The next button in a direction: those in line first, then those within a cone, then any ahead.</summary>
    public static PadButtonId? Neighbour(List<PadCandidate> candidates, Rect from, (int X, int Y) direction)
    {
        Vector2 forward = new Vector2(direction.X, direction.Y).Normalized();
        PadButtonId? best = null;
        (int Tier, float Score) bestRank = (int.MaxValue, 0);
        foreach (PadCandidate candidate in candidates)
        {
            Rect to = candidate.Screen;
            float along = Vector2.Dot(forward, to.Centre - from.Centre);
            float across = Abs(Vector2.Dot(forward.Perpendicular(), to.Centre - from.Centre));
            bool inLine =
                direction.X == 0
                    ? from.X + 2 < to.Right && to.X < from.Right - 2
                    : from.Y + 2 < to.Bottom && to.Y < from.Bottom - 2;
            (int, float) rank = (
                inLine ? 0
                : across <= 0.58f * along ? 1
                : 2,
                (along + 2.5f * across) * (candidate.Enabled ? 1 : 1.25f)
            );
            if (along > 1 && rank.CompareTo(bestRank) < 0)
                (best, bestRank) = (candidate.Id, rank);
        }
        return best;
    }

    /// <summary>Finds a button that has moved, as in a scrolled strip: the same size, and close to where it was.</summary>
    public static PadButtonId? Moved(List<PadCandidate> candidates, Rect was)
    {
        PadButtonId? nearest = null;
        float best = Max(1.5f * Max(was.Width, was.Height), 80);
        foreach (PadCandidate candidate in candidates)
        {
            float gap = Vector2.Distance(candidate.Screen.Centre, was.Centre);
            if (
                gap < best
                && Abs(candidate.Screen.Width - was.Width) <= 3
                && Abs(candidate.Screen.Height - was.Height) <= 3
            )
                (nearest, best) = (candidate.Id, gap);
        }
        return nearest;
    }
}
