/*
 * Holds the mid-boss and its death age for the whole game class; the update, completion and reset
 * methods leave both as they are.
 */
namespace Grimhaul;

// The mid-boss.
internal sealed partial class GrimhaulPrototype
{
    internal Enemy? midBoss;

    internal float midBossDeathAge = -1;

    /// <summary>
    /// At 1 the kill does not slow time, whatever the age.
    /// </summary>
    internal static float MidBossKillTimeScale(float age) => 1;

    internal void UpdateMidBoss(float dt) { }

    internal void CompleteMidBoss() { }

    internal void UpdateMidBossDeathVisual() { }

    internal void DrawMidBossHud() { }

    internal void ResetMidBoss() { }

    internal void ResetMidBossPresentation() { }

    internal void ResetMidBossMelee() { }

    internal void ResetBossWarningImpacts() { }

    internal void ClearMidBossMarks() { }

    internal void ClearFocusedBossHazards() { }
}
