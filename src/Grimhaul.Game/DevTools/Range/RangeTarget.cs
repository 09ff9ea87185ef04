using Grimhaul.Combat;
using Grimhaul.Combat.Enemies;
using static Grimhaul.Combat.EnemyStatus;

namespace Grimhaul.DevTools;

/// <summary>A training target: an enemy to the weapons, but it never moves and refills the moment it is emptied.</summary>
internal sealed class RangeTarget
{
    private const float BarHeight = 0.76f;
    private static readonly Colour BodyColour = new(0.22f, 0.4f, 0.47f);

    public readonly Enemy enemy;
    private readonly SceneObject fill;
    private readonly float fullHealth;

    // Kept apart from the enemy's own health, which weapons may change directly.
    private float pool;

    public RangeTarget(SceneObject floor, Vector2 place, RangeSetup setup)
    {
        pool = fullHealth = setup.RangeTargetHealth;
        SceneObject body = Shape("Training target", place, new(0.8f, 1.05f), BodyColour, 4, parent: floor);
        Shape("Target plate", Vector2.Zero, new(0.78f, 0.76f), new(0.12f, 0.2f, 0.26f), 5, parent: body);
        Shape("Target bullseye", Vector2.Zero, new(0.4f), setup.Armoured ? mint : amber, 6, round: true, body);
        Shape("Target center", Vector2.Zero, new(0.13f), Colour.White, 7, parent: body);
        Shape("Target health track", new(0, BarHeight), new(1, 0.09f), ink, 8, parent: body);
        fill = Shape("Target health", new(0, BarHeight), new(1, 0.06f), mint, 9, parent: body);
        enemy = new Enemy
        {
            type = setup.Armoured ? EnemyKind.Armoured : EnemyKind.Walker,
            hp = pool,
            body = body,
            renderer = body.SpriteRenderer!,
            pos = body.Position,
        };
    }

    /// <summary>True when the hit emptied the target.</summary>
    public bool TakeHit(float damage)
    {
        bool broke = damage >= pool;
        enemy.hp = pool = broke ? fullHealth : pool - damage;
        enemy.flash = 0.12f;
        float share = pool / fullHealth;
        fill.LocalScale = fill.LocalScale with { X = share };
        fill.LocalPosition = new Vector2((share - 1) / 2, BarHeight);
        return broke;
    }

    public void Step(GrimhaulPrototype game, float dt)
    {
        enemy.chillTime = Max(0, enemy.chillTime - dt);
        game.UpdatePoison(enemy, dt);
        game.UpdateBurn(enemy, dt);
        enemy.flash = Max(0, enemy.flash - dt);
        enemy.renderer.Colour =
            enemy.flash > 0 ? Colour.White
            : enemy.poisonTime > 0 || enemy.chillTime > 0 ? EnemyStatusColor(enemy)
            : BodyColour;
        StatusOverlay.Update(enemy, game.cam, game.selectedLevel, game.run.elapsed);
    }
}
