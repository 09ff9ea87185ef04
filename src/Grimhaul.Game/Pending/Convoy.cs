/*
 * Answers the game's convoy-mode calls with neutral results: text comes back as given, and the
 * reset, update and draw methods change nothing.
 */
namespace Grimhaul;

// Convoy mode.
internal sealed partial class GrimhaulPrototype
{
    internal float phase2TurboTime = 0;

    internal string Phase2Text(string text) => text;

    internal int phase2PlaceType = -1;

    /// <summary>
    /// Reads the locomotive's position afresh on each call; no other vehicle is averaged in, so the
    /// centre moves exactly with the engine.
    /// </summary>
    internal Vector2 Phase2ConvoyCenter() => locomotive.Position;

    internal void ResetPhase2Run() { }

    internal void UpdatePhase2(float dt) { }

    internal void UpdatePhase2Placement() { }

    internal void UpdatePhase2ConvoyVehicle(SceneObject body, int index, float station, float frameTime) { }

    internal void FlushPhase2DestroyedVehicles() { }

    internal void DrawPhase2Placement() { }

    internal void DrawPhase2Hud() { }

    internal void PaintPhase2DesertGround(GroundTile tile, Random random) { }

    internal void BuildPhase2WastelandProp(SceneObject prop, int index) { }
}
