using Grimhaul.Core.Devices;

namespace Grimhaul.DevTools;

/// <summary>
/// The test tools' captions and notes as each hand reads them: the keys' letters go to the desktop alone, and a
/// finger or a pad is asked to choose rather than to click.
/// </summary>
internal static class DevToolPrompts
{
    public static readonly HandPrompt Open = Keyed("测试功能 [T/F9]", "测试功能");
    public static readonly HandPrompt Close = Keyed("关闭 [T/F9]", "关闭");
    public static readonly HandPrompt CloseCars = Keyed("关闭 [U/Esc]", "关闭");
    public static readonly HandPrompt RetestBoss = Keyed("重测当前 Boss [B]", "重测当前 Boss");
    public static readonly HandPrompt RangeBack = Keyed("返回  [Esc]", "返回");
    public static readonly HandPrompt RangeReset = Keyed("重置测试 [R]", "重置测试");
    public static readonly HandPrompt RangeResume = Keyed("继续模拟 [空格]", "继续模拟");
    public static readonly HandPrompt RangePause = Keyed("暂停模拟 [空格]", "暂停模拟");
    public static readonly HandPrompt PanelNotice = Keyed(
        "T / F9 打开或关闭 · Esc 关闭 · 面板打开时暂停战斗",
        "面板打开时暂停战斗"
    );
    public static readonly HandPrompt CarsBusy = Keyed(
        "请先关闭面板，完成当前选择或车厢入场，再按 U 添加。",
        "请先关闭面板，完成当前选择或车厢入场，再回来添加。"
    );

    public static readonly HandPrompt CarsNotice = Pointed(
        "点击任意车厢添加 · U 或 Esc 关闭 · 面板打开时暂停战斗",
        "选择任意车厢添加 · 面板打开时暂停战斗"
    );
    public static readonly HandPrompt CarsNote = Pointed(
        "点击即可免费添加，可重复添加；无需解锁蓝图。添加后本局标记为测试局。",
        "选中即可免费添加，可重复添加；无需解锁蓝图。添加后本局标记为测试局。"
    );
    public static readonly HandPrompt BossesNote = Pointed(
        "可随时切换到其他 Boss；若要保留当前配置重测，请返回后点击“重测当前 Boss”。",
        "可随时切换到其他 Boss；若要保留当前配置重测，请返回后选择“重测当前 Boss”。"
    );

    /// <summary>A caption that names its key on the desktop and goes without it elsewhere.</summary>
    private static HandPrompt Keyed(string withKey, string bare) => new(withKey, bare, withKey, bare);

    /// <summary>A note that asks the desktop for a click, and a finger or a pad for a choice.</summary>
    private static HandPrompt Pointed(string desktop, string elsewhere) => new(desktop, elsewhere, desktop, elsewhere);
}
