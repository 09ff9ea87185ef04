/*
 * Sorts SDL's mouse and finger events into calls on InputFeed, bringing both kinds of position to
 * pixels by different routes. Mouse events go through MoveTo and Translate; finger events go
 * through Touch, which swaps the system's id for a small number that stays the same until the
 * finger lifts.
 */
using Grimhaul.Engine.Hosting;
using Grimhaul.Engine.Inputs;
using SDL;
using static SDL.SDL_EventType;

namespace Grimhaul.Engine.Sdl.Devices;

/// <summary>Feeds the mouse and the touch screen, in pixels.</summary>
internal sealed class Pointers(Window window)
{
    /// <summary>The system's finger ids are huge; the engine's finger is the place in this list.</summary>
    private readonly List<SDL_FingerID?> fingers = [];

    public void Handle(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                MoveTo(report.motion.x, report.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // Moves first, so that the click lands where it was made even if no motion event
                // came before it.
                MoveTo(report.button.x, report.button.y);
                if (Translate(report.button.Button) is { } button)
                    InputFeed.SetMouseButton(button, report.button.down, (uint)report.button.which);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputFeed.TurnWheel(new Vector2(report.wheel.x, report.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN:
                Touch(report.tfinger, TouchPhase.Began);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Touch(report.tfinger, TouchPhase.Moved);
                break;
            case SDL_EVENT_FINGER_UP:
                Touch(report.tfinger, TouchPhase.Ended);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                Touch(report.tfinger, TouchPhase.Cancelled);
                break;
        }
    }

    /// <summary>
    /// Other buttons give null and are not fed, though their events still move the pointer.
    /// </summary>
    private static int? Translate(SDLButton button) =>
        button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };

    /// <summary>
    /// SDL gives the mouse in window units: at a density of 2, (100, 50) becomes pixel (200, 100).
    /// </summary>
    private void MoveTo(float x, float y) => InputFeed.MovePointer(new Vector2(x, y) * window.PixelDensity);

    private void Touch(in SDL_TouchFingerEvent report, TouchPhase phase)
    {
        // A finger that was never seen to begin has no place in the list, so its later events give
        // -1 and are dropped.
        int finger = phase == TouchPhase.Began ? FreeFinger() : fingers.IndexOf(report.fingerID);
        if (finger < 0)
            return;
        // An ended finger leaves a null rather than being removed, since removal would renumber
        // the fingers after it.
        fingers[finger] = phase is TouchPhase.Ended or TouchPhase.Cancelled ? null : report.fingerID;
        // Finger positions come as shares of the window from 0 to 1, so they are scaled by the
        // screen's size, not by the density.
        InputFeed.SetTouch(finger, phase, new Vector2(report.x, report.y) * Screen.Size);
    }

    /// <summary>
    /// Gives the lowest free place, growing the list only when none is free: with fingers 0 and 1
    /// down, lifting 0 and touching again gives 0, while 1 keeps its number.
    /// </summary>
    private int FreeFinger()
    {
        if (!fingers.Contains(null))
            fingers.Add(null);
        return fingers.IndexOf(null);
    }
}
