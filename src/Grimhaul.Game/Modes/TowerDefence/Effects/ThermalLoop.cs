using Grimhaul.Audio.Synthesis;
using Grimhaul.Combat.Effects.Art;
using static Grimhaul.Frontend.Settings.PlayerSettings;

namespace Grimhaul.Modes.TowerDefence.Effects;

/// <summary>The steady sound of all jets of one style: they fire too fast for a cue to each shot.</summary>
internal sealed class ThermalLoop(int style)
{
    private const float TdThermalLoopVolume = 0.2f;
    private const float TdThermalFadeIn = 7;
    private const float TdThermalFadeOut = 4;

    private float tdThermalLevel;

    /// <summary>None until the style is first heard.</summary>
    public AudioSource? Voice { get; private set; }

    /// <param name="jets">None while nothing should be heard.</param>
    public void Update(float dt, ThermalJets? jets)
    {
        int lit = jets?.CountLit(style) ?? 0;
        float target = lit == 0 ? 0 : Min(1, 0.75f + 0.125f * (lit - 1));
        tdThermalLevel = Approach(
            tdThermalLevel,
            target,
            dt * (target > tdThermalLevel ? TdThermalFadeIn : TdThermalFadeOut)
        );
        if (tdThermalLevel <= 0)
        {
            Stop();
            return;
        }
        Voice ??= TdThermalVoice(ice: style == JetStyle.Frost);
        Voice.Volume = effectsVolume * tdThermalLevel * TdThermalLoopVolume;
        if (Voice.Playing)
            return;
        Voice.Play();
        // So that it does not always begin with the same chime.
        Voice.SamplePosition = Dice.Whole(0, Voice.Clip!.SampleCount);
    }

    public void Stop()
    {
        tdThermalLevel = 0;
        if (Voice is { Playing: true })
            Voice.Stop();
    }

    private static AudioSource TdThermalVoice(bool ice) =>
        new(ice ? "TD frost loop" : "TD flame loop")
        {
            Loop = true,
            Clip = new(
                ice ? "SFX_TD_FrostLoop" : "SFX_TD_FlameLoop",
                ThermalSynth.BuildThermalLoopSamples(ice, Waves.HighRate),
                Waves.HighRate
            ),
        };
}
