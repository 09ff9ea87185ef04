using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using Grimhaul.Train.Bodies;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Route.Track.TrackScale;
using static Grimhaul.Train.Bodies.CarriageArt;

namespace Grimhaul;

// How a carriage joins and leaves the train, and the running gear that every body turns.
internal sealed partial class GrimhaulPrototype
{
    internal readonly Chassis chassis = new();

    internal CarriageBodies CarriageBodies => field ??= new(this, this, carriages, chassis, Fitter, () => liveries);

    public void AttachWeaponCar(CarriageType type)
    {
        fusion.RequestCheck();
        carriageUsage.Mark(type);
        carriages.CountAttached(type);
        SceneObject body = CarriageBodies.BuildTrainCar(
            train,
            TrainAnchor.Y - CarriagePitch * (carriages.Cars.Count + 1),
            type
        );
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
        CrewWork.DismissHarvesters(body);
        Convoy.convoyFormation.Forget(body);
        carriages.Remove(body);
        RelicDefences.UpdateFormationRelics(carriages, run.upgrades);
    }
}
