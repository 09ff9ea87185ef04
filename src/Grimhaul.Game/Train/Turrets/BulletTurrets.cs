using static Grimhaul.Modes.Hub.MiniGames;
using static Grimhaul.Train.Turrets.TurretPiece;
using static Grimhaul.Train.Turrets.TurretTone;

namespace Grimhaul.Train.Turrets;

/// <summary>Turrets of the bullet weapons: barrels of every kind.</summary>
internal static class BulletTurrets
{
    /// <summary>A ring, one barrel with a muzzle band, and an ammunition box.</summary>
    public static readonly TurretPiece[] MachineGun =
    [
        .. Disc(0, 0, 1, Steel, 7).Outlined(0.16f),
        Box(0, 0.66f, 0.26f, 1, Ink, 9),
        Box(0, 0.66f, 0.16f, 0.92f, Steel, 10),
        Box(0, 1.08f, 0.32f, 0.16f, Ink, 11),
        Box(0, 1.08f, 0.2f, 0.08f, Identity, 12),
        .. Box(0.46f, -0.12f, 0.3f, 0.42f, Identity, 9).Outlined(0.1f),
        Disc(0, 0, 0.36f, DarkSteel, 9),
        Disc(0, 0, 0.18f, Identity, 10),
    ];

    /// <summary>Three fanned barrels on a wide plate.</summary>
    public static readonly TurretPiece[] Shotgun =
    [
        .. Box(0, -0.08f, 1.36f, 0.74f, Steel, 7).Outlined(0.16f),
        .. Box(0, 0.5f, 0.28f, 0.96f, Steel, 9).Outlined(),
        Disc(0, 0.98f, 0.26f, Ink, 11),
        .. Mirrored([
            .. Box(0.157f, 0.44f, 0.28f, 0.96f, Steel, 9, -22).Outlined(),
            Disc(0.34f, 0.89f, 0.26f, Ink, 11),
        ]),
        Box(0, -0.06f, 1.2f, 0.2f, Identity, 11),
    ];

    /// <summary>Three barrels bound into one block.</summary>
    public static readonly TurretPiece[] TripleAutocannon =
    [
        .. Disc(0, -0.05f, 1.12f, Steel, 7).Outlined(0.16f),
        Box(0, 0.62f, 0.62f, 1.2f, Ink, 9),
        .. At([(-0.17f, 0), (0, 0), (0.17f, 0)], Box(0, 0.66f, 0.11f, 1.14f, Steel, 10)),
        .. At([(0, 0.5f), (0, 0.94f)], Box(0, 0, 0.66f, 0.13f, Identity, 11)),
        Disc(0, -0.12f, 0.42f, Identity, 11),
    ];

    /// <summary>Four thin barrels fanned behind a deflector bar.</summary>
    public static readonly TurretPiece[] RicochetShotgun =
    [
        .. Box(0, -0.18f, 1.1f, 0.7f, Steel, 7).Outlined(0.16f),
        .. Mirrored(Turned(-9, Box(0, 0.58f, 0.19f, 1.06f, Steel, 9).Outlined(0.09f))),
        .. Mirrored(Turned(-28, Box(0, 0.58f, 0.19f, 1.06f, Steel, 9).Outlined(0.09f))),
        .. Box(0, 0.28f, 1.44f, 0.26f, Identity, 11).Outlined(),
        .. Mirrored(Box(0.72f, 0.32f, 0.18f, 0.5f, Ink, 12)),
    ];

    /// <summary>A charge running between two long rails.</summary>
    public static readonly TurretPiece[] Railgun =
    [
        .. Box(0, -0.16f, 1, 0.9f, Steel, 7).Outlined(0.16f),
        .. Mirrored(Box(0.24f, 0.6f, 0.26f, 1.5f, DarkSteel, 9).Outlined(0.1f)),
        Box(0, 0.56f, 0.2f, 1.3f, Identity, 11),
        Box(0, 0.6f, 0.08f, 1.3f, Glow, 12),
        Box(0, -0.36f, 0.66f, 0.22f, Identity, 11),
    ];

    /// <summary>A vented drum with one stubby barrel.</summary>
    public static readonly TurretPiece[] AirburstShotgun =
    [
        .. Disc(0, 0, 1.4f, Steel, 7).Outlined(0.16f),
        .. Disc(0, 0, 0.64f, Identity, 11).Outlined(0.16f),
        .. Radial(6, Box(0, 0.5f, 0.24f, 0.16f, Ink, 9)),
        .. Box(0, 0.68f, 0.44f, 0.76f, DarkSteel, 9).Outlined(0.14f),
    ];
}
