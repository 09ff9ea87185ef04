namespace Grimhaul;

// The lane-push minigame.
internal sealed partial class GrimhaulPrototype
{
    internal bool lanePushOpen;

    internal bool lanePushPaused;

    internal object? lanePush;

    internal void UpdateLanePush() { }

    internal void DrawLanePush() { }
}
