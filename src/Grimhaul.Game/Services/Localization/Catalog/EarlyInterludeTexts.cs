/*
 * Supplies the English dialogue for the earlier story interludes, from the talk on the outpost
 * wall, through the dream and the story of the shovel, to Mary being found among the bags and the
 * shared meal after it. A spoken line is one pair, Chinese first and English second, and carries
 * neither speaker nor scene. The pairs stand in conversation order, which lets a translator check
 * a reply against the line before it. Nothing is computed here: the Chinese string itself
 * identifies the line, so rewording it in the story without the same change here leaves the pair
 * with nothing to match.
 */
namespace Grimhaul.Services.Localization;

internal static partial class EnglishCatalog
{
    /// <summary>
    /// Lines lean on their neighbours, so translate them as exchanges. The joke about grinding out
    /// "a bag of flour" sets up "Keep it. Pay the next toll with that.", and the bag that moves
    /// sets up "Can't just put her back in the bag" and Mary's offer to count the bags. The wording
    /// is free where a literal version would fall flat: the abacus remark about the shops becomes
    /// "Neutral, my foot." Names must stay the same throughout: 老雷 is Lei, 托尼 is Tony, 玛丽 is Mary
    /// and 老杨 is Yang. Yang and the shovel come up again in LateInterludeTexts, so both tables must
    /// agree on them.
    /// </summary>
    private static (string, string)[] EarlyInterludeTexts =>
        [
            (
                "……这墙修得还行。至少坐这儿，不用一边看天一边换弹。",
                "...Decent wall. At least up here, I can watch the sky without reloading."
            ),
            (
                "就是爬车顶费膝盖。你往旁边挪点，我也看看。",
                "Getting up here is rough on the knees. Move over. Let me have a look."
            ),
            (
                "白天那几家店，收钱倒比开门利索。牌子上写中立，算盘可没闲着。",
                "Those shops were quicker to take our money than open their doors. Neutral, my foot."
            ),
            (
                "总比路上那些强。它们不收钱，直接收腿。",
                "Better than what's on the road. They don't take money. They take legs."
            ),
            (
                "为了几捆木头，差点把腿搭上。这买卖听着就不怎么样。",
                "Nearly lost a leg for a few bundles of wood. Doesn't sound like much of a deal."
            ),
            (
                "东西送进去了，车也能整备。明儿少出点毛病，就算没白忙。",
                "The supplies are delivered, and we can fix the train. Fewer problems tomorrow would make it worth it."
            ),
            (
                "……太阳快没了。再坐会儿吧，难得外头这么安静。",
                "...Sun's nearly gone. Let's stay a bit. It's rarely this quiet out here."
            ),
            (
                "坐着吧。等天亮我把车开出去。下一段路，咱们慢慢看。",
                "Stay, then. I'll take us out at dawn. We'll see what the next stretch brings."
            ),
            (
                "……枪架上的螺丝都颠松了。这一路，打僵尸还得防着枪自己掉下去。",
                "...The gun mount's screws shook loose. Fighting zombies while keeping the gun from falling off. Wonderful."
            ),
            (
                "我这轮轴里全是沙。再跑一段，车没散，先磨出一袋面来。",
                "My axle's full of sand. Another stretch and it'll grind out a bag of flour before the train falls apart."
            ),
            ("那你留着。下回谁再收过路费，拿这个付。", "Keep it. Pay the next toll with that."),
            (
                "好主意。你先把枪架拧牢，别等人家追上来，还得捡你的零件。",
                "Good idea. Tighten your gun mount first. I'd rather not collect your parts while they're chasing us."
            ),
            ("行，这边紧了。再晃就是路的问题，别赖我。", "There. Tight. If it shakes again, blame the track, not me."),
            (
                "我这边也差不多了。工具收一收，试试车，再往下一站开。",
                "Nearly done here too. Pack the tools, test the train, and head for the next stop."
            ),
            (
                "来，趁热吃吧。今天这锅里好歹能捞着点土豆。",
                "Here, eat while it's hot. There are actually potatoes in this pot today."
            ),
            (
                "挺好，热乎的。一路上嚼的干粮，差点把我牙硌下来。",
                "Good. Something hot. Those rations nearly broke my teeth."
            ),
            ("……比车上的强。", "...Better than the food on the train."),
            (
                "听说你们还接了下一趟？外头那么危险，为什么还要跑这种任务？",
                "I hear you took another job. Why keep going out when it's so dangerous?"
            ),
            (
                "嗐，据点里太闷。每天吃饭、睡觉，再看着同一堵墙。我想出来透口气。",
                "Ah, the outpost is too stuffy. Eat, sleep, stare at the same wall. I wanted some air."
            ),
            (
                "以前就是开火车的，闲着反倒不习惯。现在还能开，就出来走走，看看路上有什么呗。",
                "I used to drive trains. Sitting idle feels strange. While I can still drive, I may as well see what's out there."
            ),
            ("也是……那你呢，托尼？你又是为了什么？", "I see... What about you, Tony? Why do you do it?"),
            ("……是你？你怎么在这儿。", "...Is that you? What are you doing here?"),
            ("站那么远干什么？过来，让我看看你。", "Why are you so far away? Come here. Let me look at you."),
            ("我还以为……算了。让我看看你。", "I thought... Never mind. Let me look at you."),
            ("呃……嗬……", "Uh... hhh..."),
            ("等等……！", "Wait...!"),
            ("哈……哈……", "Hah... hah..."),
            ("托尼？醒醒。你刚才差点从铺上翻下来。", "Tony? Wake up. You nearly fell out of your bunk."),
            ("……没事。做了个梦。你接着睡。", "...I'm fine. Just a dream. Go back to sleep."),
            (
                "……这一路的僵尸，是不是都冲咱们这辆车来的。子弹倒比路走得快。",
                "...Are all the zombies out here after our train? We're burning through bullets faster than miles."
            ),
            (
                "活人修条路费半天劲，它们往上一站就能堵。等会儿，我看看这处接缝。",
                "People spend ages building a road. They just stand there and block it. Hold on. Let me check this joint."
            ),
            (
                "以前出门嫌人多。现在倒好，想找个能喘气的问路都难。",
                "Used to hate crowds. Now it's hard to find anyone breathing to ask for directions."
            ),
            (
                "也有没变的。路还是坑坑洼洼，坏了还是得自己蹲下来瞧。",
                "Some things never change. Roads are still full of holes, and we still have to crouch down and fix them."
            ),
            ("这外头也就风不收钱。就是味儿不怎么样。", "Only the wind is free out here. Smells terrible, though."),
            (
                "那就站上风口。前面这段轨还行，接缝也没松，够咱们往下一站开。",
                "Stand upwind, then. The rails ahead look fine. Joints are tight enough to reach the next stop."
            ),
            (
                "行。我看着后头，你慢慢查。别刚上车，又让这帮东西追着推。",
                "Right. I'll watch behind us. Take your time. I'd rather not have them pushing us as soon as we board."
            ),
            (
                "它们要是真肯推车，我倒省油了。可惜，一个比一个没规矩。",
                "If they actually pushed, we'd save fuel. Shame they've got no manners."
            ),
            (
                "……问你个事。你第一次杀僵尸，是什么时候？",
                "...Let me ask you something. When did you first kill a zombie?"
            ),
            (
                "刚乱起来那几天。在我家门口。是隔壁的老杨。",
                "The first few days of the chaos. Outside my house. It was Yang, next door."
            ),
            ("你认识他？", "You knew him?"),
            (
                "几十年的邻居，也是几十年的朋友。没事就端着杯茶，到我那儿坐坐。",
                "Neighbors for decades. Friends just as long. He'd bring a cup of tea over and sit with me."
            ),
            (
                "可那天他变了，什么都不认了。我喊他名字，他扑过来就要咬我。",
                "But that day he'd changed. Recognized nothing. I called his name, and he lunged to bite me."
            ),
            ("……所以你怎么杀的？用子弹，还是用刀？", "...How did you kill him? A bullet? A knife?"),
            ("铁铲。门边放着一把，我就拿起来了。", "A shovel. There was one by the door. I picked it up."),
            ("一下，一下地打。直到他彻底不动了。", "Hit him, again and again. Until he stopped moving."),
            ("……扳手递我一下。这颗螺丝还没紧。", "...Pass me the wrench. This screw's still loose."),
            (
                "木头、铁……还有这几袋。怎么比出发前还难清点。",
                "Wood, iron... and these bags. Harder to count than before we left."
            ),
            ("等会儿。那袋子……是不是动了一下？", "Hold on. Did that bag... just move?"),
            ("我靠……怎么还有个小女孩？！", "What the hell... There's a little girl in here?!"),
            ("你们好呀！我叫玛丽！", "Hello! I'm Mary!"),
            ("你……什么时候上来的？这可不是带人兜风的车。", "When did you... get on? This isn't a sightseeing train."),
            (
                "上一个据点呀！我趁你们搬东西爬上来的。我想看看外面，跟你们出来玩！",
                "At the last outpost! I climbed in while you were loading. I wanted to see outside and come play with you!"
            ),
            ("玩？……这下麻烦了。得赶紧把她送回去。", "Play?... This is trouble. We need to get her back."),
            (
                "回不去了。上个据点连出来的路，全让尸群毁了，咱们过来的那段也断了。",
                "Can't go back. The horde wrecked the roads out of the last outpost. The track we took is gone too."
            ),
            ("……那怎么办？总不能把她塞回袋子里。", "...Then what? Can't just put her back in the bag."),
            (
                "先跟着咱们吧。到下一个据点，找个安全、有人照看的地方，再让她留下。",
                "She stays with us for now. At the next outpost, we'll find somewhere safe with someone to look after her."
            ),
            ("那我可以跟你们一起走啦？我不会捣乱的！", "So I can come with you? I won't cause trouble!"),
            (
                "……先说好，别靠车门，也不准自己下车。这外头没什么好玩的。",
                "...Listen. Stay away from the doors, and don't get off alone. There's nothing fun out here."
            ),
            ("唔……好烫！这个好吃，我还要！", "Mmm... Hot! This is good! I want more!"),
            (
                "慢点，没人抢你的。……劳驾，那块饼也递我一下。",
                "Slow down. Nobody's taking it. ...Could you pass that bread too?"
            ),
            ("都饿坏了吧？锅里还有，趁热吃。", "Starving, aren't you? There's more in the pot. Eat while it's hot."),
            (
                "……老雷，之前说的事。要不让玛丽留这儿？总比在车上颠着强。",
                "...Lei, about what we said. Maybe Mary could stay here? Better than bouncing around on the train."
            ),
            (
                "我也正琢磨。这里有墙，也有人。先问问能不能照看她。",
                "I was thinking the same. Walls and people. Let's ask if they can look after her."
            ),
            (
                "照看倒能搭把手，就是最近补给跟不上。存粮也得掐着日子吃。",
                "We can help, but supplies haven't been coming in. We have to ration what we have."
            ),
            (
                "叔叔，汤里还有青菜吗？我这碗只有一小片。",
                "Uncle, are there more greens in the soup? My bowl only had a tiny bit."
            ),
            (
                "今天就剩那一点了，给大伙分分。新鲜菜好些天没送进来了。再来块饼吧。",
                "That's all we had today, shared out. No fresh vegetables for days. Have some more bread."
            ),
            (
                "……连新鲜菜都不够。咱们再留个人，怕是又得从别人碗里匀。",
                "...Not even enough vegetables. Leaving another mouth here means taking food from someone else."
            ),
            (
                "嗯，这儿也难。先带在身边吧，路上咱俩照看着。到下一处再看看。",
                "Yeah. It's hard here too. We'll keep her with us and look after her on the road. Try the next place."
            ),
            ("那还是一起走？我能帮你们数袋子！", "So we're still going together? I can help count the bags!"),
            (
                "数可以，别再往后面钻。先把嘴里的咽了。",
                "You can count. No more hiding behind them. Swallow your food first."
            ),
            (
                "来，碗递过来。再添点热的，吃饱了再说路上的事。",
                "Pass your bowl. More hot food first. We'll talk about the road after."
            ),
        ];
}
