/*
 * Keeps the state of conversations, travel chatter and the harvest guide as plain fields on the
 * shared game object. The begin, update and draw methods have empty bodies, so calling them in any
 * order leaves these flags, line numbers and ages as they were.
 */
namespace Grimhaul;

// Conversations, travel chatter and the harvest guide.
internal sealed partial class GrimhaulPrototype
{
    internal bool researchConversation,
        harvestConversation,
        harvestConversationQueued,
        harvestConversationShown;

    internal bool carriageLoadQueued,
        engineProtectionQueued,
        auxiliaryEngineQueued;

    internal bool carriageLoadNotified,
        engineProtectionNotified,
        auxiliaryEngineNotified;

    internal bool departurePending,
        departureLineRevealed;

    internal int firstLevelConversation,
        departureLine;

    internal float departureLineAge,
        departureButtonAge,
        departurePortraitAge,
        departureAdvanceCooldown;

    internal void BeginDepartureConversation() { }

    internal void UpdateDepartureConversation() { }

    internal void DrawDepartureConversation() { }

    /// <summary>
    /// The answer is false on each call and no field is touched, so a caller that branches on it
    /// takes its no-conversation path.
    /// </summary>
    internal bool TryBeginFirstLevelConversation() => false;

    internal bool TryBeginHarvestConversation() => false;

    internal void UpdateThirdStageTravelChatter() { }

    internal void DrawThirdStageTravelChatter() { }

    internal int harvestGuideStep;

    /// <summary>
    /// A factor of 1 leaves a time step as it is: 0.02 s times 1 is still 0.02 s.
    /// </summary>
    internal float TutorialSimulationScale => 1;

    internal void TryBeginHarvestGuide() { }

    internal void UpdateHarvestGuide() { }

    internal void DrawHarvestGuide() { }
}
