/*
 * Takes the calls that build and move ground, props, clouds and wind, without changing the scene.
 */
namespace Grimhaul;

// Ground, props, clouds and wind.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>
    /// Entries are unique; the readonly keyword fixes the set itself, not its contents, so other
    /// code can still add or remove colonies.
    /// </summary>
    internal readonly HashSet<SceneObject> livingGroundColonies = [];

    internal void BuildBiomeProps() { }

    internal void RefreshFrontierResources(bool seamless) { }

    internal void UpdateLivingGround() { }

    internal void InitializeCloudShadows() { }

    internal void UpdateCloudShadows(float dt) { }

    internal void DestroyCloudShadows() { }

    internal void InitializeWindEnvironment() { }

    internal void UpdateWindEnvironment(float dt) { }

    internal void RefreshWindFoliage() { }

    internal void ResetWindParticles() { }
}
