/*
 * Draws the two map tabs and writes the chosen one straight back into the caller's flag. Each tab
 * is painted and tested for a click in one call, so a click takes effect within the same pass.
 */
namespace Grimhaul.Progression.StageMap;

/// <summary>The switch between the railway's map and the convoy's.</summary>
internal static class PhaseTabs
{
    public static readonly Rect Phase1TabRect = new(392, 24, 240, 44);
    public static readonly Rect Phase2TabRect = new(648, 24, 240, 44);

    /// <summary>The dark plate that holds both tabs.</summary>
    public static readonly Rect TabsPanel = new(386, 18, 508, 56);

    /// <summary>
    /// Tests the tabs alone: the plate's margin and the 16-unit gap between the tabs do not count.
    /// </summary>
    public static bool PhaseTabsBlock(Vector2 point) => Phase1TabRect.Contains(point) || Phase2TabRect.Contains(point);

    public static void DrawLevelPhaseTabs(bool convoyUnlocked, ref bool onConvoy)
    {
        // While the convoy is locked the flag is forced back to the railway, whatever the caller
        // passed in.
        onConvoy &= convoyUnlocked;
        CutCard(TabsPanel, new Colour(0.03f, 0.06f, 0.08f, 0.92f), 8);

        Colour border = onConvoy ? new(0.14f, 0.22f, 0.26f) : mint;
        Colour face = onConvoy ? new(0.05f, 0.1f, 0.13f) : new(0.12f, 0.34f, 0.34f);
        if (Tab(Phase1TabRect, "第一阶段 · 铁道突围", border, face))
            onConvoy = false;

        // Chosen after the first tab's click is handled, so this tab already shows a change made
        // there.
        border =
            !convoyUnlocked ? new(0.3f, 0.32f, 0.34f)
            : onConvoy ? new(1, 0.64f, 0.18f)
            : new(0.48f, 0.32f, 0.16f);
        face = onConvoy ? new(0.36f, 0.19f, 0.06f) : new(0.12f, 0.08f, 0.05f);
        using (Gui.EnabledIf(convoyUnlocked))
            if (
                Tab(Phase2TabRect, convoyUnlocked ? "第二阶段 · 废土狂飙" : "第二阶段 · 通关第一阶段解锁", border, face)
            )
                onConvoy = true;
    }

    private static bool Tab(Rect area, string caption, Colour border, Colour face)
    {
        CutCard(area, border, 6);
        CutCard(area.Grown(-2), face, 5);
        Text(area, caption, routeLabel);
        return SoundButton(area);
    }
}
