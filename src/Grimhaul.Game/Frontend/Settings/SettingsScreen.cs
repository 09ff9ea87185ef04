using Grimhaul.Art;
using Grimhaul.Audio;
using Grimhaul.Combat.Effects;
using static Grimhaul.Frontend.Settings.PlayerSettings;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Frontend.Settings;

/// <summary>
/// The three tabs of settings, with the choice of language over them. Every change is applied at once, to the sound,
/// the screen, the view and the shake, and stored when the screen closes.
/// </summary>
internal sealed class SettingsScreen(
    IScreenFlow flow,
    SoundEffects sound,
    GrimhaulPixelView pixelView,
    CameraShake shake
)
{
    private const string SavedNote = "调整即时生效，关闭设置后保存。";

    private static readonly (string Name, string Reset)[] Tabs =
    [
        ("声音", "恢复默认音量"),
        ("画面", "恢复默认画质"),
        ("通用", "恢复默认设置"),
    ];
    private static readonly string[] RenderQualityNames = ["低 · 360p", "标准 · 540p", "高 · 720p", "原生"];
    private static readonly string[] EffectsDetailNames =
    [
        "完整 · 全部特效",
        "精简 · 减少约一半碎屑",
        "最少 · 只保留关键特效",
    ];

    public SettingsTab settingsTab;

    public bool Open { get; private set; }

    /// <summary>The choice of language stands over the settings.</summary>
    public bool LanguageSelectionOpen { get; private set; }

    /// <summary>A change has been applied but not yet stored.</summary>
    private bool settingsDirty;

    private GuiStyle settingsValue => field ??= serviceName with { Alignment = Alignment.MiddleRight };

    /// <summary>Reads the stored settings and applies them.</summary>
    public void InitializeSettings()
    {
        ReadPlayerSettings();
        ApplySettings();
    }

    public void ApplySettings()
    {
        Mixer.ListenerVolume = masterVolume;
        sound.SetVolume(effectsVolume);
        Screen.VerticalSync = verticalSync;
        Screen.FrameLimit = frameLimit;
        pixelView.RenderHeight = GrimhaulPixelView.RenderHeights[renderQuality];
        if (shakeAmount > 0)
            return;
        shake.Reset();
    }

    public void OpenSettings()
    {
        if (!flow.ScreenTransitionBusy)
            (Open, settingsTab) = (true, SettingsTab.Audio);
    }

    /// <summary>Stores the settings and closes the screen.</summary>
    public void CloseSettings()
    {
        SaveSettings();
        Open = false;
    }

    /// <summary>Applies the settings now; they are stored when the screen closes.</summary>
    public void SettingsChanged()
    {
        settingsDirty = true;
        ApplySettings();
    }

    public void SaveSettings()
    {
        if (settingsDirty)
            WritePlayerSettings();
        settingsDirty = false;
    }

    public void OpenLanguageSelection() => LanguageSelectionOpen = true;

    public void CloseLanguageSelection() => LanguageSelectionOpen = false;

    /// <summary>Esc backs out of the choice of language first.</summary>
    public void StepSettings()
    {
        if (!GrimhaulGamepad.EscapePressed)
            return;
        if (LanguageSelectionOpen)
            LanguageSelectionOpen = false;
        else
            CloseSettings();
    }

    public void StepLanguageSelection() => LanguageSelectionOpen = !GrimhaulGamepad.EscapePressed;

    public void DrawSettings()
    {
        DrawScreenBackdrop(new Colour(0.022f, 0.042f, 0.065f, 0.98f));
        CutCard(192, 45, 896, 630, new Colour(0.065f, 0.12f, 0.16f), 10);
        Text(234, 67, 660, 54, "设置", serviceTitle);
        for (int i = 0; i < Tabs.Length; i++)
        {
            string caption = i == (int)settingsTab ? "• " + L(Tabs[i].Name) : L(Tabs[i].Name);
            if (TranslatedButton(new Rect(234 + 276 * i, 136, 260, 46), caption, serviceButton))
                settingsTab = (SettingsTab)i;
        }
        if (settingsTab == SettingsTab.Audio)
            DrawAudioTab();
        else if (settingsTab == SettingsTab.Video)
            DrawVideoTab();
        else
            DrawGeneralTab();
        using (Acting(ButtonAct.Discards))
            if (SoundButton(new Rect(234, 607, 340, 44), Tabs[(int)settingsTab].Reset, serviceButton))
            {
                ResetSettingsTab(settingsTab);
                SettingsChanged();
            }
        using (Acting(ButtonAct.Leaves))
            if (SoundButton(new Rect(706, 607, 340, 44), "返回", serviceButton))
                CloseSettings();
    }

    private void DrawAudioTab()
    {
        // The settings open here: the loudness is what a player comes to change first.
        using (Acting(ButtonAct.First))
            SettingsSlider(228, "主音量", ref masterVolume);
        SettingsSlider(308, "音乐音量", ref musicVolume);
        SettingsSlider(388, "音效音量", ref effectsVolume);
        if (SoundButton(new Rect(592, 470, 454, 44), "试听音效", serviceButton))
            flow.PlaySfx(Sfx.Hammer);
        Text(234, 542, 810, 38, SavedNote, serviceNote);
    }

    private void DrawVideoTab()
    {
        Text(234, 232, 810, 72, "移动设备使用系统显示设置。", serviceNote);
        SettingsChoice(370, "垂直同步", VerticalSyncName, () => verticalSync = !verticalSync);
        using (Gui.EnabledIf(!verticalSync))
            SettingsChoice(424, "帧率上限", FrameLimitName, () =>
                frameLimit = FrameLimits[(Array.IndexOf(FrameLimits, frameLimit) + 1) % FrameLimits.Length]
            );
        SettingsChoice(
            478,
            "渲染清晰度",
            () => RenderQualityNames[renderQuality],
            () => renderQuality = (renderQuality + 1) % RenderQualityNames.Length
        );
    }

    private static string VerticalSyncName() => verticalSync ? "已开启" : "已关闭";

    private static string FrameLimitName() =>
        verticalSync ? "跟随屏幕刷新率"
        : frameLimit == Screen.NoFrameLimit ? "不限"
        : frameLimit + " FPS";

    private void DrawGeneralTab()
    {
        Text(234, 228, 340, 40, "选择语言", serviceName);
        if (LanguageScreen.DrawLanguageButton(new Rect(592, 228, 454, 44)))
            OpenLanguageSelection();
        SettingsSlider(300, "镜头震动", ref shakeAmount);
        SettingsChoice(
            366,
            "跳过合成动画",
            () => skipFusionAnimation ? "已开启 · 直接完成合成" : "已关闭 · 播放合成演出",
            () => skipFusionAnimation = !skipFusionAnimation
        );
        SettingsChoice(
            430,
            "战斗特效",
            () => EffectsDetailNames[effectsDetail],
            () => effectsDetail = (effectsDetail + 1) % EffectsDetailNames.Length
        );
        Text(234, 532, 810, 44, SavedNote, serviceNote);
    }

    private void SettingsSlider(float y, string caption, ref float value)
    {
        Text(234, y, 340, 38, caption, serviceName);
        float dragged = Slider(new Rect(597, y + 11, 305, 22), value, 0, 1);
        TranslatedText(new Rect(930, y, 116, 38), RoundToInt(dragged * 100) + "%", settingsValue);
        if (NearlyEqual(dragged, value))
            return;
        value = dragged;
        SettingsChanged();
    }

    /// <summary>A row whose button steps the setting on; each step is logged, so that clicks can be counted from outside.</summary>
    private void SettingsChoice(float y, string caption, Func<string> value, Action advance)
    {
        Text(234, y, 340, 40, caption, serviceName);
        // A press switches the setting at once, so the focus that comes back from the languages lands elsewhere.
        using (Acting(ButtonAct.Acts))
            if (!SoundButton(new Rect(592, y, 454, 42), value(), serviceButton))
                return;
        advance();
        SettingsChanged();
        Log.Info($"[Settings] {caption}: {value()}");
    }
}
