/*
 * Presents the state of the run through explicit interface members, which can be reached only
 * through the interface and not through the class itself. Each getter reads its source anew, so a
 * caller that asks again sees the current value. Three properties can also be set, and their
 * setters write straight to the field or object that holds the value.
 */
using Grimhaul.Combat.Enemies.Art;
using Grimhaul.Modes.Shared;
using Grimhaul.Progression.Shows;
using Grimhaul.Train.Turrets;

namespace Grimhaul;

// The run's fields as the narrow services show them; their methods implement the services directly.
internal sealed partial class GrimhaulPrototype
{
    List<Effect> IBattleFeedback.effects => effects;

    float IBattleFeedback.hitFlash
    {
        get => run.hitFlash;
        set => run.hitFlash = value;
    }

    ListView<Enemy> IBattlefield.enemies => enemies;
    float IBattlefield.elapsed => run.elapsed;
    float IBattlefield.distance => run.distance;
    /// <summary>
    /// StepTravel may rewrite this several times in a frame, so it is final only once travel is
    /// over.
    /// </summary>
    Vector2 IBattlefield.frameTravel => run.frameTravel;
    float IBattlefield.currentSpeed => run.currentSpeed;
    /// <summary>
    /// Ask again instead of keeping the result, as cam can be swapped.
    /// </summary>
    Camera IBattlefield.cam => cam;
    IReadOnlyList<int> IBattlefield.upgrades => run.upgrades;
    SceneObject IBattlefield.root => root;
    SceneObject IBattlefield.locomotive => carriages.Locomotive;
    bool IBattlefield.rangeActive => rangeActive;
    bool IBattlefield.ended => run.ended;
    bool IBattlefield.moving => run.moving;
    bool IBattlefield.phase2Mode => phase2Mode;
    float IBattlefield.adReviveProtection => ads.Revive.Protection;
    ListView<SceneObject> IBattlefield.trainOrder => carriages.Order;
    ListView<CarState> IBattlefield.carStates => carriages.States;
    ListView<WeaponCar> IBattlefield.weaponCars => carriages.Cars;

    ZombieSprites IGameArt.ZombieSprites => zombieSprites;
    TurretPictures IGameArt.TurretPictures => turretPictures;
    TowerArt IGameArt.TowerArt => towerArt;

    PadFocus IScreenFlow.PadFocus => padFocus;

    bool IScreenFlow.musicSuspended
    {
        get => musicSuspended;
        set => musicSuspended = value;
    }

    bool ICombat.ramHit
    {
        // The flag lives in the ram relic, and nothing is stored here.
        get => RuleRelics.ram.Hitting;
        set => RuleRelics.ram.Hitting = value;
    }
}
