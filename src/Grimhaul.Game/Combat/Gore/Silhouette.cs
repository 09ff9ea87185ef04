using Grimhaul.Combat.Effects;

namespace Grimhaul.Combat.Gore;

/// <summary>The white outline that a struck zombie leaves standing where it was.</summary>
internal static class Silhouette
{
    /// <param name="sprite">The zombie's current frame, in white.</param>
    internal static Effect ShowSilhouette(
        BattleEffects fx,
        Enemy enemy,
        Sprite sprite,
        string name,
        float scale,
        int order,
        float life,
        bool solid
    )
    {
        SceneObject shape = Shape(name, enemy.pos, enemy.body.LocalScale * scale, Colour.White, order, sprite);
        shape.LocalRotation = enemy.body.Rotation;
        shape.SpriteRenderer!.FlipX = enemy.renderer.FlipX;
        return fx.World.AddEffect(shape, life, solid);
    }
}
