/*
 * Grows sixteen clusters of flesh and places them beside the track. BuildLivingGroundColonies
 * appends to both lists, and Scatter then positions the roots. Clear has to come before a second
 * build, since Scatter's row lookup has room for two roots a row.
 */
namespace Grimhaul.Art.Props;

/// <summary>The colonies of flesh that overgrow the last stage, a pair to each row, left and right of the track.</summary>
internal sealed class LivingColonies
{
    private static readonly float[] Rows = [-53, -42, -24, -13, 6, 17, 37, 51];

    public readonly List<SceneObject> Roots = [];
    public readonly List<LivingGround> livingGround = [];

    /// <summary>Forgets the colonies; their objects go with the rest of the scenery.</summary>
    public void Clear()
    {
        Roots.Clear();
        livingGround.Clear();
    }

    public void BuildLivingGroundColonies(SceneObject world)
    {
        for (int number = 0; number < 2 * Rows.Length; number++)
        {
            var colony = new SceneObject($"Living ground colony {number}", world);
            Roots.Add(colony);
            for (int tissue = 0; tissue < 7 + number % 4; tissue++)
                GrowTissue(colony, number, tissue);
        }
    }

    public void Scatter(int runSeed, float cameraRoll)
    {
        // The same seed gives the same layout as long as the draws keep their order.
        var random = new Random(runSeed ^ 0x15C010);
        for (int number = 0; number < Roots.Count; number++)
        {
            // Even numbers go left and odd ones right, 11 to 32 units out, so colonies 0 and 1
            // share row 0.
            float across = (11 + 21 * random.NextSingle()) * (number % 2 == 1 ? 1 : -1);
            Roots[number].Position = new Vector2(across, Rows[number / 2] + 6 * random.NextSingle() - 3);
            Roots[number].Rotation = cameraRoll + 70 * random.NextSingle() - 35;
        }
    }

    private void GrowTissue(SceneObject colony, int number, int tissue)
    {
        bool heart = tissue == 0;
        float angle = LivingGround.GoldenAngle * tissue + 0.71f * number;
        float radius = heart ? 0 : 0.85f * Sqrt(tissue) + 1.3f;
        // LivingGround makes a tentacle when its index divides by 4. The heart's 2 rules that out,
        // and the other tissues alternate: odd ones are viscera, even ones tentacles. The highest
        // offset is 18, below the step of 20 between colonies.
        var flesh = new LivingGround(colony, 20 * number + (heart ? 2 : 2 * tissue));
        flesh.Root.LocalPosition = DirectionRadians(angle) * new Vector2(radius, 0.65f * radius);
        flesh.Root.LocalRotation = 0.3f * angle * DegreesPerRadian;
        flesh.Root.LocalScale = new Vector2(heart ? 2.1f : 1.4f + 0.18f * (tissue % 3));
        livingGround.Add(flesh);
    }
}
