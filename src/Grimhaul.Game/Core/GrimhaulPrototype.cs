using Grimhaul.Art;
using Grimhaul.Art.Structures;
using Grimhaul.Audio;
using Grimhaul.DevTools;
using Grimhaul.Frontend;
using Grimhaul.Frontend.Title;
using Grimhaul.Modes.Hub;
using Grimhaul.Progression.Research;
using Grimhaul.Route;
using Grimhaul.Route.Crates;
using Grimhaul.Services.Ads;
using Grimhaul.Services.Localization;
using Grimhaul.Services.Privacy;
using Grimhaul.Train;
using Grimhaul.Train.Preview;
using Grimhaul.Train.Workshop;
using static Grimhaul.Art.SpriteBaker;
using static Grimhaul.Route.Track.TrackScale;

namespace Grimhaul;

/// <summary>
/// The central object: it owns the run and calls every topic in order. This file brings it up and takes it down;
/// each topic adds its own part beside its code.
/// </summary>
internal sealed partial class GrimhaulPrototype
    : Component,
        IKitOwner,
        IBattleFeedback,
        IBattlefield,
        ICombat,
        IGameArt,
        IScreenFlow,
        IWorkshopPictures
{
    /// <summary>Half the height of the battle view at normal zoom, in world units.</summary>
    internal const float BattleViewSize = 17;

    /// <summary>The parent of everything the game puts into the world.</summary>
    internal readonly SceneObject root = new("Grimhaul • Prototype");

    /// <summary>The carriage preview swaps it for its own, so never keep a copy.</summary>
    internal Camera cam = null!;

    /// <summary>The player's pan and zoom, joined to the camera that follows the train.</summary>
    internal readonly BattleView battleView;

    internal readonly GrimhaulPixelView pixelView = new();

    /// <summary>The application is in the background.</summary>
    internal bool musicSuspended;

    internal GrimhaulPrototype()
    {
        transitions = new ScreenTransitions(() => PlaySfx(Sfx.Whoosh));
        battleView = new BattleView(PointerOverTrainControl);
        padFocus = new PadFocus(() => ScreenTransitionBusy, () => PadFocusSuppressed, () => PlaySfx(Sfx.Select));
        menuKit = new MenuKit(() => ScreenTransitionBusy);
        run = new RunState(LevelId.VerdantFrontier, endless: false, convoy: false, this, this);
        carriages = new TrainCarriages(enemies);
        carriageUsage = new(() => research, carriages, () => !rangeActive && !balanceRecorder.TestAssisted);
        railSupplyBoxes = new RailSupplyBoxes(this, this);
        endlessRecord = new(this);
        stageScenery = new(biomeProps, sceneryFade, scenery, sceneryOrigins, root);
        researchUnlockNotice = new ResearchUnlockNotice(campaign);
        carPreview = new UnlockPreview(type => new CarPreview(this, type));
        // The stage is built on first use, which the constructor's null analysis does not follow.
        ads = new AdOffers(AdStage!, this);
        stylizer = new StructureStylizer(() => fx.Capturing);
        convoyLook = new(supply, shops, havenGrounds, worldSigns, stylizer);
    }

    bool IKitOwner.TransitionPending => ScreenTransitionBusy;

    bool IKitOwner.AdDialogOpen => ads.AdDialogOpen;

    void IKitOwner.PlayClick() => PlaySfx(Sfx.Click);

    /// <summary>The entry point that a host starts. The game itself waits for privacy consent where that is required.</summary>
    internal static void Boot()
    {
        GrimhaulGamepad.Install();
        GrimhaulCursor.Install();
        if (App.Find<GrimhaulPrototype>() != null)
            return;
        if (GrimhaulPrivacyGate.Required)
            GrimhaulPrivacyGate.Show(StartGame);
        else
            StartGame();
    }

    internal static void StartGame()
    {
        if (App.Find<GrimhaulPrototype>() != null)
            return;
        App.Add(new GrimhaulPrototype());
        if (GrimhaulRelease.TestFeaturesEnabled)
            App.Add(new PromoCapture());
    }

    public override void Start()
    {
        SoundBank.Prepare();
        ResetInterfaceKit(this);
        ButtonFocus = padFocus;
        App.Find<GamepadMonitor>()?.FocusDebug = () => padFocus.FocusDebug;
        ResetShapes(root);
        LoadStoredState();
        cam = BattleView.NewCamera(root, pixelView);
        BuildWorld();
        ResetRun();
        sound.Start(SoundBank.Shared, SoundSceneNow.Music);
        weather.Start(
            root,
            cam,
            ActiveForkWorldPoint(run.distance / MetresPerStation),
            scenery,
            ResourceNodes.timberPoints
        );
        settingsScreen.InitializeSettings();
    }

    public override void OnSuspend(bool suspended)
    {
        if (suspended)
        {
            settingsScreen.SaveSettings();
            padFocus.usage.SavePadUsage(force: true);
            if (!ads.AdDialogOpen && ScreenTable.CanOpenPause(this))
            {
                pauseMenu.paused = true;
                pauseMenu.pauseConfirmation = PauseAction.None;
            }
            balanceRecorder.Record("application_pause", "");
        }
        musicSuspended = suspended;
        sound.Suspend(suspended);
    }

    public override void Shutdown()
    {
        settingsScreen.SaveSettings();
        padFocus.usage.SavePadUsage(force: true);
        balanceRecorder.End("interrupted_exit");
        sound.Destroy();
        root.Destroy();
        ResetShapes(null);
        ResetInterfaceKit(null);
        DestroyAllArt();
    }

    private void LoadStoredState()
    {
        GrimhaulLocalization.Load();
        Privacy.InitializePrivacyPolicy();
        opening.InitializeOpeningStory();
        MiniGameHub.MigrateTowerDefenseReward();
        LoadResearch();
        LoadLevelProgress();
        miniGameHub.MigrateMiniGameRewards();
    }
}
