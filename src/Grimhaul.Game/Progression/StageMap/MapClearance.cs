using Grimhaul.Relics.Skills;
using Grimhaul.Train.Liveries;
using static Grimhaul.Progression.StageMap.StageMapLayout;

namespace Grimhaul.Progression.StageMap;

/// <summary>
/// What a map's nodes keep clear of on the canvas: the window's edges, the controls that stand over the map and the
/// panels open beside it. A node that would lie under one of them is left out until the map moves it clear, rather
/// than shown cut or with its name under a button. The edges and the controls keep a margin around them; a panel
/// hides only what it really lies on, so a node that merely comes up to it still shows.
/// </summary>
internal sealed class MapClearance
{
    /// <summary>The least room, in canvas units, between a node and what it keeps clear of.</summary>
    private const float Margin = 4;

    private static readonly Rect[] Controls =
    [
        LevelBackRect,
        SkillLoadoutPanel.SkillMapButtonRect,
        PaintShop.PaintMapButtonRect,
        MapView.LevelZoomInRect,
        MapView.LevelZoomOutRect,
        PhaseTabs.TabsPanel,
    ];

    private readonly List<Rect> panels = [];

    /// <summary>Starts a frame in which these panels, besides the controls, stand over the map.</summary>
    public void Begin(ReadOnlySpan<Rect> open)
    {
        panels.Clear();
        foreach (Rect panel in open)
            if (panel.Width > 0)
                panels.Add(panel);
    }

    /// <summary>
    /// A node left out keeps its buttons' places in the pass, disabled, so that a press on a later button survives
    /// nodes coming and going as the map glides.
    /// </summary>
    public static bool HoldPlace(Rect node, Rect plate)
    {
        using (Gui.EnabledIf(false))
            return SoundButton(node) | SoundButton(plate);
    }

    public bool Leaves(Rect onCanvas)
    {
        Rect room = onCanvas.Grown(Margin);
        if (!WindowOnCanvas.Holds(room))
            return false;
        foreach (Rect control in Controls)
            if (control.Overlaps(room))
                return false;
        foreach (Rect panel in panels)
            if (panel.Overlaps(onCanvas))
                return false;
        return true;
    }
}
