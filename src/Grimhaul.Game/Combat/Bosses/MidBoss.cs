using Grimhaul.Combat.Bosses.Kinds;
using Grimhaul.Combat.Bosses.Presentation;
using Grimhaul.Combat.Bosses.Warnings;
using Grimhaul.DevTools.Balance;
using Grimhaul.Route.Track;
using static Grimhaul.Combat.EnemyStatus;

namespace Grimhaul.Combat.Bosses;

/// <summary>
/// One boss fight: the boss rises, then rests and casts by turns until it dies. Its body is an ordinary enemy, so
/// weapons hurt it like any other; what it casts and how it looks belong to its <see cref="BossKind"/>.
/// </summary>
internal sealed class MidBoss
{
    public const float IntroDuration = 4.2f;
    public const float RiseDuration = 3.2f;

    /// <summary>Warnings stop following their carriage this long before they land, which is the chance to dodge.</summary>
    public const float LockTime = 0.65f;

    private readonly IBattleFeedback feedback;
    private readonly IBattlefield battle;
    private readonly ICombat combat;
    private readonly BossScenery scenery;
    private readonly BalanceRecorder recorder;
    private readonly IGameArt art;
    private readonly HashSet<CarState> struck = [];
    private readonly BossBody body;
    private float castDuration;
    private float rest = 1.2f;
    private bool chasing;

    /// <param name="levelHealth">The stage's factor of the horde's health.</param>
    /// <param name="endlessHealth">The endless run's factor of it where the boss rises, or 1.</param>
    public MidBoss(
        IBattleFeedback feedback,
        IBattlefield battle,
        ICombat combat,
        IGameArt art,
        BossSprites sprites,
        BossScenery scenery,
        BalanceRecorder recorder,
        int index,
        float levelHealth,
        float endlessHealth
    )
    {
        (this.feedback, this.battle, this.combat, this.scenery, this.recorder, this.art) = (
            feedback,
            battle,
            combat,
            scenery,
            recorder,
            art
        );
        Index = index;
        Kind = BossKind.Create(index, feedback, battle, sprites, this);
        MaxHealth = Stats.BaseHealth * levelHealth * endlessHealth;
        Enemy = BuildEnemy();
        Marks = new(feedback, battle, scenery, this);
        Melee = new(feedback, battle, scenery, this);
        Hazards = new(battle, this);
        Adds = new(feedback, battle, combat, this);
        body = new(feedback, battle, this);
        Enemy.renderer.Sprite = MidBossVisualSprite(white: false);
        Kind.BuildIdentity(Enemy.body);
    }

    public int Index { get; }
    public BossKind Kind { get; }
    public Enemy Enemy { get; }
    public BossMarks Marks { get; }
    public BossMelee Melee { get; }
    public BossHazards Hazards { get; }
    public BossAdds Adds { get; }
    public float MaxHealth { get; }
    public bool Enraged { get; private set; }

    /// <summary>The boss's current frame: two of the bosses have art of their own, the others a zombie's.</summary>
    public Sprite MidBossVisualSprite(bool white) =>
        Kind.OwnSprite(Enemy.frame, white)
        ?? (white ? art.ZombieSprites.zombieWhite : art.ZombieSprites.zombieArt)[Enemy.type, Enemy.frame];

    /// <summary>Seconds left of the entrance, during which it cannot be hurt.</summary>
    public float Intro { get; private set; } = IntroDuration;

    /// <summary>Seconds until the skill being cast lands.</summary>
    public float Cast { get; private set; }

    public BossStats Stats => Kind.Stats;
    public string Name => Stats.Name;
    public Vector2 Position => Enemy.pos;
    public bool Rising => Intro > 0 || Enemy.emergence > 0;
    public bool Casting => Cast > 0;
    public bool Aiming => Cast > LockTime;

    /// <summary>From 0 to 1 over a cast, and 0 between casts.</summary>
    public float CastProgress => Casting ? 1 - Cast / castDuration : 0;

    private Vector2 Heading => battle.RouteDirection(battle.distance / TrackScale.MetresPerStation);

    public void Update(float dt)
    {
        Hazards.Update(dt);
        if (Intro > 0)
        {
            Intro = Max(0, Intro - dt);
            return;
        }
        if (!Enraged && Enemy.hp <= MaxHealth / 2)
            Enrage();
        if (Casting)
            AdvanceCast(dt);
        else if ((rest -= dt) <= 0)
        {
            Marks.Clear();
            Kind.BeginSkill();
        }
    }

    /// <summary>The boss's share of the enemy step.</summary>
    public void UpdateMidBossPursuit(float dt)
    {
        Enemy.pos -= battle.frameTravel;
        if (Rising)
        {
            scenery.UpdateMidBossEntrance(this, dt);
            return;
        }
        if (!chasing)
            BeginChase();
        SceneObject? quarry = ChooseQuarry();
        Vector2 from = Position;
        Vector2 goal = BossPursuit.Goal((quarry ?? battle.locomotive).Position, Stats, battle.cam);
        // The train's own travel is added, so that the boss keeps pace at any speed.
        float stride = Stats.ChaseSpeed * ChillMovementScale(Enemy) * dt + battle.frameTravel.Length();
        Enemy.pos = Approach(from, goal, stride);
        Enemy.bite = Max(0, Enemy.bite - dt);
        Enemy.attack = Max(0, Enemy.attack - dt);
        Melee.Update(quarry, dt);
        body.Update(Vector2.Distance(from, Position) / Max(dt, 0.001f), dt);
    }

    public void StartCast(float seconds) => Cast = castDuration = seconds;

    public void Rest(float seconds)
    {
        Marks.Clear();
        (Cast, rest) = (0, seconds);
    }

    /// <summary>Holds the pose of an attack that has just landed.</summary>
    public void HoldReleasePose(float seconds) => body.ReleasePose = seconds;

    public void CallOffAttacks()
    {
        Rest(1.2f);
        Melee.Reset();
        Hazards.Clear();
    }

    /// <summary>Ends the fight: nothing that was on its way lands, and the summoned die with their master.</summary>
    public void Dismiss()
    {
        CallOffAttacks();
        Adds.KillAll();
    }

    /// <summary>The bodies that may be aimed at, in the order in which they joined the train.</summary>
    public List<SceneObject> Candidates() =>
        [
            .. battle
                .carStates.Where(state => !state.wrecked && !battle.CarProtected(state.car))
                .Select(state => state.car),
        ];

    public List<SceneObject> NearestCandidates() =>
        [.. Candidates().OrderBy(car => Vector2.DistanceSquared(car.Position, Position))];

    /// <summary>Starts a new blow; however many of its areas cover a carriage, one blow hurts it once.</summary>
    public void BeginBlow() => struck.Clear();

    public void Strike(BossArea area, float damage, Colour? sparks = null)
    {
        for (int i = 0; i < battle.carStates.Count; i++)
        {
            CarState state = battle.carStates[i];
            if (state.wrecked || !area.Contains(state.car.Position) || !struck.Add(state))
                continue;
            combat.DamageCar(state.car, damage);
            if (sparks is { } colour)
                feedback.HitSparks(state.car.Position, Vector2.UnitY, colour, 4);
        }
    }

    /// <summary>How far the train will have gone in a while.</summary>
    public Vector2 Lead(float seconds) => Heading * (battle.currentSpeed / TrackScale.MetresPerStation * seconds);

    /// <summary>A body's index among the weapon cars, or -1 for the locomotive.</summary>
    public int CarIndex(SceneObject car) => battle.weaponCars.FindIndex(weapon => weapon.body == car);

    private Enemy BuildEnemy()
    {
        Vector2 ahead = Heading * (5 + 0.4f * battle.currentSpeed);
        Vector2 position = battle.TrainCenter + 6 * battle.cam.Right + ahead;
        SceneObject figure = Shape(
            Name,
            position,
            Stats.BodySize,
            Colour.White,
            SortingOrder.Boss,
            parent: battle.root
        );
        figure.Rotation = battle.cam.Rotation;
        return new Enemy
        {
            type = Stats.Art,
            sourceType = Stats.Art,
            hp = MaxHealth,
            speed = 6,
            bite = 2,
            targetCar = -1,
            pos = position,
            emergence = RiseDuration,
            emergenceDuration = RiseDuration,
            body = figure,
            renderer = figure.SpriteRenderer!,
        };
    }

    private void AdvanceCast(float dt)
    {
        Cast = Max(0, Cast - dt);
        Kind.UpdateWarnings();
        Marks.UpdateBossProjectiles(dt);
        if (Casting)
            return;
        Marks.Flash();
        BeginBlow();
        Kind.ResolveSkill();
    }

    private void Enrage()
    {
        Enraged = true;
        Notice(Name + " 狂暴！技能强化。");
        feedback.Burst(Position, 5, new(1, 0.25f, 0.12f));
        recorder.Record("boss_enraged", "");
    }

    private void BeginChase()
    {
        chasing = true;
        feedback.TriggerCameraShake(0.25f, 0.4f);
        Notice(Name + " 已爬出地面，正在追击！");
    }

    /// <summary>Null when nothing can be attacked.</summary>
    private SceneObject? ChooseQuarry()
    {
        int target = battle.FindCentralTrainTarget(Enemy, spread: false);
        if (target < -1)
            return null;
        Enemy.targetCar = target;
        return target < 0 ? battle.locomotive : battle.weaponCars[target].body;
    }
}
