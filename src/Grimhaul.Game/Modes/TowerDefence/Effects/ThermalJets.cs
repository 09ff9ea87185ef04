/*
 * Keeps one jet per pad, indexed by pad number, and draws it as a plume from the tower's nozzle.
 * Light refreshes a jet on each shot, Update runs its hold down and eases its strength, and
 * TdDrawFlameJets shows what is still lit. CountLit lets the looping sound follow the same state.
 */
using Grimhaul.Combat.Effects.Art;
using Grimhaul.Modes.TowerDefence.Rules;
using Grimhaul.Train;

namespace Grimhaul.Modes.TowerDefence.Effects;

/// <summary>The plumes of flame and frost, one to a pad, which stay lit while their tower keeps firing.</summary>
internal sealed class ThermalJets(FlameJetArt art)
{
    /// <summary>
    /// Shots closer together than this merge into one unbroken plume; no stop signal is needed.
    /// </summary>
    private const float HoldSeconds = 0.19f;
    private const float FramesPerSecond = 30;

    // Neighbouring jets flicker out of step.
    private readonly TdJet[] tdJets = [.. Board.Pads.Select((_, pad) => new TdJet { Age = 0.17f * pad })];

    public int CountLit(int style)
    {
        int count = 0;
        foreach (TdJet jet in tdJets)
            if (jet.Hold > 0 && jet.Style == style)
                count++;
        return count;
    }

    public void Light(in FxEvent shot)
    {
        // TdJet is a struct, so the ref is needed to write into the array. Age and Strength are
        // left alone, so a new shot does not restart the animation.
        ref TdJet jet = ref tdJets[shot.Pad];
        jet.Style = shot.Weapon == CarriageType.IceMaker ? JetStyle.Frost : JetStyle.Fire;
        jet.Hold = HoldSeconds;
        jet.Range = shot.Radius;
    }

    public void Update(float dt)
    {
        foreach (ref TdJet jet in tdJets.AsSpan())
        {
            jet.Age += dt;
            jet.Hold = Max(0, jet.Hold - dt);
            jet.Strength = Approach(jet.Strength, jet.Hold > 0 ? 1 : 0, 12 * dt);
        }
    }

    public void TdDrawFlameJets(List<Tower> towers)
    {
        foreach (Tower tower in towers)
        {
            TdJet jet = tdJets[tower.Pad];
            // Strength fades the plume in, and the last 0.1 s of hold fades it out: a hold of 0.05
            // halves the alpha.
            float alpha = jet.Strength * Min(1, jet.Hold / 0.1f);
            if (alpha <= 0)
                continue;
            Sprite[] frames = art.EnsureFlameJetFrames(jet.Style);
            Vector2 origin = tower.Position + new Vector2(0, -3);
            Vector2 direction = (tower.Aim - origin).Normalized();
            Vector2 nozzle = origin + 20 * direction;
            float width = 0.95f * jet.Range;
            float length =
                (jet.Range - 0.8f * Board.BoardUnitsPerMetre) * Lerp(0.65f, 1, jet.Strength) * Lerp(0.9f, 1, alpha);
            // The picture stands upright with the middle of its bottom edge on the nozzle, so
            // turning about that point swings the plume towards the aim.
            using (Gui.RotateAround(nozzle, EffectPool.TdDirAngle(direction)))
            using (Gui.Fade(alpha))
                Gui.DrawSprite(
                    new(nozzle.X - width / 2, nozzle.Y - length, width, length),
                    frames[(int)(jet.Age * FramesPerSecond) % frames.Length]
                );
        }
    }

    private struct TdJet
    {
        public int Style;
        public float Age;

        /// <summary>Seconds it stays lit without another shot.</summary>
        public float Hold;
        public float Strength;
        public float Range;
    }
}
