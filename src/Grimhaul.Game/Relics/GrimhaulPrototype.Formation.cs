using Grimhaul.Relics;

namespace Grimhaul;

// The formation relics as the battle reads them; their rules are in FormationRelics.
internal sealed partial class GrimhaulPrototype
{
    SceneObject? IBattlefield.FirstAttachedCar => carriages.FirstAttachedCar;
    SceneObject? IBattlefield.LastAttachedCar => carriages.LastAttachedCar;
    SceneObject? IBattlefield.MiddleAttachedCar => carriages.MiddleAttachedCar;

    public float LeadingEfficiency(SceneObject body) =>
        FormationRelics.LeadingEfficiency(carriages, run.upgrades, body);
}
