/*
 * Supplies English captions that set the place and moment of story scenes, plus the "Stage: "
 * prefix. Most captions have two halves joined by " · ", the place or subject first and the moment
 * or mood second.
 */
namespace Grimhaul.Services.Localization;

internal static partial class EnglishCatalog
{
    /// <summary>
    /// Keep the " · " between the halves when rewording, so the captions stay uniform. "Stage: "
    /// ends in a space because the full-width Chinese colon needs none after it while the English
    /// one does.
    /// </summary>
    private static (string, string)[] StorySceneTexts =>
        [
            ("新的据点 · 日落之后", "A New Outpost · After Sunset"),
            ("据点整备场 · 出发之前", "Outpost Maintenance Yard · Before Departure"),
            ("据点食堂 · 一顿热饭", "Outpost Canteen · A Hot Meal"),
            ("故人 · 近在眼前", "An Old Loved One · Within Reach"),
            ("列车卧铺 · 深夜惊醒", "Sleeper Car · Waking in the Night"),
            ("熔火终途之后 · 轨旁闲话", "After the Molten Terminus · Trackside Chatter"),
            ("列车顶 · 车顶旧事", "Train Roof · Old Stories"),
            ("货厢清点 · 袋子后的乘客", "Cargo Check · The Passenger Behind the Bags"),
            ("冻土哨站 · 再添一副碗筷", "Frozen Outpost · One More Place at the Table"),
            ("驾驶室 · 问不完的问题", "Driver's Cab · Endless Questions"),
            ("夕阳车顶 · 落日下的约定", "Sunset on the Roof · A Promise"),
            ("车底维修 · 从前的世界", "Under the Train · The World Before"),
            ("据点练习场 · 你长大了", "Outpost Practice Yard · You've Grown Up"),
            ("回到此刻 · 只剩沉默", "Back to the Present · Only Silence"),
            ("回忆 · 爆发的那一天", "Memory · The Day of the Outbreak"),
            ("车顶维修 · 突如其来的袭击", "Rooftop Repairs · A Sudden Attack"),
            ("车厢内 · 守在他身边", "Inside the Train · By His Side"),
            ("车厢内 · 那一声枪响", "Inside the Train · That Gunshot"),
            ("街角餐厅", "Corner Restaurant"),
            ("关卡：", "Stage: "),
        ];
}
