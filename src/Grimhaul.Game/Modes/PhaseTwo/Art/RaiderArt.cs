/*
 * Builds the sprite parts of a raider's vehicle as a child of the raider's body.
 * BuildPhase2VehicleChassis makes the chassis object, picks one of four fixed part lists by raider
 * kind and adds that list to it. The lists are plain shared data, built once and read again for
 * each raider, so a change to one alters every vehicle built from it afterwards.
 */
using Grimhaul.Modes.PhaseTwo.Raiders;
using Grimhaul.Route.Stations;
using static Grimhaul.Route.Stations.PropPart;

namespace Grimhaul.Modes.PhaseTwo.Art;

/// <summary>What the raiders ride, seen from the side like their riders. The front is local +x.</summary>
internal static class RaiderArt
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so these colours must stay
    /// above the part lists that read them; a list moved higher would take colours that are not yet
    /// set.
    /// </summary>
    private static readonly Colour Rust = new(0.48f, 0.24f, 0.12f);
    private static readonly Colour Iron = new(0.18f, 0.2f, 0.22f);
    private static readonly Colour Tar = new(0.14f, 0.13f, 0.13f);
    private static readonly Colour Blade = new(0.78f, 0.8f, 0.78f);
    private static readonly Colour Glow = new(1, 0.52f, 0.1f);

    public static SceneObject BuildPhase2VehicleChassis(SceneObject enemyBody, Phase2RaiderKind kind)
    {
        // The parts are placed relative to this object, so the whole vehicle sits 0.15 below the
        // rider's origin and can be shifted here without touching the lists.
        var chassis = new SceneObject("Raider chassis", enemyBody, new Vector2(0, -0.15f));
        // A kind without a case of its own falls through to the tanker, so a new raider kind rides
        // the rig until it is given a list.
        AddAll(
            chassis,
            kind switch
            {
                Phase2RaiderKind.Biker => Bike,
                Phase2RaiderKind.Buggy => Buggy,
                Phase2RaiderKind.OilBomber => Trike,
                _ => Tanker,
            }
        );
        return chassis;
    }

    private static readonly PropPart[] Bike =
    [
        new("Bike frame", 0, -0.05f, 1.45f, 0.44f, Rust, 3),
        Disc("Bike wheel F", 0.62f, -0.18f, 0.48f, ink, 4),
        Disc("Bike wheel B", -0.62f, -0.18f, 0.48f, ink, 4),
        Disc("Bike headlight", 0.8f, 0.02f, 0.2f, amber, 5),
        new("Bike exhaust", -0.78f, 0.06f, 0.34f, 0.12f, Iron, 4),
    ];

    /// <summary>
    /// The two from clauses pair each axle with each side, so axle -1 and side 1 put a wheel at
    /// (-0.74, 0.46). The glow is narrower than the saw bumper and one layer higher, which leaves a
    /// rim of blade around it.
    /// </summary>
    private static readonly PropPart[] Buggy =
    [
        new("Buggy hull", 0, -0.02f, 1.85f, 0.92f, Rust, 3),
        new("Buggy cage", -0.1f, 0.2f, 1.15f, 0.42f, Iron, 4),
        .. from axle in Sides
        from side in Sides
        select new PropPart("Buggy wheel", 0.74f * axle, 0.46f * side, 0.42f, 0.26f, ink, 4),
        new("Saw bumper", 1.04f, 0, 0.28f, 0.96f, Blade, 5),
        new("Saw glow", 1.08f, 0, 0.14f, 0.74f, Glow, 6),
    ];

    private static readonly PropPart[] Trike =
    [
        new("Trike body", 0, -0.06f, 1.55f, 0.72f, Iron, 3),
        Disc("Trike wheel F", 0.68f, -0.18f, 0.46f, ink, 4),
        Disc("Trike wheel B", -0.62f, -0.22f, 0.52f, ink, 4),
        new("Fuel drum", -0.55f, 0.28f, 0.66f, 0.52f, Tar, 5),
        new("Fuel band", -0.55f, 0.28f, 0.68f, 0.14f, amber, 6),
    ];

    /// <summary>
    /// Range takes a start and a count, so Range(-1, 3) gives -1, 0 and 1, and each side gets tires
    /// at x -1.05, 0 and 1.05. The hazard stripe is 0.03 wider than the tank it crosses, so it
    /// reaches just past both ends.
    /// </summary>
    private static readonly PropPart[] Tanker =
    [
        new("Rig shadow", 0, -0.25f, 3.6f, 1.85f, new(0.05f, 0.04f, 0.03f, 0.55f), 2, true),
        new("Rig chassis", 0, 0, 3.15f, 1.48f, Iron, 3),
        new("Rig fuel tank", -0.48f, 0.12f, 1.85f, 1.18f, Tar, 4),
        new("Rig hazard stripe", -0.48f, 0.12f, 1.88f, 0.24f, amber, 5),
        new("Rig cab", 0.95f, 0.08f, 0.92f, 1.1f, Rust, 4),
        new("Rig cowcatcher", 1.62f, 0, 0.42f, 1.5f, Blade, 5),
        .. from axle in Enumerable.Range(-1, 3)
        from side in Sides
        select new PropPart("Rig tire", 1.05f * axle, 0.78f * side, 0.56f, 0.3f, ink, 4),
        new("Rig stack L", 0.58f, 0.64f, 0.2f, 0.44f, Glow, 6),
        new("Rig stack R", 0.58f, -0.52f, 0.2f, 0.44f, Glow, 6),
    ];
}
