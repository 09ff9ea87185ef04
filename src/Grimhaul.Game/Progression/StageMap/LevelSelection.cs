namespace Grimhaul.Progression.StageMap;

/// <summary>
/// The stage selection's own state, which both maps, the minigames' nodes and the paint shop's reward window read:
/// whether it is open, which map shows, the node in focus and whether that node's details are open.
/// </summary>
internal sealed class LevelSelection
{
    public bool Open { get; set; }

    /// <summary>The stage whose node has the focus; a minigame's node names the stage it follows.</summary>
    public int previewLevel;

    /// <summary>The endless entrance has the focus.</summary>
    public bool endlessPreview;

    /// <summary>The stage of the minigame whose node has the focus, or -1.</summary>
    public int miniGamePreview = -1;

    /// <summary>The railway map shows the details of its focused node.</summary>
    public bool levelDetailsOpen;

    /// <summary>The convoy's map is showing. It outlasts the screen's closing.</summary>
    public bool levelMapPhase2Tab;
}
