using Grimhaul.Audio;
using Grimhaul.Route;
using Grimhaul.Train;

namespace Grimhaul.Relics.Choices;

/// <summary>
/// What the train's choice asks of the run: the run it deals for, and the writes a pick makes into it (a carriage
/// attached, a placement, the route's pickups laid again). Relics are granted through the run's relic collection.
/// </summary>
internal interface IChoiceRun
{
    /// <summary>The run being played. A new run replaces it, so never keep a copy.</summary>
    RunState State { get; }

    Stage Stage { get; }

    /// <summary>The carriage pickup waiting on the route is a rack of side weapons.</summary>
    bool NextWagonIsSideWeapon { get; }

    void PlaySfx(Sfx cue);

    void AttachOfferedCar(CarriageType type, bool markII);

    void OpenPhase2Placement(CarriageType type, bool markII, bool fromShop);

    void OpenSideWeaponPickup(bool fromFork);

    void UpdateRouteTransforms();

    void PlaceRelicPickup();
}
