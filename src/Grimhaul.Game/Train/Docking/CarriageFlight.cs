using Grimhaul.Audio;
using Grimhaul.Core.Services;
using Grimhaul.Modes.PhaseTwo.Formation;
using Grimhaul.Route.Track;
using static Grimhaul.Combat.Weapons.WeaponLabels;
using static Grimhaul.Train.Docking.DockArt;

namespace Grimhaul.Train.Docking;

/// <summary>A won or bought carriage on its way from the card to the train.</summary>
internal sealed class CarriageFlight
{
    /// <summary>The picked card's own animation, in seconds, before the icon lifts off.</summary>
    public const float LeadIn = 0.32f;
    public const float CarriageShowTime = 0.22f;
    public const float CarriageFlyTime = 0.48f;
    public const float CarriageImpactTime = 0.34f;
    public const float CarriageArrivalTime = LeadIn + CarriageShowTime + CarriageFlyTime;

    // The jolt of the landing: the camera's shake and the interface's punch, each strength and seconds.
    public const float DockCameraShake = 0.34f;
    public const float DockCameraTime = 0.32f;
    public const float DockUiPunch = 7;
    public const float DockUiTime = 0.24f;

    /// <summary>The convoy's vehicles stand further apart along the road than carriages do.</summary>
    private const float ConvoyDockPitch = 2.75f;

    public int choice;
    public CarriageType type;
    public float age;

    /// <summary>On the canvas.</summary>
    public Vector2 start;
    public float startSize = 139.92f;
    public bool fromShop;
    public bool markII;

    /// <summary>The carriage, once it has landed.</summary>
    public SceneObject? body;

    public bool attached => body != null;
    public float Impact => Clamp01((age - CarriageArrivalTime) / CarriageImpactTime);

    /// <summary>Moves the flight on, with its cues; true at the moment the carriage is due at the train.</summary>
    public bool Advance(float dt, IScreenFlow flow)
    {
        float before = age;
        age += dt;
        PlayOnCrossing(LeadIn, Sfx.Snap);
        PlayOnCrossing(LeadIn + CarriageShowTime, Sfx.Whoosh);
        return !attached && age >= CarriageArrivalTime;

        void PlayOnCrossing(float moment, Sfx cue)
        {
            if (before < moment && age >= moment)
                flow.PlaySfx(cue);
        }
    }

    /// <summary>The landed carriage bounces in its place; true once the bounce is over.</summary>
    public bool Settle()
    {
        if (body is not { } landed)
            return false;
        landed.LocalScale = new Vector2(1 + (1 - Impact) * 0.18f * Sin(Tau * Impact));
        return Impact >= 1;
    }

    /// <summary>Where the carriage goes in: its body once it has landed, else the place it is to take.</summary>
    public Vector2 DockPosition(IBattlefield battle, TrainCarriages carriages)
    {
        if (body is { Exists: true } landed)
            return landed.Position;
        int index = type == CarriageType.TailBooster ? carriages.Order.Count : carriages.NewCarriagePlace;
        float station =
            battle.distance / TrackScale.MetresPerStation
            - (battle.phase2Mode ? ConvoyDockPitch : TrackScale.CarriagePitch) * index;
        return battle.RoutePosition(station)
            + (
                battle.phase2Mode
                    ? Phase2Slot.Phase2ConvoyLaneOffset(index, battle.RouteDirection(station))
                    : Vector2.Zero
            );
    }

    public void DrawCarriageAcquisition(IBattlefield battle, TrainCarriages carriages, IGameArt art) =>
        Draw(battle.WorldToHud(DockPosition(battle, carriages)), art.Icons.carIcons.Of(type));

    private void Draw(Vector2 target, Texture icon)
    {
        if (age < LeadIn)
            return;
        if (attached)
        {
            DrawDockImpact(target, Impact);
            return;
        }
        float flown = Clamp01((age - LeadIn - CarriageShowTime) / CarriageFlyTime);
        float size =
            flown > 0
                ? Lerp(116, 48, flown)
                : Lerp(startSize, 116, Sin(Clamp01((age - LeadIn) / CarriageShowTime) * Pi / 2));
        Rect picture = Rect.Around(DockFlightPosition(start, target, flown), size, size);
        DockCornerMarks(target, 31, new Colour(0.45f, 1, 1, 0.65f));
        Panel(picture.Grown(5), new Colour(0.18f, 0.4f, 0.45f));
        GrimhaulFocusFx.DrawTexture(picture, icon);
        if (flown == 0)
            Text(picture.Centre.X - 160, picture.Bottom + 16, 320, 32, wagonNames.Of(type), routeLabel);
    }
}
