/*
 * Builds the broken chassis of each lost car and animates the armour pieces thrown off it.
 * CreateDefeatWreck places one chassis and adds its pieces to a shared list, and
 * UpdateDefeatDebris moves that list forward until the pieces have landed. Chassis and debris hang
 * under one common root, so ResetDefeatWrecks can clear the wrecks of several cars together and
 * leave the object ready for the next defeat.
 */
namespace Grimhaul.Core;

/// <summary>What a lost train leaves on the ground: broken chassis, and the armour that was thrown off them.</summary>
internal sealed class TrainWreckage(SceneObject world)
{
    private const int DebrisPerCar = 10;
    private const float FlightTime = 0.8f;
    private const float FlightHeight = 0.85f;

    private static readonly Colour Steel = new(0.26f, 0.27f, 0.28f);
    private static readonly Colour Char = new(0.12f, 0.105f, 0.09f);
    private static readonly Colour Rust = new(0.4f, 0.35f, 0.28f);

    private readonly List<DefeatDebris> defeatDebris = [];
    private SceneObject? defeatWreckRoot;

    /// <param name="serial">The blast's number, which varies the directions from car to car.</param>
    public void CreateDefeatWreck(SceneObject car, int serial)
    {
        // Made by the first wreck, and made anew after a reset. ThrowDebris parents its pieces to
        // this field, so it must be set before the loop below.
        defeatWreckRoot ??= new SceneObject("Persistent train wreckage", world);
        var chassis = new SceneObject("Broken carriage chassis", defeatWreckRoot)
        {
            Position = car.Position,
            Rotation = car.Rotation,
        };
        Shape("Scorched ground", Vector2.Zero, new(3.2f, 2.8f), new(0.07f, 0.06f, 0.05f, 0.75f), 0, true, chassis);
        BuildChassisHalf(chassis, -1);
        BuildChassisHalf(chassis, 1);
        // Ten steps of 36 make 360, so the pieces of one car spread evenly around it. With serial
        // 1 the angles run 23, 59, 95 and so on.
        for (int piece = 0; piece < DebrisPerCar; piece++)
            ThrowDebris(car.Position, Direction(serial * 23 + 36 * piece), piece);
    }

    /// <summary>Each piece slows as it flies outwards, and rises and falls once on screen.</summary>
    public void UpdateDefeatDebris(float dt, Vector2 screenUp)
    {
        foreach (DefeatDebris debris in defeatDebris)
        {
            // Landed pieces stay in the list and keep their last position; they are only skipped.
            if (debris.age >= FlightTime)
                continue;
            // The clamp makes the last step land exactly at 1. Past 1 the outward term would
            // shrink again and the sine turn negative, so the piece would slide back and sink.
            debris.age = Min(debris.age + dt, FlightTime);
            float flown = debris.age / FlightTime;
            // Halfway through, 1 - 0.25 gives 0.75 of the travel at the full height of 0.85. At
            // the end the travel is complete and the sine is back to about zero.
            debris.body.Position =
                debris.origin + debris.travel * (1 - Square(1 - flown)) + screenUp * FlightHeight * Sin(Pi * flown);
            debris.body.Rotation = debris.angle + flown * debris.spin;
        }
    }

    public void ResetDefeatWrecks()
    {
        defeatWreckRoot?.Destroy();
        defeatWreckRoot = null;
        // Emptied along with the root, or the next update would go on moving bodies that belonged
        // to it.
        defeatDebris.Clear();
    }

    /// <summary>
    /// A side of -1 or 1 flips the offsets through the centre and tilts the halves 14 degrees in
    /// opposite directions. The wheels flip only in x, so each half has one at either end.
    /// </summary>
    private static void BuildChassisHalf(SceneObject chassis, float side)
    {
        Shape(
            "Torn chassis half",
            new(0.37f * side, 0.22f * side),
            new(0.68f, 1.65f),
            Steel,
            3,
            false,
            chassis
        ).LocalRotation = 14 * side;
        Shape("Charred armor", new(0.4f * side, 0.15f * side), new(0.42f, 1.1f), Char, 4, false, chassis);
        Shape("Exposed frame rail", new(0.72f * side, 0), new(0.1f, 1.8f), Rust, 4, false, chassis);
        Shape("Broken wheel", new(0.98f * side, -0.62f), new(0.32f, 0.42f), Char, 3, true, chassis);
        Shape("Broken wheel", new(0.98f * side, 0.62f), new(0.32f, 0.42f), Char, 3, true, chassis);
        Shape(
            "Hot fracture",
            new(0.16f * side, 0.4f * side),
            new(0.07f, 0.32f),
            new(0.72f, 0.24f, 0.06f),
            5,
            false,
            chassis
        );
    }

    private void ThrowDebris(Vector2 centre, Vector2 direction, int piece)
    {
        bool even = piece % 2 == 0;
        Vector2 origin = centre + 0.35f * direction;
        // Width repeats every three pieces and travel every four, so no two of a car's ten pieces
        // match in both.
        var size = new Vector2(0.18f + 0.12f * (piece % 3), even ? 0.24f : 0.44f);
        defeatDebris.Add(
            new DefeatDebris
            {
                body = Shape("Solid armor debris", origin, size, even ? Steel : Rust, 6, false, defeatWreckRoot),
                origin = origin,
                travel = (1.2f + 0.42f * (piece % 4)) * direction,
                spin = even ? 240 : -240,
                angle = 37 * piece,
            }
        );
    }

    private sealed class DefeatDebris
    {
        public required SceneObject body;
        public Vector2 origin;
        public Vector2 travel;
        public float age;
        public float spin;
        public float angle;
    }
}
