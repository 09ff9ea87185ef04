/*
 * Stages a small live battle around one carriage and renders it to a texture for a panel. The
 * constructor empties the run's shared lists, then builds ground, camera, carriages and horde in
 * that order; StepCarPreview advances it all and Draw shows the result. Two kinds of loan are in
 * play: lists, carriages and relics are held from construction until Dispose, while camera, speed
 * and flags are swapped only for the length of a step. Until Dispose has run, the run's own
 * enemies, bullets and carriages are missing from the game.
 */
using Grimhaul.Art;
using Grimhaul.Route.Track;
using Grimhaul.Train.Bodies;
using Grimhaul.Train.Damage;
using Grimhaul.Train.Utility;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Train.Bodies.CarriageArt;

namespace Grimhaul.Train.Preview;

/// <summary>
/// A newly researched carriage at work, far from everything else and seen by a camera of its own: a weapon stands and
/// shoots, anything else rides in a short train. It borrows the run's lists so that the real battle code drives it,
/// and gives them back when it is disposed.
/// </summary>
internal sealed class CarPreview : IDisposable
{
    /// <summary>
    /// Far out, so that neither the run's camera nor its fighting reaches the stage.
    /// </summary>
    private static readonly Vector2 PvOrigin = new(4000, 4000);
    private static readonly Vector2 PanelSize = new(620, 160);

    public readonly PreviewHorde horde;
    private readonly GrimhaulPrototype game;
    private readonly CarriageType pvType;
    private readonly float pvScrollSpeed;
    private readonly SceneObject pvRoot;
    private readonly Camera pvCam;
    private readonly PreviewGround ground;
    /// <summary>
    /// Run by Dispose in the order they were added. Each borrowed list adds two steps, first the
    /// clearing and then the refilling.
    /// </summary>
    private readonly List<Action> giveBack = [];

    public CarPreview(GrimhaulPrototype game, CarriageType type)
    {
        (this.game, pvType) = (game, type);
        // Has to come first: whatever is built below goes into the same lists, and would otherwise
        // be mixed with the run's own and saved with it.
        BorrowRun();
        pvRoot = new SceneObject("Carriage unlock preview", game.root) { Position = PvOrigin };
        bool fast =
            type
            is CarriageType.AuxiliaryEngine
                or CarriageType.RapidFire
                or CarriageType.Nitro
                or CarriageType.TailBooster;
        pvScrollSpeed =
            !pvTrainMode ? 0
            : fast ? 5.5f
            : 3.6f;
        // A weapon's range counts as at least 3. The view is 4.5 longer, within 10 to 22: a range
        // of 8 shows 12.5 units, from 2.4 behind the carriage to 2.1 past its reach. The breadth
        // follows from the panel's shape, so a train's 16 units give about 4.13.
        float range = pvTrainMode ? 0 : Max(WeaponRange(type) * game.ResearchRange, 3);
        float length = pvTrainMode ? 16 : Clamp(range + 4.5f, 10, 22);
        float breadth = length * PanelSize.Y / PanelSize.X;
        // The train runs along y, so its camera is turned to lay it across the panel.
        Rect view = pvTrainMode
            ? Rect.Around(Vector2.Zero, breadth, length)
            : new Rect(-2.4f, -breadth / 2, length, breadth);
        ground = new PreviewGround(pvRoot, view);
        pvCam = BuildCamera(view.Centre, breadth);
        BuildTrain();
        // Comes after BuildTrain, because each zombie picks its victim among the carriages that
        // have joined.
        horde = new PreviewHorde(game, pvRoot, view.Moved(PvOrigin), pvScrollSpeed);
        horde.SpawnFirst(range);
    }

    private bool pvTrainMode => !IsWeaponCar(pvType);

    public void StepCarPreview(float dt)
    {
        // The shared battle code reads these from the game, so they point at the preview for this
        // step. The finally block puts them back even if a step throws; otherwise the run would go
        // on with the preview's camera and speed.
        var saved = (game.cam, game.run.frameTravel, game.rangeActive, game.run.moving, game.run.currentSpeed);
        (game.cam, game.run.frameTravel, game.rangeActive, game.run.moving) = (pvCam, Vector2.Zero, true, pvTrainMode);
        game.run.currentSpeed = pvScrollSpeed * TrackScale.MetresPerStation;
        try
        {
            ground.Scroll(pvScrollSpeed * dt);
            game.chassis.Roll(pvScrollSpeed * dt);
            horde.Step(dt);
            StepCarriages(dt);
            game.SpecialWeapons.UpdateExtendedWeapons(dt);
            game.UpdateBullets(dt);
            game.UpdateFeedback(dt);
        }
        finally
        {
            (game.cam, game.run.frameTravel, game.rangeActive, game.run.moving, game.run.currentSpeed) = saved;
        }
    }

    public void Draw(Rect area)
    {
        GrimhaulFocusFx.DrawTexture(area, pvCam.Target!.Texture);
        foreach (CarState state in game.carriages.States)
        {
            // Takes a point 1.7 units above the carriage as the camera sees it, which for the
            // turned camera is across the train. Viewport y grows upwards and panel y downwards,
            // hence the subtraction from Bottom.
            Vector2 point = pvCam.WorldToViewport(state.car.Position + 1.7f * pvCam.Up);
            game.DamageMarks.repairReadouts.DrawRepairFeedback(
                state,
                area.X + point.X * area.Width,
                area.Bottom - point.Y * area.Height
            );
        }
        // A red light whose alpha swings between 0.6 and 1. Unscaled time keeps it blinking while
        // game time stands still.
        RelicPixel(area.Inner(7, 7, 8, 8), new Colour(1, 0.3f, 0.25f, 0.6f + 0.4f * Abs(Sin(4 * Clock.UnscaledTime))));
    }

    public void Dispose()
    {
        // Must run before the lists are given back, or the run's own bullets would lose their
        // bodies. The zombies need no such step, as their bodies hang under pvRoot.
        game.bullets.ForEach(bullet => bullet.body.Destroy());
        game.SpecialWeapons.ResetExtendedWeapons();
        game.run.lures.ResetThrownLures();
        giveBack.ForEach(restore => restore());
        pvCam.Target!.Destroy();
        pvRoot.Destroy();
    }

    private void BorrowRun()
    {
        Borrow(game.enemies);
        Borrow(game.bullets);
        giveBack.Add(game.carriages.SetAside());
        // The counts are copied out and later written into the same array, so other holders of it
        // keep a valid reference.
        int[] relics = game.run.upgrades.ToArray();
        giveBack.Add(() => relics.CopyTo(game.run.upgrades, 0));
        Array.Clear(game.run.upgrades);
        game.SpecialWeapons.ResetExtendedWeapons();
    }

    private void Borrow<T>(List<T> list)
    {
        // Only the contents are exchanged; the list object stays the same for all code that holds
        // it.
        T[] saved = [.. list];
        list.Clear();
        giveBack.Add(list.Clear);
        giveBack.Add(() => list.AddRange(saved));
    }

    private Camera BuildCamera(Vector2 centre, float breadth)
    {
        Vector2 pixels = Vector2.Max(Vector2.Round(PanelSize * CanvasScale), new(64, 16));
        // As many rows to a world unit as the battle has.
        int rows = Max(48, Min(RoundToInt(540 / (2 * GrimhaulPrototype.BattleViewSize) * breadth), (int)pixels.Y));
        return new Camera("Carriage preview camera", breadth / 2, pvRoot)
        {
            LocalPosition = centre,
            Rotation = pvTrainMode ? 90 : 0,
            Background = new Colour(0.06f, 0.08f, 0.07f),
            Target = new RenderTarget((int)pixels.X, (int)pixels.Y) { Name = "Carriage preview" },
            Effect = new GrimhaulPixelView { ShowFullView = true, RenderHeight = rows },
        };
    }

    private void BuildTrain()
    {
        if (!pvTrainMode)
        {
            PvAddCar(pvType, y: 0, hullShare: 1);
            return;
        }
        // Nitro and boosters only fire behind a live locomotive.
        game.carriages.LeadWith(PvAddCar(CarriageType.Locomotive, y: 3.4f, hullShare: 1));
        BuildLocomotiveVisual(game.carriages.Locomotive);
        PvAddCar(CarriageType.MachineGun, y: 1.15f, hullShare: 0.5f);
        PvAddCar(pvType, y: -1.1f, hullShare: 0.5f);
        PvAddCar(CarriageType.MachineGun, y: -3.35f, hullShare: 0.5f);
    }

    private SceneObject PvAddCar(CarriageType type, float y, float hullShare)
    {
        SceneObject body = game.CarriageBodies.BuildCar(pvRoot, y, type);
        if (IsWeaponCar(type))
            game.carriages.Equip(
                new WeaponCar
                {
                    body = body,
                    type = type,
                    mount = BuildWeaponCarVisual(body, type),
                    cooldown = 0.2f,
                }
            );
        else if (type != CarriageType.Locomotive)
        {
            UtilityArt.BuildFunctionalCarVisual(body, type);
            game.carriages.Equip(
                new WeaponCar
                {
                    body = body,
                    type = type,
                    supportTimer = 1.2f,
                    functionalActivationPending = true,
                }
            );
        }
        // Each body, the locomotive's included, gets a state and joins at the end of the order.
        // The body must have a child named Armor with a sprite.
        CarState state = CarStates.NewCarState(game.research, body, body.Find("Armor")!.SpriteRenderer!, type, pvRoot);
        (state.health, state.acquisitionShield) = (state.maxHealth * hullShare, 0);
        game.carriages.Join(state, game.carriages.Order.Count);
        return body;
    }

    private void StepCarriages(float dt)
    {
        foreach (WeaponCar car in game.carriages.Cars)
        {
            game.TurretControl.OperateWeapon(car, dt);
            // Caps the wait at 3 seconds, so that a slow carriage shows its work in time.
            car.supportTimer = Min(car.supportTimer, 3);
        }
        game.UtilityCars.UpdateFunctionalCars(dt);
        game.run.lures.UpdateThrownLures(dt);
        CarImpacts.UpdateCarImpacts(game.carriages, game.run.upgrades, game.cam, game.run.elapsed, dt);
        // Only the repair carriage is left to keep the hulls up by itself.
        foreach (CarState state in game.carriages.States)
        {
            // With a maximum of 100, a hull at 24 jumps to 60.
            if (pvType != CarriageType.Repair && state.health < 0.25f * state.maxHealth)
                state.health = 0.6f * state.maxHealth;
        }
    }
}
