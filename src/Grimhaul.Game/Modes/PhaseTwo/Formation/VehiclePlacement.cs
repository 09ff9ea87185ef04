using Grimhaul.Audio;
using Grimhaul.Combat.Effects;
using Grimhaul.Modes.PhaseTwo.Art;
using Grimhaul.Relics;
using Grimhaul.Relics.Choices;
using Grimhaul.Route.Stations;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using Grimhaul.Train.Docking;
using Grimhaul.Train.SideWeapons;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Modes.PhaseTwo.Formation;

/// <summary>
/// The choice of a slot for a vehicle that was won or bought: its type and grade, where it came from, and the camera
/// it took over. The run holds while it is open; however it is left, it gives the camera back.
/// </summary>
internal sealed class VehiclePlacement(
    Camera cam,
    CameraReturn cameraReturn,
    IGameArt art,
    IBattleFeedback feedback,
    IBattlefield battle,
    ICarriageDelivery delivery,
    TrainCarriages carriages,
    ConvoyRun convoy,
    ConvoyLook look,
    CardChoice cardChoice,
    TrainChoice choice,
    RoadsideShops shops,
    CameraShake shake,
    InterfacePunch punch
)
{
    /// <summary>A moment in which a shop sells nothing more, so that the tap that placed a vehicle buys no other.</summary>
    private const float ShopPause = 0.18f;

    private (Vector2 Position, float Size) savedCamera;

    /// <summary>The type being placed, or -1. The placement is open exactly while there is one.</summary>
    public CarriageType Type { get; private set; } = CarriageTypes.None;

    public bool MarkII { get; private set; }

    /// <summary>Bought at a shop, so that it cannot be put back for another.</summary>
    public bool FromShop { get; private set; }

    /// <summary>The unscaled time at which the last vehicle was offered.</summary>
    public float OpenedAt { get; private set; }

    public bool Open => Type >= 0;

    public PlacementOverlay Overlay => field ??= new(art, battle, Formation, look);

    private Phase2Formation Formation => convoy.convoyFormation;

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

    public void OpenPhase2Placement(CarriageType type, bool markII, bool fromShop)
    {
        shake.Reset();
        Offer(type, markII, fromShop, Clock.UnscaledTime);
        Formation.RefreshPhase2PlacementSlots();
    }

    public void ConfirmPhase2Placement(Phase2Slot slot)
    {
        if (battle.phase2Mode && Open && Formation.FindCarInPhase2Slot(slot) == null)
            DeployVehicle(slot);
    }

    public void UpdatePhase2Placement(float dt)
    {
        if (CanCancelPlacement(cardChoice.PlacingAll) && GrimhaulGamepad.EscapePressed)
        {
            Close(immediate: false);
            feedback.PlaySfx(Sfx.Click);
            return;
        }
        Formation.RefreshPhase2PlacementSlots();
        // With no cell to tap there would be no way on.
        if (Formation.phase2AdjacentCache.Count == 0)
            DeployVehicle(Formation.DefaultSlot());
        else
        {
            var (position, size) = FrameFormation(battle, Formation);
            CameraReturn.EaseCamera(cam, position, size, rate: 7.5f, dt);
        }
    }

    public void DrawPhase2Placement()
    {
        if (Overlay.Draw(this, CanCancelPlacement(cardChoice.PlacingAll)) is { } slot)
            ConfirmPhase2Placement(slot);
    }

    private void DeployVehicle(Phase2Slot slot)
    {
        var (type, markII, fromShop) = (Type, MarkII, FromShop);
        Close(immediate: false);
        delivery.AttachOfferedCar(type, markII);
        SceneObject body = carriages.Cars[^1].body;
        Formation.Forget(body);
        Formation.Assign(body, slot);
        Formation.UpdatePhase2ConvoyVehicle(body, battle, carriages, dt: 0);
        VehicleMoments.ShowVehicleArrival(feedback, convoy.convoyDust, body);
        FeedbackMoments.FeedbackCarriageDocked(shake, punch);
        if (fromShop)
            shops.LockPurchasesUntil(Clock.UnscaledTime + ShopPause);
        else if (choice.ContinueAdAllPlacement())
            return;
        else
            choice.CloseCarriageChoice();
        TranslatedNotice(Phrase.Of("已部署：{0} → {1}！", L(look.Names.Of(type)), slot.Phase2SlotLabel));
    }

    /// <summary>Where to ease the camera so that every vehicle and every free slot fits the canvas below the header.</summary>
    public (Vector2 Position, float Size) FrameFormation(IBattlefield battle, Phase2Formation formation)
    {
        const float Margin = 1.7f;
        const float HalfCanvas = CanvasHeight / 2;
        Vector2 low = InView(Phase2Slot.Lead),
            high = low;
        Include(formation.phase2OccupiedCache);
        Include(formation.phase2AdjacentCache);
        Vector2 span = high - low + new Vector2(2 * Margin);
        float unitsPerPixel = Max(Max(span.X / 1080, span.Y / 510), 0.014f);
        // The lift above the formation is in the frame's own units, before the zoom's bounds.
        Vector2 lift = cam.Up * 48 * unitsPerPixel;
        // The zoom's bounds hold for the canvas, as a wide window shows it: a squarer window has more canvas above and
        // below, and its camera must see that much more world for the convoy to keep its place below the header.
        float boundedUnitsPerPixel = Clamp(unitsPerPixel, 10 / HalfCanvas, 22 / HalfCanvas);
        return (((low + high) / 2).Rotated(cam.Rotation) + lift, boundedUnitsPerPixel * WindowOnCanvas.Height / 2);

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
