namespace Grimhaul.Tests.Combat.Enemies;

public sealed class JostledCrowdTests
{
    /// <summary>
    /// A body follows its feet through the crowd's pushes, in the world: under the world's root, where its place in
    /// its parent is its place in the world, and under a parent that has moved, turned and grown, where it is not.
    /// </summary>
    [Fact]
    public void JostledBodiesFollowTheirFeetUnderAnyParent()
    {
        using var arena = new Arena();
        Vector2 spot = arena.Game.TrainCenter + new Vector2(20, 20);
        var holder = new SceneObject("Turned holder", arena.Game.root)
        {
            LocalPosition = new(3, -4),
            LocalRotation = 90,
            LocalScale = new(2),
        };
        Enemy[] crowd =
        [
            arena.Zombie(spot),
            arena.Zombie(spot + new Vector2(0.1f, 0)),
            arena.Zombie(spot + new Vector2(0, 0.1f)),
            arena.Zombie(spot + new Vector2(0.1f, 0.1f)),
        ];
        crowd[2].body.SetParent(holder, keepWorldPlacement: true);
        crowd[3].body.SetParent(holder, keepWorldPlacement: true);
        Vector2[] feet = [.. crowd.Select(enemy => enemy.pos)];
        Vector2[] bodies = [.. crowd.Select(enemy => enemy.body.Position)];

        arena.Game.SeparateGroundEnemies(Arena.Step);

        for (int i = 0; i < crowd.Length; i++)
        {
            Vector2 pushed = crowd[i].pos - feet[i];
            Vector2 carried = crowd[i].body.Position - bodies[i];
            Assert.True(pushed.Length() > 0.01f, $"Zombie {i} was not pushed.");
            Assert.True(Vector2.Distance(pushed, carried) < 1e-4f, $"Zombie {i}: feet {pushed}, body {carried}");
        }
    }
}
