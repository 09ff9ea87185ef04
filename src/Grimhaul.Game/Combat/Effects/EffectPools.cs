using Grimhaul.Combat.Gore;

namespace Grimhaul.Combat.Effects;

/// <summary>
/// The effect players and the pools of what a fight leaves to see: limbs, stains and floating numbers, with the
/// interface's punch. Each is built at its first use.
/// </summary>
internal sealed class EffectPools(IEffectStage stage, List<Effect> effects)
{
    public readonly InterfacePunch punch = new();

    public BattleEffects fx => field ??= new BattleEffects(stage, effects);
    public GoreLimbs limbs => field ??= new GoreLimbs(fx);
    public BloodStains stains => field ??= new BloodStains(fx);
    public FloatingNumbers Numbers => field ??= new FloatingNumbers(stage);

    /// <summary>Ages the limbs, effects and numbers, which drift with the world by <paramref name="travel"/>.</summary>
    public void Update(float dt, Vector2 travel)
    {
        limbs.UpdateGoreLimbs(dt, travel);
        fx.Update(dt, travel);
        Numbers.Update(dt, travel);
    }

    /// <summary>Destroys every limb, energy pixel and effect animation, with the pools behind them.</summary>
    public void Reset()
    {
        limbs.ResetGoreLimbs();
        fx.ResetFxSprites();
        fx.ResetEnergyVisuals();
        Numbers.Trim();
    }
}
