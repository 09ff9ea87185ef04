using Grimhaul.Train;

namespace Grimhaul.Relics.Skills;

/// <summary>One rocket of the barrage: up the screen in a high arc and down on a spot on the ground.</summary>
internal sealed class SkillRocket
{
    public readonly SceneObject body;
    public readonly float delay;
    public Vector2 target;
    private readonly float flight = Dice.Between(0.85f, 1.05f);

    // The curve's start and control points, measured from the target so that they scroll with it.
    private readonly Vector2 start,
        rise,
        fall;
    private Vector2 lastPos;
    private float age;
    private float trailAt;

    /// <param name="fan">How far out to the side it starts, up to half a unit either way.</param>
    public SkillRocket(Vector2 train, Vector2 target, Vector2 up, float fan, float delay)
    {
        (this.target, this.delay) = (target, delay);
        Vector2 side = up.Perpendicular() * fan;
        lastPos = start = train + 1.6f * side - target;
        rise = start + up * Dice.Between(7.5f, 9) + 4 * side;
        fall = up * Dice.Between(9, 11);
        body = Shape("Skill rocket", target + start, new(0.26f, 0.62f), new(0.86f, 0.88f, 0.84f), 24);
        Shape("Rocket nose", new(0, 0.38f), new(0.7f, 0.3f), new(1, 0.42f, 0.2f), 25, parent: body);
        body.Active = false;
    }

    /// <summary>True once it has come down.</summary>
    public bool Fly(IBattleFeedback feedback, IBattlefield battle, SkillEffects effects, float dt)
    {
        target -= battle.frameTravel;
        float progress = ((age += dt) - delay) / flight;
        if (progress < 0)
            return false;
        if (!body.Active)
            effects.SkillSpark(target + start, 0.9f, SkillEffects.SkillGold);
        Vector2 point = Bezier(Clamp01(Square(progress) * (1.6f - 0.6f * progress)));
        Vector2 motion = (point - lastPos).Normalized();
        (body.Active, body.Position, lastPos) = (true, target + point, point);
        if (motion != Vector2.Zero)
            body.Rotation = motion.Heading();
        if (age >= trailAt && motion != Vector2.Zero)
        {
            trailAt = age + 0.025f;
            feedback.fx.ProjectileTrailVisual(body.Position, motion, CarriageType.Rocket, 0);
        }
        return progress >= 1;
    }

    private Vector2 Bezier(float t) =>
        Pow(1 - t, 3) * start + 3 * Square(1 - t) * t * rise + 3 * (1 - t) * t * t * fall;
}
