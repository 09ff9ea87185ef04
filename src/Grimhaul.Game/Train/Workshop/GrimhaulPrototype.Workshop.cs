using Grimhaul.Audio;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Route.Economy;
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

    private WorkshopScreen workshopScreen => field ??= new(this, this, this, ads, WorkshopIcons, this, shops);
    internal RetrofitMotion retrofitMotion => field ??= new(this, this, this, this, WorkshopIcons);

    internal WorkshopIcons WorkshopIcons =>
        field ??= new(this, this, convoy => IconBaker.BakeCarriageIcon(CarriageType.Locomotive, road: convoy));

    int IWorkshopBench.StoredCoins => storedCoins;

    public WeaponCar WorkshopCar(int index) =>
        workshopCards.Card(
            index,
            carriages.Cars,
            carriages.Locomotive,
            GetCarState(carriages.Locomotive)?.retrofitArmor ?? 0
        );

    public bool CanStrengthenCar(WeaponCar car) => CarOperational(car.body) && car.retrofitRank < Retrofits.MaxRank;

    public int WorkshopPrice(WeaponCar car) =>
        shops.SecondShopScaled(
            endlessMode
                ? new EndlessPrices(EndlessKilometres).FixedEndlessWorkshopPrice(car.retrofitRank)
                : Retrofits.ListPrice(selectedLevel, shops.Active, car.retrofitRank),
            this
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
        WeaponCar car = WorkshopCar(index);
        int cost = WorkshopPrice(car);
        if (!CanStrengthenCar(car) || !SpendCoins(cost))
            return false;
        Retrofits.RaiseRetrofitRank(car, GetCarState(car.body)!);
        shops.Retrofitted(car);
        PlaySfx(Sfx.Purchase);
        balanceRecorder.RecordPurchase(
            "upgrade",
            (int)car.type,
            CarModelName(car) + " · 强化等级 " + car.retrofitRank,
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
