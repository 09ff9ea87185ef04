/*
 * Maps each cue to the synthesiser that makes it and returns the samples together with their rate.
 * Simple cues go to ToneSynth as a pitch sweep or a run of notes, and the train's transitions to
 * TrainSynth, all at the low rate. Weapon and kill sounds are built at the high rate. Nothing is
 * kept between calls, and SoundBank makes its cues side by side.
 */
namespace Grimhaul.Audio.Synthesis;

/// <summary>Which synthesiser makes each cue, and from what. Safe to call on any thread.</summary>
internal static class CueRecipes
{
    /// <summary>
    /// The two local functions fill in opposite halves of the same MakeSfx call: Sweep gives two
    /// pitches and no notes, Tune gives notes and 0 for both pitches. Both capture the cue, which
    /// MakeSfx also receives.
    /// </summary>
    public static (float[] Samples, int Rate) Synthesise(Sfx cue)
    {
        (float[], int) Sweep(float seconds, float from, float to, float noise) =>
            (ToneSynth.MakeSfx(cue, seconds, from, to, noise, []), Waves.LowRate);
        (float[], int) Tune(float seconds, float noise, int[] notes) =>
            (ToneSynth.MakeSfx(cue, seconds, 0, 0, noise, notes), Waves.LowRate);

        // Arms are tried from the top, so a cue named above the WeaponSynth test keeps its own
        // recipe even if that test would accept it. SoundBank synthesises every value below
        // Sfx.Count while it is being built, so a new cue that no arm matches throws there and
        // leaves the game without a bank, not just without one sound.
        return cue switch
        {
            Sfx.Click => Sweep(0.065f, 1100, 750, noise: 0.05f),
            Sfx.Open => Tune(0.2f, noise: 0.02f, [62, 69, 74]),
            Sfx.Select => Tune(0.18f, noise: 0, [74, 81]),
            Sfx.Whoosh => Sweep(0.17f, 350, 1300, noise: 0.4f),
            Sfx.Snap => Sweep(0.075f, 850, 200, noise: 0.4f),
            Sfx.RelicGet => Tune(0.4f, noise: 0, [74, 77, 81, 86]),
            Sfx.CarGet => Sweep(0.36f, 160, 55, noise: 0.65f),
            Sfx.Purchase => Tune(0.24f, noise: 0, [76, 81, 88]),
            Sfx.Refresh => Tune(0.2f, noise: 0.18f, [69, 74, 77]),
            Sfx.Denied => Tune(0.18f, noise: 0.05f, [46, 43]),
            Sfx.Research => Tune(0.55f, noise: 0.02f, [62, 69, 74, 77, 81]),
            Sfx.Repair => Tune(0.3f, noise: 0.12f, [62, 66, 69, 74]),
            Sfx.Reorder => Sweep(0.19f, 200, 650, noise: 0.3f),
            Sfx.Wood => Sweep(0.1f, 160, 65, noise: 0.55f),
            Sfx.Stone => Sweep(0.13f, 850, 330, noise: 0.5f),
            Sfx.Iron => Sweep(0.17f, 1450, 550, noise: 0.4f),
            Sfx.Crystal => Tune(0.2f, noise: 0.05f, [86, 93]),
            Sfx.Deposit => Tune(0.15f, noise: 0.18f, [62, 69]),
            Sfx.Coin => Tune(0.13f, noise: 0, [86, 93]),
            Sfx.Hit => Sweep(0.075f, 185, 60, noise: 0.65f),
            Sfx.Death => Sweep(0.16f, 220, 45, noise: 0.75f),
            Sfx.CarHit => Sweep(0.14f, 500, 120, noise: 0.62f),
            Sfx.Wreck => Sweep(0.6f, 120, 35, noise: 0.88f),
            Sfx.Shield => Sweep(0.16f, 1100, 450, noise: 0.08f),
            Sfx.Wave => Tune(0.48f, noise: 0.18f, [45, 46, 45]),
            Sfx.Victory => Tune(1.35f, noise: 0, [62, 66, 69, 74, 69, 74, 78, 81]),
            Sfx.Defeat => Tune(1.2f, noise: 0.04f, [62, 60, 57, 53, 50]),
            Sfx.Tally => Sweep(0.045f, 1300, 1000, noise: 0),
            Sfx.Discover => Tune(0.29f, noise: 0.03f, [69, 74, 81]),
            Sfx.Horror => Sweep(1.1f, 155, 35, noise: 0.48f),
            Sfx.Start or Sfx.Stop => (TrainSynth.CreateTrainTransition(cue == Sfx.Start), Waves.LowRate),
            // Cues that share a bang are told apart by the pitch they are played at.
            Sfx.Gun or Sfx.Rocket => MakeWeaponSfx(HeavySynth.Kind.Gun),
            Sfx.Shotgun or Sfx.Hammer or Sfx.Mortar => MakeWeaponSfx(HeavySynth.Kind.Shotgun),
            Sfx.Arc or Sfx.Saw or Sfx.Bio => MakeWeaponSfx(HeavySynth.Kind.Arc),
            Sfx.Pulse => MakeWeaponSfx(HeavySynth.Kind.Pulse),
            Sfx.Explosion => MakeWeaponSfx(HeavySynth.Kind.Explosion),
            _ when WeaponSynth.IsDedicatedWeaponCue(cue) => MakeWeaponSfxV2(cue),
            Sfx.KillSplat or Sfx.KillSplatHeavy => MakeKillSfx(cue == Sfx.KillSplatHeavy),
            _ => throw new ArgumentOutOfRangeException(nameof(cue)),
        };
    }

    /// <summary>
    /// The samples depend on the kind alone, so Gun and Rocket get equal ones. The rate is both
    /// used for the synthesis and returned; if the two differed, the clip would play at the wrong
    /// pitch and length.
    /// </summary>
    private static (float[], int) MakeWeaponSfx(HeavySynth.Kind kind) =>
        (HeavySynth.BuildWeaponSamples(kind, Waves.HighRate), Waves.HighRate);

    private static (float[], int) MakeWeaponSfxV2(Sfx cue) =>
        (WeaponSynth.BuildWeaponSamplesV2(cue, Waves.HighRate), Waves.HighRate);

    private static (float[], int) MakeKillSfx(bool heavy) =>
        (KillSynth.BuildKillSamples(heavy, Waves.HighRate), Waves.HighRate);
}
