namespace Grimhaul.Route.Track;

/// <summary>One short straight of track, in route coordinates.</summary>
internal readonly struct TrackSpan(Vector2 from, Vector2 to)
{
    public readonly Vector2 Centre = (from + to) / 2;
    public readonly Vector2 Right = -(to - from).Normalized().Perpendicular();
    public readonly float Rotation = (to - from).Heading();

    /// <summary>Overlaps its neighbours, so that bends show no gaps.</summary>
    public readonly float Length = Vector2.Distance(from, to) + 0.1f;
}

/// <summary>The pooled shapes of the track. A redraw reuses them in order, between Begin and End.</summary>
internal sealed class TrackPieces(SceneObject routeRoot)
{
    private readonly List<SceneObject> routePieces = [];
    private readonly Dictionary<(Colour, Colour), Sprite> trackSprites = [];
    private int routePieceIndex;

    public Sprite TrackSegmentSprite(Colour bed, Colour sleeper)
    {
        var key = (bed.WithAlpha(1), sleeper.WithAlpha(1));
        if (!trackSprites.TryGetValue(key, out Sprite? sprite) || !sprite.Exists)
            trackSprites[key] = sprite = TrackArt.Bake(bed, sleeper);
        return sprite;
    }

    public void Begin() => routePieceIndex = 0;

    public void End()
    {
        for (int i = routePieceIndex; i < routePieces.Count; i++)
            routePieces[i].Active = false;
    }

    /// <summary>Lays the next piece <paramref name="across"/> units right of the span's centre; a rounded tile unless given a sprite.</summary>
    public void RouteShape(
        string name,
        in TrackSpan span,
        float across,
        Vector2 size,
        Colour colour,
        int order,
        float tilt = 0,
        Sprite? sprite = null
    )
    {
        if (routePieceIndex == routePieces.Count)
            routePieces.Add(Shape(name, Vector2.Zero, size, colour, order, false, routeRoot));
        SceneObject piece = routePieces[routePieceIndex++];
        piece.Name = name;
        piece.LocalPosition = span.Centre + span.Right * across;
        piece.LocalScale = size;
        piece.LocalRotation = span.Rotation + tilt;
        piece.Active = true;
        SpriteRenderer picture = piece.SpriteRenderer!;
        (picture.Sprite, picture.Colour, picture.Order) = (sprite ?? rounded, colour, order);
    }
}
