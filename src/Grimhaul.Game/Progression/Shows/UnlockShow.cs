using Grimhaul.Audio;
using static Grimhaul.Frontend.Settings.PlayerSettings;
using static Grimhaul.Progression.Shows.ShowKit;

namespace Grimhaul.Progression.Shows;

/// <summary>One playing of the celebration for something new: a locked box charges, the screen cuts, the box bursts.</summary>
internal sealed class UnlockShow(IScreenFlow flow, IGameArt art, ShowContent content)
{
    /// <summary>Real seconds from the opening until the button works.</summary>
    public const float ButtonAge = CarShowButton + CarShowHitStop;
    private const float CarShowHitStop = 0.09f;
    private const float SkipTo = 0.57f;

    private static readonly (float At, Sfx Cue)[] Cues =
    [
        (0, Sfx.Whoosh),
        (0, Sfx.Pulse),
        (0.26f, Sfx.HammerClang),
        (0.32f, Sfx.Arc),
        (0.42f, Sfx.HammerClang),
        (0.54f, Sfx.Snap),
        (CarShowBurst, Sfx.Explosion),
        (CarShowBurst, Sfx.Wreck),
        (CarShowBurst, Sfx.Discover),
        (CarShowBurst, Sfx.CarGet),
        (0.86f, Sfx.HammerClang),
        (CarShowStamp, Sfx.HammerClang),
        (CarShowName, Sfx.Tally),
        (CarShowEffect, Sfx.Tally),
    ];

    private int cuesPlayed;

    /// <summary>In unscaled time. A press during the charge skips ahead by moving it back.</summary>
    public float OpenedAt { get; private set; } = Clock.UnscaledTime;

    /// <summary>True when the show's button is pressed.</summary>
    public bool DrawUnlockShow()
    {
        if (Clock.UnscaledTime - OpenedAt < SkipTo && Gui.Event.Kind == GuiEventKind.MouseDown)
        {
            OpenedAt = Clock.UnscaledTime - SkipTo;
            Gui.Event.Consume();
        }
        float real = Clock.UnscaledTime - OpenedAt;
        float age = real < CarShowBurst ? real : Max(CarShowBurst, real - CarShowHitStop);
        while (cuesPlayed < Cues.Length && age >= Cues[cuesPlayed].At)
            flow.PlaySfx(Cues[cuesPlayed++].Cue);
        DrawScreenBackdrop(new Colour(0.01f, 0.015f, 0.03f, Lerp(0.85f, 0.97f, age / 0.3f)));
        if (age == CarShowBurst)
        {
            ShowImpact.DrawCarShowImpactFrame(content, art.ShowStyles);
            return false;
        }
        bool pressed = DrawStage(age);
        if (Gui.IsRepaint)
            ShowImpact.DrawCarShowEdges(age, content.Accent);
        return pressed;
    }

    private bool DrawStage(float age)
    {
        float burst = age - CarShowBurst;
        using var shaken = Gui.Translate(CarShowShake(age));
        using var scaled = Gui.ScaleAround(
            CarShowCenter,
            1 + (burst < 0 ? 0.09f * Square(age / CarShowBurst) : 0.16f * Exp(-9 * burst) * Cos(22 * burst))
        );
        if (burst >= 0)
            return ShowReveal.DrawCarShowReveal(art, content, age);
        if (Gui.IsRepaint)
            ShowCharge.DrawCarShowCharge(content, age);
        return false;
    }

    /// <summary>Builds up with the charge, kicks at the burst and again at the stamp.</summary>
    private static Vector2 CarShowShake(float age)
    {
        float amplitude =
            age < CarShowBurst ? 1.5f * age / CarShowBurst : 16 * Square(1 - Clamp01((age - CarShowBurst) / 0.55f));
        if (age >= CarShowStamp)
            amplitude = Max(amplitude, 6 * (1 - 4 * (age - CarShowStamp)));
        return Vector2.Round(new Vector2(Sin(97 * age), Cos(83 * age)) * amplitude * shakeAmount);
    }
}
