using Grimhaul.Relics;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Relics.RelicDefences;

namespace Grimhaul;

// The relics that change what the horde may hit and what a wreck still does.
internal sealed partial class GrimhaulPrototype
{
    public bool CarTargetable(SceneObject? body) =>
        GetCarState(body) is { } state
        && (!state.wrecked || IsRelicLure(carriages, run.upgrades, body))
        && !StealthAttackBlocked(state.car);

    /// <summary>Shots and beams under way stop once this is false.</summary>
    public bool WeaponOwnerActive(WeaponCar? car) =>
        car is { body.Exists: true, mount.Exists: true }
        && GetCarState(car.body) is { } state
        && (!state.wrecked || (HasRelic(RelicId.WreckTurret) && IsWeaponCar(car.type)));
}
