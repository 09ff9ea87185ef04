/*
 * Covers the English for services around the game: privacy consent, sign-in and leaderboard
 * errors, rewarded adverts, reviving, and the notice that the game is already running. The consent
 * lines tell players what agreeing or declining leads to, including the preloading of ads and the
 * game closing, so they have to stay true to what the program does. The advert lines follow a
 * reward through its stages: the offer, loading, no reward, and the confirmation of what was
 * received.
 */
namespace Grimhaul.Services.Localization;

internal static partial class EnglishCatalog
{
    /// <summary>
    /// Reward sizes are written out in several entries that must agree. The revive offer and its
    /// success message both say 40% hull and 5 seconds, and the restock button and its confirmation
    /// both say 2. Values that vary are handled in two ways: "Received " + 50 + " coins." is joined
    /// from fragments, so their inner spaces matter, while "{0} left" and "{0} s" are slots, giving
    /// "Free restock · 1 left". The Chinese uses one word, 刷新, where English has two: "restock" for
    /// the free uses that are counted, and "rerolled" for cards. Pick by context when adding an
    /// entry.
    /// </summary>
    private static (string, string)[] ServiceTexts =>
        [
            ("隐私政策", "Privacy Policy"),
            (
                "欢迎来到《铁棘远征》。开始游戏前，请阅读并同意以下隐私政策。上下滑动查看全文。",
                "Welcome to Grimhaul. Please read and agree to the privacy policy before playing. Scroll to read the full text."
            ),
            (
                "隐私政策正文加载失败，请点击下方链接查看完整内容。",
                "The privacy policy could not be loaded. Use the link below to read the full policy."
            ),
            (
                "开始前请阅读隐私政策（含广告 SDK 说明）。同意后将初始化并预加载广告；仅主动点击广告入口才播放。",
                "Please read this first. Agreeing preloads ads; they play only when you tap an ad button."
            ),
            ("在浏览器中查看完整隐私政策", "Read the full privacy policy in your browser"),
            ("拒绝", "Decline"),
            ("同意并进入游戏", "Agree and Play"),
            ("需要您的同意", "Your Consent Is Required"),
            (
                "只有在您同意隐私政策后，我们才能为您提供游戏服务。\n如果不同意，游戏将会退出。",
                "We can provide game services only after you agree to the privacy policy.\nIf you decline, the game will close."
            ),
            ("返回阅读", "Back to Policy"),
            ("仅手机版可用", "Mobile only"),
            ("排行榜连接配置尚未完成", "Leaderboard not configured"),
            ("TapTap 正在连接，请稍后重试", "Connecting to TapTap. Please try again shortly."),
            ("需要登录 TapTap", "TapTap sign-in required"),
            ("排行榜暂时无法打开", "Leaderboard unavailable"),
            ("广告加载中…", "Loading ad…"),
            ("广告加载中，请稍候…", "Loading the ad, please wait…"),
            ("广告正在准备，请稍后重试。", "The ad is not ready yet. Please try again shortly."),
            ("本次未获得广告奖励，可重试。", "No ad reward this time. You can try again."),
            ("当前场景已变化，无法领取该奖励。", "The game has moved on, so this reward cannot be claimed."),
            (
                "金币不足，可点击金币旁的 + 观看广告补给。",
                "Not enough coins. Tap the + beside them to watch an ad for more."
            ),
            ("已领取 ", "Received "),
            (" 金币。", " coins."),
            ("已获得 2 次免费刷新。", "You have 2 free restocks."),
            ("本局采集材料已额外入库一份。", "This run's materials were banked a second time."),
            ("空投已入库：", "Airdrop banked: "),
            ("候选已刷新。", "Cards rerolled."),
            ("已领取全部候选奖励。", "You took every card."),
            ("双倍材料已领取", "Materials doubled"),
            ("观看广告 · 双倍材料", "Watch ad · Double materials"),
            ("空投补给 · 观看广告", "Airdrop · Watch ad"),
            ("免费刷新 · 剩余 {0} 次", "Free restock · {0} left"),
            ("观看广告 · 获得 2 次刷新", "Watch ad · Get 2 restocks"),
            ("续命：车头恢复40%耐久，保护5秒", "Revive with 40% hull and 5 seconds of protection"),
            ("直接结算", "End the run"),
            ("观看广告 · 续命", "Watch ad · Revive"),
            (
                "广告续命成功：车头恢复 40% 耐久，5 秒伤害保护。",
                "Revived: the locomotive is back at 40% hull, protected for 5 seconds."
            ),
            ("续命保护 · {0} 秒", "Revive protection · {0} s"),
            ("游戏已经在运行了，请切换到已打开的游戏窗口。", "The game is already running. Switch to its open window."),
        ];
}
