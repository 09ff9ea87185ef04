using Grimhaul.Modes.PhaseTwo.Art;
using Grimhaul.Train.Liveries;
using static Grimhaul.Combat.Weapons.WeaponLabels;
using static Grimhaul.Train.Bodies.CarriageArt;

namespace Grimhaul.Train.Bodies;

/// <summary>
/// Builds carriages' bodies: the pictures that icons, previews and the title show, and the bodies that join the run's
/// train. The liveries worn are asked for only when a body is painted, since taking the wardrobe out moves old saved
/// claims forward.
/// </summary>
/// <param name="wardrobe">The wardrobe, built on first asking.</param>
internal sealed class CarriageBodies(
    IBattlefield battle,
    ITrainRun run,
    TrainCarriages carriages,
    Chassis chassis,
    LiveryFitter fitter,
    Func<LiveryWardrobe> wardrobe
) : ILiveriedCars
{
    public SceneObject BuildCar(SceneObject parent, float y, CarriageType type, bool road = false) =>
        Build(parent, y, type, road, joins: false);

    /// <summary>A body that joins the train under its root, with a fresh state.</summary>
    /// <remarks>
    /// A carriage on the rails wears the carriage livery; in the convoy's mode it joins as a road vehicle. The
    /// locomotive's livery is put on by its builder, after its visual.
    /// </remarks>
    public SceneObject BuildTrainCar(SceneObject train, float y, CarriageType type) =>
        Build(train, y, type, road: false, joins: true);

    public void WearLocomotiveLivery(SceneObject body) => fitter.ApplyLocomotiveSkin(body, wardrobe().loco.Selected);

    public void WearCarriageLivery(SceneObject body, CarriageType type) =>
        fitter.ApplyCarriageSkin(body, type, wardrobe().cars.Selected);

    private SceneObject Build(SceneObject parent, float y, CarriageType type, bool road, bool joins)
    {
        string name = type switch
        {
            < 0 => "Locomotive",
            CarriageType.Unclaimed => "Unclaimed carriage",
            _ => wagonNames.Of(type),
        };
        var body = new SceneObject(name, parent) { LocalPosition = new(0, y) };
        bool onRails = !road && !(battle.phase2Mode && joins && type >= 0);
        var (shell, accent) = CarriagePaint(type);
        Shape("Shadow", new(0.18f, -0.16f), new(2.5f, 2.3f), new(0.02f, 0.04f, 0.08f, 0.6f), 0, round: true, body);
        if (onRails)
            chassis.BuildCarChassis(body);
        BodyPart(body, "Hull rim", 0, 0, 2.12f, 2.12f, ink, 2);
        SceneObject armor = BodyPart(body, "Armor", 0, 0, 1.92f, 1.92f, shell, 3);
        if (onRails)
        {
            AddRailwayRoof(body, type);
            if (joins && type >= 0)
                WearCarriageLivery(body, type);
        }
        else if (type >= 0)
        {
            VehicleArt.BuildPhase2ConvoyVehicleChassis(body, type);
            AddWeaponTierTrim(body, type, accent);
        }
        if (joins)
            CarStates.EnterTrain(carriages, run.Research, body, armor.SpriteRenderer!, type, battle.root);
        return body;
    }
}
