using Grimhaul.Audio;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Route.Stations;
using Grimhaul.Train;
using Grimhaul.Train.Fusion;
using static Grimhaul.Train.Workshop.RetrofitArt;

namespace Grimhaul;

// The conversion station rebuilds one carriage, free of charge, as the type of another.
internal sealed partial class GrimhaulPrototype : ICarriageConversion
{
    internal ConversionScreen conversionScreen => field ??= new(this, WorkshopIcons, CarriageNames, conversion, this);

    internal void UpdateConversionStationPosition() =>
        PlaceStation(conversion.Building, conversion.Distance, ConversionStation.SignName);

    internal void TryEnterConversionStation(float previous)
    {
        if (!conversion.Waiting || !TryHaltAt(conversion.Distance, previous))
            return;
        balanceRecorder.Record("enter_conversion", "");
        conversion.Enter();
        ApplyResearchBuildingRepair();
    }

    public bool CanConvertCar(int source, int template) =>
        CanSurrenderCar(source)
        && template >= 0
        && template < carriages.Cars.Count
        && carriages.Cars[source].type != carriages.Cars[template].type
        && CarOperational(carriages.Cars[source].body)
        && CarOperational(carriages.Cars[template].body);

    public bool ConvertCar(int source, int template)
    {
        if (!conversion.Open || conversion.Used || !CanConvertCar(source, template))
            return false;
        WeaponCar old = carriages.Cars[source];
        AttachWeaponCar(carriages.Cars[template].type);
        WeaponCar converted = carriages.Cars[^1];

        // Just ahead of the old carriage, whose place it has once that is gone.
        carriages.PutInPlaceOf(converted, old);
        CarryOverUpgrades(old, converted);
        GiveUpCarriage(old);

        conversion.Complete($"{convoyLook.Names.Of(old.type)} → {convoyLook.Names.Of(converted.type)}");
        retrofitMotion.Start(converted, old.type);
        PlaySfx(Sfx.Purchase);
        return true;
    }

    private void CarryOverUpgrades(WeaponCar old, WeaponCar converted)
    {
        converted.retrofitRank = old.retrofitRank;
        converted.recyclingStacks = old.recyclingStacks;
        if (old.markIII)
            FusionGrades.PromoteCarToMarkIII(converted, GetCarState(converted.body));
        else if (old.markII)
            FusionGrades.PromoteCarToMarkII(converted, GetCarState(converted.body));

        CarState before = GetCarState(old.body)!,
            after = GetCarState(converted.body)!;
        after.health = before.health / before.maxHealth * after.maxHealth;
        after.retrofitArmor = before.retrofitArmor;
        if (converted.retrofitRank > 0)
            BuildRetrofitVisual(converted);
    }

    public void LeaveConversionStation()
    {
        conversion.Leave();
        SetOff();
    }
}
