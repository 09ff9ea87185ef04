/*
 * Turns the skills' events into sprites. One-shot effects are handed to feedback.fx, mostly
 * through Play, while the shield domes are scene objects that this class creates, moves and
 * destroys. RaiseShieldDomes starts them, UpdateShieldDomes has to be called with the barrier's
 * remaining time to animate and end them, and ClearShieldDomes removes them at once with no
 * closing effect. The domes share one age, domeAge.
 */
using Grimhaul.Combat.Effects;
using Grimhaul.Combat.Effects.Art;

namespace Grimhaul.Relics.Skills;

/// <summary>Plays the skills' sprites, and keeps the barrier's domes over the carriages.</summary>
internal sealed class SkillEffects(IBattleFeedback feedback, IBattlefield battle)
{
    public static readonly Colour SkillGold = new(1, 0.84f, 0.32f),
        SkillIce = new(0.62f, 0.92f, 1),
        SkillHeal = new(0.45f, 1, 0.55f),
        SkillShield = new(0.58f, 0.76f, 1);

    /// <summary>
    /// The picture's Owner is the object to destroy; the car is only followed.
    /// </summary>
    private readonly List<(SpriteRenderer Picture, SceneObject Car)> skillDomes = [];
    private SkillArt? baked;
    private float domeAge;

    private SkillArt Art => EnsureSkillFx();

    /// <summary>
    /// Bakes on the first call and returns the same art afterwards, so calling it early moves the
    /// cost.
    /// </summary>
    public SkillArt EnsureSkillFx() => baked ??= new SkillArt();

    /// <summary>The ring's outer edge, at 0.96 of the sprite, ends at the radius.</summary>
    public void SkillWave(Vector2 centre, float radius, SkillPalette palette, float duration) =>
        Play(Art.skillWaveFrames[(int)palette], centre, radius * 2 / 0.96f, duration, 19);

    public void SkillIceShard(Vector2 point) => Play(Art.iceShardFrames, point, 1.7f, 0.55f, 21);

    /// <summary>
    /// Bypasses Play, which would turn the pillar at random and make it square; this one stands
    /// upright to the camera.
    /// </summary>
    public void SkillHealPillar(Vector2 point) =>
        feedback.fx.PlayFxSprite(Art.healPillarFrames, point, battle.cam.Rotation, new(1.5f, 3.4f), 0.75f, 23);

    public void SkillCharge(Vector2 point, float size) => Play(Art.chargeFrames, point, size, 0.3f, 23);

    public void SkillSpark(Vector2 point, float size, Colour tint) =>
        Play(feedback.fx.Art.Energy.sparkFrames[EnergyPalette.Neutral], point, size, 0.2f, 22)?.Tint(tint);

    public void RaiseShieldDomes(List<SceneObject> cars)
    {
        // Clearing first keeps a second barrier from stacking domes and restarts the pop-up from
        // age 0.
        ClearShieldDomes();
        foreach (SceneObject car in cars)
            skillDomes.Add(
                (
                    new SceneObject("Barrier dome", battle.root) { Position = car.Position }.AddSprite(
                        Art.shieldDomeFrames[0],
                        21
                    ),
                    car
                )
            );
    }

    public void ClearShieldDomes()
    {
        foreach (var (picture, _) in skillDomes)
            picture.Owner.Destroy();
        skillDomes.Clear();
        domeAge = 0;
    }

    /// <summary>The domes pop up, settle, and flicker in the barrier's last second.</summary>
    public void UpdateShieldDomes(float dt, float barrierLeft)
    {
        domeAge += dt;
        // Scale by age: 0.4 at 0 s, 0.76 at 0.09 s, 1.12 at 0.18 s, and back to 1 at 0.33 s.
        float scale = domeAge < 0.18f ? Lerp(0.4f, 1.12f, domeAge / 0.18f) : Lerp(1.12f, 1, (domeAge - 0.18f) / 0.15f);
        for (int i = skillDomes.Count - 1; i >= 0; i--)
        {
            var (picture, car) = skillDomes[i];
            // A dome also ends early when its carriage is gone, with the burst at the last place
            // it was drawn.
            if (barrierLeft <= 0 || !car.Exists)
            {
                SkillCharge(picture.Owner.Position, 2.4f);
                picture.Owner.Destroy();
                skillDomes.RemoveAt(i);
                continue;
            }
            picture.Owner.Position = car.Position;
            picture.Owner.LocalScale = new(2.7f * scale);
            picture.Sprite = Art.shieldDomeFrames[FloorToInt(domeAge * 12) % Art.shieldDomeFrames.Length];
            // In the last second the alpha swings between 0.6 and 1, peaking about every 0.17 s
            // (pi / 18).
            picture.Alpha = barrierLeft < 1 ? 0.6f + 0.4f * Abs(Sin(18 * barrierLeft)) : 1;
        }
    }

    private FxSprite? Play(Sprite[] frames, Vector2 point, float size, float duration, int order) =>
        feedback.fx.PlayFxSprite(frames, point, Dice.Between(0, 360), new(size), duration, order);
}
