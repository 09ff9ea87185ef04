/*
 * Runs the game under foreign system locales, at extreme window sizes and with a pad that is
 * pulled out. Fingerprint plays one fixed session under a given culture and boils it down to a
 * hash of drawn frames, the save file and the run's figures, so two cultures can be compared. The
 * other two tests steer a battle through the disturbance and then check that it still goes on and
 * answers input.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Grimhaul.Playtest.Pilots;
using Grimhaul.Route;

namespace Grimhaul.Tests.Core;

/// <summary>The game behaves the same whatever the system's locale, and survives odd windows and devices.</summary>
public sealed class OddMachineTests
{
    /// <summary>Plays at random through menus, settings and a battle, and hashes every frame drawn and the save.</summary>
    private static (int Frames, string Save, float Distance, int Kills) Fingerprint(string culture)
    {
        // The second culture applies to threads that have none set. Both outlive the test, so the
        // finally block puts them back even when the session fails.
        var (current, threads) = (CultureInfo.CurrentCulture, CultureInfo.DefaultThreadCurrentCulture);
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            using var driver = Driver.StartGame();
            // HashCode is seeded anew in each process, so the result can be compared within one
            // test run but not stored as an expected value.
            var frames = new HashCode();
            // The fixed seed gives both cultures the same input, so a difference in the result
            // comes from the culture.
            var monkey = new Monkey(driver, 7);
            for (int burst = 0; burst < 30; burst++)
            {
                monkey.Play(30);
                // Takes the frame standing at the end of each burst, 30 in all, and the battle
                // adds one more below.
                frames.AddBytes(MemoryMarshal.AsBytes(Screen.Frame.DrawList.Vertices));
            }
            // The random play may stop in any menu, so the way out is found before the run starts.
            WayOut.Find(driver);
            GrimhaulPrototype game = driver.StartRun(level: LevelId.GlowingMarsh);
            driver.Wait(4);
            frames.AddBytes(MemoryMarshal.AsBytes(Screen.Frame.DrawList.Vertices));
            StoredSettings.Save();
            string save = File.ReadAllText(Path.Combine(driver.DataFolder, SettingsFile.FileName));
            return (frames.ToHashCode(), save, game.run.distance, game.run.kills);
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.DefaultThreadCurrentCulture) = (current, threads);
        }
    }

    /// <summary>
    /// The empty name is the invariant culture and serves as the baseline. Turkish changes the
    /// casing of the letter i, and German writes a comma in decimals.
    /// </summary>
    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void TheGamePlaysAndSavesAlikeUnderAnySystemLocale(string culture) =>
        Assert.Equal(Fingerprint(""), Fingerprint(culture));

    [Fact]
    public void AWindowOfAnySizeOrMinimisedLeavesTheBattleGoing()
    {
        using var driver = new Driver();
        GrimhaulPrototype game = driver.StartRun(level: LevelId.FrozenSnowfield);
        driver.Wait(1);
        // Zero by zero stands for a minimised window; the others are tiny, huge or a single pixel
        // in one direction.
        foreach (var (width, height) in new[] { (0, 0), (1, 1), (8000, 4000), (1, 4000), (8000, 1) })
        {
            driver.Resize(width, height);
            driver.Wait(0.5);
        }
        float before = game.run.distance;
        driver.SetSuspended(true);
        driver.Wait(2);
        Assert.Equal(before, game.run.distance);
        driver.SetSuspended(false);
        driver.Resize(1280, 720);
        // Coming back finds the game paused.
        Assert.True(game.pauseMenu.paused);
        driver.Press(Key.Escape);
        driver.Wait(1);
        Assert.True(game.run.distance > before, $"{before} {game.run.distance} {WayOut.Whereabouts(driver)}");
    }

    [Fact]
    public void APadPulledOutMidBattleIsNoLongerReadAndWorksWhenPluggedInAgain()
    {
        using var driver = new Driver();
        driver.ConnectPad();
        GrimhaulPrototype game = driver.StartRun(level: LevelId.GoldenDunes);
        driver.HoldAxis(JoystickAxis.LeftX, 1);
        driver.Wait(1);
        // Confirms that the stick was being read, so that the zero after the unplugging means
        // something.
        Assert.Equal(1, GrimhaulGamepad.LeftStick.X);

        // A pad torn out may never report that its stick went back.
        driver.ConnectPad(false);
        driver.Wait(2);
        Assert.Equal((false, Vector2.Zero), (GrimhaulGamepad.Connected, GrimhaulGamepad.LeftStick));
        // Plugged in again, it answers the carriage choice that came up meanwhile.
        driver.HoldAxis(JoystickAxis.LeftX, 0);
        driver.ConnectPad();
        driver.WaitUntil(() => game.cardChoice.Open);
        driver.Wait(2);
        driver.PressPad(JoystickButton.A);
        driver.WaitUntil(() => !game.cardChoice.Open, seconds: 3);
    }
}
