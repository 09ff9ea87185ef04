namespace Grimhaul.Train.SideWeapons;

/// <summary>
/// The camera's way back to the battle view, which the mount view and the convoy's placement share: a view that opens
/// stops it, and one that closes gently starts it.
/// </summary>
internal sealed class CameraReturn
{
    private const float ReturnTime = 0.85f;

    /// <summary>Seconds left of the way back.</summary>
    private float left;

    public bool Easing => left > 0;

    public void Stop() => left = 0;

    /// <summary>Puts the camera back where a view found it at once, or lets it ease back to the battle view.</summary>
    public void Leave(Camera cam, (Vector2 Position, float Size) saved, bool immediate)
    {
        if (immediate)
            (cam.Position, cam.Size) = saved;
        left = immediate ? 0 : ReturnTime;
    }

    /// <summary>Counts the way back down, in unscaled seconds.</summary>
    public void Advance(float dt) => left = Max(0, left - dt);

    /// <summary>Moves the camera towards a view by the same share each second, whatever the frame rate.</summary>
    public static void EaseCamera(Camera cam, Vector2 position, float size, float rate, float dt)
    {
        float share = 1 - Exp(-rate * dt);
        (cam.Position, cam.Size) = (Lerp(cam.Position, position, share), Lerp(cam.Size, size, share));
    }
}
