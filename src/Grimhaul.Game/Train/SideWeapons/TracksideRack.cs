namespace Grimhaul.Train.SideWeapons;

/// <summary>The rack that stands by the track when the next pickup is a side weapon, built when first shown.</summary>
internal sealed class TracksideRack(SceneObject world)
{
    private SceneObject? sideNode;

    public SceneObject Body => sideNode ??= BuildWeaponRack(world);

    /// <summary>Shows or hides the rack; one that was never built stays unbuilt.</summary>
    public void Show(bool shown) => sideNode?.Active = shown;

    private static SceneObject BuildWeaponRack(SceneObject world)
    {
        var rack = new SceneObject("Trackside weapon rack", world);
        BodyPart(rack, "Rack", 0, 0, 2.1f, 1.3f, ink, 8);
        BodyPart(rack, "Cross rail", 0, 0, 1.95f, 0.22f, SideNodeColor, 9);
        for (int side = -1; side <= 1; side += 2)
        {
            BodyPart(rack, "Socket", 0.67f * side, 0, 0.66f, 0.82f, SideNodeColor, 10);
            BodyPart(rack, "Barrel", 0.67f * side, 0.56f, 0.25f, 0.78f, Colour.White, 11);
        }
        return rack;
    }
}
