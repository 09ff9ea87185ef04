/*
 * Holds the state and scene pieces of one drone. HarvestDrones decides the flight: it writes the
 * position, task, timer, target and cargo here, then calls Show to copy them to the scene. A
 * target and its node's reserved flag belong together, which is why letting go runs through
 * ReleaseDroneTarget.
 */
using static Grimhaul.Route.Materials.ResourceKinds;

namespace Grimhaul.Route.Harvest;

/// <summary>
/// Docked has the value 0, so a new drone starts docked without the constructor setting it.
/// </summary>
internal enum DroneTask
{
    Docked,
    Outbound,
    Harvesting,
    Returning,
}

/// <summary>The drone of one drone carrier.</summary>
internal sealed class HarvestDrone
{
    public readonly SceneObject home;
    public readonly SceneObject root;
    private readonly SceneObject cargo;
    private readonly SceneObject[] rotors = new SceneObject[4];
    public TimberPoint? target;
    public DroneTask task;
    public Vector2 pos;

    /// <summary>Seconds until the next search while docked, or of work left on a unit.</summary>
    public float timer = 0.6f;
    public int cargoCount;
    public ResourceKind cargoKind;

    public HarvestDrone(SceneObject home, SceneObject world)
    {
        this.home = home;
        pos = home.Position;
        root = new SceneObject("Autonomous resource drone", world) { Position = pos };
        Shape("Drone frame", Vector2.Zero, new(0.8f, 0.16f), ink, 21, parent: root);
        Shape("Drone body", Vector2.Zero, new(0.42f, 0.55f), mint, 22, parent: root);
        Shape("Drone camera", new(0, 0.28f), new(0.16f), amber, 23, round: true, root);
        // The remainder picks the side and the whole-number division picks the row, so i = 3 lands
        // at (0.4, 0.3).
        for (int i = 0; i < rotors.Length; i++)
            rotors[i] = Shape(
                "Drone rotor",
                new(i % 2 * 0.8f - 0.4f, i / 2 * 0.6f - 0.3f),
                new(0.43f, 0.07f),
                Colour.White,
                23,
                parent: root
            );
        cargo = Shape("Drone cargo", new(0, -0.43f), new(0.45f, 0.3f), amber, 22, parent: root);
        cargo.Active = false;
    }

    public void ReleaseDroneTarget()
    {
        // Does nothing without a target, so it may be called repeatedly.
        target?.reserved = false;
        target = null;
    }

    public void ReturnHarvestDrone()
    {
        // The cargo count is kept, so a drone whose node ran out after one unit still brings that
        // unit home.
        ReleaseDroneTarget();
        task = DroneTask.Returning;
    }

    /// <summary>Docks empty, whatever it was carrying.</summary>
    public void Dock(float wait)
    {
        ReleaseDroneTarget();
        task = DroneTask.Docked;
        timer = wait;
        cargoCount = 0;
    }

    public void Show(Camera camera)
    {
        root.Position = pos;
        root.Rotation = camera.Rotation;
        cargo.Active = cargoCount > 0;
        cargo.SpriteRenderer!.Colour = ResourceTint(cargoKind);
        // The angle comes straight from the clock, so no spin has to be stored.
        foreach (SceneObject rotor in rotors)
            rotor.LocalRotation = Clock.Time * (task == DroneTask.Docked ? 90 : 1600);
    }
}
