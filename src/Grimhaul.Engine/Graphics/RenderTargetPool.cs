namespace Grimhaul.Engine.Graphics;

/// <summary>The short-lived targets of shader passes, kept from frame to frame.</summary>
internal sealed class RenderTargetPool
{
    private const int IdleFramesKept = 3;

    private readonly List<(RenderTarget Target, int ReturnedAt)> free = [];
    private int frame;

    public RenderTarget Borrow(int width, int height, TextureFilter filter)
    {
        for (int index = 0; index < free.Count; index++)
        {
            RenderTarget target = free[index].Target;
            if (target.Width != width || target.Height != height || target.Texture.Filter != filter)
                continue;
            free.RemoveAt(index);
            return target;
        }
        return new RenderTarget(width, height, filter, counted: false);
    }

    public void Return(RenderTarget target) => free.Add((target, frame));

    /// <summary>Once a frame: destroys targets nobody asks for any more, such as those of an old window size.</summary>
    public void DropIdle()
    {
        frame++;
        for (int index = free.Count - 1; index >= 0; index--)
        {
            if (frame - free[index].ReturnedAt <= IdleFramesKept)
                continue;
            free[index].Target.Destroy();
            free.RemoveAt(index);
        }
    }
}
