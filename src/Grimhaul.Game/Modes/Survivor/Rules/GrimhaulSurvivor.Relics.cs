/*
 * Holds the ranks of the relics taken in this run and turns them into rewards, repairs and weapon
 * factors. Chests and odd levels add to pendingRelicRewards, which OfferWhatIsDue spends one at a
 * time by rolling three cards. Choosing raises the rank in relicRanks, and FinishRelicChoice goes
 * back to Combat and asks for the next reward. The damage, rate and range scales are worked out
 * anew from these ranks whenever a weapon asks, so only hull scales need a refresh when relics or
 * modules change.
 */
using Grimhaul.Combat.Weapons;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Modes.Survivor.Rules.SurvivorRelics;
using static Grimhaul.Relics.Choices.ChoiceRolls;
using static Grimhaul.Relics.RelicId;
using Formulas = Grimhaul.Combat.GrimhaulSharedCombat;

namespace Grimhaul.Modes.Survivor.Rules;

// Chests, the relic cards, and what the relics do.
internal sealed partial class GrimhaulSurvivor
{
    private const int MaxChests = 2;
    private const float ChestOpenRadius = 60;

    private readonly Random rewardRandom;
    private readonly int[] relicRanks = new int[RelicIds.Slots];
    private readonly Queue<Vector2> corpseExplosions = [];
    private int pendingRelicRewards;
    /// <summary>
    /// No chest drops before Elapsed reaches this; every drop moves it on.
    /// </summary>
    private float nextChestDropAt = 12;
    /// <summary>
    /// Counts only kills made while a chest was allowed to drop.
    /// </summary>
    private int killsSinceChest;
    private int nextChestId = 1;
    /// <summary>
    /// Time gathered towards the next NanoRepair pulse, kept between steps.
    /// </summary>
    private float nanoRepairClock;

    public List<Chest> Chests { get; } = [];
    public List<RelicId> RelicChoices { get; } = [];

    /// <summary>Each relic once, in the order they were first taken.</summary>
    public List<RelicId> RelicOrder { get; } = [];
    public int RelicsChosen { get; private set; }

    /// <summary>
    /// What is left of incoming damage. With an effect of 0.1 and a cap of 0.5, rank 3 lets 0.7
    /// through, and from rank 5 on it stays at 0.5.
    /// </summary>
    private float RelicIncomingDamageScale =>
        1 - Min(Definition(BufferArmour).Cap, Definition(BufferArmour).Effect * RelicRank(BufferArmour));

    /// <summary>The corpse blast's reach, by its row's metres.</summary>
    private static float CorpseBlastRadius => Definition(CorpseBlast).Metres * Arena.UnitsPerMetre;

    /// <summary>Standing counts once the tank has stood as long as the parked sight's row waits.</summary>
    private RelicState SightNow => new(isMoving, stationarySeconds >= SurvivorRelics.Definition(ParkedSight).Seconds);

    /// <summary>The range factor of the relics, for a weapon of the category or for every weapon.</summary>
    private float WeaponRangeScale(int category = WeaponCategoryId.None) =>
        ShareRelics.Shared.RangeFactor(relicRanks, SightNow, category);

    public int RelicRank(RelicId id) => relicRanks.Of(id);

    public bool ChooseRelic(int index)
    {
        if (State != Phase.RelicChoice || index < 0 || index >= RelicChoices.Count)
            return false;
        GrantOfferedRelic(RelicChoices[index]);
        FinishRelicChoice();
        return true;
    }

    public bool ChooseAllRelics()
    {
        if (State != Phase.RelicChoice)
            return false;
        // GrantOfferedRelic must leave RelicChoices alone, since List.ForEach throws if its list
        // changes on the way.
        RelicChoices.ForEach(GrantOfferedRelic);
        FinishRelicChoice();
        return true;
    }

    public bool RefreshRelicChoices()
    {
        if (State != Phase.RelicChoice)
            return false;
        // Costs no reward, because the pending one was spent when the choice opened.
        RollCurrentRelics();
        return true;
    }

    public void GrantOfferedRelic(RelicId id)
    {
        if (!CanTake(id))
            return;
        // Of returns a reference, so this raises the stored rank. The comparison sees the old
        // value, which is 0 only for the first copy.
        if (relicRanks.Of(id)++ == 0)
            RelicOrder.Add(id);
        RelicsChosen++;
        RefreshRelicModuleHealth();
        // Only repairs with an amount and no period act here, once per copy taken; periodic ones
        // belong to UpdateRelicRecovery.
        if (SurvivorRelics.Definition(id) is { Raises: RelicStat.Repair, Seconds: 0, Amount: > 0 } repair)
            RepairSurvivingModules(repair.Amount);
    }

    public float WeaponDamageScale(Module module)
    {
        int sameKind = 0;
        int working = 0;
        int categoryBits = 0;
        foreach (Module other in Modules)
        {
            // The module counts itself, so 1 means it is the only one of its kind. Wrecks count
            // here and for the categories, but not among the working modules.
            sameKind += other.Kind == module.Kind ? 1 : 0;
            working += other.Destroyed ? 0 : 1;
            // One bit for each category: 0, 2 and 2 give binary 101, hence two categories. This
            // holds for categories from 0 to 31.
            categoryBits |= 1 << other.Stats.Category;
        }
        int categories = int.PopCount(categoryBits);
        // Needs at least one module, which holds for any module taken from Modules.
        var (front, back) = (Modules[0], Modules[^1]);
        RelicState now = RelicState.Of(isMoving);
        // Factors multiply, so 1.2 and 1.5 make 1.8, and a relic that is missing or does not apply
        // gives 1. MirrorAxle serves just the first and last module, and only if they are two
        // modules of one kind.
        return ShareRelics.Shared.GeneralDamage(relicRanks, now)
            * ShareRelics.Shared.CategoryDamage(module.Stats.Category, relicRanks, now)
            * ShareRelics.Shared.PackDamage(relicRanks, now)
            * Factor(UniqueTechnique, Times(UniqueTechnique), sameKind == 1)
            * Factor(FiveColourBadge, 1 + CappedShare(FiveColourBadge, categories))
            * Factor(SpecialistCore, 1 + SurvivorRelics.Definition(SpecialistCore).Effect, categories == 1)
            * Factor(LastLine, Definition(LastLine).Factor, working == Definition(LastLine).Threshold)
            * Factor(LongTrainFireControl, 1 + CappedShare(LongTrainFireControl, Modules.Count))
            * Factor(
                MirrorAxle,
                Raised(MirrorAxle),
                front != back && front.Kind == back.Kind && (module == front || module == back)
            );
    }

    public float WeaponRateScale(Module module)
    {
        bool besideTwin = false;
        bool besideStranger = false;
        // Looks at working neighbours only, so a wreck beside the module gives neither pairing
        // bonus. Both can hold at once, with different neighbours.
        foreach (Module other in Modules)
            if (!other.Destroyed && other.Touches(module.X, module.Y))
            {
                besideTwin |= other.Kind == module.Kind;
                besideStranger |= other.Stats.Category != module.Stats.Category;
            }
        RelicState now = RelicState.Of(isMoving);
        // Engage divides its waits by this, so 2 halves them. CentralHub needs an odd number of
        // modules: of five it serves index 2, while an even number has no middle. VanguardGear
        // goes by the order of installation, not by place on the grid.
        return ShareRelics.Shared.ClockRate(relicRanks)
            * (1 + ShareRelics.Shared.CategoryFireBonus(module.Stats.Category, relicRanks, now))
            * Factor(VanguardGear, Times(VanguardGear), module == Modules[0])
            * Factor(CentralHub, Times(CentralHub), Modules.Count % 2 == 1 && module == Modules[Modules.Count / 2])
            * Factor(
                PainForFire,
                Definition(PainForFire).Factor,
                module.Health < module.MaxHealth * Definition(PainForFire).Threshold
            )
            * ShareRelics.Shared.MotionFireRate(relicRanks, now)
            * Factor(
                FlawlessReload,
                1 + SurvivorRelics.Definition(FlawlessReload).Effect,
                Elapsed - module.LastHitElapsed >= Definition(FlawlessReload).Seconds
            )
            * Factor(PairedCars, 1 + SurvivorRelics.Definition(PairedCars).Effect, besideTwin)
            * Factor(AlternatingBelt, 1 + SurvivorRelics.Definition(AlternatingBelt).Effect, besideStranger);
    }

    private bool Has(RelicId relic) => relicRanks.Of(relic) > 0;

    private bool CanTake(RelicId relic) => !Has(relic) || !Formulas.UniqueRelic(relic);

    /// <summary>The factor of one more share, by the relic's row.</summary>
    private static float Raised(RelicId relic) => 1 + SurvivorRelics.Definition(relic).Effect;

    /// <summary>What the relic multiplies by, by its row.</summary>
    private static float Times(RelicId relic) => SurvivorRelics.Definition(relic).Factor;

    /// <summary>
    /// Gives 1, which changes nothing in a product, unless the relic is held and applies. Rank
    /// plays no part: a second copy does not raise the factor.
    /// </summary>
    private float Factor(RelicId relic, float factor, bool applies = true) => applies && Has(relic) ? factor : 1;

    /// <summary>The relic's share for each of so many, up to its row's cap.</summary>
    private static float CappedShare(RelicId relic, int times) =>
        Min(Definition(relic).Cap, Definition(relic).Effect * times);

    private void HandleEnemyRelicDeath(Zombie enemy)
    {
        // Queued instead of set off here, because the death may come in the middle of a loop over
        // Enemies. It stands before the chest tests so that their early returns cannot skip it.
        if (Has(CorpseBlast))
            corpseExplosions.Enqueue(enemy.Position);
        if (Chests.Count >= MaxChests || Elapsed < nextChestDropAt)
            return;
        // A chest is certain after a number of kills that grows with RunProgress: 55 at 0, 72 at
        // 0.5 and 90 at 1.
        bool overdue = ++killsSinceChest >= 55 + (int)(35 * RunProgress);
        // The chance shrinks as the run goes on, down to half at a RunProgress of 1.
        if (!overdue && rewardRandom.NextDouble() >= enemy.Stats.ChestChance * (1 - RunProgress / 2))
            return;
        Chests.Add(new Chest(nextChestId++, Arena.Inside(enemy.Position, 24)));
        killsSinceChest = 0;
        // The wait for the next chest grows from 42 to 51 as RunProgress goes from 0 to 1.
        nextChestDropAt = Elapsed + 42 + 9 * RunProgress;
    }

    private void UpdateChests()
    {
        // Opening a chest leaves Combat and so ends the loop. One chest opens at a time, and the
        // shift in the list after its removal does no harm.
        for (int i = 0; i < Chests.Count && State == Phase.Combat; i++)
            if (Vector2.Distance(Chests[i].Position, Player) <= ChestOpenRadius)
                OpenChest(i);
    }

    private void OpenChest(int index)
    {
        Chests.RemoveAt(index);
        pendingRelicRewards++;
        OfferWhatIsDue();
    }

    /// <summary>The relics that stack never run out, so there are always three cards.</summary>
    private void RollCurrentRelics()
    {
        RelicChoices.Clear();
        // Cards already drawn and unique relics already held are left out, so the three differ and
        // each can be taken.
        while (RelicChoices.Count < CardCount)
            RelicChoices.Add(
                RollWeightedRelic(
                    RelicPool.Where(CanTake).Except(RelicChoices),
                    id => Definition(id).rarity,
                    rewardRandom
                )
            );
        State = Phase.RelicChoice;
    }

    private void FinishRelicChoice()
    {
        RelicChoices.Clear();
        // Has to precede OfferWhatIsDue, which acts only in Combat.
        State = Phase.Combat;
        OfferWhatIsDue();
    }

    private void RefreshRelicModuleHealth()
    {
        // Goes over every module, not just the last, so that the former tail returns to a scale of
        // 1 when another is installed behind it.
        foreach (Module module in Modules)
            module.SetHullScale(Factor(TailArmour, Times(TailArmour), module == Modules[^1]));
    }

    private void RepairSurvivingModules(float amount)
    {
        // The tank itself is repaired too, by the same amount as each module and no further than
        // MaxHealth.
        Health = Min(MaxHealth, Health + amount);
        foreach (Module module in Modules)
            module.Repair(amount);
    }

    /// <summary>What the held copies of a relic restore each second.</summary>
    private float PerSecond(RelicId id) => SurvivorRelics.Definition(id).PerSecond * RelicRank(id);

    private void UpdateRelicRecovery(float dt)
    {
        // These three heal smoothly, a share of their rate in each step.
        RepairSurvivingModules(dt * (PerSecond(RepairKit) + PerSecond(LifeBattery) + PerSecond(SelfHealingLines)));
        if (!Has(NanoRepair))
            return;
        RelicDefinition nano = SurvivorRelics.Definition(NanoRepair);
        // Pays one pulse for each full period and keeps the rest: with a period of 5, a clock of
        // 4.9 and a step of 0.2, it repairs once and goes on from 0.1. The period must be above
        // zero or the loop would not end.
        for (nanoRepairClock += dt; nanoRepairClock >= nano.Seconds; nanoRepairClock -= nano.Seconds)
            RepairSurvivingModules(nano.Amount * RelicRank(NanoRepair));
    }

    /// <summary>Those that a blast kills join the queue, so a chain runs through within one step.</summary>
    private void ResolveCorpseExplosions()
    {
        // Handles at most MaxEnemies blasts in one call; any beyond that stay queued for the next.
        // Each centre leaves the queue before its blast, so deaths caused by it can be added
        // safely.
        for (int i = 0; i < MaxEnemies && corpseExplosions.TryDequeue(out Vector2 centre); i++)
        {
            Fx(new(FxKind.CorpseBlast, WeaponKind.Cannon, centre, Vector2.UnitX, CorpseBlastRadius));
            foreach (Zombie enemy in Enemies)
                if (Vector2.Distance(centre, enemy.Position) < CorpseBlastRadius)
                    DamageEnemy(
                        enemy,
                        Definition(CorpseBlast).Amount
                            * ShareRelics.Shared.GeneralDamage(relicRanks, RelicState.Of(isMoving)),
                        enemy.Position - centre
                    );
        }
    }
}
