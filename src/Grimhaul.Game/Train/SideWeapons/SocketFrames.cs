namespace Grimhaul.Train.SideWeapons;

/// <summary>
/// Lays the mount view's socket frames out on the canvas: each as large as it can be without touching another, and
/// never smaller than a player can tap or focus. Sockets that nearly coincide, as those of two vehicles driving side by
/// side do, are spread apart until their frames fit.
/// </summary>
internal static class SocketFrames
{
    public const float Largest = 68;
    public const float Smallest = 32;

    /// <summary>The share of the spacing between two frames' centres that each frame may fill.</summary>
    public const float Fill = 0.92f;

    private const int Rounds = 24;

    /// <summary>Replaces <paramref name="frames"/> with one frame for each socket, in the same order.</summary>
    /// <param name="outward">For each socket, the way from its body to it, along which coinciding sockets part.</param>
    public static void Arrange(IReadOnlyList<Vector2> sockets, IReadOnlyList<Vector2> outward, List<Rect> frames)
    {
        frames.Clear();
        var centres = new Vector2[sockets.Count];
        for (int i = 0; i < centres.Length; i++)
            centres[i] = sockets[i];
        for (int round = 0; round < Rounds && SpreadOnce(centres, outward); round++) { }
        for (int i = 0; i < centres.Length; i++)
        {
            float size = Clamp(Fill * NearestSpacing(centres, i), Smallest, Largest);
            frames.Add(Rect.Around(centres[i], size, size));
        }
    }

    /// <summary>Parts every two centres closer than the smallest frames allow, each by half the shortfall.</summary>
    /// <returns>Whether any had to move.</returns>
    private static bool SpreadOnce(Vector2[] centres, IReadOnlyList<Vector2> outward)
    {
        const float Needed = Smallest / Fill;
        bool moved = false;
        for (int i = 0; i < centres.Length; i++)
        {
            for (int j = i + 1; j < centres.Length; j++)
            {
                Vector2 apart = centres[j] - centres[i];
                float spacing = Spacing(apart);
                if (spacing >= Needed)
                    continue;
                Vector2 direction = PartingDirection(apart, outward[j] - outward[i]);
                // Along the axis that measures the spacing, so that a push of the shortfall closes it.
                float along = Max(Abs(direction.X), Abs(direction.Y));
                Vector2 push = direction * ((Needed - spacing) / (2 * along) + 0.01f);
                centres[i] -= push;
                centres[j] += push;
                moved = true;
            }
        }
        return moved;
    }

    private static Vector2 PartingDirection(Vector2 apart, Vector2 sides)
    {
        if (apart.LengthSquared() > 1)
            return Vector2.Normalize(apart);
        return sides.LengthSquared() > 1e-6f ? Vector2.Normalize(sides) : Vector2.UnitX;
    }

    private static float NearestSpacing(Vector2[] centres, int index)
    {
        float nearest = float.PositiveInfinity;
        for (int other = 0; other < centres.Length; other++)
            if (other != index)
                nearest = Min(nearest, Spacing(centres[other] - centres[index]));
        return nearest;
    }

    /// <summary>The larger of the two distances, which decides whether two squares touch.</summary>
    private static float Spacing(Vector2 apart) => Max(Abs(apart.X), Abs(apart.Y));
}
