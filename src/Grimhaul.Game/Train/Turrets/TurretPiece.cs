namespace Grimhaul.Train.Turrets;

/// <summary>The few colours of a turret. Identity and Glow follow the weapon's category.</summary>
internal enum TurretTone
{
    Ink,
    Steel,
    DarkSteel,
    Identity,
    Glow,
    White,
}

/// <summary>One flat shape of a turret, in the mount's units; the barrel points along +y.</summary>
/// <param name="Rotation">Degrees, anticlockwise.</param>
internal readonly record struct TurretPiece(
    Vector2 Position,
    Vector2 Size,
    TurretTone Tone,
    int Order,
    bool Round,
    float Rotation
)
{
    public static TurretPiece Box(
        float x,
        float y,
        float width,
        float height,
        TurretTone tone,
        int order,
        float rotation = 0
    ) => new(new(x, y), new(width, height), tone, order, false, rotation);

    public static TurretPiece Disc(float x, float y, float diameter, TurretTone tone, int order) =>
        new(new(x, y), new(diameter), tone, order, true, 0);

    /// <summary>The left and the right of a symmetric feature, given its right half.</summary>
    public static TurretPiece[] Mirrored(params TurretPiece[] right) =>
        [
            .. right.Select(piece =>
                piece with
                {
                    Position = new(-piece.Position.X, piece.Position.Y),
                    Rotation = -piece.Rotation,
                }
            ),
            .. right,
        ];

    /// <summary>Copies of a feature at equal steps around the origin.</summary>
    public static TurretPiece[] Radial(int count, params TurretPiece[] feature) =>
        [.. Enumerable.Range(0, count).SelectMany(step => Turned(360f * step / count, feature))];

    /// <summary>A feature swung about the origin.</summary>
    public static TurretPiece[] Turned(float degrees, params TurretPiece[] feature) =>
        [
            .. feature.Select(piece =>
                piece with
                {
                    Position = piece.Position.Rotated(degrees),
                    Rotation = piece.Round ? 0 : piece.Rotation + degrees,
                }
            ),
        ];

    /// <summary>A copy of a feature at each of the places.</summary>
    public static TurretPiece[] At((float X, float Y)[] places, params TurretPiece[] feature) =>
        [
            .. places.SelectMany(place =>
                feature.Select(piece => piece with { Position = piece.Position + new Vector2(place.X, place.Y) })
            ),
        ];

    public static (float X, float Y)[] ThreeByThree(float step) =>
        [.. Enumerable.Range(0, 9).Select(cell => ((cell % 3 - 1) * step, (cell / 3 - 1) * step))];

    /// <summary>The piece in ink, and over it a fill in its own tone that is smaller by the inset.</summary>
    public TurretPiece[] Outlined(float inset = 0.12f) =>
        [this with { Tone = TurretTone.Ink }, this with { Size = Size - new Vector2(inset), Order = Order + 1 }];
}
