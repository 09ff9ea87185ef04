using Grimhaul.Modes.PhaseTwo.Art;

namespace Grimhaul.Train;

/// <summary>
/// What the run calls a carriage: the name its type goes by on the rails or the road, the lead's for the locomotive,
/// and its grade.
/// </summary>
internal sealed class CarriageNames(IBattlefield battle, ConvoyLook look) : ICarriageNames
{
    public string CarModelName(WeaponCar car)
    {
        string name =
            car.type >= 0 ? look.Names.Of(car.type)
            : battle.phase2Mode ? "领航战车"
            : "主车头";
        return car.MarkLevel switch
        {
            3 => name + " · 三型",
            2 => name + " · 二型",
            _ => name,
        };
    }
}
