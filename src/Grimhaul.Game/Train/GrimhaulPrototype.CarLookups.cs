using Grimhaul.Combat;
using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;

namespace Grimhaul;

// Questions about the train's carriages, each carriage's own modifiers, and the run its topics read. Nothing here
// changes state.
internal sealed partial class GrimhaulPrototype : ITrainRun
{
    RunState ITrainRun.Run => run;

    ResearchSave ITrainRun.Research => research;

    internal CarriageNames CarriageNames => field ??= new(this, convoyLook);

    public bool CarOperational(SceneObject? body) => GetCarState(body) is { wrecked: false };

    /// <summary>Null for the locomotive, which has no equipment record.</summary>
    public WeaponCar? FindWeaponCar(SceneObject? body) => carriages.CarOf(body);

    /// <summary>Its reach: research's and the relics' for every weapon and for its kind.</summary>
    public float CarWeaponRange(WeaponCar car) =>
        WeaponRange(car.type)
        * ShareRelics.Campaign.RangeFactor(
            run.upgrades,
            RelicState.Of(Cruising),
            WeaponCategory(car.type),
            research.RangeBonus
        )
        * GrimhaulSharedCombat.ModelRange(car.MarkLevel);

    public float CarDamageMod(WeaponCar car) =>
        GrimhaulSharedCombat.ModelDamage(car.MarkLevel)
        * (1 + research.BoostedNode(ResearchNode.SeventhDamageResearchId, 0.1f))
        * (car.markII ? 1 + research.BoostedNode(ResearchNode.MarkIIDamageResearchId, 0.2f) : 1)
        * (1 + 0.25f * car.retrofitRank)
        * FormationRelics.FormationDamage(carriages, run.upgrades, car)
        * car.RecyclingScale
        * car.shotScale
        * car.VeteranDamage
        * RuleRelics.powerRelics.PowerRelicCarDamage(car);

    internal float CarFireRateMod(WeaponCar car) =>
        GrimhaulSharedCombat.ModelFireRate(car.MarkLevel)
        * (1 + 0.15f * car.retrofitRank)
        * FormationRelics.FormationFireRate(carriages, run.upgrades, car, Cruising)
        * car.RecyclingScale
        * RelicFactors.BloodGearRate(run.upgrades, RuleRelics.combatRelics.bloodGearKills)
        * RuleRelics.powerRelics.PowerRelicCarFireRate(car)
        * Convoy.turbo.FireRateFactor;
}
