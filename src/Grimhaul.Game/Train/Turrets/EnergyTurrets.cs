using static Grimhaul.Modes.Hub.MiniGames;
using static Grimhaul.Train.Turrets.TurretPiece;
using static Grimhaul.Train.Turrets.TurretTone;

namespace Grimhaul.Train.Turrets;

/// <summary>Turrets of the energy weapons: coils, lenses and emitters.</summary>
internal static class EnergyTurrets
{
    /// <summary>A coil with three electrodes, each tipped with a glowing diamond.</summary>
    public static readonly TurretPiece[] Arc =
    [
        .. Disc(0, 0, 1.1f, Steel, 7).Outlined(0.16f),
        .. Disc(0, 0, 0.72f, Identity, 9).Outlined(0.16f),
        .. Disc(0, 0, 0.36f, Glow, 11).Outlined(0.16f),
        .. Radial(3, Box(0, 0.7f, 0.14f, 0.34f, Ink, 9)),
        .. At([(0, 0.82f), (-0.71f, -0.41f), (0.71f, -0.41f)], Box(0, 0, 0.18f, 0.18f, Glow, 10, 45)),
    ];

    /// <summary>A long banded tube ending in a lens.</summary>
    public static readonly TurretPiece[] Laser =
    [
        .. Box(0, -0.14f, 0.86f, 0.74f, Steel, 7).Outlined(0.16f),
        .. Box(0, 0.5f, 0.32f, 1.28f, DarkSteel, 9).Outlined(0.1f),
        Box(0, 0.5f, 0.09f, 1.16f, Glow, 11),
        .. At([(0, 0.34f), (0, 0.58f), (0, 0.82f)], Box(0, 0, 0.48f, 0.09f, Ink, 12)),
        .. Disc(0, 1.18f, 0.42f, Glow, 12).Outlined(0.14f),
    ];

    /// <summary>An orb held between two pylons.</summary>
    public static readonly TurretPiece[] BallLightning =
    [
        .. Box(0, -0.3f, 1.2f, 0.58f, Steel, 7).Outlined(0.16f),
        .. Mirrored(Box(0.48f, 0.3f, 0.26f, 1.1f, DarkSteel, 8).Outlined(0.1f)),
        .. Disc(0, 0.42f, 0.84f, Identity, 9).Outlined(),
        Disc(0, 0.42f, 0.44f, Glow, 11),
        Disc(-0.09f, 0.52f, 0.16f, White, 12),
    ];

    /// <summary>A diamond prism between two fins.</summary>
    public static readonly TurretPiece[] PrismCannon =
    [
        .. Box(0, -0.28f, 1, 0.6f, Steel, 7).Outlined(0.16f),
        .. Box(0, 0.42f, 0.88f, 0.88f, Identity, 9, 45).Outlined(0.14f),
        Box(0, 0.46f, 0.42f, 0.42f, Glow, 11, 45),
        Box(-0.08f, 0.6f, 0.14f, 0.14f, White, 12, 45),
        .. Mirrored(Box(0.62f, 0.06f, 0.26f, 0.86f, DarkSteel, 8, -20).Outlined(0.1f)),
    ];

    /// <summary>A grid of emitters wired to a core.</summary>
    public static readonly TurretPiece[] ThunderstormArray =
    [
        .. Box(0, 0, 1.3f, 1.3f, Steel, 7).Outlined(0.14f),
        .. At([.. ThreeByThree(0.38f).Where(place => place != (0, 0))], Disc(0, 0, 0.3f, Identity, 9).Outlined()),
        .. Disc(0, 0, 0.3f, Glow, 9).Outlined(),
        Box(0, 0, 1.5f, 0.07f, Glow, 11),
        Box(0, 0, 0.07f, 1.5f, Glow, 11),
        .. Disc(0, 0, 0.42f, Glow, 11).Outlined(),
    ];

    /// <summary>A telescoping lance on two struts.</summary>
    public static readonly TurretPiece[] SweepingLance =
    [
        .. Box(0, -0.26f, 1.06f, 0.64f, Steel, 7).Outlined(0.16f),
        .. Box(0, 0.16f, 0.54f, 0.66f, Identity, 9).Outlined(),
        .. Box(0, 0.7f, 0.38f, 0.54f, Identity, 9).Outlined(),
        .. Box(0, 1.135f, 0.22f, 0.5f, Glow, 9).Outlined(0.1f),
        .. Mirrored(Box(0.46f, 0.18f, 0.2f, 0.76f, DarkSteel, 8, -25).Outlined(0.1f)),
    ];
}
