/*
 * Keeps and draws the short-lived pixel effects that answer a mouse click. Burst, CloseRing and
 * RaiseEmber add to the lists, and Burst also restarts the one star; Step ages and moves what is
 * there and drops what has run out, and Draw paints the rest without changing state. Speeds and
 * ring sizes are multiplied by Pixel when an effect is made, and drawing divides by it, so Pixel
 * must be above zero before the first effect is added.
 */
namespace Grimhaul.Core.Devices;

/// <summary>The star, ring, sparks, casings and embers of mouse clicks, in window pixels.</summary>
internal sealed class ClickSparks
{
    private const float StarLife = 0.07f;
    private static readonly Colour Brass = new(1, 0.83f, 0.4f),
        Ember = new(1, 0.38f, 0.19f),
        Hot = new(1, 0.97f, 0.85f),
        Steel = new(0.78f, 0.8f, 0.85f);

    // Its own generator, so that clicking never changes what the game rolls.
    private readonly Random random = new(1);
    private readonly List<Spark> sparks = [];
    private readonly List<Ring> rings = [];
    private Vector2 starPos;
    /// <summary>
    /// Starts past StarLife, so that Draw shows no star until Burst sets the age to zero.
    /// </summary>
    private float starAge = 99;
    private float starScale;
    private Colour starColor;
    private int combo;
    private float lastClickAt = -10;

    private enum SparkKind
    {
        Click,
        Casing,
        Ember,
    }

    /// <summary>Window pixels to one pixel of the art.</summary>
    public float Pixel { get; set; }

    /// <summary>Rapid left clicks grow the burst and heat it from brass to ember.</summary>
    public void Burst(Vector2 point, bool right)
    {
        // A left click within 0.3 seconds of the last left one raises the combo, up to 4. A right
        // click resets it to 0 but leaves lastClickAt alone, so a left click soon after can count
        // as 1.
        combo = !right && Clock.UnscaledTime - lastClickAt < 0.3f ? Min(combo + 1, 4) : 0;
        if (!right)
            lastClickAt = Clock.UnscaledTime;
        float strength = right ? 0.6f : 1 + 0.12f * combo;
        Colour colour = right ? Steel : Colour.Lerp(Brass, Ember, 0.25f * combo);
        (starPos, starAge, starScale, starColor) = (point, 0, strength, right ? Colour.White : Hot);
        rings.Add(new Ring(point, 0.16f, 2 * Pixel, 7 * strength * Pixel, colour));
        // A lone left click gives 5 sparks, one at combo 4 gives 7 (5 * 1.48 = 7.4), and a right
        // click 2 (3 * 0.6 = 1.8).
        int count = RoundToInt((right ? 3 : 5) * strength);
        for (int i = 0; i < count; i++)
        {
            Vector2 direction = DirectionRadians(((float)i / count + Between(-0.05f, 0.05f)) * Tau);
            sparks.Add(
                new Spark(SparkKind.Click, Between(0.12f, 0.2f), i % 3 == 0 ? Hot : colour)
                {
                    pos = point,
                    vel = direction * Between(70, 120) * Pixel * strength,
                }
            );
        }
        for (int i = 0; !right && i < 2; i++)
            sparks.Add(
                new Spark(SparkKind.Casing, Between(0.4f, 0.6f), Steel)
                {
                    pos = point,
                    vel = new Vector2(Between(-70, 70), Between(-110, -50)) * Pixel,
                }
            );
    }

    public void CloseRing(Vector2 point) => rings.Add(new Ring(point, 0.12f, 7 * Pixel, 2 * Pixel, Brass));

    public void RaiseEmber(Vector2 point) =>
        sparks.Add(
            new Spark(SparkKind.Ember, Between(0.3f, 0.5f), random.Next(2) == 0 ? Ember : Brass)
            {
                pos = point + new Vector2(Between(4, 11), Between(8, 10)) * Pixel,
                vel = new Vector2(Between(-12, 12), Between(-60, -35)) * Pixel,
            }
        );

    public void Step(float dt)
    {
        starAge += dt;
        foreach (Ring ring in rings)
            ring.age += dt;
        for (int i = 0; i < sparks.Count; i++)
        {
            Spark spark = sparks[i];
            spark.age += dt;
            spark.pos += spark.vel * dt;
            // Raising to the power of dt keeps the drag independent of the frame rate: a click
            // spark would keep 1.5% of its speed over a second, however that is split. Casings
            // rise, then fall, as Y grows downwards; embers sway, the list index shifting the
            // phase of each.
            spark.vel = spark.Kind switch
            {
                SparkKind.Click => spark.vel * Pow(0.015f, dt),
                SparkKind.Casing => new(spark.vel.X * Pow(0.3f, dt), spark.vel.Y + 1100 * Pixel * dt),
                _ => spark.vel + new Vector2(Sin(18 * (spark.age + i)) * 60 * Pixel * dt, 0),
            };
        }
        // Comes after the ageing, so that age / Life stays below 1 when Draw fades by it.
        rings.RemoveAll(ring => ring.age >= ring.Life);
        sparks.RemoveAll(spark => spark.age >= spark.Life);
    }

    public void Draw()
    {
        foreach (Ring ring in rings)
            DrawRing(ring);
        if (starAge < StarLife)
            DrawStar();
        foreach (Spark spark in sparks)
            DrawSpark(spark);
    }

    /// <summary>An octagon of dots that breaks up as it fades.</summary>
    private void DrawRing(Ring ring)
    {
        float t = ring.age / ring.Life;
        // A growing ring slows towards its end, being 75% of the way at half its life; a closing
        // one shrinks evenly.
        float radius = Lerp(ring.From, ring.To, ring.To < ring.From ? t : 1 - Square(1 - t));
        Colour colour = Colour.Lerp(ring.Colour, Ember, t).WithAlpha(1 - t);
        int dots = Max(8, RoundToInt(radius * 6.3f / Pixel));
        for (int i = 0; i < dots; i += t > 0.45f ? 2 : 1)
        {
            Vector2 direction = DirectionRadians(Tau * i / dots);
            // Pulls the diagonals in to about 85% of the radius (1.2 / 1.41) and leaves directions
            // near the axes at full length, which flattens the circle into an octagon.
            Dot(ring.Centre + direction * radius * 1.2f / Max(Abs(direction.X) + Abs(direction.Y), 1.2f), colour);
        }
    }

    /// <summary>A plus that turns into a cross halfway through its life.</summary>
    private void DrawStar()
    {
        bool young = starAge < StarLife / 2;
        Colour colour = starColor.WithAlpha(0.85f - 0.4f * starAge / StarLife);
        Dot(starPos - new Vector2(Pixel), colour, 2, 2);
        // At a scale of 1 the arms run to step 4, then to 3 as a cross; a right click's 0.6 rounds
        // both to 2, one dot an arm.
        for (int step = 2; step <= RoundToInt((young ? 4 : 3) * starScale); step++)
        {
            Vector2 arm = (young ? Vector2.UnitX : new Vector2(0.75f)) * step * Pixel;
            for (int quarter = 0; quarter < 4; quarter++, arm = arm.Perpendicular())
                Dot(starPos + arm, colour);
        }
    }

    private void DrawSpark(Spark spark)
    {
        float t = spark.age / spark.Life;
        if (spark.Kind == SparkKind.Click)
        {
            Colour colour = Colour.Lerp(spark.Colour, Ember, t).WithAlpha(1 - t * t);
            Dot(spark.pos, colour);
            Dot(spark.pos - spark.vel.Normalized() * 1.2f * Pixel, colour.Faded(0.7f));
        }
        else if (spark.Kind == SparkKind.Casing)
        {
            // Swaps between 2 by 1 and 1 by 2 art pixels every twentieth of a second, which reads
            // as spinning.
            int tumble = FloorToInt(20 * spark.age) % 2;
            Dot(spark.pos, spark.Colour.WithAlpha(1 - t), 2 - tumble, 1 + tumble);
        }
        else
            Dot(spark.pos, spark.Colour.WithAlpha(1 - t));
    }

    private void Dot(Vector2 point, Colour colour, int width = 1, int height = 1) =>
        Gui.Fill(new Rect(Snap(point.X), Snap(point.Y), width * Pixel, height * Pixel), colour);

    private float Snap(float value) => Round(value / Pixel) * Pixel;

    private float Between(float low, float high) => Lerp(low, high, random.NextSingle());

    /// <summary>
    /// A reference type, so that what Step changes through its local variable also changes the
    /// entry in the list.
    /// </summary>
    private sealed record Spark(SparkKind Kind, float Life, Colour Colour)
    {
        public Vector2 pos;
        public Vector2 vel;
        public float age;
    }

    private sealed record Ring(Vector2 Centre, float Life, float From, float To, Colour Colour)
    {
        public float age;
    }
}
