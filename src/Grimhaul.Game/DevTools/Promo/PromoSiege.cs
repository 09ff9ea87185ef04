/*
 * Runs a staged siege for filming, switched by keys and driven by UpdatePromoSiege once per step
 * of a run. Starting it picks a preset, fits out the train and fills the spawn budget; each later
 * step renews the invincibility, clears away whatever would halt the train, and tops up the horde.
 * The last preset's successor is kept in the stored settings, so F11 goes on from there in a later
 * session.
 */
using Grimhaul.Combat.Enemies;
using Grimhaul.Frontend;
using Grimhaul.Route.Obstacles;
using Grimhaul.Services.Localization;
using Grimhaul.Train.Fusion;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.DevTools;

/// <summary>A showcase for footage: an invincible Mark III train that nothing stops, inside a horde that never thins.</summary>
internal sealed class PromoSiege(GrimhaulPrototype game)
{
    public const int PromoSiegeHorde = 140;

    /// <summary>Holds the preset that F11 takes next.</summary>
    public const string PromoPresetKey = "Grimhaul.PromoSiegePreset";

    private const float PromoSiegeSpawnRate = 90;
    private const float MaxSpawnBudget = 30;
    /// <summary>
    /// A distance in practice out of reach, used to put off the next relic and wagon.
    /// </summary>
    private const float Never = 1e9f;

    /// <summary>
    /// Repeats act as weights for the even draw in FillHorde: 3 in 9 are walkers, 2 in 9 runners, 2
    /// in 9 spitters, and 1 in 9 each hounds and heavies.
    /// </summary>
    private static readonly EnemyKind[] PromoSiegeEnemies =
    [
        EnemyKind.Walker,
        EnemyKind.Walker,
        EnemyKind.Walker,
        EnemyKind.Runner,
        EnemyKind.Runner,
        EnemyKind.Spitter,
        EnemyKind.Spitter,
        EnemyKind.Hound,
        EnemyKind.Heavy,
    ];

    /// <summary>
    /// Spawns that may still be made, with the fraction carried from step to step.
    /// </summary>
    private float promoSpawnBudget;

    /// <summary>It outlasts the run: only F11 ends it.</summary>
    public bool promoSiege { get; private set; }

    public void UpdatePromoSiege(float dt)
    {
        // Set even when no siege is on, because PromoCapture uses it to tell whether the run moved
        // in this frame.
        PromoCapture.SimulatedFrame = Clock.FrameNumber;
        if (GrimhaulRelease.TestFeaturesEnabled)
            ReadKeys();
        else
            promoSiege = false;
        if (!promoSiege)
            return;
        // Renewed each step, so switching it off in the test panel does not last while the siege
        // is on.
        game.testActions.testInvincible = true;
        // A later endless run inherits the invincibility, and must not set a record with it.
        game.run.endlessAssisted = true;
        SuppressPromoInterruptions();
        if (GrimhaulGamepad.KeyDown(Key.Comma))
        {
            game.TrainChoice.BeginChoice(weapon: true);
            game.TrainChoice.SetCarChoices();
        }
        else if (GrimhaulGamepad.KeyDown(Key.Period))
            game.TrainChoice.OfferUpgrade();
        else
            FillHorde(dt);
    }

    private void ReadKeys()
    {
        if (GrimhaulGamepad.KeyDown(Key.F11))
            TogglePromoSiege(forcedPreset: -1);
        // The !promoSiege test ends the scan once a siege starts, and keeps the digit keys from
        // switching off a running one.
        for (int preset = 0; preset < PromoPresets.All.Length && !promoSiege; preset++)
            if (GrimhaulGamepad.KeyDown(PromoPresets.All[preset].Key))
                TogglePromoSiege(preset);
    }

    /// <param name="forcedPreset">-1 takes the one after the last used.</param>
    private void TogglePromoSiege(int forcedPreset)
    {
        promoSiege = !promoSiege;
        if (!promoSiege)
        {
            Notice("宣传围攻已关闭");
            return;
        }
        game.balanceRecorder.MarkBalanceTest("promo_siege");
        // The remainder is taken before Abs, which keeps the result within the table for any
        // stored number, int.MinValue included. With six presets a stored 6 wraps to 0.
        int index =
            forcedPreset >= 0
                ? forcedPreset
                : Math.Abs(StoredSettings.GetInt(PromoPresetKey) % PromoPresets.All.Length);
        StoredSettings.SetInt(PromoPresetKey, index + 1);
        StoredSettings.Save();
        PromoPreset preset = PromoPresets.All[index];
        FitOutTrain(preset);
        // A full budget puts the first 30 enemies out at once.
        promoSpawnBudget = MaxSpawnBudget;
        TranslatedNotice(
            Phrase.Of("宣传围攻 · {0}（{1} 节）· F12 录屏 · F11 关闭", L(preset.Name), game.carriages.Cars.Count)
        );
    }

    private void FitOutTrain(PromoPreset preset)
    {
        if (game.testActions.CanAddTestCar)
            Array.ForEach(preset.Carriages, game.AttachWeaponCar);
        foreach (WeaponCar car in game.carriages.Cars)
            if (IsWeaponCar(car.type))
                FusionGrades.PromoteCarToMarkIII(car, game.GetCarState(car.body));
        game.testActions.TestRepairTrain();
    }

    private void SuppressPromoInterruptions()
    {
        game.run.nextRelicDistance = game.run.nextWagonDistance = Never;
        game.wagonPickup.Active = game.relicPickup.Active = false;
        for (int building = 0; building < game.shops.Count; building++)
            game.shops.MarkPassed(building);
        game.toll.MarkPassed();
        game.conversion.MarkPassed();
        game.supply.MarkPassed();
        game.recycling.MarkPassed();
        foreach (RailObstacle obstacle in game.railObstacles)
            obstacle.Remove();
        game.run.obstacles.Lift();
        // The |= can start the train but not stop it, and a broken locomotive stays where it is.
        game.run.moving |= game.LocomotiveIntact;
    }

    private void FillHorde(float dt)
    {
        int alive = 0;
        foreach (Enemy enemy in game.enemies)
            if (!enemy.dead)
                alive++;
        // At 60 steps a second each step adds 1.5, so one or two enemies may appear. The cap of 30
        // bounds the wave that follows a time when the horde was full and the budget went unspent.
        promoSpawnBudget = Min(MaxSpawnBudget, promoSpawnBudget + PromoSiegeSpawnRate * dt);
        for (; alive < PromoSiegeHorde && promoSpawnBudget >= 1; alive++, promoSpawnBudget--)
            game.SpawnEnemy(PromoSiegeEnemies[Dice.Whole(0, PromoSiegeEnemies.Length)]);
    }
}
