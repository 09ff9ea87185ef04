using Grimhaul.Combat;
using Grimhaul.Combat.Enemies;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;

namespace Grimhaul.Core.Services;

/// <summary>
/// The battle as a part of it reads it: the horde, the train, the route, the clock and the relics held. Nothing here
/// changes the run.
/// </summary>
internal interface IBattlefield
{
    /// <summary>Every zombie, the dead of this step included.</summary>
    ListView<Enemy> enemies { get; }

    EnemiesInReach LiveEnemies { get; }

    /// <summary>The live zombies whose centres lie in the circle, and the one struck wherever it stands.</summary>
    EnemiesInReach EnemiesWithin(Vector2 centre, float radius, Enemy? struck = null);

    /// <summary>The closest zombie that can be shot, strictly within range.</summary>
    Enemy? Nearest(Vector2 point, float range, HashSet<Enemy>? excluded = null);

    bool HordeHasRoom { get; }

    /// <summary>The cap on live zombies at this point of the run.</summary>
    int EnemyLimit { get; }

    Enemy? midBoss { get; }

    float EnemyHealth(EnemyKind type, bool siege);

    /// <summary>Seconds of battle since the run began.</summary>
    float elapsed { get; }

    /// <summary>Metres travelled along the route.</summary>
    float distance { get; }

    /// <summary>How far the world moved past the train in this step.</summary>
    Vector2 frameTravel { get; }

    float currentSpeed { get; }

    bool IsTrainMoving { get; }

    Camera cam { get; }

    StageDifficulty Difficulty { get; }

    /// <summary>The stage's tables and distances, or the endless sector's or the convoy's.</summary>
    Stage Stage { get; }

    Vector2 RoutePosition(float station);

    Vector2 RouteDirection(float station);

    float RouteRotation(float station);

    /// <summary>Stands a body at a station of the route, turned along it.</summary>
    void PlaceOnRoute(SceneObject body, float station);

    /// <summary>The parent of everything the game puts into the world.</summary>
    SceneObject root { get; }

    bool OrganicOverlapsHaven(Vector2 position, float margin);

    Vector2 ConfineOutsideHaven(Vector2 position, float margin);

    bool HasRelic(RelicId id);

    /// <summary>How many of each relic the run holds, by <see cref="RelicId"/>.</summary>
    IReadOnlyList<int> upgrades { get; }

    SceneObject locomotive { get; }

    /// <summary>The carriages from the locomotive back.</summary>
    ListView<SceneObject> trainOrder { get; }

    ListView<CarState> carStates { get; }

    ListView<WeaponCar> weaponCars { get; }

    Vector2 TrainCenter { get; }

    /// <summary>Seconds left of the shelter that a revive gives.</summary>
    float adReviveProtection { get; }

    /// <summary>The weapon test range is open: its hits set off nothing in the run.</summary>
    bool rangeActive { get; }

    CarState? GetCarState(SceneObject? body);

    WeaponCar? FindWeaponCar(SceneObject? body);

    bool CarOperational(SceneObject? body);

    bool CarTargetable(SceneObject? body);

    /// <summary>The place among the weapon cars that a zombie goes for, -1 for the locomotive.</summary>
    /// <param name="spread">True prefers near and little-beset bodies; false the one nearest the middle of the view.</param>
    int FindCentralTrainTarget(Enemy enemy, bool spread);

    /// <summary>The carriage stands inside the fence of a haven or a supply station.</summary>
    bool CarProtected(SceneObject? car);

    bool WeaponOwnerActive(WeaponCar? car);

    float CarWeaponRange(WeaponCar car);

    float CategoryFireRate(CarriageType type);

    float ShotDamageScale(WeaponCar car);

    float DamageScale { get; }

    /// <summary>The travel-light relic's rank: one for each free place up to six weapon carriages.</summary>
    int LightLoadLevel { get; }

    float ResearchRange { get; }

    /// <summary>Where a point of the world lies on the 1280x720 canvas.</summary>
    Vector2 WorldToHud(Vector2 world);

    /// <summary>The run is over, lost or won, and only its ending still plays.</summary>
    bool ended { get; }

    /// <summary>The player has the train driving, though it may still be gathering speed.</summary>
    bool moving { get; }

    /// <summary>The run is the convoy's, on the road.</summary>
    bool phase2Mode { get; }

    /// <summary>How far from the haven's fence a kind must stay for its picture not to overlap it.</summary>
    float HavenMargin(EnemyKind type);

    /// <summary>The stage's factor on every enemy hit on the train.</summary>
    float CurrentEnemyAttackScale { get; }

    bool LocomotiveIntact { get; }

    /// <summary>The engine is there and not wrecked.</summary>
    bool EngineIntact(SceneObject engine);

    /// <summary>The work rate of a utility carriage, or a factor on a weapon's fire rate.</summary>
    float LeadingEfficiency(SceneObject body);
}
