using Grimhaul.Modes.Survivor.Rules;
using Grimhaul.Modes.Survivor.View;

namespace Grimhaul.Modes.Survivor;

/// <summary>The survivor minigame's way in and out, its keys and its reward. Only the art outlives a run.</summary>
internal sealed class SurvivorHost(GrimhaulPrototype game)
{
    private const int SeedBase = 23_081_012;
    private const float MaxStep = 0.05f;

    private SurvivorArt? art;
    private SurvivorScreen? screen;

    /// <summary>The run being played; null while the minigame is closed.</summary>
    public SurvivorSession? Session { get; private set; }

    public void Begin()
    {
        if (game.miniGameHub.Enter(SurvivorGame.Stage, Begin))
            ResetSurvivorSession();
    }

    public void Restart()
    {
        if (Session != null && !game.QueueScreenTransition(Restart, soft: true))
            ResetSurvivorSession();
    }

    public void Exit()
    {
        if (Session == null || game.QueueScreenTransition(Exit))
            return;
        Close();
        game.miniGameHub.ReturnToMap(SurvivorGame.Stage);
    }

    public void Close() => (Session, screen) = (null, null);

    public void Draw() => screen?.Draw();

    public void Update()
    {
        if (Session is not { } session)
            return;
        float dt = Min(Clock.UnscaledFrameTime, MaxStep);
        bool listening = !session.Frozen && session.Present(dt) && !ReadKeys(session);
        if (listening && !session.Paused && session.Run.State is Phase.Combat or Phase.Clearing)
            Play(session, dt);
        else
            session.Steering.ResetSurvivorStick();
    }

    private void ResetSurvivorSession()
    {
        var run = new GrimhaulSurvivor(Max(game.selectedLevel, 0) + SeedBase);
        art ??= new SurvivorArt(game);
        art.EnsureSurvivorGround(run.Arena);
        Session = new SurvivorSession(game, run);
        screen = new SurvivorScreen(game, Session, art);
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
            game.miniGameHub.GrantMiniGameReward(SurvivorGame.Stage);
        game.PlaySfx(won ? Sfx.Victory : Sfx.Defeat);
    }
}
