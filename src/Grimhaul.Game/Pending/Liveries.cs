/*
 * Keeps the chosen locomotive skin's number; applying a skin leaves the body unchanged.
 */
namespace Grimhaul;

// Liveries.
internal sealed partial class GrimhaulPrototype
{
    internal int selectedLocoSkin;

    internal void EnsureSkinsLoaded() { }

    internal void ApplyLocomotiveSkin(SceneObject body, int skin) { }
}
