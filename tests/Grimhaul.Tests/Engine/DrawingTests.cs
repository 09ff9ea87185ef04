/*
 * Checks how the scene becomes quads: sorting, visibility, culling, masks, tiling, clipping and
 * the texture atlas. Scene tests add sprites and call BuildQuads, which builds a 1280 by 720 frame
 * and cuts its vertices into fours; a texel's red value or a quad's area then tells what was
 * drawn. Atlas tests queue quads by hand after frame.Build and let DeviceStandIn take the pages,
 * as a graphics device would. The atlas and the scene are shared by the whole process, so tests
 * destroy textures they made or compare counts with a baseline.
 */
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Tests.Engine;

public sealed class DrawingTests : IDisposable
{
    private static readonly Sprite Square = new(Texture.White, 1);

    private readonly Driver driver = new();
    /// <summary>
    /// The roll of 45 degrees makes a test fail if code treats the view as lined up with the
    /// world's axes.
    /// </summary>
    private readonly Camera camera = new("Camera", 10) { Rotation = 45 };
    private readonly Frame frame = new();

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// Red holds the expected place in the drawing. Order -4 comes first and 300 last; within order
    /// 0 the greater depth is drawn earlier, so 2, 0.25, 0 and -0.5 follow one another. The three
    /// at depth 0 keep the order they were made in, and -0 must count as equal to 0.
    /// </summary>
    [Fact]
    public void SpritesAreDrawnByOrderThenDepthThenAge()
    {
        (int Order, float Depth, byte Rank)[] sprites =
        [
            (300, 9, 7),
            (0, -0.5f, 6),
            (0, 0, 3),
            (-4, -9, 0),
            (0, -0f, 4),
            (0, 0.25f, 2),
            (0, 0, 5),
            (0, 2, 1),
        ];
        foreach (var (order, depth, rank) in sprites)
            new SceneObject("Sprite") { Depth = depth }.AddSprite(Square, order, new Texel(rank, 0, 0));

        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7], BuildQuads().Select(quad => (int)quad[0].Colour.R));
    }

    [Fact]
    public void ASpriteIsDrawnExactlyWhileItAndEveryAncestorAreSwitchedOn()
    {
        // So many destroyed before them that the scene sweeps them out and renumbers the rest.
        SceneObject[] doomed = [.. Enumerable.Range(0, 150).Select(_ => new SceneObject("Doomed"))];
        foreach (SceneObject body in doomed)
            body.AddSprite(Square, 0, new Texel(9, 0, 0));
        var parent = new SceneObject("Parent") { Active = false };
        var child = new SceneObject("Child", parent);
        SpriteRenderer sprite = child.AddSprite(Square, 0, new Texel(1, 0, 0));
        SpriteRenderer other = new SceneObject("Other").AddSprite(Square, 0, new Texel(2, 0, 0));
        foreach (SceneObject body in doomed)
            body.Destroy();
        new SceneObject("Newcomer").AddSprite(Square, 0, new Texel(3, 0, 0));
        Assert.True(SceneGraph.Renderers.Length < doomed.Length, "The destroyed were swept out.");
        // Sorted by colour, so these checks are about which sprites appear and not about their
        // sequence.
        int[] Drawn() => [.. BuildQuads().Select(quad => (int)quad[0].Colour.R).Order()];

        Assert.Equal([2, 3], Drawn());
        parent.Active = true;
        Assert.Equal([1, 2, 3], Drawn());
        sprite.Enabled = false;
        Assert.Equal([2, 3], Drawn());
        sprite.Enabled = true;
        parent.Active = false;
        Assert.Equal([2, 3], Drawn());
        // The child's own switch was on throughout, so leaving the inactive parent is enough to
        // show it.
        child.SetParent(null);
        Assert.Equal([1, 2, 3], Drawn());
        child.SetParent(parent);
        other.Destroy();
        Assert.Equal([3], Drawn());
        parent.Active = true;
        // The child keeps one sprite: the second AddSprite takes the place of the first, so colour
        // 1 does not return although the parent is on again.
        child.AddSprite(Square, 0, new Texel(4, 0, 0));
        Assert.Equal([3, 4], Drawn());
        // Destroying the parent takes the child and its sprite along.
        parent.Destroy();
        Assert.Equal([3], Drawn());
    }

    [Fact]
    public void ASpriteChangedAfterItWasDrawnDrawsAsOneMadeThatWay()
    {
        // Another texture and another part of it, so that a drawing that kept the old sprite's would show.
        var wide = new Sprite(new Texture(4, 1), new Rect(2, 0, 2, 1), new Vector2(0.25f, 0), 0.5f);
        // Makes the same pair, applies the change either before the first drawing or after one,
        // and returns the vertices. Equal results for both ways prove that nothing remembered from
        // the earlier drawing survives the change.
        Vertex[] Drawn(Action<SpriteRenderer, SpriteRenderer> change, bool drawnBefore)
        {
            var holder = new SceneObject("Holder");
            SpriteRenderer front = new SceneObject("Front", holder, new Vector2(1, 2)).AddSprite(Square, 3);
            SpriteRenderer back = new SceneObject("Back", holder, new Vector2(-2, 1)).AddSprite(Square, 2);
            if (drawnBefore)
            {
                BuildQuads();
                // One changes while stowed, and both are renumbered by a sweep of the destroyed.
                back.Owner.Stow();
                foreach (SceneObject doomed in Enumerable.Range(0, 150).Select(_ => new SceneObject("Doomed")))
                    doomed.AddSprite(Square).Owner.Destroy();
                Assert.True(SceneGraph.Renderers.Length < 150, "The destroyed were swept out.");
            }
            change(front, back);
            // Only the pair drawn before was stowed, so only then must the back one be brought
            // back under its holder.
            if (drawnBefore)
                back.Owner.Renew(holder);
            Vertex[] drawn = [.. BuildQuads().SelectMany(quad => quad)];
            // The scene is shared by the runs, so the pair has to go before the next one is drawn.
            holder.Destroy();
            return drawn;
        }
        // The first change also swaps the sequence, as the back sprite moves from order 2 to 4,
        // past the front one's 3. The last covers sprites that have nothing to show.
        Action<SpriteRenderer, SpriteRenderer>[] changes =
        [
            (front, back) => (front.Sprite, back.Order) = (wide, 4),
            (front, back) => (front.FlipX, back.FlipY, back.Colour) = (true, true, new Colour(0.5f, 0, 1)),
            (front, back) => (front.TiledSize, back.Sprite) = (new Vector2(2.5f, 1), wide),
            (front, back) => (front.Alpha, back.Sprite) = (0, null),
        ];
        foreach (Action<SpriteRenderer, SpriteRenderer> change in changes)
            Assert.Equal(Drawn(change, drawnBefore: false), Drawn(change, drawnBefore: true));
    }

    /// <summary>
    /// With 10 as half the view's height, half its width is about 17.8, and a sprite of scale 1
    /// reaches 0.5 from its centre. At 11 up it ends at 10.5 and is culled; at scale -3 it reaches
    /// down to 9.5 and is drawn, so a mirrored size must count as positive. On the world's axes, 11
    /// up lies only about 7.8 along each, which a test that ignored the roll would keep.
    /// </summary>
    [Theory]
    [InlineData(17, 9, 1, true)]
    [InlineData(0, 11, 1, false)]
    [InlineData(-19, 0, 1, false)]
    [InlineData(0, 11, -3, true)]
    public void CullingFollowsTheRolledView(float across, float up, float scale, bool drawn)
    {
        new SceneObject("Sprite", null, camera.Right * across + camera.Up * up, new Vector2(scale)).AddSprite(Square);
        Assert.Equal(drawn ? 1 : 0, BuildQuads().Length);
    }

    [Fact]
    public void EachMaskRevealsOnlyItsOwnOrders()
    {
        for (int i = 0; i < 40; i++)
        {
            int order = 300 + 2 * i;
            new SceneObject("Shine", null, default, new Vector2(4)).AddSprite(Square, order).Masked = true;
            // The mask covers this sprite's order and the one below it: 299 to 300, then 301 to
            // 302, so no two ranges meet. A strip 0.5 wide of the 4 by 4 sprite stays visible, an
            // area of 2 each and 80 in total.
            _ = new SpriteMask(new SceneObject("Mask", null, default, new Vector2(0.5f, 9)), Square, order - 1, order);
        }
        Assert.Equal(40 * 0.5f * 4, BuildQuads().Sum(Area), 0.01f);
        Assert.Equal(1, frame.DrawCalls);

        // The 39 other masks lie on the same spot, yet the sprite that lost its own must vanish
        // whole, bringing the area down to 78.
        SceneGraph.Find("Mask")!.Destroy();
        Assert.Equal(39 * 0.5f * 4, BuildQuads().Sum(Area), 0.01f);
    }

    [Fact]
    public void ATiledFrameRepeatsAndIsCutShortWithoutShowingItsNeighbours()
    {
        var strip = new Texture(24, 8) { ChangesOften = true };
        // The frame is the middle 8 texels of a strip of three. A width of 2.5 gives two whole
        // tiles and a half one, whose right edge samples at 8 + 4 = 12.
        new SceneObject("Beam").AddSprite(new Sprite(strip, new Rect(8, 0, 8, 8), Sprite.Centred, 8)).TiledSize =
            new Vector2(2.5f, 1);
        Vertex[][] tiles = BuildQuads();

        Assert.Equal([1, 1, 0.5f], tiles.Select(Area));
        // Corners stay slightly inside 8 and 16, since sampling right on the edge could blend in
        // the neighbouring frames.
        Assert.All(tiles.SelectMany(tile => tile), corner => Assert.InRange(corner.Uv.X * 24, 8.001f, 15.999f));
        Assert.Equal(12, tiles[2][1].Uv.X * 24, 0.01f);
        strip.Destroy();
    }

    [Fact]
    public void NestedClipsFollowTheirMatricesAndKeepOneBatch()
    {
        var list = new DrawList();
        void Fill() =>
            list.Image(null, new Rect(-50, -50, 100, 100), DrawList.WholeTexture, Colour.White, Matrix3x2.Identity);
        // The 2 by 2 clip is turned, mirrored and enlarged to 6 by 6, an area of 36. The next clip
        // keeps only the half right of zero, 18; after the pop the full 36 counts again, and a
        // clip scaled to nothing adds 0.
        list.PushClip(new Rect(-1, -1, 2, 2), Matrix3x2.CreateRotation(0.5f) * Matrix3x2.CreateScale(-3, 3));
        list.PushClip(new Rect(0, -99, 99, 200), Matrix3x2.Identity);
        Fill();
        list.PopClip();
        Fill();
        list.PushClip(new Rect(-1, -1, 2, 2), Matrix3x2.CreateScale(0));
        Fill();

        Assert.Equal(18 + 36, list.Vertices.ToArray().Chunk(4).Sum(Area), 0.01f);
        Assert.Equal(1, list.DrawCalls);
    }

    [Fact]
    public void ManyTexturesShareOneCallAndAFrameAllocatesNothing()
    {
        for (int i = 0; i < 200; i++)
            new SceneObject("Sprite").AddSprite(new Sprite(KeepArt(new Texture(8 + i % 40, 8 + i % 23)), 16), i % 7);
        frame.Build(1280, 720);
        // The first build may grow buffers and place textures in the atlas. Only a repeat of the
        // same frame has to be free of allocations.
        long before = GC.GetAllocatedBytesForCurrentThread();
        frame.Build(1280, 720);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((200, 1), (frame.DrawList.QuadCount, frame.DrawCalls));
        DestroyAllArt();
    }

    [Fact]
    public void TheAtlasFollowsUploadsAndIsBypassedForRepeats()
    {
        var texture = new Texture(2, 2, wrap: TextureWrap.Repeat);
        var device = new DeviceStandIn();
        // Returns the texture that the last pass really binds: an atlas page, or the texture
        // itself when the atlas is bypassed.
        Texture Draw(Rect uv)
        {
            frame.Build(1280, 720);
            frame.DrawList.Quad(texture, new Rect(0, 0, 1, 1), uv, Colour.White, Matrix3x2.Identity);
            return frame.DrawList.BatchesOf(frame.DrawList.Passes.Length - 1)[0].Textures[0];
        }
        Draw(DrawList.WholeTexture);
        device.Take(texture.AtlasPlace.Page!);
        texture[0, 0] = Colour.White;
        texture.Upload();
        Texture page = Draw(DrawList.WholeTexture);
        AtlasPlace place = texture.AtlasPlace;
        device.Take(place.Page!);
        // The first vertex's UV, scaled by the page's width, gives the texel where the picture's
        // own corner lies in the page.
        Vector2 corner = frame.DrawList.Vertices[0].Uv * page.Width;
        var (x, y) = ((int)corner.X, (int)corner.Y);

        Assert.Equal(0, page.Texels.Length);
        // The same place is written twice, once before the change and once after the upload.
        Assert.Equal(2, device.Written.Count(area => area.Left == place.Area.Left && area.Bottom == place.Area.Bottom));
        // The changed corner texel also appears diagonally outside the picture, as a border that
        // guards against blending at the edge, while its right neighbour inside stays clear.
        Assert.Equal(
            [Colour.White, Colour.White, Colour.Clear],
            [device[x, y], device[x - 1, y - 1], device[x + 1, y]]
        );
        // A UV width of 3 asks for three repeats, which cannot wrap inside a shared page, so the
        // texture is bound directly.
        Assert.Same(texture, Draw(new Rect(0, 0, 3, 1)));
        texture.Destroy();
    }

    [Fact]
    public void AnAtlasPageSendsEachPictureOnceAndNoneThatWasDestroyedFirst()
    {
        var (kept, doomed) = (new Texture(3, 5), new Texture(4, 4));
        var device = new DeviceStandIn();
        frame.Build(1280, 720);
        foreach (Texture texture in new[] { kept, doomed })
            frame.DrawList.Quad(texture, new Rect(0, 0, 1, 1), DrawList.WholeTexture, Colour.White, Matrix3x2.Identity);
        // Places are read while both textures live, because the doomed one's area is needed after
        // it is destroyed.
        var (page, keptArea, doomedArea) = (kept.AtlasPlace.Page!, kept.AtlasPlace.Area, doomed.AtlasPlace.Area);
        doomed.Destroy();
        frame.Build(1280, 720);
        device.Take(page);
        // Taking the page again must add nothing, as its pending picture has already been sent.
        device.Take(page);

        Assert.Equal(1, device.Written.Count(area => area.Left == keptArea.Left && area.Bottom == keptArea.Bottom));
        Assert.DoesNotContain(device.Written, area => area.Left == doomedArea.Left && area.Bottom == doomedArea.Bottom);
        kept.Destroy();
    }

    /// <summary>A back end says when its copy is complete; the atlas may still need the texels for its page.</summary>
    [Theory]
    [InlineData(true, false, false, false)]
    [InlineData(false, false, false, true)]
    [InlineData(false, true, false, false)]
    [InlineData(false, true, true, false)]
    public void OnlyTheDeviceKeepsTexelsThatNobodyReads(bool keepReadable, bool inAtlas, bool destroyed, bool letGo)
    {
        var texture = new Texture(4, 4);
        texture.Upload(keepReadable);
        if (inAtlas)
        {
            frame.Build(1280, 720);
            frame.DrawList.Quad(texture, new Rect(0, 0, 1, 1), DrawList.WholeTexture, Colour.White, Matrix3x2.Identity);
        }
        if (destroyed)
            texture.Destroy();
        // Stands for the back end: it takes the changes and then reports them sent. The 16 texels
        // are dropped only if nobody asked to read them and no atlas page waits for them. Here the
        // page is never sent, so the atlas cases keep them, even after the texture is destroyed.
        texture.TakeChanges();
        texture.Sent();

        Assert.Equal(letGo ? 0 : 16, texture.Texels.Length);
        // With its texels gone, the texture has nothing left to upload and must say so.
        if (letGo)
            Assert.Throws<InvalidOperationException>(() => texture.Upload(keepReadable: false));
        texture.Destroy();
    }

    [Fact]
    public void DestroyedTexturesGiveTheirAtlasSpaceBack()
    {
        // A fixed seed gives the same sizes and choices on each run, so a failure can be repeated.
        var random = new Random(3);
        frame.Build(1280, 720);
        var (pages, textures) = (Atlas.PageCount, Texture.LiveCount);
        var living = new List<Texture>();
        for (int i = 0; i < 2000; i++)
        {
            var texture = new Texture(random.Next(1, 300), random.Next(1, 200));
            frame.DrawList.Quad(texture, new Rect(0, 0, 1, 1), DrawList.WholeTexture, Colour.White, Matrix3x2.Identity);
            Assert.DoesNotContain(living, other => Overlap(other.AtlasPlace, texture.AtlasPlace));
            living.Add(texture);
            if (living.Count <= 20)
                continue;
            // From the 21st texture on, a random one goes for each that comes, which leaves gaps
            // of mixed sizes to reuse.
            Texture doomed = living[random.Next(living.Count)];
            living.Remove(doomed);
            doomed.Destroy();
            frame.Build(1280, 720);
        }
        // At most 20 textures remain, so space that was not reused would show as a growing number
        // of pages.
        Assert.InRange(Atlas.PageCount, 1, pages + 2);

        living.ForEach(texture => texture.Destroy());
        frame.Build(1280, 720);
        Assert.Equal((pages, textures), (Atlas.PageCount, Texture.LiveCount));
    }

    /// <summary>
    /// Where a picture lies in the atlas decides how its texels round when they are sampled, so a new application
    /// lays the atlas out as a process of its own would, whatever the last one left alive.
    /// </summary>
    [Fact]
    public void ANewApplicationStartsOnAnEmptyAtlas()
    {
        var outliving = new Texture(30, 20);
        frame.Build(1280, 720);
        frame.DrawList.Quad(outliving, new Rect(0, 0, 1, 1), DrawList.WholeTexture, Colour.White, Matrix3x2.Identity);
        driver.Restart();

        var first = new Texture(8, 8);
        frame.Build(1280, 720);
        frame.DrawList.Quad(first, new Rect(0, 0, 1, 1), DrawList.WholeTexture, Colour.White, Matrix3x2.Identity);
        frame.DrawList.Quad(outliving, new Rect(0, 0, 1, 1), DrawList.WholeTexture, Colour.White, Matrix3x2.Identity);

        // The new picture gets the very corner of the only page, and the survivor is placed afresh
        // beside it, not at its former spot.
        Assert.Equal((1, 0, 0), (Atlas.PageCount, first.AtlasPlace.Area.Left, first.AtlasPlace.Area.Bottom));
        Assert.NotNull(outliving.AtlasPlace.Page);
        Assert.False(Overlap(first.AtlasPlace, outliving.AtlasPlace));
        first.Destroy();
        outliving.Destroy();
    }

    /// <summary>
    /// Strict comparisons let areas touch: one ending at 10 and one starting at 10 do not overlap.
    /// </summary>
    private static bool Overlap(AtlasPlace a, AtlasPlace b) =>
        a.Page == b.Page
        && a.Area.Left < b.Area.Right
        && b.Area.Left < a.Area.Right
        && a.Area.Bottom < b.Area.Top
        && b.Area.Bottom < a.Area.Top;

    /// <summary>
    /// Half the cross product of the diagonals, for corners given in order around the quad. A unit
    /// square has diagonals (1, 1) and (-1, 1), whose product is 2, giving 1. The absolute value
    /// makes mirrored quads count alike.
    /// </summary>
    private static float Area(Vertex[] quad) =>
        Abs(Vector2.Dot((quad[2].Position - quad[0].Position).Perpendicular(), quad[3].Position - quad[1].Position))
        / 2;

    /// <summary>What a graphics device would hold of an atlas page.</summary>
    private sealed class DeviceStandIn : IPieceWriter
    {
        private readonly Texel[] texels = new Texel[AtlasPage.Size * AtlasPage.Size];

        public List<TexelArea> Written { get; } = [];

        public Colour this[int x, int y] => texels[y * AtlasPage.Size + x];

        public void Take(AtlasPage page) => page.Send(this);

        public void Write(TexelArea area, ReadOnlySpan<Texel> from)
        {
            Written.Add(area);
            // The source rows are packed at the area's width, while the page's rows are
            // AtlasPage.Size apart. For an area 4 wide at left 8 and bottom 2, row 1 is read from
            // index 4 and written at 3 * Size + 8.
            for (int row = 0; row < area.Height; row++)
                from.Slice(row * area.Width, area.Width)
                    .CopyTo(texels.AsSpan((area.Bottom + row) * AtlasPage.Size + area.Left));
        }
    }

    private Vertex[][] BuildQuads()
    {
        frame.Build(1280, 720);
        return [.. frame.DrawList.Vertices.ToArray().Chunk(4)];
    }
}
