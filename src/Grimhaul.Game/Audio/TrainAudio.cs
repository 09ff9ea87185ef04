/*
 * Turns the vehicle's motion into the pitch and volume of two loops that keep playing, even when
 * inaudible. Update is meant to run every frame: it smooths speed and loudness, mixes the loops
 * and lets UpdateTransition play a one-shot when the throttle changes. UseConvoy swaps both the
 * clips and the mix. Silence, Reset and SuspendTrainAudio drop the gain to zero, and the next
 * updates fade it in again if the vehicle is moving.
 */
namespace Grimhaul.Audio;

/// <summary>The running train or convoy: two loops that follow its speed, and a sound when it sets off or brakes.</summary>
internal sealed class TrainAudio
{
    /// <param name="Driving">The throttle is open.</param>
    /// <param name="Speed">Metres per second.</param>
    /// <param name="Quiet">Sound is off, or a screen holds the battle still.</param>
    /// <param name="Volume">The player's effects volume.</param>
    public readonly record struct Motion(bool Driving, float Speed, bool Quiet, bool Turbo, float Volume);

    /// <summary>A value that grows with the pace, which is 1 at cruising speed.</summary>
    private readonly record struct Slope(float AtRest, float PerPace)
    {
        public float At(float pace) => AtRest + PerPace * pace;
    }

    private sealed record Mix(
        Slope WheelPitch,
        Slope SteamPitch,
        Slope WheelVolume,
        Slope SteamVolume,
        float StartVolume,
        float BrakeVolume
    );

    private const float CruiseSpeed = 14;
    private const float TurboPitch = 0.28f;

    /// <summary>How much of its range the loudness, and of cruising speed the pitch, may change in a second.</summary>
    private const float Responsiveness = 6;

    private static readonly Mix TrainMix = new(
        new(0.45f, 0.72f),
        new(0.72f, 0.32f),
        new(0.26f, 0.22f),
        new(0.14f, 0.1f),
        0.65f,
        0.6f
    );
    private static readonly Mix ConvoyMix = new(
        new(0.72f, 0.58f),
        new(0.85f, 0.42f),
        new(0.1f, 0.08f),
        new(0.05f, 0.05f),
        0.38f,
        0.34f
    );

    public readonly AudioSource trainWheels = new("Train — wheel joints") { Loop = true, Volume = 0 };
    public readonly AudioSource trainSteam = new("Train — steam and chassis") { Loop = true, Volume = 0 };
    public readonly AudioSource trainTransition = new("Train — departure and brake") { Volume = 0 };

    private readonly SoundBank bank;
    private bool convoyAudioActive;
    private bool trainWasDriving;
    /// <summary>
    /// The smoothed speed that the loops follow, whereas trainPreviousSpeed is the true speed at
    /// the last update.
    /// </summary>
    private float trainAudioSpeed;
    private float trainPreviousSpeed;
    private float trainAudioGain;

    public TrainAudio(SoundBank bank)
    {
        this.bank = bank;
        StartLoops();
    }

    private VehicleClips Clips => convoyAudioActive ? bank.Convoy : bank.Train;

    public void UseConvoy(bool convoy)
    {
        // Without this check a repeated call would restart the loops from their beginning.
        if (convoy == convoyAudioActive)
            return;
        convoyAudioActive = convoy;
        StartLoops();
    }

    public void Update(Motion motion, float dt)
    {
        // A long frame counts as a tenth of a second at most, so the gain moves by no more than
        // 0.6 in one update.
        dt = Clamp(dt, 0, 0.1f);
        Mix mix = convoyAudioActive ? ConvoyMix : TrainMix;
        trainTransition.Volume = (motion.Driving ? mix.StartVolume : mix.BrakeVolume) * motion.Volume;
        // Must come before trainPreviousSpeed is overwritten, since the brake test needs the speed
        // from before this frame.
        UpdateTransition(motion);

        trainAudioSpeed = Approach(trainAudioSpeed, motion.Speed, Responsiveness * CruiseSpeed * dt);
        trainPreviousSpeed = motion.Speed;
        float pace = Clamp(trainAudioSpeed / CruiseSpeed, 0, 1.8f);
        // Full loudness is reached at half the cruising speed, 7 m/s. Quiet or standing still aims
        // for 0, so the loops fade rather than cut.
        float targetGain = !motion.Quiet && motion.Speed > 0.01f ? Clamp01(2 * pace) : 0;
        trainAudioGain = Approach(trainAudioGain, targetGain, Responsiveness * dt);

        // The train's wheels at cruising speed play at 0.45 + 0.72 = 1.17, or 1.45 with turbo.
        trainWheels.Pitch = mix.WheelPitch.At(pace) + (motion.Turbo ? TurboPitch : 0);
        trainSteam.Pitch = mix.SteamPitch.At(pace);
        // Loudness stops growing at cruising speed, while the pitch goes on rising up to a pace of
        // 1.8.
        trainWheels.Volume = mix.WheelVolume.At(Clamp01(pace)) * trainAudioGain * motion.Volume;
        trainSteam.Volume = mix.SteamVolume.At(Clamp01(pace)) * trainAudioGain * motion.Volume;
    }

    public void Silence()
    {
        trainAudioGain = trainWheels.Volume = trainSteam.Volume = 0;
        trainTransition.Stop();
    }

    /// <summary>Back to a standstill, without the sound of braking.</summary>
    public void Reset()
    {
        Silence();
        trainWasDriving = false;
        trainAudioSpeed = trainPreviousSpeed = 0;
    }

    /// <summary>
    /// The gain is zeroed on resuming too, so the loops fade back in.
    /// </summary>
    public void SuspendTrainAudio(bool suspended)
    {
        Silence();
        trainWheels.SetPaused(suspended);
        trainSteam.SetPaused(suspended);
    }

    public void DestroyTrainAudio()
    {
        Silence();
        trainWheels.Stop();
        trainSteam.Stop();
    }

    private void UpdateTransition(Motion motion)
    {
        // The throttle is remembered even while quiet, so a change made then is not sounded late.
        bool changed = motion.Driving != trainWasDriving;
        trainWasDriving = motion.Driving;
        if (motion.Quiet)
            trainTransition.Stop();
        else if (changed && (motion.Driving || trainPreviousSpeed > 0.05f))
        {
            trainTransition.Clip = motion.Driving ? Clips.Start : Clips.Brake;
            trainTransition.Play();
        }
    }

    /// <summary>
    /// Clips depends on convoyAudioActive, so that flag must be set before this is called.
    /// </summary>
    private void StartLoops()
    {
        trainWheels.Clip = Clips.Wheels;
        trainSteam.Clip = Clips.Steam;
        trainWheels.Play();
        trainSteam.Play();
    }
}
