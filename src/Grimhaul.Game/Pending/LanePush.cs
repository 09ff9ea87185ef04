/*
 * Holds the lane-push game's session and its open and paused flags; update and draw leave them
 * alone.
 */
namespace Grimhaul;

// The lane-push minigame.
internal sealed partial class GrimhaulPrototype
{
    internal bool lanePushOpen;

    internal bool lanePushPaused;

    internal int lpPendingChoice = -1;

    internal object? lanePush;

    internal void UpdateLanePush() { }

    internal void DrawLanePush() { }
}
