namespace Grimhaul.Progression.StageMap;

/// <summary>What surrounds either map: the back, skill, paint and zoom buttons, the tabs, and the panels they open.</summary>
internal sealed class MapControls(GrimhaulPrototype game)
{
    private const float DimPerSecond = 5;
    private float levelDetailsDim;

    public bool PanelOpen => game.skillPanel.skillPanelOpen || game.paintShopOpen;

    public bool Blocks(Vector2 point) =>
        LevelBackRect.Contains(point)
        || PanelOpen
        || SkillLoadoutPanel.SkillMapButtonRect.Contains(point)
        || game.PaintShopBlocks(point)
        || MapView.LevelZoomButtonsContain(point)
        || PhaseTabs.PhaseTabsBlock(point);

    /// <summary>True while a reveal or a panel has the keys.</summary>
    public bool UpdateOverlays()
    {
        bool escape = GrimhaulGamepad.KeyDown(Key.Escape);
        if (game.liveries.Revealing)
        {
            if (escape)
                game.liveries.DismissReveal();
            return true;
        }
        if (!PanelOpen)
            return false;
        if (escape)
            game.skillPanel.skillPanelOpen = game.paintShopOpen = false;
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
        if (game.Phase2Unlocked && GrimhaulGamepad.Down(Pad.LB))
        {
            game.levelMapPhase2Tab = !game.levelMapPhase2Tab;
            game.PlaySfx(Sfx.Click);
            return true;
        }
        bool skills = GrimhaulGamepad.Down(Pad.X);
        if (!skills && !GrimhaulGamepad.Down(Pad.Y))
            return false;
        if (skills)
            game.skillPanel.Open();
        (game.skillPanel.skillPanelOpen, game.paintShopOpen) = (skills, !skills);
        game.PlaySfx(Sfx.Open);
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
            if (SoundButton(LevelBackRect, "返回", serviceButton))
                game.CloseLevelSelection();
            game.skillPanel.DrawSkillMapButton();
            game.paintShop.DrawPaintMapButton();
            view.DrawLevelZoomButtons();
            PhaseTabs.DrawLevelPhaseTabs(game.Phase2Unlocked, ref game.levelMapPhase2Tab);
        }
        if (game.skillPanel.skillPanelOpen)
            game.skillPanel.DrawSkillPanel();
        else if (game.paintShopOpen)
            game.paintShop.DrawPaintShop();
        if (PanelOpen || game.ScreenTransitionBusy)
            view.EndDrag();
        return !PanelOpen;
    }
}
