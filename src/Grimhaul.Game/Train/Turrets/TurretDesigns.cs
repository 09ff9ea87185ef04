using static Grimhaul.Train.Turrets.TurretPiece;

namespace Grimhaul.Train.Turrets;

/// <summary>Which pieces make the turret of a weapon, and in which colours.</summary>
internal static class TurretDesigns
{
    /// <summary>For a carriage type that is no weapon.</summary>
    private static readonly TurretPiece[] GenericGun =
    [
        .. Box(0, 0, 1.1f, 0.94f, TurretTone.Steel, 7).Outlined(0.16f),
        Box(0, 0.55f, 0.16f, 1, TurretTone.Identity, 9),
    ];

    public static IReadOnlyList<TurretPiece> PiecesOf(CarriageType type) =>
        CarriageTable.Find(type)?.Turret ?? GenericGun;

    public static Colour ToneColour(TurretTone tone, Colour identity) =>
        tone switch
        {
            TurretTone.Ink => ink,
            TurretTone.Steel => new(0.8f, 0.85f, 0.88f),
            TurretTone.DarkSteel => new(0.52f, 0.6f, 0.65f),
            TurretTone.Identity => identity,
            TurretTone.Glow => Colour.Lerp(identity, Colour.White, 0.5f),
            _ => Colour.White,
        };
}
