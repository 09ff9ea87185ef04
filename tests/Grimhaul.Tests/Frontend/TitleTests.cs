using Grimhaul.Frontend;
using Grimhaul.Frontend.Siege;
using Grimhaul.Train;

namespace Grimhaul.Tests.Frontend;

public sealed class TitleTests : IDisposable
{
    private readonly Driver driver = Driver.StartGame();

    private GrimhaulPrototype Game => driver.Game;

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData("-1,0,4", "-1,0,4")]
    [InlineData("7,x,-1,46,-2,45", "-1,7,45")]
    [InlineData("-1", "-1,14,25,26,24,33,13,15,16,23,0")]
    public void AStoredTrainIsReadPastItsBadPieces(string stored, string consist)
    {
        StoredSettings.SetString(MenuTrainLayout.MenuTrainLayoutKey, stored);
        Assert.Equal(consist, string.Join(',', MenuTrainLayout.LoadMenuTrainLayout().Select(type => (int)type)));
    }

    [Fact]
    public void AStoredTrainIsWrittenAsNumbersBehindTheEngine()
    {
        MenuTrainLayout.Store([CarriageType.Laser, CarriageType.Railgun]);
        Assert.Equal("-1,7,24", StoredSettings.GetString(MenuTrainLayout.MenuTrainLayoutKey));
    }

    [Fact]
    public void TheBattleBehindTheTitleLeavesNothingInTheRunThatFollows()
    {
        driver.Wait(5);
        MenuSiegeScene scene = Game.menuSiege.Scene!;
        Assert.InRange(scene.horde.menuSiegeZombies.Count, 180, 230);
        Assert.True(Game.run.distance > 60);

        driver.StartRun();

        Assert.False(scene.menuSiegeRoot.Exists);
        Assert.True(Game.train.Active);
        Assert.Equal((0, 1), (Game.run.kills, Game.carriages.States.Count));
        Assert.InRange(Game.run.distance, 0, 1);
        Assert.Equal(GrimhaulPrototype.BattleViewSize * Game.battleView.battleZoom, Game.cam.Size, 0.1f);
    }

    [Fact]
    public void TheReleaseNotesScrollByDragAndWheelAndReadInEnglish()
    {
        Game.releaseNotes.OpenReleaseNotesAtLaunch();
        driver.Drag(new(600, 500), new(600, 300));
        Assert.Equal(200, Game.releaseNotes.releaseScroll.Y, 1f);
        driver.TurnWheel(100);
        Assert.Equal(0, Game.releaseNotes.releaseScroll.Y);
        Assert.All(GrimhaulRelease.History, entry => Assert.DoesNotMatch(Ideograph, entry.LocalizedNumberedNotes));

        driver.Click(640, 612);
        driver.FinishTransition();
        Assert.False(Game.releaseNotes.Open);
    }

    [Theory]
    [InlineData(false, 47, 5)]
    [InlineData(true, 81, 10)]
    public void TheEncyclopediaPagesThroughEverythingInEnglish(bool relics, int entries, int lastPage)
    {
        Game.encyclopedia.OpenEncyclopedia(relics);
        driver.FinishTransition();
        for (int turn = 0; turn < 12; turn++)
            driver.Click(680, 647);

        Assert.Equal((entries, lastPage), (Game.encyclopedia.Listed.Count, Game.encyclopedia.encyclopediaPage));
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

    private static string Ideograph => @"\p{IsCJKUnifiedIdeographs}";
}
