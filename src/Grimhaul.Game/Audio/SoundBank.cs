using Grimhaul.Audio.Synthesis;

namespace Grimhaul.Audio;

/// <summary>Every synthesised clip. Clips never change and hold no device resource, so a process needs one bank.</summary>
internal sealed class SoundBank
{
    private static readonly Lazy<Task<SoundBank>> shared = new(() => Task.Run(() => new SoundBank()));

    private readonly AudioClip[] sfxClips = new AudioClip[(int)Sfx.Count];

    private SoundBank()
    {
        // The music takes longest, so it starts first.
        var music = Begin("Phase2_WastelandConvoy_BGM", FurySand.CreatePhase2WastelandMusic);
        var wheelLoop = Begin("Train_WheelLoop", () => TrainSynth.CreateTrainLoop(steam: false));
        var steamLoop = Begin("Train_SteamLoop", () => TrainSynth.CreateTrainLoop(steam: true));
        var convoyEngineLoop = Begin("Convoy_V8EngineLoop", () => ConvoySynth.CreateConvoyAudioLoop(gravel: false));
        var convoyGravelLoop = Begin("Convoy_TireGravelLoop", () => ConvoySynth.CreateConvoyAudioLoop(gravel: true));
        var convoyStartClip = Begin("Convoy_RevAndHorn", () => ConvoySynth.CreateConvoyTransition(depart: true));
        var convoyBrakeClip = Begin("Convoy_DirtBrake", () => ConvoySynth.CreateConvoyTransition(depart: false));
        Parallel.For(0, sfxClips.Length, cue => sfxClips[cue] = MakeCue((Sfx)cue));

        Phase2MusicClip = music.Result;
        Train = new VehicleClips(wheelLoop.Result, steamLoop.Result, this[Sfx.Start], this[Sfx.Stop]);
        Convoy = new VehicleClips(
            convoyEngineLoop.Result,
            convoyGravelLoop.Result,
            convoyStartClip.Result,
            convoyBrakeClip.Result
        );
    }

    /// <summary>Waits for the synthesis if it is still running.</summary>
    public static SoundBank Shared => shared.Value.Result;

    public AudioClip Phase2MusicClip { get; }
    public VehicleClips Train { get; }
    public VehicleClips Convoy { get; }

    public AudioClip this[Sfx cue] => sfxClips[(int)cue];

    /// <summary>Starts the synthesis on other cores, so that it overlaps the building of the world.</summary>
    public static void Prepare() => _ = shared.Value;

    private static Task<AudioClip> Begin(string name, Func<float[]> synthesise) =>
        Task.Run(() => new AudioClip(name, synthesise(), Waves.LowRate));

    private static AudioClip MakeCue(Sfx cue)
    {
        var (samples, rate) = CueRecipes.Synthesise(cue);
        return new AudioClip("SFX_" + cue, samples, rate);
    }
}

/// <summary>The sounds of a vehicle: its rhythm, the hiss under it, and its setting off and braking.</summary>
internal sealed record VehicleClips(AudioClip Wheels, AudioClip Steam, AudioClip Start, AudioClip Brake);
