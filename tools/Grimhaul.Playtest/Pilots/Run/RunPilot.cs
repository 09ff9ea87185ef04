using Grimhaul.Frontend.Story.Guides;
using Grimhaul.Modes.PhaseTwo.Formation;
using Grimhaul.Progression.StageMap;
using Grimhaul.Relics.Choices;
using Grimhaul.Route.Stations;
using Grimhaul.Train.Driving.Screens;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Playtest.Pilots;

/// <summary>
/// Plays a run from the title to its settlement. It reads the game as a player reads the screen, and acts through
/// mouse and keys alone, or through the pad alone.
/// </summary>
internal sealed class RunPilot
{
    private const double ReactionTime = 0.2;

    /// <summary>Seconds without headway before the run counts as stuck. A fight may hold the train for long.</summary>
    private const float ScreenPatience = 90,
        FightPatience = 900;

    /// <summary>How far a placement cell may have moved with the camera, in canvas units.</summary>
    private const float CellReach = 60;

    private static readonly Key[] SkillKeys = [Key.Q, Key.F, Key.G];
    private static readonly Rect DialogueBox = new(440, 590, 200, 40);
    private static readonly Vector2 RetireButton = new(942, 328);
    private static readonly Vector2 ConfirmRetireButton = new(752, 436);

    private readonly Driver driver;
    private readonly Hands hands;
    private readonly Journey journey;
    private readonly GrimhaulPrototype game;
    private readonly Taste taste;
    private readonly StationPilot stations;
    private double furthest,
        sectorStart;
    private float lastElapsed,
        movedAt,
        foughtAt;
    private int sectors;

    public RunPilot(Driver driver, Journey journey)
    {
        (this.driver, this.journey, hands) = (driver, journey, new Hands(driver));
        journey.LayOutSave();
        driver.Launch();
        game = driver.Game;
        taste = new Taste(game);
        stations = new StationPilot(driver, hands, game, taste);
    }

    private bool Settled =>
        game
            is {
                run.ended: true,
                run.settlement.Confirmed: true,
                talks.researchConversation: false,
                StageUnlocks.unlockPopups.Stage: < 0
            };
    private bool Stuck =>
        Clock.UnscaledTime - foughtAt > ScreenPatience || Clock.UnscaledTime - movedAt > FightPatience;

    public PilotResult Play(bool invincible)
    {
        if (invincible)
            driver.EachFrame(() => game.ads.Revive.Protect(1));
        while (!Settled && !Stuck)
        {
            if (!game.ScreenTransitionBusy)
                TakeTurn();
            driver.Wait(ReactionTime);
            NoteHeadway();
        }
        Console.WriteLine(Describe());
        if (!Settled)
            Console.WriteLine($"Stuck with {WayOut.Whereabouts(driver)}");
        Outcome outcome =
            !Settled ? Outcome.Stuck
            : game.run.victory ? Outcome.Victory
            : game.run.settlement.Retired ? Outcome.Retired
            : Outcome.Defeat;
        return new PilotResult(outcome, RoundToInt(game.run.elapsed), game.run.runPlayerKills);
    }

    private void NoteHeadway()
    {
        if (game.run.TotalDistance > furthest)
            (furthest, movedAt) = (game.run.TotalDistance, Clock.UnscaledTime);
        if (game.run.elapsed > lastElapsed)
            (lastElapsed, foughtAt) = (game.run.elapsed, Clock.UnscaledTime);
        if (game.run.endlessCompletedDistance > sectorStart)
            (sectorStart, sectors) = (game.run.endlessCompletedDistance, sectors + 1);
    }

    /// <summary>In the order of the game's own frame chain, so that the answer goes to the screen on top.</summary>
    private void TakeTurn()
    {
        if (game.Privacy.Required || game.ads.AdDialogOpen)
            hands.ClickAnyButton();
        else if (game.opening.openingStoryActive || game.interlude.sunsetInterludeActive || game.releaseNotes.Open)
            hands.Press(Key.Escape);
        else if (game.harvestGuide.harvestGuideStep != 0)
            FollowHarvestGuide();
        else if (game.retrofitMotion.Running || game.fusion.Running || game.arrival.Running || game.run.defeat.Active)
            return;
        else if (game.pauseMenu.paused)
            Retire();
        else if (game.levelSelection.Open)
            SetOut();
        else if (game.run.ended)
            Settle();
        else if (!game.started)
            hands.Press(Key.Return);
        else
            Travel();
    }

    private void Travel()
    {
        if (game.talks.DeparturePending && game.talks.DepartureDialogueActive)
            ReadOn();
        else if (game.talks.DeparturePending)
            hands.Click(TrainControlPanel.TrainDriveButtonRect);
        else if (game.Mounting.Type >= 0)
            Mount();
        else if (game.Placement.Type >= 0)
            PlaceVehicle();
        else if (ScreenTable.StopScreenOpen(game))
            stations.Act();
        else if (game.ChoiceReveal.ChoiceAcceptsInput)
            hands.Click(ChoiceLayout.ChoiceCardRect(Enumerable.Range(0, ChoiceLayout.CardCount).MaxBy(taste.Card)));
        else if (sectors >= journey.Sectors && ScreenTable.CanOpenPause(game))
            hands.Press(Key.Escape);
        else if (!game.cardChoice.Open)
            Fight();
    }

    /// <summary>A click on the talk's box, or the pad's A.</summary>
    private void ReadOn()
    {
        if (hands.Pad)
            hands.Press(Key.Return);
        else
            hands.Click(DialogueBox);
    }

    private void SetOut()
    {
        if (journey.Convoy && !game.levelSelection.levelMapPhase2Tab)
            SwitchToConvoyMap();
        else if (journey.Endless && !game.levelSelection.endlessPreview)
            hands.Press(Key.RightArrow);
        else
            hands.Press(Key.Return);
    }

    /// <summary>The tab, or the pad's LB, which the map offers since its tabs lie beyond the pad's focus.</summary>
    private void SwitchToConvoyMap()
    {
        if (hands.Pad)
            driver.PressPad(JoystickButton.LeftBumper);
        else
            hands.Click(PhaseTabs.Phase2TabRect);
    }

    private void FollowHarvestGuide()
    {
        if (game.harvestGuide.harvestGuideStep == HarvestGuide.TreeCard)
            hands.ClickAnyButton();
        else if (game.harvestGuide.harvestGuideStep == 2)
            hands.Click(TrainControlPanel.TrainDriveButtonRect);
    }

    private void Fight()
    {
        int close = game.enemies.Count(enemy => Vector2.Distance(enemy.pos, game.carriages.Locomotive.Position) < 6);
        bool hurting = game.carriages.States.Any(state =>
            !state.wrecked && state.noHitTime < 1 && state.health < 0.7f * state.maxHealth
        );
        // The winch slows the train, so nothing is hauled while it is beset.
        bool mayHaul = close < 12 && !hurting && game.CanUseGrapple && game.hooks.AnyGrappleTargetInRange;
        if (game.TrainControl.TrainControlStarts || mayHaul)
            hands.Press(Key.Space);
        if (close >= 5 && game.run.pulseCooldown <= 0)
            hands.Press(Key.E);
        if (close >= 8 || hurting || game.midBoss != null)
            foreach (Key key in SkillKeys)
                hands.Press(key);
    }

    /// <summary>Takes the free socket nearest the front, or failing that the last one.</summary>
    private void Mount()
    {
        CarState host = game
            .carriages.Order.Select(body => game.GetCarState(body)!)
            .FirstOrDefault(
                state => !state.wrecked && (state.leftWeapon == null || state.rightWeapon == null),
                game.carriages.States[^1]
            );
        bool right = host.leftWeapon != null;
        // Frames that would crowd each other are spread apart, so a frame may stand off its socket: a player taps the
        // frame as drawn. Before the first drawing the socket itself will do.
        Vector2 frame = game.mountOverlay.FrameOf(host, right)?.Centre
            ?? game.WorldToHud(host.car.LocalToWorld(new Vector2(right ? 1.36f : -1.36f, 0)));
        hands.ClickNear(frame, float.MaxValue);
    }

    /// <summary>Keeps the convoy tight around its lead, or strings it out behind it.</summary>
    private void PlaceVehicle()
    {
        var free = game.Convoy.convoyFormation.phase2AdjacentCache;
        if (free.Count > 0)
            hands.ClickNear(game.Placement.Overlay.Cell(free.MinBy(Dislike)).Centre, CellReach);

        float Dislike(Phase2Slot slot) =>
            journey.SingleFile
                ? 100 * Abs(slot.Lane) - slot.Row
                : Vector2.Distance(ConvoyRoad.SlotPosition(game, slot), game.carriages.Locomotive.Position);
    }

    private void Retire() =>
        hands.Click(game.pauseMenu.pauseConfirmation == PauseAction.None ? RetireButton : ConfirmRetireButton);

    private void Settle()
    {
        if (
            game.talks.researchConversation
            || game is { run.settlement.Confirmed: true, StageUnlocks.unlockPopups.Stage: >= 0 }
        )
            hands.Press(Key.Return);
        else
            hands.Click(SettlementScreen.ConfirmButton);
    }

    private string Describe() =>
        $"{game.run.TotalDistance:0} m, {game.run.settlement.RunRelics.Sum()} relics, {game.storedCoins} coins, {game.enemies.Count} zombies alive. Damage dealt: "
        + string.Join(
            ", ",
            game.carriages.Cars.Select(car =>
                $"{L(game.CarriageNames.CarModelName(car))} {game.GetCarState(car.body)?.damageDealt:0}"
            )
        );
}
