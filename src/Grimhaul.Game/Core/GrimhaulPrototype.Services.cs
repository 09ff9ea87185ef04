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
        get => hitFlash;
        set => hitFlash = value;
    }

    ListView<Enemy> IBattlefield.enemies => enemies;
    float IBattlefield.elapsed => elapsed;
    float IBattlefield.distance => distance;
    Vector2 IBattlefield.frameTravel => frameTravel;
    float IBattlefield.currentSpeed => currentSpeed;
    Camera IBattlefield.cam => cam;
    IReadOnlyList<int> IBattlefield.upgrades => upgrades;
    SceneObject IBattlefield.root => root;
    SceneObject IBattlefield.locomotive => locomotive;
    bool IBattlefield.rangeActive => rangeActive;
    bool IBattlefield.ended => ended;
    bool IBattlefield.moving => moving;
    bool IBattlefield.phase2Mode => phase2Mode;
    float IBattlefield.adReviveProtection => adReviveProtection;
    ListView<SceneObject> IBattlefield.trainOrder => trainOrder;
    ListView<CarState> IBattlefield.carStates => carStates;
    ListView<WeaponCar> IBattlefield.weaponCars => weaponCars;

    ZombieSprites IGameArt.ZombieSprites => zombieSprites;
    TurretPictures IGameArt.TurretPictures => turretPictures;
    TowerArt IGameArt.TowerArt => towerArt;
    ShowStyles IGameArt.ShowStyles => showStyles;

    PadFocus IScreenFlow.PadFocus => padFocus;

    bool IScreenFlow.musicSuspended
    {
        get => musicSuspended;
        set => musicSuspended = value;
    }

    CarState? ICombat.damageOwner
    {
        get => damageOwner;
        set => damageOwner = value;
    }

    WeaponCar? ICombat.hitCar
    {
        get => hitCar;
        set => hitCar = value;
    }

    int ICombat.hitCategory
    {
        get => hitCategory;
        set => hitCategory = value;
    }

    int ICombat.relicDepth
    {
        get => relicDepth;
        set => relicDepth = value;
    }

    bool ICombat.ramHit
    {
        get => ramHit;
        set => ramHit = value;
    }
}
