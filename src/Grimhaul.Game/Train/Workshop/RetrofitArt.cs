/*
 * Shows a carriage's retrofit rank in the scene and on its icon. BuildRetrofitVisual hangs the
 * parts on the body and must run again whenever the rank changes, since only it switches the pips.
 * UpdateRetrofitVisuals recolours the strips of carriages that already have parts, and
 * DrawRetrofitBadge paints the icon from the rank alone.
 */
namespace Grimhaul.Train.Workshop;

/// <summary>What a retrofit looks like: armour and energy strips on the carriage, pips on its icon.</summary>
internal static class RetrofitArt
{
    /// <summary>
    /// PulseEnergyStrips picks the strips out by this name, so other parts must not carry it.
    /// </summary>
    private const string StripName = "Retrofit energy strip";
    private const int ArmourOrder = 6,
        StripOrder = 7,
        ClampOrder = 8,
        PipOrder = 10;

    private static readonly Colour DimStrip = new(0.16f, 0.47f, 0.55f);
    private static readonly Colour BrightStrip = new(0.58f, 1, 0.91f);
    private static readonly Colour DeadStrip = new(0.12f, 0.16f, 0.18f);

    /// <summary>Builds the parts on first use, and shows one pip for each rank.</summary>
    public static void BuildRetrofitVisual(WeaponCar car)
    {
        // Also rebuilds when the stored object no longer exists, not just when there was none.
        if (car.retrofitVisual is not { Exists: true })
            car.retrofitVisual = BuildParts(car.body);
        // Visits every pip, so hidden ones are set too: rank 2 shows pips 0 and 1 and hides pip 2.
        for (int rank = 0; rank < Retrofits.MaxRank; rank++)
            car.retrofitVisual.Find(PipName(rank))?.Active = rank < car.retrofitRank;
    }

    /// <summary>Each retrofitted carriage's strips pulse while it works, each a little out of step with the next.</summary>
    public static void UpdateRetrofitVisuals(TrainCarriages train, float elapsed)
    {
        foreach (WeaponCar car in train.Cars)
            if (car.retrofitVisual is { Exists: true } parts)
                PulseEnergyStrips(parts, train.StateOf(car.body) is { wrecked: false }, 3 * elapsed + car.body.Id % 7);
    }

    public static void PulseEnergyStrips(SceneObject parts, bool operational, float phase)
    {
        // The blend swings between 0.3 and 1, so a working strip never fades fully to the dim
        // colour. The dead colour ignores the phase.
        Colour colour = operational ? Colour.Lerp(DimStrip, BrightStrip, 0.65f + 0.35f * Sin(phase)) : DeadStrip;
        foreach (SceneObject part in parts.Children)
            if (part.Name == StripName)
                part.SpriteRenderer!.Colour = colour;
    }

    public static void DrawRetrofitBadge(Rect icon, int rank)
    {
        if (rank <= 0)
            return;
        Rect bar = icon.Inner(0, 0.22f * icon.Height, 3, 0.56f * icon.Height);
        HudPixel(bar, mint);
        HudPixel(bar.Moved(icon.Width - 3, 0), mint);
        for (int pip = 0; pip < rank; pip++)
        {
            var rim = new Rect(icon.Centre.X - 6 * rank + 12 * pip - 1, icon.Bottom - 15, 10, 12);
            // Each rim is 10 wide and starts 12 after the last, which leaves a gap of 2. At rank 2
            // they start 13 and 1 to the left of the icon's centre.
            HudPixel(rim, ink);
            HudPixel(rim.Grown(-2), amber);
        }
    }

    private static string PipName(int rank) => "Retrofit rank " + rank;

    private static SceneObject BuildParts(SceneObject body)
    {
        var parts = new SceneObject("Retrofit armor and power rails", body);
        // The sides are -1 and 1, so each part is written once and mirrored by its sign; with the
        // inner loop this gives four clamps, one near each corner.
        for (int side = -1; side <= 1; side += 2)
        {
            Shape(
                "Reinforced side armor",
                new(0.88f * side, 0),
                new(0.22f, 1.65f),
                new(0.24f, 0.34f, 0.43f),
                ArmourOrder,
                parent: parts
            );
            Shape(StripName, new(0.92f * side, 0), new(0.075f, 1.43f), mint, StripOrder, parent: parts);
            for (int end = -1; end <= 1; end += 2)
                Shape(
                    "Gold retrofit clamp",
                    new(0.79f * side, 0.75f * end),
                    new(0.34f, 0.2f),
                    amber,
                    ClampOrder,
                    parent: parts
                );
        }
        // Makes a pip for every possible rank, and the caller hides those not yet earned.
        // Subtracting 1 centres a row of three.
        for (int rank = 0; rank < Retrofits.MaxRank; rank++)
            Shape(PipName(rank), new((rank - 1) * 0.22f, -0.91f), new(0.14f, 0.22f), amber, PipOrder, parent: parts);
        return parts;
    }
}
