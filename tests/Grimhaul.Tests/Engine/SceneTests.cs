namespace Grimhaul.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(2, 3, 10, 2, 120)]
    [InlineData(-2, 3, 10, -2, 60)]
    public void ChildrenFollowAScaledAndTurnedParentEvenWhileInactive(
        float scaleX,
        float scaleY,
        float x,
        float y,
        float rotation
    )
    {
        var parent = new SceneObject("Parent", null, default, new Vector2(scaleX, scaleY)) { Active = false };
        var child = new SceneObject("Child", new SceneObject("Between", parent), Vector2.UnitX) { LocalRotation = 30 };
        Near(new Vector2(scaleX, 0), child.Position);

        parent.Position = new Vector2(10, 0);
        parent.Rotation = 90;
        Near(new Vector2(x, y), child.Position);
        Assert.Equal(rotation, child.Rotation, 3);
        Near(new Vector2(4, 5), child.WorldToLocal(child.LocalToWorld(new Vector2(4, 5))));

        child.Position = new Vector2(-7, 8);
        child.Rotation = 15;
        Near(new Vector2(-7, 8), child.Position);
        Assert.Equal(15, child.Rotation, 3);
    }

    [Fact]
    public void DescendantsFollowEveryMoveWhicheverOfThemIsReadInBetween()
    {
        var parent = new SceneObject("Parent");
        var child = new SceneObject("Child", parent, Vector2.UnitX);
        var grandchild = new SceneObject("Grandchild", child, Vector2.UnitY);

        // Only the parent is read, so its descendants are still marked when it moves again.
        parent.Position = new Vector2(10, 0);
        Near(new Vector2(10, 0), parent.Position);
        parent.Position = new Vector2(20, 0);
        Near(new Vector2(21, 1), grandchild.Position);

        // Now they have been read, and the next move has to reach them again.
        parent.Position = new Vector2(30, 0);
        Near(new Vector2(31, 1), grandchild.Position);
        child.LocalPosition = new Vector2(2, 0);
        Near(new Vector2(32, 0), child.Position);
        parent.Position = new Vector2(40, 0);
        Near(new Vector2(42, 1), grandchild.Position);
    }

    [Fact]
    public void ReparentingCanKeepTheWorldPlacementAndRefusesCycles()
    {
        var carrier = new SceneObject("Carrier", null, new Vector2(5, 1), new Vector2(2)) { Rotation = 40, Depth = 1 };
        var cargo = new SceneObject("Cargo", null, new Vector2(3, 4), new Vector2(1, 3)) { Rotation = 10 };
        cargo.SetParent(carrier, keepWorldPlacement: true);

        Near(new Vector2(3, 4), cargo.Position);
        Near(new Vector2(1, 3), cargo.Scale);
        Assert.Equal((10f, 0f), (cargo.Rotation, cargo.Depth));
        Assert.Throws<ArgumentException>(() => carrier.SetParent(cargo));
    }

    [Fact]
    public void ActivationIsInheritedAndLookupsRunInHierarchyOrder()
    {
        var root = new SceneObject("Root");
        var first = new SceneObject("First", root);
        var second = new SceneObject("Twin", root);
        var deep = new SceneObject("Twin", first);
        SpriteRenderer shallowSprite = second.AddSprite(null);
        SpriteRenderer deepSprite = deep.AddSprite(null);
        first.Active = false;

        Assert.True(deep is { Active: true, ActiveInHierarchy: false });
        Assert.Equal([first, deep, second], root.Descendants());
        Assert.Equal((second, deep), (root.Find("Twin"), SceneGraph.Find("Twin")));
        Assert.Equal([shallowSprite], root.SpriteRenderers());
        Assert.Equal([deepSprite, shallowSprite], root.SpriteRenderers(includeInactive: true));

        deep.SetParent(second);
        Assert.True(deep.ActiveInHierarchy);
    }

    [Fact]
    public void ADestroyedBranchReadsAsGoneAndStaysHarmless()
    {
        var root = new SceneObject("Root");
        SceneObject[] children = [new("A", root), new("B", root), new("C", root)];
        SpriteRenderer sprite = new SceneObject("Leaf", children[1]).AddSprite(null);
        foreach (SceneObject child in root.Children)
            if (child.Name != "C")
                child.Destroy();
        children[1].Destroy();
        children[1].Active = true;
        children[1].Position = Vector2.One;

        Assert.False(sprite.Exists || sprite.Owner.Exists || children[1].ActiveInHierarchy);
        Assert.False(new SceneObject("Orphan", children[1]).Exists);
        Assert.Equal([children[2]], root.Children);
        Assert.Equal((1, 2), (root.ChildCount, SceneGraph.ObjectCount));
    }

    [Fact]
    public void TheRolledCameraConvertsBothWaysWithoutAWindow()
    {
        var camera = new Camera("Camera", 17) { Rotation = 45, Position = new Vector2(3, 4) };
        Vector2 topCentre = new Vector2(3, 4) + Direction(135) * 17;

        Near(new Vector2(0.5f, 1), camera.WorldToViewport(topCentre));
        Near(new Vector2(640, 720), camera.WorldToScreen(topCentre));
        Near(new Vector2(3, 4) + Direction(45) * 17 * 16 / 9, camera.ScreenToWorld(new Vector2(1280, 360)));
        Near(Vector2.UnitY, Vector2.Transform(topCentre, camera.ToDevice));
    }

    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}");
}
