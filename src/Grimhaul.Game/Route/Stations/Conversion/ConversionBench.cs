/*
 * Swaps one carriage for a new one of another's type, once per station. The screen asks
 * CanConvertCar about each pair, and ConvertCar asks again before it touches the train. The new
 * carriage takes over the old one's place and upgrades before the old one is given up. Completing
 * leaves the screen open on the result until LeaveConversionStation closes it and sets the train
 * off.
 */
using Grimhaul.Audio;
using Grimhaul.Modes.PhaseTwo.Art;
using Grimhaul.Train;
using Grimhaul.Train.Fusion;
using Grimhaul.Train.Workshop.Screens;
using static Grimhaul.Train.Workshop.RetrofitArt;

namespace Grimhaul.Route.Stations;

/// <summary>The conversion station's work: which pair may be converted, rebuilding the one as the other's type, and leaving.</summary>
internal sealed class ConversionBench(
    IStationStop stop,
    IBattlefield battle,
    IScreenFlow flow,
    ConvoyLook convoyLook,
    ConversionStation conversion,
    TrainCarriages carriages,
    RetrofitMotion retrofitMotion
) : ICarriageConversion
{
    /// <summary>
    /// CanSurrenderCar goes first because it also rejects a source outside the list, such as -1 for
    /// none chosen. A carriage paired with itself fails on the equal types.
    /// </summary>
    public bool CanConvertCar(int source, int template) =>
        CarSurrender.CanSurrenderCar(carriages, source)
        && template >= 0
        && template < carriages.Cars.Count
        && carriages.Cars[source].type != carriages.Cars[template].type
        && battle.CarOperational(carriages.Cars[source].body)
        && battle.CarOperational(carriages.Cars[template].body);

    public bool ConvertCar(int source, int template)
    {
        if (!conversion.Open || conversion.Used || !CanConvertCar(source, template))
            return false;
        WeaponCar old = carriages.Cars[source];
        stop.AttachWeaponCar(carriages.Cars[template].type);
        // Relies on the attached carriage being last in the list.
        WeaponCar converted = carriages.Cars[^1];

        // Just ahead of the old carriage, whose place it has once that is gone.
        carriages.PutInPlaceOf(converted, old);
        // Must precede giving up the old carriage, whose state is read here.
        CarryOverUpgrades(old, converted);
        stop.GiveUpCarriage(old);

        conversion.Complete($"{convoyLook.Names.Of(old.type)} → {convoyLook.Names.Of(converted.type)}");
        retrofitMotion.Start(converted, old.type);
        flow.PlaySfx(Sfx.Purchase);
        return true;
    }

    private void CarryOverUpgrades(WeaponCar old, WeaponCar converted)
    {
        converted.retrofitRank = old.retrofitRank;
        converted.recyclingStacks = old.recyclingStacks;
        if (old.markIII)
            FusionGrades.PromoteCarToMarkIII(converted, battle.GetCarState(converted.body));
        else if (old.markII)
            FusionGrades.PromoteCarToMarkII(converted, battle.GetCarState(converted.body));

        CarState before = battle.GetCarState(old.body)!,
            after = battle.GetCarState(converted.body)!;
        // Keeps the share, not the points: 60 of 120 becomes 100 of 200. Follows the promotion, so
        // the maximum is the promoted carriage's.
        after.health = before.health / before.maxHealth * after.maxHealth;
        after.retrofitArmor = before.retrofitArmor;
        if (converted.retrofitRank > 0)
            BuildRetrofitVisual(converted);
    }

    public void LeaveConversionStation()
    {
        conversion.Leave();
        stop.SetOff();
    }
}
