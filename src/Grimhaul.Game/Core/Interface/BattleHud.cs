/*
 * Names the images of the battle HUD and draws them by path.
 */
namespace Grimhaul.Core.Interface;

/// <summary>The painted pieces of the battle HUD, by resource path.</summary>
internal static class BattleHud
{
    public const string SkillPanel = "BattleHUD/bg1";
    public const string ReadyFrame = "BattleHUD/bg1_1";
    public const string ControlPanel = "BattleHUD/bg2";
    public const string IconPlate = "BattleHUD/icon1";
    public const string HookPlate = "BattleHUD/icon2";
    public const string RepairIcon = "BattleHUD/icon3";
    public const string HookIcon = "BattleHUD/icon4";
    public const string SlowIcon = "BattleHUD/icon5";
    public const string BarTrack = "BattleHUD/jindu1";
    public const string BarFill = "BattleHUD/jindu2";

    /// <summary>
    /// Looks the image up at each call and draws it through GrimhaulFocusFx, so a piece that
    /// belongs to the focused control grows with it.
    /// </summary>
    public static void BattleHudImage(Rect area, string image) =>
        GrimhaulFocusFx.DrawTexture(area, GameResources.Image(image));
}
