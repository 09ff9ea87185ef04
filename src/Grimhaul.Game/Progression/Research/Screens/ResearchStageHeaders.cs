/*
 * Draws a bar for each stage of the tree and carries out its buttons. A press arrives by two
 * routes, the GUI button in DrawButton and a tap that the screen hands to TryResearchStageAction,
 * and both end in Press. They share ResearchStageButtonRect and Enabled, so what is drawn and what
 * can be tapped stay in step. The screen's ClearOfOverlays decides which captions and buttons are
 * drawn at all.
 */
using Grimhaul.Audio;
using Grimhaul.Frontend;
using Grimhaul.Route;
using static Grimhaul.Progression.Research.Screens.ResearchLayout;
using static Grimhaul.Route.Materials.ResourceIcons;
using static Grimhaul.Route.Materials.ResourceKinds;

namespace Grimhaul.Progression.Research.Screens;

/// <summary>The bar under each stage's nodes: its number, its materials and its buttons. In the tree's coordinates.</summary>
internal sealed class ResearchStageHeaders(
    IResearchDesk desk,
    CampaignProgress campaign,
    IScreenFlow flow,
    ResearchScreen screen
)
{
    private const float ResearchStageButtonH = 56;
    /// <summary>
    /// Left edges, and below them widths, indexed by the value of StageButton, so both must match
    /// its order and length. Reset, value 2, spans 92 to 210, and the next button starts 8 units on
    /// at 218.
    /// </summary>
    private static readonly float[] ResearchStageButtonX = [-48, 22, 92, 218, 378];
    private static readonly float[] ResearchStageButtonW = [62, 62, 118, 152, 148];

    /// <summary>The last two are for developers.</summary>
    private enum StageButton
    {
        /// <summary>
        /// The order matters: values index the position arrays, and loops run from Next to
        /// LastButton, which cuts off the tail.
        /// </summary>
        Next,
        Previous,
        Reset,
        Complete,
        Enter,
    }

    /// <summary>
    /// Made on first use because the screen assigns its tree and these headers in one tuple, so
    /// screen.tree is still null while this object is constructed.
    /// </summary>
    private GuiStyle materialName =>
        field ??= screen.tree.researchSmall with { Alignment = Alignment.MiddleLeft, WordWrap = true, FontSize = 12 };

    private static StageButton LastButton =>
        GrimhaulRelease.TestFeaturesEnabled ? StageButton.Enter : StageButton.Reset;

    public void DrawResearchStageHeaders(Rect view)
    {
        for (int stage = 0; stage < LevelIds.Count; stage++)
        {
            // Only the bar's centre line is tested, so the whole bar goes once that line leaves
            // the view.
            if (ResearchHeaderY(stage) < view.Y || ResearchHeaderY(stage) > view.Bottom)
                continue;
            DrawBar(stage, ResearchHeaderY(stage));
            for (var button = StageButton.Next; button <= LastButton; button++)
                DrawButton(stage, button);
        }
    }

    /// <summary>True when a header's button took the tap. The targets are a little larger than the buttons.</summary>
    public bool TryResearchStageAction(Vector2 point)
    {
        for (int stage = 0; stage < LevelIds.Count; stage++)
        {
            for (var button = StageButton.Next; button <= LastButton; button++)
            {
                Rect area = ResearchStageButtonRect(stage, button);
                // Adds 3 units at each side and 6 above and below. With 8 units between buttons,
                // neighbouring targets still do not overlap.
                if (!Rect.Around(area.Centre, area.Width + 6, area.Height + 12).Contains(point))
                    continue;
                if (Enabled(stage, button))
                {
                    flow.PlaySfx(Sfx.Click);
                    Press(stage, button);
                }
                // A disabled button takes the tap as well, so the screen does not go on to pick a
                // node at that point.
                return true;
            }
        }
        return false;
    }

    private static Rect ResearchStageButtonRect(int stage, StageButton button) =>
        new(
            ResearchStageButtonX[(int)button],
            ResearchHeaderY(stage) - ResearchStageButtonH / 2,
            ResearchStageButtonW[(int)button],
            ResearchStageButtonH
        );

    private void DrawBar(int stage, float y)
    {
        CutCard(-530, y - 32, 1060, 64, new Colour(0.065f, 0.115f, 0.16f), 5);
        CutCard(-526, y - 16, 102, 32, new Colour(0.14f, 0.27f, 0.32f), 4);
        var number = new Rect(-524, y - 14, 98, 28);
        // Only the words are left out when something lies over them; the plate stays.
        if (screen.ClearOfOverlays(number))
            Text(number, $"第 {stage + 1} 关", screen.tree.researchSmall);
        for (int i = 0; i < 3; i++)
        {
            // Wood comes first, then two materials that change every second stage: stages 0 and 1
            // both ask for group 0, stages 2 and 3 for group 1.
            ResourceKind material = i == 0 ? ResourceKind.Wood : StageResource(stage / 2, i - 1);
            DrawPixelResourceIcon(new(-397 + 120 * i, y), 20, material);
            // Beside its own icon and short of the next one, which a long name ("Energy Core") ran into; a longer one
            // ("Minerale del vuoto") takes two lines.
            var name = new Rect(-383 + 120 * i, y - 16, 96, 32);
            if (screen.ClearOfOverlays(name))
                Text(name, ResourceName(material), materialName);
        }
    }

    private void DrawButton(int stage, StageButton button)
    {
        Rect area = ResearchStageButtonRect(stage, button);
        // Under the bars over the tree a press is theirs, and its caption would be cut.
        if (!screen.ClearOfOverlays(area))
            return;
        bool enabled = Enabled(stage, button);
        GuiContent content = button switch
        {
            StageButton.Next => new GuiContent(Tooltip: "跳到下一层"),
            StageButton.Previous => new GuiContent(Tooltip: "跳到上一层"),
            StageButton.Reset => "重置该层",
            StageButton.Complete => enabled ? "本关完成" : "已完成",
            _ => "进入本关  ›",
        };
        // Stays in force to the end of the method, so it covers both the button and the arrow.
        using var scope = Gui.EnabledIf(enabled);
        if (SoundButton(area, content, serviceButton))
            Press(stage, button);
        // These two have only a tooltip, so the arrow is their face. Next points up because later
        // stages lie higher, at smaller y.
        if (button is StageButton.Next or StageButton.Previous)
            ResearchMarks.DrawResearchArrow(area, up: button == StageButton.Next, enabled);
    }

    /// <summary>
    /// The limits on Next and Previous keep Press from jumping to stage -1 or past the last one.
    /// </summary>
    private bool Enabled(int stage, StageButton button) =>
        button switch
        {
            StageButton.Next => stage + 1 < LevelIds.Count,
            StageButton.Previous => stage > 0,
            StageButton.Reset => desk.research.StageHasProgress(stage),
            StageButton.Complete => !campaign.ResearchStageCompleted(desk.research, stage),
            _ => true,
        };

    private void Press(int stage, StageButton button)
    {
        // Closes the details card and resets the gesture before the stage changes. Press does not
        // test Enabled; its callers must.
        screen.Deselect();
        if (button is StageButton.Next or StageButton.Previous)
            screen.camera.JumpToResearchStage(stage + (button == StageButton.Next ? 1 : -1));
        else if (button == StageButton.Reset)
            screen.stages.ResetResearchStage(stage);
        else if (button == StageButton.Complete)
            screen.stages.CompleteResearchStage(stage);
        else
            desk.EnterResearchStage(stage);
    }
}
