using Grimhaul.Combat;
using Grimhaul.Combat.Weapons;
using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Relics.RelicCatalog;
using static Grimhaul.Relics.RelicFactors;

namespace Grimhaul;

// The relics as factors on damage, fire rate, range and income. Nothing is cached, so a new relic works at once.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>What the relics mean by "while moving".</summary>
    internal bool Cruising => run.currentSpeed > 0.01f && CarOperational(carriages.Locomotive);

    /// <summary>How many carriages the train is short of the travel-light relic's length, up to its cap.</summary>
    public int LightLoadLevel
    {
        get
        {
            RelicDefinition light = Relic(RelicId.TravelLight);
            return HasRelic(RelicId.TravelLight)
                ? Clamp((int)light.Threshold - carriages.Cars.Count, 0, (int)light.Cap)
                : 0;
        }
    }

    public bool HasRelic(RelicId id) => run.upgrades.Of(id) > 0;

    /// <summary>The formation relics' factor on a carriage's work; their rules are in FormationRelics.</summary>
    public float LeadingEfficiency(SceneObject body) =>
        FormationRelics.LeadingEfficiency(carriages, run.upgrades, body);

    /// <summary>Everything that scales a weapon type's damage, whichever carriage carries it.</summary>
    public float CategoryDamageScale(CarriageType type)
    {
        if (!IsWeaponCar(type))
            return 1;
        RelicState now = RelicState.Of(Cruising);
        float fireControl = ShareRelics.Campaign.PackDamage(run.upgrades, now);
        return DamageScale
            * ShareRelics.Campaign.CategoryDamage(WeaponCategory(type), run.upgrades, now)
            * fireControl
            * RelicRuleDamage(run.upgrades, RuleRelics.powerRelics.BerserkDamageScale, LightLoadLevel);
    }

    /// <summary>Divides the cooldown that a shot sets.</summary>
    public float CategoryFireRate(CarriageType type)
    {
        if (!IsWeaponCar(type))
            return 1;
        float bonus = ShareRelics.Campaign.CategoryFireBonus(
            WeaponCategory(type),
            run.upgrades,
            RelicState.Of(Cruising)
        );
        return (1 + bonus) * skills.FireRate;
    }

    /// <summary>The seconds of cooldown that the carriage works off in one second.</summary>
    public float WeaponCooldownRate(WeaponCar car) =>
        ShareRelics.Campaign.ClockRate(run.upgrades)
        * CarFireRateMod(car)
        * research.ResearchFireRate
        * (
            1
            + CarriageTable.Of(CarriageType.RapidFire).Effect
                * FormationRelics.SupportEfficiency(carriages, run.upgrades, CarriageType.RapidFire)
        );
}
