using Grimhaul.Relics;
using Grimhaul.Train;
using Grimhaul.Train.Utility;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Relics.FormationNeighbours;
using static Grimhaul.Relics.RelicFactors;

namespace Grimhaul;

// The relics that reward how the train is put together.
internal sealed partial class GrimhaulPrototype
{
    public SceneObject? FirstAttachedCar => carriages.AttachedAt(0);
    public SceneObject? LastAttachedCar =>
        carriages.AttachedAt(carriages.Order.Count - (carriages.Order.Contains(carriages.Locomotive) ? 2 : 1));

    /// <summary>Only an odd number of carriages has a middle one.</summary>
    public SceneObject? MiddleAttachedCar
    {
        get
        {
            int count = carriages.Order.Count - (carriages.Order.Contains(carriages.Locomotive) ? 1 : 0);
            return count % 2 == 1 ? carriages.AttachedAt(count / 2) : null;
        }
    }

    /// <summary>The work rate of a utility carriage, or a factor on a weapon's fire rate.</summary>
    public float LeadingEfficiency(SceneObject body)
    {
        if (!CarOperational(body))
            return 1;
        bool vanguard = HasRelic(RelicId.VanguardGear) && body == FirstAttachedCar;
        bool hub = HasRelic(RelicId.CentralHub) && body == MiddleAttachedCar;
        return SupportRows.FusionSupportScale(FindWeaponCar(body)) * (vanguard ? 2 : 1) * (hub ? 2 : 1);
    }

    /// <summary>The summed efficiency of the live carriages of one type.</summary>
    internal float SupportEfficiency(CarriageType type, SceneObject? excluded = null)
    {
        float sum = 0;
        foreach (var car in carriages.Cars)
        {
            if (car.type == type && car.body != excluded && CarOperational(car.body))
                sum += LeadingEfficiency(car.body);
        }
        return sum;
    }

    internal float FormationDamage(WeaponCar car)
    {
        float factor = TacticalDamage();
        if (HasRelic(RelicId.UniqueTechnique) && carriages.CountOf(car.type) == 1)
            factor *= 2;
        if (HasRelic(RelicId.CompartmentPower))
            factor *= 1 + 0.3f * carriages.Neighbours(car, IsLiveUtility);
        return factor;
    }

    /// <summary>Wrecked weapons still count towards the categories, but not as the last line of defence.</summary>
    internal float TacticalDamage()
    {
        uint categoryMask = 0;
        int liveWeapons = 0;
        foreach (var car in carriages.Cars)
        {
            if (!IsWeaponCar(car.type))
                continue;
            categoryMask |= 1u << WeaponCategory(car.type);
            if (HasRelic(RelicId.LastLine) && CarOperational(car.body))
                liveWeapons++;
        }
        int categories = BitOperations.PopCount(categoryMask);
        return RelicFactor(run.upgrades, RelicId.FiveColourBadge, 1 + 0.1f * categories)
            * RelicFactor(run.upgrades, RelicId.SpecialistCore, categories == 1 ? 1.6f : 1)
            * RelicFactor(run.upgrades, RelicId.LastLine, liveWeapons == 1 ? 2 : 1)
            * RelicFactor(run.upgrades, RelicId.LongTrainFireControl, 1 + 0.05f * Min(carriages.Cars.Count, 10));
    }

    internal float FormationFireRate(WeaponCar car)
    {
        float factor = LeadingEfficiency(car.body) * TacticalFireRate(car);
        if (HasRelic(RelicId.PairedCars) && carriages.Neighbours(car, IsLiveTwin) > 0)
            factor *= 1.5f;
        if (
            HasRelic(RelicId.PainForFire)
            && GetCarState(car.body) is { wrecked: false } own
            && own.health < own.maxHealth / 2
        )
            factor *= 2;
        return factor;
    }

    /// <summary>A factor on the damage that a utility carriage takes.</summary>
    internal float EscortDamageFactor(SceneObject body)
    {
        if (!HasRelic(RelicId.EscortProtocol) && !HasRelic(RelicId.IsolatedArmour))
            return 1;
        if (!CarOperational(body) || FindWeaponCar(body) is not { } car || IsWeaponCar(car.type))
            return 1;
        bool escorted = HasRelic(RelicId.EscortProtocol) && carriages.Neighbours(car, IsLiveWeapon) == 2;
        bool isolated = HasRelic(RelicId.IsolatedArmour) && carriages.Neighbours(car, IsWeapon) == 0;
        return escorted || isolated ? 0.5f : 1;
    }

    private float TacticalFireRate(WeaponCar car)
    {
        float factor = LineupFireRate(car);
        if (HasRelic(RelicId.SteadyFeed) && Cruising)
            factor *= 1.3f;
        if (HasRelic(RelicId.AlternatingBelt) && carriages.Neighbours(car, IsLiveWeaponOfAnotherCategory) > 0)
            factor *= 1.25f;
        return factor;
    }

    private float LineupFireRate(WeaponCar car)
    {
        float factor = 1;
        if (HasRelic(RelicId.FlawlessReload) && GetCarState(car.body) is { wrecked: false, noHitTime: >= 5 })
            factor *= 1.35f;
        if (HasRelic(RelicId.BackupPower) && carriages.Neighbours(car, IsWreckedUtility) > 0)
            factor *= 1.4f;
        return factor;
    }
}
