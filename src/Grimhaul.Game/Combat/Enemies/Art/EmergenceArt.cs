namespace Grimhaul.Combat.Enemies.Art;

/// <summary>What a zombie looks like on its way out of the ground: broken earth, then more and more of its body.</summary>
internal sealed class EmergenceArt
{
    public const int Steps = 10;

    /// <summary>The share of the rising during which only soil and hands show.</summary>
    public const float HandsOnlyShare = 0.18f;

    private static readonly Colour handColour = new(0.45f, 0.66f, 0.47f);

    // As many as rise at once in a big horde.
    private const int SpareDecorCapacity = 256;

    // The zombies rise one after another all battle long, and each needs a list of what it wore for a few seconds.
    private static readonly Stack<List<SceneObject>> spareDecor = [];

    private readonly Dictionary<Sprite, Sprite?[]> risings = [];

    /// <summary>The top of a picture, head first, standing on its cut edge.</summary>
    public Sprite EmergenceSprite(Sprite whole, int step)
    {
        if (!risings.TryGetValue(whole, out Sprite?[]? steps))
            risings[whole] = steps = new Sprite?[Steps];
        return steps[step] ??= Cut(whole, step);
    }

    private static Sprite Cut(Sprite whole, int step)
    {
        Rect region = whole.Region;
        float height = Max(2, Round(region.Height * (step + 1) / Steps));
        return new Sprite(
            whole.Texture,
            new Rect(region.X, region.Y + region.Height - height, region.Width, height),
            new Vector2(0.5f, 0),
            whole.PixelsPerUnit
        );
    }

    /// <summary>Hides what the zombie wears while it rises, and breaks the ground it comes out of.</summary>
    /// <param name="ground">The colour of the biome's ground.</param>
    public static SceneObject BreakGround(Enemy enemy, Colour ground, bool hands)
    {
        enemy.emergenceScale = enemy.body.LocalScale;
        enemy.emergenceDecor = ActiveChildren(enemy.body);
        foreach (SceneObject part in enemy.emergenceDecor)
            part.Active = false;
        return BuildBrokenEarth(enemy.body, ground, hands);
    }

    /// <summary>Closes the ground behind a risen zombie and shows it whole.</summary>
    /// <param name="standing">Its standing picture.</param>
    public static void FinishEmergence(Enemy enemy, Sprite standing)
    {
        RecycleGroup(enemy.emergenceGround);
        enemy.emergenceGround = null;
        foreach (SceneObject part in enemy.emergenceDecor ?? [])
            part.Active = true;
        ForgetDecor(enemy);
        enemy.body.Position = enemy.pos;
        enemy.renderer.Enabled = true;
        enemy.renderer.Sprite = standing;
    }

    public static SceneObject BuildBrokenEarth(SceneObject body, Colour ground, bool hands)
    {
        SceneObject earth = Group("Broken earth and reaching hands", body);
        Colour soil = Colour.Lerp(ground, Colour.Black, 0.6f);
        Shape("Open soil", Vector2.Zero, new(1.5f, 0.32f), soil, SortingOrder.Enemy - 1, true, earth);
        for (int i = 0; i < 6; i++)
        {
            var at = new Vector2((0.34f + 0.1f * i) * (i % 2 == 0 ? -1 : 1), -0.08f + 0.13f * (i % 3));
            Shape(
                "Loose soil",
                at,
                new(0.12f + 0.012f * i),
                Colour.Lerp(soil, ground, 0.5f),
                SortingOrder.Enemy + 1,
                false,
                earth
            ).LocalRotation = 37 * i;
        }
        if (hands)
        {
            Shape(
                "Left grasping hand",
                new(-0.4f, 0.13f),
                new(0.18f, 0.25f),
                handColour,
                SortingOrder.Enemy + 1,
                false,
                earth
            );
            Shape(
                "Right grasping hand",
                new(0.4f, 0.13f),
                new(0.18f, 0.25f),
                handColour,
                SortingOrder.Enemy + 1,
                false,
                earth
            );
        }
        return earth;
    }

    /// <summary>The parts that show, which the rising hides, in a list kept from an earlier rising when there is one.</summary>
    public static List<SceneObject> ActiveChildren(SceneObject body)
    {
        List<SceneObject> active = spareDecor.TryPop(out List<SceneObject>? kept) ? kept : [];
        foreach (SceneObject part in body.Children)
            if (part.Active)
                active.Add(part);
        return active;
    }

    /// <summary>Keeps the list of what a zombie wore while it rose for the next one.</summary>
    public static void ForgetDecor(Enemy enemy)
    {
        if (enemy.emergenceDecor is not { } decor)
            return;
        decor.Clear();
        if (spareDecor.Count < SpareDecorCapacity)
            spareDecor.Push(decor);
        enemy.emergenceDecor = null;
    }

    /// <summary>The picture's step, unbounded, at a share of the rising; the body comes up after the hands.</summary>
    public static int StepAt(float progress) => FloorToInt(Steps * Smooth((progress - HandsOnlyShare) / 0.72f));

    /// <summary>The broken earth heaves a little while the body pushes through it.</summary>
    public static Vector2 EarthHeave(float progress) => new(1 + 0.035f * Sin(23 * progress), 1);
}
