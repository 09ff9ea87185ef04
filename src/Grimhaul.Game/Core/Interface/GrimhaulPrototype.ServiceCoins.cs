/*
 * Builds the coin service from the ad objects on first access, then reuses it.
 */
namespace Grimhaul;

partial class GrimhaulPrototype
{
    public ServiceCoins ServiceCoins => field ??= new(ads, adScreens);
}
