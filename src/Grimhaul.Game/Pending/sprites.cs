namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    // Train building.
    internal SceneObject BuildWeaponCarVisual(SceneObject body, int type)
    {
        var mount = new SceneObject("Weapon mount", body, default, new Vector2(1.15f));
        BuildWeaponSilhouette(mount, type);
        return mount;
    }

    internal void BuildFunctionalCarVisual(SceneObject body, int type) { }

    // Liveries.
    internal void ApplyCarriageSkin(SceneObject body, int type, int skin) { }

    // The convoy.
    internal void BuildPhase2LeadWarRigVisual(SceneObject root) { }
}
