namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    // The research screen.
    internal float researchFlash;
    internal float researchResultOpenedAt;
    internal int blackMarketQuantity = 1;
    internal string blackMarketNotice = "";

    /// <summary>Every node counts as visible when a purchase starts it.</summary>
    internal void AnimateResearchUnlock(int id) { }

    // The stage map.

    // Skills.
    internal static readonly int[] skillUnlockStage = [1, 3, 5, 7, 9, 11, 13];

    internal void EnsureSkillLoadout() { }

    internal void SyncSkillUnlocks() { }

    // The minigame hub.

    // Story scenes.
    internal bool ShouldPlaySunsetInterlude(int level) => false;

    internal void BeginSunsetInterlude() { }

    // Convoy mode. Its run reset calls SyncPhase2ConvoyAudio.
    internal bool Phase2TurboActive => false;

    // Analytics.
    internal void LevelStart(int level, bool endless) { }
}
