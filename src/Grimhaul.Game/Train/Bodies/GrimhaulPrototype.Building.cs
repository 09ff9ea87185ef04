using Grimhaul.Modes.PhaseTwo.Art;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using Grimhaul.Train.Bodies;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Combat.Weapons.WeaponLabels;
using static Grimhaul.Route.Track.TrackScale;
using static Grimhaul.Train.Bodies.CarriageArt;

namespace Grimhaul;

// Building bodies, and how a carriage joins and leaves the train.
internal sealed partial class GrimhaulPrototype
{
    internal readonly Chassis chassis = new();

    /// <summary>Under <see cref="train"/> the body joins the train; under any other parent it is only a picture.</summary>
    /// <param name="road">A picture of the convoy's road vehicle.</param>
    public SceneObject BuildCar(SceneObject parent, float y, CarriageType type, bool road = false)
    {
        string name = type switch
        {
            < 0 => "Locomotive",
            CarriageType.Unclaimed => "Unclaimed carriage",
            _ => wagonNames.Of(type),
        };
        var body = new SceneObject(name, parent) { LocalPosition = new(0, y) };
        bool joins = parent == train;
        bool onRails = !road && !(phase2Mode && joins && type >= 0);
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
                Fitter.ApplyCarriageSkin(body, type, liveries.cars.Selected);
        }
        else if (type >= 0)
        {
            VehicleArt.BuildPhase2ConvoyVehicleChassis(body, type);
            AddWeaponTierTrim(body, type, accent);
        }
        if (joins)
            CarStates.EnterTrain(carriages, research, body, armor.SpriteRenderer!, type, root);
        return body;
    }

    public void AttachWeaponCar(CarriageType type)
    {
        fusion.RequestCheck();
        carriageUsage.Mark(type);
        carriages.CountAttached(type);
        SceneObject body = BuildCar(train, TrainAnchor.Y - CarriagePitch * (carriages.Cars.Count + 1), type);
        if (IsWeaponCar(type))
        {
            carriages.Equip(
                new WeaponCar
                {
                    body = body,
                    mount = BuildWeaponCarVisual(body, type),
                    type = type,
                }
            );
            RelicDefences.UpdateFormationRelics(carriages, run.upgrades);
        }
        else
            UtilityCars.AttachFunctionalCar(body, type);
        talks.QueueCarriageLoadConversation();
        talks.QueueAuxiliaryEngineConversation(type);
    }

    /// <summary>
    /// Takes a carriage off the train for good: fused, unloaded, surrendered, converted, recycled or destroyed on the
    /// road. Its crew and its drone hand in their loads first, and the horde chooses its targets again. The caller
    /// re-places the train when it has made all its changes.
    /// </summary>
    public void RemoveCarriage(SceneObject body)
    {
        DismissHarvesters(body);
        Convoy.convoyFormation.Forget(body);
        carriages.Remove(body);
        RelicDefences.UpdateFormationRelics(carriages, run.upgrades);
    }
}
