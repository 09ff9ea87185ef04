/*
 * Drives the weapon test range through a whole running game, with test features on, to check what
 * a shot, a setup and a visit leave behind. Each test calls Open, which enters the range and waits
 * out the transition, before it changes Range.Setup or reads Range.Score. Input tests go through
 * the driver's mouse, wheel and pad, so they cover the screen layout as well as the choice itself.
 * Range and Game are read through the driver each time and hold no state here.
 */
using Grimhaul.Combat.Weapons;
using Grimhaul.DevTools;
using Grimhaul.Progression.Research;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;

namespace Grimhaul.Tests.DevTools;

public sealed class WeaponRangeTests : IDisposable
{
    private readonly Driver driver = Driver.StartGame(new() { TestFeatures = true });

    private GrimhaulPrototype Game => driver.Game;
    private WeaponTestRange Range => Game.weaponRange;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void EveryWeaponReachesItsTargets()
    {
        Open();
        List<CarriageType> harmless = [];
        foreach (CarriageType type in Weapons())
        {
            Range.Change(new RangeSetup { Layout = RangeLayout.Cluster }.WithWeapon(type));
            // A weapon gets at most 300 frames and the loop ends at its first hit. Those that
            // never hit are collected, so one failure names them together.
            for (int frame = 0; frame < 300 && Range.Score.Hits == 0; frame++)
                driver.Step();
            if (Range.Score.Hits == 0)
                harmless.Add(type);
        }
        Assert.Empty(harmless);
    }

    [Fact]
    public void AnEmptiedTargetRefillsAndTheOverflowCounts()
    {
        Open();
        Range.rangeAuto = false;
        Range.Change(Range.Setup with { Armoured = true });
        Enemy target = Assert.Single(Game.enemies);
        Game.Damage(target, 5000);
        // One blow of 5000 breaks the target once and leaves it alive at 1000, which shows that
        // damage beyond the break carried into the refilled target. The rate is still 0 at this
        // moment and is read again after two seconds.
        Assert.Equal((1000f, false, 1, 0f), (target.hp, target.dead, Range.Score.Breaks, Range.Score.DamagePerSecond));
        driver.Wait(2);
        Assert.Equal(1500, Range.Score.DamagePerSecond, tolerance: 1f);
    }

    [Fact]
    public void ItLeavesThePlayersResearchAndModeAsTheyWere()
    {
        Game.testActions.TestUnlockResearch();
        // The reference is kept because the end of the test asks for this very object back, not
        // for an equal copy.
        ResearchSave research = Game.research;
        (Game.endlessMode, Game.phase2Mode) = (true, true);
        Open();
        Assert.False(Game.endlessMode || Game.phase2Mode || Game.research.nodes.Contains(true));
        Range.Change(Range.Setup with { UseResearch = true });
        // Using research unlocks the core on a separate object, so nothing done in the range can
        // write to the player's own.
        Assert.True(Game.research.coreUnlocked && Game.research != research);
        Assert.Single(Game.carriages.Cars);

        driver.Press(Key.Escape);
        driver.FinishTransition();
        Assert.Same(research, Game.research);
        Assert.True(Game is { started: false, rangeActive: false, endlessMode: true, enemies: [] });
    }

    [Fact]
    public void EveryWeaponOfEveryTabCanBeChosenByWheelAndByPad()
    {
        Open();
        Vector2 middle = RangeScreen.WeaponList.Centre;
        for (int category = 0; category < WeaponCategoryId.Count; category++)
        {
            CarriageType[] listed = [.. Weapons().Where(type => WeaponCategory(type) == category)];
            Range.rangeCategory = category;
            driver.MoveMouse(middle.X, middle.Y);
            // One notch per listed weapon is enough to reach the end of the list, so the last card
            // then lies just above the bottom edge, where the click lands.
            driver.TurnWheel(-listed.Length);
            var last = new Vector2(middle.X, RangeScreen.WeaponList.Bottom - 26);
            driver.Click(last);
            Assert.Equal(listed[^1], Range.Setup.Weapon);

            driver.PadFocusOn(last);
            // Starts at 1 because focus is already on the last card: with four weapons, three taps
            // up reach the first.
            for (int card = 1; card < listed.Length; card++)
                driver.TapDPad((0, -1));
            driver.PressPad(JoystickButton.A);
            Assert.Equal(listed[0], Range.Setup.Weapon);
        }
    }

    private static IEnumerable<CarriageType> Weapons() =>
        Enumerable.Range(0, CarriageTypes.Count).Select(type => (CarriageType)type).Where(IsWeaponCar);

    private void Open()
    {
        Range.OpenWeaponRange();
        driver.FinishTransition();
    }
}
