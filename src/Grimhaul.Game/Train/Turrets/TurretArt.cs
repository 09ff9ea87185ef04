using static Grimhaul.Combat.Weapons.WeaponCatalog;

namespace Grimhaul.Train.Turrets;

/// <summary>Assembles a weapon's turret on its mount.</summary>
internal static class TurretArt
{
    /// <summary>The colour that marks a weapon's turret and hull: its category's, unless it burns or freezes.</summary>
    public static Colour WeaponIdentityColor(CarriageType type) =>
        type switch
        {
            CarriageType.Flamethrower => new(1, 0.56f, 0.18f),
            CarriageType.IceMaker => new(0.82f, 0.96f, 1),
            _ => categoryIdentity[Max(WeaponCategory(type), 0)],
        };

    public static void BuildWeaponSilhouette(SceneObject mount, CarriageType type)
    {
        Colour identity = WeaponIdentityColor(type);
        foreach (TurretPiece piece in TurretDesigns.PiecesOf(type))
            TurretPart(mount, piece, TurretDesigns.ToneColour(piece.Tone, identity));
    }

    private static void TurretPart(SceneObject mount, TurretPiece piece, Colour colour) =>
        Shape("Turret part", piece.Position, piece.Size, colour, piece.Order, piece.Round, mount).LocalRotation =
            piece.Rotation;
}
