using Grimhaul.Audio;

namespace Grimhaul.Core.Services;

/// <summary>
/// How a screen or mode moves on and makes itself heard: the screen transition, the pad's focus, and the interface
/// sounds.
/// </summary>
internal interface IScreenFlow
{
    /// <summary>
    /// Defers <paramref name="action"/> behind the screen transition; false when it is being called again under the
    /// cover, so that it should act now.
    /// </summary>
    bool QueueScreenTransition(Action action, bool soft = false, bool slow = false);

    /// <summary>While a transition is under way, and a screen should take no input.</summary>
    bool ScreenTransitionBusy { get; }

    PadFocus PadFocus { get; }

    /// <summary>Plays an interface cue.</summary>
    void PlaySfx(Sfx cue);

    /// <summary>While set, no cue is heard.</summary>
    bool sfxSuspended { get; }

    /// <summary>While set, the music is held silent.</summary>
    bool musicSuspended { get; set; }

    /// <summary>Stops the train's running sounds, for a screen that leaves the run behind.</summary>
    void SilenceTrainAudio();
}
