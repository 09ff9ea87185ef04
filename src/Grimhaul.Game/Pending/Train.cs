/*
 * Builds a carriage as a body with a hull beneath it, and registers the train's own locomotive in
 * the carriage states.
 */
namespace Grimhaul;

// Train building and carriages.
internal sealed partial class GrimhaulPrototype
{
    internal SceneObject BuildCar(SceneObject parent, float y, int type)
    {
        var body = new SceneObject("Carriage", parent) { LocalPosition = new(0, y) };
        SceneObject hull = Shape("Hull", Vector2.Zero, new(1.9f, 2.1f), mint, 3, false, body);
        // Both tests matter: a locomotive built under another parent gets no state, and neither
        // does another carriage type on the train. A second matching call adds a second entry.
        if (parent == train && type == CarriageType.Locomotive)
            carStates.Add(
                new CarState
                {
                    car = body,
                    armor = hull.SpriteRenderer!,
                    color = mint,
                }
            );
        return body;
    }

    internal void UpdateTrainChassis() { }

    internal void KeepTailBoostersLast() { }

    /// <summary>
    /// The time step is ignored, so speed neither rises nor falls.
    /// </summary>
    internal float AdvanceTrainSpeed(float dt) => currentSpeed;
}
