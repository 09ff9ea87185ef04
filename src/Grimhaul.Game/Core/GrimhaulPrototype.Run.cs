namespace Grimhaul;

// The state that every topic shares during a run, and the reset that prepares the next one.
internal sealed partial class GrimhaulPrototype
{
    // Which run this is. The reset leaves these alone: set them first, and mark the run started afterwards.
    internal LevelId selectedLevel;
    internal bool endlessMode;
    internal bool phase2Mode;
    internal bool started;

    internal bool moving;
    internal bool ended;
    internal bool victory;
    internal int kills;

    /// <summary>Metres along the route.</summary>
    internal float distance;

    /// <summary>Metres per second.</summary>
    internal float currentSpeed;

    /// <summary>How far the route moved under the train in this frame. Loose world objects subtract it.</summary>
    internal Vector2 frameTravel;

    /// <summary>The run clock, in simulated seconds.</summary>
    internal float elapsed;
    internal float stopTime;
    internal float pulseCooldown;
    internal float hitFlash;

    // The carriage preview swaps the contents of these lists, so they are emptied in place and never copied.
    internal readonly List<Enemy> enemies = [];
    internal readonly List<Bullet> bullets = [];
    internal readonly List<Effect> effects = [];
    internal readonly List<DamageNumber> damageNumbers = [];
    internal readonly Queue<(Vector2 Position, CarState? Owner)> explosions = [];

    /// <summary>The train's bodies and records, which only it changes.</summary>
    internal readonly TrainCarriages carriages;

    /// <summary>One for each body of the train, the locomotive's first.</summary>
    internal ListView<CarState> carStates => carriages.States;

    /// <summary>One for each carriage; the locomotive has none.</summary>
    internal ListView<WeaponCar> weaponCars => carriages.Cars;

    /// <summary>The bodies of the train from front to back.</summary>
    internal ListView<SceneObject> trainOrder => carriages.Order;

    /// <summary>The rank of each relic, by id.</summary>
    internal readonly int[] upgrades = new int[RelicIds.Last + 1];

    // The pickups ahead, in metres, and the card choice they open. Its stamps are unscaled time.
    internal float nextWagonDistance;
    internal float nextRelicDistance;
    internal readonly CardChoice cardChoice = new();
    internal bool choosing => cardChoice.Open;
    internal bool choosingWagon => cardChoice.Carriages;
    internal int pendingChoice => cardChoice.Pending;
    internal float choiceOpenedAt => cardChoice.OpenedAt;
    internal float choiceClosingAt => cardChoice.ClosingAt;

    internal void RestartJourney()
    {
        if (QueueScreenTransition(RestartJourney))
            return;
        // An endless sector or the convoy lies on a stage's ground, which the player did not pick on the map.
        if (!endlessMode && !phase2Mode)
            RememberLevelSelection(selectedLevel);
        ResetRun();
        WarmBattleArt();
        started = true;
        talks.BeginDepartureConversation();
        BeginBalanceRun();
    }

    /// <summary>Call behind the transition into any run, so that no first shot or cast stalls a frame.</summary>
    internal void WarmBattleArt()
    {
        fx.Art.Warm();
        skills.Warm();
    }

    /// <summary>Clears away the last run and lays out a fresh one for the selected stage and mode.</summary>
    internal void ResetRun()
    {
        menuSiege.DeactivateMenuSiege();
        ResetSideWeapons();
        CloseMiniGames();
        ResetEndlessRun();
        ResetWorkshopMotion();
        ResetCameraShake();
        workshopCards.Clear();
        controlPanel.ResetSpeedNotice();
        EndBalanceRun("abandoned_restart");
        ResetArrivalCelebration();
        lures.ResetThrownLures();
        ResetDefeat();
        ResetExtendedWeapons();
        ResetRelicMechanics();
        encyclopediaOpen = false;
        pauseConfirmation = PauseAction.None;
        ResetSoundEffects();
        PrepareRunLayout(seamless: false);
        ResetEnemySpecials();
        levelSelectionOpen = false;
        ResetRunLedger();
        ResetMidBoss();
        ResetDamagePresentation();
        ClearBattlefield();
        ResetTrain();
        ResetPickups();
        cam.Position = TrainAnchor;
        ResetBattlePan();
        Array.Clear(upgrades);
        ReturnSceneryToOrigins();
        hitFlash = distance = elapsed = pulseCooldown = stopTime = 0;
        frameTravel = Vector2.Zero;
        skills.ResetSkills();
        UpdateRouteTransforms();
        ResetWaveTimer();
        ResetRouteFeatures();
        ResetPhase2Run();
        ResetRunFlags();
        ResetConversations();
        GrantStartingAuxiliary();
        PlaceRelicPickup();
        RefreshWindFoliage();
        ResetWindParticles();
        AnnounceRunStart();
    }

    private void CloseMiniGames()
    {
        towerDefense.Close();
        survivor.Close();
        lanePush.Close();
        miniGamePreview = -1;
    }

    /// <summary>Removes every enemy, bullet, effect, number and limb.</summary>
    internal void ClearBattlefield()
    {
        foreach (Enemy enemy in enemies)
            enemy.body?.Destroy();
        foreach (Bullet bullet in bullets)
            bullet.body?.Destroy();
        foreach (Effect effect in effects)
            effect.body?.Destroy();
        foreach (DamageNumber number in damageNumbers)
            number.body?.Destroy();
        enemies.Clear();
        bullets.Clear();
        effects.Clear();
        damageNumbers.Clear();
        explosions.Clear();
        ResetFeedback();
    }

    /// <summary>Leaves the locomotive standing alone and as good as new.</summary>
    private void ResetTrain()
    {
        if (carriages.ClearToLocomotive() is { } engine)
            RenewLocomotive(engine);
        locomotive.Active = true;
    }

    private void RenewLocomotive(CarState state)
    {
        LiftWreckTint(state);
        state.shieldFlash = state.shieldDelay = state.shieldCapacity = state.shield = 0;
        state.shieldVisual?.Active = false;
        state.damageDealt = 0;
        state.retrofitArmor = 0;
        state.revivalRemaining = state.repairShield = state.entryShield = state.noHitTime = 0;
        // A stamp on the run clock, which starts again from zero.
        state.reactiveReadyAt = 0;
        state.formationHullScale = 1;
        state.tailRelicBoosted = false;
        state.maxHealth = state.health = ResearchHull(CarriageType.Locomotive) * CarriageTable.LocomotiveHull;
        state.acquisitionShield = InitialCarShield(state.maxHealth);
        state.repairShown = 0;
        state.repairShownAt = -100;
        state.wrecked = false;
        state.timer = state.hitShake = 0;
        state.armor.Colour = state.color;
        state.healthBar?.Active = false;
        state.wreckMarker?.Active = false;
    }

    /// <summary>Restores the colours from before the wreck, and forgets them so they cannot cover a later livery.</summary>
    internal static void LiftWreckTint(CarState state)
    {
        if (state is { wreckRenderers: { } renderers, originalColors: { } colours })
            for (int i = 0; i < renderers.Length; i++)
                renderers[i].Colour = colours[i];
        state.wreckRenderers = null;
        state.originalColors = null;
    }

    private void ResetPickups()
    {
        cardChoice.Reset();
        AimAtFirstPickups();
    }

    private void ReturnSceneryToOrigins()
    {
        foreach (SceneObject prop in scenery)
            if (!sceneryOrigins.TryAdd(prop, prop.Position))
                prop.Position = sceneryOrigins[prop];
    }

    private void ResetWaveTimer()
    {
        bool earlyFirstWave = selectedLevel is LevelId.GoldenDunes or LevelId.FogboundHarbour;
        waveCountdown =
            endlessMode ? 1.5f
            : earlyFirstWave ? 6
            : 10;
        waveSpawnTimer = 0;
        waveNumber = waveRemaining = waveSpawnIndex = 0;
    }

    private void ResetRouteFeatures()
    {
        ResetHarvesting(preserveTrain: false);
        RefreshFrontierResources(seamless: false);
        ResetHavenDefenses();
        ResetSieges();
        ResetRelicCollection();
        ResetCarriageAcquisition();
        ResetSupplyStation();
        ResetRoadsideShops();
        FurnishRoute(finishedSector: null);
        PlanRouteForks();
        if (routeForks.Count > 0)
            BuildRoute();
    }

    private void ResetRunFlags()
    {
        currentSpeed = 0;
        kills = 0;
        moving = true;
        paused = ended = victory = false;
        cardChoice.Close();
    }

    /// <summary>
    /// The line a run opens with, however it was started or started again: the endless run's call to go far, or the
    /// stage's pacing and how far ahead its first carriage waits.
    /// </summary>
    private void AnnounceRunStart()
    {
        if (endlessMode)
        {
            Notice("无尽远征开始，尽可能走得更远！");
            return;
        }
        string find =
            NextWagonIsSideWeapon ? "{0} · 前方 {1} 米发现侧身武器。"
            : phase2Mode ? "{0} · 前方 {1} 米发现武装载具。"
            : "{0} · 前方 {1} 米发现武器车厢。";
        TranslatedNotice(Phrase.Of(find, L(CurrentPacing.rhythm), RoundToInt(nextWagonDistance)));
    }
}
