using Grimhaul.Audio;
using Grimhaul.Combat.Weapons;
using Grimhaul.Core;
using Grimhaul.Frontend;
using Grimhaul.Progression.Research;
using Grimhaul.Route;
using Grimhaul.Train;

namespace Grimhaul.DevTools;

/// <summary>
/// One weapon carriage against training targets. It is a run of the first stage that stands still, played on a
/// throwaway research record, so the real battle code fires the weapon and the player's progress never hears of it.
/// </summary>
internal sealed class WeaponTestRange
{
    private const float ViewSize = 12;

    private readonly GrimhaulPrototype game;

    /// <summary>The panels drawn around the range.</summary>
    public readonly RangeScreen rangeScreen;

    public bool rangeAuto;
    public bool rangePaused;
    public int rangeCategory;

    /// <summary>The tier that the list shows; <see cref="WeaponTier.None"/> shows all.</summary>
    public WeaponTier rangeTier;

    private readonly Dictionary<Enemy, RangeTarget> rangeTargets = [];
    private bool rangeSingle;
    private SceneObject? rangeFloor;
    private (ResearchSave Research, LevelId Level, bool Endless, float CameraSize) saved;

    public RangeSetup Setup { get; private set; } = new();
    public RangeScore Score { get; private set; } = new();

    public WeaponTestRange(GrimhaulPrototype game)
    {
        this.game = game;
        rangeScreen = new(game, game, game.noticeLine, this);
    }

    public bool IsTarget(Enemy enemy) => rangeTargets.ContainsKey(enemy);

    public void OpenWeaponRange()
    {
        if (!GrimhaulRelease.TestFeaturesEnabled || game.rangeActive || game.testActions.TestRunGoing)
            return;
        if (game.QueueScreenTransition(OpenWeaponRange))
            return;
        game.balanceRecorder.End("abandoned_range_entry");
        saved = (game.research, game.selectedLevel, game.endlessMode, game.cam.Size);
        game.testActions.LeaveMenusForTest();
        game.pixelView.ShowFullView = game.rangeActive = true;
        (rangeAuto, rangePaused) = (true, false);
        (rangeCategory, rangeTier) = (WeaponCategoryId.Energy, WeaponTier.None);
        game.fx.Art.Warm();
        Change(Setup with { Weapon = CarriageType.Arc, UseResearch = false });
    }

    public void CloseWeaponRange()
    {
        if (!game.rangeActive || game.QueueScreenTransition(CloseWeaponRange))
            return;
        game.pixelView.ShowFullView = game.rangeActive = game.started = false;
        ClearRangeObjects();
        (game.research, game.selectedLevel, game.endlessMode, game.cam.Size) = saved;
        saved = default;
        game.ResetRun();
    }

    public void Change(RangeSetup setup)
    {
        Setup = setup;
        RebuildWeaponRange();
    }

    public void RebuildWeaponRange()
    {
        ClearRangeObjects();
        game.research = Setup.UseResearch ? ResearchStore.Copy(saved.Research) : new ResearchSave();
        Vector2 mount = ParkTrain();
        game.cam.Size = ViewSize;
        game.cam.Position = mount + 4 * game.cam.Right + 1.5f * game.cam.Up;
        rangeFloor = BuildFloor(mount);
        for (int index = 0; index < Setup.TargetCount; index++)
        {
            RangeTarget target = new(rangeFloor, Setup.TargetPlace(index), Setup);
            rangeTargets.Add(target.enemy, target);
            game.enemies.Add(target.enemy);
        }
        (Score, rangeSingle) = (new RangeScore(), false);
    }

    public void UpdateWeaponRange()
    {
        rangePaused ^= GrimhaulGamepad.KeyDown(Key.Space);
        if (GrimhaulGamepad.KeyDown(Key.Escape))
            CloseWeaponRange();
        else if (GrimhaulGamepad.KeyDown(Key.R))
            RebuildWeaponRange();
        else if (!rangePaused && !game.musicSuspended)
            Simulate(Min(Clock.FrameTime, FrameStep.MaxStep));
    }

    public void FireOnce() => (rangeAuto, rangePaused, rangeSingle) = (false, false, true);

    public void RangeCastSkill(int skill)
    {
        rangePaused = false;
        Score.Start();
        game.skills.Cast(skill);
    }

    public void RecordRangeHit(Enemy enemy, float amount, Vector2 direction)
    {
        if (amount <= 0 || !rangeTargets.TryGetValue(enemy, out RangeTarget? target))
            return;
        bool broke = target.TakeHit(amount);
        Score.Count(amount, broke);
        game.EffectPools.Numbers.SpawnDamageNumber(enemy.pos, CeilToInt(amount), lethal: broke);
        game.PlaySfxVoice(broke ? Sfx.Death : Sfx.Hit, enemy.pos, 0.6f);
        game.HitSparks(enemy.pos, direction, broke ? mint : amber, broke ? 7 : 3);
    }

    private void ClearRangeObjects()
    {
        rangeFloor?.Destroy();
        rangeFloor = null;
        rangeTargets.Clear();
    }

    /// <summary>Stands the locomotive and the weapon on an empty route. Returns where the turret is.</summary>
    private Vector2 ParkTrain()
    {
        game.selectedLevel = LevelId.VerdantFrontier;
        game.ResetRun();
        (game.started, game.run.moving) = (true, false);
        game.AttachWeaponCar(Setup.Weapon);
        game.UpdateRouteTransforms();
        game.wagonPickup.Active = game.relicPickup.Active = false;
        game.ResourceNodes.timberPoints.ForEach(node => node.root.Active = false);
        return game.carriages.Cars[^1].mount!.Position;
    }

    /// <summary>Its origin is the turret and it is turned like the camera, so its children are laid out as seen.</summary>
    private SceneObject BuildFloor(Vector2 mount)
    {
        SceneObject floor = new("Weapon testing range", game.root) { Position = mount, Rotation = game.cam.Rotation };
        // Wide enough to hide the meadow in any window.
        Shape("Range floor", new(7, 0), new(100, 50), new(0.045f, 0.075f, 0.09f), -2, square, floor);
        for (int x = 0; x <= 20; x += 2)
            Shape("Distance marker", new(x, -2), new(0.055f, 4.7f), new(0.13f, 0.25f, 0.27f), -1, square, floor);
        return floor;
    }

    private void Simulate(float dt)
    {
        // Status effects are stamped and animated by the run's clock.
        game.run.elapsed += dt;
        game.run.frameTravel = Vector2.Zero;
        Score.Advance(dt);
        if (rangeAuto || rangeSingle)
            Fire(dt);
        game.SpecialWeapons.UpdateExtendedWeapons(dt);
        game.UpdateBullets(dt);
        game.skills.UpdateSkills(dt);
        foreach (RangeTarget target in rangeTargets.Values)
            target.Step(game, dt);
        game.UpdateFeedback(dt);
    }

    private void Fire(float dt)
    {
        Score.Start();
        if (rangeSingle)
            foreach (WeaponCar car in game.carriages.Cars)
                car.cooldown = 0;
        game.TurretControl.UpdateWeapons(dt);
        rangeSingle = false;
    }
}
