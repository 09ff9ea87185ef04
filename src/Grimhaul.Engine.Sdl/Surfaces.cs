using Grimhaul.Engine.Graphics;
using SDL;
using static SDL.SDL3;

namespace Grimhaul.Engine.Sdl;

internal static unsafe class Surfaces
{
    /// <summary>A copy of a texture, top row first, for the caller to destroy.</summary>
    public static SDL_Surface* From(Texture image)
    {
        var surface = SDL_CreateSurface(image.Width, image.Height, SDL_PIXELFORMAT_RGBA32);
        if (surface == null)
            return null;
        for (int y = 0; y < image.Height; y++)
        {
            var row = new Span<Texel>((void*)(surface->pixels + y * surface->pitch), image.Width);
            image.Texels.Slice((image.Height - 1 - y) * image.Width, image.Width).CopyTo(row);
        }
        return surface;
    }
}
