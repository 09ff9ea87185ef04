/*
 * Plays a lane push battle by itself and reports how it ended. Play opens the battle from the
 * stage map, then PlayUntil alternates one TakeTurn with a short wait until the battle ends, time
 * runs out or the caller's condition holds. Each turn reads the live battle state afresh and does
 * at most one thing, so no plan is carried between turns. Input goes through the driver, by mouse
 * and keys or by pad.
 */
using Grimhaul.Modes.LanePush;
using Grimhaul.Modes.LanePush.Rules;
using static Grimhaul.Modes.Hub.MiniGames;
using static Grimhaul.Relics.RelicCatalog;

namespace Grimhaul.Playtest.Pilots;

/// <summary>
/// Opens every chest, builds the camp up early, and sends carriages where the zombies outweigh them; with the mouse and
/// keys, or with the pad alone.
/// </summary>
internal sealed class LanePushPilot(Driver driver, LanePushSession session)
{
    /// <summary>
    /// In seconds of the battle's clock. At 0.2 a wait that is about 6000 turns, so the cap of
    /// 12000 turns only bites when the clock lags or stops.
    /// </summary>
    private const float GiveUpAt = 1200;
    /// <summary>
    /// Indices into CarriageStats.Roster, also used as the tier for cards and deployment.
    /// </summary>
    private const int Gun = 0,
        Flamethrower = 2,
        Mortar = 3,
        Railgun = 4;

    private readonly GrimhaulLanePush battle = session.Battle;

    /// <summary>Starts a battle from its node on the stage map.</summary>
    public static LanePushSession Open(Driver driver)
    {
        GrimhaulPrototype game = driver.OpenStageMap(LanePushGame.Stage + 1);
        game.stageMap.FocusMiniGame(LanePushGame.Stage);
        driver.Confirm();
        driver.FinishTransition();
        return game.MiniGameHosts.lanePush.Session ?? throw new PlaytestFailure("The lane push did not open.");
    }

    /// <summary>Plays until the battle is over or the condition holds.</summary>
    public void PlayUntil(Func<bool> enough, bool invincible = false)
    {
        // Counted in turns too, so that a battle whose clock has stopped cannot hang the pilot.
        for (int turn = 0; turn < 10 * GiveUpAt && battle.Elapsed < GiveUpAt && !session.Finished && !enough(); turn++)
        {
            // Refilled once a turn, not each frame, so damage taken during a wait counts until the
            // next turn.
            if (invincible)
                battle.PlayerBase = battle.PlayerBaseMax;
            TakeTurn();
            driver.Wait(0.2);
        }
    }

    [Pilot("lane-push")]
    private static PilotResult Play(Driver driver, bool invincible)
    {
        LanePushSession session = Open(driver);
        new LanePushPilot(driver, session).PlayUntil(() => false, invincible);
        GrimhaulLanePush battle = session.Battle;
        // A battle still undecided when PlayUntil gives up counts as stuck.
        Outcome outcome = battle.State switch
        {
            GrimhaulLanePush.Phase.Victory => Outcome.Victory,
            GrimhaulLanePush.Phase.Defeat => Outcome.Defeat,
            _ => Outcome.Stuck,
        };
        return new PilotResult(outcome, battle.CompletionSeconds, battle.Kills);
    }

    private void TakeTurn()
    {
        // Choices and chests come before spending. When an upgrade is due but not yet affordable,
        // the turn passes idle, so no carriage eats into the savings.
        if (battle.ChoosingRelic)
            PickRelic();
        else if (battle.Chests.Count > 0)
            OpenChest();
        else if (!UpgradeDue())
            SendCarriage();
        else if (battle.CanAffordEconomy)
            Upgrade();
    }

    private void PickRelic()
    {
        if (!session.Choice.AcceptsPick)
            return;
        // The rarest relic wins, the first of equals, and its place in the list gives the card to
        // press.
        Rect card = LanePushLayout.RelicCardRect(
            battle.RelicChoices.IndexOf(battle.RelicChoices.MaxBy(relic => Relic(relic).rarity))
        );
        if (driver.PadOnly)
            driver.PadPress(card);
        else
            driver.Click(card);
    }

    private void OpenChest()
    {
        if (driver.PadOnly)
            driver.PressPad(JoystickButton.Y);
        else
            driver.Click(battle.Chests[0].Centre);
    }

    private void Upgrade()
    {
        if (driver.PadOnly)
            driver.PressPad(JoystickButton.RightBumper);
        else
            driver.Press(Key.U);
    }

    /// <summary>Drags the card onto the lane, or with a pad chooses both with the D-pad and presses A.</summary>
    private void Send(int tier, int lane)
    {
        if (!driver.PadOnly)
        {
            driver.Drag(LanePushLayout.LpCardRect(tier).Centre, new(300, LaneField.LaneY[lane]), frames: 2);
            return;
        }
        // Each tap moves one step and the selection is read back, so the loops rely on every tap
        // taking effect. A higher lane number lies further down.
        while (session.PadCard != tier)
            driver.TapDPad((tier > session.PadCard ? 1 : -1, 0));
        while (session.SelectedLane != lane)
            driver.TapDPad((0, lane > session.SelectedLane ? 1 : -1));
        driver.PressPad(JoystickButton.A);
    }

    /// <summary>
    /// A negative cost rules an upgrade out. Level 1 needs no carriages, level 2 needs two and
    /// level 3 four, and no zombie may be at the base.
    /// </summary>
    private bool UpgradeDue() =>
        battle.EconomyCost >= 0
        && battle.Carriages.Count >= 2 * (battle.EconomyLevel - 1)
        && !battle.Zombies.Exists(zombie => zombie.AttackingBase);

    private void SendCarriage()
    {
        foreach (int lane in Enumerable.Range(0, LaneField.LaneCount).OrderByDescending(Need))
        {
            int tier = WantedOn(lane);
            // Too little scrap for the neediest lane ends the turn, which saves up for it; a lane
            // that merely cannot take the carriage is passed over for the next.
            if (battle.Scrap < CarriageStats.Roster[tier].Cost)
                return;
            if (!battle.CanDeploy(tier, lane))
                continue;
            Send(tier, lane);
            return;
        }
    }

    /// <summary>
    /// Zombie health counts 1.5 times at X 0 and half at ZombieBaseX, so 100 health weighs 150 or
    /// 50. A carriage costing 50 takes off 200, and a well-held lane goes negative.
    /// </summary>
    private float Need(int lane) =>
        battle
            .Zombies.Where(zombie => zombie.Lane == lane)
            .Sum(zombie => zombie.Health * (1.5f - zombie.X / LaneField.ZombieBaseX))
        - 4 * battle.Carriages.Where(carriage => carriage.Lane == lane).Sum(carriage => carriage.Stats.Cost);

    /// <summary>Something tough in front, and artillery behind it.</summary>
    private int WantedOn(int lane)
    {
        var present = battle
            .Carriages.Where(carriage => carriage.Lane == lane)
            .Select(carriage => carriage.Tier)
            .ToList();
        // Looks at what stands in the lane now, so a lost flamethrower or mortar is replaced
        // before another railgun is sent.
        return battle.EconomyLevel < 3 ? Gun
            : !present.Contains(Flamethrower) ? Flamethrower
            : !present.Contains(Mortar) ? Mortar
            : Railgun;
    }
}
