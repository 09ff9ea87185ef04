/*
 * Lays out the stages' art on sheets and stages short fights on some of their grounds. The first
 * two sheets bake their images up front and paint them through the driver's Draw callback. The
 * landmark sheet builds real scene objects under a camera of its own. The fights share one method,
 * which starts a run, keeps pickups away and waits for the enemies.
 */
using Grimhaul.Art.Landmarks;
using Grimhaul.Art.Props;
using Grimhaul.Art.Terrain;
using Grimhaul.Combat.Enemies;
using Grimhaul.Combat.Enemies.Art;
using Grimhaul.Route;
using Grimhaul.Route.Harvest;
using static Grimhaul.Art.SpriteBaker;
using static Grimhaul.Art.Terrain.BiomeColours;

namespace Grimhaul.Playtest.Scenes;

/// <summary>The stages' grounds, props and landmarks.</summary>
internal static class SceneryScenes
{
    /// <summary>Each cell is centred on the corner where four ground tiles meet, so that a seam would show.</summary>
    [Scene("sheet-stages")]
    private static void Stages(Driver driver)
    {
        var grounds = new Texture[LevelIds.Count];
        for (int stage = 0; stage < LevelIds.Count; stage++)
        {
            // The tile starts out clear and is painted afterwards. Seeding Random with the stage
            // number gives a stage the same ground on each run.
            var tile = new GroundTile(BakeTexture(GroundTile.Size, GroundTile.Size, (_, _) => Colour.Clear));
            BiomeGround.Paint(tile, new Random(stage), (LevelId)stage);
            // Subtracting half the cell turns x from 0..255 into -128..127 and y from 0..239 into
            // -120..119. The tile's origin therefore falls in the middle of the cell, and the tile
            // has to accept negative coordinates.
            grounds[stage] = BakeTexture(256, 240, (x, y) => tile[x - 128, y - 120]);
        }
        driver.Draw(() =>
        {
            // Five columns of 256 by 240 fill a width of 1280. Stage 7 lands in column 2, row 1,
            // at (512, 240).
            for (int stage = 0; stage < LevelIds.Count; stage++)
                Gui.DrawTexture(new Rect(stage % 5 * 256, stage / 5 * 240, 256, 240), grounds[stage]);
        });
    }

    [Scene("sheet-props")]
    private static void Props(Driver driver)
    {
        // Baking happens once, outside the callback, which then only has to draw finished sprites.
        Sprite[][] stages =
        [
            .. Enumerable.Range(0, LevelIds.Count).Select(stage => IBiomeProps.Bake((LevelId)stage).Sprites.ToArray()),
        ];
        driver.Draw(() =>
        {
            for (int stage = 0; stage < LevelIds.Count; stage++)
            {
                // Two columns of 640 by 90: stage 5 goes to the right column of the third row, at
                // (640, 180).
                var cell = new Rect(stage % 2 * 640, stage / 2 * 90, 640, 90);
                // A stage with no look of its own, or a look without a background, falls back to
                // its biome's ground colour.
                Gui.Fill(cell, StageGroundLooks.StageLook((LevelId)stage)?.Background ?? biomeGround[stage]);
                float x = cell.X + 4;
                foreach (Sprite sprite in stages[stage])
                {
                    Vector2 size = 1.5f * sprite.Region.Size;
                    Gui.DrawSprite(new Rect(x, cell.Bottom - size.Y - 2, size.X, size.Y), sprite);
                    x += size.X + 3;
                }
            }
        });
    }

    /// <summary>For each later stage: its two landmarks, a resource node, and a zombie in its costume.</summary>
    [Scene("sheet-landmarks")]
    private static void Landmarks(Driver driver)
    {
        _ = new Camera("Sheet camera", 9) { Background = new(0.2f, 0.22f, 0.24f) };
        var world = new SceneObject("Sheet");
        Sprite zombie = new ZombieSprites().zombieArt[EnemyKind.Walker, 0];
        for (LevelId stage = LevelId.OldForestTrail; (int)stage < LevelIds.Count; stage++)
        {
            // Odd stages go left and even ones right, and integer division gives two neighbouring
            // stages the same row. The first two sit at height 6, the next two at 2.5.
            var corner = new Vector2((int)stage % 2 == 1 ? -13 : 3, 6 - (stage - LevelId.OldForestTrail) / 2 * 3.5f);
            // Each call makes a new object, 3.5 units to the right for each place.
            SceneObject Slot(int place) => new("Slot", world, corner + new Vector2(3.5f * place, 0));
            LandmarkArt.BuildFrontierProp(Slot(0), stage, left: true);
            LandmarkArt.BuildFrontierProp(Slot(1), stage, left: false);
            // The two Slot(2) calls give the root and the canopy separate objects at the same
            // position.
            SalvageArt.Redress(
                new TimberPoint
                {
                    root = Slot(2),
                    canopy = Slot(2),
                    kind = ResourceKind.Copper,
                },
                stage
            );
            // Kept in a variable because the sprite and the costume must go on the same body; a
            // second Slot(3) would be another object.
            SceneObject body = Slot(3);
            body.LocalScale = new(2);
            body.AddSprite(zombie, SortingOrder.Enemy);
            Costumes.Dress(body, stage);
        }
    }

    [Scene("stage-dunes")]
    private static void Dunes(Driver driver) => Fight(driver, LevelId.GoldenDunes);

    [Scene("stage-snow")]
    private static void Snow(Driver driver) => Fight(driver, LevelId.FrozenSnowfield);

    [Scene("stage-embers")]
    private static void Embers(Driver driver) => Fight(driver, LevelId.EmberTerminus);

    [Scene("stage-factory")]
    private static void Factory(Driver driver) => Fight(driver, LevelId.ScorchedFactory);

    private static void Fight(Driver driver, LevelId stage)
    {
        var game = driver.StartRun(stage);
        // Without this a wagon or relic could come due during the five seconds and interrupt the
        // fight.
        game.run.nextWagonDistance = game.run.nextRelicDistance = game.Stage.FinishDistance + 1;
        game.run.waves.Reschedule(0);
        driver.Wait(5);
    }
}
