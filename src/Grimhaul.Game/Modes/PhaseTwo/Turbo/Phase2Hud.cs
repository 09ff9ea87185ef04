/*
 * Draws the convoy's part of the HUD, reading the turbo, the convoy and the boss afresh on each
 * call. The painting is done on repaint events, while the turbo button's control runs on the other
 * events too, as a click arrives on one of those. The button's face has three looks, for running,
 * ready and charging, and its gauge shows the time left while the turbo runs and the oil
 * otherwise. A press goes to the turbo, which asks the convoy again before it fires.
 */
using Grimhaul.Core.Devices;
using Grimhaul.Modes.PhaseTwo.Raiders;
using Grimhaul.Services.Localization;
using static Grimhaul.Modes.PhaseTwo.Turbo.Phase2Turbo;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Modes.PhaseTwo.Turbo;

/// <summary>What the convoy adds to the run's HUD: the turbo button, the boss's bar and the oil messages.</summary>
internal sealed class Phase2Hud(IConvoyDrive convoy, Phase2Turbo turbo, Phase2Boss tarTyrant)
{
    public static readonly Rect Phase2TurboButtonRect = new(672, 578, 210, 96);

    /// <summary>
    /// Has to stand above the looks that use it: static initialisers run in the order of the text,
    /// so a look placed higher would read it unset.
    /// </summary>
    private static readonly Colour OilGold = new(1, 0.7f, 0.16f);
    private static readonly Look Running = new(
        new(1, 0.42f, 0.08f),
        new(0.34f, 0.13f, 0.04f, 0.95f),
        new(1, 0.88f, 0.42f),
        new(1, 0.38f, 0.08f),
        10
    );
    /// <summary>
    /// A rate of 5 gives a glow cycle of about 1.26 seconds, against 0.63 for the running look's
    /// 10.
    /// </summary>
    private static readonly Look Ready = new(
        new(1, 0.76f, 0.2f),
        new(0.22f, 0.14f, 0.06f, 0.95f),
        new(1, 0.86f, 0.35f),
        OilGold,
        5
    );
    private static readonly Look Charging = new(
        new(0.36f, 0.32f, 0.28f),
        new(0.08f, 0.09f, 0.1f, 0.92f),
        new(0.74f, 0.76f, 0.76f),
        OilGold,
        0
    );

    /// <summary>
    /// Drawing does not move them; that takes calls to UpdatePhase2Dust from the holder of this
    /// HUD.
    /// </summary>
    public readonly SpeedStreaks streaks = new();

    /// <param name="PulseRate">Of the glow, in radians per second; 0 for none.</param>
    private sealed record Look(Colour Rim, Colour Face, Colour Title, Colour Bar, float PulseRate);

    /// <summary>
    /// Made once and kept. Its colour is overwritten by DrawButtonFace with that of the current
    /// look.
    /// </summary>
    private GuiStyle phase2HudTitle =>
        field ??= label with { FontSize = 20, Bold = true, Alignment = Alignment.MiddleCentre };
    private GuiStyle phase2HudSub =>
        field ??= small with
        {
            FontSize = 14,
            Alignment = Alignment.MiddleCentre,
            TextColour = new(0.92f, 0.84f, 0.68f),
        };
    /// <summary>
    /// A copy of the title style, so later changes of the button's title colour do not reach the
    /// boss's name.
    /// </summary>
    private GuiStyle phase2BossStyle => field ??= phase2HudTitle with { FontSize = 22, TextColour = Running.Title };

    /// <summary>The blowing sand, which goes under the run's panels rather than through their texts.</summary>
    public void DrawWeather()
    {
        if (Gui.IsRepaint)
            streaks.Draw(turbo.Active);
    }

    public void Draw()
    {
        if (Gui.IsRepaint)
        {
            if (turbo.Active)
                HudOutline(WindowOnCanvas, 14, new Colour(1, 0.46f, 0.08f, 0.12f + 0.08f * Pulse(14)));
            DrawBossBar();
            DrawTurboButton();
            DrawToast();
        }
        // Both scopes end with this statement, so a disabled state does not spread to controls
        // that come after.
        using (Gui.EnabledIf(convoy.CanTriggerPhase2Turbo))
        using (Acting(ButtonAct.Acts))
            if (SoundButton(Phase2TurboButtonRect))
                turbo.TriggerPhase2Turbo();
    }

    /// <summary>
    /// Swings between 0 and 1. Unscaled time keeps it going while the game's time is slowed or
    /// stopped.
    /// </summary>
    private static float Pulse(float rate) => 0.5f + 0.5f * Sin(rate * Clock.UnscaledTime);

    private void DrawBossBar()
    {
        // The pattern turns away a missing boss as well as a dead one.
        if (tarTyrant.phase2Boss is not { dead: false })
            return;
        CutCard(360, 16, 560, 56, new Colour(0.08f, 0.05f, 0.04f, 0.92f), 8);
        HudPixel(368, 20, 544, 2, new Colour(1, 0.52f, 0.12f));
        Text(360, 22, 560, 26, "焦油暴君 · 武装油罐尸车", phase2BossStyle);
        Bar(new Rect(378, 50, 524, 14), tarTyrant.HealthShare, new Colour(1, 0.36f, 0.1f));
    }

    private static readonly HandPrompt ReadyTitle = new(
        "涡轮喷火狂飙 [F]",
        "涡轮喷火狂飙",
        "涡轮喷火狂飙 [F]",
        "涡轮喷火狂飙 [LT]"
    );
    private static readonly HandPrompt ReadyNote = new(
        "点击发动 · 消耗 50 机油",
        "轻触发动 · 消耗 50 机油",
        "点击发动 · 消耗 50 机油",
        "按 LT 发动 · 消耗 50 机油"
    );

    private void DrawTurboButton()
    {
        float oil = turbo.phase2Oil / Phase2OilMax;
        if (turbo.Active)
        {
            // Rounded to tenths first, so 3.27 reads 3.3 and the text changes only with each
            // tenth.
            string left = Phrase.Of("{0:0.0}s · 撞角破甲 +30%射速", Round(10 * turbo.phase2TurboTime) / 10);
            DrawButtonFace(Running, L("涡轮狂飙中！"), left, turbo.phase2TurboTime / Phase2TurboDuration);
        }
        else if (convoy.CanTriggerPhase2Turbo)
            DrawButtonFace(Ready, L(ReadyTitle.Now), L(ReadyNote.Now), oil);
        else
            DrawButtonFace(
                Charging,
                Phrase.Of("机油燃料  {0} / 100", (int)turbo.phase2Oil),
                L("击毁飞车尸或抓钩油桶蓄满 50"),
                oil
            );
    }

    private void DrawButtonFace(Look look, string heading, string caption, float filled)
    {
        Rect button = Phase2TurboButtonRect;
        // The flash starts at 0.45, so a gain turns the rim 45% of the way to white and lets it
        // fade back.
        Colour rim = Colour.Lerp(look.Rim, Colour.White, turbo.phase2OilGainFlash);
        if (look.PulseRate > 0)
            CutCard(button.Grown(4), rim.WithAlpha(0.18f + 0.22f * Pulse(look.PulseRate)), 10);
        CutCard(button, rim, 8);
        CutCard(button.Grown(-2), look.Face, 7);
        // The style is shared between looks, so the colour must be set before the heading is
        // drawn.
        phase2HudTitle.TextColour = look.Title;
        TranslatedText(button.Inner(8, 8, button.Width - 16, 28), heading, phase2HudTitle);
        Rect gauge = button.Inner(14, 42, button.Width - 28, 16);
        Bar(gauge, filled, look.Bar);
        // Marks the cost on the oil gauge. The gauge is 210 - 28 = 182 wide, so the tick starts at
        // 182 * 50 / 100 - 1 = 90 and is centred on the middle. It is left out on turbo, when the
        // gauge shows time.
        if (!turbo.Active)
            HudPixel(gauge.Inner(gauge.Width * Phase2TurboCost / Phase2OilMax - 1, -2, 2, 20), Colour.White);
        TranslatedText(button.Inner(8, 64, button.Width - 16, 24), caption, phase2HudSub);
    }

    private void DrawToast()
    {
        if (turbo.Toast is not { } toast)
            return;
        CutCard(420, 526, 440, 34, new Colour(0.14f, 0.08f, 0.04f, 0.92f), 6);
        Text(426, 528, 428, 30, toast, phase2HudSub);
    }
}
