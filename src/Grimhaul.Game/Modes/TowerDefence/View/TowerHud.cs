/*
 * Shows the battle's numbers and phase along the top and turns clicks into calls on the session
 * and the host. Draw paints the figures on repaint only, then handles the buttons in every pass.
 * The help button is gated by the guide alone, while speed, playback and exit also need the screen
 * to be live.
 */
using Grimhaul.Core.Devices;
using Grimhaul.Modes.TowerDefence.Rules;
using Grimhaul.Services.Localization;
using static Grimhaul.Modes.Shared.MiniGameStyles;
using static Grimhaul.Modes.TowerDefence.Rules.GrimhaulTowerDefense;
using static Grimhaul.Modes.TowerDefence.TowerDefenceLayout;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Modes.TowerDefence.View;

/// <summary>The row along the top: supplies, lives, the wave, and the buttons.</summary>
internal sealed class TowerHud(TowerDefenceHost host, TowerDefenceSession session)
{
    /// <summary>
    /// Compared with a strict less-than: 5 lives turn the number red, 6 still show it in mint.
    /// </summary>
    private const int FewLives = 6;

    private readonly GrimhaulTowerDefense battle = session.Battle;

    /// <summary>The pad's X starts the wave, as the keys' Space does.</summary>
    private static readonly HandPrompt NotStartedPrompt = new(
        "未开始 · 布置完成后点击播放",
        "未开始 · 布置完成后轻触播放",
        "未开始 · 布置完成后点击播放",
        "未开始 · 布置完成后按 X 开始"
    );

    /// <summary>
    /// The order of the arms matters. The guarded Preparation arm must precede the plain one, and
    /// the paused arm is reached only by phases not named above it, such as Wave. There the count
    /// adds enemies on the field to those yet to come: 4 and 6 give 10.
    /// </summary>
    private string TdWaveStatus =>
        battle.State switch
        {
            Phase.Preparation when battle.Wave == 0 => L(NotStartedPrompt.Now),
            Phase.Preparation => Phrase.Of("已完成 · 整备后开始第 {0} 波", battle.Wave + 1),
            Phase.RelicChoice => L("已完成 · 选择本波遗物"),
            Phase.Victory => L("全部守住"),
            Phase.Defeat => L("防线失守"),
            _ when session.Paused => L("已暂停 · 播放继续当前波"),
            _ => Phrase.Of("进行中 · 剩余 {0}", battle.Enemies.Count + battle.PendingEnemies),
        };

    /// <param name="live">No offer, result or guide lies over it.</param>
    public void Draw(bool live)
    {
        if (Gui.IsRepaint)
        {
            TdDrawStat(new(22, 18, 158, 42), "补给", battle.Coins, amber);
            TdDrawStat(
                new(188, 18, 134, 42),
                "基地",
                battle.Lives,
                battle.Lives < FewLives ? new(1, 0.4f, 0.3f) : mint
            );
            DropsView.Draw(session.Effects.Drops);
            TdDrawWaveStatus();
        }
        using (Gui.EnabledIf(!session.Guide.Open))
            if (SoundButton(TdHelpRect, "玩法", tdButton))
                session.Guide.TdOpenTutorial();
        // Stays in force to the end of the method. The help button comes before it, so the guide
        // can be opened even while a relic offer is up.
        using var enabled = Gui.EnabledIf(live);
        if (TranslatedButton(SpeedRect, Phrase.Of("{0}×", session.Speed), tdButton))
            session.ToggleSpeed();
        TdDrawPlaybackControl();
        using (Acting(ButtonAct.Leaves))
            if (SoundButton(ExitRect, "返回地图", tdButton))
                host.Exit();
    }

    /// <summary>
    /// The value keeps at least 50 of width, because the caption is capped at card.Width - 72 and
    /// the value gets card.Width - 22 less the caption. In the 134 wide card the caption may take
    /// 46 to 62. A card narrower than 118 would put the cap below the minimum of 46.
    /// </summary>
    private static void TdDrawStat(Rect card, string caption, int value, Colour colour)
    {
        // The caption takes the room its language needs.
        float captionWidth = Clamp(tdSmall.MeasureWidth(L(caption)) + 8, 46, card.Width - 72);
        CutCard(card, tdPanel, 4);
        Text(card.Inner(12, 7, captionWidth, 28), caption, tdSmall);
        TintedText(
            card.Inner(13 + captionWidth, 4, card.Width - 22 - captionWidth, 34),
            Phrase.Of("{0}", value),
            tdStat,
            colour
        );
    }

    /// <summary>
    /// Max lifts wave 0, before the first start, to 1, so the heading does not begin at zero.
    /// </summary>
    private void TdDrawWaveStatus()
    {
        CutCard(WaveStatusRect, tdPanel, 6);
        TranslatedText(
            WaveStatusRect.Inner(15, 4, 270, 29),
            Phrase.Of("第 {0} / {1} 波", Max(1, battle.Wave), TotalWaves),
            tdWaveHeading
        );
        TranslatedText(WaveStatusRect.Inner(10, 33, 280, 23), TdWaveStatus, tdCenter);
    }

    private void TdDrawPlaybackControl()
    {
        if (SoundButton(TdPlaybackRect, "", tdButton))
            session.ToggleTowerDefensePlayback();
        // Read after the button, so a click that changes the state already shows the new glyph and
        // label in the same pass.
        bool running = battle.State == Phase.Wave && !session.Paused;
        Colour glyph = Gui.Enabled ? mint : new(0.4f, 0.48f, 0.48f);
        if (running)
        {
            HudPixel(1104, 21, 7, 24, glyph);
            HudPixel(1119, 21, 7, 24, glyph);
        }
        else
            for (int row = -14; row <= 14; row++)
                HudPixel(1106, 33 + row, (14 - Abs(row)) * 1.4f + 1, 1, glyph);
        // Three cases: a running wave offers pause, a battle that can be managed offers start, and
        // what remains, such as a paused wave, reads continue.
        Text(
            1074,
            47,
            82,
            20,
            running ? "暂停"
                : battle.CanManage ? "开始"
                : "继续",
            tdCenter
        );
    }
}
