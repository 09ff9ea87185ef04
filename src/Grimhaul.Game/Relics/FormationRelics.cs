using Grimhaul.Train;
using Grimhaul.Train.Utility;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Relics.FormationNeighbours;
using static Grimhaul.Relics.RelicFactors;

namespace Grimhaul.Relics;

/// <summary>
/// The relics that reward how the train is put together, read from the train and the ranks the run holds.
/// </summary>
/// <remarks>Asked for every shot and every hit on the train, so nothing is cached and nothing allocates.</remarks>
internal static class FormationRelics
{
    /// <summary>The work rate of a utility carriage, or a factor on a weapon's fire rate.</summary>
    public static float LeadingEfficiency(TrainCarriages carriages, int[] held, SceneObject body)
    {
        if (!Operational(carriages, body))
            return 1;
        bool vanguard = Holds(held, RelicId.VanguardGear) && body == carriages.FirstAttachedCar;
        bool hub = Holds(held, RelicId.CentralHub) && body == carriages.MiddleAttachedCar;
        return SupportRows.FusionSupportScale(carriages.CarOf(body))
            * (vanguard ? Times(RelicId.VanguardGear) : 1)
            * (hub ? Times(RelicId.CentralHub) : 1);
    }

    /// <summary>The summed efficiency of the live carriages of one type.</summary>
    public static float SupportEfficiency(
        TrainCarriages carriages,
        int[] held,
        CarriageType type,
        SceneObject? excluded = null
    )
    {
        float sum = 0;
        foreach (var car in carriages.Cars)
        {
            if (car.type == type && car.body != excluded && Operational(carriages, car.body))
                sum += LeadingEfficiency(carriages, held, car.body);
        }
        return sum;
    }

    public static float FormationDamage(TrainCarriages carriages, int[] held, WeaponCar car)
    {
        float factor = TacticalDamage(carriages, held);
        if (Holds(held, RelicId.UniqueTechnique) && carriages.CountOf(car.type) == 1)
            factor *= Times(RelicId.UniqueTechnique);
        if (Holds(held, RelicId.CompartmentPower))
            factor *= 1 + Share(RelicId.CompartmentPower) * carriages.Neighbours(car, IsLiveUtility);
        return factor;
    }

    /// <summary>Wrecked weapons still count towards the categories, but not as the last line of defence.</summary>
    public static float TacticalDamage(TrainCarriages carriages, int[] held)
    {
        uint categoryMask = 0;
        int liveWeapons = 0;
        foreach (var car in carriages.Cars)
        {
            if (!IsWeaponCar(car.type))
                continue;
            categoryMask |= 1u << WeaponCategory(car.type);
            if (Holds(held, RelicId.LastLine) && Operational(carriages, car.body))
                liveWeapons++;
        }
        int categories = BitOperations.PopCount(categoryMask);
        RelicDefinition lastLine = RelicCatalog.Relic(RelicId.LastLine);
        return RelicFactor(held, RelicId.FiveColourBadge, 1 + CappedShare(RelicId.FiveColourBadge, categories))
            * RelicFactor(held, RelicId.SpecialistCore, categories == 1 ? 1 + Share(RelicId.SpecialistCore) : 1)
            * RelicFactor(held, RelicId.LastLine, liveWeapons == lastLine.Threshold ? lastLine.Factor : 1)
            * RelicFactor(
                held,
                RelicId.LongTrainFireControl,
                1 + CappedShare(RelicId.LongTrainFireControl, carriages.Cars.Count)
            );
    }

    /// <param name="cruising">The train is moving with its locomotive whole, as the relics mean it.</param>
    public static float FormationFireRate(TrainCarriages carriages, int[] held, WeaponCar car, bool cruising)
    {
        float factor = LeadingEfficiency(carriages, held, car.body) * TacticalFireRate(carriages, held, car, cruising);
        if (Holds(held, RelicId.PairedCars) && carriages.Neighbours(car, IsLiveTwin) > 0)
            factor *= 1 + Share(RelicId.PairedCars);
        RelicDefinition painForFire = RelicCatalog.Relic(RelicId.PainForFire);
        if (
            Holds(held, RelicId.PainForFire)
            && carriages.StateOf(car.body) is { wrecked: false } own
            && own.health < own.maxHealth * painForFire.Threshold
        )
            factor *= painForFire.Factor;
        return factor;
    }

    /// <summary>A factor on the damage that a utility carriage takes.</summary>
    public static float EscortDamageFactor(TrainCarriages carriages, int[] held, SceneObject body)
    {
        if (!Holds(held, RelicId.EscortProtocol) && !Holds(held, RelicId.IsolatedArmour))
            return 1;
        if (!Operational(carriages, body) || carriages.CarOf(body) is not { } car || IsWeaponCar(car.type))
            return 1;
        bool escorted = Holds(held, RelicId.EscortProtocol) && carriages.Neighbours(car, IsLiveWeapon) == 2;
        bool isolated = Holds(held, RelicId.IsolatedArmour) && carriages.Neighbours(car, IsWeapon) == 0;
        return escorted ? 1 - Share(RelicId.EscortProtocol)
            : isolated ? 1 - Share(RelicId.IsolatedArmour)
            : 1;
    }

    private static float TacticalFireRate(TrainCarriages carriages, int[] held, WeaponCar car, bool cruising)
    {
        float factor = LineupFireRate(carriages, held, car);
        factor *= ShareRelics.Campaign.MotionFireRate(held, RelicState.Of(cruising));
        if (Holds(held, RelicId.AlternatingBelt) && carriages.Neighbours(car, IsLiveWeaponOfAnotherCategory) > 0)
            factor *= 1 + Share(RelicId.AlternatingBelt);
        return factor;
    }

    private static float LineupFireRate(TrainCarriages carriages, int[] held, WeaponCar car)
    {
        float factor = 1;
        if (
            Holds(held, RelicId.FlawlessReload)
            && carriages.StateOf(car.body) is { wrecked: false } own
            && own.noHitTime >= RelicCatalog.Relic(RelicId.FlawlessReload).Seconds
        )
            factor *= 1 + Share(RelicId.FlawlessReload);
        if (Holds(held, RelicId.BackupPower) && carriages.Neighbours(car, IsWreckedUtility) > 0)
            factor *= 1 + Share(RelicId.BackupPower);
        return factor;
    }

    private static bool Holds(int[] held, RelicId id) => held.Of(id) > 0;

    /// <summary>What the relic adds, by its row, where its formation holds.</summary>
    private static float Share(RelicId id) => RelicCatalog.Relic(id).Effect;

    /// <summary>What the relic multiplies by, by its row, where its formation holds.</summary>
    private static float Times(RelicId id) => RelicCatalog.Relic(id).Factor;

    /// <summary>The relic's share for each of so many, up to its row's cap.</summary>
    private static float CappedShare(RelicId id, int times) =>
        Min(RelicCatalog.Relic(id).Cap, RelicCatalog.Relic(id).Effect * times);

    private static bool Operational(TrainCarriages carriages, SceneObject? body) =>
        carriages.StateOf(body) is { wrecked: false };
}
