/*
 * Supplies English for the story screens: the opening narration, the list of episodes with titles
 * and summaries, the playback controls and the bad ending with its closing credits. The opening
 * comes as four headings, each followed directly by its narration. The episodes are laid out
 * differently, with all 15 titles first and then the 15 summaries in the same order, so the third
 * title belongs to the third summary. That order is a reading aid, since each pair is complete in
 * itself. Several titles share wording with the scene captions in StorySceneTexts, so a renamed
 * scene may need changing in both.
 */
namespace Grimhaul.Services.Localization;

internal static partial class EnglishCatalog
{
    /// <summary>
    /// Control hints come in three versions for the same two actions, next scene and skip:
    /// keyboard, gamepad and touch. Change them together. In the episode line the Chinese word for
    /// "after" follows {1}, while English puts "After" at the front, so 3, A and B give "After
    /// Stage 3 · A · B". The two stage templates differ in their Chinese spacing, "第{0}关" against
    /// "第 {0} 关", and those spaces are part of the text. The run of blanks inside the control hints
    /// separates one action from the next. The game title is given as its English name, not as a
    /// translation of the Chinese words.
    /// </summary>
    private static (string, string)[] StoryScreenTexts =>
        [
            ("失控", "Out of Control"),
            (
                "丧尸危机席卷世界。熟悉的城市，一座接一座失去回应。",
                "The zombie outbreak swept the world. One familiar city after another fell silent."
            ),
            ("九成以上", "Over Ninety Percent"),
            (
                "超过百分之九十的人变成了僵尸。幸存者被迫离开家园。",
                "Over ninety percent of people became zombies. Survivors were forced from their homes."
            ),
            ("最后的据点", "The Last Outposts"),
            (
                "少数幸存者筑起据点，在尸潮中顽强抵抗。",
                "A few survivors built outposts, holding their ground against the hordes."
            ),
            ("寻找疫苗", "Searching for a Vaccine"),
            (
                "他们仍在寻找能够终结危机的疫苗。列车，将希望送往下一座据点。",
                "They still seek a vaccine to end the crisis. The train carries hope to the next outpost."
            ),
            ("夕阳车顶", "Sunset on the Roof"),
            ("车旁检修", "Trackside Repairs"),
            ("据点晚餐", "Dinner at the Outpost"),
            ("故人噩梦", "A Familiar Nightmare"),
            ("轨旁闲话", "Trackside Chatter"),
            ("车顶旧事", "Old Stories on the Roof"),
            ("货厢里的玛丽", "Mary in the Cargo Car"),
            ("再添一副碗筷", "One More Place at the Table"),
            ("驾驶室里的为什么", "Questions in the Cab"),
            ("落日下的约定", "A Promise at Sunset"),
            ("从前的世界", "The World Before"),
            ("你长大了", "You've Grown Up"),
            ("那天之后", "After That Day"),
            ("车顶突袭", "Rooftop Ambush"),
            ("那一声枪响 · 坏结局", "That Gunshot · Bad Ending"),
            (
                "围墙里的列车顶上，两人吹着晚风，聊起沿途的遭遇。",
                "On the train roof inside the walls, the two enjoy the evening breeze and talk about their journey."
            ),
            (
                "托尼修枪架，老雷修轮轴。一边拧零件，一边互相打趣。",
                "Tony fixes the gun mount, Lei the axle. They trade jokes while tightening the parts."
            ),
            (
                "和幸存者围桌吃饭。老雷说起出发的理由，托尼没有回答。",
                "They share dinner with survivors. Lei explains why he travels; Tony stays silent."
            ),
            (
                "托尼与妻子重逢，她突然尸变扑咬；托尼从梦中惊醒。",
                "Tony reunites with his wife, but she turns and lunges at him. He wakes from the nightmare."
            ),
            (
                "老雷检查铁轨，托尼在旁警戒。两人吐槽尸群和外头的世道。",
                "Lei checks the rails while Tony keeps watch. They grumble about the hordes and the world outside."
            ),
            (
                "两人在车顶维修。老雷讲起自己第一次杀死僵尸：多年好友老杨。",
                "During rooftop repairs, Lei recalls the first zombie he killed: his old friend Yang."
            ),
            (
                "清点物资时发现偷乘的小女孩玛丽。归路已断，只能先带她去下一据点。",
                "They find a stowaway, Mary, among the supplies. The way back is destroyed, so they take her to the next outpost."
            ),
            (
                "三人与幸存者围桌吃饭。据点食物紧缺，两人决定继续带着玛丽。",
                "The three eat with survivors. Food is scarce, so Tony and Lei decide to keep Mary with them."
            ),
            (
                "老雷开车，玛丽追问按钮、扳手和手轮的用途。老雷无奈又耐心地回答。",
                "As Lei drives, Mary asks about every button, wrench and wheel. He answers with weary patience."
            ),
            (
                "夕阳车顶上，托尼教玛丽躲避僵尸和紧急自保，两人只留下剪影。",
                "On the roof at sunset, Tony teaches Mary how to hide from zombies and protect herself in an emergency."
            ),
            (
                "车底维修时聊起游乐场和冰淇淋，玛丽决心寻找解药，看看从前的世界。",
                "While repairing the train, they talk about amusement parks and ice cream. Mary vows to find a cure and see the old world."
            ),
            (
                "玛丽试射打偏，被枪声吓哭。托尼停止练习、接过枪，陪她缓一缓。",
                "Mary misses her shot and cries at the noise. Tony stops the lesson, takes the gun, and comforts her."
            ),
            (
                "回忆爆发当日：妻子推开托尼却被咬，他救援失败，只身逃出生天。",
                "On the day of the outbreak, Tony's wife pushed him away and was bitten. He failed to save her and escaped alone."
            ),
            (
                "车顶维修遭遇突袭，托尼救下玛丽却被咬伤晕倒。老雷和玛丽把他带回车厢照顾。",
                "A rooftop ambush leaves Tony bitten and unconscious after saving Mary. Lei and Mary carry him inside."
            ),
            (
                "托尼尸变后被玛丽开枪阻止，最终未能醒来。老雷和玛丽静静望着夕阳山坡上的墓碑，随后继续活下去。",
                "Mary shoots Tony after he turns. He never wakes again. Lei and Mary watch his grave at sunset, then carry on."
            ),
            ("感染者  > 90%", "Infected  > 90%"),
            ("疫苗研究 · 尚未完成", "Vaccine research · Incomplete"),
            ("空格 / 回车  下一幕      Esc  跳过", "Space / Enter  Next scene      Esc  Skip"),
            ("X  下一幕      B  跳过", "X  Next scene      B  Skip"),
            ("轻触按钮  下一幕 · 跳过", "Tap a button  Next scene · Skip"),
            ("跳过开场", "Skip Intro"),
            ("下一幕", "Next Scene"),
            ("进入游戏", "Enter Game"),
            ("返回列表", "Back to List"),
            ("跳过过场", "Skip Scene"),
            ("重播开场", "Replay Intro"),
            (
                "已经历的剧情可回放 · 未经历的剧情尚未解锁",
                "Replay stories you have experienced · Unseen stories remain locked"
            ),
            ("剧情：", "Story: "),
            ("播放", "Play"),
            ("经历对应的关后剧情后解锁", "Unlock by experiencing this stage's ending story"),
            ("返回主界面", "Main Menu"),
            ("坏结局 · 留在夕阳里的人", "Bad Ending · Left in the Sunset"),
            (
                "托尼长眠在山坡上。老雷和玛丽继续前往下一个据点。",
                "Tony rests on the hillside. Lei and Mary continue toward the next outpost."
            ),
            ("《铁棘远征》", "Grimhaul"),
            ("出品方：卵石狐", "Produced by Pebble Fox"),
            ("返回游戏主界面", "Return to Main Menu"),
            ("第{0}关 · {1}结束后 · {2}", "After Stage {0} · {1} · {2}"),
            ("第 {0} 关 · 未解锁", "Stage {0} · Locked"),
        ];
}
