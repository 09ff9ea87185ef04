/*
 * Keeps the player's settings in static fields, reads them from the store with bad values brought
 * into range, and writes them back. Changing a field here neither applies nor stores it:
 * SettingsScreen passes the values on to the game and decides when to write.
 */
using Grimhaul.Art;

namespace Grimhaul.Frontend.Settings;

/// <summary>
/// SettingsScreen casts these to indexes into its table of tabs, so the order here must match that
/// table.
/// </summary>
internal enum SettingsTab
{
    Audio,
    Video,
    General,
}

/// <summary>The player's settings. Every game loads them afresh at start-up.</summary>
internal static class PlayerSettings
{
    public const string MusicMutedKey = "Grimhaul.MusicMuted.v1";
    public const string SfxMutedKey = "Grimhaul.SfxMuted.v1";
    private const string Prefix = "Grimhaul.Settings.v1.";
    private const int DefaultFrameLimit = 60;
    private const int DefaultRenderQuality = 1;

    public static readonly int[] FrameLimits = [30, 60, 90, 120, 144, Screen.NoFrameLimit];
    /// <summary>
    /// Indexed by effectsDetail. SettingsScreen steps that index by the length of its own list of
    /// names, so both lists need the same number of entries.
    /// </summary>
    private static readonly float[] FxDensities = [1, 0.45f, 0.15f];

    public static float masterVolume = 1;
    public static float musicVolume = 1;
    public static float effectsVolume = 1;
    public static float shakeAmount = 1;

    /// <summary>An index into <see cref="GrimhaulPixelView.RenderHeights"/>.</summary>
    public static int renderQuality = DefaultRenderQuality;
    public static bool verticalSync;
    public static int frameLimit = DefaultFrameLimit;
    public static bool skipFusionAnimation;

    /// <summary>0 full, 1 reduced, 2 minimal.</summary>
    public static int effectsDetail;

    /// <summary>
    /// At reduced detail this is 0.45, so FxCap(40, 5) gives 18, while FxCap(4, 3) rounds to 2 and
    /// is held at the floor of 3.
    /// </summary>
    public static float FxDensity => FxDensities[effectsDetail];

    /// <summary>How many of an effect may exist at the chosen detail.</summary>
    public static int FxCap(int full, int floor) => Max(floor, RoundToInt(full * FxDensity));

    public static void ReadPlayerSettings()
    {
        masterVolume = ReadLevel("Master");
        // Older versions had mute switches in place of volumes.
        musicVolume = ReadLevel("Music", StoredSettings.GetFlag(MusicMutedKey) ? 0 : 1);
        effectsVolume = ReadLevel("Effects", StoredSettings.GetFlag(SfxMutedKey) ? 0 : 1);
        shakeAmount = ReadLevel("Shake");
        // Clamped because the value is used as an array index when the settings are applied.
        renderQuality = Clamp(
            StoredSettings.GetInt(Prefix + "Render", DefaultRenderQuality),
            0,
            GrimhaulPixelView.RenderHeights.Length - 1
        );
        verticalSync = StoredSettings.GetFlag(Prefix + "Vsync");
        int limit = StoredSettings.GetInt(Prefix + "Fps");
        // A limit missing from the list, say 75, becomes 60. The settings screen finds its next
        // step by looking the current limit up in that list.
        frameLimit = FrameLimits.Contains(limit) ? limit : DefaultFrameLimit;
        skipFusionAnimation = StoredSettings.GetFlag(Prefix + "SkipFusion");
        effectsDetail = Clamp(StoredSettings.GetInt(Prefix + "FxDetail"), 0, FxDensities.Length - 1);
    }

    public static void WritePlayerSettings()
    {
        StoredSettings.SetFloat(Prefix + "Master", masterVolume);
        StoredSettings.SetFloat(Prefix + "Music", musicVolume);
        StoredSettings.SetFloat(Prefix + "Effects", effectsVolume);
        StoredSettings.SetFloat(Prefix + "Shake", shakeAmount);
        StoredSettings.SetInt(Prefix + "Render", renderQuality);
        StoredSettings.SetFlag(Prefix + "Vsync", verticalSync);
        StoredSettings.SetInt(Prefix + "Fps", frameLimit);
        StoredSettings.SetFlag(Prefix + "SkipFusion", skipFusionAnimation);
        StoredSettings.SetInt(Prefix + "FxDetail", effectsDetail);
        // The mute flags are derived from the volumes, so they agree with them after each write.
        // Reading consults a flag only as the fallback for its volume.
        StoredSettings.SetFlag(MusicMutedKey, musicVolume <= 0);
        StoredSettings.SetFlag(SfxMutedKey, effectsVolume <= 0);
        StoredSettings.Save();
    }

    public static void ResetSettingsTab(SettingsTab tab)
    {
        // Resets just the fields shown on that tab, in memory; the caller must then apply them and
        // mark them for storing.
        if (tab == SettingsTab.Audio)
            masterVolume = musicVolume = effectsVolume = 1;
        else if (tab == SettingsTab.Video)
            (verticalSync, renderQuality, frameLimit) = (false, DefaultRenderQuality, DefaultFrameLimit);
        else
            (shakeAmount, skipFusionAnimation, effectsDetail) = (1, false, 0);
    }

    /// <summary>
    /// NaN is caught before the clamp, since comparisons with it fail and it could pass through. A
    /// stored 1.7 becomes 1, and NaN becomes the fallback.
    /// </summary>
    private static float ReadLevel(string name, float fallback = 1) =>
        StoredSettings.GetFloat(Prefix + name, fallback) is var level && float.IsNaN(level) ? fallback : Clamp01(level);
}
