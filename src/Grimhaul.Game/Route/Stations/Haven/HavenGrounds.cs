using Grimhaul.Art.Structures;
using Grimhaul.Core.Services;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using static Grimhaul.Route.Stations.PropPart;
using static Grimhaul.Route.Stations.StationSigns;
using static Grimhaul.Route.Track.TrackScale;

namespace Grimhaul.Route.Stations;

/// <summary>
/// The haven at the end of the route: its gate, courtyard and walls, its sign, its turrets and the civilians who line
/// its track, built once with the world and kept from run to run.
/// </summary>
internal sealed class HavenGrounds
{
    private const int ResidentPixelsPerUnit = 32;

    /// <summary>How far past the end of the route the gate stands, in stations.</summary>
    public const float HavenGateLead = 1.17f;

    /// <summary>The sign hangs over the track, so the train passes beneath it.</summary>
    private const int HavenSignOrder = 14;

    /// <summary>What moves or is lettered, and so is left out when the haven is baked.</summary>
    private static readonly string[] LiveParts =
    [
        "Haven automatic machine gun",
        "Haven civilian",
        "Haven sign text",
        "Destination sign",
    ];

    private readonly List<HavenResident> residents = [];

    /// <summary>The gate, under which everything of the haven stands; null until the world is built.</summary>
    public SceneObject? Destination { get; private set; }

    /// <summary>The board over the track, and its lettering.</summary>
    public SceneObject? DestinationSign { get; private set; }
    public SceneObject? DestinationText { get; private set; }

    /// <summary>The courtyard and walls, which stretch with the train; null until the destination is built.</summary>
    public HavenProps? Props { get; private set; }

    /// <summary>The people on the platform, who cheer when the last supplies are in.</summary>
    public IReadOnlyList<HavenResident> Residents => residents;

    /// <summary>How far the courtyard reaches behind the gate, in world units, so that the whole train fits in.</summary>
    public static float HavenDepth(TrainCarriages carriages) => Max(36, CarriagePitch * carriages.Order.Count + 8);

    /// <summary>Where the locomotive stands, in metres, when the tail has passed the gate.</summary>
    public static float ArrivalDistance(float finishDistance, TrainCarriages carriages) =>
        finishDistance + (CarriagePitch * carriages.Cars.Count + 2.5f) * MetresPerStation;

    /// <summary>Raises the haven under the world's root, with its turrets among the wall guns.</summary>
    public void BuildDestination(SceneObject root, WorldSigns signs, StructureStylizer stylizer, WallGuns guns)
    {
        SceneObject destination = Destination = new SceneObject("Final destination - Haven gate", root);
        Props = new HavenProps(destination);
        BuildHavenResidents(destination, stylizer);
        DestinationSign = new PropPart("Destination sign", 0, 3.7f, 6, 1.45f, ink, HavenSignOrder).AddTo(destination);
        DestinationText = new SceneObject("Haven sign text", destination, new Vector2(0, 3.7f));
        LetterLargeSign(signs, DestinationText, "避难基地", HavenProps.Lettering, HavenSignOrder + 1);
        foreach (float x in (float[])[-5.4f, -10.2f, 5.4f, 10.2f])
            guns.Add(HavenProps.Gun(destination, x));
    }

    /// <summary>The civilians, in pairs along the track.</summary>
    private void BuildHavenResidents(SceneObject haven, StructureStylizer stylizer)
    {
        for (int i = 0; i < HavenResident.Count; i++)
        {
            var resident = new HavenResident(haven, i);
            residents.Add(resident);
            stylizer.StylizeStructureAt(resident.leftArm, ResidentPixelsPerUnit, []);
            stylizer.StylizeStructureAt(resident.rightArm, ResidentPixelsPerUnit, []);
            stylizer.StylizeStructureAt(resident.root, ResidentPixelsPerUnit, ["Civilian shadow", "Cheering arm"]);
        }
    }

    /// <summary>
    /// Stands the gate past the end of the route, stretched to the train, with its lettering upright on the screen.
    /// </summary>
    /// <param name="shown">False on an endless route, which never reaches a haven.</param>
    /// <param name="facing">The camera's rotation.</param>
    public void PlaceHaven(
        IBattlefield route,
        float finishStation,
        bool shown,
        float havenDepth,
        float facing,
        StructureStylizer stylizer
    )
    {
        if (Destination is not { } destination)
            return;
        route.PlaceOnRoute(destination, finishStation + HavenGateLead);
        destination.Active = shown;
        UpdateHavenBoundary(havenDepth, facing, stylizer);
        DestinationText?.Rotation = facing;
        DestinationSign?.Rotation = facing;
    }

    /// <summary>
    /// Stretches the courtyard to a haven this deep and spreads the civilians along it, facing the view. Hidden in
    /// endless mode, where redrawing it for each new carriage would only cost a frame.
    /// </summary>
    public void UpdateHavenBoundary(float havenDepth, float facing, StructureStylizer stylizer)
    {
        if (Props is not { } props || Destination is not { Active: true } destination)
            return;
        foreach (HavenResident resident in residents)
            resident.TakePlace(havenDepth, facing);
        if (NearlyEqual(havenDepth, props.StyledDepth))
            return;
        props.Stretch(havenDepth);
        stylizer.StylizeStructure(destination, LiveParts);
    }
}
