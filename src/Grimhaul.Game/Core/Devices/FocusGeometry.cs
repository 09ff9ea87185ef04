namespace Grimhaul.Core.Devices;

/// <summary>Which button the focus goes to.</summary>
internal static class FocusGeometry
{
    /// <summary>
    /// Where the focus opens: the first enabled control that a screen marks as wanted first; else, among the enabled
    /// controls that act, spend, discard and leave nothing, the largest and, among those of nearly the same size, the
    /// one nearest the window's centre. While those are all disabled, as cards that are still coming in, the focus
    /// waits on one of them, where the confirm key does nothing. Only where there is none at all may a focus that the
    /// player wakes open on a control that acts at once, then on one that spends, then on one that discards, or last
    /// on one that leaves (a second press works it); a focus that opens by itself never does.
    /// </summary>
    public static PadButtonId? BestFocusCandidate(List<PadCandidate> candidates, bool woken = false)
    {
        foreach (PadCandidate candidate in candidates)
        {
            if (candidate is { Enabled: true, Act: ButtonAct.First })
                return candidate.Id;
        }
        return Largest(candidates, candidate => candidate.Enabled && Harmless(candidate))
            ?? Largest(candidates, Harmless)
            ?? (
                woken
                    // What acts at once can be undone or waited out, a spend can be earned again, a discard cannot.
                    ? Largest(candidates, candidate => candidate is { Enabled: true, Act: ButtonAct.Acts })
                        ?? Largest(candidates, candidate => candidate is { Enabled: true, Act: ButtonAct.Spends })
                        ?? Largest(candidates, candidate => candidate is { Enabled: true, Act: not ButtonAct.Leaves })
                        ?? Largest(candidates, candidate => candidate.Enabled)
                    : null
            );
    }

    /// <summary>A control whose press spends, discards and leaves nothing.</summary>
    public static bool Harmless(PadCandidate candidate) => candidate.Act is ButtonAct.Plain or ButtonAct.First;

    /// <summary>Whether a harmless control can be pressed now, to which a focus on a dead one should move.</summary>
    public static bool AnyLiveHarmless(List<PadCandidate> candidates) =>
        candidates.Exists(candidate => candidate.Enabled && Harmless(candidate));

    private static PadButtonId? Largest(List<PadCandidate> candidates, Predicate<PadCandidate> eligible)
    {
        PadButtonId? best = null;
        float bestArea = 0,
            bestGap = 0;
        foreach (PadCandidate candidate in candidates)
        {
            if (!eligible(candidate))
                continue;
            float area = candidate.Area;
            float gap = Vector2.DistanceSquared(candidate.Screen.Centre, Screen.Size / 2);
            if (best == null || area > 1.15f * bestArea || gap < bestGap && area >= 0.87f * bestArea)
                (best, bestArea, bestGap) = (candidate.Id, area, gap);
        }
        return best;
    }

    /// <summary>
    /// The next enabled control in a direction, passing over disabled ones. Those in line come first, the nearest
    /// edge first, so that a narrow control beside the line is not passed over for a wide one beyond it; then those
    /// within a cone, then any ahead, by distance along plus two and a half times the distance across.
    /// </summary>
    public static PadButtonId? Neighbour(List<PadCandidate> candidates, Rect from, (int X, int Y) direction)
    {
        Vector2 forward = new Vector2(direction.X, direction.Y).Normalized();
        PadButtonId? best = null;
        (int Tier, float Score) bestRank = (int.MaxValue, 0);
        foreach (PadCandidate candidate in candidates)
        {
            Rect to = candidate.Screen;
            float along = Vector2.Dot(forward, to.Centre - from.Centre);
            if (!candidate.Enabled || along <= 1)
                continue;
            float across = Abs(Vector2.Dot(forward.Perpendicular(), to.Centre - from.Centre));
            (int, float) rank =
                InLine(from, to, direction) ? (0, EdgeGap(from, to, along, direction) + InLineAcrossWeight * across)
                : across <= 0.58f * along ? (1, along + 2.5f * across)
                : (2, along + 2.5f * across);
            if (rank.CompareTo(bestRank) < 0)
                (best, bestRank) = (candidate.Id, rank);
        }
        return best;
    }

    /// <summary>Among controls in line, how much a step across counts against a step along; a tie-break, mostly.</summary>
    private const float InLineAcrossWeight = 0.25f;

    /// <summary>The two overlap across the direction by more than a sliver.</summary>
    private static bool InLine(Rect from, Rect to, (int X, int Y) direction) =>
        direction.X == 0
            ? from.X + 2 < to.Right && to.X < from.Right - 2
            : from.Y + 2 < to.Bottom && to.Y < from.Bottom - 2;

    /// <summary>The empty way between the two edges that face each other; none where they overlap.</summary>
    private static float EdgeGap(Rect from, Rect to, float along, (int X, int Y) direction)
    {
        float halves = direction.X == 0 ? (from.Height + to.Height) / 2 : (from.Width + to.Width) / 2;
        return Max(0, along - halves);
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
