using Grimhaul.Audio;
using Grimhaul.Modes.Hub;
using Grimhaul.Modes.LanePush.Rules;
using Grimhaul.Modes.LanePush.View;
using Grimhaul.Modes.Shared;
using Grimhaul.Relics;
using Grimhaul.Relics.Choices;
using static Grimhaul.Modes.Hub.MiniGames;
using static Grimhaul.Relics.RelicCatalog;

namespace Grimhaul.Modes.LanePush;

/// <summary>The lane push's way in and out, its keys and its stored result. The art outlives a battle; nothing else does.</summary>
internal sealed class LanePushHost(
    IBattleFeedback feedback,
    IGameArt gameArt,
    IScreenFlow flow,
    IChoiceCardKit cardKit,
    MiniGameHub hub
)
{
    public const string LanePushBestKey = "Grimhaul.MiniGame.LanePush12.BestSeconds.v1";

    private const float MaxStep = 0.05f;

    private readonly StepRepeater stickSteps = new(interval: 0.12f);
    private LanePushArt? art;
    private LanePushScreen? screen;

    /// <summary>The battle being played; null while the minigame is closed.</summary>
    public LanePushSession? Session { get; private set; }

    public bool Open => Session != null;

    public bool Paused => Session is { Paused: true };

    private static int LanePushStage => LanePushGame.Stage;

    public void Begin()
    {
        if (hub.Enter(LanePushStage, Begin))
            ResetLanePushSession();
    }

    public void Restart()
    {
        if (Session != null && !flow.QueueScreenTransition(Restart, soft: true))
            ResetLanePushSession();
    }

    public void Exit()
    {
        if (Session == null || flow.QueueScreenTransition(Exit))
            return;
        Close();
        hub.ReturnToMap(LanePushStage);
    }

    public void Close() => (Session, screen) = (null, null);

    public void Draw() => screen?.Draw();

    public void Update()
    {
        if (Session is not { } session)
            return;
        if (session.Frozen)
        {
            session.Drag.Cancel();
            return;
        }
        float dt = Min(Clock.UnscaledFrameTime, MaxStep);
        session.Choice.UpdateFlights(dt);
        if (session.Choice.Active)
        {
            session.Drag.Cancel();
            session.Choice.Update(dt);
        }
        else if (ReadMenuKeys(session) || !session.CanCommand)
            session.Drag.Cancel();
        else
            Play(session, dt);
    }

    private void ResetLanePushSession()
    {
        int[] rarities = new int[RelicIds.Slots];
        bool[] unique = new bool[RelicIds.Slots];
        for (int id = RelicIds.First; id <= RelicIds.Last; id++)
            (rarities[id], unique[id]) = (Relic((RelicId)id).rarity, UniqueRelic((RelicId)id));
        Session = new LanePushSession(
            flow,
            new GrimhaulLanePush(Dice.Whole(0, 100_000) + 12_081_013, rarities, unique)
        );
        art ??= new LanePushArt(feedback, gameArt);
        screen = new LanePushScreen(this, feedback, gameArt, flow, cardKit, hub, Session, art);
    }

    /// <summary>Escape, R and Space; true if the key has used up the frame.</summary>
    private bool ReadMenuKeys(LanePushSession session)
    {
        if (GrimhaulGamepad.KeyDown(Key.Escape))
        {
            if (session.Finished)
                Exit();
            else if (!session.Drag.Holding)
                session.TogglePause();
            return true;
        }
        if (session.Finished && GrimhaulGamepad.KeyDown(Key.R))
        {
            Restart();
            return true;
        }
        if (GrimhaulGamepad.KeyDown(Key.Space))
            session.TogglePause();
        return false;
    }

    private void Play(LanePushSession session, float dt)
    {
        session.UpdatePointer();
        if (session.Choice.Active)
            return;
        ReadCommandKeys(session);
        session.Step(dt);
        // Only a step can end the battle, and none follows the one that does: the result is recorded once.
        if (session.Finished)
            RecordLanePushResult(session);
    }

    private void ReadCommandKeys(LanePushSession session)
    {
        GrimhaulGamepad.ClaimArrows();
        if (GrimhaulGamepad.KeyDown(Key.W) || GrimhaulGamepad.KeyDown(Key.UpArrow))
            session.MoveSelection(-1);
        if (GrimhaulGamepad.KeyDown(Key.S) || GrimhaulGamepad.KeyDown(Key.DownArrow))
            session.MoveSelection(1);
        for (int tier = 0; tier < CarriageStats.Roster.Length; tier++)
            if (MiniGameKeys.NumberKeyDown(tier))
                session.TryDeploy(tier, session.SelectedLane);
        if (GrimhaulGamepad.KeyDown(Key.U))
            session.TryUpgrade();
        ReadPadCommands(session);
    }

    /// <summary>
    /// What the number keys, the pointer and U do, for a pad: the D-pad's sides choose a card, A sends it, Y opens the
    /// oldest chest, RB upgrades the camp and LB changes the speed. Its up and down choose the lane as W and S do, and
    /// the left stick does both, repeating while it is held.
    /// </summary>
    private void ReadPadCommands(LanePushSession session)
    {
        var (cards, lanes) = stickSteps.Step(GrimhaulGamepad.StickHeld);
        session.MoveSelection(lanes);
        session.MovePadCard(cards);
        if (GrimhaulGamepad.Down(Pad.DLeft))
            session.MovePadCard(-1);
        if (GrimhaulGamepad.Down(Pad.DRight))
            session.MovePadCard(1);
        if (GrimhaulGamepad.Down(Pad.A))
            session.TryDeploy(session.PadCard, session.SelectedLane);
        if (GrimhaulGamepad.Down(Pad.Y) && session.Battle.Chests is [var oldest, ..])
            session.TryOpenChest(oldest);
        if (GrimhaulGamepad.Down(Pad.RB))
            session.TryUpgrade();
        if (GrimhaulGamepad.Down(Pad.LB))
            session.ToggleSpeed();
    }

    private void RecordLanePushResult(LanePushSession session)
    {
        session.Drag.Cancel();
        if (session.Battle.State == GrimhaulLanePush.Phase.Defeat)
        {
            flow.PlaySfx(Sfx.Defeat);
            return;
        }
        hub.GrantMiniGameReward(LanePushStage);
        int seconds = session.Battle.CompletionSeconds;
        int best = StoredSettings.GetInt(LanePushBestKey);
        if (seconds > 0 && (best <= 0 || seconds < best))
            StoredSettings.SetInt(LanePushBestKey, seconds);
        StoredSettings.Save();
        flow.PlaySfx(Sfx.Victory);
    }
}
