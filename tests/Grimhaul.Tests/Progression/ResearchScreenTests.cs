/*
 * Plays a started game through its research screen and checks what a player would meet there. A
 * typical test sets research, wallet or stored settings directly on the game, opens the screen
 * with Open or OpenOn, sends input through the driver at canvas points that the camera converts
 * from tree positions, and reads the outcome back. Drawn text is caught by swapping the static
 * GlyphQuads.Drawing hook for one step and then putting the driver's handler back.
 */
using Grimhaul.Progression.Research;
using Grimhaul.Progression.Research.Screens;
using Grimhaul.Route;
using Grimhaul.Services.Localization;
using static Grimhaul.Frontend.Settings.PlayerSettings;
using static Grimhaul.Progression.Research.ResearchTree;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Tests.Progression;

public sealed class ResearchScreenTests : IDisposable
{
    private readonly Driver driver = Driver.StartGame();

    private GrimhaulPrototype Game => driver.Game;
    private ResearchScreen Tree => Game.researchScreen;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void NoTwoNodesShareAPlaceAndEveryTextIsTranslated()
    {
        var ids = Enumerable.Range(0, ResearchNode.ResearchNodeCount);
        Assert.Equal(ResearchNode.ResearchNodeCount, ids.Select(ResearchLayout.ResearchPoint).Distinct().Count());
        Assert.Equal(-7930, ResearchLayout.ResearchStageY(LevelIds.Count));
        Assert.All(ids, id =>
            Assert.DoesNotMatch(
                @"\p{IsCJKUnifiedIdeographs}",
                L(ResearchTitles.ResearchTitle(id)) + L(ResearchDescriptions.ResearchEffect(id, Game.phase2Mode))
            )
        );
    }

    [Fact]
    public void ATapSelectsTheCardBuysAndTheShowHoldsUntilItsButton()
    {
        // Six wood is exactly the core's price, which is why the wallet reads 0 after the
        // purchase.
        Open(wood: 6);
        // The core lies at the tree's origin, so this tap selects it; the next one hits the buy
        // button, 50 units above the bottom of the details card.
        driver.Click(Tree.camera.ToCanvas(Vector2.Zero));
        Rect card = Tree.details.ResearchDetailsRect(ResearchNode.Core);
        driver.Click(card.Centre.X, card.Bottom - 50);
        driver.Press(Key.Return);
        Assert.NotNull(Game.researchScreen.Result);

        driver.Wait(1.6);
        driver.Press(Key.Return);

        Assert.Null(Game.researchScreen.Result);
        driver.Restart();
        Assert.Equal((true, 0), (Game.research.coreUnlocked, Game.research.wallet[Wallet.Wood]));
    }

    [Fact]
    public void DraggingPansWithoutSelectingAndTheWheelZoomsAboutThePointer()
    {
        Open();
        driver.Drag(Tree.camera.ToCanvas(Vector2.Zero), new(500, 400));
        Assert.Equal(-1, Tree.researchSelected);
        Assert.InRange(Tree.camera.researchPan.X, -141, -100);

        // The drag left the pointer at (500, 400), where the wheel now zooms. The tree point found
        // there before must still be there afterwards, to within one tree unit.
        Vector2 under = Tree.camera.ToTree(new(500, 400));
        driver.TurnWheel(4);

        Assert.True(Tree.camera.researchZoom > 0.8f);
        Assert.True(Vector2.Distance(under, Tree.camera.ToTree(new(500, 400))) < 1);
    }

    [Fact]
    public void ResettingAStageRefundsExactlyAndKeepsAMinigamesReward()
    {
        StoredSettings.SetInt(Blueprints.SurvivorClearKey, 1);
        int stage = researchStageById[ResearchNode.SmelterResearchId];
        Game.campaign.OpenUpTo((LevelId)stage);
        Array.Fill(Game.research.wallet, 5000);
        // Owned without a purchase, as a reward is, so the reset must neither take this node away
        // nor pay anything for it.
        Game.research.SetOwned(ResearchNode.SmelterResearchId, true);
        // Where is lazy: CanResearch is asked about a node when the loop reaches it, after the
        // earlier purchases, so a node whose requirement was bought just before it qualifies too.
        foreach (int id in ResearchLayout.NodesOf(stage).Where(id => Game.campaign.CanResearch(Game.research, id)))
            Game.research.Buy(id);
        // Open overwrites the wood slot, by default with 0, so the present amount is passed to
        // keep the balance left by the purchases.
        Open(wood: Game.research.wallet[Wallet.Wood]);
        Tree.camera.Show(stage);

        driver.Click(Tree.camera.ToCanvas(new(150, ResearchLayout.ResearchHeaderY(stage))));

        Assert.All(Game.research.wallet, amount => Assert.Equal(5000, amount));
        Assert.Equal([ResearchNode.SmelterResearchId], ResearchLayout.NodesOf(stage).Where(Game.research.Owns));
    }

    [Fact]
    public void AWipeErasesProgressAndRestoresTheVolumes()
    {
        Game.researchScreen.stages.CompleteResearchStage(0);
        musicVolume = effectsVolume = 0;
        Game.settingsScreen.SettingsChanged();
        Game.settingsScreen.SaveSettings();
        driver.Click(376, 660);
        driver.Click(760, 460);
        driver.FinishTransition();

        driver.Restart();

        Assert.Equal(
            (0, false, 1f, 1f),
            ((int)Game.campaign.HighestUnlocked, Game.research.coreUnlocked, musicVolume, effectsVolume)
        );
    }

    /// <summary>
    /// An unlock's show says each thing once: no line it draws holds another, as "解锁 X" under the name X or the
    /// offers' line beside the note that says the same.
    /// </summary>
    [Theory]
    [InlineData(ResearchNode.BasicWeaponStart + 2)]
    [InlineData(ResearchNode.IntermediateWeapons)]
    [InlineData(ResearchNode.SmelterResearchId)]
    [InlineData(ResearchNode.RelicPackStart)]
    public void AnUnlocksShowSaysEachThingOnce(int id)
    {
        GrimhaulLocalization.SetLanguage(GrimhaulLocalization.SourceCode, save: false);
        Open();
        Game.researchScreen.ShowResearchResult(id);
        driver.Wait(2.2);
        List<string> drawn = [];
        // The hook is static: the driver's own handler is kept and put back after one step, or
        // later frames would still go to this list.
        Action<string>? driverHears = GlyphQuads.Drawing;
        GlyphQuads.Drawing = text => drawn.Add(text);
        driver.Step();
        GlyphQuads.Drawing = driverHears;

        // Distinct removes exact repeats, so a text drawn twice in the frame counts once, and the
        // comparison below is between different lines.
        string[] lines = [.. drawn.SelectMany(text => text.Split('\n')).Where(Phrasebook.HasIdeograph).Distinct()];
        // Proves that the show was on screen; with nothing drawn the next check would pass on an
        // empty list.
        Assert.Contains(lines, line => line.Contains("选择与商店"));
        Assert.DoesNotContain(lines, line => lines.Any(other => other != line && other.Contains(line)));
    }

    /// <summary>The stage's header stays on the line every stage's takes; its fourth row and up run under the bar.</summary>
    [Theory]
    [InlineData(4)]
    [InlineData(LevelIds.Count - 1)]
    public void ATallStageRunsUnderTheBarWhichTakesNoTaps(int stage)
    {
        OpenOn(stage);
        Rect bar = ResearchWalletBar.Plate(Game.research.wallet);
        Assert.Equal(520, Tree.camera.ToCanvas(new(0, ResearchLayout.ResearchHeaderY(stage))).Y, 0.01f);
        // Cuts each node's tappable area down to the height it shares with the bar, so that the
        // centre tapped below lies at a height within the bar.
        Rect[] underBar =
        [
            .. ResearchLayout
                .NodesOf(stage)
                .Select(id => CanvasArea(ResearchLayout.ResearchNodeHitRect(id)))
                .Where(area => area.Overlaps(bar))
                .Select(area => Rect.FromEdges(area.X, Max(area.Y, bar.Y), area.Right, Min(area.Bottom, bar.Bottom))),
        ];
        Assert.NotEmpty(underBar);

        foreach (Rect covered in underBar)
        {
            driver.Click(covered.Centre);
            Assert.Equal(-1, Tree.researchSelected);
        }
        // Y grows downwards, so the largest Y is the stage's lowest row. That a tap there selects
        // shows the taps under the bar were refused, not lost for another reason.
        int cheapest = ResearchLayout.NodesOf(stage).MaxBy(id => ResearchLayout.ResearchPoint(id).Y);
        driver.Click(Tree.camera.ToCanvas(ResearchLayout.ResearchPoint(cheapest)));
        Assert.Equal(cheapest, Tree.researchSelected);
    }

    /// <summary>
    /// Over a tall stage, a node whose card runs under the bar keeps its title where the words stand clear of the bar,
    /// and loses it where the bar lies on them.
    /// </summary>
    [Fact]
    public void ATitleShowsWhereverItsWordsStandClearOfTheBar()
    {
        OpenOn(4);
        // The top row a little lower: its cards still run under the bar, and their titles' boxes reach into it.
        Tree.camera.researchPan.Y += 24;
        Rect bar = ResearchWalletBar.Plate(Game.research.wallet);
        List<string> drawn = [];
        Action<string>? driverHears = GlyphQuads.Drawing;
        GlyphQuads.Drawing = text => drawn.Add(text);
        driver.Step();
        GlyphQuads.Drawing = driverHears;

        int[] underBar = [.. ResearchLayout.NodesOf(4).Where(id => CanvasArea(ResearchLayout.Card(id)).Overlaps(bar))];
        // Splits the nodes by whether the title's box, not the whole card, meets the bar: group
        // false must be drawn, group true must not.
        var shown = underBar.ToLookup(id => CanvasArea(Tree.tree.TitleRect(id)).Overlaps(bar));
        Assert.NotEmpty(shown[false]);
        Assert.All(shown[false], id => Assert.Contains(L(ResearchTitles.ResearchTitle(id)), drawn));
        Assert.All(shown[true], id => Assert.DoesNotContain(L(ResearchTitles.ResearchTitle(id)), drawn));
    }

    [Fact]
    public void TheFocusBringsATallStagesTopRowWhollyOutFromUnderTheBar()
    {
        // A square window shows the tree above the canvas, so the middle of the window lies close under the bar.
        driver.Resize(720, 720);
        OpenOn(4);
        float topRow = ResearchLayout.NodesOf(4).Min(id => ResearchLayout.ResearchPoint(id).Y);
        bool reachedTopRow = false;
        // At most ten presses; a step on which nothing has focus is skipped but still counts, and
        // the final check fails if the top row was never reached.
        for (int step = 0; step < 10 && !reachedTopRow; step++)
        {
            driver.Press(Key.UpArrow);
            driver.Wait(1.5);
            if (Game.padFocus.FocusGuiArea() is not { } focused)
                continue;
            Assert.InRange(focused.Y, ResearchWalletBar.Bottom, float.MaxValue);
            // The focus area's centre lies 22 tree units below the node's own point, so that
            // offset comes off before the comparison.
            reachedTopRow = Abs(Tree.camera.ToTree(focused.Centre).Y - 22 - topRow) < 1;
        }
        Assert.True(reachedTopRow);
    }

    private Rect CanvasArea(Rect onTree) =>
        Rect.FromEdges(
            Tree.camera.ToCanvas(onTree.Position).X,
            Tree.camera.ToCanvas(onTree.Position).Y,
            Tree.camera.ToCanvas(new(onTree.Right, onTree.Bottom)).X,
            Tree.camera.ToCanvas(new(onTree.Right, onTree.Bottom)).Y
        );

    /// <summary>With every earlier stage researched and eight materials in the bar, so that it is at its widest.</summary>
    private void OpenOn(int stage)
    {
        // For stage 4 this completes stages 0 to 3 but not 4 itself; for stage 0 it completes
        // none.
        for (int done = 0; done < stage; done++)
            Game.researchScreen.stages.CompleteResearchStage(done);
        Game.research.wallet.AsSpan(0, 8).Fill(40);
        Game.OpenResearch();
        driver.FinishTransition();
    }

    private void Open(int wood = 0)
    {
        Game.research.wallet[Wallet.Wood] = wood;
        Game.OpenResearch();
        driver.FinishTransition();
    }
}
