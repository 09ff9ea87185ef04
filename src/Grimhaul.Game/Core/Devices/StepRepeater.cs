namespace Grimhaul.Core.Devices;

/// <summary>Turns a held direction into steps: one at once, then a pause, then a steady repeat.</summary>
internal sealed class StepRepeater(float interval)
{
    private const float FirstDelay = 0.38f;

    private (int X, int Y) heldDirection;
    private float repeatAt;

    public (int X, int Y) Step((int X, int Y) direction)
    {
        bool repeating = direction == heldDirection;
        heldDirection = direction;
        if (direction == (0, 0) || repeating && Clock.UnscaledTime < repeatAt)
            return (0, 0);
        repeatAt = Clock.UnscaledTime + (repeating ? interval : FirstDelay);
        return direction;
    }
}
