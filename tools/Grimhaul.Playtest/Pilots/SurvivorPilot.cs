/*
 * Plays a survivor run with stick, clicks and keys. Open reaches the minigame from the stage map,
 * and PlayUntil then repeats one short turn: steer, answer a choice if one is waiting, let time
 * pass. Course works out the heading from the run's chests, gems, enemies and terrain, while
 * Choose deals with cards and board cells. Arm goes round the controls and installs weapons
 * directly in the run.
 */
using Grimhaul.Modes.Survivor;
using Grimhaul.Modes.Survivor.Rules;
using static Grimhaul.Modes.Hub.MiniGames;

namespace Grimhaul.Playtest.Pilots;

/// <summary>Drives for gems and chests with the pad's stick, shies from zombies, and builds outwards from the hull.</summary>
internal sealed class SurvivorPilot(Driver driver, SurvivorSession session)
{
    /// <summary>
    /// At 0.1 seconds a turn this is 600 seconds of waiting, after which Play reports the run as
    /// stuck.
    /// </summary>
    private const int GiveUpAfterTurns = 6000;
    private const float ShyRange = 135;

    /// <summary>
    /// Used as a set, so the order here has no effect: the first offered card found in it is taken,
    /// and with none the -1 from FindIndex is raised to 0, the first card.
    /// </summary>
    private static readonly WeaponKind[] favourites =
    [
        WeaponKind.Laser,
        WeaponKind.HomingMissile,
        WeaponKind.Rocket,
        WeaponKind.Cannon,
        WeaponKind.Flamethrower,
        WeaponKind.RicochetShotgun,
    ];

    private readonly GrimhaulSurvivor run = session.Run;
    private readonly Hands hands = new(driver);

    /// <summary>Starts a run from its node on the stage map.</summary>
    public static SurvivorSession Open(Driver driver)
    {
        GrimhaulPrototype game = driver.OpenStageMap(SurvivorGame.Stage + 1);
        // The node must have the focus before Confirm can enter it, and the session is read only
        // after the transition has finished.
        game.stageMap.FocusMiniGame(SurvivorGame.Stage);
        driver.Confirm();
        driver.FinishTransition();
        return game.MiniGameHosts.survivor.Session ?? throw new PlaytestFailure("The survivor minigame did not open.");
    }

    /// <summary>The cells of the board, nearest the tank first.</summary>
    public static IEnumerable<(int X, int Y)> Cells()
    {
        var range = Enumerable.Range(-GrimhaulSurvivor.GridReach, 2 * GrimhaulSurvivor.GridReach + 1);
        // A reach of 2 would give x and y from -2 to 2, or 25 cells. The middle one is at distance
        // 0 and sorts first, so Skip drops the tank's own cell.
        return range.SelectMany(x => range.Select(y => (X: x, Y: y))).OrderBy(cell => Hypot(cell.X, cell.Y)).Skip(1);
    }

    /// <summary>Bolts these weapons on at once.</summary>
    public static void Arm(GrimhaulSurvivor run, IEnumerable<WeaponKind> weapons)
    {
        foreach (WeaponKind weapon in weapons)
        {
            // Looked up afresh for each weapon, since the one before has just taken a cell. First
            // throws if no cell is free.
            var (x, y) = Cells().First(cell => !run.Modules.Exists(module => (module.X, module.Y) == cell));
            run.Install(weapon, x, y);
        }
    }

    /// <summary>Plays until the run is over or the condition holds.</summary>
    public void PlayUntil(Func<bool> enough, bool invincible = false)
    {
        for (int turn = 0; turn < GiveUpAfterTurns && !run.Finished && !enough(); turn++)
        {
            if (invincible)
                run.Health = GrimhaulSurvivor.MaxHealth;
            Steer(run.State == Phase.Combat ? Course() : Vector2.Zero);
            if (run.Choosing && session.AcceptsPick)
                Choose();
            driver.Wait(0.1);
        }
        // The axes are held from turn to turn, so without this the tank would drive on after the
        // return.
        Steer(Vector2.Zero);
    }

    [Pilot("survivor")]
    private static PilotResult Play(Driver driver, bool invincible)
    {
        SurvivorSession session = Open(driver);
        new SurvivorPilot(driver, session).PlayUntil(() => false, invincible);
        GrimhaulSurvivor run = session.Run;
        Outcome outcome = run.State switch
        {
            Phase.Victory => Outcome.Victory,
            Phase.Defeat => Outcome.Defeat,
            _ => Outcome.Stuck,
        };
        return new PilotResult(outcome, (int)run.Elapsed, run.Kills);
    }

    private void Steer(Vector2 course)
    {
        driver.HoldAxis(JoystickAxis.LeftX, course.X);
        driver.HoldAxis(JoystickAxis.LeftY, course.Y);
    }

    private void Choose()
    {
        if (run.State == Phase.Attachment)
        {
            var (x, y) = Cells().First(cell => run.CanAttach(cell.X, cell.Y));
            hands.Click(SurvivorLayout.BoardPoint(x, y));
        }
        else if (run.State == Phase.RelicChoice)
            PickCard(
                run.RelicChoices.IndexOf(run.RelicChoices.MaxBy(id => SurvivorRelics.Definition(id).rarity)),
                SurvivorLayout.SurvivorRelicCardRect,
                SurvivorLayout.RelicCardButton
            );
        else
            PickCard(
                Max(0, run.Choices.FindIndex(favourites.Contains)),
                SurvivorLayout.SurvivorWeaponCardRect,
                SurvivorLayout.WeaponCardButton
            );
    }

    /// <summary>By its number key, or with a pad by the button on the card.</summary>
    private void PickCard(int index, Func<int, Rect> card, Func<Rect, Rect> button)
    {
        // The digit keys follow one another, so index 0 presses 1 and index 2 presses 3.
        if (hands.Pad)
            hands.Click(button(card(index)));
        else
            driver.Press(Key.Digit1 + index);
    }

    private Vector2 Course()
    {
        // Chests and gems count alike and only distance decides; with none about, the goal is the
        // centre of the arena.
        Vector2 goal = run
            .Chests.Select(chest => chest.Position)
            .Concat(run.Gems.Select(gem => gem.Position))
            .DefaultIfEmpty(Arena.Centre)
            .MinBy(point => Vector2.Distance(point, run.Player));
        // Full tilt from 50 away and beyond, less when nearer: at 25 the stick is half over.
        Vector2 course = ((goal - run.Player) / 50).Limited(1);
        // Each enemy adds a push away from itself that grows as it closes in from ShyRange. The
        // factor of 3 lets one close zombie outweigh the pull of the goal, which is at most 1.
        foreach (Zombie enemy in run.Enemies)
            course +=
                3
                * Progress(ShyRange, 0, Vector2.Distance(enemy.Position, run.Player))
                * Arena.Towards(enemy.Position, run.Player);
        // A negative dot product means the course leads into the terrain, so the tank slides along
        // its edge instead of pressing against it.
        if (run.Arena.TerrainContact(run.Player, 50, out Vector2 normal) != null && Vector2.Dot(course, normal) < 0)
            course = normal.Perpendicular();
        return course.Limited(1);
    }
}
