namespace Grimhaul.Services.Ads;

/// <summary>
/// The run's one offer of the locomotive back for a video: whether the defeat waits on it, whether the player has used
/// or declined it, and the protection it leaves. Built fresh for each run.
/// </summary>
internal sealed class AdRevive
{
    public const float HullShare = 0.4f;
    private const float ProtectionTime = 5;

    private bool used,
        declined;

    /// <summary>The prompt is up, and the defeat waits on the player's answer.</summary>
    public bool Prompting { get; private set; }

    /// <summary>Seconds of the run's time for which the train takes no damage.</summary>
    public float Protection { get; private set; }

    /// <summary>Neither used nor declined in this run.</summary>
    public bool Offerable => !used && !declined;

    public void Prompt() => Prompting = true;

    /// <summary>The prompt gives way to the video.</summary>
    public void Accept() => Prompting = false;

    public void Decline() => (declined, Prompting) = (true, false);

    /// <summary>The video was watched: the offer is used, and the train protected for a while.</summary>
    public void Grant() => (used, Protection) = (true, ProtectionTime);

    /// <summary>Protects the train as the revive does, for the playtests that must not lose.</summary>
    public void Protect(float seconds) => Protection = seconds;

    public void Advance(float dt) => Protection = Max(0, Protection - Max(0, dt));
}
