using Grimhaul.Combat.Weapons;
using Grimhaul.Train;

namespace Grimhaul.Core;

/// <summary>One projectile in flight.</summary>
internal sealed class Bullet
{
    /// <summary>The carriage credited with its damage.</summary>
    public CarState? owner;
    public SceneObject body = null!;
    public Vector2 pos;
    public Vector2 velocity;
    public float life;

    /// <summary>The flight time it started with; taken from <see cref="life"/> on its first step when 0.</summary>
    public float maxLife;
    public float damage;

    /// <summary>The weapon type that decides homing, lobbing, area stop and bounce.</summary>
    public CarriageType kind;

    /// <summary>The weapon type whose trail and impact it shows.</summary>
    public CarriageType visualType;

    /// <summary>Seconds to the next trail puff.</summary>
    public float visualAt;

    /// <summary>The blast radius of an area shot, or 0.</summary>
    public float radius;
    public int bounces;
    public int pierce;
    public Enemy? homingTarget;

    /// <summary>The zombie a flying shell burst on, which its blast reaches however wide it is.</summary>
    public Enemy? struck;

    /// <summary>Fired by haven or station guns, so not player damage.</summary>
    public bool defense;

    /// <summary>Spawned by a relic rather than a weapon.</summary>
    public bool relicChild;
    public bool returned;

    /// <summary>Its pierce ran out on a hit.</summary>
    public bool spent;

    /// <summary>Enemies it has hit and will not hit again.</summary>
    public readonly HashSet<Enemy> hit = [];

    /// <summary>The weapon category its hits count for; the havens' and stations' guns count for none.</summary>
    public int Category => defense ? WeaponCategoryId.None : WeaponCatalog.WeaponCategory(kind);

    /// <summary>Mortar shells arc over the battle and come down on their mark, hitting nothing on the way.</summary>
    public bool Lobbed => kind is CarriageType.Mortar or CarriageType.ClusterBomb;
}
