using Grimhaul.Audio;
using Grimhaul.Relics.Skills;
using Grimhaul.Train.Liveries;
using static Grimhaul.Progression.StageMap.StageMapLayout;

namespace Grimhaul.Progression.StageMap;

/// <summary>What surrounds either map: the back, skill, paint and zoom buttons, the tabs, and the panels they open.</summary>
internal sealed class MapControls(
    ICampaignMap map,
    CampaignProgress campaign,
    LevelSelection selection,
    IScreenFlow flow,
    SkillLoadoutPanel skillPanel,
    PaintShop paintShop,
    LiveryWardrobe liveries
)
{
    private const float DimPerSecond = 5;
    private float levelDetailsDim;

    public bool PanelOpen => skillPanel.skillPanelOpen || paintShop.paintShopOpen;

    public bool Blocks(Vector2 point) =>
        LevelBackRect.Contains(point)
        || PanelOpen
        || SkillLoadoutPanel.SkillMapButtonRect.Contains(point)
        || map.PaintShopBlocks(point)
        || MapView.LevelZoomButtonsContain(point)
        || PhaseTabs.PhaseTabsBlock(point);

    /// <summary>True while a reveal or a panel has the keys.</summary>
    public bool UpdateOverlays()
    {
        bool escape = GrimhaulGamepad.KeyDown(Key.Escape);
        if (liveries.Revealing)
        {
            if (escape)
                liveries.DismissReveal();
            return true;
        }
        if (!PanelOpen)
            return false;
        if (escape)
            skillPanel.skillPanelOpen = paintShop.paintShopOpen = false;
        return true;
    }

    /// <summary>
    /// The pinch, the zoom keys and the pad's shortcuts: X skills, Y liveries, LB the other map. True when one of them
    /// took the frame.
    /// </summary>
    public bool UpdateShortcuts(MapView view)
    {
        GrimhaulGamepad.ClaimArrows();
        if (view.UpdatePinch())
            return true;
        view.UpdateZoomKeys();
        // The tabs lie among buttons that the pad's focus cannot reach while the D-pad walks the map.
        if (campaign.ConvoyOpen && GrimhaulGamepad.Down(Pad.LB))
        {
            selection.levelMapPhase2Tab = !selection.levelMapPhase2Tab;
            flow.PlaySfx(Sfx.Click);
            return true;
        }
        bool skills = GrimhaulGamepad.Down(Pad.X);
        if (!skills && !GrimhaulGamepad.Down(Pad.Y))
            return false;
        if (skills)
            skillPanel.Open();
        (skillPanel.skillPanelOpen, paintShop.paintShopOpen) = (skills, !skills);
        flow.PlaySfx(Sfx.Open);
        return true;
    }

    /// <summary>Eases a shade over the land while a node's details are open.</summary>
    public void DrawLevelDetailsDim(bool detailsOpen, Colour shade)
    {
        if (!Gui.IsRepaint)
            return;
        levelDetailsDim = Approach(
            levelDetailsDim,
            detailsOpen && !PanelOpen ? 1 : 0,
            DimPerSecond * Clock.UnscaledFrameTime
        );
        if (levelDetailsDim > 0)
            DrawScreenBackdrop(shade.Faded(levelDetailsDim));
    }

    /// <summary>Draws them all. False while an open panel keeps the map from the pointer.</summary>
    public bool Draw(MapView view)
    {
        using (Gui.EnabledIf(!PanelOpen))
        {
            using (Acting(ButtonAct.Leaves))
                if (SoundButton(LevelBackRect, "返回", serviceButton))
                    map.CloseLevelSelection();
            skillPanel.DrawSkillMapButton();
            paintShop.DrawPaintMapButton();
            view.DrawLevelZoomButtons();
            bool convoy = selection.levelMapPhase2Tab;
            PhaseTabs.DrawLevelPhaseTabs(campaign.ConvoyOpen, ref convoy);
            selection.levelMapPhase2Tab = convoy;
        }
        if (skillPanel.skillPanelOpen)
            skillPanel.DrawSkillPanel();
        else if (paintShop.paintShopOpen)
            paintShop.DrawPaintShop();
        if (PanelOpen || flow.ScreenTransitionBusy)
            view.EndDrag();
        return !PanelOpen;
    }
}
