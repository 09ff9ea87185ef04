/*
 * Owns the current session and its screen, which are created together and dropped together, and
 * drives them from Update and Draw. Update caps the frame time, feeds the thermal loops, and then
 * either handles one key command or passes the time to the session. Begin, Restart and Exit go
 * through the hub or a screen transition before they replace or discard the session. The loops
 * belong to the host and are reused from game to game, so closing has to silence them.
 */
using Grimhaul.Audio;
using Grimhaul.Combat.Effects.Art;
using Grimhaul.Modes.Hub;
using Grimhaul.Modes.Shared;
using Grimhaul.Modes.TowerDefence.Effects;
using Grimhaul.Modes.TowerDefence.Rules;
using Grimhaul.Modes.TowerDefence.View;
using Grimhaul.Relics.Choices;
using static Grimhaul.Modes.Hub.MiniGames;
using static Grimhaul.Modes.TowerDefence.Rules.GrimhaulTowerDefense;

namespace Grimhaul.Modes.TowerDefence;

/// <summary>Opens and closes tower defence, reads its keys, and keeps what outlives one game.</summary>
internal sealed class TowerDefenceHost(
    IBattleFeedback feedback,
    IBattlefield battle,
    IGameArt gameArt,
    IScreenFlow flow,
    IChoiceCardKit cardKit,
    IResearchPurse purse,
    MiniGameHub hub
)
{
    public readonly ThermalLoop[] Loops = [new(JetStyle.Fire), new(JetStyle.Frost)];

    private TowerDefenceScreen? screen;

    /// <summary>None while it is closed.</summary>
    public TowerDefenceSession? Session { get; private set; }

    public bool Open => Session != null;

    public bool Paused => Session is { Paused: true };

    public void Begin()
    {
        if (hub.Enter(TowerDefenseGame.Stage, Begin))
            ResetTowerDefenseSession();
    }

    public void Restart()
    {
        // The method hands itself over as the callback and stops here if the transition is queued;
        // the reset runs when no transition was queued.
        if (Session != null && !flow.QueueScreenTransition(Restart, soft: true))
            ResetTowerDefenseSession();
    }

    public void Exit()
    {
        if (Session == null || flow.QueueScreenTransition(Exit))
            return;
        Close();
        hub.ReturnToMap(TowerDefenseGame.Stage);
    }

    /// <summary>Discards the game at once, keeping what it has dropped.</summary>
    public void Close()
    {
        // The drops are reached through the session, so they must be flushed before it is set to
        // null.
        Session?.Effects.Drops.TdFlushDrops();
        (Session, screen) = (null, null);
        TdStopThermalLoops();
    }

    public void Update()
    {
        if (Session is not { } session)
            return;
        // A long frame counts as 0.05 seconds at most, so a stall cannot make the battle leap
        // ahead.
        float dt = Min(Clock.UnscaledFrameTime, 0.05f);
        // This runs before the Interrupted check so that the loops are stopped when a transition
        // begins or the application goes into the background.
        TdUpdateThermalLoops(session, dt);
        if (session.Interrupted)
            return;
        // Escape is read before the guide blocks the other keys, because it also closes the guide.
        // A frame that handles Escape or R skips session.Update, as the session may just have been
        // replaced or closed.
        if (GrimhaulGamepad.KeyDown(Key.Escape))
            Back(session);
        else if (session.Guide.Open)
            return;
        else if (session.Battle.Finished && GrimhaulGamepad.KeyDown(Key.R))
            Restart();
        else
        {
            ReadPlayKeys(session);
            session.Update(dt);
        }
    }

    public void Draw() => screen?.Draw();

    private static void ReadPlayKeys(TowerDefenceSession session)
    {
        for (int card = 0; card < session.Battle.RelicChoices.Count; card++)
            if (MiniGameKeys.NumberKeyDown(card))
                session.TryTowerDefenseRelic(card);
        if (GrimhaulGamepad.KeyDown(Key.Space))
            session.ToggleTowerDefensePlayback();
    }

    private void ResetTowerDefenseSession()
    {
        // Closing first flushes the old game's drops and stops its sound before the new session
        // takes its place.
        Close();
        gameArt.TowerArt.TdEnsureSharedArt(TowerCatalog.Weapons);
        Session = new(feedback, battle, gameArt, flow, purse, hub);
        screen = new(this, feedback, gameArt, flow, cardKit, Session);
    }

    /// <summary>
    /// Escape undoes one layer at a time: the guide, then a finished game, then the selection, and
    /// with none of these it toggles the pause.
    /// </summary>
    private void Back(TowerDefenceSession session)
    {
        if (session.Guide.Open)
            session.TdCloseTutorial();
        else if (session.Battle.Finished)
            Exit();
        else if (session.TdHasSelection)
        {
            session.Deselect();
            flow.PlaySfx(Sfx.Click);
        }
        else
            session.SetTowerDefensePause();
    }

    private void TdUpdateThermalLoops(TowerDefenceSession session, float dt)
    {
        if (session.Interrupted || session.Guide.Open || session.Battle.Finished)
        {
            TdStopThermalLoops();
            return;
        }
        // Outside audible play the loops still get their update, with null for the jets, instead
        // of being stopped outright.
        bool audible = session.Battle.State == Phase.Wave && !session.Paused && !flow.sfxSuspended;
        foreach (ThermalLoop loop in Loops)
            loop.Update(dt, audible ? session.Effects.Jets : null);
    }

    private void TdStopThermalLoops()
    {
        foreach (ThermalLoop loop in Loops)
            loop.Stop();
    }
}
