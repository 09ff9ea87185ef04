using static Grimhaul.Combat.Weapons.WeaponLabels;
using static Grimhaul.Services.Localization.Translation;
using static Grimhaul.Train.Bodies.CarriageArt;

namespace Grimhaul.Train.SideWeapons;

/// <summary>The two sockets on every body. A side gun belongs to its host's state, not to the list of carriages.</summary>
internal static class SideGuns
{
    private const float SocketOffset = 1.36f;

    public static Vector2 SocketPosition(SceneObject body, bool right) =>
        body.LocalToWorld(new(right ? SocketOffset : -SocketOffset, 0));

    public static ref WeaponCar? GunIn(CarState host, bool right) =>
        ref right ? ref host.rightWeapon : ref host.leftWeapon;

    /// <summary>Whatever was in the socket is discarded.</summary>
    public static void AttachSideGun(CarState host, bool right, CarriageType type)
    {
        float side = right ? 1 : -1;
        var socket = new SceneObject(
            right ? "Right weapon socket" : "Left weapon socket",
            host.car,
            new(SocketOffset * side, 0),
            new Vector2(0.7f)
        );
        BodyPart(socket, "Side bracket", -0.5f * side, 0, 1.1f, 0.29f, ink, 5);
        BodyPart(socket, "Side bracket rail", -0.5f * side, 0, 1.05f, 0.13f, SideNodeColor, 6);
        RemoveSideGun(host, right);
        GunIn(host, right) = new WeaponCar
        {
            body = host.car,
            type = type,
            mount = BuildWeaponCarVisual(socket, type),
        };
    }

    public static void RemoveSideGun(CarState host, bool right)
    {
        GunIn(host, right)?.mount.Parent?.Destroy();
        GunIn(host, right) = null;
    }

    /// <summary>Closes the mount view at once and takes every side gun off the train, for the next run.</summary>
    public static void ResetSideWeapons(MountView mounting, TrainCarriages train)
    {
        mounting.Close(immediate: true);
        foreach (CarState state in train.States)
        {
            RemoveSideGun(state, right: false);
            RemoveSideGun(state, right: true);
        }
    }

    /// <summary>Translated, and without the word for carriage.</summary>
    public static string SideWeaponName(CarriageType type) =>
        L(wagonNames.Of(type)).Replace("车厢", "").Replace(" Carriage", "").Replace(" Car", "");
}
