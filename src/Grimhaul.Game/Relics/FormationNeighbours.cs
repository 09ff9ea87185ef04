using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;

namespace Grimhaul.Relics;

/// <summary>
/// What the formation relics ask of the carriages beside one. Each is a static method, so that the test handed to
/// <see cref="TrainCarriages.Neighbours"/> allocates nothing.
/// </summary>
internal static class FormationNeighbours
{
    public static bool IsLiveUtility(WeaponCar neighbour, CarState state, WeaponCar car) =>
        !IsWeaponCar(neighbour.type) && !state.wrecked;

    public static bool IsWreckedUtility(WeaponCar neighbour, CarState state, WeaponCar car) =>
        !IsWeaponCar(neighbour.type) && state.wrecked;

    public static bool IsLiveTwin(WeaponCar neighbour, CarState state, WeaponCar car) =>
        neighbour.type == car.type && !state.wrecked;

    public static bool IsLiveWeapon(WeaponCar neighbour, CarState state, WeaponCar car) =>
        IsWeaponCar(neighbour.type) && !state.wrecked;

    public static bool IsWeapon(WeaponCar neighbour, CarState state, WeaponCar car) => IsWeaponCar(neighbour.type);

    public static bool IsLiveWeaponOfAnotherCategory(WeaponCar neighbour, CarState state, WeaponCar car) =>
        IsWeaponCar(neighbour.type) && !state.wrecked && WeaponCategory(neighbour.type) != WeaponCategory(car.type);
}
