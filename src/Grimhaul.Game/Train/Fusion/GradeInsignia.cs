/*
 * Builds the grade marks out of small shapes parented to the carriage's body. BuildMarkII must
 * come first, since RaiseToMarkIII finds that insignia by name and recolours it; FusionGrades
 * keeps this order and uses its grade flags to call each once per carriage, as a second call would
 * stack more shapes.
 */
namespace Grimhaul.Train.Fusion;

/// <summary>What a fused carriage wears on the train: a violet outline and a star, gilded at Mark III.</summary>
internal static class GradeInsignia
{
    private const string InsigniaName = "Mark II fusion insignia";
    private const float BadgeY = -0.62f;
    private const float StarCell = 0.057f;
    private const int OutlineOrder = 14,
        PlateOrder = 15,
        StarOrder = 16,
        StudOrder = 17;

    private static readonly Colour Outline = new(0.55f, 0.38f, 1);
    private static readonly Colour StarShine = new(1, 0.91f, 0.5f);
    private static readonly string[] Star =
    [
        "0001000",
        "0001000",
        "1111111",
        "0111110",
        "0011100",
        "0110110",
        "0100010",
    ];

    public static void BuildMarkII(SceneObject body)
    {
        var insignia = new SceneObject(InsigniaName, body);
        for (int side = -1; side <= 1; side += 2)
        {
            Shape(
                "Mark II side outline",
                new(0.97f * side, 0),
                new(0.11f, 1.65f),
                Outline,
                OutlineOrder,
                parent: insignia
            );
            Shape(
                "Mark II end outline",
                new(0, 0.83f * side),
                new(1.94f, 0.1f),
                Outline,
                OutlineOrder,
                parent: insignia
            );
        }
        Shape("Fusion badge plate", new(0, BadgeY), new(0.64f, 0.48f), ink, PlateOrder, parent: insignia);
        for (int row = 0; row < Star.Length; row++)
        for (int column = 0; column < Star[row].Length; column++)
        {
            // Centres the 7 by 7 pattern on the badge: row 0, column 3 lands at (0, -0.449). Cells
            // are 0.058 wide on a 0.057 step, so neighbours overlap slightly and leave no seams.
            var cell = new Vector2((column - 3) * StarCell, (3 - row) * StarCell + BadgeY);
            if (Star[row][column] == '1')
                Shape("Mark II gold star", cell, new(0.058f), row < 3 ? StarShine : amber, StarOrder, parent: insignia);
        }
    }

    public static void RaiseToMarkIII(SceneObject body)
    {
        // Matches the word "outline" in the part names given above, so renaming those parts would
        // leave them violet. With no insignia found, only the studs are added.
        foreach (SpriteRenderer part in body.Find(InsigniaName)?.SpriteRenderers() ?? [])
            if (part.Owner.Name.Contains("outline"))
                part.Colour = amber;
        for (int side = -1; side <= 1; side += 2)
            Shape("Mark III star", new(0.4f * side, BadgeY), new(0.18f), amber, StudOrder, parent: body);
    }
}
