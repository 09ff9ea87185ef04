/*
 * Holds the crew's talks as plain tables of speaker and text, with no conditions of their own. An
 * array is one talk in spoken order, except for the third stage's chatter, which is an array of
 * separate short talks. Several lines tell the player rules of the game, such as what slows the
 * train, and have to be kept true when those rules change.
 */
using static Grimhaul.Frontend.Story.Speaker;

namespace Grimhaul.Frontend.Story.Scripts;

/// <summary>What Tony and Lei say to each other during a run.</summary>
internal static class CrewScripts
{
    public static readonly ScriptLine[] departureLines =
    [
        new(Tony, "……风倒不赖。就是有点晃眼。"),
        new(Lei, "那可不。据点里连风都是闷的。我这把老骨头，也该出来晒晒了。"),
        new(Tony, "你倒会挑地方养老。前头那几个，可不像来接你的。"),
        new(Lei, "不耽误。它们走它们的，咱们看看风景。你瞧，路边都长新草了。"),
        new(Tony, "嗯。最好下一站也长出个酒馆来。"),
        new(Lei, "成啊。你找酒，我找张能坐的椅子。有风吹就行。"),
        new(Tony, "……枪检查过了。前头那几个要是凑过来，我招呼。"),
        new(Lei, "那就坐稳，我开车了。你忙你的，路交给我。"),
    ];

    public static readonly ScriptLine[] harvestConversationLines =
    [
        new(Tony, "……一边开车一边甩钩子捡东西。真会给人找活。"),
        new(Lei, "带回去搞科技，强化车厢和武器，都得靠这些材料。光吹风可吹不出来。"),
        new(Tony, "行。拉东西的时候车会慢一点，下回火力够了，让它们离远点。"),
        new(Lei, "那你盯着钩子。我看着路，车不停。"),
    ];

    public static readonly ScriptLine[] carriageLoadLines =
    [
        new(Tony, "……挂了三节，怎么还跑慢了？这车也嫌活多？"),
        new(Lei, "后头多一节，就多一份重量。动力不变，拖得越多，跑得越慢。"),
        new(Tony, "枪多了，腿倒短了。行，我尽量让后头那些家伙追不上。"),
        new(Lei, "火力归你，动力我来想办法。再接个辅助车头，能多拉一点。"),
    ];

    public static readonly ScriptLine[] engineProtectionLines =
    [
        new(Tony, "……都摸到车头来了。还挺会挑地方。"),
        new(Lei, "那可是咱们的命根子。车头都炸了，整列车就没动力，哪儿也去不了。"),
        new(Tony, "懂了。先把往车头扑的清掉，免得最后还得下去推。"),
        new(Lei, "有辅助车头还能顶一顶，但也得护住。你顾好火力，我顾着开车。"),
    ];

    public static readonly ScriptLine[] auxiliaryEngineLines =
    [
        new(Tony, "……又接个车头？前头那台嫌活多，找了个搭班的？"),
        new(Lei, "差不多。辅助车头能补一份动力，同样这些车厢，现在能拉得更快。"),
        new(Tony, "行。你让车跑快点，我让追上来的少一点。"),
        new(Lei, "这就对了。动力归我，后头那些归你。"),
    ];

    public static readonly ScriptLine[] researchConversationLines =
    [
        new(Tony, "……一路上没几个安生地方。僵尸想咬人，挂着中立牌子的倒忙着收钱。"),
        new(Lei, "至少屋里不咬人。就是歇个脚、整备一下，口袋也跟着轻了。"),
        new(Tony, "那冒险捡回来的那些材料，总该派上点用场了吧？"),
        new(Lei, "点开科技树看看。材料能做研究，提升还能留到下趟。你挑战斗用的，我看看驾驶这边。"),
    ];

    /// <summary>
    /// Four talks of three lines. Tony opens the first and third and Lei the others, so the speaker
    /// has to be read from the line.
    /// </summary>
    public static readonly ScriptLine[][] thirdStageChatterLines =
    [
        [
            new(Tony, "这风都快把脸吹掉了。你不是出来透气的吗，够不够？"),
            new(Lei, "够了。现在想把刚才透出去的气收回来。"),
            new(Tony, "下个据点给你找个漏风的房间。省得你又嫌闷。"),
        ],
        [
            new(Lei, "你听，轮子响得还挺有节奏。"),
            new(Tony, "你要是敢跟着唱，我就下车走。"),
            new(Lei, "行，那你负责打拍子。别拿枪打就成。"),
        ],
        [
            new(Tony, "以前冬天还能买杯热的。现在只能看着这锅炉干瞪眼。"),
            new(Lei, "锅炉水你可别惦记。你嫌命长，我还嫌零件贵。"),
            new(Tony, "放心。我对喝铁锈没兴趣。"),
        ],
        [
            new(Lei, "等到了地方，我先找张椅子。今天这腰真不行了。"),
            new(Tony, "你坐了一路，还要找椅子？"),
            new(Lei, "这不一样。能坐着不晃的，才叫椅子。"),
        ],
    ];
}
