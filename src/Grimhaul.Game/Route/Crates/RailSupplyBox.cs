/*
 * Holds one crate's place and state, and builds its picture from flat shapes under a single root,
 * which RailSupplyBoxes places, hides and destroys as a whole.
 */
namespace Grimhaul.Route.Crates;

/// <summary>A supply crate standing on the track.</summary>
internal sealed class RailSupplyBox
{
    public readonly SceneObject root;
    public readonly float metres;

    /// <summary>Its place among this run's crates; it decides the order of the materials inside.</summary>
    public readonly int serial;
    /// <summary>
    /// Set by RailSupplyBoxes when the train reaches the crate, which from then on is neither moved
    /// nor queued again. It stays in the list until the next reset.
    /// </summary>
    public bool collected;

    public RailSupplyBox(string name, SceneObject parent, float metres, int serial)
    {
        (this.metres, this.serial) = (metres, serial);
        root = new SceneObject(name, parent);
        Shape("Crate shadow", new(0.08f, -0.08f), new(1.35f, 1.15f), new(0.08f, 0.07f, 0.05f, 0.6f), 2, false, root);
        Shape("Wooden crate", Vector2.Zero, new(1.15f, 1), new(0.56f, 0.33f, 0.14f), 3, false, root);
        // Runs for -1 and 1 only, mirroring the piece to x = -0.46 and 0.46.
        for (int side = -1; side <= 1; side += 2)
            Shape("Reinforced edge", new(0.46f * side, 0), new(0.13f, 1.05f), new(0.86f, 0.62f, 0.29f), 4, false, root);
        for (int side = -1; side <= 1; side += 2)
            Shape("Metal band", new(0, 0.32f * side), new(1.14f, 0.11f), new(0.25f, 0.31f, 0.31f), 4, false, root);
        Shape("Supply mark horizontal", Vector2.Zero, new(0.46f, 0.12f), mint, 5, false, root);
        Shape("Supply mark vertical", Vector2.Zero, new(0.12f, 0.46f), mint, 5, false, root);
    }
}
