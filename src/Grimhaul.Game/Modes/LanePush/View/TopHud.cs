/*
 * Shows the state of the battle along the top edge and announces waves and upgrades in timed
 * banners. LpDrawTopHud runs on all events because it holds the speed and pause buttons, and
 * guards its own painting; LpDrawBanners has no such guard and relies on the screen calling it on
 * repaint only. Banners keep no timers: their age is the present time less the moment stored in
 * the session, and they draw nothing once it reaches their duration.
 */
using Grimhaul.Modes.LanePush.Rules;
using static Grimhaul.Modes.LanePush.View.LanePushLook;
using static Grimhaul.Modes.Shared.MiniGameLabels;
using static Grimhaul.Modes.Shared.MiniGameStyles;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Modes.LanePush.View;

/// <summary>The top bar, and the banners that announce waves and camp levels.</summary>
internal sealed class TopHud(LanePushSession session)
{
    private readonly GrimhaulLanePush battle = session.Battle;
    private readonly GuiStyle lpBanner = tdTitle with
    {
        Alignment = Alignment.MiddleCentre,
        FontSize = 34,
        Padding = default,
    };

    /// <summary>
    /// Also true at zero and below, so the warning banner tests for time remaining as well.
    /// </summary>
    private bool WaveNear => battle.NextWaveIn <= GrimhaulLanePush.WaveWarning;

    public void LpDrawTopHud()
    {
        if (Gui.IsRepaint)
        {
            LpDrawBaseBar(new(30, 16, 240, 8), battle.PlayerBase / battle.PlayerBaseMax, mint, "营地  {0}%");
            LpDrawBaseBar(
                new(806, 16, 180, 8),
                battle.ZombieBase / GrimhaulLanePush.ZombieBaseHealth,
                new(0.92f, 0.35f, 0.32f),
                "尸巢  {0}%"
            );
            DrawClock();
        }
        // The caption is already filled in with the speed, so it goes to the button for translated
        // text; the pause button beside it takes the plain source text.
        if (TranslatedButton(new(1002, 18, 62, 48), Filled("{0}×", session.Speed), tdButton))
            session.ToggleSpeed();
        if (SoundButton(new(1072, 18, 90, 48), session.Paused ? "继续" : "暂停", tdButton))
            session.TogglePause();
    }

    public void LpDrawBanners()
    {
        if (WaveNear && battle.NextWaveIn > 0 && !session.Finished)
            DrawWaveWarning();
        // Wave 0 means that none has arrived, so there is nothing to announce yet.
        if (battle.Wave > 0)
            DrawWaveArrival(Now - session.WaveAt);
        // Now runs on through a pause, so a banner that is showing fades out even while the battle
        // stands still.
        DrawUpgradeBanner(Now - session.UpgradeAt);
    }

    private static void LpDrawBaseBar(Rect bar, float fraction, Colour colour, string caption)
    {
        // Keeps the fill inside its frame if health falls below 0 or rises above the maximum.
        fraction = Clamp01(fraction);
        CutCard(bar.X - 8, bar.Y - 6, bar.Width + 16, bar.Height + 28, lpPanel, 5);
        // Rounding up keeps a living base from showing 0%: a fraction of 0.004 reads 1%.
        TranslatedText(new(bar.X, bar.Y - 6, bar.Width, 24), Filled(caption, CeilToInt(100 * fraction)), tdSmall);
        HudPixel(bar.Moved(0, 18).Grown(1), new(0.03f, 0.05f, 0.06f, 0.95f));
        HudPixel(bar.X, bar.Y + 18, bar.Width * fraction, bar.Height, colour);
        HudPixel(bar.X, bar.Y + 18, bar.Width * fraction, 2, new(1, 1, 1, 0.3f));
    }

    private void DrawClock()
    {
        // Elapsed time is rounded down, so a second counts once it is over; the countdown to the
        // wave is rounded up and reads 1 until it ends.
        int seconds = FloorToInt(battle.Elapsed);
        CutCard(500, 12, 290, 62, lpPanel, 6);
        TranslatedText(new(510, 16, 270, 29), Filled("{0:00}:{1:00}", seconds / 60, seconds % 60), tdWaveHeading);
        // The first case that holds wins: a pause hides the rage, and the rage hides the coming
        // wave.
        var (status, colour) =
            session.Paused ? (L("已暂停"), Colour.White)
            : battle.Raging ? (L("尸潮狂暴"), lpRage)
            : WaveNear ? (Filled("第 {0} 波即将来袭", battle.Wave + 1), new Colour(1, 0.6f, 0.45f))
            : (Filled("第 {0} 波 · 下一波 {1} 秒", battle.Wave, CeilToInt(battle.NextWaveIn)), Colour.White);
        TintedText(new(505, 45, 280, 23), status, tdCenter, colour);
    }

    private void DrawWaveWarning()
    {
        CutCard(440, 132, 400, 58, new(0.25f, 0.04f, 0.04f, 0.75f + 0.15f * Throb(10 * Now)), 8);
        TintedText(
            new(440, 134, 400, 34),
            Filled("第 {0} 波尸潮 · {1}", battle.Wave + 1, CeilToInt(battle.NextWaveIn)),
            lpBanner,
            new(1, 0.55f, 0.45f)
        );
        Text(440, 166, 400, 22, "红色铁轨即将遭到冲击", tdCenter);
    }

    private void DrawWaveArrival(float age)
    {
        const float Duration = 2.2f;
        if (age >= Duration)
            return;
        // Fades in over 0.2 seconds and out over the last 0.4; at age 2 the second factor is 0.2 /
        // 0.4, so half is left.
        using var fade = Gui.Fade(Clamp01(age / 0.2f) * Clamp01((Duration - age) / 0.4f));
        CutCard(400, 132, 480, 62, new(0.3f, 0.05f, 0.05f, 0.9f), 8);
        TintedText(new(400, 134, 480, 34), Filled("第 {0} 波来袭！", battle.Wave), lpBanner, new(1, 0.6f, 0.5f));
        TintedText(new(400, 168, 480, 22), L("击杀首领可获得遗物宝箱"), tdCenter, lpGold);
    }

    private void DrawUpgradeBanner(float age)
    {
        const float Duration = 2.4f;
        if (age >= Duration)
            return;
        using var fade = Gui.Fade(Clamp01(age / 0.15f) * Clamp01((Duration - age) / 0.4f));
        // The card slides up from y 318 to 300 in the first 0.3 seconds.
        var card = new Rect(170, 300 + 18 * (1 - Clamp01(age / 0.3f)), 360, 108);
        CutCard(card, lpGold, 10);
        // Three pixels smaller on each side than the gold card beneath, which is left showing as a
        // frame.
        CutCard(card.Grown(-3), new(0.07f, 0.1f, 0.1f), 8);
        // Level, income and cap are read as they are now, not as they were when the banner began,
        // so a second upgrade changes the text at once.
        TintedText(card.Inner(0, 8, 360, 36), Filled("营地升级 Lv{0}", battle.EconomyLevel), lpBanner, lpGold);
        TintedText(
            card.Inner(0, 48, 360, 22),
            Filled("产量 {0} / 秒 · 金币上限 {1}", battle.Income, battle.ScrapCap),
            tdCenter,
            mint
        );
        TintedText(
            card.Inner(0, 72, 360, 22),
            Filled("营地耐久 +{0} · 新增 1 座防御机枪", GrimhaulLanePush.CampHealthPerLevel),
            tdCenter,
            mint
        );
    }
}
