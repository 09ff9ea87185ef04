using Grimhaul.Route;

namespace Grimhaul.Audio;

/// <summary>What the music and the train's sound are chosen by: the mode and stage, and what covers the run.</summary>
/// <param name="MiniGame">The open minigame's own track; none outside the minigames.</param>
/// <param name="MiniGamePaused">A minigame's own pause is showing.</param>
/// <param name="RunUnderWay">Set out and not yet ended.</param>
/// <param name="MenuOver">The research screen, the level selection or the release notes cover the run.</param>
/// <param name="AtStation">Docked at the supply station or stopped at a roadside shop.</param>
/// <param name="ChoiceOpen">A card choice is showing.</param>
internal readonly record struct SoundScene(
    StageMusic? MiniGame,
    bool MiniGamePaused,
    bool Convoy,
    LevelId Level,
    bool RunUnderWay,
    bool MenuOver,
    bool AtStation,
    bool Paused,
    bool ChoiceOpen
)
{
    public StageMusic Music => MiniGame ?? (Convoy ? StageMusic.Phase2Wasteland : BackgroundMusic.OfLevel(Level));

    /// <summary>The stage's track is wanted, not the menu's.</summary>
    public bool Battle
    {
        get
        {
            if (MiniGame != null)
                return true;
            if (!RunUnderWay || MenuOver)
                return false;
            // The last stage gives no rest, even at a station.
            return Level == LevelId.FinalFurnace || !AtStation;
        }
    }

    /// <summary>The battle is held, so its music steps back.</summary>
    public bool BattleHeld => Paused || ChoiceOpen || MiniGamePaused;

    /// <summary>The train is out on the route, between its stops.</summary>
    public bool OnRoute => RunUnderWay && !AtStation;

    /// <summary>A screen over the run quiets the train.</summary>
    public bool TrainHeld => Paused || ChoiceOpen || MenuOver;
}
