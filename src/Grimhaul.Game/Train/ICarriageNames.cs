namespace Grimhaul.Train;

/// <summary>What a screen calls a carriage of the train: its name on the rails or the road, with its grade.</summary>
internal interface ICarriageNames
{
    string CarModelName(WeaponCar car);
}
