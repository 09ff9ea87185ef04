using Grimhaul.Combat.Effects;
using Grimhaul.Combat.Gore;
using Grimhaul.Route.Art;
using Grimhaul.Train.Bodies;
using Grimhaul.Train.Liveries;

namespace Grimhaul.Frontend.Siege;

/// <summary>
/// The run's objects that the title's battle borrows: those it hides or moves while it shows and puts back as it found
/// them, the liveries it wears and the marks its kills leave. None of them is ever replaced.
/// </summary>
internal sealed record TitleProps(
    SceneObject Train,
    SceneObject WagonPickup,
    RelicPickupMarker RelicPickup,
    Chassis Chassis,
    List<SceneObject> Scenery,
    Dictionary<SceneObject, Vector2> SceneryOrigins,
    LiveryWardrobe Liveries,
    BloodStains Stains,
    FloatingNumbers Numbers,
    GoreLimbs Limbs
);
