/*
 * Tests the painted scenery and how it behaves in play. The earlier tests work directly on
 * textures and scene objects: ground tiles, the relief, and the stylizer that bakes a building's
 * shapes into pictures. The later ones start the game through a Driver, move the run on and read
 * the state it leaves. Ground paints a stage's tile from a seed, for comparison with another tile
 * or with the game's own, and Jump measures the edge between two neighbouring lines of it.
 */
using Grimhaul.Art.Structures;
using Grimhaul.Art.Terrain;
using Grimhaul.Combat.Enemies;
using Grimhaul.Route;
using Grimhaul.Route.Endless;
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Tests.Art;

public sealed class SceneryTests : IDisposable
{
    /// <summary>
    /// xUnit runs this after each test, so art made in one does not carry over into the next.
    /// </summary>
    public void Dispose() => DestroyAllArt();

    [Fact]
    public void EveryGroundIsItsOwnRepeatsForASeedAndHasNoSeam()
    {
        List<Texel[]> grounds = [];
        for (LevelId stage = 0; (int)stage < LevelIds.Count; stage++)
        {
            Texture ground = Ground(stage, seed: 7);
            Assert.True(ground.Texels.SequenceEqual(Ground(stage, seed: 7).Texels));
            Assert.False(ground.Texels.SequenceEqual(Ground(stage, seed: 8).Texels));
            Assert.DoesNotContain(grounds, other => ground.Texels.SequenceEqual(other));
            // Copied into an array so that each later stage can be compared with all the earlier
            // ones.
            grounds.Add(ground.Texels.ToArray());

            // Compared with lines that fall alike on the dither and on the last stage's plates.
            foreach (bool rows in new[] { true, false })
            {
                float roughest = Enumerable.Range(1, 15).Max(line => Jump(ground, 32 * line, rows));
                Assert.True(Jump(ground, 0, rows) < 1.5f * roughest, $"Stage {(int)stage + 1} shows a seam.");
            }
        }
    }

    [Fact]
    public void StampsWrapAroundTheTileAndAreOutlinedOnlyOutside()
    {
        var texture = new Texture(GroundTile.Size, GroundTile.Size);
        // The two white pixels land at 511 and, wrapped, at 0. The outline of 1 goes round them,
        // at (1, 0) and, wrapped downwards, at (0, 511), but it does not overwrite the white one
        // at (0, 0) and leaves the diagonal (1, 1) clear.
        new GroundTile(texture).Stamp(511, 0, [new(0, 0, Colour.White), new(1, 0, Colour.White)], Colour.Black, 1);
        Assert.Equal(
            [Colour.White, Colour.White, Colour.Black, Colour.Black, Colour.Clear],
            [texture[511, 0], texture[0, 0], texture[1, 0], texture[0, 511], texture[1, 1]]
        );
        // Made here without KeepArt, so the test destroys it itself.
        texture.Destroy();
    }

    [Fact]
    public void ReliefKeepsAlphaAndAtNoStrengthChangesNothing()
    {
        Texel[] flat = [.. Enumerable.Repeat(new Texel(90, 140, 60, 200), 64 * 48)];
        Texel[] styled = [.. flat];
        GrimhaulStyle.StylizeGround(styled, 64, 48, 4, 77, strength: 0);
        Assert.Equal(flat, styled);
        GrimhaulStyle.StylizeGround(styled, 64, 48, 4, 77, strength: 1);
        Assert.All(styled, texel => Assert.Equal(200, texel.A));
        // The flat green was 140: some texels must gain more than 5 and others lose more than 5,
        // so the relief both lights and shades.
        Assert.Contains(styled, texel => texel.G > 145);
        Assert.Contains(styled, texel => texel.G < 135);
    }

    [Fact]
    public void StylizingSparesLivePartsLeaksNothingAndCanBeUndone()
    {
        using var driver = new Driver();
        var stylizer = new StructureStylizer(() => false);
        // Moved and turned, so that a picture painted in world coordinates instead of the hut's
        // own would fail the texel checks below.
        var hut = new SceneObject("Hut", null, new(30, -8)) { Rotation = 40 };
        Shape("Yard", default, new(6), mint, -12, parent: hut);
        SceneObject cabin = Shape("Cabin", new(1, 1), new(2), amber, 3, parent: hut);
        // Its parent's name starts with the "Gun" that Stylize is told to spare, so the barrel
        // stays a live part with its own order.
        SceneObject barrel = Shape("Barrel", default, new(1), ink, 5, parent: new SceneObject("Gun 1", hut));
        int textures = Texture.LiveCount;

        stylizer.Stylize(hut, 10, ["Gun"]);
        // Asking again for an unchanged hut must add nothing: the count below allows one ground
        // and one raised picture, not four.
        stylizer.Stylize(hut, 10, ["Gun"]);
        Assert.Equal([("Barrel", 5), ("Styled structure ground", -12), ("Styled structure raised", 3)], Shown());
        Assert.Equal(textures + 2, Texture.LiveCount);
        Sprite raised = hut.Find("Styled structure raised")!.SpriteRenderer!.Sprite!;
        // The hut's own origin in texels. At 10 texels to a unit, +10 both ways is the middle of
        // the cabin. At -10 there is only the yard, which belongs to the ground picture and must
        // not show in this one.
        Vector2 origin = raised.Pivot * raised.Region.Size;
        Assert.Equal(1, raised.Texture[(int)origin.X + 10, (int)origin.Y + 10].A);
        Assert.Equal(0, raised.Texture[(int)origin.X - 10, (int)origin.Y - 10].A);

        // Too large a canvas: the hut goes back to its plain shapes. Its picture is kept, and shown again unpainted.
        stylizer.Stylize(hut, 1000, ["Gun"]);
        Assert.Equal([("Yard", -12), (cabin.Name, 3), (barrel.Name, 5)], Shown());
        stylizer.Stylize(hut, 10, ["Gun"]);
        Assert.Same(raised.Texture, hut.Find("Styled structure raised")!.SpriteRenderer!.Sprite!.Texture);
        Assert.Equal(textures + 2, Texture.LiveCount);

        stylizer.Deferring = true;
        // Nothing is spared now, so the hut needs a new look with the barrel in it. While
        // Deferring is set, even two requests paint nothing until BakeNext is called.
        stylizer.Stylize(hut, 10, []);
        stylizer.Stylize(hut, 10, []);
        Assert.Equal(textures + 2, Texture.LiveCount);
        stylizer.BakeNext();
        // A change made while the picture is being painted must not be lost under it.
        cabin.SpriteRenderer!.Order = 2;
        stylizer.Refresh(hut);
        for (int frame = 0; frame <= StructureStylizer.PaintingFrames; frame++)
            stylizer.BakeNext();
        // The barrel is no longer shown by itself. The raised picture stands at 2, the cabin's
        // changed order, and not at the barrel's 5.
        Assert.Equal([("Styled structure ground", -12), ("Styled structure raised", 2)], Shown());

        // However many looks come and go, only a few pictures that nothing shows are kept.
        hut.Destroy();
        // Each wall is 0.1 larger than the last, so no shed can reuse an earlier picture. If all
        // were kept, the count would pass the limit of 20 below.
        for (int look = 0; look < 40; look++)
        {
            var shed = new SceneObject("Shed");
            Shape("Wall", default, new(1 + 0.1f * look), amber, 0, parent: shed);
            stylizer.Stylize(shed, 10, []);
            shed.Destroy();
        }
        stylizer.Stylize(new SceneObject("Bare site"), 10, []);
        Assert.InRange(Texture.LiveCount, textures + 1, textures + 20);

        (string, int)[] Shown() =>
            [.. hut.SpriteRenderers().Where(part => part.Enabled).Select(part => (part.Owner.Name, part.Order))];
    }

    [Fact]
    public void AnEndlessSectorsGroundIsPaintedBeforeItFadesIn()
    {
        using var driver = Driver.StartGame();
        var game = driver.StartEndlessSector(LevelId.FrozenSnowfield);
        driver.WaitUntil(() => game.run.distance > SceneryFade.UnseenMetres);
        driver.Step();
        // The expected tile has to be painted with the same biome and the same seed, runSeed ^
        // 0x1A0, as any other seed gives different texels.
        Assert.True(
            game.stageScenery.meadowTexture!.Texels.SequenceEqual(
                Ground(game.Stage.CurrentBiome, game.run.runSeed ^ 0x1A0).Texels
            )
        );
    }

    [Fact]
    public void NoPropStandsInTheSupplyYard()
    {
        using var driver = Driver.StartGame();
        var game = driver.StartRun();
        game.run.distance = game.Stage.SupplyDistance;
        // Setting the distance moves nothing by itself; this call puts the scenery where that
        // distance has it.
        game.UpdateRouteTransforms();
        // In the building's own coordinates, centred on it: 16 to either side and 22 up and down.
        // WorldToLocal brings each prop into the same frame.
        var yard = new Rect(-16, -22, 32, 44);
        var props = game
            .scenery.Where(prop => prop.Name != MeadowArt.MeadowName)
            .ToLookup(prop => yard.Contains(game.supply.Building!.WorldToLocal(prop.Position)));
        // Without a prop inside the yard the next check would pass on nothing. The last one makes
        // sure that props elsewhere are still shown.
        Assert.NotEmpty(props[true]);
        Assert.DoesNotContain(props[true], prop => prop.Active);
        Assert.Contains(props[false], prop => prop.Active);
    }

    [Fact]
    public void ARunStartedAgainShowsTheStagesBuildingsWithoutPaintingThem()
    {
        using var driver = Driver.StartGame();
        Texture[] first = ShopPictures(driver.StartRun(LevelId.FogboundHarbour));
        Assert.NotEmpty(first);
        // The second run must show the very same textures; a different stage must share none of
        // them.
        Assert.Equal(first, ShopPictures(driver.StartRun(LevelId.FogboundHarbour)));
        Assert.DoesNotContain(ShopPictures(driver.StartRun(LevelId.FinalFurnace)), first.Contains);

        static Texture[] ShopPictures(GrimhaulPrototype game) =>
            [
                .. game
                    .shops.Buildings.SelectMany(shop =>
                        shop.root.SpriteRenderers().Where(part => part.Owner.Name.StartsWith("Styled structure"))
                    )
                    .Select(part => part.Sprite!.Texture),
            ];
    }

    [Fact]
    public void TheLastStagesDressingDoesNotOutliveIt()
    {
        using var driver = Driver.StartGame();
        var game = driver.StartRun(LevelId.FinalFurnace);
        Assert.Equal(16, game.biomeProps.livingColonies.Roots.Count);
        Assert.All(game.biomeProps.livingColonies.Roots, colony => Assert.InRange(Abs(colony.Position.X), 10, 33));
        Assert.NotNull(game.supply.Building!.Find("Frontier station dressing"));
        // Bakes the destination here so that there is a picture whose removal can be checked after
        // the next run starts.
        game.stylizer.StylizeStructure(game.havenGrounds.Destination, []);
        SceneObject picture = game.havenGrounds.Destination!.Find("Styled structure raised")!;

        driver.StartRun(LevelId.VerdantFrontier);
        Assert.Empty(game.biomeProps.livingColonies.Roots);
        Assert.Null(game.supply.Building!.Find("Frontier station dressing"));
        Assert.False(picture.Exists);
        // The props themselves stay in use; what must be gone is anything hung on them, hence no
        // children.
        Assert.Equal(31, game.scenery.Count(prop => prop is { Name: "Biome prop 0", ChildCount: 0 }));
    }

    [Theory]
    [InlineData((int)LevelId.ScorchedFactory, true)]
    [InlineData((int)LevelId.EmberTerminus, false)]
    public void ZombiesWearTheirStagesCostume(int stage, bool hardhat)
    {
        using var driver = Driver.StartGame();
        Enemy walker = driver.StartRun((LevelId)stage).SpawnEnemy(EnemyKind.Walker);
        Assert.Equal(hardhat, walker.body.Find("Factory hardhat") != null);
    }

    [Fact]
    public void FleshThrobsWithTheMusic()
    {
        using var driver = Driver.StartGame();
        var game = driver.StartRun(LevelId.FinalFurnace);
        driver.Step();
        SceneObject fold = game.biomeProps.livingColonies.livingGround.First(flesh => flesh.Root.Active).Root.Child(1);
        Vector2 before = fold.LocalScale;
        // Half a second of sound moves the music on, and the step after it lets the flesh follow.
        driver.RenderAudio(0.5);
        driver.Step();
        Assert.NotEqual(before, fold.LocalScale);
    }

    [Fact]
    public void WeatherTakesShortStepsAndRestsInTheBackground()
    {
        using var driver = Driver.StartGame();
        var game = driver.Game;
        Material clouds = game.root.Find("Drifting cloud shadows")!.Renderer!.Material!;
        SceneObject mote = game.root.Find("Windborne biome particle")!;
        float start = clouds.Get("_CloudTime").X;
        // A frame of 0.3 seconds may move the weather by only 0.1, as the check on the cloud time
        // shows.
        driver.FrameTime = 0.3;
        driver.Step();
        Vector2 blownTo = mote.Position;
        // From here three more steps must change neither the clouds nor the mote, so the clouds'
        // total stays at the one capped step.
        game.musicSuspended = true;
        driver.Step(3);
        Assert.Equal(start + 0.1f, clouds.Get("_CloudTime").X, 4);
        Assert.Equal(blownTo, mote.Position);
    }

    private static Texture Ground(LevelId stage, int seed)
    {
        Texture texture = KeepArt(new Texture(GroundTile.Size, GroundTile.Size));
        BiomeGround.Paint(new GroundTile(texture), new Random(seed), stage);
        return texture;
    }

    /// <summary>How much the brightness changes on the way into a row or a column.</summary>
    private static float Jump(Texture ground, int line, bool rows)
    {
        var tile = new GroundTile(ground);
        return Enumerable
            .Range(0, GroundTile.Size)
            .Sum(i => Abs((rows ? tile[i, line] - tile[i, line - 1] : tile[line, i] - tile[line - 1, i]).Luminance));
    }
}
