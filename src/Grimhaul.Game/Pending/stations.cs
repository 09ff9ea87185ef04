namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    // Developer tools.

    // The research screen (which calls CompleteSettlementResearchGuide as it opens) and the unlock popups.

    // The menu's train.

    // Travel chatter and the menu's train.
    internal void ResetThirdStageTravelChatter() { }
}
