/*
 * Holds one beacon's flight, health and looks. ThrownLures calls Step to move it, lowers its
 * health with bites, and destroys its root when it is spent or left behind.
 */
namespace Grimhaul.Train.Utility;

/// <summary>A beacon that zombies stop to bite. It stays put in the world while the train rolls on.</summary>
internal sealed class ThrownLure
{
    private const float FlightTime = 0.55f;

    public readonly SceneObject root;
    private readonly SceneObject fill;
    private readonly float maxHealth;
    private Vector2 origin;
    private float flight;

    /// <summary>The landing point.</summary>
    public Vector2 pos;
    public float health;

    public ThrownLure(SceneObject world, Vector2 from, Vector2 to, float hull)
    {
        (origin, pos, health, maxHealth) = (from, to, hull, hull);
        root = new SceneObject("Thrown lure beacon", world) { Position = from };
        BodyPart(root, "Lure casing", 0, 0, 0.65f, 0.8f, new(0.43f, 0.32f, 0.19f), 7);
        Shape("Lure beacon", new(0, 0.2f), new(0.35f), amber, 8, round: true, root);
        BodyPart(root, "Lure signal", 0, 0.58f, 0.07f, 0.4f, mint, 8);
        BodyPart(root, "Lure health background", 0, -0.58f, 0.8f, 0.13f, ink, 9);
        fill = BodyPart(root, "Lure health", 0, -0.58f, 0.76f, 0.09f, mint, 10);
    }

    /// <summary>
    /// Zombies ignore a lure in the air, and turn from one as soon as a bite empties it.
    /// </summary>
    public bool Attracts => flight >= FlightTime && health > 0;

    public void Step(float dt, Vector2 travel, Vector2 screenUp)
    {
        // The world slides past the train, so both ends of the flight move back with the ground,
        // even after landing.
        origin -= travel;
        pos -= travel;
        flight = Min(FlightTime, flight + dt);
        // The sine lifts the beacon by 2 units up the screen at half flight and by nothing at
        // either end.
        root.Position = Lerp(origin, pos, flight / FlightTime) + screenUp * 2 * Sin(Pi * flight / FlightTime);
        fill.LocalScale = new(0.76f * health / maxHealth, 0.09f);
    }
}
