namespace Grimhaul.Core.Interface;

internal static partial class InterfaceKit
{
    /// <summary>Left and right on a focused slider move it by this share of its range.</summary>
    private const int SliderSteps = 20;

    /// <summary>
    /// The game's slider: dragged by the pointer, and once the pad or the arrows have focused it, moved by left and
    /// right in steps that land on a twentieth of its range. Returns the value after this event.
    /// </summary>
    public static float Slider(Rect area, float value, float low, float high)
    {
        bool blocked = kitOwner is { TransitionPending: true } or { AdDialogOpen: true };
        using var enabled = Gui.EnabledIf(!blocked);
        float dragged = Gui.Slider(area, value, low, high);
        int step = ButtonFocus?.Slide(area) ?? 0;
        if (step == 0 || high <= low)
            return dragged;
        float notch = Round((dragged - low) / (high - low) * SliderSteps) + step;
        return Clamp(low + (high - low) * notch / SliderSteps, low, high);
    }
}
