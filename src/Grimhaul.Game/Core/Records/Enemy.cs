using Grimhaul.Combat.Enemies;

namespace Grimhaul.Core;

/// <summary>One zombie or raider. Timers are seconds left; names in "At" or "Until" are stamps on the run clock.</summary>
internal sealed class Enemy
{
    public EnemyKind type;

    /// <summary>The kind the spawner asked for, before a stage put another in its place.</summary>
    public EnemyKind sourceType;
    public float hp;
    public float speed;
    public float encounterAttackScale = 1;

    /// <summary>Marked for removal at the end of the step; everything skips it until then.</summary>
    public bool dead;
    public bool hatchling;

    /// <summary>The siege site (1 or 2) that spawned it, or 0.</summary>
    public int siegeSite;

    // Picture
    public SceneObject body = null!;
    public SpriteRenderer renderer = null!;
    public SpriteRenderer? groundShadow;
    public SceneObject? statusRoot;
    public SceneObject[]? statusParticles;

    /// <summary>How many of the body's first children are the stage's dress, which a later zombie may wear again.</summary>
    public int dressParts;
    public bool facingAway;
    public float animation;
    public int frame;
    public float flash;
    public float hopHeight;

    // Movement. The simulation moves pos, the feet, and then copies it into the body.
    public Vector2 pos;
    public Vector2 knockback;
    public float frenzy;

    /// <summary>-1, 1, or 0 for a straight approach.</summary>
    public int flankSide;

    /// <summary>An index into the weapon cars; -1 is the locomotive.</summary>
    public int targetCar;

    // Attacks
    public float bite;
    public float attack;
    public float specialTimer;
    public float windup;
    public float dashTime;
    public Vector2 dashDirection;
    public SceneObject? latchedCar;

    /// <summary>Where it clings, in the latched body's frame.</summary>
    public Vector2 latchOffset;
    public SceneObject? vineCar;
    public SceneObject? vineVisual;
    public float vineTime;

    // Rising out of the ground, and travelling under it
    public float emergence;
    public float emergenceDuration;
    public SceneObject? emergenceGround;
    public List<SceneObject>? emergenceDecor;
    public Vector2 emergenceScale;
    public float burrowLeft;
    public float burrowCooldown;
    public Vector2 burrowGoal;
    public Vector2 burrowScale;

    // Status effects, each with the carriage that is credited for it
    public float chillTime;
    public CarState? poisonOwner;
    public float poisonTime;
    public float poisonTick;
    public float poisonDamage;
    public CarState? burnOwner;
    public float burnTime;
    public float burnTick;
    public float burnDamage;
    public CarState? shoveOwner;
    public float shoveTime;
    public float shoveDamage;
    public CarState? sporeOwner;
    public float sporeMark;
    public float sporeMarkAt = -10;
    public float conductUntil;
    public float conductArcAt;

    // The earliest moments at which these may strike it again
    public float steamReadyAt;
    public float chainHitAt;
    public float ramHitAt;
}
