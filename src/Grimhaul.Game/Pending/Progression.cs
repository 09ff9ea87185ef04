namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    // The research screen.

    // The stage map.

    // Skills.

    // The minigame hub.

    // Convoy mode. Its run reset calls SyncPhase2ConvoyAudio.
    internal bool Phase2TurboActive => false;

    // Analytics.
    internal void LevelStart(int level, bool endless) { }
}
