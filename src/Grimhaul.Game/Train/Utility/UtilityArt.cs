/*
 * Draws the roof equipment of utility carriages from tables of coloured shapes.
 * BuildFunctionalCarVisual picks the table for a carriage type, and Build turns it into scene
 * objects under the carriage's body, going down into the children of a piece. The two Show methods
 * run later and reach the parts they change by the names given at building, so on a body without
 * those parts they do nothing. No scene object is remembered here: what moves or lights up is
 * worked out afresh from the carriage, the clock and the arguments.
 */
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Train.Utility;

/// <summary>The equipment on the roof of each utility carriage, and how it shows the carriage at work.</summary>
internal static class UtilityArt
{
    /// <summary>
    /// Names the parent of the flames when it is built and finds it again in ShowBoosterFlames, so
    /// both uses must share this constant.
    /// </summary>
    private const string BoosterExhaust = "Tail booster exhaust";
    private const string FactoryBar = "Factory progress";
    /// <summary>
    /// A name's index sets the light's place from left to right: x is (i - 1.5) * 0.25, so the four
    /// stand at -0.375, -0.125, 0.125 and 0.375. Adding or removing a name shifts the row off
    /// centre unless the 1.5 changes too.
    /// </summary>
    public static readonly string[] NitroLights =
    [
        "Nitro charge 0",
        "Nitro charge 1",
        "Nitro charge 2",
        "Nitro charge 3",
    ];
    /// <summary>
    /// Placed by index like the nitro lights, at x = (i - 1) * 0.44, which gives -0.44, 0 and 0.44
    /// and lines them up with the three launch tube rims.
    /// </summary>
    public static readonly string[] LureLights = ["Lure charge 0", "Lure charge 1", "Lure charge 2"];
    /// <summary>
    /// The colour the nitro lights are built with, so a fresh carriage starts with them unlit.
    /// </summary>
    public static readonly Colour NitroLightOff = new(0.1f, 0.25f, 0.35f);
    public static readonly Colour LureLightOff = new(0.18f, 0.22f, 0.22f);

    /// <summary>
    /// Static fields are filled from top to bottom, and the tables below copy these colours while
    /// they are being filled. Moved beneath the tables, a colour would still hold its default value
    /// when it is read.
    /// </summary>
    private static readonly Colour RepairGreen = new(0.5f, 1, 0.6f),
        BoosterOrange = new(1, 0.56f, 0.16f),
        CloakViolet = new(0.65f, 0.48f, 0.95f),
        CloakBlue = new(0.65f, 0.95f, 1);
    private static readonly Colour Brass = new(1, 0.75f, 0.28f),
        FurnaceIron = new(0.25f, 0.28f, 0.3f),
        FurnaceBronze = new(0.55f, 0.43f, 0.3f);

    /// <summary>
    /// Coordinates and sizes are relative to the carriage's body, with x growing to the right and y
    /// towards the front. Where parts overlap, the one meant to lie on top has the higher order.
    /// The table reads the light names and colours declared above it, so it must stay below them.
    /// Helpers can be chained: the armour rivets are a Row of three at y -0.4, -0.02 and 0.36, and
    /// Pair then mirrors each one, which makes six.
    /// </summary>
    private static readonly Dictionary<CarriageType, Piece[]> Equipment = new()
    {
        [AuxiliaryEngine] =
        [
            new("Aux engine bumper", 0, 0.97f, 1.7f, 0.23f, amber, 8),
            .. Pair(new("Aux headlight", 0.68f, 0.69f, 0.23f, 0.23f, mint, 9)),
        ],
        [Repair] =
        [
            new("Repair cross horizontal", 0, 0, 1.1f, 0.3f, RepairGreen, 9),
            new("Repair cross vertical", 0, 0, 0.3f, 1.1f, RepairGreen, 9),
        ],
        [Shield] = [new("Shield emitter", 0, 0, 0.9f, 0.9f, mint, 9), new("Shield core", 0, 0, 0.55f, 0.55f, ink, 10)],
        [RapidFire] =
        [
            .. Row(new("Haste energy", -0.3f, -0.22f, 0.22f, 0.75f, new(0.86f, 0.63f, 1), 9), 3, 0.3f, 0.22f),
        ],
        [Decoy] =
        [
            .. Pair(new("Heavy decoy armor", 0.78f, 0, 0.32f, 1.6f, new(0.7f, 0.42f, 0.24f), 8)),
            Disc("Decoy siren base", 0, 0, 1, ink, 9),
            Disc("Decoy beacon", 0, 0, 0.68f, new(1, 0.35f, 0.18f), 10),
            Disc("Beacon highlight", -0.13f, 0.13f, 0.19f, amber, 11),
            .. Row(new("Siren speaker", 0, -0.65f, 0.6f, 0.25f, amber, 9), 2, 0, 1.3f),
        ],
        [CarriageType.HarvestDrone] =
        [
            new("Drone landing deck", 0, 0, 1.45f, 1.45f, new(0.16f, 0.35f, 0.39f), 8),
            new("Landing H crossbar", 0, 0, 0.75f, 0.12f, mint, 9),
            .. Pair(new("Landing H upright", 0.32f, 0, 0.12f, 0.85f, mint, 9)),
            new("Drone antenna", 0.75f, 0.48f, 0.09f, 0.6f, amber, 10),
            Disc("Drone antenna light", 0.75f, 0.79f, 0.18f, mint, 11),
        ],
        [Smelter] =
        [
            new("Smelter furnace", 0, -0.06f, 1.3f, 1.4f, FurnaceIron, 7),
            new("Furnace rim", 0, -0.28f, 1.08f, 0.7f, FurnaceBronze, 8),
            new("Molten furnace window", 0, -0.28f, 0.84f, 0.46f, new(1, 0.43f, 0.08f), 9),
            .. Row(new("Furnace grate", -0.25f, -0.28f, 0.065f, 0.49f, FurnaceIron, 10), 3, 0.25f, 0),
            new("Furnace chimney", -0.43f, 0.62f, 0.34f, 0.58f, FurnaceIron, 8),
            new("Chimney collar", -0.43f, 0.89f, 0.46f, 0.12f, FurnaceBronze, 9),
            new("Ore hopper", 0.43f, 0.55f, 0.48f, 0.47f, FurnaceBronze, 8),
            Disc("Ore in hopper", 0.43f, 0.59f, 0.25f, new(0.71f, 0.66f, 0.52f), 9),
        ],
        [LureLauncher] =
        [
            new("Lure launcher rack", 0, 0, 1.45f, 1.25f, new(0.35f, 0.39f, 0.39f), 7),
            .. LureLights.Select((name, i) => new Piece(name, (i - 1) * 0.44f, -0.12f, 0.31f, 0.67f, LureLightOff, 8)),
            .. Row(new("Launch tube rim", -0.44f, 0.26f, 0.37f, 0.12f, amber, 9), 3, 0.44f, 0),
            new("Lure radio aerial", 0.58f, 0.65f, 0.065f, 0.53f, mint, 8),
            Disc("Lure radio light", 0.58f, 0.92f, 0.15f, amber, 9),
        ],
        [Repulsor] =
        [
            Disc("Repulsor base", 0, 0, 1.5f, new(0.25f, 0.35f, 0.45f), 7),
            Disc("Repulsor coil", 0, 0, 1.2f, mint, 8),
            Disc("Repulsor core rim", 0, 0, 0.91f, ink, 9),
            Disc("Repulsor core", 0, 0, 0.48f, new(0.75f, 0.96f, 1), 10),
            .. Pair(new("Pulse emitter", 0.77f, 0, 0.22f, 0.22f, amber, 9)),
            .. Row(new("Pulse emitter", 0, -0.77f, 0.22f, 0.22f, amber, 9), 2, 0, 1.54f),
        ],
        [Nitro] =
        [
            .. Pair(
                new(
                    "Nitrogen tank",
                    0.43f,
                    0.08f,
                    0.55f,
                    1.25f,
                    new(0.18f, 0.35f, 0.47f),
                    8,
                    Children:
                    [
                        new("Tank highlight", -0.12f, 0.05f, 0.09f, 1.02f, new(0.35f, 0.75f, 1), 9),
                        .. Row(new("Tank band", 0, -0.36f, 0.58f, 0.12f, new(0.65f, 0.78f, 0.83f), 10), 2, 0, 0.72f),
                    ]
                )
            ),
            .. Pair(new("Nitro nozzle", 0.43f, -0.7f, 0.32f, 0.28f, ink, 9)),
            .. NitroLights.Select(
                (name, i) => new Piece(name, (i - 1.5f) * 0.25f, 0.85f, 0.17f, 0.13f, NitroLightOff, 11)
            ),
        ],
        [Reinforcement] =
        [
            new("Reinforcement base", 0, 0, 1.5f, 1.5f, ink, 7),
            .. Row(new("Stacked armor", 0, -0.4f, 1.3f, 0.3f, new(0.48f, 0.59f, 0.7f), 8), 3, 0, 0.38f),
            .. Row(new("Armor rivet", 0.52f, -0.4f, 0.1f, 0.1f, Brass, 9), 3, 0, 0.38f).SelectMany(Pair),
            new("Hull plus horizontal", 0, 0, 0.65f, 0.18f, Brass, 10),
            new("Hull plus vertical", 0, 0, 0.18f, 0.65f, Brass, 10),
        ],
        [Stealth] =
        [
            new("Cloaking platform", 0, 0, 1.4f, 1.4f, ink, 7),
            Disc("Cloaking field", 0, 0, 1.15f, CloakViolet, 8),
            Disc("Cloaking core", 0, 0, 0.7f, ink, 9),
            new("Field focus", 0, 0, 0.3f, 0.3f, CloakBlue, 10),
            .. Row(new("Cloak projector", 0, -0.73f, 0.6f, 0.22f, CloakBlue, 10), 2, 0, 1.46f),
            .. Pair(new("Projector band", 0.72f, 0, 0.14f, 0.7f, CloakViolet, 9)),
        ],
        [Factory] =
        [
            new("Factory shell", 0, 0, 1.5f, 1.45f, new(0.42f, 0.52f, 0.64f), 7),
            new("Factory roof", 0, 0.55f, 1.7f, 0.27f, amber, 8),
            .. Row(new("Factory window", -0.4f, 0.12f, 0.24f, 0.28f, mint, 8), 3, 0.4f, 0),
            new("Factory chimney", 0.5f, 0.88f, 0.27f, 0.55f, ink, 8),
            new("Factory progress track", 0, -0.55f, 1.42f, 0.2f, ink, 9),
            new(FactoryBar, -0.68f, -0.55f, 0.01f, 0.12f, mint, 10),
        ],
        [TailBooster] =
        [
            new("Booster turbine casing", 0, 0.15f, 1.4f, 1.1f, new(0.47f, 0.59f, 0.65f), 7),
            .. Row(new("Turbine cooling grille", 0, 0.5f, 1.1f, 0.07f, ink, 8), 4, 0, -0.22f),
            .. Pair(new("Rear booster nozzle", 0.52f, -0.68f, 0.56f, 0.65f, ink, 8)),
            .. Pair(new("Nozzle hot rim", 0.52f, -0.94f, 0.48f, 0.12f, BoosterOrange, 9)),
            new("Booster direction arrow", 0, 0.7f, 0.16f, 0.3f, BoosterOrange, 9),
        ],
    };

    /// <summary>
    /// Kept out of the equipment table because the flames hang under a parent of their own, which
    /// lets them be switched and stretched together without touching the turbine. Their x of 0.52
    /// matches the rear nozzles.
    /// </summary>
    private static readonly Piece[] BoosterFlames =
    [
        .. Pair(new("Booster exhaust outer", 0.52f, -1.22f, 0.36f, 0.5f, BoosterOrange, 8)),
        .. Pair(new("Booster exhaust core", 0.52f, -1.1f, 0.17f, 0.26f, new(1, 0.94f, 0.65f), 9)),
    ];

    public static void BuildFunctionalCarVisual(SceneObject body, CarriageType type)
    {
        // The indexer throws for a type with no entry, so a new kind of utility carriage needs a
        // table here before it can be attached.
        Build(body, Equipment[type]);
        if (type == TailBooster)
            Build(new SceneObject(BoosterExhaust, body), BoosterFlames);
    }

    /// <summary>The tail booster's flames burn while it pushes a moving train, and flicker.</summary>
    public static void ShowBoosterFlames(SceneObject body, bool burning)
    {
        // Finding nothing is normal for a body without a booster, and leaves it untouched.
        if (body.Find(BoosterExhaust) is not { } flames)
            return;
        flames.Active = burning;
        // The length swings between 0.9 and 1.1 about five times a second. Adding the body's id
        // shifts the phase, so two boosters need not flicker in step. The scale belongs to the
        // parent, so it moves the flames as well as stretching them: at 1.1 the outer flame's
        // centre goes from y -1.22 to about -1.34.
        flames.LocalScale = new(1, 1 + 0.1f * Sin(31 * Clock.Time + body.Id));
    }

    /// <summary>The factory's bar grows from the left with its work, and turns amber once a carriage is ready.</summary>
    public static void ShowFactoryProgress(WeaponCar car)
    {
        if (car.body.Find(FactoryBar) is not { } bar)
            return;
        // The floor of 0.01 keeps a sliver of bar at zero progress, the same width it is built
        // with. Full work gives 1.36, which leaves 0.03 of the 1.42 wide track showing at either
        // end.
        float width = Max(0.01f, 1.36f * car.factoryProgress / SupportRows.FactoryWork);
        bar.LocalScale = new(width, 0.12f);
        // A shape grows around its centre, so the centre moves right by half the width to hold the
        // left edge at -0.68. At half the work the width is 0.68 and the centre lies at -0.34.
        bar.LocalPosition = new(width / 2 - 0.68f, -0.55f);
        bar.SpriteRenderer!.Colour = car.factoryProgress < SupportRows.FactoryWork ? mint : amber;
    }

    /// <summary>
    /// Makes one shape for each piece and calls itself with that shape as the parent of the piece's
    /// children. A piece without children passes an empty array, which ends the descent.
    /// </summary>
    private static void Build(SceneObject parent, Piece[] pieces)
    {
        foreach (Piece piece in pieces)
            Build(
                Shape(
                    piece.Name,
                    new(piece.X, piece.Y),
                    new(piece.Width, piece.Height),
                    piece.Colour,
                    piece.Order,
                    piece.Round,
                    parent
                ),
                piece.Children ?? []
            );
    }

    /// <summary>
    /// One size serves as both width and height, so the round shape is a circle and not an ellipse.
    /// </summary>
    private static Piece Disc(string name, float x, float y, float size, Colour colour, int order) =>
        new(name, x, y, size, size, colour, order, Round: true);

    /// <summary>The piece and its mirror image on the left.</summary>
    private static Piece[] Pair(Piece piece) => [piece with { X = -piece.X }, piece];

    /// <summary>
    /// The first piece counts towards the total, and each later one is a copy moved by a whole
    /// number of steps. The cooling grille starts at y 0.5 with a step of -0.22, so its four bars
    /// lie at 0.5, 0.28, 0.06 and -0.16.
    /// </summary>
    private static IEnumerable<Piece> Row(Piece first, int count, float stepX, float stepY) =>
        Enumerable.Range(0, count).Select(i => first with { X = first.X + i * stepX, Y = first.Y + i * stepY });

    /// <summary>
    /// Children are placed relative to their own piece. A copy made by Pair or Row shares the same
    /// children array, so mirroring a piece moves it but does not mirror its children: both
    /// nitrogen tanks have their highlight at -0.12, left of their own centre.
    /// </summary>
    private sealed record Piece(
        string Name,
        float X,
        float Y,
        float Width,
        float Height,
        Colour Colour,
        int Order,
        bool Round = false,
        Piece[]? Children = null
    );
}
