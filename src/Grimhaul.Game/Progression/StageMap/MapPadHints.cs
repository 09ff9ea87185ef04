using Grimhaul.Core.Devices;
using Grimhaul.Relics.Skills;
using Grimhaul.Train.Liveries;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Progression.StageMap;

/// <summary>The line that tells what the gamepad's buttons do on the stage map.</summary>
internal sealed class MapPadHints
{
    private const float LineHeight = 34;
    private const float Centre = 730;
    private const float Widest = 860;

    /// <summary>The least room between the line and what stands beside or above it.</summary>
    private const float Gap = 12;

    private static Rect Corner =>
        Rect.FromEdges(
            SkillLoadoutPanel.SkillMapButtonRect.X,
            Min(SkillLoadoutPanel.SkillMapButtonRect.Y, PaintShop.PaintMapButtonRect.Y),
            Max(SkillLoadoutPanel.SkillMapButtonRect.Right, PaintShop.PaintMapButtonRect.Right),
            Max(SkillLoadoutPanel.SkillMapButtonRect.Bottom, PaintShop.PaintMapButtonRect.Bottom)
        );
    private static float LineTop => WindowOnCanvas.Bottom - 77 - LineHeight / 2;

    private (string Confirm, bool Leaderboard, bool Phases, string Text) line = ("", false, false, "");

    private GuiStyle levelPadHintStyle =>
        field ??= small with
        {
            WordWrap = false,
            Alignment = Alignment.MiddleCentre,
            TextColour = new Colour(0.82f, 0.92f, 0.94f),
        };

    /// <summary>The line is for the pad player alone: the hand in use, not a pad that lies by.</summary>
    public static bool Showing => HandInUse.Current == Hand.Pad;

    /// <summary>Where the line was last drawn, so that what stands beside it can be checked against it.</summary>
    public Rect Shown { get; private set; }

    /// <param name="leaderboard">RB opens the endless leaderboard, on a build that has one.</param>
    /// <param name="phases">LB switches to the other campaign's map.</param>
    public void DrawLevelPadHints(bool detailsOpen, bool endless, bool leaderboard, bool phases)
    {
        if (!Gui.IsRepaint || !Showing)
            return;
        string confirm = L(
            !detailsOpen ? "查看"
            : endless ? "开始无尽"
            : "启程"
        );
        if (line.Confirm != confirm || line.Leaderboard != leaderboard || line.Phases != phases)
            line = (confirm, leaderboard, phases, Compose(confirm, leaderboard, phases));
        Rect card = Shown = Card(levelPadHintStyle.MeasureWidth(line.Text) + 40);
        CutCard(card, new Colour(0.015f, 0.03f, 0.045f, 0.82f), 6);
        TranslatedText(card, line.Text, levelPadHintStyle);
    }

    /// <summary>The top of a panel of this height placed at <paramref name="top"/>, raised to stay clear of the line.</summary>
    public static float KeptAbove(float top, float height, float highest) =>
        Clamp(top, highest, Max(highest, LineTop - Gap - height));

    /// <summary>
    /// Between the lowest two stations at the map's first view, and below them where the window is taller; right of
    /// the buttons in the lower left corner, which stand on the canvas while the line follows the window's foot.
    /// </summary>
    private static Rect Card(float width)
    {
        width = Min(width, Widest);
        float left = Centre - width / 2;
        if (LineTop + LineHeight > Corner.Y)
            left = Max(left, Corner.Right + Gap);
        width = Min(width, WindowOnCanvas.Right - Gap - left);
        return new Rect(left, LineTop, width, LineHeight);
    }

    private static string Compose(string confirm, bool leaderboard, bool phases) =>
        $"{L("十字键/左摇杆 切换")}    A {confirm}    B {L("返回")}    X {L("技能")}    Y {L("涂装")}    LT/RT {L("缩放")}"
        + (phases ? "    LB " + L("阶段") : "")
        + (leaderboard ? "    RB " + L("排行榜") : "");
}
