using static Grimhaul.Modes.Hub.MiniGames;
using static Grimhaul.Train.Turrets.TurretPiece;
using static Grimhaul.Train.Turrets.TurretTone;

namespace Grimhaul.Train.Turrets;

/// <summary>Turrets of the explosive weapons: tubes, cells and racks.</summary>
internal static class ExplosiveTurrets
{
    /// <summary>Two banded tubes with their warheads showing.</summary>
    public static readonly TurretPiece[] Rocket =
    [
        .. Box(0, -0.1f, 1.2f, 0.8f, DarkSteel, 7).Outlined(0.16f),
        .. Mirrored([
            .. Box(0.28f, 0.26f, 0.44f, 1.24f, Steel, 9).Outlined(),
            Box(0.28f, 0.88f, 0.34f, 0.28f, Identity, 11),
            Box(0.28f, 1.04f, 0.2f, 0.2f, Identity, 11, 45),
            Box(0.28f, 0.54f, 0.44f, 0.08f, Ink, 11),
            Box(0.28f, -0.06f, 0.44f, 0.08f, Ink, 11),
        ]),
    ];

    /// <summary>A wide bore seen from above, on two feet.</summary>
    public static readonly TurretPiece[] Mortar =
    [
        .. Box(0, -0.1f, 1.4f, 0.9f, Steel, 7).Outlined(0.16f),
        .. Disc(0, 0.24f, 1.1f, DarkSteel, 9).Outlined(0.14f),
        .. Disc(0, 0.3f, 0.68f, Identity, 11).Outlined(0.34f),
        .. Mirrored(Box(0.54f, -0.5f, 0.32f, 0.3f, Identity, 9)),
    ];

    /// <summary>Four missile cells and a radar dish.</summary>
    public static readonly TurretPiece[] HomingMissile =
    [
        .. Box(0, 0.24f, 1.1f, 1.14f, Steel, 7).Outlined(0.14f),
        .. At(
            [(-0.22f, 0.4f), (0.22f, 0.4f), (-0.22f, 0), (0.22f, 0)],
            [.. Disc(0, 0, 0.38f, Identity, 9).Outlined(), Disc(-0.03f, 0.03f, 0.09f, White, 11)]
        ),
        Box(0, -0.4f, 0.09f, 0.3f, Ink, 9),
        .. Disc(0, -0.62f, 0.38f, Glow, 10).Outlined(),
        Box(0, 0.82f, 0.86f, 0.16f, Identity, 9),
    ];

    /// <summary>A crate of nine bomblets.</summary>
    public static readonly TurretPiece[] ClusterBomb =
    [
        .. Box(0, 0, 1.24f, 1.24f, Steel, 7).Outlined(0.14f),
        .. At(ThreeByThree(0.34f), Box(0, 0, 0.26f, 0.26f, Identity, 9).Outlined()),
    ];

    /// <summary>A strapped charge with a lit fuse.</summary>
    public static readonly TurretPiece[] TwinBlast =
    [
        .. Box(0, -0.42f, 0.9f, 0.46f, Steel, 7).Outlined(),
        .. Disc(0, 0.2f, 1.2f, Identity, 9).Outlined(0.14f),
        Disc(-0.23f, 0.43f, 0.26f, Glow, 11),
        Box(0, 0.2f, 0.11f, 1.12f, Ink, 11),
        Box(0, 0.2f, 0.11f, 1.12f, Ink, 11, 90),
        Box(0, 0.92f, 0.14f, 0.34f, Ink, 11),
        Disc(0, 1.12f, 0.22f, White, 12),
    ];

    /// <summary>A rack of four bombs.</summary>
    public static readonly TurretPiece[] CarpetBomber =
    [
        .. Box(0, -0.42f, 0.8f, 0.46f, DarkSteel, 7).Outlined(),
        .. Box(0, 0.06f, 1.6f, 0.6f, Steel, 7).Outlined(),
        .. At(
            [(-0.54f, 0), (-0.18f, 0), (0.18f, 0), (0.54f, 0)],
            [
                .. Box(0, 0.38f, 0.32f, 0.96f, Identity, 9).Outlined(0.1f),
                Disc(0, 0.76f, 0.22f, Glow, 11),
                Box(0, 0.2f, 0.32f, 0.09f, Ink, 11),
            ]
        ),
    ];
}
