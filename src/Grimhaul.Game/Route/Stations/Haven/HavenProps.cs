/*
 * Builds the haven's plain shapes under the gate object and resizes those that depend on the
 * train's length. The constructor lays the fixed front, but gives the floor, side walls and rear
 * wall provisional sizes that Stretch replaces. HavenGrounds calls Stretch when the wanted depth
 * differs from StyledDepth, then styles the result. Gun uses none of this state: it adds a turret
 * under the gate and returns the handle that WallGuns aims and fires.
 */
using static Grimhaul.Route.Stations.PropPart;

namespace Grimhaul.Route.Stations;

/// <summary>The plain shapes of the haven. The gate is at y = 0 and the courtyard stretches behind it.</summary>
internal sealed class HavenProps
{
    /// <summary>
    /// The front walls in AddFront reach the same 27 (centre 15 plus half of 24), so change both
    /// together or the corners no longer meet.
    /// </summary>
    private const float HalfWidth = 27;
    private const float WallThickness = 1.3f;
    public static readonly Colour Lettering = new(0.7f, 1, 0.93f);
    private static readonly Colour Wall = new(0.34f, 0.44f, 0.5f);

    private readonly SceneObject havenFloor,
        havenLeft,
        havenRight,
        havenBack;

    /// <summary>The depth the haven was last stretched to and styled at; -1 until then, or when its look changed.</summary>
    public float StyledDepth { get; private set; } = -1;

    public HavenProps(SceneObject haven)
    {
        havenFloor = new PropPart("Haven courtyard", 0, 16, 39, 32, new(0.18f, 0.25f, 0.29f), -12).AddTo(haven);
        foreach (int side in Sides)
            AddFront(haven, side);
        havenLeft = new PropPart("Haven left wall", 0, 0, 1, 1, Wall, 2).AddTo(haven);
        havenRight = new PropPart("Haven right wall", 0, 0, 1, 1, Wall, 2).AddTo(haven);
        havenBack = new PropPart("Haven rear wall", 0, 0, 1, 1, Wall, 2).AddTo(haven);
        // The barrier fills the gap between the gate towers, whose inner faces stand 2.8 - 1.35 /
        // 2 = 2.125 from the middle.
        AddAll(
            haven,
            new("Gate threshold", 0, 0, 4.3f, 0.24f, mint, 1),
            new("Gate energy barrier", 0, 0, 4.25f, 0.14f, new(0.45f, 1, 0.88f, 0.8f), 8)
        );
    }

    /// <summary>Has the next update style the haven again, over a new look.</summary>
    public void Restyle() => StyledDepth = -1;

    /// <summary>
    /// Shapes are placed by their centres: at depth 36 the floor sits at y = 18 and covers 0 to 36.
    /// </summary>
    public void Stretch(float depth)
    {
        // HavenGrounds.HavenDepth gives at least 36, so the -1 left by Restyle matches no depth
        // and forces a new pass.
        StyledDepth = depth;
        (havenFloor.LocalPosition, havenFloor.LocalScale) = (new(0, depth / 2), new(2 * HalfWidth, depth));
        (havenLeft.LocalPosition, havenLeft.LocalScale) = (new(-HalfWidth, depth / 2), new(WallThickness, depth));
        (havenRight.LocalPosition, havenRight.LocalScale) = (new(HalfWidth, depth / 2), new(WallThickness, depth));
        (havenBack.LocalPosition, havenBack.LocalScale) = (new(0, depth), new(2 * HalfWidth + 1, WallThickness));
    }

    public static HavenGun Gun(SceneObject haven, float x)
    {
        // HavenGrounds lists this name in LiveParts; if the two differ, the turret is baked in
        // with the walls.
        var gun = new SceneObject("Haven automatic machine gun", haven, new Vector2(x, 2.8f));
        AddAll(
            gun,
            new("Emplacement shadow", 0.15f, -0.2f, 2.5f, 2.1f, ink, 3),
            new("Armored gun base", 0, 0, 2.1f, 1.8f, new(0.46f, 0.59f, 0.63f), 4),
            new("Friendly identification light", 0, -0.66f, 1.3f, 0.12f, mint, 5)
        );
        // Only the mount turns, while the base stays put. The barrels lie along its up direction,
        // so 180 points them out of the gate.
        var mount = new SceneObject("Tracking turret", gun) { LocalRotation = 180 };
        new PropPart("Turret shell", 0, 0, 1.15f, 1.15f, new(0.65f, 0.77f, 0.79f), 7, Round: true).AddTo(mount);
        foreach (int side in Sides)
            AddAll(
                mount,
                new("Machine gun barrel", 0.19f * side, 0.65f, 0.22f, 1.35f, ink, 8),
                new("Barrel glint", 0.19f * side, 0.72f, 0.08f, 1.2f, mint, 9)
            );
        // WallGuns starts its tracers at the same 1.45 from the mount, so flash and shot leave
        // from one point.
        SceneObject flash = new PropPart("Muzzle flash", 0, 1.45f, 0.62f, 0.45f, new(1, 0.85f, 0.4f), 10).AddTo(mount);
        flash.Active = false;
        return new HavenGun(mount, flash) { guardsHaven = true };
    }

    private static void AddFront(SceneObject haven, int side)
    {
        AddAll(
            haven,
            new("Perimeter wall shadow", 15 * side, -0.35f, 24, 2.4f, ink, 0),
            new("Perimeter wall", 15 * side, 0, 24, 1.9f, Wall, 2),
            new("Wall cap", 15 * side, 0.65f, 24, 0.28f, new(0.62f, 0.74f, 0.78f), 3)
        );
        // Buttresses stand 4, 7 and so on to 25 from the middle, within the wall's span of 3 to
        // 27.
        for (int i = 0; i < 8; i++)
            new PropPart("Wall buttress", side * (4 + 3 * i), 0, 0.48f, 2.1f, new(0.25f, 0.34f, 0.41f), 4).AddTo(haven);
        AddAll(
            haven,
            new("Gate tower", 2.8f * side, 0.15f, 1.35f, 3, ink, 4),
            new("Tower armor", 2.8f * side, 0.25f, 1.1f, 2.65f, new(0.53f, 0.66f, 0.72f), 5),
            new("Gate light", 2.8f * side, 0.25f, 0.23f, 1.7f, mint, 6),
            new("Haven building", 8 * side, 7, 5, 5, new(0.29f, 0.4f, 0.48f), 0),
            new("Building roof", 8 * side, 7.45f, 4.4f, 3.5f, new(0.46f, 0.59f, 0.64f), 1),
            new("Roof energy", 8 * side, 7.45f, 2.8f, 0.35f, mint, 2)
        );
    }
}
