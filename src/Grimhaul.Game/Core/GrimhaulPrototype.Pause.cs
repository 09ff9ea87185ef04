namespace Grimhaul;

// The pause button, the pause menu and its confirmations.
internal sealed partial class GrimhaulPrototype
{
    internal static readonly Rect PauseButtonRect = new(1210, 23, 48, 48);
    internal static readonly Rect RecenterButtonRect = PauseButtonRect.Moved(-58, 0);

    private static readonly Colour PauseIconColour = new(0.8f, 0.94f, 1);
    private static readonly Colour PauseCardColour = new(0.08f, 0.14f, 0.2f);

    private static readonly Rect[] RecenterIcon =
    [
        new(-9, -9, 18, 2),
        new(-9, 7, 18, 2),
        new(-9, -9, 2, 18),
        new(7, -9, 2, 18),
        new(-2, -2, 4, 4),
    ];

    private static readonly PauseButton[] CampaignPauseButtons =
    [
        new("继续游戏", 236, 64, game => game.ResumeFromPause(), Primary: true),
        new("重新开始本关", 318, 58, game => game.pauseConfirmation = PauseAction.Restart),
        new("设置", 394, 58, game => game.OpenSettings()),
        new("返回主菜单", 470, 58, game => game.pauseConfirmation = PauseAction.MainMenu),
    ];

    private static readonly PauseButton[] EndlessPauseButtons =
    [
        new("继续游戏", 228, 60, game => game.ResumeFromPause(), Primary: true),
        new("结束远征并结算", 300, 56, game => game.pauseConfirmation = PauseAction.Retire),
        new("重新开始", 368, 56, game => game.pauseConfirmation = PauseAction.Restart),
        new("设置", 436, 56, game => game.OpenSettings()),
        new("返回主菜单", 504, 56, game => game.pauseConfirmation = PauseAction.MainMenu),
    ];

    internal bool paused;
    internal PauseAction pauseConfirmation;

    /// <summary>The endless run was ended from the pause menu, not lost.</summary>
    internal bool endlessRetired;

    private GuiStyle? pauseHeading;
    private GuiStyle? pauseNote;

    internal bool CanOpenPause =>
        started
        && !ended
        && !choosing
        && harvestGuideStep == 0
        && carriageFlight == null
        && !(fusionSequence || defeatSequence || arrivalSequence)
        && !(RoadsideStopOpen || supplyDocked)
        && !(researchOpen || levelSelectionOpen || releaseNotesOpen || encyclopediaOpen);

    internal bool RecenterButtonShown => CanOpenPause && battlePan.LengthSquared() > 0.25f;

    private string PausedRunTitle =>
        endlessMode ? $"{RunTitle} · {EndlessDistanceText(endlessCompletedDistance + distance)}" : RunTitle;

    internal void OpenPauseMenu()
    {
        if (!CanOpenPause || QueueScreenTransition(OpenPauseMenu, soft: true))
            return;
        paused = true;
        damagePanel.damagePage = 0;
        pauseConfirmation = PauseAction.None;
    }

    internal void ResumeFromPause()
    {
        if (QueueScreenTransition(ResumeFromPause, soft: true))
            return;
        paused = false;
        pauseConfirmation = PauseAction.None;
    }

    /// <summary>Esc: opens the menu, backs out of a confirmation, or resumes.</summary>
    internal void HandlePauseBack()
    {
        if (!paused)
            OpenPauseMenu();
        else if (pauseConfirmation == PauseAction.None)
            ResumeFromPause();
        else
        {
            pauseConfirmation = PauseAction.None;
            PlaySfx(Sfx.Click);
        }
    }

    internal void ConfirmPauseAction()
    {
        if (!paused || pauseConfirmation == PauseAction.None || QueueScreenTransition(ConfirmPauseAction))
            return;
        if (pauseConfirmation == PauseAction.Retire)
        {
            RetireEndlessRun();
            return;
        }
        // Read before the reset, which clears the confirmation.
        bool restart = pauseConfirmation == PauseAction.Restart;
        ResetRun();
        started = restart;
        if (restart)
            BeginBalanceRun();
    }

    internal void RetireEndlessRun()
    {
        if (!endlessMode || !started || ended)
            return;
        paused = victory = false;
        pauseConfirmation = PauseAction.None;
        endlessRetired = ended = true;
        BeginSettlement();
    }

    internal void DrawPauseButton()
    {
        if (!CanOpenPause)
            return;
        if (SoundButton(PauseButtonRect, "", serviceButton))
            OpenPauseMenu();
        HudPixel(PauseButtonRect.Inner(15, 14, 6, 20), PauseIconColour);
        HudPixel(PauseButtonRect.Inner(27, 14, 6, 20), PauseIconColour);
        if (!RecenterButtonShown)
            return;
        if (SoundButton(RecenterButtonRect, new GuiContent("", Tooltip: "视角回正 [C]"), serviceButton))
            ResetBattlePan();
        foreach (Rect bar in RecenterIcon)
            HudPixel(bar.Moved(RecenterButtonRect.Centre), PauseIconColour);
    }

    private void DrawPauseMenu()
    {
        pauseHeading ??= serviceTitle with { Alignment = Alignment.MiddleCentre };
        pauseNote ??= serviceNote with { Alignment = Alignment.MiddleCentre };
        DrawScreenBackdrop(new Colour(0.025f, 0.045f, 0.075f, 0.96f));
        if (pauseConfirmation == PauseAction.None)
            DrawPauseOptions(pauseHeading, pauseNote);
        else
            DrawPauseConfirmation(pauseHeading, pauseNote);
    }

    private void DrawPauseOptions(GuiStyle heading, GuiStyle note)
    {
        damagePanel.DrawCarDamagePanel(pauseHeading!, pauseNote!);
        CutCard(new Rect(692, 100, 500, 528), PauseCardColour, 12);
        LocalizedLabel(new Rect(716, 124, 452, 55), "游戏暂停", heading);
        if (Gui.IsRepaint)
            TranslatedText(new Rect(716, 181, 452, 29), PausedRunTitle, note);
        foreach (PauseButton option in endlessMode ? EndlessPauseButtons : CampaignPauseButtons)
        {
            // The focus starts on resuming, never on giving the run up.
            padFocus.padLastResort = !option.Primary;
            if (SettlementActionButton(new Rect(740, option.Y, 404, option.Height), option.Caption, option.Primary))
                option.Press(this);
        }
        padFocus.padLastResort = false;
        LocalizedLabel(new Rect(740, endlessMode ? 580 : 576, 404, 30), "Esc / 返回键 · 继续游戏", note);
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
            : endlessMode ? "将放弃本局未结算的资源与进度。\n想保留材料请选择「结束远征并结算」。"
            : "将放弃本局未结算的资源与进度。\n已保存的科技和仓库不会改变。";
        CutCard(new Rect(390, 214, 500, 292), PauseCardColour, 12);
        LocalizedLabel(new Rect(414, 241, 452, 50), question, heading);
        LocalizedLabel(new Rect(430, 307, 420, 76), consequence, note);
        if (SoundButton(new Rect(430, 410, 196, 52), "取消", serviceButton))
            pauseConfirmation = PauseAction.None;
        if (SoundButton(new Rect(654, 410, 196, 52), confirm, serviceButton))
            ConfirmPauseAction();
    }

    private sealed record PauseButton(
        string Caption,
        float Y,
        float Height,
        Action<GrimhaulPrototype> Press,
        bool Primary = false
    );
}
