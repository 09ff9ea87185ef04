/*
 * Turns railway carriages into road vehicles by resizing their hull, hiding their railway parts
 * and adding tires, lamps and bodywork. The two Apply methods switch a locomotive or a pickup back
 * and forth: Refit handles the parts the carriage already has, and ShowAddition handles the road
 * parts, which hang under one named child so that they can be hidden together.
 * BuildPhase2ConvoyVehicleChassis and BuildPhase2LeadWarRigVisual only add, and have no reverse of
 * their own. Existing parts are found by name, so the names here must match those given where the
 * carriage is built.
 */
using Grimhaul.Route.Stations;
using Grimhaul.Train;
using static Grimhaul.Route.Stations.PropPart;

namespace Grimhaul.Modes.PhaseTwo.Art;

/// <summary>The convoy's vehicles from above, built around a carriage's hull. Their front is local +y.</summary>
internal static class VehicleArt
{
    public static readonly Colour Rubber = new(0.08f, 0.08f, 0.09f);
    private static readonly Colour Tread = new(0.24f, 0.23f, 0.22f);
    private static readonly Colour Steel = new(0.48f, 0.5f, 0.52f);
    private static readonly Colour RigSteel = new(0.44f, 0.46f, 0.48f);
    private static readonly Colour Iron = new(0.2f, 0.22f, 0.24f);
    private static readonly Colour Glass = new(0.14f, 0.24f, 0.28f);
    private static readonly Colour Lamp = new(1, 0.78f, 0.28f);
    private static readonly Colour TailLight = new(1, 0.18f, 0.12f);

    /// <summary>
    /// Refit puts this size back when a vehicle leaves the road, so it has to equal the scale the
    /// carriage was built with. The one-number Vector2 sets both axes, which makes the railway hull
    /// square, while the road hulls are longer than they are wide.
    /// </summary>
    private static readonly Hull RailwayHull = new(new(2.12f), new(1.92f));
    private static readonly Hull WarRigHull = new(new(1.68f, 2.26f), new(1.5f, 2.06f));
    private static readonly Hull MotorbikeHull = new(new(1.08f, 1.82f), new(0.9f, 1.62f));
    private static readonly Hull BuggyHull = new(new(1.52f, 1.98f), new(1.34f, 1.8f));
    private static readonly Hull TruckHull = new(new(1.74f, 2.24f), new(1.56f, 2.04f));

    /// <summary>
    /// Names are compared whole and with case, so a carriage part renamed elsewhere but not here
    /// would stay visible on the road. Several parts may share a name, and all of them among the
    /// body's children are switched together.
    /// </summary>
    private static readonly HashSet<string> RailwayOnlyPartNames =
    [
        "Wheel",
        "Coupling rod",
        "Rod knuckle",
        "Crank pin",
        "Buffer",
        "Coupler knuckle",
        "Coupler latch",
        "Front bumper outline",
        "Front bumper",
        "Headlight rim",
        "Warm headlight",
        "Top bevel",
        "Lower bevel",
        "Side seam",
        "Corner rivet",
        "Corner bevel",
        "Panel reflection",
        "Panel divider",
        "Roof highlight",
        "Roof panel",
        "Roof glass",
        "Cooling vent",
    ];

    private readonly record struct Hull(Vector2 Rim, Vector2 Armour)
    {
        /// <summary>
        /// A body without one of these parts is left as it is there, since the null-conditional
        /// assignment skips a missing child. The rim is larger than the armour in each hull, so it
        /// shows as an outline around it.
        /// </summary>
        public void Fit(SceneObject body)
        {
            body.Find("Hull rim")?.LocalScale = Rim;
            body.Find("Armor")?.LocalScale = Armour;
        }
    }

    /// <summary>
    /// Can be called again with the same value: sizes and visibility are set outright, not toggled,
    /// and the rig is built only the first time it is enabled. The hull is sized on the locomotive
    /// itself, while the rig's parts go under the child.
    /// </summary>
    public static void ApplyPhase2LocomotiveMode(SceneObject locomotive, bool enable)
    {
        Refit(locomotive, WarRigHull, enable);
        ShowAddition(locomotive, "Phase2LeadWarRig", BuildPhase2LeadWarRigVisual, enable);
    }

    public static void ApplyPhase2WagonPickupMode(SceneObject pickup, bool enable)
    {
        // The hull and the railway parts belong to this child and not to the pickup, so a pickup
        // without it is left unchanged.
        if (pickup.Find("Unclaimed carriage") is not { } body)
            return;
        Refit(body, BuggyHull, enable);
        // The type is fixed, so each pickup shows the same chassis. Refit above chooses its hull
        // separately, so the two choices have to be kept in step.
        ShowAddition(
            body,
            "Phase2PickupBuggy",
            chassis => BuildPhase2ConvoyVehicleChassis(chassis, CarriageType.Shotgun),
            enable
        );
    }

    /// <summary>Shows or hides a named child, which is built when it is first shown.</summary>
    public static void ShowAddition(SceneObject parent, string name, Action<SceneObject> build, bool shown)
    {
        // The name is the only record that the addition was built, so it must be unique under the
        // parent. Find has to return hidden children too, or showing one again would build a
        // second copy. Asking to hide something that was never shown builds nothing.
        if (parent.Find(name) is { } addition)
            addition.Active = shown;
        else if (shown)
            build(new SceneObject(name, parent));
    }

    /// <summary>
    /// The class of the carriage type picks a hull, a shadow size and a method that adds parts, and
    /// a class not listed gets the buggy's. Nothing checks for earlier parts, so a second call on
    /// the same body would stack a second set on the first.
    /// </summary>
    public static void BuildPhase2ConvoyVehicleChassis(SceneObject body, CarriageType type)
    {
        (Hull Hull, Vector2 Shadow, Action<SceneObject> AddParts) design = Phase2Vehicles.ClassOf(type) switch
        {
            VehicleClass.Motorbike => (MotorbikeHull, new(1.55f, 2.2f), AddMotorbike),
            VehicleClass.HeavyTruck => (TruckHull, new(2.35f, 2.55f), AddTruck),
            _ => (BuggyHull, new(2.15f, 2.3f), AddBuggy),
        };
        design.Hull.Fit(body);
        body.Find("Shadow")?.LocalScale = design.Shadow;
        design.AddParts(body);
    }

    /// <summary>
    /// Through ApplyPhase2LocomotiveMode the body is the new, empty child, so the locomotive's own
    /// hull gets its size from Refit; the Fit here matters for a body that holds the hull parts
    /// itself.
    /// </summary>
    public static void BuildPhase2LeadWarRigVisual(SceneObject body)
    {
        WarRigHull.Fit(body);
        foreach (int axle in Sides)
            AddMirrored(
                body,
                new("WarRig tire", 0.96f, 0.64f * axle, 0.34f, 0.62f, Rubber, 1),
                new("WarRig tread", 0.96f, 0.64f * axle, 0.22f, 0.44f, new(0.22f, 0.21f, 0.2f), 2)
            );
        AddAll(
            body,
            new("WarRig ram bar", 0, 1.24f, 1.92f, 0.28f, ink, 5),
            new("WarRig ram steel", 0, 1.24f, 1.74f, 0.16f, RigSteel, 6)
        );
        // Five spikes, 0.36 apart and centred on the nose: x runs -0.72, -0.36, 0, 0.36, 0.72, all
        // within the 1.92 width of the ram bar.
        for (int spike = -2; spike <= 2; spike++)
            BodyPart(body, "WarRig spike", 0.36f * spike, 1.4f, 0.12f, 0.24f, new(0.84f, 0.86f, 0.86f), 6);
        AddAll(
            body,
            new("V8 blower base", 0, 0.52f, 0.62f, 0.52f, Iron, 5),
            new("V8 blower chrome", 0, 0.56f, 0.48f, 0.34f, new(0.82f, 0.85f, 0.87f), 6),
            new("V8 intake glow", 0, 0.7f, 0.36f, 0.1f, new(1, 0.45f, 0.12f), 7),
            new("Cab frame", 0, -0.06f, 1.24f, 0.76f, Iron, 5),
            new("Cab windshield", 0, 0.14f, 0.96f, 0.26f, new(0.14f, 0.22f, 0.26f), 6),
            new("Cab visor", 0, 0.04f, 0.98f, 0.07f, new(0.54f, 0.27f, 0.13f), 7),
            new("Bed tray", 0, -0.68f, 1.18f, 0.58f, new(0.22f, 0.16f, 0.12f), 5),
            Disc("Spare tire", -0.28f, -0.68f, 0.46f, Rubber, 6),
            Disc("Spare hub", -0.28f, -0.68f, 0.18f, RigSteel, 7),
            new("Fuel jerrycan", 0.34f, -0.68f, 0.34f, 0.42f, new(0.84f, 0.24f, 0.12f), 6)
        );
        // These are written once, with a positive x, and AddMirrored supplies the other side;
        // parts on the centre line belong in AddAll, or they would be added twice in the same
        // place.
        AddMirrored(
            body,
            Disc("WarRig lamp rim", 0.54f, 1.02f, 0.3f, ink, 6),
            Disc("WarRig lamp", 0.54f, 1.02f, 0.18f, new(1, 0.76f, 0.24f), 7),
            new("WarRig taillight", 0.56f, -1.04f, 0.24f, 0.1f, TailLight, 7),
            new("Side exhaust", 0.86f, -0.16f, 0.14f, 0.74f, RigSteel, 5),
            new("Exhaust tip", 0.86f, -0.5f, 0.16f, 0.14f, new(1, 0.5f, 0.12f), 6)
        );
    }

    private static void Refit(SceneObject body, Hull roadHull, bool onRoad)
    {
        // Leaving the road makes all the listed parts active, whatever state they were in before,
        // so a part hidden for another reason comes back as well.
        foreach (SceneObject part in body.Children)
            if (RailwayOnlyPartNames.Contains(part.Name))
                part.Active = !onRoad;
        (onRoad ? roadHull : RailwayHull).Fit(body);
    }

    private static void AddMotorbike(SceneObject body)
    {
        // The exhaust is off-centre on purpose of the list it is in: AddAll puts it on one side
        // only.
        AddAll(
            body,
            new("Moto tire F", 0, 0.98f, 0.34f, 0.58f, Rubber, 1),
            new("Moto tire B", 0, -0.92f, 0.5f, 0.58f, Rubber, 1),
            new("Moto tread B", 0, -0.92f, 0.32f, 0.38f, Tread, 2),
            new("Moto handlebar", 0, 0.58f, 1.4f, 0.14f, Steel, 5),
            Disc("Moto headlight rim", 0, 0.92f, 0.3f, ink, 6),
            Disc("Moto headlight", 0, 0.92f, 0.18f, Lamp, 7),
            new("Moto taillight", 0, -0.78f, 0.28f, 0.1f, TailLight, 6),
            new("Moto exhaust", 0.56f, -0.46f, 0.14f, 0.72f, Steel, 4),
            new("Moto exhaust tip", 0.56f, -0.8f, 0.16f, 0.12f, new(1, 0.52f, 0.14f), 5)
        );
        // The handlebar is 1.4 wide and so ends at x 0.7; a grip centred on 0.68 and 0.18 wide
        // runs from 0.59 to 0.77 and caps that end.
        AddMirrored(body, new PropPart("Moto grip", 0.68f, 0.58f, 0.18f, 0.16f, ink, 6));
    }

    private static void AddTruck(SceneObject body)
    {
        // Three axles, at y -0.66, 0 and 0.66, against the buggy's loop over Sides. The tread is
        // smaller than its tire and one layer above it, so the rubber shows all round.
        for (int axle = -1; axle <= 1; axle++)
            AddMirrored(
                body,
                new("Truck tire", 0.98f, 0.66f * axle, 0.34f, 0.5f, Rubber, 1),
                new("Truck tread", 0.98f, 0.66f * axle, 0.22f, 0.32f, Tread, 2)
            );
        AddAll(
            body,
            new("Truck bullbar", 0, 1.18f, 1.76f, 0.24f, ink, 5),
            new("Truck bullbar bar", 0, 1.18f, 1.58f, 0.12f, Steel, 6),
            new("Truck hood", 0, 0.9f, 0.76f, 0.34f, Iron, 4),
            new("Truck windshield", 0, 0.64f, 1.1f, 0.26f, Glass, 5)
        );
        AddMirrored(
            body,
            Disc("Truck lamp", 0.52f, 1.02f, 0.22f, Lamp, 6),
            new("Truck taillight", 0.56f, -1.04f, 0.26f, 0.1f, TailLight, 6),
            new("Truck stack", 0.86f, -0.25f, 0.14f, 0.64f, Iron, 5)
        );
    }

    private static void AddBuggy(SceneObject body)
    {
        foreach (int axle in Sides)
            AddMirrored(
                body,
                new("Buggy tire", 0.9f, 0.6f * axle, 0.34f, 0.56f, Rubber, 1),
                new("Buggy tread", 0.9f, 0.6f * axle, 0.22f, 0.36f, Tread, 2)
            );
        // The spare sits on the centre line behind the cage, at the same y as the taillights,
        // which are mirrored below to either side of it.
        AddAll(
            body,
            new("Buggy bumper", 0, 1.06f, 1.5f, 0.2f, Steel, 5),
            new("Buggy hood", 0, 0.78f, 0.68f, 0.26f, Iron, 4),
            new("Buggy rollcage", 0, 0.52f, 0.96f, 0.24f, Glass, 5),
            Disc("Buggy spare", 0, -0.92f, 0.4f, Rubber, 5)
        );
        AddMirrored(
            body,
            Disc("Buggy lamp", 0.46f, 0.92f, 0.2f, Lamp, 6),
            new("Buggy taillight", 0.46f, -0.92f, 0.22f, 0.1f, TailLight, 6)
        );
    }
}
