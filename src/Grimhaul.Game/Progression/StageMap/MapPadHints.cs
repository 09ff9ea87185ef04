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

    /// <summary>Where the line stands this frame, empty while it does not show, so that what stands beside it keeps clear.</summary>
    public Rect Shown { get; private set; }

    /// <summary>
    /// Lays the line out for this frame before the map's nodes are drawn, so that the frame in which a pad is taken up
    /// already leaves out what the line will stand on.
    /// </summary>
    /// <param name="leaderboard">RB opens the endless leaderboard, on a build that has one.</param>
    /// <param name="phases">LB switches to the other campaign's map.</param>
    public Rect Place(bool detailsOpen, bool endless, bool leaderboard, bool phases)
    {
        if (!Showing)
            return Shown = default;
        string confirm = L(
            !detailsOpen ? "查看"
            : endless ? "开始无尽"
            : "启程"
        );
        if (line.Confirm != confirm || line.Leaderboard != leaderboard || line.Phases != phases)
            line = (confirm, leaderboard, phases, Compose(confirm, leaderboard, phases));
        return Shown = Card(levelPadHintStyle.MeasureWidth(line.Text) + 40);
    }

    /// <summary>Draws the line where it was placed this frame.</summary>
    public void DrawLevelPadHints()
    {
        if (!Gui.IsRepaint || Shown.Width <= 0)
            return;
        CutCard(Shown, new Colour(0.015f, 0.03f, 0.045f, 0.82f), 6);
        TranslatedText(Shown, line.Text, levelPadHintStyle);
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
