namespace Grimhaul;

partial class GrimhaulPrototype
{
    internal ServiceCoins ServiceCoins => field ??= new(ads, adScreens);
}
