using Grimhaul.Combat.Effects;
using Grimhaul.Train;

namespace Grimhaul.Combat.Weapons.Special;

/// <summary>A tier II shot that lasts: a burst, a ball of lightning, a thrown saw or a shockwave.</summary>
internal sealed class IntermediateShot
{
    public CarriageType type;
    public required WeaponCar owner;
    public Enemy? target;

    /// <summary>Null for a burst, which shows only its bullets.</summary>
    public SceneObject? body;
    public BallLightningVisual? ballVisual;
    public Vector2 pos;
    public Vector2 origin;
    public Vector2 direction;
    public float damage;
    public int bonusChains;

    /// <summary>The rounds that a burst has left, or the pulses that a ball has fired.</summary>
    public int steps;
    public bool returning;
    public float age;

    // The ages of its next strike and its next picture.
    public float next;
    public float visualAt;

    /// <summary>The zombies already hit by this pulse, leg or ring.</summary>
    public readonly HashSet<Enemy> hit = [];
}
