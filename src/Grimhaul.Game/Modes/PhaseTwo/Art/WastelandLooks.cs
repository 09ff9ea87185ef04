/*
 * Holds the desert look of the supply station, the shop and the haven. Each look joins a paint
 * function, a decor name and a method that builds the decor. WastelandDressing asks the paint
 * function about each sprite of the building and recolours those that get an answer, then has the
 * decor built under a child with the decor name the first time the look is enabled. The paint
 * functions recognise parts by name, so they depend on the names the station builders use.
 */
using static Grimhaul.Route.Stations.PropPart;

namespace Grimhaul.Modes.PhaseTwo.Art;

/// <param name="Paint">A part's colour, from its name and its index among its namesakes; null leaves it alone.</param>
internal sealed record WastelandLook(
    Func<string, int, Colour?> Paint,
    string DecorName,
    Action<SceneObject> BuildDecor
);

/// <summary>The rust, fuel and braziers that the stations wear in the desert.</summary>
internal static class WastelandLooks
{
    public static readonly Colour Flame = new(1, 0.64f, 0.16f);
    private static readonly Colour CitadelFlame = new(1, 0.62f, 0.16f);
    private static readonly Colour Tar = new(0.14f, 0.13f, 0.12f);
    private static readonly Colour Roof = new(0.56f, 0.33f, 0.17f);
    private static readonly Colour PumpRed = new(0.84f, 0.26f, 0.12f);

    /// <summary>
    /// The decor name is how ShowAddition finds decor it has already built, so it must differ from
    /// the names of the building's other children.
    /// </summary>
    public static readonly WastelandLook Supply = new(SupplyPaint, "Phase2SupplyDecor", SupplyDecor);
    public static readonly WastelandLook Shop = new(ShopPaint, "Phase2ShopDecor", ShopDecor);
    public static readonly WastelandLook Haven = new(HavenPaint, "Phase2HavenDecor", HavenDecor);

    /// <summary>
    /// The index is unused here and is taken only to fit the Paint delegate. Names must match
    /// exactly, and a part that is not listed keeps its colour.
    /// </summary>
    private static Colour? SupplyPaint(string part, int index) =>
        part switch
        {
            "Supply yard" => new(0.44f, 0.29f, 0.15f),
            "Side perimeter" or "Gate wall left" or "Gate wall right" or "Armored turret base" => new(
                0.48f,
                0.26f,
                0.14f
            ),
            "Side wall light" or "Friendly gate barrier" or "Medical cross" or "Turret" => Flame,
            "Repair hangar" => new(0.34f, 0.19f, 0.1f),
            "Hangar roof" => Roof,
            _ => null,
        };

    /// <summary>
    /// Any name that begins with "Station gate" is cut down to that prefix first, so all gate parts
    /// share one colour; the other names must match exactly. Awning stripes alternate by their
    /// index among parts of the same name: 0 and 2 are orange, 1 and 3 dark brown, so the pattern
    /// follows the order in which the stripes are found.
    /// </summary>
    private static Colour? ShopPaint(string part, int index) =>
        (part.StartsWith("Station gate", StringComparison.Ordinal) ? "Station gate" : part) switch
        {
            "Shop clearing" => new(0.56f, 0.37f, 0.18f),
            "Shop paving" => new(0.43f, 0.28f, 0.14f),
            "Station side fence" or "Station gate" or "Shop cabin" or "Hydraulic lift" or "Garage beam" => new(
                0.48f,
                0.25f,
                0.13f
            ),
            "Station fence post" or "Upgrade module" => new(0.38f, 0.34f, 0.3f),
            "Merchant" => new(0.78f, 0.46f, 0.2f),
            "Module energy" => Flame,
            "Striped shop awning" => index % 2 == 0 ? new(0.84f, 0.44f, 0.16f) : new(0.36f, 0.22f, 0.13f),
            _ => null,
        };

    /// <summary>
    /// Lights take CitadelFlame, the colour that HavenDecor also uses, so the building's own lights
    /// match the added braziers and silo bands.
    /// </summary>
    private static Colour? HavenPaint(string part, int index) =>
        part switch
        {
            "Haven courtyard" => new(0.46f, 0.31f, 0.16f),
            "Perimeter wall" or "Haven left wall" or "Haven right wall" or "Haven rear wall" => new(0.5f, 0.28f, 0.14f),
            "Wall cap" or "Building roof" => new(0.7f, 0.45f, 0.22f),
            "Wall buttress" or "Haven building" => new(0.36f, 0.2f, 0.1f),
            "Tower armor" or "Armored gun base" => new(0.56f, 0.31f, 0.15f),
            "Gate light"
            or "Roof energy"
            or "Gate threshold"
            or "Gate energy barrier"
            or "Friendly identification light" => CitadelFlame,
            _ => null,
        };

    private static void SupplyDecor(SceneObject decor)
    {
        // The light strip is centred between the two pumps: at y -9.6 and 2.2 tall it runs from
        // -10.7 to -8.5, across both pump centres at -8.8 and -10.4. It is one layer above them,
        // so it is drawn over both; moving a pump means moving the strip.
        AddMirrored(
            decor,
            new("Fuel canopy", 10, -9.5f, 5.4f, 4.2f, Roof, 1),
            new("Fuel pump A", 8.6f, -8.8f, 0.7f, 1.1f, PumpRed, 2),
            new("Fuel pump B", 8.6f, -10.4f, 0.7f, 1.1f, PumpRed, 2),
            new("Fuel pump light", 8.6f, -9.6f, 0.3f, 2.2f, Flame, 3),
            Disc("Oil silo", 11.4f, 10.5f, 3.6f, Tar, 1),
            new("Silo stripe", 11.4f, 10.5f, 3.4f, 0.45f, Flame, 2),
            Disc("Tire stack A", 7.8f, 12.2f, 1.15f, VehicleArt.Rubber, 2),
            Disc("Tire stack B", 8.8f, 11.2f, 1.05f, VehicleArt.Rubber, 2),
            new("Scrap crane", 10, 1.3f, 3.8f, 0.45f, new(0.42f, 0.44f, 0.46f), 3)
        );
        // The loop places the braziers at both ends by changing the sign of y, and AddMirrored
        // repeats them across x. The flame shares the drum's centre, smaller and one layer higher,
        // so the drum shows as a ring.
        foreach (int end in Sides)
            AddMirrored(
                decor,
                Disc("Brazier drum", 4.2f, 20.6f * end, 0.95f, Tar, 3),
                Disc("Brazier flame light", 4.2f, 20.6f * end, 0.52f, Flame, 4)
            );
    }

    /// <summary>
    /// Uses AddAll, so nothing is mirrored: the tires and the drum stand on the negative x side,
    /// the brazier and the puddle on the positive. The puddle's layer of -3 keeps it under the rest
    /// of the decor.
    /// </summary>
    private static void ShopDecor(SceneObject decor) =>
        AddAll(
            decor,
            Disc("Shop tires A", -4.2f, 2.2f, 1.1f, VehicleArt.Rubber, 2),
            Disc("Shop tires B", -4.5f, 1, 1, VehicleArt.Rubber, 2),
            new("Shop oil drum", -4, -2, 0.85f, 1.15f, Tar, 2),
            new("Shop drum band", -4, -2, 0.88f, 0.24f, Flame, 3),
            Disc("Shop brazier", 4.2f, -3.2f, 0.9f, Tar, 2),
            Disc("Shop brazier light", 4.2f, -3.2f, 0.48f, Flame, 3),
            new("Scrap oil puddle", 2.6f, -2.4f, 2.2f, 1.2f, new(0.12f, 0.1f, 0.09f, 0.65f), -3, true)
        );

    /// <summary>
    /// All of this is repeated on the other side, so the haven gets a pool, a palm and a silo on
    /// each. The pool lies at layer -1, beneath the palm at layer 2.
    /// </summary>
    private static void HavenDecor(SceneObject decor) =>
        AddMirrored(
            decor,
            Disc("Citadel brazier", 4.2f, -0.3f, 1.1f, Tar, 5),
            Disc("Citadel flame light", 4.2f, -0.3f, 0.62f, CitadelFlame, 6),
            Disc("Citadel silo", 15, 7.5f, 3.8f, Tar, 1),
            new("Citadel silo band", 15, 7.5f, 3.6f, 0.5f, CitadelFlame, 2),
            new("Oasis pool", 13.5f, 15.5f, 4.6f, 3.2f, new(0.22f, 0.62f, 0.68f), -1, true),
            Disc("Oasis palm", 16.2f, 16.6f, 1.8f, new(0.34f, 0.54f, 0.24f), 2)
        );
}
