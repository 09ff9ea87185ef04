/*
 * Turns the owned research nodes into the numbers a run uses: factors for speed, damage, fire rate
 * and hull, shares for range and shield, and a few unlocks. The public properties combine named
 * single nodes with totals over whole stretches of ids, which the private helpers below gather by
 * branch, ring, parity or kind. Two sorts of total exist: plain counts, and weighted sums in which
 * a node counts 1 or ResearchTechBoost by its stage. Within a bracket bonuses add up, and the
 * brackets then multiply, so moving a term changes the balance.
 */
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Progression.Research.ResearchNode;
using static Grimhaul.Progression.Research.ResearchTree;

namespace Grimhaul.Progression.Research;

/// <summary>
/// What the owned nodes add up to. Nothing is cached, so a purchase or a reset counts from the next query on.
/// </summary>
internal static class ResearchBonuses
{
    /// <summary>
    /// A bonus of 0.05 becomes 0.065 with it. ResearchDescriptions holds such products as finished
    /// text, 6.5% here, so a new value means rewriting those texts.
    /// </summary>
    public const float ResearchTechBoost = 1.3f;
    /// <summary>
    /// Even and Odd are added to a branch's first id to give the start of a walk in steps of two,
    /// so they must stay 0 and 1.
    /// </summary>
    private const int Even = 0;
    private const int Odd = 1;

    /// <summary>Where the inner support and relic branches turn from blueprints to bonuses.</summary>
    private const int SecondHalf = BranchLength / 2;

    /// <summary>
    /// Sorts the nodes of the hull branches into groups that don't overlap. The values are only
    /// compared, so their order is free.
    /// </summary>
    private enum HullKind
    {
        WholeTrain,
        StationRepair,
        Locomotive,
    }

    /// <summary>
    /// The value is the offset of the kind's first node from StageCombatResearchStart, so the order
    /// must follow the node ids. The stageCombatEffects texts are listed in the same order.
    /// </summary>
    private enum StageCombat
    {
        Hull,
        Damage,
        FireRate,
    }

    /// <summary>
    /// The value picks a block of FinalCombatRanks consecutive ids, so the order must follow the
    /// node ids. The finalCombatEffects texts are listed in the same order.
    /// </summary>
    private enum FinalCombat
    {
        Damage,
        FireRate,
        Hull,
        Shield,
    }

    /// <summary>Most bonuses count for more after the first stage.</summary>
    public static float ResearchWeight(int id) => researchStageById[id] > 0 ? ResearchTechBoost : 1;

    extension(ResearchSave save)
    {
        /// <summary>The share that research adds to weapon range.</summary>
        public float RangeBonus =>
            0.05f * save.ResearchParityCount(ResearchBranch.Drive, Odd)
            + 0.07f * save.OuterResearchCount(ResearchBranch.Drive, Odd);

        // Shares add up and carry no stage weight. Both named nodes and three even inner Drive
        // nodes give 1 + 0.1 + 0.06 = 1.16.
        public float ResearchSpeed =>
            1
            + save.IfOwned(SeventhSpeedResearchId, 0.05f)
            + save.IfOwned(ThirdSpeedResearchId, 0.05f)
            + 0.02f * save.ResearchParityCount(ResearchBranch.Drive, Even)
            + 0.03f * save.OuterResearchCount(ResearchBranch.Drive, Even);

        public float ResearchDamage
        {
            get
            {
                // These shares add to each other and to GlobalDamageResearchId in one bracket. The
                // inner Resonance branch counts only from SecondHalf on, the outer one in full.
                float rings =
                    0.04f * save.WeightedParity(ResearchBranch.Weapons, Even)
                    + 0.03f * save.WeightedCount(ResearchBranch.Resonance, SecondHalf)
                    + 0.06f * save.WeightedOuter(ResearchBranch.Weapons, Even)
                    + 0.04f * save.WeightedOuter(ResearchBranch.Resonance);
                // Each bracket multiplies the rest. ThirteenthDamageResearchId at the boosted
                // weight alone gives 1.195, and three final ranks beside it raise that to 1.195 *
                // 1.195, about 1.43.
                return (1 + save.StageCombatBonus(StageCombat.Damage))
                    * (1 + save.BoostedNode(GlobalDamageResearchId, 0.05f) + rings)
                    * (1 + save.BoostedNode(ThirteenthDamageResearchId, 0.15f))
                    * (1 + save.FinalCombatBonus(FinalCombat.Damage, 0.05f));
            }
        }

        // The two rings share a bracket. A boosted inner node adds 0.03 * 1.3 = 0.039, an outer
        // one 0.065.
        public float ResearchFireRate =>
            (1 + save.StageCombatBonus(StageCombat.FireRate))
            * (
                1
                + 0.03f * save.WeightedParity(ResearchBranch.Weapons, Odd)
                + 0.05f * save.WeightedOuter(ResearchBranch.Weapons, Odd)
            )
            * (1 + save.FinalCombatBonus(FinalCombat.FireRate, 0.04f));

        // Any one of the three nodes is enough; the later ones don't need the first.
        public bool WrecksExplode =>
            save.nodes[CarExplosionResearchId]
            || save.nodes[SeventhExplosionResearchId]
            || save.nodes[ThirteenthExplosionResearchId];

        // The highest owned node decides, and nothing adds up. Without any of them this is still
        // 3, so whether a wreck explodes has to be asked of WrecksExplode.
        public float WreckExplosionRadius =>
            save.nodes[ThirteenthExplosionResearchId] ? 6
            : save.nodes[SeventhExplosionResearchId] ? 4
            : 3;

        // Tested in the same order as the radius, so both values come from the same node.
        public float WreckExplosionDamage =>
            save.nodes[ThirteenthExplosionResearchId] ? 540
            : save.nodes[SeventhExplosionResearchId] ? 270
            : 180;

        // The two nodes multiply: together they give 1.25 * 1.25 = 1.5625, not 1.5.
        public float ResearchObstacleEfficiency =>
            (1 + save.IfOwned(ObstacleEfficiencyResearchId, 0.25f)) * (1 + save.IfOwned(SeventhClearResearchId, 0.25f));

        /// <summary>The hull that every carriage regains on entering a building.</summary>
        public int BuildingRepair =>
            4
            * (
                save.HullResearchCount(false, HullKind.StationRepair)
                + save.HullResearchCount(true, HullKind.StationRepair)
            );

        public bool StationReorderUnlocked => save.nodes[StationReorderResearchId];

        public bool StationUnloadUnlocked => save.nodes[StationUnloadResearchId];

        /// <summary>Three carriages of a type and grade fuse into one of the next grade.</summary>
        public bool FusionUnlocked => save.Owns(FusionResearchId);

        /// <summary>A carriage choice may be passed up.</summary>
        public bool CarSkipUnlocked => save.nodes[CarSkipResearchId];

        /// <summary>The factor on the hull of a carriage type, or of the locomotive for a negative one.</summary>
        public float ResearchHull(CarriageType type)
        {
            // ReinforcedChassis counts twice: 0.07 here, and 0.05 as a whole-train node of the
            // inner hull branch. That makes the 12% its description states.
            float plating =
                1
                + save.BoostedNode(SixthHullResearchId, 0.1f)
                + save.BoostedNode(FifthHullResearchId, 0.15f)
                + save.BoostedNode(ThirdHullResearchId, 0.1f)
                + save.IfOwned(ReinforcedChassis, 0.07f)
                + 0.05f * save.WeightedHull(false, HullKind.WholeTrain)
                + 0.07f * save.WeightedHull(true, HullKind.WholeTrain);
            // The locomotive must be split off first, or its negative type would be put to
            // IsWeaponCar. Weapon carriages get neither addition.
            if (type < 0)
                plating +=
                    save.IfOwned(ResearchNode.Core, 0.15625f)
                    + 0.1f * save.WeightedHull(false, HullKind.Locomotive)
                    + 0.14f * save.WeightedHull(true, HullKind.Locomotive);
            else if (!IsWeaponCar(type))
                plating +=
                    0.1f * save.WeightedCount(ResearchBranch.Support, SecondHalf)
                    + 0.12f * save.WeightedOuter(ResearchBranch.Support);
            // The plating is one sum, so its parts don't compound with each other, only with the
            // three factors around it.
            return (1 + save.StageCombatBonus(StageCombat.Hull))
                * plating
                * (1 + save.BoostedNode(ThirteenthHullResearchId, 0.2f))
                * (1 + save.FinalCombatBonus(FinalCombat.Hull, 0.05f));
        }

        // Here all the shares add. With both named nodes boosted, 0.26 + 0.195 = 0.455, so a
        // carriage of 100 hull starts with a shield of 45.5. Without any of the nodes it is 0.
        public float InitialCarShield(float maxHealth) =>
            maxHealth
            * (
                save.BoostedNode(AcquisitionShieldResearchId, 0.2f)
                + save.BoostedNode(ThirteenthShieldResearchId, 0.15f)
                + save.FinalCombatBonus(FinalCombat.Shield, 0.05f)
            );

        /// <summary>The bonus times the node's weight when it is owned, else 0.</summary>
        public float BoostedNode(int id, float bonus) => save.nodes[id] ? bonus * ResearchWeight(id) : 0;

        // Unlike BoostedNode it ignores ResearchWeight, so a bonus of 0.05 stays 5% whatever stage
        // the node belongs to.
        private float IfOwned(int id, float bonus) => save.Owns(id) ? bonus : 0;

        private int ResearchParityCount(int branch, int parity) => save.CountEveryOther(branch * BranchLength + parity);

        private int OuterResearchCount(int branch, int parity) =>
            save.CountEveryOther(OuterRingStart + branch * BranchLength + parity);

        // Counts owned nodes in steps of two from the given id to the end of its branch, without
        // weights.
        private int CountEveryOther(int first)
        {
            int count = 0;
            for (int id = first; id <= EndOfBranch(first); id += 2)
                count += save.nodes[id] ? 1 : 0;
            return count;
        }

        // The position is where counting starts, so SecondHalf leaves out the blueprint nodes
        // before it.
        private float WeightedCount(int branch, int position) => save.WeighBranch(branch * BranchLength + position, 1);

        private float WeightedParity(int branch, int parity) => save.WeighBranch(branch * BranchLength + parity, 2);

        private float WeightedOuter(int branch) => save.WeighBranch(OuterRingStart + branch * BranchLength, 1);

        private float WeightedOuter(int branch, int parity) =>
            save.WeighBranch(OuterRingStart + branch * BranchLength + parity, 2);

        // The end is worked out from the starting id, so a walk can begin anywhere in a branch of
        // either ring and doesn't run into the next.
        private float WeighBranch(int first, int step) => save.Weigh(first, EndOfBranch(first), step);

        // Passing a bonus of 1 makes each owned node add its bare weight. One first-stage node and
        // two later ones give 1 + 1.3 + 1.3 = 3.6, which the caller multiplies by its share. The
        // last id is included.
        private float Weigh(int first, int last, int step)
        {
            float sum = 0;
            for (int id = first; id <= last; id += step)
                sum += save.BoostedNode(id, 1);
            return sum;
        }

        // The hull branch has index 0, so each ring's first id is also its first hull node. The
        // count is unweighted, which keeps BuildingRepair a whole number: one repair node in each
        // ring gives 8.
        private int HullResearchCount(bool outer, HullKind kind)
        {
            int count = 0;
            int first = outer ? OuterRingStart : 0;
            for (int id = first; id <= EndOfBranch(first); id++)
                count += save.nodes[id] && HullKindOf(id) == kind ? 1 : 0;
            return count;
        }

        // Walks the same ids as HullResearchCount, but adds weights, for the shares in
        // ResearchHull.
        private float WeightedHull(bool outer, HullKind kind)
        {
            float sum = 0;
            int first = outer ? OuterRingStart : 0;
            for (int id = first; id <= EndOfBranch(first); id++)
                sum += HullKindOf(id) == kind ? save.BoostedNode(id, 1) : 0;
            return sum;
        }

        // The kinds alternate through the id range, so stepping by StageCombatKinds stays on one
        // of them.
        private float StageCombatBonus(StageCombat kind) =>
            StageCombatBase(kind)
            * save.Weigh(StageCombatResearchStart + (int)kind, StageCombatResearchEnd, StageCombatKinds);

        // The boost is applied outright, without looking up the node's stage. Three ranks at 0.05
        // give 0.05 * 1.3 * 3 = 0.195.
        private float FinalCombatBonus(FinalCombat group, float bonus) =>
            bonus * ResearchTechBoost * save.FinalCombatResearchCount(group);

        // A group's ranks lie side by side, unlike the alternating stage nodes. Hull, with value
        // 2, starts two blocks after FinalCombatResearchStart.
        private int FinalCombatResearchCount(FinalCombat group)
        {
            int first = FinalCombatResearchStart + (int)group * FinalCombatRanks;
            return save.CountOwned(first, first + FinalCombatRanks - 1);
        }
    }

    /// <summary>
    /// Taking the position off an id gives the branch's first id, and from there the last one, in
    /// either ring.
    /// </summary>
    private static int EndOfBranch(int id) => id - PositionOf(id) + BranchLength - 1;

    /// <summary>
    /// With the boost these are the 2.6% and 3.9% of the descriptions.
    /// </summary>
    private static float StageCombatBase(StageCombat kind) => kind == StageCombat.FireRate ? 0.02f : 0.03f;

    /// <summary>
    /// Meant for hull branch ids only: an id that neither test claims counts as whole-train,
    /// whatever its branch.
    /// </summary>
    private static HullKind HullKindOf(int id) =>
        IsStationRepairResearch(id) ? HullKind.StationRepair
        : IsLocomotiveHullResearch(id) ? HullKind.Locomotive
        : HullKind.WholeTrain;
}
