using Grimhaul.Audio;
using Grimhaul.Core.Devices;
using Grimhaul.Route;
using Grimhaul.Route.Endless;
using Grimhaul.Train.Damage;

namespace Grimhaul.Core;

/// <summary>
/// The pause menu over a run, with its confirmations, and whether the run is paused. Carrying out a confirmed step
/// restarts, leaves or retires the whole run.
/// </summary>
internal sealed class PauseMenu(GrimhaulPrototype game)
{
    // A phone's back key resumes as Esc does; a finger is shown the button it taps.
    private static readonly HandPrompt ResumePrompt = new(
        "Esc / 返回键 · 继续游戏",
        "轻触「继续游戏」回到游戏",
        "Esc / 返回键 · 继续游戏",
        "B · 继续游戏"
    );

    private static readonly Colour PauseCardColour = new(0.08f, 0.14f, 0.2f);

    private static readonly PauseButton[] CampaignPauseButtons =
    [
        new("继续游戏", 236, 64, game => game.pauseMenu.ResumeFromPause(), Primary: true),
        new("重新开始本关", 318, 58, game => game.pauseMenu.pauseConfirmation = PauseAction.Restart),
        new("设置", 394, 58, game => game.settingsScreen.OpenSettings()),
        new("返回主菜单", 470, 58, game => game.pauseMenu.pauseConfirmation = PauseAction.MainMenu),
    ];

    private static readonly PauseButton[] EndlessPauseButtons =
    [
        new("继续游戏", 228, 60, game => game.pauseMenu.ResumeFromPause(), Primary: true),
        new("结束远征并结算", 300, 56, game => game.pauseMenu.pauseConfirmation = PauseAction.Retire),
        new("重新开始", 368, 56, game => game.pauseMenu.pauseConfirmation = PauseAction.Restart),
        new("设置", 436, 56, game => game.settingsScreen.OpenSettings()),
        new("返回主菜单", 504, 56, game => game.pauseMenu.pauseConfirmation = PauseAction.MainMenu),
    ];

    private readonly CarDamagePanel damagePanel = new(game, game, game.CarriageNames);

    /// <summary>The run stands still under the menu.</summary>
    public bool paused;

    /// <summary>The step that the player is asked to confirm, or none.</summary>
    public PauseAction pauseConfirmation;

    private GuiStyle? pauseHeading;
    private GuiStyle? pauseNote;

    private string RunTitle => Levels.RunTitle(game.phase2Mode, game.endlessMode, game.selectedLevel);

    private string PausedRunTitle =>
        game.endlessMode
            ? $"{RunTitle} · {EndlessRecord.EndlessDistanceText(game.run.endlessCompletedDistance + game.run.distance)}"
            : RunTitle;

    /// <summary>
    /// The pause waits for something that ends by itself: a carriage's flight to the train, a picked card closing,
    /// an automatic fusion or a screen transition. A press meanwhile is kept for when it ends.
    /// </summary>
    public bool PauseHeldInPassing =>
        game.started
        && !game.run.ended
        && (
            game.ScreenTransitionBusy
            || game.carriages.Flight != null
            || game.cardChoice.Open && game.cardChoice.Pending >= 0
            || game.fusion.Running
        );

    /// <summary>Keeps a press of Esc in passing; a screen that holds the pause for good, or the pause itself, drops it.</summary>
    public void KeepPauseRequest()
    {
        if (paused || !game.started || game.run.ended || !PauseHeldInPassing && !ScreenTable.CanOpenPause(game))
            game.run.pauseRequested = false;
        else if (PauseHeldInPassing && GrimhaulGamepad.EscapePressed)
            game.run.pauseRequested = true;
    }

    public void OpenPauseMenu()
    {
        if (!ScreenTable.CanOpenPause(game) || game.QueueScreenTransition(OpenPauseMenu, soft: true))
            return;
        paused = true;
        // Each opening starts on the first page of carriages.
        damagePanel.damagePage = 0;
        pauseConfirmation = PauseAction.None;
    }

    public void ResumeFromPause()
    {
        if (game.QueueScreenTransition(ResumeFromPause, soft: true))
            return;
        paused = false;
        pauseConfirmation = PauseAction.None;
    }

    /// <summary>Esc: opens the menu, backs out of a confirmation, or resumes.</summary>
    public void HandlePauseBack()
    {
        if (!paused)
            OpenPauseMenu();
        else if (pauseConfirmation == PauseAction.None)
            ResumeFromPause();
        else
        {
            pauseConfirmation = PauseAction.None;
            game.PlaySfx(Sfx.Click);
        }
    }

    /// <summary>Esc opens the pause menu when no screen above it is up, and backs out of it.</summary>
    public bool StepPause()
    {
        if (GrimhaulGamepad.EscapePressed && (paused || ScreenTable.CanOpenPause(game)))
            HandlePauseBack();
        else if (game.run.pauseRequested && !paused && ScreenTable.CanOpenPause(game))
        {
            game.run.pauseRequested = false;
            OpenPauseMenu();
        }
        return paused || game.ScreenTransitionBusy;
    }

    public void Draw()
    {
        pauseHeading ??= serviceTitle with { Alignment = Alignment.MiddleCentre };
        pauseNote ??= serviceNote with { Alignment = Alignment.MiddleCentre };
        DrawScreenBackdrop(new Colour(0.025f, 0.045f, 0.075f, 0.96f));
        if (pauseConfirmation == PauseAction.None)
            DrawPauseOptions(pauseHeading, pauseNote);
        else
            DrawPauseConfirmation(pauseHeading, pauseNote);
    }

    /// <summary>The pause button in the corner, and beside it the recentring of a view the player has panned.</summary>
    public void DrawPauseButton()
    {
        if (!ScreenTable.CanOpenPause(game) && !PauseHeldInPassing)
            return;
        // The pause stops the run at once: a press meant for a talk or a card that has just closed must not land on it.
        bool pressed;
        using (Acting(ButtonAct.Acts))
            pressed = SoundButton(CornerButtons.PauseButtonRect, "", serviceButton);
        if (pressed)
        {
            if (ScreenTable.CanOpenPause(game))
                OpenPauseMenu();
            else
                game.run.pauseRequested = true;
        }
        CornerButtons.DrawPauseIcon();
        if (!CornerButtons.RecenterButtonShown(ScreenTable.CanOpenPause(game), game.battleView.battlePan))
            return;
        if (SoundButton(CornerButtons.RecenterButtonRect, new GuiContent("", Tooltip: "视角回正 [C]"), serviceButton))
            game.battleView.ResetBattlePan();
        CornerButtons.DrawRecenterIcon();
    }

    private void DrawPauseOptions(GuiStyle heading, GuiStyle note)
    {
        damagePanel.DrawCarDamagePanel(heading, note);
        CutCard(new Rect(692, 100, 500, 528), PauseCardColour, 12);
        LocalizedLabel(new Rect(716, 124, 452, 55), "游戏暂停", heading);
        if (Gui.IsRepaint)
            TranslatedText(new Rect(716, 181, 452, 29), PausedRunTitle, note);
        foreach (PauseButton option in game.endlessMode ? EndlessPauseButtons : CampaignPauseButtons)
        {
            // The focus starts on resuming, never on giving the run up.
            using (Acting(option.Primary ? ButtonAct.Plain : ButtonAct.Leaves))
                if (SettlementActionButton(new Rect(740, option.Y, 404, option.Height), option.Caption, option.Primary))
                    option.Press(game);
        }
        LocalizedLabel(new Rect(740, game.endlessMode ? 580 : 576, 404, 30), ResumePrompt.Now, note);
    }

    private void DrawPauseConfirmation(GuiStyle heading, GuiStyle note)
    {
        (string question, string confirm) = pauseConfirmation switch
        {
            PauseAction.Retire => ("结束本次远征？", "确认结算"),
            PauseAction.Restart => ("重新开始本关？", "确认重开"),
            _ => ("返回主菜单？", "确认返回"),
        };
        string consequence =
            pauseConfirmation == PauseAction.Retire ? "进入结算：本局采集的材料全部入库，\n行驶里程计入最远纪录。"
            : game.endlessMode ? "将放弃本局未结算的资源与进度。\n想保留材料请选择「结束远征并结算」。"
            : "将放弃本局未结算的资源与进度。\n已保存的科技和仓库不会改变。";
        CutCard(new Rect(390, 214, 500, 292), PauseCardColour, 12);
        LocalizedLabel(new Rect(414, 241, 452, 50), question, heading);
        LocalizedLabel(new Rect(430, 307, 420, 76), consequence, note);
        if (SoundButton(new Rect(430, 410, 196, 52), "取消", serviceButton))
            pauseConfirmation = PauseAction.None;
        using (Acting(ButtonAct.Leaves))
            if (SoundButton(new Rect(654, 410, 196, 52), confirm, serviceButton))
                ConfirmPauseAction();
    }

    public void ConfirmPauseAction()
    {
        if (!paused || pauseConfirmation == PauseAction.None || game.QueueScreenTransition(ConfirmPauseAction))
            return;
        if (pauseConfirmation == PauseAction.Retire)
        {
            RetireEndlessRun();
            return;
        }
        // Read before the reset, which clears the confirmation.
        bool restart = pauseConfirmation == PauseAction.Restart;
        game.ResetRun();
        game.started = restart;
        if (restart)
            game.balanceRecorder.Begin();
    }

    public void RetireEndlessRun()
    {
        if (!game.endlessMode || !game.started || game.run.ended)
            return;
        paused = game.run.victory = false;
        pauseConfirmation = PauseAction.None;
        game.run.settlement.Retire();
        game.run.ended = true;
        game.BeginSettlement();
    }

    private sealed record PauseButton(
        string Caption,
        float Y,
        float Height,
        Action<GrimhaulPrototype> Press,
        bool Primary = false
    );
}
