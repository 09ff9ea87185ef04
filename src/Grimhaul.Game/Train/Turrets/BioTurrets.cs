using static Grimhaul.Modes.Hub.MiniGames;
using static Grimhaul.Train.Turrets.TurretPiece;
using static Grimhaul.Train.Turrets.TurretTone;

namespace Grimhaul.Train.Turrets;

/// <summary>Turrets of the biochemical and thermal weapons: tanks, pods and nozzles.</summary>
internal static class BioTurrets
{
    /// <summary>A round tank and a dripping nozzle.</summary>
    public static readonly TurretPiece[] Acid =
    [
        .. Box(0, -0.2f, 1.14f, 0.7f, DarkSteel, 7).Outlined(0.16f),
        .. Box(0, 0.62f, 0.32f, 0.62f, DarkSteel, 8).Outlined(),
        .. Disc(0, 0, 0.98f, Steel, 10).Outlined(),
        Disc(0, 0, 0.66f, Identity, 12),
        Disc(-0.13f, 0.13f, 0.2f, Glow, 13),
        Disc(0.04f, 1.02f, 0.2f, Identity, 12),
        Disc(-0.14f, 1.18f, 0.13f, Identity, 12),
    ];

    /// <summary>A spotted cap on a short stem.</summary>
    public static readonly TurretPiece[] Spore =
    [
        .. Box(0, -0.42f, 0.5f, 0.6f, Steel, 8).Outlined(),
        .. Disc(0, 0.3f, 1.3f, Identity, 9).Outlined(0.14f),
        Disc(-0.24f, 0.54f, 0.3f, Glow, 11),
        Disc(0.2f, 0.62f, 0.2f, Glow, 11),
        Disc(0.3f, 0.22f, 0.26f, Glow, 11),
        Disc(-0.04f, 0.1f, 0.18f, Glow, 11),
        Disc(-0.34f, 0.12f, 0.16f, Glow, 11),
    ];

    /// <summary>Two tanks feeding four nozzles.</summary>
    public static readonly TurretPiece[] CorrosiveJet =
    [
        .. Mirrored([
            .. Box(0.32f, -0.26f, 0.56f, 0.82f, Steel, 7).Outlined(),
            Box(0.32f, -0.3f, 0.22f, 0.44f, Identity, 9),
        ]),
        .. Mirrored(Turned(-10, Box(0, 0.7f, 0.21f, 0.72f, Identity, 8).Outlined(0.1f))),
        .. Mirrored(Turned(-30, Box(0, 0.7f, 0.21f, 0.72f, Identity, 8).Outlined(0.1f))),
        .. Box(0, 0.26f, 1.06f, 0.34f, DarkSteel, 10).Outlined(),
    ];

    /// <summary>Five pods and a homing antenna.</summary>
    public static readonly TurretPiece[] HuntingSpores =
    [
        .. Disc(0, 0, 1.06f, Steel, 7).Outlined(0.16f),
        .. At(
            [(-0.4f, 0.3f), (0.4f, 0.3f), (0, 0.62f), (-0.42f, -0.42f), (0.42f, -0.42f)],
            [.. Disc(0, 0, 0.46f, Identity, 9).Outlined(), Disc(-0.05f, 0.05f, 0.12f, Glow, 11)]
        ),
        Box(0, 0.94f, 0.09f, 0.4f, Ink, 8),
        Disc(0, 1.14f, 0.2f, Glow, 11),
    ];

    /// <summary>A syringe.</summary>
    public static readonly TurretPiece[] PlagueInjector =
    [
        .. Box(0, -0.6f, 0.86f, 0.24f, Steel, 7).Outlined(0.1f),
        Box(0, -0.36f, 0.2f, 0.36f, DarkSteel, 8),
        .. Box(0, 0.24f, 0.66f, 1, Steel, 7).Outlined(),
        Box(0, 0.32f, 0.4f, 0.66f, Identity, 9),
        .. At([(0, 0.1f), (0, 0.3f), (0, 0.5f)], Box(0.13f, 0, 0.24f, 0.06f, Ink, 10)),
        Box(0, 0.8f, 0.28f, 0.2f, Ink, 9),
        Box(0, 1.1f, 0.1f, 0.52f, DarkSteel, 8),
    ];

    /// <summary>A lumpy, spreading growth.</summary>
    public static readonly TurretPiece[] FungalMat =
    [
        .. Disc(0, 0.1f, 1.04f, Identity, 7).Outlined(),
        .. Disc(-0.46f, 0.36f, 0.78f, Identity, 7).Outlined(),
        .. Disc(0.48f, 0.3f, 0.7f, Identity, 7).Outlined(),
        .. Disc(0.14f, 0.66f, 0.62f, Identity, 7).Outlined(),
        .. Disc(-0.4f, -0.26f, 0.56f, Identity, 7).Outlined(),
        .. Disc(0.28f, -0.34f, 0.74f, Identity, 7).Outlined(),
        Disc(-0.1f, 0.18f, 0.34f, Glow, 9),
        Disc(-0.54f, 0.44f, 0.2f, Glow, 9),
        Disc(0.5f, 0.36f, 0.18f, Glow, 9),
        Disc(0.28f, -0.34f, 0.22f, Glow, 9),
    ];

    /// <summary>Two fuel tanks and a burning nozzle.</summary>
    public static readonly TurretPiece[] Flamethrower =
    [
        .. Mirrored([.. Disc(0.34f, -0.18f, 0.66f, Steel, 7).Outlined(), Disc(0.4f, -0.18f, 0.3f, Identity, 9)]),
        .. Box(0, -0.02f, 0.46f, 1.36f, DarkSteel, 9).Outlined(),
        .. Box(0, 0.56f, 0.96f, 0.36f, Identity, 11).Outlined(),
        .. Mirrored(Box(0.26f, 0.96f, 0.2f, 0.44f, Identity, 12, -35)),
    ];

    /// <summary>A snowflake and a short nozzle.</summary>
    public static readonly TurretPiece[] IceMaker =
    [
        .. Box(0, 0.78f, 0.34f, 0.6f, DarkSteel, 8).Outlined(),
        .. Disc(0, 0, 1.04f, DarkSteel, 8).Outlined(0.14f),
        .. Box(0, 0, 0.26f, 1.4f, Identity, 10).Outlined(0.1f),
        .. Box(0, 0, 0.26f, 1.4f, Identity, 10, 60).Outlined(0.1f),
        .. Box(0, 0, 0.26f, 1.4f, Identity, 10, 120).Outlined(0.1f),
        .. Disc(0, 0, 0.44f, Glow, 11).Outlined(),
    ];
}
