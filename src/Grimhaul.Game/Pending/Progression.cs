namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    // The research screen.

    // The stage map.

    // Skills.

    // The minigame hub.

    // Story scenes.
    internal bool ShouldPlaySunsetInterlude(int level) => false;

    internal void BeginSunsetInterlude() { }

    // Analytics.
    internal void LevelStart(int level, bool endless) { }
}
