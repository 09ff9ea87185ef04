/*
 * Runs the economy and the order of a step in a lane-push battle. Scrap comes in with time up to a
 * cap, and Deploy and UpgradeEconomy spend it after testing their conditions, before they touch
 * any state. Tick first ages what is only drawn, then goes on to the rules if the battle is
 * running. Within a step, income and timers come first, then spawning and the units, then the
 * removal of the dead, and the outcome last, so that it judges the damage of the whole step.
 */
using Grimhaul.Relics;
using static Grimhaul.Modes.LanePush.Rules.CarriageStats;
using static Grimhaul.Modes.LanePush.Rules.LaneField;

namespace Grimhaul.Modes.LanePush.Rules;

/// <summary>
/// The rules and state of one lane-push battle, with no drawing, input or sound. A command that is not allowed returns
/// false and changes nothing. This file holds the economy and the order of a step.
/// </summary>
/// <param name="relicRarity">By relic id; ids beyond it are common.</param>
/// <param name="relicUnique">By relic id: whether it can be taken only once.</param>
internal sealed partial class GrimhaulLanePush(int seed, int[] relicRarity, bool[] relicUnique)
{
    public const float PlayerBaseHealth = 1500;
    public const int CampHealthPerLevel = 400;
    public const float ZombieBaseHealth = 14500;
    public const int MaxEconomyLevel = 5;
    public const float BaseHitPulseTime = 0.2f;

    /// <summary>
    /// Indexed by the current level less one: the 120 at index 0 pays for going from level 1 to 2.
    /// It needs MaxEconomyLevel - 1 entries.
    /// </summary>
    private static readonly int[] economyCosts = [120, 220, 340, 500];

    private readonly Random random = new(seed);
    /// <summary>
    /// Seconds left by tier, with the same index as Roster.
    /// </summary>
    private readonly float[] deployCooldowns = new float[Roster.Length];
    private int nextId;

    public enum Phase
    {
        Combat,
        Victory,
        Defeat,
    }

    // Lists, not interfaces, so that the view can walk them without allocating. Only the battle changes them.
    public List<Carriage> Carriages { get; } = [];
    public List<Zombie> Zombies { get; } = [];
    public List<Turret> Turrets { get; } = [];
    public List<Chest> Chests { get; } = [];
    public List<Shot> Shots { get; } = [];
    public List<Burst> Bursts { get; } = [];
    public List<HitNumber> Numbers { get; } = [];

    public Phase State { get; private set; }
    public float Elapsed { get; private set; }
    public float Scrap { get; internal set; } = 150;
    public int EconomyLevel { get; private set; } = 1;
    public float PlayerBase { get; internal set; } = PlayerBaseHealth;
    public float ZombieBase { get; internal set; } = ZombieBaseHealth;
    public float PlayerBaseHitPulse { get; private set; }
    public float ZombieBaseHitPulse { get; private set; }
    public int Deployed { get; private set; }

    /// <summary>
    /// At level 3 this is 1500 + 400 * 2 = 2300.
    /// </summary>
    public float PlayerBaseMax => PlayerBaseHealth + CampHealthPerLevel * (EconomyLevel - 1);
    public int Income => IncomeAt(EconomyLevel);
    /// <summary>
    /// The cap has to stay at or above the next camp price, or the upgrade could not be saved for.
    /// At level 4 it is 900 against a price of 500.
    /// </summary>
    public int ScrapCap => 300 + 150 * EconomyLevel;

    /// <summary>The price of the next camp level; -1 at the top.</summary>
    public int EconomyCost => EconomyLevel < MaxEconomyLevel ? economyCosts[EconomyLevel - 1] : -1;
    public bool CanAffordEconomy => EconomyCost >= 0 && Scrap >= EconomyCost;
    public int CompletionSeconds => RoundToInt(Elapsed);

    /// <summary>
    /// A relic choice stops commands and rules while State stays at Combat, so test this and not
    /// State alone.
    /// </summary>
    private bool Running => State == Phase.Combat && !ChoosingRelic;

    public static int IncomeAt(int level) => 9 + 5 * level;

    /// <summary>
    /// Level 1 has no turret and level 5 has four, one for each spot in LaneField.
    /// </summary>
    public static int TurretsAt(int level) => Max(0, level - 1);

    public float DeployCooldown(int tier) => IsTier(tier) ? deployCooldowns[tier] : 0;

    /// <summary>
    /// The tier test comes first because it guards both array lookups.
    /// </summary>
    public bool CanAfford(int tier) => IsTier(tier) && Scrap >= Roster[tier].Cost && deployCooldowns[tier] <= 0;

    public bool CanDeploy(int tier, int lane) => Running && IsLane(lane) && CanAfford(tier) && SpawnZoneClear(lane);

    public bool Deploy(int tier, int lane)
    {
        if (!CanDeploy(tier, lane))
            return false;
        CarriageStats stats = Roster[tier];
        Scrap -= stats.Cost;
        deployCooldowns[tier] = stats.Cooldown;
        Deployed++;
        var carriage = new Carriage
        {
            Id = nextId++,
            Tier = tier,
            Lane = lane,
            X = DeployX,
            Cooldown = 0.3f,
        };
        // FillHealth sets health, maximum and trail together, so the relic changes the maximum too
        // and the bar starts full.
        carriage.FillHealth(
            Has(RelicId.GlassCannon) ? stats.Health * LanePushRelicTexts.Of(RelicId.GlassCannon).Effect : stats.Health
        );
        Carriages.Add(carriage);
        return true;
    }

    public bool UpgradeEconomy()
    {
        if (!Running || !CanAffordEconomy)
            return false;
        Scrap -= EconomyCost;
        EconomyLevel++;
        // The level must rise first, because PlayerBaseMax reads it. A camp at 1000 of 1500 goes
        // to 1400 of 1900, so the damage already taken remains.
        PlayerBase = Min(PlayerBaseMax, PlayerBase + CampHealthPerLevel);
        // The count of turrets is also the index of the next free spot.
        while (Turrets.Count < TurretsAt(EconomyLevel))
            Turrets.Add(new Turret(TurretSpot(Turrets.Count)));
        return true;
    }

    public void Tick(float dt)
    {
        if (dt <= 0)
            return;
        // Comes before the Running test so that traces still fade during a relic choice and after
        // the end.
        AgeFeedback(dt);
        if (!Running)
            return;
        Elapsed += dt;
        EarnScrap(Income * dt);
        RunDownTimers(dt);
        SpawnZombies(dt);
        UpdateCarriages(dt);
        UpdateTurrets(dt);
        UpdateZombies(dt);
        UpdateBlasts(dt);
        RemoveDeadZombies();
        RemoveWrecks();
        DecideOutcome();
    }

    private bool SpawnZoneClear(int lane)
    {
        foreach (Carriage carriage in Carriages)
            if (carriage.Lane == lane && carriage.X < DeployX)
                return false;
        return true;
    }

    /// <summary>
    /// Income above the cap is lost.
    /// </summary>
    private void EarnScrap(float amount) => Scrap = Min(ScrapCap, Scrap + amount);

    private void AgeFeedback(float dt)
    {
        Trace.AgeAll(Shots, dt);
        Trace.AgeAll(Bursts, dt);
        Trace.AgeAll(Numbers, dt);
        foreach (Chest chest in Chests)
            chest.Age += dt;
        foreach (Turret turret in Turrets)
            turret.Recoil = Max(0, turret.Recoil - 6 * dt);
        foreach (Carriage carriage in Carriages)
            carriage.AgeFeedback(dt);
        foreach (Zombie zombie in Zombies)
            zombie.AgeFeedback(dt);
    }

    private void RunDownTimers(float dt)
    {
        for (int tier = 0; tier < deployCooldowns.Length; tier++)
            deployCooldowns[tier] = Max(0, deployCooldowns[tier] - dt);
        for (int lane = 0; lane < LaneCount; lane++)
            laneWarnings[lane] = Max(0, laneWarnings[lane] - dt);
        // These run down only while the battle runs, unlike the feedback in AgeFeedback.
        PlayerBaseHitPulse = Max(0, PlayerBaseHitPulse - dt);
        ZombieBaseHitPulse = Max(0, ZombieBaseHitPulse - dt);
    }

    private void RemoveWrecks()
    {
        // Walks backwards, so that RemoveAt shifts only entries already visited.
        for (int i = Carriages.Count - 1; i >= 0; i--)
        {
            if (Carriages[i].Living)
                continue;
            Bursts.Add(new Burst(Carriages[i].Centre, ZombieKind.Brute, Wreck: true, Leader: false));
            Carriages.RemoveAt(i);
        }
    }

    /// <summary>A step that brings down both camp and nest is a victory.</summary>
    private void DecideOutcome()
    {
        // The nest is tested first, which settles a double fall. The loser's health is set to 0 so
        // that no negative value is left to show.
        if (ZombieBase <= 0)
            (ZombieBase, State) = (0, Phase.Victory);
        else if (PlayerBase <= 0)
            (PlayerBase, State) = (0, Phase.Defeat);
    }
}
