/*
 * Shows how badly a carriage is hurt with cracks, scorching, smoke and fire that grow as its
 * health falls. UpdateDamageVisual is the way in: it builds the objects once, under the carriage's
 * body, keeps them in state.damageVisual and calls Animate. Animate turns health into a stage,
 * switches whole groups on or off by it, and passes sizes and counts to AnimateSmoke and
 * AnimateFire. Motion is worked out from the one age counter and a piece's index, so no piece
 * keeps a state of its own.
 */
namespace Grimhaul.Train.Damage;

/// <summary>The cracks, flames, embers and smoke of a damaged carriage. Built at its first damage, then only animated.</summary>
internal sealed class DamageVisual
{
    /// <summary>
    /// The order must match the order in which BuildFlame adds its pieces, because AnimateFire
    /// recolours them by position.
    /// </summary>
    private static readonly Colour[] DamageFireColors =
    [
        new(0.94f, 0.23f, 0.08f),
        new(1, 0.54f, 0.12f),
        new(1, 0.65f, 0.18f),
        new(1, 0.9f, 0.43f),
    ];
    /// <summary>
    /// Flames light up in this order. An unwrecked carriage shows at most the first four; the fifth
    /// burns only on a wreck.
    /// </summary>
    private static readonly Vector2[] FlameSpots =
    [
        new(-0.66f, -0.23f),
        new(0.65f, -0.23f),
        new(-0.25f, -0.65f),
        new(0.42f, 0.2f),
        new(0, 0.2f),
    ];
    private static readonly Vector2[] Flicker = [new(1, 0.8f), new(1.12f, 1.2f), new(1, 1)];

    public readonly SceneObject root;
    private readonly SceneObject heavy,
        smoke,
        fire,
        glow;
    private readonly SceneObject[] flames,
        puffs,
        sparks;
    private float age;

    public DamageVisual(SceneObject body)
    {
        root = new SceneObject("Carriage damage", body);
        BuildCracks(new SceneObject("Armor cracks", root));
        heavy = new SceneObject("Deep fractures", root);
        BodyPart(heavy, "Scorched hull", 0.51f, -0.54f, 0.65f, 0.55f, new(0.09f, 0.1f, 0.12f, 0.85f), 7);
        for (int i = 0; i < 5; i++)
            BodyPart(heavy, "Deep roof fracture", 0.15f * i - 0.42f, 0.1f * (i % 2) - 0.37f, 0.19f, 0.13f, ink, 9);
        smoke = new SceneObject("Damage smoke", root);
        // Puffs start fully clear because AnimateSmoke sets their place, size and colour before
        // they are first seen.
        puffs =
        [
            .. Enumerable.Range(0, 7).Select(_ => BodyPart(smoke, "Pixel smoke", 0, 0, 0.35f, 0.35f, Colour.Clear, 15)),
        ];
        fire = new SceneObject("Damage fire", root);
        glow = BodyPart(fire, "Fire glow", 0, 0, 1.8f, 1.7f, Colour.Clear, 14);
        var embers = new SceneObject("Rising embers", fire);
        sparks =
        [
            .. Enumerable.Range(0, 8).Select(_ => BodyPart(embers, "Glowing ember", 0, 0, 0.07f, 0.07f, amber, 20)),
        ];
        flames = Array.ConvertAll(FlameSpots, BuildFlame);
    }

    /// <summary>0 unhurt, 1 scratched, 2 at half, 3 at a quarter, 4 wrecked.</summary>
    public static int CarDamageStage(CarState state) =>
        state.wrecked
            ? 4
            : (state.health / state.maxHealth) switch
            {
                >= 1 => 0,
                > 0.5f => 1,
                > 0.25f => 2,
                > 0 => 3,
                _ => 4,
            };

    /// <summary>Builds a carriage's damage at its first harm, and from then on animates it.</summary>
    /// <param name="upright">The camera's rotation, as <see cref="Animate"/> takes it.</param>
    public static void UpdateDamageVisual(CarState state, float upright, float dt = 0)
    {
        if (CarDamageStage(state) > 0)
            state.damageVisual ??= new DamageVisual(state.car);
        // This runs at stage 0 too, so that a carriage repaired to full hides its damage. With dt
        // left at 0 the look is refreshed without moving the animation on.
        state.damageVisual?.Animate(state, dt, upright);
    }

    /// <param name="upright">The camera's rotation: smoke and flames rise on the screen, whatever the heading.</param>
    public void Animate(CarState state, float dt, float upright)
    {
        int stage = CarDamageStage(state);
        // At full health the objects are only hidden, and the same ones return at the next harm.
        root.Active = stage >= 1;
        if (!root.Active)
            return;
        age += dt;
        // Scorching and smoke wait for half health, while cracks and fire show from the first
        // scratch.
        heavy.Active = smoke.Active = stage >= 2;
        // Rotation is set on the groups, so the pieces inside can be moved in plain screen
        // directions: their Y is up for the viewer.
        smoke.Rotation = fire.Rotation = upright;
        AnimateSmoke(thick: stage >= 3);
        float harm = Clamp01(1 - state.health / state.maxHealth);
        if (state.wrecked)
            AnimateFire(size: 1.55f, flames.Length, sparks.Length, heat: 1.5f);
        else
        {
            // Flames and embers share one count. With 30% of the hull lost, 4 * 0.3 = 1.2 rounds
            // up to 2 of each, at size 0.28 + 0.77 * 0.3 = 0.51. The lower bound keeps one flame
            // alight after the slightest harm.
            int count = Clamp(CeilToInt(4 * harm), 1, 4);
            AnimateFire(0.28f + 0.77f * harm, count, count, harm);
        }
    }

    private static void BuildCracks(SceneObject cracks)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            for (int i = 0; i < 5; i++)
            {
                // Each side gets five rows from y 0.52 down to -0.12, with x switching between
                // 0.58 and 0.68 to make the line jagged.
                var (x, y) = (side * (0.58f + 0.1f * (i % 2)), 0.52f - 0.16f * i);
                BodyPart(cracks, "Pixel fracture", x, y, 0.16f, 0.2f, new(0.065f, 0.09f, 0.13f), 8);
                BodyPart(cracks, "Exposed metal", x + 0.075f, y, 0.045f, 0.13f, new(0.66f, 0.72f, 0.72f), 9);
            }
        }
    }

    private SceneObject BuildFlame(Vector2 spot)
    {
        var flame = new SceneObject("Flickering flame", fire) { LocalPosition = spot };
        BodyPart(flame, "Flame red", 0, 0.12f, 0.33f, 0.49f, DamageFireColors[0], 16);
        BodyPart(flame, "Flame orange", 0, 0.17f, 0.23f, 0.37f, DamageFireColors[1], 17);
        BodyPart(flame, "Flame tip", 0.04f, 0.41f, 0.1f, 0.21f, DamageFireColors[2], 17);
        BodyPart(flame, "Flame core", 0, 0.08f, 0.12f, 0.24f, DamageFireColors[3], 18);
        return flame;
    }

    private void AnimateSmoke(bool thick)
    {
        var (speed, growth, opacity) = thick ? (0.65f, 0.7f, 0.62f) : (0.4f, 0.4f, 0.32f);
        for (int i = 0; i < puffs.Length; i++)
        {
            // Each puff runs from 0 to 1 and starts over, a seventh of a cycle from the next, so
            // the column has no gaps. A cycle lasts 2.5 seconds when thin and about 1.5 when
            // thick.
            float rise = Fraction((float)i / puffs.Length + speed * age);
            // Rounding down moves the puffs in visible jumps, in keeping with the pixel look: 14
            // heights from -0.35 to 1.47, with five small steps sideways.
            puffs[i].LocalPosition = new(
                (i % 2 == 0 ? 0.5f : -0.4f) + 0.1f * Floor(5 * rise),
                0.14f * Floor(14 * rise) - 0.35f
            );
            puffs[i].LocalScale = new(0.2f + growth * rise);
            // Opacity reaches zero as rise nears 1, which hides the jump back to the bottom.
            puffs[i].SpriteRenderer!.Colour = new(0.23f, 0.25f, 0.29f, opacity * (1 - rise));
        }
    }

    private void AnimateFire(float size, int flameCount, int emberCount, float heat)
    {
        // The glow pulses about twice a second, its opacity between 0.065 and 0.175 times the
        // heat.
        glow.SpriteRenderer!.Colour = new(1, 0.32f, 0.055f, heat * (0.12f + 0.055f * Sin(13 * age)));
        for (int i = 0; i < sparks.Length; i++)
        {
            float rise = Fraction((float)i / sparks.Length + 0.8f * age);
            sparks[i].Active = i < emberCount;
            // Embers rise in three columns, at -0.45, 0 and 0.45, each swaying by its own index.
            sparks[i].LocalPosition = new((i % 3 - 1) * 0.45f + 0.17f * Sin(5 * rise + i), 1.7f * rise - 0.3f);
            sparks[i].LocalScale = new(0.045f * (2 - rise));
            sparks[i].SpriteRenderer!.Colour = new(1, 0.9f - 0.35f * rise, 0.15f, 0.9f * (1 - rise));
        }
        for (int i = 0; i < flames.Length; i++)
        {
            flames[i].Active = i < flameCount;
            // All flames step through three shapes nine times a second, each one shape ahead of
            // the one before. At age 0.25 the step is 2, so flame 0 takes shape 2 and flame 1
            // wraps to shape 0.
            flames[i].LocalScale = size * Flicker[(FloorToInt(9 * age) + i) % Flicker.Length];
            // Wrecking greys everything on the body, but its fire stays bright.
            int layer = 0;
            // There is one colour for each of a flame's four pieces, so a fifth piece would need a
            // fifth colour or the index would run out of range.
            foreach (SceneObject piece in flames[i].Children)
                piece.SpriteRenderer!.Colour = DamageFireColors[layer++];
        }
    }
}
