/*
 * Lays white copies of a carriage's sprites over it and tints them, for a short glow, two passes
 * of shine and some twinkles. PlayRelicCarBoostFx builds the overlays fully clear, and
 * UpdateRelicBoostFx must then be called with the time passed to colour, move and finally destroy
 * them. The white copies are cached by source sprite and outlive the effects, until
 * ResetRelicBoostFx releases their textures.
 */
using Grimhaul.Audio;
using static Grimhaul.Art.SpriteBaker;
using static Grimhaul.Relics.Choices.CardOrnaments;

namespace Grimhaul.Relics.Collection;

/// <summary>The glow, shine and twinkles on a carriage that a new relic has strengthened.</summary>
internal sealed class RelicBoostEffects(IBattleFeedback feedback, IBattlefield battle)
{
    /// <summary>
    /// Seconds. The last twinkle can start at 1 and takes 0.3, so it ends at 1.3, just inside this;
    /// a shorter life would cut it off.
    /// </summary>
    private const float Life = 1.35f;
    private const int FirstShineOrder = 300;
    private const int Twinkles = 7;

    private readonly List<RelicBoostFx> relicBoostFx = [];
    /// <summary>
    /// A sprite whose texture cannot be read is stored as its own silhouette, which the reset has
    /// to tell apart.
    /// </summary>
    private readonly Dictionary<Sprite, Sprite> relicSilhouettes = [];

    /// <summary>Gives each effect its own sorting orders, so that one's mask does not cut another's shine.</summary>
    private int relicBoostSerial;

    /// <summary>
    /// A plus sign of five by five pixels, half a unit wide, baked on first use and shared by the
    /// twinkles.
    /// </summary>
    private Sprite RelicSparkleSprite =>
        field ??= new(BakeTexture(5, 5, (x, y) => x == 2 || y == 2 ? Colour.White : Colour.Clear), 10);

    public void PlayRelicCarBoostFx(SceneObject car, Colour relicColor)
    {
        if (!car.Exists || feedback.fx.Capturing)
            return;
        // A carriage carries one effect at a time; a second boost restarts it rather than stacking
        // the glow.
        int running = relicBoostFx.FindIndex(fx => fx.car == car);
        if (running >= 0)
            ClearRelicBoostFx(running);
        // Collected into an array before the new overlays exist, as those hang under the same
        // carriage and would otherwise be overlaid too.
        SpriteRenderer[] parts =
        [
            .. car.SpriteRenderers().Where(part => part is { Enabled: true, Sprite: not null, Alpha: >= 0.05f }),
        ];
        if (parts.Length == 0)
            return;
        // One above the topmost part, so that no part of the carriage covers another part's glow.
        int glowOrder = parts.Max(part => part.Order) + 1;
        // Steps by two to leave room for the mask's range: the first effect gets 300, the second
        // 302, the fortieth 378, and the next starts at 300 again.
        int shineOrder = FirstShineOrder + relicBoostSerial++ % 40 * 2;
        var mask = new SceneObject("Relic shine mask", car, new Vector2(-9, 0), new Vector2(0.55f, 3.4f))
        {
            LocalRotation = 28,
        };
        _ = new SpriteMask(mask, square, shineOrder - 1, shineOrder);
        relicBoostFx.Add(
            new RelicBoostFx(
                car,
                Lightened(relicColor, 0.2f),
                mask,
                glow: [.. parts.Select(part => AddRelicOverlay(part, glowOrder, masked: false))],
                shine: [.. parts.Select(part => AddRelicOverlay(part, shineOrder, masked: true))],
                sparkles: [.. Enumerable.Range(0, Twinkles).Select(_ => AddTwinkle(car, shineOrder + 1))]
            )
        );
        feedback.PlaySfxVoice(Sfx.Discover, car.Position, 0.8f);
    }

    public void UpdateRelicBoostFx(float dt)
    {
        // Runs backwards because clearing an effect removes it from the list and shifts those
        // after it.
        for (int i = relicBoostFx.Count - 1; i >= 0; i--)
        {
            RelicBoostFx fx = relicBoostFx[i];
            fx.age += dt;
            if (!fx.car.Exists || fx.age >= Life)
            {
                ClearRelicBoostFx(i);
                continue;
            }
            Glow(fx);
            Shine(fx);
            Twinkle(fx);
        }
    }

    public void ResetRelicBoostFx()
    {
        // The effects go first, since their overlays still draw the silhouettes released below.
        for (int i = relicBoostFx.Count - 1; i >= 0; i--)
            ClearRelicBoostFx(i);
        // A silhouette equal to its source is the carriage's own art, not a baked copy, and must
        // not be released.
        foreach (var (source, silhouette) in relicSilhouettes)
            if (silhouette != source)
                ReleaseArt(silhouette.Texture);
        relicSilhouettes.Clear();
    }

    private static void Glow(RelicBoostFx fx)
    {
        // The opening flash is gone after 0.18 seconds. The pulse swings between 0.1 and 1 before
        // it is scaled by 0.75, and fades from 0.75 seconds on, so alpha starts at 0.55 and later
        // peaks near 0.41.
        float flash = Clamp01(1 - fx.age / 0.18f);
        float pulse = (0.45f * Sin(14 * fx.age) + 0.55f) * Clamp01((Life - fx.age) / 0.6f) * 0.75f;
        Colour colour = Lightened(fx.color, 0.7f * flash).WithAlpha(0.55f * Max(flash, pulse));
        foreach (SpriteRenderer overlay in fx.glow)
            overlay.Colour = colour;
    }

    private static void Shine(RelicBoostFx fx)
    {
        // The second sweep is quicker and fainter. The switch at 0.58 falls in the gap between
        // 0.55 and 0.6, where alpha is 0, so the mask's jump back to the left is not seen.
        var (start, end, alpha) = fx.age <= 0.58f ? (0.08f, 0.55f, 0.9f) : (0.6f, 0.98f, 0.675f);
        fx.mask.LocalPosition = new(Lerp(-2.4f, 2.4f, Smooth(Progress(start, end, fx.age))), 0);
        Colour colour = Lightened(fx.color, 0.8f).WithAlpha(fx.age >= start && fx.age <= end ? alpha : 0);
        foreach (SpriteRenderer overlay in fx.shine)
            overlay.Colour = colour;
    }

    private void Twinkle(RelicBoostFx fx)
    {
        foreach (var (sparkle, sparkleAt) in fx.sparkles)
        {
            // Half a sine wave over 0.3 seconds; Max holds off the tiny negative value that
            // rounding can give at its end.
            float brightness = Max(0, Sin(Pi * Progress(sparkleAt, sparkleAt + 0.3f, fx.age)));
            sparkle.Colour = Colour.White.WithAlpha(brightness);
            sparkle.Owner.LocalScale = new(0.6f + 0.7f * brightness);
            // Follows the camera, so the crosses stay upright on screen however the carriage is
            // turned.
            sparkle.Owner.Rotation = battle.cam.Rotation;
        }
    }

    private void ClearRelicBoostFx(int index)
    {
        RelicBoostFx fx = relicBoostFx[index];
        relicBoostFx.RemoveAt(index);
        fx.mask.Destroy();
        // Each overlay has an object of its own under the part, so destroying the owner leaves the
        // part itself alone.
        foreach (SpriteRenderer overlay in fx.glow.Concat(fx.shine))
            overlay.Owner.Destroy();
        foreach (var (sparkle, _) in fx.sparkles)
            sparkle.Owner.Destroy();
    }

    /// <summary>
    /// Hung under the part so that it moves with it, and given the same flips and tiled size so
    /// that the outlines match.
    /// </summary>
    private SpriteRenderer AddRelicOverlay(SpriteRenderer part, int order, bool masked) =>
        new(
            new SceneObject(masked ? "Relic shine" : "Relic glow", part.Owner),
            RelicSilhouette(part.Sprite!),
            order,
            Colour.Clear
        )
        {
            FlipX = part.FlipX,
            FlipY = part.FlipY,
            TiledSize = part.TiledSize,
            Masked = masked,
        };

    private (SpriteRenderer, float) AddTwinkle(SceneObject car, int order)
    {
        var place = new Vector2(Dice.Between(-0.85f, 0.85f), Dice.Between(-0.95f, 0.95f));
        return (
            new SceneObject("Relic sparkle", car, place).AddSprite(RelicSparkleSprite, order, Colour.Clear),
            Dice.Between(0.15f, 1)
        );
    }

    /// <summary>The sprite in pure white, or the sprite itself when its pixels cannot be read.</summary>
    private Sprite RelicSilhouette(Sprite source)
    {
        if (relicSilhouettes.TryGetValue(source, out Sprite? known))
            return known;
        if (source.Texture is not { Exists: true, Readable: true } texture)
            return relicSilhouettes[source] = source;
        Rect region = source.Region;
        // Keeps only the alpha, read at the sprite's place in its texture: with a region at (64,
        // 32), pixel (3, 2) comes from (67, 34).
        Texture white = BakeTexture(
            RoundToInt(region.Width),
            RoundToInt(region.Height),
            (x, y) => Colour.White.WithAlpha(texture[RoundToInt(region.X) + x, RoundToInt(region.Y) + y].A),
            texture.Filter
        );
        // The same scale and pivot as the source make the copy lie exactly over it.
        return relicSilhouettes[source] = new Sprite(white, source.PixelsPerUnit, source.Pivot);
    }

    /// <summary>
    /// A class rather than a struct, so that adding to age in the update changes the entry held in
    /// the list.
    /// </summary>
    private sealed record RelicBoostFx(
        SceneObject car,
        Colour color,
        SceneObject mask,
        SpriteRenderer[] glow,
        SpriteRenderer[] shine,
        (SpriteRenderer Picture, float StartAge)[] sparkles
    )
    {
        public float age;
    }
}
