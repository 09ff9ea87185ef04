namespace Grimhaul.Services.Ads;

/// <summary>One showing of a video: however often the reward is reported, it is paid once, as the showing ends.</summary>
internal sealed class RewardedAdSession
{
    private (Action Reward, Action<bool> Closed)? handlers;

    public bool Active => handlers != null;
    public bool Rewarded { get; private set; }

    public bool Begin(Action onReward, Action<bool> onClosed)
    {
        if (Active)
            return false;
        handlers = (onReward, onClosed);
        Rewarded = false;
        return true;
    }

    public void Grant() => Rewarded |= Active;

    public void End()
    {
        if (handlers is not var (reward, closed))
            return;
        handlers = null;
        bool earned = Rewarded;
        try
        {
            if (earned)
                reward();
        }
        finally
        {
            closed(earned);
        }
    }
}
