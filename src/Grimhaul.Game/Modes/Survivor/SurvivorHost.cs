/*
 * Opens, restarts, advances and closes one survivor run. Begin and Restart both end in
 * ResetSurvivorSession, which builds the run, its session and its screen together; Close drops
 * session and screen together, so they exist or are null as a pair. Update drives a frame in a
 * fixed order: cards in flight, then keys, then a step of the run. Draw only passes on to the
 * screen.
 */
using Grimhaul.Audio;
using Grimhaul.Modes.Hub;
using Grimhaul.Modes.Shared;
using Grimhaul.Modes.Survivor.Rules;
using Grimhaul.Modes.Survivor.View;
using Grimhaul.Relics.Choices;
using static Grimhaul.Modes.Hub.MiniGames;

namespace Grimhaul.Modes.Survivor;

/// <summary>The survivor minigame's way in and out, its keys and its reward. Only the art outlives a run.</summary>
internal sealed class SurvivorHost(
    IBattleFeedback feedback,
    IGameArt gameArt,
    IScreenFlow flow,
    IChoiceCardKit cardKit,
    IMiniGameMap map,
    MiniGameHub hub
)
{
    private const int SeedBase = 23_081_012;
    private const float MaxStep = 0.05f;

    private SurvivorArt? art;
    private SurvivorScreen? screen;

    /// <summary>The run being played; null while the minigame is closed.</summary>
    public SurvivorSession? Session { get; private set; }

    public bool Open => Session != null;

    public bool Paused => Session is { Paused: true };

    public void Begin()
    {
        if (hub.Enter(SurvivorGame.Stage, Begin))
            ResetSurvivorSession();
    }

    public void Restart()
    {
        // Restart hands itself over as the callback. A true result leaves the session as it is,
        // and the reset happens in a call where the result is false; Exit works the same way.
        if (Session != null && !flow.QueueScreenTransition(Restart, soft: true))
            ResetSurvivorSession();
    }

    public void Exit()
    {
        if (Session == null || flow.QueueScreenTransition(Exit))
            return;
        Close();
        hub.ReturnToMap(SurvivorGame.Stage);
    }

    public void Close() => (Session, screen) = (null, null);

    public void Draw() => screen?.Draw();

    public void Update()
    {
        if (Session is not { } session)
            return;
        // A long frame is cut short: 0.2 s advances the run by 0.05 s, so it slows down instead of
        // jumping.
        float dt = Min(Clock.UnscaledFrameTime, MaxStep);
        // The order matters: while frozen, neither flights nor keys are handled, and a card in
        // flight blocks the keys. The local session stays valid even if a key closes the minigame
        // here.
        bool listening = !session.Frozen && session.Present(dt) && !ReadKeys(session);
        if (listening && !session.Paused && session.Run.State is Phase.Combat or Phase.Clearing)
            Play(session, dt);
        else
            session.Steering.ResetSurvivorStick();
    }

    private void ResetSurvivorSession()
    {
        // The seed depends on the level alone, so a restart on the same level repeats it; level 3
        // gives 23081015, and a negative level counts as 0.
        var run = new GrimhaulSurvivor(Max((int)map.selectedLevel, 0) + SeedBase);
        art ??= new SurvivorArt(feedback, gameArt);
        art.EnsureSurvivorGround(run.Arena);
        Session = new SurvivorSession(feedback, flow, run);
        screen = new SurvivorScreen(this, gameArt, flow, cardKit, hub, Session, art);
    }

    /// <summary>True if a key has used up the frame.</summary>
    private bool ReadKeys(SurvivorSession session)
    {
        bool escape = GrimhaulGamepad.KeyDown(Key.Escape);
        if (session.Run.Finished)
        {
            if (escape)
                Exit();
            else if (GrimhaulGamepad.KeyDown(Key.R))
                Restart();
            return true;
        }
        if (escape || GrimhaulGamepad.KeyDown(Key.Space))
        {
            // The key uses up the frame even when the session refuses to pause, as it does during
            // a choice.
            session.TogglePause();
            return true;
        }
        for (int card = 0; card < GrimhaulSurvivor.CardCount && session.Run.Choosing; card++)
            if (MiniGameKeys.NumberKeyDown(card))
            {
                session.TryPick(card);
                return true;
            }
        return false;
    }

    private void Play(SurvivorSession session, float dt)
    {
        session.Step(dt);
        // Only a step can end the run, and none follows the one that does: the result is recorded once.
        if (session.Run.Finished)
            RecordSurvivorResult(session.Run.State == Phase.Victory);
    }

    private void RecordSurvivorResult(bool won)
    {
        if (won)
            hub.GrantMiniGameReward(SurvivorGame.Stage);
        flow.PlaySfx(won ? Sfx.Victory : Sfx.Defeat);
    }
}
