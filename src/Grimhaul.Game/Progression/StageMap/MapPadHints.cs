namespace Grimhaul.Progression.StageMap;

/// <summary>The line that tells what the gamepad's buttons do on the stage map.</summary>
internal sealed class MapPadHints
{
    private (string Confirm, bool Endless, bool Phases, string Text) line = ("", false, false, "");

    private GuiStyle levelPadHintStyle =>
        field ??= small with
        {
            WordWrap = false,
            Alignment = Alignment.MiddleCentre,
            TextColour = new Colour(0.82f, 0.92f, 0.94f),
        };

    /// <param name="phases">LB switches to the other campaign's map.</param>
    public void DrawLevelPadHints(bool detailsOpen, bool endless, bool phases)
    {
        if (!Gui.IsRepaint || !GrimhaulGamepad.Connected)
            return;
        string confirm = L(
            !detailsOpen ? "查看"
            : endless ? "开始无尽"
            : "启程"
        );
        if (line.Confirm != confirm || line.Endless != endless || line.Phases != phases)
            line = (confirm, endless, phases, Compose(confirm, endless, phases));
        // Between the lowest two stations at the map's first view, and below them where the window is taller.
        float middle = WindowOnCanvas.Bottom - 77;
        var card = Rect.Around(new Vector2(730, middle), Min(levelPadHintStyle.MeasureWidth(line.Text) + 40, 860), 34);
        CutCard(card, new Colour(0.015f, 0.03f, 0.045f, 0.82f), 6);
        TranslatedText(card, line.Text, levelPadHintStyle);
    }

    private static string Compose(string confirm, bool endless, bool phases) =>
        $"{L("十字键/左摇杆 切换")}    A {confirm}    B {L("返回")}    X {L("技能")}    Y {L("涂装")}    LT/RT {L("缩放")}"
        + (phases ? "    LB " + L("阶段") : "")
        + (endless ? "    RB " + L("排行榜") : "");
}
