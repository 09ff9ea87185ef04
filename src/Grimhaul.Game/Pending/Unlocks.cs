namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    // The stage map and the minigame hub.

    // The settlement.

    // Fusion.

    // Ads: the button in ResearchScreen.ResearchAirdropRect.
    internal void DrawResearchAd() { }

    // Skills.

    // The carriage preview.
}
