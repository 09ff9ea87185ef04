using Grimhaul.Combat;
using Grimhaul.Combat.Weapons;
using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using Grimhaul.Train.Fusion;

namespace Grimhaul;

// Research as the run sees it. The rules are in ResearchBonuses, Blueprints and CarBans.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>The range factor of research and of the relics that raise every weapon's.</summary>
    public float ResearchRange =>
        ShareRelics.Campaign.RangeFactor(
            run.upgrades,
            RelicState.Of(Cruising),
            WeaponCategoryId.None,
            research.RangeBonus
        );

    public bool CarBanned(CarriageType type) => !rangeActive && research.BanHolds(type);

    /// <summary>The carriage types that may be offered, ascending, in a new list.</summary>
    public List<CarriageType> AvailableCarBlueprints() =>
        [
            .. Enumerable
                .Range(0, CarriageTypes.Count)
                .Select(type => (CarriageType)type)
                .Where(type => research.CarBlueprintUnlocked(type) && !CarBanned(type)),
        ];

    public void ApplyResearchBuildingRepair()
    {
        if (research.BuildingRepair is > 0 and int amount)
            RestoreCarHealth(amount, true);
    }

    private void GrantStartingAuxiliary()
    {
        if (
            rangeActive
            || !research.nodes[ResearchNode.InitialAuxiliaryResearchId]
            || CarBanned(CarriageType.AuxiliaryEngine)
        )
            return;
        AttachWeaponCar(CarriageType.AuxiliaryEngine);
        UpdateRouteTransforms();
    }

    public void AttachOfferedCar(CarriageType type, bool markII)
    {
        AttachWeaponCar(type);
        if (markII)
            FusionGrades.PromoteCarToMarkII(carriages.Cars[^1], GetCarState(carriages.Cars[^1].body));
    }
}
