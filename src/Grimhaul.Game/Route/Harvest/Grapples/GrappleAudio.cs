/*
 * Plays the short launch, latch and stow sounds and a looping winch whose loudness follows how
 * many hooks are dragging. The one-shots share four voices and go through PlayGrappleSound, which
 * drops them while sound effects are suspended. UpdateWinch must be called regularly with the
 * frame time, because the loop fades, starts and stops only there.
 */
using static Grimhaul.Frontend.Settings.PlayerSettings;

namespace Grimhaul.Route.Harvest.Grapples;

/// <summary>
/// The hooks' own voices, and the winch that runs while they drag. The winch is heard only while
/// <paramref name="runIsLive"/>: a run is under way with no screen over it.
/// </summary>
internal sealed class GrappleAudio(IScreenFlow flow, Func<bool> runIsLive)
{
    private const float GrappleSfxVolume = 0.62f;
    private const float GrappleHaulLoopVolume = 0.3f;

    private readonly AudioClip grappleLaunchClip = MakeGrappleClip("SFX_GrappleLaunch", GrappleSynth.Launch());
    private readonly AudioClip grappleLatchClip = MakeGrappleClip("SFX_GrappleLatch", GrappleSynth.Latch());
    private readonly AudioClip grappleStowClip = MakeGrappleClip("SFX_GrappleStow", GrappleSynth.Stow());
    private readonly AudioSource[] grappleVoices =
    [
        .. Enumerable.Range(0, 4).Select(i => new AudioSource("Grapple SFX voice " + i)),
    ];
    private readonly AudioSource grappleHaulVoice = new("Grapple haul loop")
    {
        Clip = MakeGrappleClip("SFX_GrappleHaulLoop", GrappleSynth.HaulLoop()),
        Loop = true,
        Volume = 0,
    };
    private readonly Random grapplePitchRandom = new(7307);
    private float grappleHaulLevel;

    private bool Audible => !flow.sfxSuspended;

    public void PlayLaunch(float gain) => PlayGrappleSound(grappleLaunchClip, gain);

    public void PlayLatch() => PlayGrappleSound(grappleLatchClip, 1);

    public void PlayStow() => PlayGrappleSound(grappleStowClip, 1);

    public void UpdateWinch(int hauling, float dt)
    {
        // One dragging hook gives 0.75, two give 0.9, and three or more reach the cap of 1.
        float target = hauling > 0 && runIsLive() && Audible ? Min(1, 0.75f + 0.15f * (hauling - 1)) : 0;
        // The level rises at 6 a second and falls at 4, so one hook fades in over 0.125 s and out
        // over about 0.19 s. Capping dt keeps a long frame from jumping the whole fade.
        grappleHaulLevel = Approach(grappleHaulLevel, target, Clamp(dt, 0, 0.1f) * (target > grappleHaulLevel ? 6 : 4));
        grappleHaulVoice.Volume = effectsVolume * grappleHaulLevel * GrappleHaulLoopVolume;
        // Extra hooks deepen the motor: 1 for one hook, 0.93 for two, 0.86 for three or more.
        grappleHaulVoice.Pitch = 1 - 0.14f * Clamp01(0.5f * (hauling - 1));
        if (grappleHaulLevel > 0 && !grappleHaulVoice.Playing)
        {
            grappleHaulVoice.Play();
            grappleHaulVoice.SamplePosition = Dice.Whole(0, grappleHaulVoice.Clip!.SampleCount);
        }
        else if (grappleHaulLevel <= 0 && grappleHaulVoice.Playing)
            grappleHaulVoice.Stop();
    }

    private static AudioClip MakeGrappleClip(string name, float[] samples) =>
        new(name, samples, Audio.Synthesis.Waves.HighRate);

    private void PlayGrappleSound(AudioClip clip, float gain)
    {
        if (!Audible)
            return;
        // When all four voices are busy the first is cut off and reused.
        AudioSource voice = Array.Find(grappleVoices, source => !source.Playing) ?? grappleVoices[0];
        voice.Stop();
        voice.Clip = clip;
        voice.Pitch = 0.94f + 0.12f * (float)grapplePitchRandom.NextDouble();
        voice.Volume = gain * GrappleSfxVolume * effectsVolume;
        voice.Play();
    }
}
