using Grimhaul.Route;

namespace Grimhaul.Playtest.Driving;

internal sealed partial class Driver
{
    public GrimhaulPrototype Game =>
        App.Find<GrimhaulPrototype>() ?? throw new PlaytestFailure("The game has not started.");

    /// <summary>Boots the game if need be and goes straight into a running stage, past menus and story.</summary>
    public GrimhaulPrototype StartRun(
        LevelId level = LevelId.VerdantFrontier,
        bool endless = false,
        bool convoy = false
    )
    {
        if (boot == null)
            BootGame();
        GrimhaulPrototype game = Game;
        game.opening.openingStoryActive = game.releaseNotes.Open = false;
        (game.selectedLevel, game.endlessMode, game.phase2Mode) = (level, endless, convoy);
        game.ResetRun();
        game.started = true;
        Step();
        return game;
    }

    /// <summary>The convoy's stage, which is laid out like the seventh.</summary>
    public GrimhaulPrototype StartConvoy() => StartRun(LevelId.WindsweptCanyon, convoy: true);

    /// <summary>An endless run, which always sets out from the first stage, carried to the start of a later sector.</summary>
    public GrimhaulPrototype StartEndlessSector(LevelId level)
    {
        GrimhaulPrototype game = StartRun(endless: true);
        for (int sector = 0; sector < (int)level; sector++)
        {
            game.run.distance = game.Stage.FinishDistance;
            game.AdvanceEndlessRoute();
        }
        return game;
    }

    /// <summary>Steps until the screen transition under way, if any, has opened again.</summary>
    public void FinishTransition() => WaitUntil(() => !Game.ScreenTransitionBusy);
}
