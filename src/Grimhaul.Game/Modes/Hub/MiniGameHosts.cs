using Grimhaul.Audio;
using Grimhaul.Modes.LanePush;
using Grimhaul.Modes.Survivor;
using Grimhaul.Modes.TowerDefence;
using Grimhaul.Relics.Choices;
using static Grimhaul.Modes.Hub.MiniGames;

namespace Grimhaul.Modes.Hub;

/// <summary>The three minigames' hosts, and what the rest of the game asks of them together.</summary>
internal sealed class MiniGameHosts(
    IBattleFeedback feedback,
    IBattlefield battle,
    IGameArt gameArt,
    IScreenFlow flow,
    IChoiceCardKit cardKit,
    IResearchPurse purse,
    IMiniGameMap map,
    MiniGameHub hub
)
{
    public TowerDefenceHost towerDefense => field ??= new(feedback, battle, gameArt, flow, cardKit, purse, hub);

    public SurvivorHost survivor => field ??= new(feedback, gameArt, flow, cardKit, map, hub);

    public LanePushHost lanePush => field ??= new(feedback, gameArt, flow, cardKit, hub);

    /// <summary>One of the minigames is being played.</summary>
    public bool Open => towerDefense.Open || survivor.Open || lanePush.Open;

    /// <summary>A minigame's own pause is showing.</summary>
    public bool Paused => towerDefense.Paused || survivor.Paused || lanePush.Paused;

    /// <summary>The open minigame's own track; none outside the minigames.</summary>
    public StageMusic? Music =>
        towerDefense.Open ? StageMusic.TowerDefense
        : survivor.Open ? StageMusic.Swamp
        : lanePush.Open ? StageMusic.Battle
        : null;

    /// <summary>The card choice of the open minigame.</summary>
    public IMiniGameChoice? OpenMiniGameChoice =>
        towerDefense.Open ? towerDefense.Session
        : survivor.Open ? survivor.Session
        : lanePush.Open ? lanePush.Session?.Choice
        : null;

    public void Begin(int stage)
    {
        if (stage == SurvivorGame.Stage)
            survivor.Begin();
        else if (stage == LanePushGame.Stage)
            lanePush.Begin();
        else
            towerDefense.Begin();
    }

    /// <summary>Discards whichever game is open, keeping what it has dropped.</summary>
    public void Close()
    {
        towerDefense.Close();
        survivor.Close();
        lanePush.Close();
    }
}
