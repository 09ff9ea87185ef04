namespace Grimhaul.Services.Ads;

/// <summary>Notices a player who keeps trying to buy what they cannot afford.</summary>
internal sealed class InsufficientCoinClicks
{
    private const int ClicksForHint = 3;
    private const double LongestGap = 2;

    private int clicks;
    private double last = double.NegativeInfinity;

    /// <summary>True for the click that earns the hint.</summary>
    public bool Register(double now)
    {
        clicks = now - last is >= 0 and <= LongestGap ? clicks + 1 : 1;
        last = now;
        if (clicks < ClicksForHint)
            return false;
        Reset();
        return true;
    }

    public void Reset() => (clicks, last) = (0, double.NegativeInfinity);
}
