namespace Grimhaul.Art.Props;

/// <summary>Puts baked sprites under a scenery root, each kind on its own layer.</summary>
internal static class PropPlacing
{
    private const int PropOrder = -6;
    private const int PlantOrder = -5;
    private const int TreeOrder = 0;

    /// <summary>Ten steps from 0 to 0.27, shuffled so that consecutive props differ.</summary>
    public static float SizeBonus(int index) => 0.03f * (37 * index % 10);

    public static void Prop(SceneObject root, string name, Sprite sprite, float scale, bool flip) =>
        GrassSprite(root, name, sprite, default, scale, PropOrder, flip);

    /// <summary>Something small, which stands in front of a prop.</summary>
    public static void Plant(
        SceneObject root,
        string name,
        Sprite sprite,
        float scale,
        bool flip,
        Vector2 offset = default
    ) => GrassSprite(root, name, sprite, offset, scale, PlantOrder, flip);

    public static void Tree(SceneObject root, string name, Sprite sprite, bool flip) =>
        GrassSprite(root, name, sprite, default, 1, TreeOrder, flip);

    private static void GrassSprite(
        SceneObject root,
        string name,
        Sprite sprite,
        Vector2 offset,
        float scale,
        int order,
        bool flip
    ) => new SceneObject(name, root, offset, new Vector2(flip ? -scale : scale, scale)).AddSprite(sprite, order);
}
