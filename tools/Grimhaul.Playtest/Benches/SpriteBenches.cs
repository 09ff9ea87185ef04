/*
 * Times the drawing of 8,000 small sprites, once for the cost of switching textures and once for
 * building the draw list. Both benches paint the same art, scatter it over the camera's view, and
 * leave the timing to the driver's Measure.
 */
namespace Grimhaul.Playtest.Benches;

internal static class SpriteBenches
{
    private const int SpriteCount = 8000;
    private const int TextureCount = 200;
    private const int TextureSize = 16;

    /// <summary>Sprites from many textures against the same from one, rasteriser included.</summary>
    [Bench("sprites")]
    public static BenchResult Sprites(Driver driver)
    {
        const int Rounds = 9;
        Sprite[] art = PaintArt();
        SpriteRenderer[] crowd = Scatter(art);
        BenchResult MeasureWith(int textures)
        {
            // With 1 every sprite takes art[0]; with 200 neighbours in the array differ. Places
            // and orders stay the same, so only the textures change between loads.
            for (int i = 0; i < crowd.Length; i++)
                crowd[i].Sprite = art[i % textures];
            return driver.Measure(frames: 20, warmUp: 4, rasterise: true);
        }

        // The two loads take turns, so that a busy moment of the machine cannot decide the ratio.
        var rounds = new List<BenchResult>();
        for (int round = 0; round < Rounds; round++)
            rounds.Add(MeasureWith(TextureCount).Against(MeasureWith(1)));
        // Index 4 of the nine sorted ratios is the median. The frame times returned are that
        // round's many-texture load.
        return rounds.OrderBy(result => result.Ratio).ElementAt(Rounds / 2);
    }

    /// <summary>Building the draw list alone: every visible sprite moves, among 12,000 hidden or distant objects.</summary>
    [Bench("scene")]
    public static BenchResult BusyScene(Driver driver)
    {
        Sprite[] art = PaintArt();
        SpriteRenderer[] crowd = Scatter(art);
        // Odd ones are inactive; even ones are active but stand at x = 100 and beyond.
        for (int i = 0; i < 12_000; i++)
            new SceneObject("Unseen", null, new Vector2(100 + i, 0)) { Active = i % 2 == 0 }.AddSprite(art[0]);
        void Turn()
        {
            foreach (SpriteRenderer sprite in crowd)
                sprite.Owner.LocalRotation++;
        }
        return driver.Measure(warmUp: 600, betweenFrames: Turn);
    }

    /// <summary>
    /// Each sprite gets its own texture, a disc about the centre at 7.5: an edge pixel 7.5 away is
    /// opaque, a corner about 10.6 away is clear.
    /// </summary>
    private static Sprite[] PaintArt() =>
        [
            .. Enumerable
                .Range(0, TextureCount)
                .Select(index => new Sprite(
                    Texture.Paint(TextureSize, TextureSize, (x, y) =>
                        Colour
                            .FromHsv(index / (float)TextureCount, 0.6f, 0.5f + y / 32f)
                            .WithAlpha(Hypot(x - 7.5f, y - 7.5f) < 8 ? 1 : 0)
                    ),
                    pixelsPerUnit: 20
                )),
        ];

    private static SpriteRenderer[] Scatter(Sprite[] art)
    {
        var camera = new Camera("Camera", 17) { Rotation = 45 };
        // The fixed seed repeats the same places, angles and orders (-6 to 29) in each run.
        var random = new Random(1);
        var crowd = new SpriteRenderer[SpriteCount];
        for (int i = 0; i < crowd.Length; i++)
        {
            Vector2 place = camera.ViewportToWorld(new Vector2(random.NextSingle(), random.NextSingle()));
            var body = new SceneObject("Sprite", null, place) { Rotation = random.Next(360) };
            crowd[i] = body.AddSprite(art[i % art.Length], order: random.Next(-6, 30));
        }
        return crowd;
    }
}
