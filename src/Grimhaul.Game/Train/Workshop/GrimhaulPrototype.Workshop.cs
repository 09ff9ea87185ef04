using Grimhaul.Audio;
using Grimhaul.Relics;
using Grimhaul.Route.Stations;
using Grimhaul.Train;
using Grimhaul.Train.Workshop;
using Grimhaul.Train.Workshop.Art;
using Grimhaul.Train.Workshop.Screens;

namespace Grimhaul;

// The roadside workshop, which retrofits one carriage by one rank.
internal sealed partial class GrimhaulPrototype : IWorkshopBench
{
    internal readonly WorkshopCards workshopCards = new();

    private WorkshopScreen workshopScreen =>
        field ??= new(this, this, this, CarriageNames, ads, WorkshopIcons, carriages, workshopCards, this, shops);
    internal RetrofitMotion retrofitMotion => field ??= new(this, this, this, this, WorkshopIcons);

    internal WorkshopIcons WorkshopIcons =>
        field ??= new(this, this, missionCards, convoy =>
            IconBaker.BakeCarriageIcon(CarriageType.Locomotive, road: convoy)
        );

    public bool UpgradeWorkshopCar(int index)
    {
        if (
            !RoadsideShops.IsWorkshop(selectedLevel, shops.Active)
            || shops.WorkshopUsed(shops.Active)
            || index < 0
            || index > carriages.Cars.Count
        )
            return false;
        WeaponCar car = workshopCards.WorkshopCar(index, carriages);
        int cost = Retrofits.WorkshopPrice(this, shops.Active, car);
        if (!Retrofits.CanStrengthenCar(this, car) || !SpendCoins(cost))
            return false;
        Retrofits.RaiseRetrofitRank(car, GetCarState(car.body)!);
        shops.Retrofitted(car);
        PlaySfx(Sfx.Purchase);
        balanceRecorder.RecordPurchase(
            "upgrade",
            (int)car.type,
            CarriageNames.CarModelName(car) + " · 强化等级 " + car.retrofitRank,
            cost
        );
        balanceRecorder.RecordShopOffers("强化后");
        retrofitMotion.Start(car, car.type);
        return true;
    }

    internal void UpdateWorkshopMotion()
    {
        retrofitMotion.Advance(UnscaledStep);
        // The result card is covered until the motion ends, and makes its entrance then.
        workshopScreen.RestartResultCard();
    }
}
