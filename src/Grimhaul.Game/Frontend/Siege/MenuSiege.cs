/*
 * Runs a looping battle behind the title with the run's own camera, scenery and distance. Drawing
 * stamps a frame number, and the update takes the world over while that stamp is fresh, steps the
 * scene, and hands the world back when the stamp goes stale or a run starts. A non-null record of
 * the borrowed state is what marks the battle as active. The built scene is hidden between
 * showings and rebuilt only when its signature changes or a run has destroyed it.
 */
using Grimhaul.Combat.Enemies;
using Grimhaul.Route;
using Grimhaul.Train;
using Grimhaul.Train.Damage;
using Grimhaul.Train.Liveries;

namespace Grimhaul.Frontend.Siege;

/// <summary>The live battle behind the title. It borrows the run's world and camera while the title shows, and gives them back untouched.</summary>
internal sealed class MenuSiege(
    IBattleFeedback feedback,
    IBattlefield battle,
    IGameArt art,
    IScreenFlow flow,
    ILiveriedCars cars,
    IHordeLooks looks,
    ITitleStage stage,
    DamageMarks marks,
    TitleProps props
)
{
    public const float MenuSiegeCameraSize = 18;
    private const float MenuSiegeLoopDistance = 900;
    private const float EndlessLoopDistance = 380;
    /// <summary>
    /// Seconds from clear to covered, and again from covered to clear, so a whole loop fade takes
    /// 0.7.
    /// </summary>
    private const float HalfFade = 0.35f;

    /// <summary>
    /// The starting value lies far enough back that the title counts as not drawn from frame 0 on,
    /// until a real frame is stamped.
    /// </summary>
    public int menuSiegeDrawnFrame = -100;
    private Signature menuSiegeSignature;
    private Borrowed? borrowed;
    private float menuSiegeLoopFade;

    public MenuSiegeScene? Scene { get; private set; }
    public bool menuSiegeActive => borrowed != null;

    public void UpdateMenuSiege(float dt)
    {
        // Drawn last in frame 100, the battle still runs in frame 102 and stops in 103, so a
        // skipped draw does not tear it down.
        if (stage.Started || Clock.FrameNumber - menuSiegeDrawnFrame >= 3)
        {
            DeactivateMenuSiege();
            if (stage.Started)
                DestroyMenuSiege();
            return;
        }
        MenuSiegeScene scene = menuSiegeActive ? Scene! : ActivateMenuSiege();
        // A slow frame of 0.2 advances the battle by only 0.05. Suspended music freezes it, though
        // the camera is still placed.
        dt = flow.musicSuspended ? 0 : Clamp(dt, 0, 0.05f);
        if (dt > 0)
        {
            UpdateLoop(dt);
            scene.Step(dt);
        }
        stage.Run.frameTravel = Vector2.Zero;
        // The scene has a shake of its own.
        feedback.fx.Shake.Reset();
        scene.PlaceMenuSiegeCamera(dt);
    }

    public void DeactivateMenuSiege()
    {
        if (borrowed is not { } run)
            return;
        (borrowed, menuSiegeLoopFade, stage.Run.frameTravel) = (null, 0, Vector2.Zero);
        Scene!.menuSiegeRoot.Active = false;
        props.Train.Active = run.Train || stage.Started;
        battle.cam.Size = run.CameraSize;
        // A started run keeps its own camera position, distance and pickups; only the camera size
        // and the train's visibility are settled for it above.
        if (stage.Started)
            return;
        battle.cam.Position = run.CameraPosition;
        // The reset hides both pickups, so their earlier visibility must be restored after it.
        if (stage.Run.distance != 0)
            ResetMenuSiegeWorld();
        (props.WagonPickup.Active, props.RelicPickup.Active) = (run.Wagon, run.Relic);
    }

    /// <summary>Darkens the battle toward the buttons and along the edges, and covers the jump back to the start.</summary>
    public void DrawMenuSiegeShade()
    {
        // Raised on every GUI pass, before the test that lets only repaints draw.
        padLayer++;
        if (!Gui.IsRepaint)
            return;
        using var window = OnWindow();
        float strip = CanvasToWindow(new(780, 0)).X / 18;
        // Neighbouring strips share a rounded edge, so no gaps or overlaps show. The alpha falls
        // from 0.72 at the left to about 0.28 at strip 9.
        for (int i = 0; i < 18; i++)
            RelicPixel(
                Rect.FromEdges(Round(strip * i), 0, Round(strip * (i + 1)), Screen.Height),
                new(0.008f, 0.018f, 0.03f, 0.72f * Pow(1 - i / 18f, 1.35f))
            );
        float band = Max(4, Round(0.022f * Screen.Height));
        for (int i = 0; i < 5; i++)
        {
            var shade = new Colour(0.012f, 0.01f, 0.035f, 0.42f - 0.08f * i);
            RelicPixel(0, band * i, Screen.Width, band, shade);
            RelicPixel(0, Screen.Height - band * (i + 1), Screen.Width, band, shade);
        }
        // The cover peaks halfway through the fade. The factor 1.25 holds it full for 0.07 seconds
        // on either side, which hides the jump made there.
        if (menuSiegeLoopFade > 0)
            DitherCover(
                new Rect(Vector2.Zero, Screen.Size),
                new(0.01f, 0.015f, 0.03f),
                Clamp01((1 - Abs(menuSiegeLoopFade - HalfFade) / HalfFade) * 1.25f),
                Max(4, Round(Screen.Height / 180f))
            );
    }

    private MenuSiegeScene ActivateMenuSiege()
    {
        CarriageType[] consist = MenuTrainLayout.LoadMenuTrainLayout();
        StageDifficulty shown = battle.Difficulty;
        // The two route points are the head and the last car's place, four spacings back for five
        // cars, so a changed route also forces a rebuild.
        var signature = new Signature(
            string.Join(',', consist.Select(type => (int)type)),
            shown.Level,
            shown.Endless,
            props.Liveries.loco.Selected,
            props.Liveries.cars.Selected,
            stage.ActiveForkWorldPoint(0),
            stage.ActiveForkWorldPoint((1 - consist.Length) * MenuSiegeScene.MenuSiegeCarSpacing)
        );
        if (signature != menuSiegeSignature)
            DestroyMenuSiege();
        menuSiegeSignature = signature;
        Scene ??= new MenuSiegeScene(feedback, battle, art, cars, looks, stage, props, consist);
        // Must be recorded before the train and pickups are hidden below, or hiding would be taken
        // for their earlier state.
        borrowed = new(
            props.Train.Active,
            props.WagonPickup.Active,
            props.RelicPickup.Active,
            battle.cam.Position,
            battle.cam.Size
        );
        Scene.menuSiegeRoot.Active = true;
        props.Train.Active = props.WagonPickup.Active = props.RelicPickup.Active = false;
        Scene.PlaceMenuSiegeCamera(0);
        return Scene;
    }

    private void DestroyMenuSiege()
    {
        Scene?.menuSiegeRoot.Destroy();
        Scene = null;
    }

    private void UpdateLoop(float dt)
    {
        float before = menuSiegeLoopFade;
        menuSiegeLoopFade = Max(0, before - dt);
        // True in just one step of a fade, such as 0.36 to 0.34, so the world jumps back once,
        // under full cover.
        if (before > HalfFade && menuSiegeLoopFade <= HalfFade)
        {
            ResetMenuSiegeWorld();
            marks.ResetDamagePresentation();
        }
        // A new fade starts only when none was running. A finish at 1000 loops at 800, and one at
        // 2000 loops at the cap of 900.
        if (
            before <= 0
            && stage.Run.distance
                >= (
                    battle.Difficulty.Endless
                        ? EndlessLoopDistance
                        : Min(0.8f * battle.Stage.FinishDistance, MenuSiegeLoopDistance)
                )
        )
            menuSiegeLoopFade = 2 * HalfFade;
    }

    private void ResetMenuSiegeWorld()
    {
        foreach (SceneObject prop in props.Scenery)
        {
            // A prop met for the first time has its present position recorded as its origin and
            // stays put; a known one goes back to its origin.
            if (!props.SceneryOrigins.TryAdd(prop, prop.Position))
                prop.Position = props.SceneryOrigins[prop];
        }
        (stage.Run.distance, stage.Run.frameTravel) = (0, Vector2.Zero);
        // Comes after the distance is zeroed, because it places the route's objects by that
        // distance.
        stage.UpdateRouteTransforms();
        props.WagonPickup.Active = props.RelicPickup.Active = false;
    }

    /// <summary>What a built scene depends on.</summary>
    private readonly record struct Signature(
        string Consist,
        LevelId Level,
        bool Endless,
        int LocoSkin,
        int CarSkin,
        Vector2 Head,
        Vector2 Tail
    );

    /// <summary>How the run's objects stood before the scene took over.</summary>
    private sealed record Borrowed(bool Train, bool Wagon, bool Relic, Vector2 CameraPosition, float CameraSize);
}
