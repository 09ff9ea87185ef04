/*
 * Plays the short scene in which a changed carriage swaps places with its old self. Start hides
 * the real carriage and notes its place on the canvas, Advance moves the age on and fires sounds
 * and effects, and Draw paints the stage that the age has reached without changing anything. Reset
 * ends the scene at any point and brings the carriage back.
 */
using Grimhaul.Audio;
using Grimhaul.Train.Workshop.Art;
using static Grimhaul.Train.CardShapes;

namespace Grimhaul.Train.Workshop.Screens;

/// <summary>After a retrofit or a conversion: the old carriage slides off the train and the new one drops into its place.</summary>
internal sealed class RetrofitMotion(
    IBattleFeedback feedback,
    IBattlefield battle,
    IScreenFlow flow,
    IWorkshopPictures pictures,
    WorkshopIcons icons
)
{
    /// <summary>
    /// All three times count from the start and must rise in this order, as Advance and Draw
    /// compare the same age with them.
    /// </summary>
    private const float ReturnTime = 1.05f;
    private const float LandingTime = 1.9f;
    private const float Duration = 2.6f;
    private const float IconSide = 96;
    private const int Sparks = 16;

    private readonly HiddenSprites hiddenCarriage = new();
    private WeaponCar? car;
    private CarriageType oldType;
    private float age;

    /// <summary>The carriage's place on the canvas.</summary>
    private Vector2 slot;

    public bool Running => car != null;

    private GuiStyle Heading => field ??= serviceTitle with { Alignment = Alignment.MiddleCentre };

    public void Start(WeaponCar changed, CarriageType formerType)
    {
        // Restores a carriage still hidden by an unfinished run before another one is hidden.
        Reset();
        (car, oldType, age) = (changed, formerType, 0);
        slot = ScreenToCanvas(battle.cam.WorldToScreen(changed.body.Position));
        hiddenCarriage.Hide(changed.body);
        flow.PlaySfx(Sfx.Whoosh);
    }

    public void Advance(float dt)
    {
        if (car == null)
            return;
        float before = age;
        age += dt;
        // Comparing the age before and after the step fires each cue once, even when a long step
        // jumps past the moment.
        if (before < ReturnTime && age >= ReturnTime)
            flow.PlaySfx(Sfx.Whoosh);
        if (before < LandingTime && age >= LandingTime)
        {
            flow.PlaySfx(Sfx.Hammer);
            feedback.TriggerCameraShake(0.18f, 0.3f);
        }
        if (age < Duration)
            return;
        // The effects need the carriage's position, so they come before Reset clears it.
        feedback.Burst(car.body.Position, 2.4f, mint);
        feedback.EnergyRing(car.body.Position, 2, mint, 0.45f);
        Reset();
    }

    public void Reset()
    {
        hiddenCarriage.Restore();
        car = null;
    }

    public void Draw()
    {
        if (car == null || !Gui.IsRepaint)
            return;
        DrawScreenBackdrop(new(0.02f, 0.04f, 0.065f, 0.35f));
        string step = age switch
        {
            < ReturnTime => "车厢出列 · 开始改装",
            < LandingTime => "新车厢就位",
            _ => "改装完成 · 原位接入",
        };
        Text(220, 82, 840, 56, pictures.Phase2Text(step), Heading);
        DrawFrame(SquareAt(slot, 90), 4, mint);
        if (age < ReturnTime)
            DrawLeaving();
        else
            DrawReturning(car);
    }

    private void DrawLeaving()
    {
        // The old icon rests for the first 0.35 seconds, then fades as it slides 270 to the left.
        float gone = Smooth(Progress(0.35f, ReturnTime, age));
        using var fade = Gui.Fade(1 - gone);
        Vector2 centre = CardArc(slot, slot - new Vector2(270, 0), gone, 65);
        GrimhaulFocusFx.DrawTexture(SquareAt(centre, IconSide), icons.WorkshopIcon(oldType));
    }

    private void DrawReturning(WeaponCar changed)
    {
        // The limits keep the starting point on the canvas: a slot at (1000, 300) would give
        // (1300, 80) and starts at (1160, 160) instead.
        var start = new Vector2(Min(slot.X + 300, 1160), Max(slot.Y - 220, 160));
        float flown = Smooth(Progress(ReturnTime, LandingTime, age));
        float sinceLanding = age - LandingTime;
        // Stays at 1 until landing, swells to 1.12 after 0.175 seconds and is back at 1 after
        // 0.35.
        float pop = 1 + 0.12f * Sin(Pi * Clamp01(sinceLanding / 0.35f));
        icons.DrawBadgedCarIcon(SquareAt(CardArc(start, slot, flown, 80), Lerp(144, IconSide, flown) * pop), changed);
        if (sinceLanding < 0)
            return;
        var colour = new Colour(0.55f, 1, 0.85f, 1 - Progress(LandingTime, Duration, age));
        // Sixteen sparks stand 22.5 degrees apart. They start at 48, half the icon's side, and
        // reach about 121 when the scene ends 0.7 seconds later.
        for (int spark = 0; spark < Sparks; spark++)
            HudPixel(SquareAt(slot + DirectionRadians(Tau * spark / Sparks) * (48 + 105 * sinceLanding), 6), colour);
    }
}
