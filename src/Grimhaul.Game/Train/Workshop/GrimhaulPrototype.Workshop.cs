/*
 * Wires the workshop's objects into the game, which passes itself for several of the interfaces
 * they ask for. Screen, motion and icons are made on first use and then kept, so the screen and
 * the motion share one set of icons.
 */
using Grimhaul.Train;
using Grimhaul.Train.Workshop;
using Grimhaul.Train.Workshop.Art;
using Grimhaul.Train.Workshop.Screens;

namespace Grimhaul;

// The roadside workshop, which retrofits one carriage by one rank.
internal sealed partial class GrimhaulPrototype
{
    internal readonly WorkshopCards workshopCards = new();

    internal WorkshopScreen workshopScreen =>
        field ??= new(
            this,
            this,
            this,
            this,
            CarriageNames,
            ads,
            WorkshopIcons,
            carriages,
            workshopCards,
            ServiceCoins,
            shops,
            shopCounter,
            retrofitMotion,
            balanceRecorder
        );
    internal RetrofitMotion retrofitMotion => field ??= new(this, this, this, this, WorkshopIcons);

    /// <summary>
    /// The baking waits inside the lambda until an icon is wanted.
    /// </summary>
    internal WorkshopIcons WorkshopIcons =>
        field ??= new(this, this, missionCards, convoy =>
            Icons.IconBaker.BakeCarriageIcon(CarriageType.Locomotive, road: convoy)
        );
}
