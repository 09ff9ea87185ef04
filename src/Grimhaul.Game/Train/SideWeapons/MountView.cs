using Grimhaul.Combat.Effects;
using static Grimhaul.Train.SideWeapons.SideGuns;

namespace Grimhaul.Train.SideWeapons;

/// <summary>
/// The view in which a side weapon is mounted: its type, whether it was bought, the camera it took over, and the gun's
/// flight to the socket that was picked. However the view is left, it gives the camera back and no flight goes on.
/// </summary>
internal sealed class MountView(Camera cam, CameraReturn cameraReturn, CameraShake shake)
{
    private (Vector2 Position, float Size) savedCamera;

    /// <summary>The type being mounted, or -1. The view is open exactly while there is one.</summary>
    public CarriageType Type { get; private set; } = CarriageTypes.None;

    /// <summary>Bought at a shop, so that it cannot be put back for another.</summary>
    public bool FromShop { get; private set; }

    /// <summary>The unscaled time at which the view opened.</summary>
    public float OpenedAt { get; private set; }

    /// <summary>The carriage receiving the gun, while its flight runs.</summary>
    public CarState? Host { get; private set; }

    public bool Right { get; private set; }

    /// <summary>Unscaled seconds since the socket was picked.</summary>
    public float InstallAge { get; private set; }

    public bool Open => Type >= 0;

    /// <summary>Takes the camera over, still: a shake would move the sockets under the pointer.</summary>
    public void OpenMountView(CarriageType type, bool fromShop = false)
    {
        shake.Reset();
        savedCamera = (cam.Position, cam.Size);
        (Type, FromShop, OpenedAt) = (type, fromShop, Clock.UnscaledTime);
        cameraReturn.Stop();
    }

    public void Close(bool immediate)
    {
        if (!Open)
            return;
        cameraReturn.Leave(cam, savedCamera, immediate);
        (Type, FromShop, Host) = (CarriageTypes.None, false, null);
    }

    /// <summary>Sends the gun to a socket; false while none is being mounted or one is already on its way.</summary>
    public bool Pick(CarState host, bool right)
    {
        if (!Open || Host != null)
            return false;
        (Host, Right, InstallAge) = (host, right, 0);
        return true;
    }

    /// <summary>Moves the flight on; false, and the flight is over, when its host is gone.</summary>
    public bool Fly(float dt)
    {
        if (Host is not { car.Exists: true })
        {
            Host = null;
            return false;
        }
        InstallAge += dt;
        return true;
    }

    /// <summary>Eases the camera until every socket fits the canvas below the header.</summary>
    public void UpdateMountView(ListView<SceneObject> order, float dt)
    {
        Vector2 low = new(float.MaxValue),
            high = new(float.MinValue);
        foreach (SceneObject body in order)
        {
            for (int side = 0; body.ActiveInHierarchy && side < 2; side++)
            {
                Vector2 socket = SocketPosition(body, right: side == 1).Rotated(-cam.Rotation);
                (low, high) = (Vector2.Min(low, socket), Vector2.Max(high, socket));
            }
        }
        if (low.X > high.X)
            return;
        float unitsPerPixel = Max(Max((high.X - low.X) / 1120, (high.Y - low.Y) / 502), 0.009f);
        CameraReturn.EaseCamera(
            cam,
            ((low + high) / 2).Rotated(cam.Rotation) + cam.Up * 50 * unitsPerPixel,
            unitsPerPixel * WindowOnCanvas.Height / 2,
            rate: 7.5f,
            dt
        );
    }
}
