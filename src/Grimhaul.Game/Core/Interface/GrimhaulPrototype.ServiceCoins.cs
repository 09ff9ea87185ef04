namespace Grimhaul;

partial class GrimhaulPrototype
{
    internal ServiceCoins ServiceCoins => field ??= new(this, adScreens);
}
