namespace Grimhaul;

// The stage selection: two maps under one set of controls.
internal sealed partial class GrimhaulPrototype
{
    internal readonly MapKit mapKit = new();

    /// <summary>The railway map shows the details of its focused node.</summary>
    internal bool levelDetailsOpen;

    /// <summary>The convoy's map is showing. It outlasts the screen's closing.</summary>
    internal bool levelMapPhase2Tab;

    internal StageMapScreen stageMap => field ??= new(this);
    internal Phase2MapScreen phase2Map => field ??= new(this);
    internal MapControls mapControls => field ??= new(this);

    private void UpdateLevelSelectionInput()
    {
        if (mapControls.UpdateOverlays())
            return;
        if (levelMapPhase2Tab)
            phase2Map.UpdatePhase2LevelSelectionInput();
        else
            stageMap.UpdateInput();
    }

    private void DrawLevelSelection()
    {
        if (levelMapPhase2Tab)
            phase2Map.DrawPhase2LevelSelection();
        else
            stageMap.Draw();
        if (liveries.Revealing)
            claimReveal.DrawSkinClaimReveal();
    }
}
