using Grimhaul.Audio;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Route.Stations;
using Grimhaul.Train;
using static Grimhaul.Train.Workshop.RetrofitArt;

namespace Grimhaul;

// The conversion station rebuilds one carriage, free of charge, as the type of another.
internal sealed partial class GrimhaulPrototype
{
    private ConversionScreen conversionScreen => field ??= new(this);

    internal void UpdateConversionStationPosition() =>
        PlaceStation(conversion.Building, conversionDistance, "Conversion sign");

    internal void TryEnterConversionStation(float previous)
    {
        if (!conversion.Waiting || !TryHaltAt(conversionDistance, previous))
            return;
        RecordBalance("enter_conversion", "");
        conversion.Enter();
        ApplyResearchBuildingRepair();
    }

    internal bool CanConvertCar(int source, int template) =>
        CanSurrenderCar(source)
        && template >= 0
        && template < weaponCars.Count
        && weaponCars[source].type != weaponCars[template].type
        && IsCarIntact(weaponCars[source])
        && IsCarIntact(weaponCars[template]);

    internal bool ConvertCar(int source, int template)
    {
        if (!conversionOpen || conversionUsed || !CanConvertCar(source, template))
            return false;
        WeaponCar old = weaponCars[source];
        AttachWeaponCar(weaponCars[template].type);
        WeaponCar converted = weaponCars[^1];

        // Just ahead of the old carriage, whose place it has once that is gone.
        carriages.PutInPlaceOf(converted, old);
        CarryOverUpgrades(old, converted);
        GiveUpCarriage(old);

        conversion.Complete($"{vehicleNames.Of(old.type)} → {vehicleNames.Of(converted.type)}");
        StartWorkshopMotion(converted, old.type);
        PlaySfx(Sfx.Purchase);
        return true;
    }

    private void CarryOverUpgrades(WeaponCar old, WeaponCar converted)
    {
        converted.retrofitRank = old.retrofitRank;
        converted.recyclingStacks = old.recyclingStacks;
        if (old.markIII)
            PromoteCarToMarkIII(converted);
        else if (old.markII)
            PromoteCarToMarkII(converted);

        CarState before = GetCarState(old.body)!,
            after = GetCarState(converted.body)!;
        after.health = before.health / before.maxHealth * after.maxHealth;
        after.retrofitArmor = before.retrofitArmor;
        if (converted.retrofitRank > 0)
            BuildRetrofitVisual(converted);
    }

    /// <summary>Passing through without converting spends the station too.</summary>
    internal void LeaveConversionStation()
    {
        conversion.Leave();
        SetOff();
    }

    internal void DrawConversionStation() => conversionScreen.Draw();
}
