/*
 * Covers what can be reached from the title: the stored train shown there, the battle that runs
 * behind it, the release notes and the encyclopedia. The layout tests write or read StoredSettings
 * and call MenuTrainLayout directly. The others work the screens through the driver and then look
 * at the game's state, including that no Chinese characters are left in English text.
 */
using System.Globalization;
using Grimhaul.Frontend;
using Grimhaul.Frontend.Codex;
using Grimhaul.Frontend.Siege;
using Grimhaul.Relics;
using Grimhaul.Train;

namespace Grimhaul.Tests.Frontend;

public sealed class TitleTests : IDisposable
{
    private readonly Driver driver = Driver.StartGame();

    private GrimhaulPrototype Game => driver.Game;

    public void Dispose() => driver.Dispose();

    // A piece that names no carriage is passed over: a word, a second engine, a type past the last or below -1.
    [Theory]
    [InlineData("-1,0,4", "-1,0,4")]
    [InlineData("7,x,-1,{past},-2,{last}", "-1,7,{last}")]
    [InlineData("-1", "-1,14,25,26,24,33,13,15,16,23,0")]
    public void AStoredTrainIsReadPastItsBadPieces(string stored, string consist)
    {
        (stored, consist) = (WithTypeBounds(stored), WithTypeBounds(consist));
        // In the second case 7 and the last type survive, and the engine, -1, moves to the front.
        // A stored engine with nothing behind it gives the default train instead.
        StoredSettings.SetString(MenuTrainLayout.MenuTrainLayoutKey, stored);
        Assert.Equal(consist, string.Join(',', MenuTrainLayout.LoadMenuTrainLayout().Select(type => (int)type)));
    }

    [Fact]
    public void AStoredTrainIsWrittenAsNumbersBehindTheEngine()
    {
        // The caller passes carriages alone; the engine's -1 is written ahead of their numbers.
        MenuTrainLayout.Store([CarriageType.Laser, CarriageType.Railgun]);
        Assert.Equal("-1,7,24", StoredSettings.GetString(MenuTrainLayout.MenuTrainLayoutKey));
    }

    [Fact]
    public void TheBattleBehindTheTitleLeavesNothingInTheRunThatFollows()
    {
        driver.Wait(5);
        // The scene is kept from before the run starts, so that its root can be checked for
        // removal afterwards.
        MenuSiegeScene scene = Game.menuSiege.Scene!;
        Assert.InRange(scene.horde.menuSiegeZombies.Count, 180, 230);
        Assert.True(Game.run.distance > 60);

        driver.StartRun();

        Assert.False(scene.menuSiegeRoot.Exists);
        Assert.True(Game.train.Active);
        // The title battle moves the same run state, past 60 by now, so kills, carriages and
        // distance must all begin afresh.
        Assert.Equal((0, 1), (Game.run.kills, Game.carriages.States.Count));
        Assert.InRange(Game.run.distance, 0, 1);
        Assert.Equal(GrimhaulPrototype.BattleViewSize * Game.battleView.battleZoom, Game.cam.Size, 0.1f);
    }

    [Fact]
    public void TheReleaseNotesScrollByDragAndWheelAndReadInEnglish()
    {
        Game.releaseNotes.OpenReleaseNotesAtLaunch();
        // Dragging up by 200 scrolls down by 200. The wheel then brings the list back to the top,
        // where it stops at exactly 0.
        driver.Drag(new(600, 500), new(600, 300));
        Assert.Equal(200, Game.releaseNotes.releaseScroll.Y, 1f);
        driver.TurnWheel(100);
        Assert.Equal(0, Game.releaseNotes.releaseScroll.Y);
        Assert.All(GrimhaulRelease.History, entry => Assert.DoesNotMatch(Ideograph, entry.LocalizedNumberedNotes));

        driver.Click(640, 612);
        driver.FinishTransition();
        Assert.False(Game.releaseNotes.Open);
    }

    // Every carriage with the locomotive, or every relic; turned past the last page, it stays on the last.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheEncyclopediaPagesThroughEverythingInEnglish(bool relics)
    {
        int entries = relics ? RelicIds.Count : CarriageTypes.Count + 1;
        // Pages count from 0, and taking one off first keeps a full last page from adding an empty
        // one: 16 entries at 8 a page end on page 1.
        int lastPage = (entries - 1) / Encyclopedia.PerPage;
        Game.encyclopedia.OpenEncyclopedia(relics);
        driver.FinishTransition();
        // That is two clicks more than it takes to reach the last page from page 0.
        for (int turn = 0; turn <= lastPage + 1; turn++)
            driver.Click(680, 647);

        Assert.Equal((entries, lastPage), (Game.encyclopedia.Listed.Count, Game.encyclopedia.encyclopediaPage));
        // A new game must still hide at least one entry behind this name.
        Assert.Contains(Game.encyclopedia.Listed, entry => entry.EncyclopediaName == "???");
        Assert.All(Game.encyclopedia.Listed, entry =>
            Assert.DoesNotMatch(
                Ideograph,
                entry.EncyclopediaName
                    + entry.Tag
                    + entry.Body
                    + entry.RuleNote
                    + entry.EncyclopediaUnlockHint
                    + entry.RunStatus
            )
        );
    }

    /// <summary>Writes the last carriage type and the first number past it where a case names them.</summary>
    private static string WithTypeBounds(string pieces) =>
        pieces
            .Replace("{last}", (CarriageTypes.Count - 1).ToString(CultureInfo.InvariantCulture))
            .Replace("{past}", CarriageTypes.Count.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// A named Unicode block in .NET regular expressions; it matches Chinese characters but not
    /// kana or punctuation.
    /// </summary>
    private static string Ideograph => @"\p{IsCJKUnifiedIdeographs}";
}
