/*
 * Flies lobbed bombs to a marked spot and sets them off there. LaunchEnemyBomb makes the bomb and
 * its warning disc and hands the bomb back, so the thrower can still change the fields that the
 * flight and blast read later. UpdateEnemyBombs advances each bomb through Fly and, when the
 * flight time is up, deals the damage and recycles both shapes.
 */
namespace Grimhaul.Combat.Enemies.Hazards;

/// <summary>Bombs that arc to a marked spot on the ground and hurt every carriage in the blast.</summary>
internal sealed class EnemyBombs(IBattleFeedback feedback, IBattlefield battle, ICombat combat)
{
    private const int Capacity = 24;
    private const float FlightSeconds = 1.1f;
    private const float ArcHeight = 2.5f;

    private static readonly Colour acid = new(0.65f, 1, 0.2f);

    private readonly List<EnemyBomb> bombs = [];

    public int Count => bombs.Count;

    /// <summary>Throwers ask before they wind up; the launch itself never refuses.</summary>
    public bool HasRoom => Count < Capacity;

    /// <summary>
    /// The damage scale is fixed at the launch: a giant bomb at scale 1.5 carries 32 * 1.5 = 48
    /// however late it lands.
    /// </summary>
    public EnemyBomb LaunchEnemyBomb(Vector2 start, Vector2 landing, bool giant, float damageScale)
    {
        var bomb = new EnemyBomb
        {
            body = Shape(
                "Corrosive bomb",
                start,
                new(giant ? 1.5f : 0.42f),
                giant ? new(0.6f, 0.43f, 0.33f) : new(0.75f, 1, 0.25f),
                SortingOrder.Spark,
                round: true
            ),
            warning = Shape(
                "Bomb landing warning",
                landing,
                new(4),
                acid.WithAlpha(0.16f),
                SortingOrder.GroundEffect,
                round: true
            ),
            start = start,
            landing = landing,
            damage = (giant ? 32 : 14) * damageScale,
            radius = giant ? 4.5f : 2.5f,
            blast = acid,
        };
        bombs.Add(bomb);
        return bomb;
    }

    public void UpdateEnemyBombs(float dt)
    {
        for (int i = bombs.Count - 1; i >= 0; i--)
        {
            EnemyBomb bomb = bombs[i];
            Fly(bomb, dt);
            if (bomb.age < FlightSeconds)
                continue;
            // Fly has already shifted the landing point for this step, so the blast falls where
            // the warning is drawn.
            bombs.RemoveAt(i);
            combat.DamageCarsWithin(bomb.landing, bomb.radius, bomb.damage);
            feedback.Burst(bomb.landing, bomb.radius, bomb.blast.WithAlpha(0.65f));
            RecycleShape(bomb.body);
            RecycleShape(bomb.warning);
        }
    }

    private void Fly(EnemyBomb bomb, float dt)
    {
        bomb.age += dt;
        // Both ends move back with the ground; shifting only one would bend the path as the train
        // travels.
        bomb.start -= battle.frameTravel;
        bomb.landing -= battle.frameTravel;
        float flown = Clamp01(bomb.age / FlightSeconds);
        // The height is added along the camera's up, so the arc rises on the screen however the
        // view is turned. At 0.55 s the bomb is halfway and at its full 2.5.
        bomb.body.Position = Lerp(bomb.start, bomb.landing, flown) + battle.cam.Up * (Sin(Pi * flown) * ArcHeight);
        bomb.warning.Position = bomb.landing;
        // This replaces the launch size at the first update and follows the radius: 2.5 pulses
        // between 4 and 5, 4.5 between 7.6 and 8.6.
        bomb.warning.LocalScale = new(bomb.radius * 1.8f + 0.5f * Sin(18 * bomb.age));
    }

    public void ResetEnemyBombs()
    {
        foreach (EnemyBomb bomb in bombs)
        {
            bomb.body.Destroy();
            bomb.warning.Destroy();
        }
        bombs.Clear();
    }
}
