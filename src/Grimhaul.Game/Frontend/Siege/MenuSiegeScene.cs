/*
 * Builds and runs the title's battle. The train stays put while the world moves: each step
 * advances the distance along the route, places the carriages there and shifts zombies, shots and
 * stains by the ground covered. Step then runs horde, guns and shots, which reach each other
 * through this scene and share its carriages, centre, clock and shake. PlaceMenuSiegeCamera is a
 * separate call, and it is also what lets a shake run out.
 */
using Grimhaul.Combat.Effects;
using Grimhaul.Route.Track;
using Grimhaul.Train;
using Grimhaul.Train.Liveries;
using static Grimhaul.Frontend.Settings.PlayerSettings;

namespace Grimhaul.Frontend.Siege;

/// <summary>One build of the title's battle: a train, its horde and its guns, rolling through the run's own world.</summary>
internal sealed class MenuSiegeScene
{
    private const float MenuSiegeTrainSpeed = 14;
    private const float StationsPerSecond = MenuSiegeTrainSpeed / TrackScale.MetresPerStation;
    /// <summary>
    /// Measured in stations along the route, not in metres.
    /// </summary>
    public const float MenuSiegeCarSpacing = 2.25f;

    public readonly SceneObject menuSiegeRoot;
    public readonly List<MenuSiegeCar> menuSiegeCars;
    public readonly MenuSiegeHorde horde;
    /// <summary>
    /// Mean of the carriages' homes, rebuilt by FollowRoute on each step.
    /// </summary>
    public Vector2 menuSiegeCenter;
    public float menuSiegeTime;
    private readonly IBattleFeedback feedback;
    private readonly IBattlefield battle;
    private readonly ITitleStage stage;
    private readonly TitleProps props;
    private readonly MenuSiegeGuns guns;
    private float menuSiegeShakeLeft;
    private float menuSiegeShakeStrength;

    public MenuSiegeScene(
        IBattleFeedback feedback,
        IBattlefield battle,
        IGameArt art,
        ILiveriedCars cars,
        IHordeLooks looks,
        ITitleStage stage,
        TitleProps props,
        CarriageType[] consist
    )
    {
        (this.feedback, this.battle, this.stage, this.props) = (feedback, battle, stage, props);
        menuSiegeRoot = new SceneObject("Main menu siege", battle.root);
        // Keeps the order of the consist. Index 0 is the front and gives the direction of travel,
        // so the consist needs at least one carriage.
        menuSiegeCars = [.. consist.Select(type => new MenuSiegeCar(cars, menuSiegeRoot, type))];
        // Must precede the horde, whose constructor places zombies and stains around the
        // carriages' homes.
        FollowRoute();
        UpdateMenuSiegeCars(0);
        horde = new MenuSiegeHorde(feedback, battle, art, looks, props, this);
        guns = new MenuSiegeGuns(feedback, battle, this, horde);
    }

    public MenuSiegeCar AnyCar => menuSiegeCars[Dice.Whole(0, menuSiegeCars.Count)];

    public void Step(float dt)
    {
        menuSiegeTime += dt;
        // Travel comes first so that everything below works with this step's positions. The
        // carriages are presented after the horde has bitten, which shows a bite in the same step.
        AdvanceMenuSiegeTravel(dt);
        horde.UpdateMenuSiegeHorde(dt);
        guns.UpdateMenuSiegeTurrets(dt);
        guns.Shots.UpdateMenuSiegeShots(dt);
        UpdateMenuSiegeCars(dt);
        stage.UpdateFeedback(dt);
        props.Stains.UpdateBloodStains(dt, stage.Run.frameTravel);
    }

    public void MenuSiegeShake(float strength, float duration)
    {
        // The stronger shake wins while one is running: 0.08 during 0.22 leaves 0.22. Once the
        // time is up the old strength no longer counts. The cap holds when many effects coincide.
        menuSiegeShakeStrength = Min(Max(strength, menuSiegeShakeLeft > 0 ? menuSiegeShakeStrength : 0), 0.35f);
        menuSiegeShakeLeft = Max(menuSiegeShakeLeft, duration);
    }

    /// <summary>Holds the train in the open part of the screen, to the right of the title's buttons.</summary>
    public void PlaceMenuSiegeCamera(float dt)
    {
        Camera cam = battle.cam;
        cam.Size = MenuSiege.MenuSiegeCameraSize;
        // Picks the point 44% of the way from the buttons' edge to the right border. If that edge
        // lies at 25% of the width, share is 0.25 + 0.75 * 0.44 = 0.58.
        float share = Lerp(CanvasToWindow(new(520, 0)).X / Max(Screen.Width, 1), 1, 0.44f);
        // Moving the camera left moves the train right on screen: a share of 0.58 shifts it by
        // 0.16 of the half width. The sines add a slow drift.
        Vector2 offset = new(
            0.35f * Sin(0.11f * menuSiegeTime) - (2 * share - 1) * cam.HalfExtent.X,
            0.25f * Sin(0.157f * menuSiegeTime) - 0.2f
        );
        menuSiegeShakeLeft = Max(0, menuSiegeShakeLeft - dt);
        offset += CameraShake.CameraShakeSample(
            menuSiegeTime,
            menuSiegeShakeLeft,
            duration: 0.2f,
            menuSiegeShakeStrength * shakeAmount
        );
        // The offset is in screen directions and has to be turned into the world's.
        cam.Position = menuSiegeCenter + offset.Rotated(cam.Rotation);
    }

    private void AdvanceMenuSiegeTravel(float dt)
    {
        // Both ends of the travel are sampled before UpdateRouteTransforms, so that they refer to
        // the same placement of the route.
        Vector2 before = stage.ActiveForkWorldPoint(stage.Run.distance / TrackScale.MetresPerStation);
        stage.Run.distance += MenuSiegeTrainSpeed * dt;
        stage.Run.frameTravel = stage.ActiveForkWorldPoint(stage.Run.distance / TrackScale.MetresPerStation) - before;
        stage.UpdateRouteTransforms();
        stage.ScrollScenery();
        // Set after the scenery has scrolled, on each step, so both pickups end it hidden.
        props.WagonPickup.Active = props.RelicPickup.Active = false;
        props.Chassis.Roll(StationsPerSecond * dt);
        // The homes must be current before horde.Travel compares zombies with their slots.
        FollowRoute();
        horde.Travel(stage.Run.frameTravel);
        guns.Shots.Travel(stage.Run.frameTravel);
        SpawnTravelEffects(dt);
    }

    private void FollowRoute()
    {
        float station = stage.Run.distance / TrackScale.MetresPerStation;
        menuSiegeCenter = Vector2.Zero;
        foreach (MenuSiegeCar car in menuSiegeCars)
        {
            (car.home, car.rotation) = (battle.RoutePosition(station), battle.RouteRotation(station));
            menuSiegeCenter += car.home / menuSiegeCars.Count;
            // Each further carriage sits one spacing behind the one before it.
            station -= MenuSiegeCarSpacing;
        }
    }

    private void UpdateMenuSiegeCars(float dt)
    {
        foreach (MenuSiegeCar car in menuSiegeCars)
            car.Present(dt);
    }

    /// <summary>Smoke from the engine, streaks of speed and dust from the wheels.</summary>
    private void SpawnTravelEffects(float dt)
    {
        Vector2 forward = menuSiegeCars[0].Forward;
        // A chance in proportion to dt gives about 14 puffs a second at any usual frame rate.
        if (Dice.Value < 14 * dt)
            feedback.EnergyPixel(
                menuSiegeCars[0].home + forward * 0.25f + Dice.InDisc * 0.15f,
                new(Dice.Between(0.35f, 0.6f)),
                new(0.32f, 0.31f, 0.33f, 0.55f),
                Dice.Between(0.8f, 1.2f),
                Dice.Between(0, 90),
                battle.cam.Up * 0.6f - forward * 1.4f,
                order: 14
            );
        // The random part varies the rounding, so short steps give streaks as well: at detail 0 a
        // step of 0.1 seconds yields 4 or 5.
        for (int i = RoundToInt(Dice.Value + (effectsDetail == 0 ? 40 : 20) * dt); i > 0; i--)
            feedback.EnergyPixel(
                menuSiegeCenter + Dice.InDisc * 28.8f,
                new(0.06f, Dice.Between(1.2f, 2.6f)),
                new(0.75f, 0.85f, 0.8f, 0.18f),
                0.35f,
                (-forward).Heading(),
                -forward * StationsPerSecond * 1.6f,
                beam: true,
                order: 1
            );
        // The dust rises 1.1 to the left or right of a random carriage.
        if (Dice.Value < 18 * dt && AnyCar is var car)
            feedback.EnergyPixel(
                car.home + car.Forward.Perpendicular() * (Dice.Value < 0.5f ? 1.1f : -1.1f),
                new(Dice.Between(0.25f, 0.4f)),
                new(0.55f, 0.5f, 0.42f, 0.4f),
                0.6f,
                Dice.Between(0, 90),
                -forward * 1.5f,
                order: 3
            );
    }
}
