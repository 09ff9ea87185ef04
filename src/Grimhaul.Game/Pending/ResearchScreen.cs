namespace Grimhaul;

// The research screen.
internal sealed partial class GrimhaulPrototype
{
    internal bool researchOpen;

    internal int researchResultId = -1;

    internal int researchSelected = -1;

    internal bool carBanOpen;

    internal bool blackMarketOpen;

    internal int saveConfirmation;

    /// <summary>Forgets the drag, the fingers, the pointer count and the input frame.</summary>
    internal void ResetResearchGesture() { }

    internal void OpenResearch() { }

    internal void OpenSaveConfirmation(int kind) { }

    internal void CloseResearch() { }

    internal void UpdateResearchInput() { }

    internal void UpdateResearchResultInput() { }

    internal void DrawResearch() { }

    internal void DrawResearchResult() { }

    internal void DrawSaveConfirmation() { }
}
