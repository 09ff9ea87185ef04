/*
 * Supplies the English for the crew's conversations aboard the train, the names shown for the
 * speakers, and the first prompts that teach starting the train and gathering with the grapple.
 * The talk rows stand in the order in which the lines answer one another, and several exchanges
 * explain a rule of the game in passing: that hauling slows the train, that carriages add weight,
 * that an Auxiliary Engine adds power, and that materials pay for research. The prompts that name
 * a control come in one version for each way of playing.
 */
namespace Grimhaul.Services.Localization;

internal static partial class EnglishCatalog
{
    private static (string, string)[] CrewTalkTexts =>
        [
            ("……风倒不赖。就是有点晃眼。", "...Nice breeze. Bit bright, though."),
            (
                "那可不。据点里连风都是闷的。我这把老骨头，也该出来晒晒了。",
                "You bet. Even the air's stuffy in the outpost. These old bones could use some sun."
            ),
            (
                "你倒会挑地方养老。前头那几个，可不像来接你的。",
                "Interesting place to retire. Those up ahead don't look like a welcoming committee."
            ),
            (
                "不耽误。它们走它们的，咱们看看风景。你瞧，路边都长新草了。",
                "No matter. Let them walk. We'll enjoy the view. Look, new grass by the road."
            ),
            ("嗯。最好下一站也长出个酒馆来。", "Yeah. Hopefully the next stop grows a bar too."),
            (
                "成啊。你找酒，我找张能坐的椅子。有风吹就行。",
                "Fine by me. You find a drink, I'll find a chair. As long as there's a breeze."
            ),
            (
                "……枪检查过了。前头那几个要是凑过来，我招呼。",
                "...Checked the gun. If those things come close, I'll handle them."
            ),
            (
                "那就坐稳，我开车了。你忙你的，路交给我。",
                "Then sit tight. I'll drive. You do your part; leave the track to me."
            ),
            (
                "……一边开车一边甩钩子捡东西。真会给人找活。",
                "...Swinging a hook at the scenery while we drive. They know how to keep us busy."
            ),
            (
                "带回去搞科技，强化车厢和武器，都得靠这些材料。光吹风可吹不出来。",
                "Research, stronger cars, better weapons: all need these materials. The breeze won't make them."
            ),
            (
                "行。拉东西的时候车会慢一点，下回火力够了，让它们离远点。",
                "Fine. We slow down a little while hauling, so next time we've got the firepower, keep them back."
            ),
            ("那你盯着钩子。我看着路，车不停。", "Then you mind the hook. I'll mind the road. We don't stop."),
            (
                "……挂了三节，怎么还跑慢了？这车也嫌活多？",
                "...Three cars attached and we're slower? Does the train hate work too?"
            ),
            (
                "后头多一节，就多一份重量。动力不变，拖得越多，跑得越慢。",
                "Each car adds weight. Same power, more to pull, less speed."
            ),
            (
                "枪多了，腿倒短了。行，我尽量让后头那些家伙追不上。",
                "More guns, shorter legs. Fine. I'll try to keep those behind us from catching up."
            ),
            (
                "火力归你，动力我来想办法。再接个辅助车头，能多拉一点。",
                "You handle firepower. I'll sort the power. Another Auxiliary Engine lets us pull more."
            ),
            ("……都摸到车头来了。还挺会挑地方。", "...Right up to the engine. They know where to aim."),
            (
                "那可是咱们的命根子。车头都炸了，整列车就没动力，哪儿也去不了。",
                "That's our lifeline. If all engines blow, the train has no power. We're going nowhere."
            ),
            (
                "懂了。先把往车头扑的清掉，免得最后还得下去推。",
                "Got it. I'll clear the ones attacking the engine. I'd rather not have to push."
            ),
            (
                "有辅助车头还能顶一顶，但也得护住。你顾好火力，我顾着开车。",
                "An Auxiliary Engine can keep us going, but protect it too. You handle the guns. I'll drive."
            ),
            ("……又接个车头？前头那台嫌活多，找了个搭班的？", "...Another engine? The first one wanted a coworker?"),
            (
                "差不多。辅助车头能补一份动力，同样这些车厢，现在能拉得更快。",
                "Pretty much. An Auxiliary Engine adds power. We can pull these cars faster now."
            ),
            (
                "行。你让车跑快点，我让追上来的少一点。",
                "Right. You make us faster. I'll keep fewer of them on our tail."
            ),
            ("这就对了。动力归我，后头那些归你。", "That's it. Power's mine. Those behind us are yours."),
            (
                "……一路上没几个安生地方。僵尸想咬人，挂着中立牌子的倒忙着收钱。",
                "...Nowhere peaceful on this road. Zombies want to bite us; the neutral folks are busy charging us."
            ),
            (
                "至少屋里不咬人。就是歇个脚、整备一下，口袋也跟着轻了。",
                "At least they don't bite indoors. A rest and some repairs, and our pockets get lighter."
            ),
            (
                "那冒险捡回来的那些材料，总该派上点用场了吧？",
                "Those materials we risked our necks for should be useful for something, right?"
            ),
            (
                "点开科技树看看。材料能做研究，提升还能留到下趟。你挑战斗用的，我看看驾驶这边。",
                "Open the research tree. Materials fund research, and upgrades last into the next run. You pick combat upgrades. I'll check the driving side."
            ),
            (
                "这风都快把脸吹掉了。你不是出来透气的吗，够不够？",
                "This wind's nearly blown my face off. Wanted some air, didn't you? Enough yet?"
            ),
            ("够了。现在想把刚才透出去的气收回来。", "Enough. Now I'd like to get some of that air back."),
            (
                "下个据点给你找个漏风的房间。省得你又嫌闷。",
                "I'll find you a drafty room at the next outpost. Save you complaining it's stuffy."
            ),
            ("你听，轮子响得还挺有节奏。", "Listen. Those wheels have a nice rhythm."),
            ("你要是敢跟着唱，我就下车走。", "Start singing along, and I'm walking."),
            ("行，那你负责打拍子。别拿枪打就成。", "Fine. You keep the beat. Just don't use your gun."),
            (
                "以前冬天还能买杯热的。现在只能看着这锅炉干瞪眼。",
                "Used to buy something hot in winter. Now all I can do is stare at this boiler."
            ),
            (
                "锅炉水你可别惦记。你嫌命长，我还嫌零件贵。",
                "Don't drink the boiler water. You might not value your life, but I value those parts."
            ),
            ("放心。我对喝铁锈没兴趣。", "Relax. Drinking rust doesn't appeal to me."),
            (
                "等到了地方，我先找张椅子。今天这腰真不行了。",
                "Once we arrive, I'm finding a chair. My back's had it today."
            ),
            ("你坐了一路，还要找椅子？", "You've been sitting all day. Another chair?"),
            (
                "这不一样。能坐着不晃的，才叫椅子。",
                "Different thing. If it doesn't shake while you're sitting, that's a chair."
            ),
            ("列车长 · 托尼", "Captain · Tony"),
            ("驾驶员 · 老雷", "Driver · Lei"),
            ("据点幸存者", "Outpost Survivor"),
            ("妻子", "Wife"),
            ("玛丽", "Mary"),
            ("托尼", "Tony"),
            ("老雷", "Lei"),
            ("点击启动按钮，启动列车", "Click the start button to start the train."),
            ("轻触启动按钮，启动列车", "Tap the start button to start the train."),
            ("按回车键启动列车", "Press Return to start the train."),
            ("按 A 键启动列车", "Press A to start the train."),
            ("路边的树木可以采集，获得木材。", "Gather trees beside the track to obtain wood."),
            ("怎么采集  ›", "How to Gather  ›"),
            (
                "点击抓钩按钮，从车头射出抓钩\n把资源拉回车上，列车不用停",
                "Click the grapple button to fire a hook from the engine\nand haul resources aboard. The train never has to stop."
            ),
            (
                "轻触抓钩按钮，从车头射出抓钩\n把资源拉回车上，列车不用停",
                "Tap the grapple button to fire a hook from the engine\nand haul resources aboard. The train never has to stop."
            ),
            (
                "按空格键，从车头射出抓钩\n把资源拉回车上，列车不用停",
                "Press Space to fire a hook from the engine\nand haul resources aboard. The train never has to stop."
            ),
            (
                "按 X 键，从车头射出抓钩\n把资源拉回车上，列车不用停",
                "Press X to fire a hook from the engine\nand haul resources aboard. The train never has to stop."
            ),
            (
                "抓钩出发！拉回来的资源会直接装上车。",
                "Grapple away! Whatever it hauls back goes straight onto the train."
            ),
        ];
}
