/*
 * Checks that bodies and broken earth made from recycled scene objects match newly made ones, and
 * that killed zombies really hand their parts on. Two tests build the same small world twice, once
 * destroying the used objects and once recycling them, and compare the texts that Describe makes
 * of both. The other two kill a zombie in a running game and look for its very objects in the next
 * one.
 */
using System.Text;
using Grimhaul.Combat.Enemies;
using Grimhaul.Combat.Enemies.Art;
using Grimhaul.Route;

namespace Grimhaul.Tests.Core;

public sealed class SparePartsTests
{
    private static readonly Sprite Square = new(Texture.White, 1);

    private readonly Frame frame = new();

    [Fact]
    public void ABodyBuiltFromSparePartsCannotBeToldFromANewOne()
    {
        using var driver = new Driver();
        string withNew = BuildAfterAKill(recycle: false, out _, out _);
        // The description contains object ids and the object count, so the second world has to
        // start from an emptied scene graph for the two texts to match.
        SceneGraph.Clear();
        string withSpares = BuildAfterAKill(recycle: true, out SceneObject[] kept, out SceneObject[] built);

        Assert.Equal(withNew, withSpares);
        // Spares are taken last in, first out: parts kept as 0, 1, 2 come back as 2, 1, 0. Equal
        // texts alone would not prove reuse, but the same references do.
        Assert.Equal(Enumerable.Reverse(kept), built);
    }

    [Fact]
    public void AKilledZombieLeavesItsDressToTheNextAndReadsAsDestroyed()
    {
        using var driver = Driver.StartGame();
        GrimhaulPrototype game = driver.StartRun(LevelId.FogboundHarbour);
        Enemy dead = game.SpawnEnemy(EnemyKind.Walker);
        SceneObject[] dress = [.. dead.body.Children];
        Assert.NotEmpty(dress);
        dead.dead = true;
        ZombieBodies.RemoveDeadEnemies(game.enemies);
        // The parts must leave the body before it is destroyed, or they would go with it; the dead
        // enemy's body then reads as gone and childless.
        Assert.Equal((false, 0), (dead.body.Exists, dead.body.ChildCount));

        Enemy next = game.SpawnEnemy(EnemyKind.Walker);
        Assert.All(dress, part => Assert.True(part is { Exists: true, ActiveInHierarchy: true }));
        Assert.All(dress, part => Assert.True(part.IsWithin(next.body)));
    }

    [Fact]
    public void RisingEarthBuiltFromAKeptOneCannotBeToldFromANewOne()
    {
        using var driver = new Driver();
        string withNew = RiseAfterARising(recycle: false, out _, out _);
        SceneGraph.Clear();
        string withKept = RiseAfterARising(recycle: true, out SceneObject first, out SceneObject second);

        // Equal text shows that no trace of the wear remains, and the identity check below shows
        // that the group object was in fact reused.
        Assert.Equal(withNew, withKept);
        Assert.Same(first, second);
    }

    [Fact]
    public void AZombieKilledWhileRisingLeavesItsEarthToTheNextAndHoldsNoneOfIt()
    {
        using var driver = Driver.StartGame();
        GrimhaulPrototype game = driver.StartRun(LevelId.FogboundHarbour);
        Enemy dead = Rising(game);
        SceneObject earth = dead.emergenceGround!;
        dead.dead = true;
        ZombieBodies.RemoveDeadEnemies(game.enemies);
        // The dead enemy must let go of both references, since its earth will soon belong to
        // another zombie.
        Assert.Equal((null, null), (dead.emergenceGround, dead.emergenceDecor));

        Enemy next = Rising(game);
        Assert.Same(earth, next.emergenceGround);
        Assert.True(earth is { ActiveInHierarchy: true, ChildCount: > 0 } && earth.IsWithin(next.body));
        // The decor list must be rebuilt from the new body's own children, in their order and
        // without the earth itself.
        Assert.Equal(next.body.Children.Where(part => part != earth), next.emergenceDecor!);
        // With 0.001 left, a step of 0.01 finishes the rise, which releases the earth and must
        // leave the body's remaining children active.
        next.emergence = 0.001f;
        game.UpdateEnemyEmergence(next, 0.01f);
        Assert.Null(next.emergenceGround);
        Assert.All(next.body.Children, part => Assert.True(part.Active));
    }

    /// <summary>
    /// Sets a rise of one second and advances it by 0.01, enough to have the earth built while the
    /// rise is still under way.
    /// </summary>
    private static Enemy Rising(GrimhaulPrototype game)
    {
        Enemy enemy = game.SpawnEnemy(EnemyKind.Walker);
        (enemy.emergence, enemy.emergenceDuration) = (1, 1);
        game.UpdateEnemyEmergence(enemy, 0.01f);
        return enemy;
    }

    // Earth is broken under a body, heaved and worn, and closed again; the next rising takes its place among older and
    // newer neighbours.
    private string RiseAfterARising(bool recycle, out SceneObject first, out SceneObject second)
    {
        _ = new Camera("Camera", 10);
        var world = new SceneObject("World");
        Shape("Older", new(1, 0), Vector2.One, Colour.White, 5, Square, world);
        SceneObject body = Body(world, 0);
        // The first earth has hands and is white; the second has neither, so anything carried over
        // from the first would change the description.
        first = EmergenceArt.BuildBrokenEarth(body, Colour.White, hands: true);
        (first.LocalScale, first.LocalRotation, first.LocalDepth, first.Name) = (new(1.2f, 1), 30, 2, "Worn");
        first.Active = false;
        if (recycle)
            RecycleGroup(first);
        else
        {
            // The inner parts are recycled here too, and only the group object is destroyed, so
            // the comparison isolates the reuse of the group.
            RecycleParts(first);
            first.Destroy();
        }
        second = EmergenceArt.BuildBrokenEarth(body, new(0.3f, 0.2f, 0.1f), hands: false);
        Shape("Newer", new(-1, 0), Vector2.One, Colour.White, 5, Square, world);
        return Describe(world);
    }

    // A body with three parts dies after its parts were changed in every way a battle changes them, and the next body
    // takes its place among older and newer neighbours.
    private string BuildAfterAKill(bool recycle, out SceneObject[] kept, out SceneObject[] built)
    {
        _ = new Camera("Camera", 10);
        var world = new SceneObject("World");
        Shape("Older", new(1, 0), Vector2.One, Colour.White, 5, Square, world);
        SceneObject victim = Body(world, 0);
        kept = [.. victim.Children];
        foreach (SceneObject part in kept)
        {
            // Every property changed here shows in Describe, directly or through the drawn
            // vertices, so one that is not reset on reuse makes the texts differ.
            SpriteRenderer picture = part.SpriteRenderer!;
            (part.LocalRotation, part.LocalDepth, part.Active, part.Name) = (40, 2, false, "Worn");
            (picture.FlipX, picture.FlipY, picture.Masked, picture.Enabled) = (true, true, true, false);
            (picture.Colour, picture.Order, picture.TiledSize) = (Colour.Black, 9, Vector2.One);
        }
        if (recycle)
            RecycleParts(victim);
        // Must come after the recycling, which takes the parts off the victim; destroying it first
        // would take them along.
        victim.Destroy();
        SceneObject next = Body(world, 1);
        built = [.. next.Children];
        Shape("Newer", new(-1, 0), Vector2.One, Colour.White, 5, Square, world);
        return Describe(world);
    }

    /// <summary>
    /// The serial shifts the body along x, so the next body stands at 1 where the victim stood at
    /// 0. Part orders run 5, 6, 5: parts 0 and 2 tie with the body and with the neighbours, so the
    /// drawing order within a tie is tested as well.
    /// </summary>
    private static SceneObject Body(SceneObject world, int serial)
    {
        var body = new SceneObject("Body", world, new(serial, 2), new(2)) { LocalRotation = 15 };
        body.AddSprite(Square, 5);
        for (int part = 0; part < 3; part++)
            Shape(
                $"Part {part}",
                new(0.2f * part, 0.1f),
                new(0.5f),
                new(0.1f * part, 0.5f, 1),
                5 + part % 2,
                Square,
                body
            );
        return body;
    }

    /// <summary>
    /// Turns the world into text in two passes: the state of each descendant, then the vertices of
    /// a built frame, whose sequence reveals the drawing order that the properties alone do not.
    /// </summary>
    private string Describe(SceneObject world)
    {
        var text = new StringBuilder();
        foreach (SceneObject part in world.Descendants())
        {
            text.Append($"{part.Id} {part.Name} {part.Position} {part.Rotation} {part.Scale} {part.Depth}");
            text.Append($" {part.ActiveInHierarchy} {part.ChildCount}");
            if (part.SpriteRenderer is { } picture)
                text.Append(
                    $" {picture.Sprite == Square} {picture.Colour} {picture.Order} {picture.Shown} {picture.FlipX}"
                        + $" {picture.FlipY} {picture.Masked} {picture.TiledSize} {picture.Material}"
                );
            text.AppendLine();
        }
        // The count is read before the probe is created, as interpolated values are evaluated from
        // left to right. The probe's id shows whether both ways have used up the same number of
        // ids.
        text.AppendLine($"{SceneGraph.ObjectCount} {new SceneObject("Probe").Id}");
        frame.Build(1280, 720);
        foreach (Vertex corner in frame.DrawList.Vertices)
            text.AppendLine($"{corner.Position} {corner.Colour}");
        return text.ToString();
    }
}
