/*
 * Advances one run up to its result. Tick cuts frame time into bounded steps; each moves the tank
 * first, then handles pickups, enemies, projectiles, weapons and spawning, which share the same
 * lists and State. State decides what a tick does: Combat runs those steps, Clearing spreads a
 * killing wave, and in the other phases nothing advances. Once Elapsed reaches SurvivalSeconds the
 * wave starts, and Victory follows a short hold after it is fully spread and no enemy is left.
 */
using System.Runtime.InteropServices;

namespace Grimhaul.Modes.Survivor.Rules;

/// <summary>
/// The rules of the survivor minigame: a tank holds out for three minutes, growing a weapon with each level. Nothing
/// here draws; the view reads the lists and replays <see cref="FxEvents"/>.
/// </summary>
internal sealed partial class GrimhaulSurvivor
{
    public const int MaxHealth = 100;
    public const float SurvivalSeconds = 180;
    public const float PlayerBodyRadius = 30;
    public const float RemainsLifetime = 20;

    private const float LongestStep = 0.25f;
    private const float PlayerRadius = 18;
    private const float PlayerSpeed = 165;
    private const float HullTurnSpeed = 600;
    private const float ModuleSpacing = 32;
    private const float GemPickupRadius = 54;
    private const float GemPullRadius = 175;
    private const float GemPullSpeed = 330;
    private const int MaxFxEvents = 512;
    private const float ClearWaveSpeed = 1100;
    private const float ClearResultDelay = 1.1f;

    private readonly Random random;
    private Vector2 hullRight = Vector2.UnitX;
    private bool isMoving;
    private float stationarySeconds;
    private float invulnerability;
    private float clearMaxRadius;
    private float clearHold;

    public GrimhaulSurvivor(int seed)
    {
        random = new Random(seed);
        // A second generator keeps reward draws from shifting the sequence of the first, while
        // both still repeat for the same seed.
        rewardRandom = new Random(seed ^ 0x5A17C3);
        Arena = new Arena(seed);
        // Cell (1, 0) is directly right of the tank, which itself holds (0, 0).
        Install(WeaponKind.MachineGun, 1, 0);
    }

    public Arena Arena { get; }
    public Phase State { get; private set; }
    public Vector2 Player { get; set; } = Arena.Centre;

    /// <summary>In degrees: 0 faces up and 90 right.</summary>
    public float HullAngle { get; private set; }
    public float Health { get; set; } = MaxHealth;
    public float HurtFlash { get; private set; }
    public float Elapsed { get; set; }
    public float ClearRadius { get; private set; }
    public List<Gem> Gems { get; } = [];
    public List<DamagePopup> DamagePopups { get; } = [];
    public List<Remains> Corpses { get; } = [];

    /// <summary>What has happened since the view last emptied the list.</summary>
    public List<FxEvent> FxEvents { get; } = [];

    public bool IsClearing => State == Phase.Clearing;
    public bool Finished => State is Phase.Victory or Phase.Defeat;
    public bool Choosing => State is Phase.UpgradeChoice or Phase.Attachment or Phase.RelicChoice;
    public float MovementSpeed =>
        PlayerSpeed
        * (
            1 + SurvivorRelics.Definition(SurvivorRelics.CruiseBooster).Effect * RelicRank(SurvivorRelics.CruiseBooster)
        );

    private float RunProgress => Elapsed / SurvivalSeconds;

    /// <summary>
    /// Grid X runs along the hull's right side and Y along its perpendicular, so modules swing
    /// round as the hull turns. At angle 0, cell (1, 0) lies 32 units to the right of Player.
    /// </summary>
    public Vector2 ModuleWorldPosition(Module module) =>
        Player + ModuleSpacing * (module.X * hullRight + module.Y * hullRight.Perpendicular());

    /// <summary>The world stands still while the player chooses.</summary>
    /// <param name="movement">Its length, up to 1, is the throttle.</param>
    public void Tick(float dt, Vector2 movement)
    {
        if (!float.IsFinite(dt) || dt <= 0)
            return;
        if (IsClearing)
            StepClearing(dt);
        // A dt of 0.6 runs as 0.25, 0.25 and 0.1. If a step leaves Combat, the remaining time is
        // dropped rather than carried over.
        for (; dt > 0 && State == Phase.Combat; dt -= LongestStep)
            StepCombat(Min(dt, LongestStep), movement);
    }

    private void StepCombat(float dt, Vector2 movement)
    {
        Drive(dt, movement);
        Elapsed = Min(SurvivalSeconds, Elapsed + dt);
        invulnerability = Max(0, invulnerability - dt);
        HurtFlash = Max(0, HurtFlash - dt);
        AgeTraces(dt);
        UpdateGems(dt);
        UpdateChests();
        // Collecting gems or chests can open a choice. The rest of the step is then skipped,
        // though the clock and the tank have already moved.
        if (State != Phase.Combat)
            return;
        foreach (Module module in Modules)
            module.Recover(dt);
        UpdateRelicRecovery(dt);
        UpdateEnemies(dt);
        if (State != Phase.Combat)
            return;
        UpdateWeaponStatuses(dt);
        UpdateProjectiles(dt);
        UpdateWeapons(dt);
        ResolveCorpseExplosions();
        UpdateSpawning(dt);
        if (Elapsed >= SurvivalSeconds)
            BeginClearing();
    }

    private void Drive(float dt, Vector2 movement)
    {
        movement = new Vector2(Finite(movement.X), Finite(movement.Y)).Limited(1);
        Vector2 before = Player;
        // The terrain push can carry the tank over the arena's edge, so the bounds are applied
        // both before and after it.
        Vector2 wanted = Arena.Inside(Player + MovementSpeed * dt * movement, PlayerRadius);
        Player = Arena.Inside(Arena.PushOutOfTerrain(wanted, PlayerBodyRadius), PlayerRadius);
        // Squared, so input shorter than 0.05 leaves the hull facing as it was.
        if (movement.LengthSquared() > 0.0025f)
        {
            HullAngle = AngleDifference(0, ApproachAngle(HullAngle, movement.Angle() + 90, HullTurnSpeed * dt));
            hullRight = Direction(HullAngle);
        }
        // Judged by the distance really covered, so a tank driving against a wall counts as
        // stationary and stationarySeconds keeps growing.
        isMoving = Vector2.DistanceSquared(before, Player) > 0.0001f;
        stationarySeconds = isMoving ? 0 : stationarySeconds + dt;

        static float Finite(float value) => float.IsFinite(value) ? value : 0;
    }

    private void AgeTraces(float dt)
    {
        // These are structs, so they are aged by reference inside the list's own storage; adding
        // or removing entries during the loop would break that. Expired ones go afterwards.
        foreach (ref DamagePopup popup in CollectionsMarshal.AsSpan(DamagePopups))
        {
            popup.Age += dt;
            popup.Position -= new Vector2(0, (popup.Critical ? 34 : 26) * dt);
        }
        foreach (ref Remains corpse in CollectionsMarshal.AsSpan(Corpses))
            corpse.Age += dt;
        DamagePopups.RemoveAll(static popup => popup.Age >= popup.Duration);
        Corpses.RemoveAll(static corpse => corpse.Age >= RemainsLifetime);
    }

    private void UpdateGems(float dt)
    {
        // Runs backwards so that removing a gem does not skip the next one.
        for (int i = Gems.Count - 1; i >= 0; i--)
        {
            Gem gem = Gems[i];
            // The pull comes before the pickup test, so one step can do both: at 120 units, a 0.25
            // s step draws the gem 82.5 closer, to 37.5, and it is collected.
            if (Vector2.Distance(gem.Position, Player) < GemPullRadius)
                gem.Position = Approach(gem.Position, Player, GemPullSpeed * dt);
            if (Vector2.Distance(gem.Position, Player) > GemPickupRadius)
                continue;
            Gems.RemoveAt(i);
            GainExperience(gem.Value);
        }
    }

    private void BeginClearing()
    {
        State = Phase.Clearing;
        clearMaxRadius = 240;
        // The wave must pass the farthest living enemy by 40 units, and never stops short of 240.
        // With one at 1000 it spreads to 1040, which takes about 0.95 s.
        foreach (Zombie enemy in Enemies)
            if (!enemy.Dead)
                clearMaxRadius = Max(clearMaxRadius, 40 + Vector2.Distance(Player, enemy.Position));
        Projectiles.Clear();
        SporeFields.Clear();
        corpseExplosions.Clear();
    }

    private void StepClearing(float dt)
    {
        AgeTraces(dt);
        ClearRadius = Min(clearMaxRadius, ClearRadius + ClearWaveSpeed * dt);
        // Comes before the kills below, so enemies struck in this step stay listed until the next
        // one and the hold cannot begin before then.
        RemoveTheDead();
        foreach (Zombie enemy in Enemies)
        {
            enemy.RunTimers(dt);
            // Cancels any strike being wound up, so enemies the wave has not reached yet do not
            // show an attack.
            enemy.AttackWindup = 0;
            if (Vector2.Distance(Player, enemy.Position) <= ClearRadius)
                DamageEnemy(enemy, enemy.Health + 1, enemy.Position - Player);
        }
        if (ClearRadius >= clearMaxRadius && Enemies.Count == 0)
            clearHold += dt;
        if (clearHold >= ClearResultDelay)
            State = Phase.Victory;
    }

    private void Fx(in FxEvent happened)
    {
        // Events beyond the limit are dropped, which bounds the list if the view stops emptying
        // it.
        if (FxEvents.Count < MaxFxEvents)
            FxEvents.Add(happened);
    }
}
