/*
 * Draws energy contacts, sparks, chain bolts, beams, storm bursts and the look of plasma balls.
 * The Pixel methods return false while Capturing is set, having drawn nothing, so a caller knows
 * to draw plain shapes instead; EnergyContact does so itself through DrawPlainContact. Sparks,
 * bolts and storm bursts advance the shared fxVisualSerial, so the order of calls decides which
 * variant comes next. A plasma ball takes two steps: UsePlasmaSprite dresses the body once, then
 * AnimatePlasma is called with the visual it returned and a growing age.
 */
using Grimhaul.Combat.Effects.Art;
using static Grimhaul.Combat.Effects.WeaponColours;

namespace Grimhaul.Combat.Effects;

// Sparks, bolts, beams and plasma.
internal sealed partial class BattleEffects
{
    private const float PlasmaScale = 1.5f;

    public void EnergyContact(Vector2 position, Vector2 direction, bool laser) =>
        EnergyContact(position, direction, laser ? 0.24f : 0.31f, laser ? ToneLaser : ToneArc);

    /// <summary>The flash where energy travelling along the direction meets its target.</summary>
    public void EnergyContact(Vector2 position, Vector2 direction, float size, in EnergyTone tone)
    {
        // PixelSpark both draws the spark and reports whether it could, so the plain shapes below
        // never appear on top of the sprite.
        if (!PixelSpark(position, size, tone))
        {
            DrawPlainContact(position, direction, size, tone);
            return;
        }
        // Two sparks leave to the sides and the last goes straight back. With a unit direction, a
        // side of 1 leans about 63 degrees away from straight back. Speeds rise from 2 to 3.2.
        ReadOnlySpan<float> sides = [-1, 1, 0];
        for (int i = 0; i < sides.Length; i++)
        {
            Vector2 back = (sides[i] * direction.Perpendicular() - 0.5f * direction).Normalized();
            EnergyPixel(
                position,
                new(0.05f, 0.16f),
                tone.Spark,
                0.15f + 0.03f * i,
                back.Heading(),
                (2 + 0.6f * i) * back,
                order: SortingOrder.FlashCore
            );
        }
    }

    private void DrawPlainContact(Vector2 position, Vector2 direction, float size, in EnergyTone tone)
    {
        EnergyPixel(position, new(size), tone.Core, 0.1f, 45, order: SortingOrder.Muzzle);
        EnergyPixel(position, new(2.2f * size), tone.Glow.WithAlpha(0.24f), 0.14f, 45, order: SortingOrder.FlashCore);
        EnergyRing(position, 0.9f * size, tone.Mid.WithAlpha(0.68f), 0.22f);
        for (int i = 0; i < 4; i++)
        {
            // The first pair leans forward in the middle tone and the second pair leans back in
            // the spark tone; odd and even i take opposite sides, so the four pixels form a cross.
            var (forward, colour) = i < 2 ? (0.4f, tone.Mid) : (-0.65f, tone.Spark);
            Vector2 away = (forward * direction + (i % 2 == 1 ? 1 : -1) * direction.Perpendicular()).Normalized();
            EnergyPixel(
                position + 0.12f * away,
                new(0.07f, 0.17f),
                colour,
                0.16f + 0.025f * i,
                away.Heading(),
                (1.4f + 0.45f * i) * away
            );
        }
    }

    public bool PixelSpark(Vector2 position, float size, in EnergyTone tone)
    {
        if (Capturing)
            return false;
        // Advanced even though no frame set is picked with it here, so bolts and bursts that
        // follow see a changed serial.
        fxVisualSerial++;
        int palette = EnergyToneIndex(tone);
        PlayFxSprite(
            Art.Energy.sparkFrames[palette],
            position,
            SerialAngle(29),
            new(size * 3.4f),
            0.16f,
            SortingOrder.Muzzle
        )
            ?.Tint(PaletteTint(palette, tone));
        return true;
    }

    /// <summary>One hop of a chain arc; later hops are thinner.</summary>
    public bool PixelBolt(Vector2 from, Vector2 to, int hop, in EnergyTone tone, float thickness)
    {
        // Leaves before the serial moves, so a refused bolt does not disturb the choice of later
        // variants.
        if (Capturing)
            return false;
        // The serial and the spark angle are read now because EnergyContact below goes through
        // PixelSpark, which advances fxVisualSerial again.
        int serial = ++fxVisualSerial;
        float sparkAngle = SerialAngle(31);
        int palette = EnergyToneIndex(tone);
        // A palette without bolt frames falls back to the neutral set. This has to come before
        // PaletteTint, which gives the tone's colour only to the neutral palette.
        if (Art.Energy.boltFrames[palette] == null)
            palette = EnergyPalette.Neutral;
        Sprite[][] bolts = Art.Energy.boltFrames[palette]!;
        Colour tint = PaletteTint(palette, tone);
        // Hop 0 keeps the full thickness and hop 2 gets thickness / 1.3, about 77 percent of it.
        float width = thickness / (1 + 0.15f * hop);
        Strips.PlayTiledFx(bolts[serial % bolts.Length], from, to, 0.62f * width, 0.17f, SortingOrder.Energy, tint);
        // Only the first two hops get a second, fainter strand. The offset of 2 picks a different
        // variant as long as there are more than two of them.
        if (hop <= 1)
            Strips.PlayTiledFx(
                bolts[(serial + 2) % bolts.Length],
                from,
                to,
                0.38f * width,
                0.11f,
                SortingOrder.Energy - 1,
                tint.WithAlpha(0.7f)
            );
        // The contact is sized from the unthinned thickness, so it stays the same on later hops.
        // The square root tames thick bolts: thickness 4 gives 0.62, only twice the 0.31 of
        // thickness 1.
        EnergyContact(to, (to - from).Normalized(), Sqrt(thickness) * 0.31f, tone);
        if (hop == 0)
            PlayFxSprite(Art.Energy.sparkFrames[palette], from, sparkAngle, new(0.55f), 0.12f, SortingOrder.FlashCore)
                ?.Tint(tint);
        return true;
    }

    public bool PixelBeam(Vector2 start, Vector2 end, in EnergyTone tone, float width, float duration)
    {
        if (Capturing)
            return false;
        int palette = EnergyToneIndex(tone);
        // Same fallback as in PixelBolt, and again settled before the tint is chosen.
        if (Art.Energy.beamFrames[palette] == null)
            palette = EnergyPalette.Neutral;
        Strips.PlayTiledFx(
            Art.Energy.beamFrames[palette]!,
            start,
            end,
            width,
            duration,
            SortingOrder.Energy,
            PaletteTint(palette, tone)
        );
        return true;
    }

    public bool PixelStormBurst(Vector2 position, float radius)
    {
        if (Capturing)
            return false;
        // The remainder keeps the index below BlastVariants, so scorchFrames must hold at least
        // that many sets. The scorch lasts 1.2 against 0.32 for the burst and so outlives it.
        Sprite[] scorch = Art.Explosions.scorchFrames[++fxVisualSerial % ExplosionArt.BlastVariants];
        PlayFxSprite(
            Art.Energy.stormBurstFrames,
            position,
            SerialAngle(41),
            new(radius * 2.1f),
            0.32f,
            SortingOrder.FlashCore
        );
        PlayFxSprite(
            scorch,
            position,
            SerialAngle(67),
            new(radius * 1.2f),
            1.2f,
            SortingOrder.GroundWarning,
            fade: true
        )
            ?.Tint(new(0.55f, 0.45f, 1));
        return true;
    }

    /// <summary>Turns a shot's body into ball lightning. Null when it keeps its plain look.</summary>
    public BallLightningVisual? UsePlasmaSprite(SceneObject? body)
    {
        // Checks everything before changing anything: on null the body keeps its sprite, colour,
        // order and scale.
        if (Capturing || body is not { Exists: true, SpriteRenderer: { } picture })
            return null;
        picture.Enabled = true;
        picture.Sprite = Art.Energy.plasmaFrames[0];
        picture.Colour = Colour.White;
        picture.Order = SortingOrder.EnergyCore;
        body.LocalScale = new(PlasmaScale);
        return new BallLightningVisual { plasma = picture };
    }

    /// <summary>
    /// Called repeatedly with the shot's age, which must not be negative because it picks the frame
    /// index.
    /// </summary>
    public void AnimatePlasma(BallLightningVisual ball, Vector2 position, float age, float dt)
    {
        if (Capturing || ball.plasma is not { } picture)
            return;
        Sprite[] frames = Art.Energy.plasmaFrames;
        // A flash of 1 fades to nothing in a sixth of a second, and Max stops it from going below
        // zero.
        ball.flash = Max(0, ball.flash - 6 * dt);
        // Twenty frames per unit of age, looping: age 0.26 gives frame 5 when there are more than
        // five.
        picture.Sprite = frames[FloorToInt(age * 20) % frames.Length];
        // The scale breathes between 1.425 and 1.575, and a full flash adds 0.35. It is set afresh
        // on each call, so the swelling does not build up.
        picture.Owner.LocalScale = new(PlasmaScale * (1 + 0.05f * Sin(11 * age)) + 0.35f * ball.flash);
        picture.Colour = Colour.Lerp(Colour.White, new(0.8f, 0.95f, 1), ball.flash);
        if (age < ball.trailAt)
            return;
        // The next glow is timed from the current age, so a long step lays one glow and not a
        // burst of missed ones. As trailAt starts at 0, the first call already lays one.
        ball.trailAt = age + 0.075f;
        EnergyPixel(position, new(0.18f), new(0.26f, 0.65f, 1, 0.36f), 0.23f, 45);
    }

    /// <summary>
    /// Takes the palette after any fallback. Palettes other than the neutral one get white, so the
    /// tone's own colour is not laid over them.
    /// </summary>
    private static Colour PaletteTint(int palette, in EnergyTone tone) =>
        palette == EnergyPalette.Neutral ? tone.Mid : Colour.White;
}

/// <summary>The picture of one ball of lightning.</summary>
internal sealed class BallLightningVisual
{
    /// <summary>
    /// Set by UsePlasmaSprite; while it is null, AnimatePlasma does nothing, not even the trail.
    /// </summary>
    public SpriteRenderer? plasma;

    // The parts that stand in for the baked plasma.
    public SceneObject? halo;
    public SceneObject? shell;
    public SceneObject? core;
    public SceneObject[] filaments = [];

    /// <summary>Raised when the ball strikes; it swells the picture and dies away.</summary>
    public float flash;

    /// <summary>The shot's age at its next trail glow.</summary>
    public float trailAt;
}
