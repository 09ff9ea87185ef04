/*
 * Compares Cursor's wishes with what was last applied and calls SDL only on a change, so Follow
 * can run every frame. Visibility and image are tracked apart.
 */
using Grimhaul.Engine.Graphics;
using Grimhaul.Engine.Inputs;
using SDL;
using static SDL.SDL3;

namespace Grimhaul.Engine.Sdl.Devices;

/// <summary>Keeps the system's pointer as <see cref="Cursor"/> asks. Being the system's, it never lags a frame behind.</summary>
internal sealed unsafe class SystemCursor
{
    private SDL_Cursor* custom;
    private (Texture? Image, Vector2 HotSpot) shown;
    private bool visible = true;

    public void Follow()
    {
        if (visible != Cursor.Visible)
        {
            visible = Cursor.Visible;
            _ = visible ? SDL_ShowCursor() : SDL_HideCursor();
        }
        if (shown == (Cursor.Image, Cursor.HotSpot))
            return;
        // Noted before the attempt, so an image that fails is not tried again each frame; the
        // default cursor shows instead.
        shown = (Cursor.Image, Cursor.HotSpot);
        var previous = custom;
        custom = shown.Image is { Exists: true } image ? Create(image, shown.HotSpot) : null;
        SDL_SetCursor(custom != null ? custom : SDL_GetDefaultCursor());
        // Destroyed only once its successor is set, so the cursor in use is never the one freed.
        if (previous != null)
            SDL_DestroyCursor(previous);
    }

    private static SDL_Cursor* Create(Texture image, Vector2 hotSpot)
    {
        var surface = Surfaces.From(image);
        var cursor = SDL_CreateColorCursor(surface, (int)hotSpot.X, (int)hotSpot.Y);
        // SDL's cursor keeps its own copy of the pixels, so the surface can go.
        SDL_DestroySurface(surface);
        return cursor;
    }
}
