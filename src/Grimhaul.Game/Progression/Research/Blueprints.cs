/*
 * Decides, from the owned research nodes and two stored mini-game results, whether a carriage or
 * relic is open to a run and whether a basic or intermediate weapon comes as a Mark II. Carriages
 * enter at CarBlueprintUnlocked, which hands weapons on to WeaponBlueprintUnlocked. Relics enter
 * at RelicBlueprintUnlocked, which leans on that same weapon check, so a newly opened weapon can
 * open relics too. Nothing is kept between calls. Bans play no part in these answers;
 * AvailableCarBlueprints filters them out afterwards.
 */
using Grimhaul.Combat.Weapons;
using Grimhaul.Relics;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Progression.Research.ResearchNode;
using static Grimhaul.Progression.Research.ResearchTree;
using static Grimhaul.Relics.RelicCatalog;
using static Grimhaul.Relics.RelicPacks;

namespace Grimhaul.Progression.Research;

/// <summary>Which carriages and relics a run may offer, and how often a weapon comes as a Mark II.</summary>
internal static class Blueprints
{
    /// <summary>
    /// A stored value above 0 opens the PrismCannon without its research node. The string addresses
    /// what is already stored, so changing it would lose that unlock.
    /// </summary>
    public const string SurvivorClearKey = "Grimhaul.MiniGame.Survivor8.Clear.v1";
    /// <summary>
    /// TowerDefenseRewardUnlocked accepts a value above 0 here in place of the AdvancedWeapons
    /// node.
    /// </summary>
    public const string StormArrayKey = "Grimhaul.MiniGame.TowerDefense4.StormArray.v1";
    /// <summary>
    /// One flat chance, whereas the basic one is a sum that reaches 0.55. ResearchDescriptions
    /// words it as 20%, so change both together.
    /// </summary>
    private const float IntermediateMarkIIChance = 0.2f;

    /// <summary>What <c>PowerRelicUnlocked</c> waits for, in the player's words.</summary>
    public static string PowerRelicUnlockHint(RelicId relic) =>
        relic switch
        {
            RelicId.RearJet or RelicId.EmberTundra => "解锁喷火器或制冰机后，加入遗物选择与商店",
            RelicId.IceBurst => "同时解锁喷火器和制冰机后，加入遗物选择与商店",
            RelicId.BoomerangBarrage => "解锁任意子弹类武器后，加入遗物选择与商店",
            RelicId.LightningMark => "解锁任意能量类武器后，加入遗物选择与商店",
            RelicId.SawStorm => "解锁圆锯、回旋锯刃或卫星锯阵后，加入遗物选择与商店",
            RelicId.ClusterShells => "解锁火箭、迫击炮、追踪导弹或集束轰炸后，加入遗物选择与商店",
            _ => "强力遗物 · 旅程中随机出现",
        };

    extension(ResearchSave save)
    {
        public bool TowerDefenseRewardUnlocked =>
            save.nodes[AdvancedWeapons] || StoredSettings.GetInt(StormArrayKey) > 0;

        /// <summary>The thunderstorm array may be dealt or shelved, but is taken only once the tower defence grants it.</summary>
        public bool CarriageWithheld(CarriageType type) =>
            type == CarriageType.ThunderstormArray && !save.TowerDefenseRewardUnlocked;

        /// <summary>The chance for a basic weapon.</summary>
        public float OfferedMarkIIChance =>
            (save.nodes[LuckyMarkIIResearchId] ? 0.25f : 0)
            + (save.nodes[ThirteenthLuckyResearchId] ? 0.15f : 0)
            + (save.nodes[FinalBasicLuckyResearchId] ? 0.15f : 0);

        /// <param name="sample">A uniform draw in 0..1.</param>
        public bool RollOfferedMarkII(CarriageType type, float sample) =>
            IsWeaponCar(type)
            && GetWeaponTier(type) switch
            {
                WeaponTier.Basic => sample < save.OfferedMarkIIChance,
                WeaponTier.Intermediate => save.nodes[FinalIntermediateLuckyResearchId]
                    && sample < IntermediateMarkIIChance,
                _ => false,
            };

        // The range test comes first, so the negative type that stands for the locomotive gives
        // false and never reaches the node array.
        public bool CarBlueprintUnlocked(CarriageType type) =>
            (int)type is >= 0 and < CarriageTypes.Count
            && (IsWeaponCar(type) ? save.WeaponBlueprintUnlocked(type) : save.nodes[CarBlueprintNode(type)]);

        // The order of the arms is the rule. The PrismCannon and the ThunderstormArray stand above
        // the tier gate because a stored mini-game result may open them while AdvancedWeapons is
        // unowned. An advanced weapon that reaches the gate needs both that node and its own. A
        // negative node number gives false.
        public bool WeaponBlueprintUnlocked(CarriageType type) =>
            type switch
            {
                _ when CarBlueprintNode(type) == CarriageRow.StartingKit && IsWeaponCar(type) => true,
                CarriageType.PrismCannon => save.nodes[PrismCannonResearchId]
                    || StoredSettings.GetInt(SurvivorClearKey) > 0,
                CarriageType.ThunderstormArray => save.TowerDefenseRewardUnlocked,
                _ when GetWeaponTier(type) == WeaponTier.Advanced && !save.nodes[AdvancedWeapons] => false,
                _ => WeaponBlueprintNode(type) is >= 0 and int node && save.nodes[node],
            };

        public bool RelicBlueprintUnlocked(RelicId relic)
        {
            // Pack relics are settled here, by their pack's node and the weapons they need, so the
            // range and blueprint tests below don't bind them.
            if (RelicPackNode(relic) is >= 0 and int pack)
                return save.nodes[pack] && save.PowerRelicUnlocked(relic);
            if ((int)relic is < RelicIds.First or > RelicIds.Last)
                return false;
            // NoBlueprint has to be ruled out before the lookup, since it is a marker and not a
            // node's index.
            int node = Relic(relic).Blueprint;
            if (node != RelicDefinition.NoBlueprint && !save.nodes[node])
                return false;
            // A relic with a negative category needs no weapon. The others stay closed until an
            // unlocked weapon can use them.
            return RelicCategory(relic) < 0 || save.HasWeaponFor(relic);
        }

        /// <summary>Some power relics are useless without certain weapons. True for every other relic.</summary>
        public bool PowerRelicUnlocked(RelicId relic) =>
            relic switch
            {
                RelicId.RearJet or RelicId.EmberTundra => save.AnyUnlocked(
                    CarriageType.Flamethrower,
                    CarriageType.IceMaker
                ),
                RelicId.IceBurst => save.AnyUnlocked(CarriageType.Flamethrower)
                    && save.AnyUnlocked(CarriageType.IceMaker),
                RelicId.BoomerangBarrage => save.AnyWeaponCategoryUnlocked(WeaponCategory(CarriageType.MachineGun)),
                RelicId.LightningMark => save.AnyWeaponCategoryUnlocked(WeaponCategory(CarriageType.Arc)),
                RelicId.SawStorm => save.AnyUnlocked(
                    CarriageType.Saw,
                    CarriageType.BoomerangSaw,
                    CarriageType.OrbitingSaws
                ),
                RelicId.ClusterShells => save.AnyUnlocked(
                    CarriageType.Rocket,
                    CarriageType.Mortar,
                    CarriageType.HomingMissile,
                    CarriageType.ClusterBomb
                ),
                _ => true,
            };

        // Any weapon of the category will do: LightningMark passes once a weapon sharing Arc's
        // category is unlocked, even if Arc itself is not.
        public bool AnyWeaponCategoryUnlocked(int category)
        {
            for (CarriageType type = 0; (int)type < CarriageTypes.Count; type++)
                if (IsWeaponCar(type) && WeaponCategory(type) == category && save.WeaponBlueprintUnlocked(type))
                    return true;
            return false;
        }

        // RelicAppliesToWeapon alone picks the types that count. A banned weapon still counts,
        // because only its blueprint is asked for.
        private bool HasWeaponFor(RelicId relic)
        {
            for (CarriageType type = 0; (int)type < CarriageTypes.Count; type++)
                if (RelicAppliesToWeapon(relic, type) && save.WeaponBlueprintUnlocked(type))
                    return true;
            return false;
        }

        // One unlocked weapon is enough, and an empty list gives false. IceBurst needs both of its
        // weapons, so it calls this twice with one type each.
        private bool AnyUnlocked(params ReadOnlySpan<CarriageType> weapons)
        {
            foreach (CarriageType type in weapons)
                if (save.WeaponBlueprintUnlocked(type))
                    return true;
            return false;
        }
    }
}
