using static Grimhaul.Modes.Hub.MiniGames;
using static Grimhaul.Train.Turrets.TurretPiece;
using static Grimhaul.Train.Turrets.TurretTone;

namespace Grimhaul.Train.Turrets;

/// <summary>Turrets of the mechanical weapons: saws, hammers and drills.</summary>
internal static class MechanicalTurrets
{
    /// <summary>One big ten-toothed blade.</summary>
    public static readonly TurretPiece[] Saw =
    [
        .. Box(0, -0.44f, 0.8f, 0.46f, Steel, 7).Outlined(),
        .. At(
            [(0, 0.28f)],
            Radial(10, Box(0, 0.66f, 0.22f, 0.22f, Ink, 8, 45), Box(0, 0.66f, 0.14f, 0.14f, Identity, 10, 45))
        ),
        .. Disc(0, 0.28f, 1.2f, Steel, 9).Outlined(0.14f),
        Disc(0, 0.28f, 0.7f, DarkSteel, 11),
        .. Disc(0, 0.28f, 0.3f, Identity, 12).Outlined(),
    ];

    /// <summary>A broad head on a shaft.</summary>
    public static readonly TurretPiece[] Hammer =
    [
        .. Box(0, -0.24f, 0.9f, 0.7f, Steel, 7).Outlined(0.16f),
        .. Box(0, 0.2f, 0.32f, 1, DarkSteel, 9).Outlined(),
        .. Box(0, 0.8f, 1.5f, 0.52f, Steel, 11).Outlined(),
        Box(0, 0.8f, 0.4f, 0.4f, Identity, 13),
        .. Mirrored(Box(0.68f, 0.8f, 0.18f, 0.66f, Ink, 13)),
    ];

    /// <summary>Two blades in a V.</summary>
    public static readonly TurretPiece[] BoomerangSaw =
    [
        .. Disc(0, -0.08f, 0.96f, DarkSteel, 7).Outlined(0.16f),
        .. Mirrored([
            .. Box(0.42f, 0.44f, 0.38f, 1.16f, Steel, 9, -38).Outlined(),
            Box(0.68f, 0.77f, 0.26f, 0.3f, Identity, 11, -38),
        ]),
        .. Disc(0, -0.04f, 0.5f, Identity, 11).Outlined(0.14f),
    ];

    /// <summary>A studded ram driven by three pistons.</summary>
    public static readonly TurretPiece[] QuakeHammer =
    [
        .. Box(0, -0.26f, 1.36f, 0.62f, Steel, 7).Outlined(0.16f),
        .. At([(-0.42f, 0), (0, 0), (0.42f, 0)], Box(0, 0.24f, 0.28f, 0.94f, DarkSteel, 9).Outlined()),
        .. Box(0, 0.82f, 1.66f, 0.42f, Steel, 10).Outlined(),
        .. Mirrored(Box(0.19f, 0.84f, 0.22f, 0.22f, Identity, 12), Box(0.57f, 0.84f, 0.22f, 0.22f, Identity, 12)),
    ];

    /// <summary>Three small saws orbiting a hub.</summary>
    public static readonly TurretPiece[] OrbitingSaws =
    [
        .. Radial(
            3,
            [
                Box(0, 0.36f, 0.18f, 0.56f, Ink, 8),
                .. At(
                    [(0, 0.66f)],
                    [
                        .. Radial(6, Box(0, 0.27f, 0.14f, 0.14f, Ink, 9, 45)),
                        .. Disc(0, 0, 0.5f, Steel, 10).Outlined(0.1f),
                        Disc(0, 0, 0.14f, Identity, 12),
                    ]
                ),
            ]
        ),
        .. Disc(0, 0, 0.62f, Steel, 9).Outlined(),
        Disc(0, 0, 0.34f, Identity, 11),
    ];

    /// <summary>A drill narrowing in five steps.</summary>
    public static readonly TurretPiece[] DrillHammer =
    [
        .. Box(0, -0.32f, 1.16f, 0.56f, DarkSteel, 7).Outlined(0.16f),
        .. Box(0, 0.06f, 0.9f, 0.34f, Steel, 9).Outlined(),
        .. Box(0, 0.32f, 0.74f, 0.34f, Identity, 9).Outlined(),
        .. Box(0, 0.58f, 0.58f, 0.34f, Steel, 9).Outlined(),
        .. Box(0, 0.84f, 0.42f, 0.34f, Identity, 9).Outlined(),
        .. Box(0, 1.1f, 0.26f, 0.34f, Steel, 9).Outlined(),
    ];
}
