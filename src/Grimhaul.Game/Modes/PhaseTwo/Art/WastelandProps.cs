/*
 * Builds roadside scrap and the oil drums from coloured sprite parts. BuildPhase2WastelandProp
 * lays down a shadow and then lets the index choose one of four builders, which add their parts to
 * the same object. BuildOilDrum is separate: it creates the objects itself and stores them in the
 * TimberPoint it is given, so that harvesting code can work with the drum.
 */
using Grimhaul.Route.Harvest;
using Grimhaul.Route.Stations;
using static Grimhaul.Route.Stations.PropPart;

namespace Grimhaul.Modes.PhaseTwo.Art;

/// <summary>The scrap that lies beside the highway.</summary>
internal static class WastelandProps
{
    private static readonly Colour Rust = new(0.52f, 0.28f, 0.14f);
    private static readonly Colour DarkRust = new(0.3f, 0.17f, 0.1f);
    private static readonly Colour Steel = new(0.36f, 0.38f, 0.4f);
    private static readonly Colour Spill = new(0.1f, 0.09f, 0.08f, 0.85f);
    private static readonly Colour DrumRim = new(0.35f, 0.38f, 0.4f);
    /// <summary>
    /// The position in this list decides which index gets which prop, so inserting or reordering
    /// entries changes the scenery for existing indexes.
    /// </summary>
    private static readonly Action<SceneObject>[] Kinds = [WreckedCar, BurningDrums, ScrapPole, LeakingTank];

    public static void BuildPhase2WastelandProp(SceneObject prop, int index)
    {
        // Layer -7 is below the lowest layer the builders use, -6 for the puddle and the leak, so
        // the shadow stays under every kind.
        new PropPart("Wasteland shadow", 0.1f, -0.22f, 2.8f, 0.65f, new(0.34f, 0.21f, 0.09f, 0.68f), -7, true).AddTo(
            prop
        );
        // The remainder repeats the four kinds in turn: index 5 gives 5 % 4 = 1, the burning
        // drums. The index must not be negative, because the remainder would be too and the array
        // access would throw.
        Kinds[index % Kinds.Length](prop);
    }

    /// <summary>The kind of drum that a grapple can take.</summary>
    public static void BuildOilDrum(TimberPoint drum, SceneObject world)
    {
        drum.root = new SceneObject("Wasteland oil drum", world);
        new PropPart("Oil drum shadow", 0.1f, -0.28f, 1.45f, 0.5f, new(0.22f, 0.14f, 0.06f, 0.7f), -3, true).AddTo(
            drum.root
        );
        // The shadow hangs on the root and the drum on this child, so the drum can be moved or
        // hidden without its shadow.
        drum.canopy = new SceneObject("Oil drum visual", drum.root);
        AddAll(
            drum.canopy,
            new("Drum body", 0, 0.42f, 0.88f, 1.18f, new(0.14f, 0.15f, 0.17f), 1),
            new("Drum rim top", 0, 0.98f, 0.94f, 0.16f, DrumRim, 2),
            new("Drum rim bot", 0, -0.12f, 0.94f, 0.16f, DrumRim, 2),
            new("Drum hazard band", 0, 0.44f, 0.9f, 0.3f, new(1, 0.72f, 0.14f), 2),
            Disc("Drum oil drop", 0, 0.44f, 0.24f, new(0.95f, 0.25f, 0.1f), 3),
            Disc("Drum glow", 0, 0.45f, 1.45f, new(1, 0.62f, 0.14f, 0.22f), 0)
        );
    }

    private static void WreckedCar(SceneObject prop)
    {
        // Only the bodywork is tilted; the wheels and the sand are added level. The right wheel is
        // placed 0.12 lower than the left to follow the slope.
        AddTilted(
            prop,
            -9,
            new("Wreck hull", 0, 0.2f, 2.4f, 1.05f, Rust, -5),
            new("Wreck cabin", 0.15f, 0.62f, 1.2f, 0.65f, DarkRust, -4),
            new("Wreck glass", 0.18f, 0.66f, 0.82f, 0.32f, ink, -3)
        );
        AddAll(
            prop,
            Disc("Wreck wheel L", -0.75f, -0.18f, 0.52f, ink, -4),
            Disc("Wreck wheel R", 0.82f, -0.3f, 0.52f, ink, -4),
            new("Sand drift", -0.35f, -0.28f, 1.8f, 0.42f, new(0.74f, 0.52f, 0.26f), -3, true)
        );
    }

    private static void BurningDrums(SceneObject prop)
    {
        AddMirrored(
            prop,
            new("Oil drum", 0.58f, 0.22f, 0.5f, 0.82f, DarkRust, -5),
            new("Drum stripe", 0.58f, 0.22f, 0.52f, 0.16f, amber, -3)
        );
        // The third drum stands higher and one layer in front of the mirrored pair. Its top is at
        // 0.45 + 0.41 = 0.86 and the outer flame starts at 1.05 - 0.31 = 0.74, so the fire
        // overlaps the rim and leaves no gap.
        AddAll(
            prop,
            new("Oil puddle", 0.25f, -0.25f, 2.2f, 0.75f, Spill, -6, true),
            new("Oil drum", 0, 0.45f, 0.5f, 0.82f, new(0.18f, 0.19f, 0.2f), -4),
            new("Drum stripe", 0, 0.45f, 0.52f, 0.16f, amber, -3),
            new("Drum flame outer", 0, 1.05f, 0.42f, 0.62f, new(1, 0.42f, 0.08f, 0.92f), -2, true),
            new("Drum flame core", 0, 0.98f, 0.22f, 0.38f, new(1, 0.86f, 0.32f, 0.95f), -1, true)
        );
    }

    private static void ScrapPole(SceneObject prop)
    {
        AddAll(
            prop,
            new("Scrap pole", 0, 0.95f, 0.2f, 2.2f, Steel, -5),
            Disc("Tire emblem", 0, 1.85f, 0.62f, ink, -3),
            Disc("Tire hub", 0, 1.85f, 0.26f, amber, -2)
        );
        // The beam and the flag need different angles, so each has its own call.
        AddTilted(prop, 12, new PropPart("Cross beam", 0, 1.55f, 1.45f, 0.22f, Rust, -4));
        AddTilted(prop, -14, new PropPart("Tattered flag", 0.55f, 1.35f, 0.72f, 0.26f, new(0.92f, 0.36f, 0.14f), -3));
    }

    private static void LeakingTank(SceneObject prop)
    {
        // The legs reach up to 0.48 while the cylinder starts at about 0.1, and they lie one layer
        // behind it, so their tops are hidden by the tank.
        AddMirrored(prop, new PropPart("Tank leg", 0.85f, 0.12f, 0.26f, 0.72f, Steel, -5));
        AddAll(
            prop,
            new("Tank oil leak", 0, -0.25f, 2.7f, 0.78f, Spill, -6, true),
            new("Tank cylinder", 0, 0.62f, 2.5f, 1.05f, Rust, -4),
            new("Tank highlight", 0, 0.94f, 2.2f, 0.18f, new(0.78f, 0.5f, 0.26f), -3),
            new("Tank stripe", 0, 0.62f, 0.42f, 1.05f, amber, -3)
        );
    }

    /// <summary>
    /// Turns each part about its own centre and leaves its position as given, so a group does not
    /// swing round as one body; its offsets must already suit the angle.
    /// </summary>
    private static void AddTilted(SceneObject prop, float degrees, params ReadOnlySpan<PropPart> parts)
    {
        foreach (PropPart part in parts)
            part.AddTo(prop).LocalRotation = degrees;
    }
}
