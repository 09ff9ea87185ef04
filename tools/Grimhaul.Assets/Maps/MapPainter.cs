/*
 * Turns a MapPlan into a finished canvas. The constructor builds the terrain, colours the ground
 * from it and enters the landmarks in the list of standing props. Paint then scatters strays, and
 * after them thickets, into the room that is left, draws everything by the height of its foot, and
 * fades the borders last so that props fade too.
 */
namespace Grimhaul.Assets.Maps;

/// <summary>Paints a plan: the ground, then its props from back to front, then a fade into the screen's backdrop.</summary>
internal sealed class MapPainter
{
    private const int FadeWidth = 44;

    private readonly MapPlan plan;
    private readonly Terrain terrain;
    private readonly Canvas canvas;
    /// <summary>
    /// The fixed seed makes each run repeat the same map. Scattering and painting draw from this
    /// one sequence, so an extra draw anywhere changes all that follows.
    /// </summary>
    private readonly Random random = new(7);
    private readonly List<(Vector2 Foot, Prop Prop)> standing = [];

    private MapPainter(MapPlan plan)
    {
        this.plan = plan;
        terrain = new Terrain(plan);
        canvas = Canvas.Generate(plan.Width, plan.Height, new GroundPainter(plan, terrain).At);
        standing.AddRange(
            plan.Landmarks.Select(landmark => (plan.ToPixels(new(landmark.X, landmark.Y)), landmark.Prop))
        );
    }

    public static Canvas Paint(MapPlan plan)
    {
        var painter = new MapPainter(plan);
        painter.Scatter(pixelsPerTry: 800, (biome, _, _) => biome.Strays);
        painter.Scatter(pixelsPerTry: 28, (biome, x, y) =>
            Terrain.Clouds(x, y, 64, 9) > Terrain.Threshold(biome.CoverShare) ? biome.Cover : []
        );
        foreach (var (foot, prop) in painter.standing.OrderBy(entry => entry.Foot.Y))
            painter.Draw(prop, RoundToInt(foot.X), RoundToInt(foot.Y));
        painter.FadeEdges();
        return painter.canvas;
    }

    private void Scatter(int pixelsPerTry, Func<Biome, int, int, Prop[]> choicesAt)
    {
        // The number of tries follows the area: 1230 by 1300 pixels give 1998 tries at 800 pixels
        // each and 57107 at 28. Many of them place nothing.
        for (int tries = plan.Width * plan.Height / pixelsPerTry; tries > 0; tries--)
        {
            int x = random.Next(plan.Width);
            int y = random.Next(plan.Height);
            Prop[] choices = choicesAt(terrain[x, y].Biome, x, y);
            if (choices.Length == 0)
                continue;
            Prop prop = choices[random.Next(choices.Length)].Scaled(0.85f + 0.3f * random.NextSingle());
            if (random.NextSingle() < prop.Abundance && Fits(prop.Radius, x, y))
                standing.Add((new(x, y), prop));
        }
    }

    private bool Fits(float radius, int x, int y)
    {
        int reach = CeilToInt(radius);
        Plot[] footprint =
        [
            terrain[x, y],
            terrain[x - reach, y],
            terrain[x + reach, y],
            terrain[x, y + 2],
            terrain[x, y - reach / 2],
        ];
        bool level = footprint.All(plot =>
            plot.Footing == Footing.Land && plot.Room > 0 && plot.Biome == footprint[0].Biome
        );
        // Props rise northwards from their foot, so a route up to three radii above it would be
        // covered.
        bool hidesRoute =
            terrain[x, y - reach].Room < 0 || terrain[x, y - 2 * reach].Room < 0 || terrain[x, y - 3 * reach].Room < 0;
        // Circles may overlap by a fifth, and rows may stand closer than columns: two props of
        // radius 10 need 16 pixels between them sideways but only 12.8 up and down.
        return level
            && !hidesRoute
            && !standing.Exists(other =>
                Hypot(other.Foot.X - x, 1.25f * (other.Foot.Y - y)) < 0.8f * (radius + other.Prop.Radius)
            );
    }

    private void Draw(Prop prop, int footX, int footY)
    {
        // Leaves two reaches above the foot and one below it. A radius of 10 gives a reach of 28
        // and a sprite of 56 by 84.
        int reach = CeilToInt(2 * prop.Radius) + 8;
        var sprite = new Canvas(2 * reach, 3 * reach);
        prop.Paint(new Pen(sprite, reach, 2 * reach, prop.Scale), random);
        var pixels = sprite
            .Points()
            .Where(point => sprite.Painted(point.X, point.Y))
            .Select(point => (X: point.X - reach, Y: point.Y - 2 * reach))
            .ToList();
        // Lays the figure down to the east: a pixel 20 above the foot casts its shadow at (12,
        // -4). The divisions drop fractions, so several pixels share a target, and without
        // Distinct it would be tinted repeatedly.
        var shadow = pixels.Select(pixel => (pixel.X + 2 - pixel.Y / 2, 1 + pixel.Y / 4));
        var outline = pixels.SelectMany(pixel =>
            new[] { (pixel.X - 1, pixel.Y), (pixel.X + 1, pixel.Y), (pixel.X, pixel.Y - 1), (pixel.X, pixel.Y + 1) }
        );
        foreach (var (x, y) in shadow.Distinct())
            canvas.Tint(footX + x, footY + y, Materials.Ink, 0.28f);
        foreach (var (x, y) in outline.Distinct())
            canvas.Tint(footX + x, footY + y, Materials.Ink, 0.6f);
        canvas.Stamp(sprite, footX - reach, footY - 2 * reach);
    }

    private void FadeEdges()
    {
        foreach (var (x, y) in canvas.Points())
        {
            int inset = Min(Min(x, plan.Width - 1 - x), Min(y, plan.Height - 1 - y));
            // Alpha climbs in dithered sixths, about a half at an inset of 22.
            if (inset < FadeWidth)
                canvas[x, y] = canvas[x, y].WithAlpha(Clamp01(Round(6f * inset / FadeWidth + Ramp.Dither(x, y)) / 6));
        }
    }
}
