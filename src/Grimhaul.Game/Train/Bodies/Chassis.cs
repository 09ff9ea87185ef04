/*
 * Builds the wheels, rods, buffers and couplers of railway bodies and animates the moving ones.
 * BuildCarChassis registers a body's wheels and rods in two shared lists, and Roll advances a
 * single phase and applies it to everything listed. Nobody has to report a body that is gone,
 * because Roll drops its parts first. Buffers and couplers are not listed and stay still.
 */
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Train.Bodies;

/// <summary>The running gear of every railway body. All wheels and rods, wherever they are shown, turn together.</summary>
internal sealed class Chassis
{
    private const float PixelsPerUnit = 16;
    /// <summary>
    /// Bake maps the letters O, D, S, L and H to these five in order; any other character, such as
    /// the dot, is clear.
    /// </summary>
    private static readonly Colour ChOutline = new(0.05f, 0.06f, 0.08f),
        ChSteelDark = new(0.2f, 0.22f, 0.25f),
        ChSteel = new(0.34f, 0.37f, 0.4f),
        ChSteelLight = new(0.56f, 0.6f, 0.62f),
        ChShine = new(0.8f, 0.84f, 0.85f);

    /// <summary>In radians.</summary>
    public float chassisPhase;
    public readonly List<SpriteRenderer> chassisWheels = [];
    /// <summary>
    /// Home is the rest position. Each stroke is added to it and not to the current position, so
    /// the offsets never pile up.
    /// </summary>
    private readonly List<(SceneObject Rod, Vector2 Home)> chassisRods = [];

    // The dark rows of the tread move down from frame to frame.
    private readonly Sprite[] chassisWheelFrames =
    [
        Bake(".OOOO.", "OLSSSO", "OLSSSO", "OLDDDO", "OLHHHO", "OLLLLO", "OLDDDO", "OLSSSO", "OLSSSO", ".OOOO."),
        Bake(".OOOO.", "OLDDDO", "OLSSSO", "OLSSSO", "OLHHHO", "OLLLLO", "OLSSSO", "OLDDDO", "OLSSSO", ".OOOO."),
        Bake(".OOOO.", "OLSSSO", "OLDDDO", "OLSSSO", "OLHHHO", "OLLLLO", "OLSSSO", "OLSSSO", "OLDDDO", ".OOOO."),
    ];
    /// <summary>
    /// Twenty rows at 16 pixels a unit make 1.25 units, enough to span the axles at -0.58 and 0.58.
    /// Rows 1, 7, 13 and 19 are the darker notches.
    /// </summary>
    private readonly Sprite chassisRodSprite = Bake([
        .. Enumerable.Range(0, 20).Select(row => row % 6 == 1 ? "OSO" : "OLO"),
    ]);
    private readonly Sprite chassisJointSprite = Bake(".OOO.", "OLOSO", "OOOOO", "OSOSO", ".OOO.");
    private readonly Sprite chassisBufferSprite = Bake(".OOO.", "OHHHO", ".OOO.");
    private readonly Sprite chassisKnuckleSprite = Bake(".OOOO.", "OLOODO", "OLDDDO", "OLDDDO", "OOOOOO");

    public void BuildCarChassis(SceneObject body)
    {
        // Four wheels, each on the first frame until the next Roll. The right side is mirrored, so
        // that the shading is symmetrical.
        for (int side = -1; side <= 1; side += 2)
        {
            for (int axle = -1; axle <= 1; axle += 2)
                chassisWheels.Add(
                    ChassisSprite(
                        body,
                        "Wheel",
                        chassisWheelFrames[0],
                        new(1.06f * side, 0.58f * axle),
                        1,
                        flipX: side > 0
                    )
                );
        }
        // The pins and the knuckle are registered as rods too, so they travel with the bar. Orders
        // 3 and 4 keep them above the wheels at 1.
        for (int side = -1; side <= 1; side += 2)
        {
            AddRod(ChassisSprite(body, "Coupling rod", chassisRodSprite, new(1.16f * side, 0), 3, flipX: side > 0));
            for (int joint = -1; joint <= 1; joint++)
                AddRod(
                    ChassisSprite(
                        body,
                        joint == 0 ? "Rod knuckle" : "Crank pin",
                        chassisJointSprite,
                        new(1.16f * side, 0.58f * joint),
                        4
                    ),
                    joint == 0 ? 0.75f : 1
                );
        }
        for (int end = -1; end <= 1; end += 2)
        {
            for (int side = -1; side <= 1; side += 2)
                ChassisSprite(body, "Buffer", chassisBufferSprite, new(0.55f * side, 1.1f * end), 1, flipY: end < 0);
            ChassisSprite(body, "Coupler knuckle", chassisKnuckleSprite, new(0, 1.14f * end), 1, flipY: end < 0);
        }
    }

    /// <summary>Turns the gear by a distance rolled, in world units.</summary>
    public void Roll(float travel)
    {
        // Five whole turns are a whole number of rod strokes, and wrapping keeps the phase precise.
        chassisPhase = Wrap(chassisPhase + 4 * travel, 5 * Tau);
        // Parts of destroyed bodies must leave the lists before the loops below write to them.
        chassisWheels.RemoveAll(wheel => !wheel.Exists);
        chassisRods.RemoveAll(rod => !rod.Rod.Exists);
        // A phase of 2 gives 3.6, so step 3, which is frame 0 again. The phase must not be
        // negative, or the remainder would be an invalid index.
        Sprite frame = chassisWheelFrames[FloorToInt(chassisPhase * 1.8f) % chassisWheelFrames.Length];
        foreach (SpriteRenderer wheel in chassisWheels)
            wheel.Sprite = frame;
        // The rods follow a narrow ellipse, reaching 0.035 across the body and 0.11 along it.
        Vector2 stroke = DirectionRadians(chassisPhase) * new Vector2(0.035f, 0.11f);
        foreach (var (rod, home) in chassisRods)
            rod.LocalPosition = home + stroke;
    }

    private void AddRod(SpriteRenderer rod, float scale = 1)
    {
        rod.Owner.LocalScale = new Vector2(scale);
        // The position is read here as the rest position, so a rod must already be in place when
        // it is added.
        chassisRods.Add((rod.Owner, rod.Owner.LocalPosition));
    }

    private static SpriteRenderer ChassisSprite(
        SceneObject body,
        string name,
        Sprite sprite,
        Vector2 position,
        int order,
        bool flipX = false,
        bool flipY = false
    ) => new(new SceneObject(name, body) { LocalPosition = position }, sprite, order) { FlipX = flipX, FlipY = flipY };

    /// <summary>Rows from the top. The texture stays readable, so that the gear shows in carriage icons.</summary>
    private static Sprite Bake(params string[] rows) =>
        new(BakeTexture(rows[0].Length, rows.Length, (x, y) => rows[^(y + 1)][x] switch
                {
                    'O' => ChOutline,
                    'D' => ChSteelDark,
                    'S' => ChSteel,
                    'L' => ChSteelLight,
                    'H' => ChShine,
                    _ => Colour.Clear,
                }), PixelsPerUnit);
}
