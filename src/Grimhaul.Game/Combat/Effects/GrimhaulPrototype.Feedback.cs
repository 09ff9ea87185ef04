using Grimhaul.Combat.Effects;

namespace Grimhaul;

// Joins the effect pools to the run: their camera, their step, when the camera may shake, and the shorthands.
internal sealed partial class GrimhaulPrototype : IEffectStage
{
    internal EffectPools EffectPools => field ??= new(this, effects);

    public BattleEffects fx => EffectPools.fx;

    Camera IEffectStage.Camera => cam;

    /// <summary>The screens under which the battle's camera may shake; any other ends a shake at once.</summary>
    internal bool CameraMayShake =>
        started
        && !pauseMenu.paused
        && !fusion.Running
        && !researchScreen.Open
        && !levelSelection.Open
        && !ScreenTransitionBusy
        && (!run.ended || run.defeat.Active)
        && (!(cardChoice.Open || cardChoice.Carriages) || fx.Shake.FeedbackShakeAllowed);

    public void UpdateFeedback(float dt) => EffectPools.Update(dt, run.frameTravel);

    public void TriggerCameraShake(float strength, float duration) => fx.Shake.Trigger(strength, duration);

    public void UiPunch(float strength, float duration) => EffectPools.punch.Start(strength, duration);

    // Shorthands for the effects that nearly every topic plays.
    public void Burst(Vector2 position, float size, Colour colour) => fx.Burst(position, size, colour);

    public void Line(Vector2 from, Vector2 to, Colour colour, float width) => fx.Line(from, to, colour, width);

    public void HitSparks(Vector2 position, Vector2 direction, Colour colour, int count) =>
        fx.HitSparks(position, direction, colour, count);

    public bool PlayExplosion(Vector2 position, float radius, float shake, bool heavy) =>
        fx.PlayExplosion(position, radius, shake, heavy);

    public void EnergyPixel(
        Vector2 position,
        Vector2 size,
        Colour colour,
        float life,
        float angle,
        Vector2 velocity = default,
        bool beam = false,
        int order = SortingOrder.Energy
    ) => fx.EnergyPixel(position, size, colour, life, angle, velocity, beam, order);

    public void EnergySegment(
        Vector2 from,
        Vector2 to,
        float width,
        Colour colour,
        float life,
        int order = SortingOrder.Energy
    ) => fx.EnergySegment(from, to, width, colour, life, order);

    public void EnergyRing(Vector2 centre, float radius, Colour colour, float life) =>
        fx.EnergyRing(centre, radius, colour, life);
}
