namespace Grimhaul.Combat.Effects.Art;

/// <summary>The five-step heat palettes of the effect art, brightest first.</summary>
internal static class FxPalettes
{
    public static readonly Colour[] FxWarm =
    [
        new(1, 1, 0.92f),
        new(1, 0.95f, 0.55f),
        new(1, 0.8f, 0.3f),
        new(1, 0.56f, 0.16f),
        new(0.86f, 0.32f, 0.08f),
    ];
    public static readonly Colour[] FxRail =
    [
        new(1, 1, 1),
        new(1, 0.97f, 0.75f),
        new(1, 0.84f, 0.38f),
        new(0.98f, 0.62f, 0.2f),
        new(0.75f, 0.38f, 0.1f),
    ];
    public static readonly Colour[] FxTeal =
    [
        new(1, 1, 0.95f),
        new(0.85f, 1, 0.92f),
        new(0.55f, 1, 0.85f),
        new(0.3f, 0.85f, 0.75f),
        new(0.15f, 0.55f, 0.55f),
    ];
    public static readonly Colour[] FxFire =
    [
        new(1, 1, 0.9f),
        new(1, 0.92f, 0.5f),
        new(1, 0.68f, 0.2f),
        new(0.93f, 0.38f, 0.1f),
        new(0.6f, 0.16f, 0.07f),
    ];
    public static readonly Colour[] FxAcid =
    [
        new(0.95f, 1, 0.8f),
        new(0.78f, 0.98f, 0.38f),
        new(0.56f, 0.86f, 0.22f),
        new(0.36f, 0.64f, 0.15f),
        new(0.2f, 0.4f, 0.1f),
    ];
    public static readonly Colour[] FxPlague =
    [
        new(1, 0.92f, 1),
        new(0.88f, 0.66f, 1),
        new(0.72f, 0.46f, 0.92f),
        new(0.52f, 0.3f, 0.74f),
        new(0.32f, 0.18f, 0.48f),
    ];

    /// <summary>By <see cref="EnergyPalette"/>.</summary>
    public static readonly Colour[][] EnergyPalettes =
    [
        [new(1, 1, 1), new(0.85f, 0.97f, 1), new(0.45f, 0.85f, 1), new(0.22f, 0.55f, 1), new(0.12f, 0.28f, 0.75f)],
        [new(1, 1, 1), new(0.93f, 0.88f, 1), new(0.75f, 0.6f, 1), new(0.52f, 0.34f, 0.95f), new(0.3f, 0.18f, 0.62f)],
        [
            new(1, 0.98f, 0.92f),
            new(1, 0.85f, 0.7f),
            new(1, 0.45f, 0.3f),
            new(0.9f, 0.16f, 0.1f),
            new(0.5f, 0.05f, 0.05f),
        ],
        [
            new(1, 0.97f, 1),
            new(1, 0.8f, 0.95f),
            new(1, 0.48f, 0.86f),
            new(0.85f, 0.22f, 0.66f),
            new(0.45f, 0.1f, 0.38f),
        ],
        [new(1, 1, 1), new(0.95f, 0.93f, 1), new(0.82f, 0.78f, 1), new(0.6f, 0.55f, 0.95f), new(0.38f, 0.32f, 0.7f)],
        [
            new(1, 1, 1),
            new(0.92f, 0.92f, 0.92f),
            new(0.72f, 0.72f, 0.72f),
            new(0.52f, 0.52f, 0.52f),
            new(0.32f, 0.32f, 0.32f),
        ],
    ];
}

internal static class EnergyPalette
{
    public const int Arc = 0;
    public const int Storm = 1;
    public const int Laser = 2;
    public const int Lance = 3;
    public const int Prism = 4;

    /// <summary>Grey, to be tinted when it is played.</summary>
    public const int Neutral = 5;
    public const int Count = 6;
}
