namespace Grimhaul.Train.Turrets;

/// <summary>Assembles a weapon's turret on its mount.</summary>
internal static class TurretArt
{
    /// <summary>The colour that marks a weapon's turret and hull: its category's, unless it burns or freezes.</summary>
    public static Colour WeaponIdentityColor(int type) =>
        type switch
        {
            CarriageType.Flamethrower => new(1, 0.56f, 0.18f),
            CarriageType.IceMaker => new(0.82f, 0.96f, 1),
            _ => categoryIdentity[Max(WeaponCategory(type), 0)],
        };

    /// <param name="disc">The unit sprite of round pieces.</param>
    /// <param name="rounded">The unit sprite of all the others.</param>
    public static void BuildWeaponSilhouette(SceneObject mount, int type, Sprite disc, Sprite rounded)
    {
        Colour identity = WeaponIdentityColor(type);
        foreach (TurretPiece piece in TurretDesigns.PiecesOf(type))
            TurretPart(mount, piece, piece.Round ? disc : rounded, TurretDesigns.ToneColour(piece.Tone, identity));
    }

    private static void TurretPart(SceneObject mount, TurretPiece piece, Sprite sprite, Colour colour) =>
        new SceneObject("Turret part", mount, piece.Position, piece.Size) { LocalRotation = piece.Rotation }.AddSprite(
            sprite,
            piece.Order,
            colour
        );
}
