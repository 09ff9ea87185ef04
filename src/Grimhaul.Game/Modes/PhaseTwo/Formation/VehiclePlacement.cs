using Grimhaul.Train;
using Grimhaul.Train.SideWeapons;

namespace Grimhaul.Modes.PhaseTwo.Formation;

/// <summary>
/// The choice of a slot for a vehicle that was won or bought: its type and grade, where it came from, and the camera
/// it took over. However it is left, it gives the camera back.
/// </summary>
internal sealed class VehiclePlacement(Camera cam, CameraReturn cameraReturn)
{
    private (Vector2 Position, float Size) savedCamera;

    /// <summary>The type being placed, or -1. The placement is open exactly while there is one.</summary>
    public CarriageType Type { get; private set; } = CarriageTypes.None;

    public bool MarkII { get; private set; }

    /// <summary>Bought at a shop, so that it cannot be put back for another.</summary>
    public bool FromShop { get; private set; }

    /// <summary>The unscaled time at which the last vehicle was offered.</summary>
    public float OpenedAt { get; private set; }

    public bool Open => Type >= 0;

    /// <summary>Only a card can be put back, and not one of a take-all; its choice is still open behind the placement.</summary>
    public bool CanCancelPlacement(bool placingAll) => !FromShop && !placingAll;

    /// <summary>Offers a vehicle; the camera is kept from the first of several in a row.</summary>
    public void Offer(CarriageType type, bool markII, bool fromShop, float now)
    {
        cameraReturn.Stop();
        if (!Open)
            savedCamera = (cam.Position, cam.Size);
        (Type, MarkII, FromShop, OpenedAt) = (type, markII, fromShop, now);
    }

    /// <summary>Where to ease the camera so that every vehicle and every free slot fits the canvas below the header.</summary>
    public (Vector2 Position, float Size) FrameFormation(IBattlefield battle, Phase2Formation formation)
    {
        const float Margin = 1.7f;
        Vector2 low = InView(Phase2Slot.Lead),
            high = low;
        Include(formation.phase2OccupiedCache);
        Include(formation.phase2AdjacentCache);
        Vector2 span = high - low + new Vector2(2 * Margin);
        float unitsPerPixel = Max(Max(span.X / 1080, span.Y / 510), 0.014f);
        return (
            ((low + high) / 2).Rotated(cam.Rotation) + cam.Up * 48 * unitsPerPixel,
            Clamp(unitsPerPixel * WindowOnCanvas.Height / 2, 10, 22)
        );

        Vector2 InView(Phase2Slot slot) => ConvoyRoad.SlotPosition(battle, slot).Rotated(-cam.Rotation);

        void Include(List<Phase2Slot> slots)
        {
            foreach (Phase2Slot slot in slots)
                (low, high) = (Vector2.Min(low, InView(slot)), Vector2.Max(high, InView(slot)));
        }
    }

    public void Close(bool immediate)
    {
        if (!Open)
            return;
        cameraReturn.Leave(cam, savedCamera, immediate);
        (Type, MarkII, FromShop) = (CarriageTypes.None, false, false);
    }
}
