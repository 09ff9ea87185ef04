/*
 * Builds the yard as one tree of plain shapes under the given world object and returns its root,
 * so that destroying or moving the root covers the whole yard. The crusher is centred on x = 4 and
 * the scrap lies at negative x.
 */
using static Grimhaul.Route.Stations.PropPart;

namespace Grimhaul.Route.Stations;

/// <summary>The plain shapes of the recycling yard: a crusher on one side of the track, scrap on the other.</summary>
internal static class RecyclingProps
{
    public static SceneObject Yard(SceneObject world)
    {
        var yard = new SceneObject("Neutral carriage recycling yard", world);
        AddAll(
            yard,
            new("Scrapyard foundation", 0, 0, 14, 12, new(0.19f, 0.2f, 0.18f), -12),
            new("Crusher conveyor", 4, 0, 3.8f, 7, new(0.08f, 0.1f, 0.12f), 1)
        );
        for (int i = 0; i < 8; i++)
            new PropPart("Conveyor roller", 4, 0.85f * i - 3, 3.3f, 0.16f, new(0.4f, 0.44f, 0.44f), 2).AddTo(yard);
        // The sides are taken about the crusher's centre, not the track's: supports at x = 2 and
        // 6, rams at 2.85 and 5.15.
        foreach (int side in Sides)
            AddAll(
                yard,
                new("Crusher support", 4 + 2 * side, 1, 0.55f, 5, new(0.6f, 0.37f, 0.16f), 4),
                new("Hydraulic ram", 4 + 1.15f * side, 2, 0.3f, 2.4f, new(0.62f, 0.72f, 0.74f), 5)
            );
        SceneObject jaw = new PropPart("Crusher jaw", 4, 1.2f, 4.2f, 0.8f, amber, 6).AddTo(yard);
        for (int i = 0; i < 7; i++)
            new PropPart("Crusher warning stripe", 0.14f * i - 0.42f, 0, 0.055f, 0.9f, ink, 7).AddTo(jaw);
        for (int i = 0; i < 8; i++)
        {
            Colour metal = i % 2 == 0 ? new(0.47f, 0.33f, 0.22f) : new(0.43f, 0.5f, 0.51f);
            // Integer division makes rows of three: piece 7 is in column 1 of row 2, at (-3.2,
            // 0.2), turned by 119.
            new PropPart("Stacked salvaged metal", i % 3 * 0.8f - 4, i / 3 * 1.1f - 2, 0.9f, 0.65f, metal, 3)
                .AddTo(yard)
                .LocalRotation = 17 * i;
        }
        return yard;
    }
}
