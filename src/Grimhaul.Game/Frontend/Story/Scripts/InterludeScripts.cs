/*
 * Stores the interludes as arrays of speaker and text, and Of hands out the one for a given
 * InterludeId. InterludeFlow walks an array by index from 0, and the same index picks holds,
 * sounds, camera movement and the steps of OutbreakChase. Adding, removing or moving a line
 * therefore shifts the later ones away from their cues unless those numbers move too. Of returns
 * the stored array itself, so callers must only read it.
 */
using static Grimhaul.Frontend.Story.Speaker;

namespace Grimhaul.Frontend.Story.Scripts;

/// <summary>The lines of the fifteen interludes. Painters and holds stage their action by line number.</summary>
internal static class InterludeScripts
{
    /// <summary>
    /// InterludeCues has no entry for this interlude, so its lines can be passed after the general
    /// 0.3 seconds.
    /// </summary>
    private static readonly ScriptLine[] sunsetLines =
    [
        new(Tony, "……这墙修得还行。至少坐这儿，不用一边看天一边换弹。"),
        new(Lei, "就是爬车顶费膝盖。你往旁边挪点，我也看看。"),
        new(Tony, "白天那几家店，收钱倒比开门利索。牌子上写中立，算盘可没闲着。"),
        new(Lei, "总比路上那些强。它们不收钱，直接收腿。"),
        new(Tony, "为了几捆木头，差点把腿搭上。这买卖听着就不怎么样。"),
        new(Lei, "东西送进去了，车也能整备。明儿少出点毛病，就算没白忙。"),
        new(Tony, "……太阳快没了。再坐会儿吧，难得外头这么安静。"),
        new(Lei, "坐着吧。等天亮我把车开出去。下一段路，咱们慢慢看。"),
    ];

    private static readonly ScriptLine[] repairInterludeLines =
    [
        new(Tony, "……枪架上的螺丝都颠松了。这一路，打僵尸还得防着枪自己掉下去。"),
        new(Lei, "我这轮轴里全是沙。再跑一段，车没散，先磨出一袋面来。"),
        new(Tony, "那你留着。下回谁再收过路费，拿这个付。"),
        new(Lei, "好主意。你先把枪架拧牢，别等人家追上来，还得捡你的零件。"),
        new(Tony, "行，这边紧了。再晃就是路的问题，别赖我。"),
        new(Lei, "我这边也差不多了。工具收一收，试试车，再往下一站开。"),
    ];

    private static readonly ScriptLine[] supperInterludeLines =
    [
        new(Survivor, "来，趁热吃吧。今天这锅里好歹能捞着点土豆。"),
        new(Lei, "挺好，热乎的。一路上嚼的干粮，差点把我牙硌下来。"),
        new(Tony, "……比车上的强。"),
        new(Survivor, "听说你们还接了下一趟？外头那么危险，为什么还要跑这种任务？"),
        new(Lei, "嗐，据点里太闷。每天吃饭、睡觉，再看着同一堵墙。我想出来透口气。"),
        new(Lei, "以前就是开火车的，闲着反倒不习惯。现在还能开，就出来走走，看看路上有什么呗。"),
        new(Survivor, "也是……那你呢，托尼？你又是为了什么？"),
        new(Tony, "……"),
    ];

    private static readonly ScriptLine[] nightmareLines =
    [
        new(Tony, "……是你？你怎么在这儿。"),
        new(Wife, "站那么远干什么？过来，让我看看你。"),
        new(Tony, "我还以为……算了。让我看看你。"),
        new(Wife, "呃……嗬……"),
        new(Tony, "等等……！"),
        new(Tony, "哈……哈……"),
        new(Lei, "托尼？醒醒。你刚才差点从铺上翻下来。"),
        new(Tony, "……没事。做了个梦。你接着睡。"),
    ];

    private static readonly ScriptLine[] railInspectionLines =
    [
        new(Tony, "……这一路的僵尸，是不是都冲咱们这辆车来的。子弹倒比路走得快。"),
        new(Lei, "活人修条路费半天劲，它们往上一站就能堵。等会儿，我看看这处接缝。"),
        new(Tony, "以前出门嫌人多。现在倒好，想找个能喘气的问路都难。"),
        new(Lei, "也有没变的。路还是坑坑洼洼，坏了还是得自己蹲下来瞧。"),
        new(Tony, "这外头也就风不收钱。就是味儿不怎么样。"),
        new(Lei, "那就站上风口。前面这段轨还行，接缝也没松，够咱们往下一站开。"),
        new(Tony, "行。我看着后头，你慢慢查。别刚上车，又让这帮东西追着推。"),
        new(Lei, "它们要是真肯推车，我倒省油了。可惜，一个比一个没规矩。"),
    ];

    private static readonly ScriptLine[] roofMemoryLines =
    [
        new(Tony, "……问你个事。你第一次杀僵尸，是什么时候？"),
        new(Lei, "刚乱起来那几天。在我家门口。是隔壁的老杨。"),
        new(Tony, "你认识他？"),
        new(Lei, "几十年的邻居，也是几十年的朋友。没事就端着杯茶，到我那儿坐坐。"),
        new(Lei, "可那天他变了，什么都不认了。我喊他名字，他扑过来就要咬我。"),
        new(Tony, "……所以你怎么杀的？用子弹，还是用刀？"),
        new(Lei, "铁铲。门边放着一把，我就拿起来了。"),
        new(Lei, "一下，一下地打。直到他彻底不动了。"),
        new(Tony, "……"),
        new(Lei, "……扳手递我一下。这颗螺丝还没紧。"),
    ];

    private static readonly ScriptLine[] maryInterludeLines =
    [
        new(Tony, "木头、铁……还有这几袋。怎么比出发前还难清点。"),
        new(Lei, "等会儿。那袋子……是不是动了一下？"),
        new(Tony, "我靠……怎么还有个小女孩？！"),
        new(Mary, "你们好呀！我叫玛丽！"),
        new(Lei, "你……什么时候上来的？这可不是带人兜风的车。"),
        new(Mary, "上一个据点呀！我趁你们搬东西爬上来的。我想看看外面，跟你们出来玩！"),
        new(Tony, "玩？……这下麻烦了。得赶紧把她送回去。"),
        new(Lei, "回不去了。上个据点连出来的路，全让尸群毁了，咱们过来的那段也断了。"),
        new(Tony, "……那怎么办？总不能把她塞回袋子里。"),
        new(Lei, "先跟着咱们吧。到下一个据点，找个安全、有人照看的地方，再让她留下。"),
        new(Mary, "那我可以跟你们一起走啦？我不会捣乱的！"),
        new(Tony, "……先说好，别靠车门，也不准自己下车。这外头没什么好玩的。"),
    ];

    private static readonly ScriptLine[] shelterSupperLines =
    [
        new(Mary, "唔……好烫！这个好吃，我还要！"),
        new(Lei, "慢点，没人抢你的。……劳驾，那块饼也递我一下。"),
        new(Survivor, "都饿坏了吧？锅里还有，趁热吃。"),
        new(Tony, "……老雷，之前说的事。要不让玛丽留这儿？总比在车上颠着强。"),
        new(Lei, "我也正琢磨。这里有墙，也有人。先问问能不能照看她。"),
        new(Survivor, "照看倒能搭把手，就是最近补给跟不上。存粮也得掐着日子吃。"),
        new(Mary, "叔叔，汤里还有青菜吗？我这碗只有一小片。"),
        new(Survivor, "今天就剩那一点了，给大伙分分。新鲜菜好些天没送进来了。再来块饼吧。"),
        new(Tony, "……连新鲜菜都不够。咱们再留个人，怕是又得从别人碗里匀。"),
        new(Lei, "嗯，这儿也难。先带在身边吧，路上咱俩照看着。到下一处再看看。"),
        new(Mary, "那还是一起走？我能帮你们数袋子！"),
        new(Tony, "数可以，别再往后面钻。先把嘴里的咽了。"),
        new(Lei, "来，碗递过来。再添点热的，吃饱了再说路上的事。"),
    ];

    /// <summary>
    /// Mary asks on the even lines and Lei answers on the odd ones.
    /// </summary>
    private static readonly ScriptLine[] cabQuestionsLines =
    [
        new(Mary, "老雷，这个红按钮是干什么的？"),
        new(Lei, "紧急停车。看看就行，手先放兜里。"),
        new(Mary, "那旁边这个呢？也是停车的吗？"),
        new(Lei, "那个开灯。你刚才不是还问，前面的灯怎么亮了。"),
        new(Mary, "哦！那这把扳手呢？敲僵尸用的吗？"),
        new(Lei, "拧螺丝的。它今天没别的差事，你也别给它安排。"),
        new(Mary, "那这个方向盘呢？这么大！往左转，火车就往左拐吗？"),
        new(Lei, "那是刹车手轮，不是方向盘。车顺着铁轨走，拐弯不靠它。"),
        new(Mary, "那你不用打方向，为什么还一直盯着前面呀？"),
        new(Lei, "得看信号、看轨道，还得留神有没有东西挡路。……也得留神你的小手。"),
        new(Mary, "我没碰！那这个会响吗？那个小针为什么一直动？还有——"),
        new(Lei, "哎哟，玛丽。让我的耳朵也歇一站，成不成？先一个一个问。"),
        new(Mary, "好！那最后一个：到了下一站，我还能问吗？"),
        new(Lei, "……能。坐稳了，先陪我看会儿路。"),
    ];

    private static readonly ScriptLine[] roofLessonLines =
    [
        new(Tony, "玛丽。要是看见僵尸，别凑过去。先躲起来，叫我们。"),
        new(Mary, "那你跟老雷都不在旁边呢？"),
        new(Tony, "找能关上的门，找结实的东西挡着。能跑就跑，别逞能。"),
        new(Mary, "……要是它还是追上来了呢？"),
        new(Tony, "所以才教你认这个。看着我的手，先别急着碰。"),
        new(Mary, "这把枪……也是给我用的吗？"),
        new(Tony, "真到了躲不开、又没人能帮你的时候，就用它对付僵尸，保护自己。平时别拿着玩。"),
        new(Mary, "嗯。我不拿它玩。还要记住什么？"),
        new(Tony, "枪口别对着自己和别人，手指先离开扳机。记住，能躲开就别硬撑。"),
        new(Mary, "记住了。……不过，我还是想跟你们待在一起。"),
        new(Tony, "……那就别乱跑。我教这些，是盼你用不上。"),
        new(Mary, "好。拉钩就不拉了，你手上都是机油。"),
    ];

    private static readonly ScriptLine[] beforeOutbreakLines =
    [
        new(Mary, "老雷，托尼……世界为什么会变成这样啊？到处都是僵尸。"),
        new(Lei, "那场感染来得太快。人一个接一个地变，城也守不住了。到底怎么开始的，我也说不清。"),
        new(Mary, "那以前呢？没有僵尸的时候，你们都干什么？"),
        new(Tony, "上班，挤车，嫌日子没意思。……那时候还真有空嫌。"),
        new(Lei, "也有好玩的。游乐场，坐上去转个不停的木马，还有能升到很高的摩天轮。"),
        new(Mary, "比火车还高？坐那么高，不是为了躲僵尸吗？"),
        new(Lei, "不是。就是看风景，图个高兴。玩热了，还能买个冰淇淋。"),
        new(Mary, "冰淇淋又是什么？能吃的冰吗？"),
        new(Tony, "甜的，凉的。有牛奶味，也有水果味。吃慢了，会化得一手都是。"),
        new(Lei, "还有电影院、玩具店……晚上街上亮着灯，出门不用先数子弹。"),
        new(Mary, "我靠！以前居然有这么多好玩的？僵尸也太过分了！全给弄没了！"),
        new(Tony, "……这句跟谁学的。"),
        new(Mary, "那解药呢？我们怎么才能找到解药？我要过那种日子，我也要去游乐场！"),
        new(Lei, "还有人在找办法，研究解药和疫苗。成没成，我们还不知道。到下一处据点，再打听打听。"),
        new(Mary, "那说好了！有消息要告诉我，我也要帮忙找。"),
        new(Tony, "……先帮我把旁边那块布递过来。别钻车底，等我们修完，一起往前走。"),
    ];

    private static readonly ScriptLine[] growingUpLines =
    [
        new(Tony, "先别急着拿枪。到了不熟的地方，第一件事是什么？"),
        new(Mary, "看周围。找能躲的地方，也看看从哪里能回到车上。"),
        new(Tony, "嗯。听见动静也别追过去。东西丢了能再找，人得先回来。"),
        new(Mary, "我记着呢。能躲就躲，不跟僵尸比谁厉害。"),
        new(Tony, "行。今天只练前面的靶子。我在旁边，看清了再动。"),
        new(Mary, "我有点紧张……上次光听你讲，这回手都出汗了。"),
        new(Tony, "不着急，先缓口气。枪口留在靶子那边，不想练了就告诉我。"),
        new(Mary, "啊！……呜……好响！我、我没打中……"),
        new(Tony, "不练了。枪给我……没事，我在这儿。"),
        new(Mary, "我不想再打了……手还在抖。你别生气。"),
        new(Tony, "不生气。怕了就告诉我，不用硬撑。"),
        new(Mary, "可是……我还以为自己长大了，不会怕了。"),
        new(Tony, "你是长大了。知道害怕、知道找人帮忙，也是。今天不碰它了。"),
        new(Mary, "……嗯。你陪我坐一会儿，好不好？"),
    ];

    private static readonly ScriptLine[] outbreakMemoryLines =
    [
        new(Wife, "下次还来这家吧。就是你点得太多，我都快走不动了。"),
        new(Tony, "刚才最后一口甜点，可没人逼你吃。走慢点，就当散步。"),
        new(Wife, "……前面怎么了？怎么有人在喊？"),
        new(Tony, "别过去。到我这边来——"),
        new(Wife, "托尼，小心！"),
        new(Tony, "你……手怎么了？让我看看！"),
        new(Wife, "他咬了我……别管这个，先走！"),
        new(Tony, "抓住我！前面有车，我带你去医院。"),
        new(Wife, "后面！别回来，快走啊！"),
        new(Tony, "不行……把手给我！就差一点……"),
        new(Wife, "……嗬……"),
        new(Tony, "是我。你看看我……是我啊。"),
        new(Tony, "……不……"),
        new(Tony, "……"),
    ];

    private static readonly ScriptLine[] roofAttackLines =
    [
        new(Tony, "玛丽，把那块布递给我。这个接头拧好，今天就能收工了。"),
        new(Mary, "给！我扶着工具箱，你们放心修。"),
        new(Lei, "……等等。后面有动静。玛丽，别回头！"),
        new(Mary, "啊！托尼！"),
        new(Tony, "趴下！到老雷那边去！"),
        new(Tony, "嘶……松开！"),
        new(Tony, "离她远点！"),
        new(Lei, "……不动了。玛丽，有没有伤着？"),
        new(Mary, "我没事……它怎么会在车顶上？我们刚才明明看过了！"),
        new(Lei, "不知道。先别靠近……托尼，你胳膊怎么流血了？"),
        new(Tony, "被咬了一口……没事，先把她带——"),
        new(Lei, "托尼！别倒！玛丽，把工具放下，帮我扶住他！"),
        new(Lei, "慢点，扶着这边。先回车厢，把他放下来。"),
        new(Mary, "托尼，你醒醒……我已经躲开了，你看看我啊。"),
        new(Lei, "玛丽，把干净的布拿来，再拿点水。别碰他胳膊上的伤。"),
        new(Mary, "拿来了……老雷，他会不会也变成僵尸？"),
        new(Lei, "……我不知道。先照顾他。我在这儿，你也别一个人出去。"),
        new(Mary, "嗯……托尼，我们都在这儿。你醒过来，好不好？"),
    ];

    private static readonly ScriptLine[] finalInterludeLines =
    [
        new(Lei, "托尼？……你醒了？先别动，你胳膊上还有伤。"),
        new(Tony, "……嗬……"),
        new(Lei, "托尼！是我，老雷！你看看我！"),
        new(Lei, "……这把铲子……老杨那回，我已经……"),
        new(Lei, "不……我下不了手。托尼，你别过来！"),
        new(Lei, "玛丽，退后！别靠近他！"),
        new(Tony, "……嗬！"),
        new(Lei, "呃……别……托尼！"),
        new(Mary, "老雷！"),
        new(Lei, "撑不住了……玛丽，快走！"),
        new(Lei, "……"),
        new(Lei, "……托尼？"),
        new(Mary, "枪……是我开的……我……"),
        new(Lei, "玛丽，过来。先把枪放下……到我这儿来。"),
        new(Mary, "他倒下了……他还会醒吗？我是不是……"),
        new(Lei, "……我不知道。来，让我抱着你。"),
        new(Mary, "老雷……我们现在怎么办？"),
        new(Lei, "……先别一个人扛着。我们在一起……再想办法。"),
        new(Mary, "……嗯。你别走。"),
        // The graveside and the two pages of the end card, none of them spoken.
        new(Lei, ""),
        new(Lei, "End"),
        new(Lei, "感谢游玩"),
    ];

    /// <summary>
    /// The order must match InterludeId: Sunset, 1, is at index 0 and Final, 15, at index 14. An id
    /// outside 1 to 15 makes Of throw.
    /// </summary>
    private static readonly ScriptLine[][] scripts =
    [
        sunsetLines,
        repairInterludeLines,
        supperInterludeLines,
        nightmareLines,
        railInspectionLines,
        roofMemoryLines,
        maryInterludeLines,
        shelterSupperLines,
        cabQuestionsLines,
        roofLessonLines,
        beforeOutbreakLines,
        growingUpLines,
        outbreakMemoryLines,
        roofAttackLines,
        finalInterludeLines,
    ];

    /// <param name="interlude">An <see cref="InterludeId"/>.</param>
    public static ScriptLine[] Of(int interlude) => scripts[interlude - 1];
}
