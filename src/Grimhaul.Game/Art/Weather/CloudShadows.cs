/*
 * Darkens the ground with one large sprite that follows the camera, while its shader works from a
 * cloud mask painted once at creation. Create loads the material and only then builds the plane,
 * so an instance always has its shader. Each Update advances a private clock and hands the shader
 * the route position, the wind offset and the time. Because the plane moves with the camera, those
 * offsets are what make the pattern scroll.
 */
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Art.Weather;

/// <summary>A plane over the whole view whose shader darkens the ground under drifting clouds.</summary>
internal sealed class CloudShadows
{
    private const int MaskSize = 256;
    private const int PuffsPerCloud = 7;
    /// <summary>
    /// The highest alpha in the mask. Overlapping puffs keep the larger value instead of adding up,
    /// so the middle of a cloud never exceeds it.
    /// </summary>
    private const float Coverage = 0.44f;
    /// <summary>
    /// Offset per second of the clock: 10 seconds give (12.5, 4.8). The slope 0.48 / 1.25 = 0.384
    /// is that of Wind.WindDirection, so change both together or clouds and particles part ways.
    /// </summary>
    private static readonly Vector2 Drift = new(1.25f, 0.48f);
    /// <summary>
    /// Fractions of the mask's side, so 0.5 is texel 128. A cloud near an edge may spill over, as
    /// PaintPuff wraps it round to the other side.
    /// </summary>
    private static readonly Vector2[] CloudCentres =
    [
        new(0.18f, 0.22f),
        new(0.67f, 0.15f),
        new(0.44f, 0.51f),
        new(0.88f, 0.59f),
        new(0.17f, 0.83f),
        new(0.69f, 0.92f),
    ];

    private readonly SceneObject cloudShadowPlane;
    private readonly Material cloudShadowMaterial;
    private float cloudShadowClock;

    private CloudShadows(SceneObject world, Material material)
    {
        cloudShadowMaterial = material;
        material.Name = "Moving ground cloud shadows";
        material.Set("_CloudTex", PaintMask());
        cloudShadowPlane = new SceneObject("Drifting cloud shadows", world);
        cloudShadowPlane.AddSprite(square, SortingOrder.CloudShadow).Material = material;
    }

    /// <summary>Null when the shader is missing: the game then has no cloud shadows.</summary>
    public static CloudShadows? Create(SceneObject world) =>
        Material.Load("Shaders/CloudShadow") is { } material ? new(world, material) : null;

    /// <param name="routePoint">Where the train is on the route, which pins the shadows to the ground.</param>
    public void Update(float dt, Camera camera, Vector2 routePoint)
    {
        // A dt of 0 freezes the drift but still refreshes the route offset and the plane, so
        // Weather can pass 0 in the background and for the first placement.
        cloudShadowClock += dt;
        cloudShadowMaterial.Set("_GroundOffset", routePoint);
        cloudShadowMaterial.Set("_WindOffset", Drift * cloudShadowClock);
        cloudShadowMaterial.Set("_CloudTime", cloudShadowClock);
        cloudShadowPlane.Position = camera.Position;
        // The view's diagonal and a margin, so that the rolled camera never shows an edge.
        cloudShadowPlane.LocalScale = new Vector2(2 * camera.HalfExtent.Length() + 12);
    }

    private static Texture PaintMask()
    {
        var mask = new Texture(MaskSize, MaskSize, TextureFilter.Point, TextureWrap.Repeat)
        {
            Name = "Pixel cloud shadow mask",
        };
        // PaintPuff reads the alpha already in the mask, so every texel needs a known start of 0.
        mask.Texels.Fill(Colour.White.WithAlpha(0));
        // The fixed seed gives the same clouds on every run. An extra draw anywhere in the loops
        // would reshape all that follow it.
        var random = new Random(14621);
        foreach (Vector2 centre in CloudCentres)
        {
            // One scale from 0.8 to 1.2 applies to both the puffs and their ring, so a cloud grows
            // without coming apart.
            float scale = 0.8f + 0.4f * random.NextSingle();
            for (int puff = 0; puff < PuffsPerCloud; puff++)
            {
                float radius = scale * (0.033f + 0.019f * random.NextSingle());
                var radii = new Vector2(radius, radius * (0.82f + 0.25f * random.NextSingle()));
                // The seven puffs sit at equal angles on a flat ellipse, about 16 by 7 texels in
                // half-width and half-height at scale 1.
                Vector2 offset = scale * new Vector2(0.063f, 0.029f) * DirectionRadians(puff * Tau / PuffsPerCloud);
                PaintPuff(mask, (centre + offset) * MaskSize, radii * MaskSize);
            }
        }
        return KeepArt(mask);
    }

    private static void PaintPuff(Texture mask, Vector2 centre, Vector2 radii)
    {
        const float Core = 0.82f;
        const float Fringe = 0.22f;
        Vector2 reach = radii * (Core + Fringe);
        // The loop runs over unwrapped coordinates, which keeps the distance to the centre right
        // across the seam; only the texel index is wrapped.
        for (int y = FloorToInt(centre.Y - reach.Y); y <= centre.Y + reach.Y; y++)
        for (int x = FloorToInt(centre.X - reach.X); x <= centre.X + reach.X; x++)
        {
            // The fade's argument is 0 at 0.82 radii and reaches 1 at 1.04 radii, which is also
            // how far the loop's box extends along each axis.
            float cover = 1 - Smooth((((new Vector2(x, y) - centre) / radii).Length() - Core) / Fringe);
            var (column, row) = (Wrap(x, MaskSize), Wrap(y, MaskSize));
            mask[column, row] = Colour.White.WithAlpha(Max(mask[column, row].A, Coverage * cover));
        }
    }
}
