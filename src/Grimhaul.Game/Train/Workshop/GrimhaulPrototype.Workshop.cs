using Grimhaul.Audio;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Route.Stations;
using Grimhaul.Train;
using Grimhaul.Train.Workshop;
using Grimhaul.Train.Workshop.Art;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Train.Workshop.RetrofitArt;

namespace Grimhaul;

// The roadside workshop, which retrofits one carriage by one rank.
internal sealed partial class GrimhaulPrototype
{
    internal readonly WorkshopCards workshopCards = new();

    private WorkshopScreen workshopScreen => field ??= new(this);
    internal RetrofitMotion retrofitMotion => field ??= new(this, this, this, this, WorkshopIcons);

    internal WorkshopIcons WorkshopIcons =>
        field ??= new(this, this, convoy => IconBaker.BakeCarriageIcon(CarriageType.Locomotive, road: convoy));

    /// <summary>Card 0 is the locomotive, and the carriages follow.</summary>
    internal WeaponCar WorkshopCar(int index) =>
        workshopCards.Card(
            index,
            carriages.Cars,
            carriages.Locomotive,
            GetCarState(carriages.Locomotive)?.retrofitArmor ?? 0
        );

    internal bool CanStrengthenCar(WeaponCar car) => CarOperational(car.body) && car.retrofitRank < Retrofits.MaxRank;

    internal int WorkshopListPrice(WeaponCar car) =>
        endlessMode
            ? EndlessPriceList.FixedEndlessWorkshopPrice(car.retrofitRank)
            : Retrofits.ListPrice(selectedLevel, shops.Active, car.retrofitRank);

    internal int WorkshopPrice(WeaponCar car) => SecondShopScaled(WorkshopListPrice(car));

    internal bool UpgradeWorkshopCar(int index)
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
        RaiseRetrofitRank(car);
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

    private void RaiseRetrofitRank(WeaponCar car)
    {
        CarState state = GetCarState(car.body)!;
        state.retrofitArmor = ++car.retrofitRank;
        Retrofits.BoostHull(state, car.type, car.retrofitRank);
        car.functionalActivationPending |= !IsWeaponCar(car.type);
        BuildRetrofitVisual(car);
    }
}
