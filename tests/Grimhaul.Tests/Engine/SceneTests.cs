/*
 * Tests how scene objects pass position, rotation, scale, depth and activity down a hierarchy, and
 * what happens when they are reparented, stowed or destroyed. World values are cached, so several
 * tests change one object and read another in a chosen order, where a stale value would show.
 * Chain and Change build the same tree and apply the same edits twice, which lets an updated chain
 * be compared with a fresh one. Near compares points with a tolerance, while the cache test asks
 * for exact equality.
 */
namespace Grimhaul.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of this class for each test case, so the driver is set up
    /// before it and disposed after it. The object count asserted for the destroyed branch depends
    /// on a graph without leftovers.
    /// </summary>
    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// The child sits one unit along x, so a scale of 2 puts it at (2, 0), and turning the parent
    /// by 90 at (10, 0) carries it to (10, 2). A negative x scale mirrors the child's own turn: 90
    /// - 30 gives 60 instead of 90 + 30 = 120.
    /// </summary>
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
        // The round trip shows that the two conversions are inverses even under uneven or mirrored
        // scale.
        Near(new Vector2(4, 5), child.WorldToLocal(child.LocalToWorld(new Vector2(4, 5))));

        // World values set on the child have to be turned into local ones through the scaled,
        // turned and inactive parent, then read back unchanged.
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
        // The grandchild was not read after its parent's local move, so both changes are pending
        // here: 40 + 2 along x, with its own 1 along y.
        parent.Position = new Vector2(40, 0);
        Near(new Vector2(42, 1), grandchild.Position);
    }

    // A part reads its world values from a cache that its grandparent's changes must reach, whichever of the three was
    // read after each; it must then hold the very numbers that a chain built afresh computes.
    [Theory]
    [InlineData(nameof(SceneObject.LocalPosition))]
    [InlineData(nameof(SceneObject.LocalRotation))]
    [InlineData(nameof(SceneObject.LocalScale))]
    [InlineData(nameof(SceneObject.LocalDepth))]
    public void APartFollowsEachChangeOfItsGrandparentWhateverIsReadInBetween(string change)
    {
        // The value -1 reads nobody between the changes; 0, 1 and 2 read the root, the body and
        // the part in turn.
        for (int readBetween = -1; readBetween < 3; readBetween++)
        {
            SceneObject[] chain = Chain();
            // Fills the cache first, since a part that had never been read could not hold a stale
            // value.
            _ = chain[2].ToWorld;
            for (int step = 1; step <= 2; step++)
            {
                Change(chain[0], change, step);
                if (readBetween >= 0)
                    _ = chain[readBetween].Depth;
            }
            SceneObject[] fresh = Chain();
            // Change assigns fixed values and does not add to the old ones, so step 2 alone brings
            // the fresh chain to the state the other reached through both steps.
            Change(fresh[0], change, 2);

            Assert.Equal(fresh[2].ToWorld, chain[2].ToWorld);
            Assert.Equal(fresh[2].Depth, chain[2].Depth);
            Assert.Equal(fresh[1].Scale, chain[1].Scale);
        }
    }

    [Fact]
    public void APartFollowsItsBodyToANewParentAndBackFromTheStore()
    {
        var left = new SceneObject("Left", null, new Vector2(-5, 0));
        var right = new SceneObject("Right", null, new Vector2(5, 0));
        // Both computed once, so nothing but the move itself tells the part that its body now hangs elsewhere.
        _ = (left.Position, right.Position);
        var body = new SceneObject("Body", left, Vector2.UnitY);
        var part = new SceneObject("Part", body, Vector2.UnitX);
        Near(new Vector2(-4, 1), part.Position);

        // Without keepWorldPlacement the body keeps its local offset, so the part lands at (5, 0)
        // + (0, 1) + (1, 0) = (6, 1).
        body.SetParent(right);
        Near(new Vector2(6, 1), part.Position);
        // The old parent moves as well, to show that it no longer has any hold on the part.
        left.Position = new Vector2(-9, 0);
        right.Position = new Vector2(7, 0);
        Near(new Vector2(8, 1), part.Position);

        // The move of the right parent comes while the body is stowed and must leave no trace.
        // Renewed under the left one at (-9, 0), the part is at (-8, 1); the turn by 90 then maps
        // its offset (1, 1) to (-1, 1).
        body.Stow();
        right.Position = new Vector2(30, 0);
        body.Renew(left);
        Near(new Vector2(-8, 1), part.Position);
        left.LocalRotation = 90;
        Near(new Vector2(-10, 1), part.Position);

        // A destroyed part keeps the place it had, though its body moved just before and nobody read it since.
        left.Position = new Vector2(0, 0);
        body.Destroy();
        left.Position = new Vector2(50, 0);
        Near(new Vector2(-1, 1), part.Position);
    }

    /// <summary>
    /// The carrier's scale is equal on both axes, so the cargo's placement can be expressed exactly
    /// below it: a world rotation of 10 under 40 needs a local one of -30. The final call would
    /// hang the carrier below its own child and must throw.
    /// </summary>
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
        // Descendants walks depth first, leaves out the root itself and includes inactive objects.
        Assert.Equal([first, deep, second], root.Descendants());
        // The two lookups differ on purpose: the one on root gives its direct child, while the
        // graph-wide one gives the inactive object that comes first in hierarchy order.
        Assert.Equal((second, deep), (root.Find("Twin"), SceneGraph.Find("Twin")));
        Assert.Equal([shallowSprite], root.SpriteRenderers());
        Assert.Equal([deepSprite, shallowSprite], root.SpriteRenderers(includeInactive: true));

        // Only the parent changes here; the object's own Active was true throughout, so leaving
        // the inactive branch is enough to activate it.
        deep.SetParent(second);
        Assert.True(deep.ActiveInHierarchy);
    }

    [Fact]
    public void ADestroyedBranchReadsAsGoneAndStaysHarmless()
    {
        var root = new SceneObject("Root");
        SceneObject[] children = [new("A", root), new("B", root), new("C", root)];
        SpriteRenderer sprite = new SceneObject("Leaf", children[1]).AddSprite(null);
        // Children are destroyed while root.Children is being walked, so the walk has to bear its
        // own objects leaving.
        foreach (SceneObject child in root.Children)
            if (child.Name != "C")
                child.Destroy();
        // A second Destroy and writes to a destroyed object must neither throw nor bring it back.
        children[1].Destroy();
        children[1].Active = true;
        children[1].Position = Vector2.One;

        Assert.False(sprite.Exists || sprite.Owner.Exists || children[1].ActiveInHierarchy);
        Assert.False(new SceneObject("Orphan", children[1]).Exists);
        Assert.Equal([children[2]], root.Children);
        // Two objects are left in the graph, the root and C; the leaf went with B, and the orphan
        // was never counted.
        Assert.Equal((1, 2), (root.ChildCount, SceneGraph.ObjectCount));
    }

    [Fact]
    public void ChildrenKeepTheirOrderWhicheverLeavesAndJoins()
    {
        var root = new SceneObject("Root");
        SceneObject[] children = [new("A", root), new("B", root), new("C", root), new("D", root)];
        var elsewhere = new SceneObject("Elsewhere");

        // Removal closes the gap and joining appends at the end. The root goes from A B C D to A B
        // C E, then C E, then C E D F once D is back, and ends as C D F.
        children[3].SetParent(elsewhere);
        var e = new SceneObject("E", root);
        children[1].Destroy();
        children[0].SetParent(elsewhere);
        children[3].SetParent(root);
        var f = new SceneObject("F", root);
        e.Destroy();

        Assert.Equal([children[2], children[3], f], root.Children);
        Assert.Equal([children[0]], elsewhere.Children);
        Assert.Equal((3, f), (root.ChildCount, root.Child(2)));
    }

    /// <summary>
    /// The camera's 17 is half the height of its view, so 17 units along its up direction, 45 + 90
    /// = 135 degrees, reach the top edge. Screen points run over 1280 by 720 with y upwards, which
    /// makes the right edge 17 * 16 / 9 units away.
    /// </summary>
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

    /// <summary>
    /// Uneven scale, rotation at two levels and a mirrored part make the results depend on the
    /// order in which the transforms are combined.
    /// </summary>
    private static SceneObject[] Chain()
    {
        var root = new SceneObject("Root", null, new Vector2(3, -2), new Vector2(1.5f, 0.75f)) { LocalRotation = 25 };
        var body = new SceneObject("Body", root, new Vector2(1, 2)) { LocalRotation = -40, LocalDepth = 0.5f };
        var part = new SceneObject("Part", body, new Vector2(0.3f, -0.4f), new Vector2(-1, 2)) { LocalDepth = 0.25f };
        return [root, body, part];
    }

    /// <summary>
    /// Assigns one local value that depends on step alone, and each step differs from the chain's
    /// starting value, so a missed update shows. Names other than the three listed fall through to
    /// the depth.
    /// </summary>
    private static void Change(SceneObject root, string change, int step)
    {
        switch (change)
        {
            case nameof(SceneObject.LocalPosition):
                root.LocalPosition = new Vector2(3 * step, -step);
                break;
            case nameof(SceneObject.LocalRotation):
                root.LocalRotation = 25 + 30 * step;
                break;
            case nameof(SceneObject.LocalScale):
                root.LocalScale = new Vector2(1.5f + step, -0.75f);
                break;
            default:
                root.LocalDepth = step;
                break;
        }
    }

    /// <summary>
    /// A NaN distance fails the comparison too, so a broken transform cannot pass.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}");
}
