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
        Assert.Equal(-7930, ResearchLayout.ResearchStageY(LevelId.Count));
        Assert.All(ids, id =>
            Assert.DoesNotMatch(
                @"\p{IsCJKUnifiedIdeographs}",
                L(ResearchTitles.ResearchTitle(id)) + L(Game.ResearchEffect(id))
            )
        );
    }

    [Fact]
    public void ATapSelectsTheCardBuysAndTheShowHoldsUntilItsButton()
    {
        Open(wood: 6);
        driver.Click(Tree.camera.ToCanvas(Vector2.Zero));
        Rect card = Tree.details.ResearchDetailsRect(ResearchNode.Core);
        driver.Click(card.Centre.X, card.Bottom - 50);
        driver.Press(Key.Return);
        Assert.NotNull(Game.researchResult);

        driver.Wait(1.6);
        driver.Press(Key.Return);

        Assert.Null(Game.researchResult);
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
        Game.highestUnlockedLevel = stage;
        Array.Fill(Game.research.wallet, 5000);
        Game.research.SetOwned(ResearchNode.SmelterResearchId, true);
        foreach (int id in ResearchLayout.NodesOf(stage).Where(Game.CanResearch))
            Game.research.Buy(id);
        Open(wood: Game.research.wallet[Wallet.Wood]);
        Tree.camera.Show(stage);

        driver.Click(Tree.camera.ToCanvas(new(150, ResearchLayout.ResearchHeaderY(stage))));

        Assert.All(Game.research.wallet, amount => Assert.Equal(5000, amount));
        Assert.Equal([ResearchNode.SmelterResearchId], ResearchLayout.NodesOf(stage).Where(Game.research.Owns));
    }

    [Fact]
    public void AWipeErasesProgressAndRestoresTheVolumes()
    {
        Game.CompleteResearchStage(0);
        musicVolume = effectsVolume = 0;
        Game.SettingsChanged();
        Game.SaveSettings();
        driver.Click(376, 660);
        driver.Click(760, 460);
        driver.FinishTransition();

        driver.Restart();

        Assert.Equal(
            (0, false, 1f, 1f),
            (Game.highestUnlockedLevel, Game.research.coreUnlocked, musicVolume, effectsVolume)
        );
    }

    private void Open(int wood = 0)
    {
        Game.research.wallet[Wallet.Wood] = wood;
        Game.OpenResearch();
        driver.FinishTransition();
    }
}
