/*
 * Supplies the English dialogue for the later story interludes: Mary's questions in the cab, the
 * two gun lessons, the talk about the world before, the memory of a street attack, and the bite
 * that leads to Tony's end. The last pair is the closing thanks to the player, not speech. As
 * elsewhere in EnglishCatalog, the Chinese line comes first and is the only identifier, with no
 * speaker or scene stored beside it. Conversation order is kept so that the exchanges can be read
 * through, and several lines only make sense against scenes that come before them.
 */
namespace Grimhaul.Services.Localization;

internal static partial class EnglishCatalog
{
    private static (string, string)[] LateInterludeTexts =>
        [
            ("老雷，这个红按钮是干什么的？", "Lei, what's this red button for?"),
            ("紧急停车。看看就行，手先放兜里。", "Emergency stop. Look all you like. Hands in your pockets."),
            ("那旁边这个呢？也是停车的吗？", "And the one beside it? Does that stop us too?"),
            (
                "那个开灯。你刚才不是还问，前面的灯怎么亮了。",
                "That turns on the lights. You just asked why the front lights came on."
            ),
            ("哦！那这把扳手呢？敲僵尸用的吗？", "Oh! And this wrench? For hitting zombies?"),
            (
                "拧螺丝的。它今天没别的差事，你也别给它安排。",
                "For tightening screws. That's its only job today. Don't give it another one."
            ),
            (
                "那这个方向盘呢？这么大！往左转，火车就往左拐吗？",
                "And this steering wheel? It's huge! Does turning it left make the train turn left?"
            ),
            (
                "那是刹车手轮，不是方向盘。车顺着铁轨走，拐弯不靠它。",
                "That's a brake wheel. Trains follow the rails. We don't steer with it."
            ),
            ("那你不用打方向，为什么还一直盯着前面呀？", "Then why keep watching ahead if you don't have to steer?"),
            (
                "得看信号、看轨道，还得留神有没有东西挡路。……也得留神你的小手。",
                "Signals, tracks, anything blocking the way. ...And your little hands."
            ),
            (
                "我没碰！那这个会响吗？那个小针为什么一直动？还有——",
                "I didn't touch it! Does this make noise? Why does that little needle move? And—"
            ),
            (
                "哎哟，玛丽。让我的耳朵也歇一站，成不成？先一个一个问。",
                "Oh, Mary. Can my ears rest for one stop? One question at a time."
            ),
            ("好！那最后一个：到了下一站，我还能问吗？", "Okay! One last question: can I ask more at the next stop?"),
            ("……能。坐稳了，先陪我看会儿路。", "...Yes. Sit tight. Watch the track with me for a bit."),
            (
                "玛丽。要是看见僵尸，别凑过去。先躲起来，叫我们。",
                "Mary. If you see a zombie, stay away. Hide first, then call us."
            ),
            ("那你跟老雷都不在旁边呢？", "What if you and Lei aren't nearby?"),
            (
                "找能关上的门，找结实的东西挡着。能跑就跑，别逞能。",
                "Find a door you can close. Block it with something solid. Run if you can. Don't try to be brave."
            ),
            ("……要是它还是追上来了呢？", "...What if it catches up anyway?"),
            (
                "所以才教你认这个。看着我的手，先别急着碰。",
                "That's why I'm showing you this. Watch my hands. Don't touch yet."
            ),
            ("这把枪……也是给我用的吗？", "This gun... Is it for me too?"),
            (
                "真到了躲不开、又没人能帮你的时候，就用它对付僵尸，保护自己。平时别拿着玩。",
                "If you can't escape and no one can help, use it against zombies to protect yourself. It isn't a toy."
            ),
            ("嗯。我不拿它玩。还要记住什么？", "Okay. I won't play with it. What else should I remember?"),
            (
                "枪口别对着自己和别人，手指先离开扳机。记住，能躲开就别硬撑。",
                "Never point it at yourself or anyone else. Finger off the trigger. If you can get away, get away."
            ),
            ("记住了。……不过，我还是想跟你们待在一起。", "I remember. ...But I still want to stay with you."),
            (
                "……那就别乱跑。我教这些，是盼你用不上。",
                "...Then don't wander off. I'm teaching you this hoping you'll never need it."
            ),
            ("好。拉钩就不拉了，你手上都是机油。", "Okay. No pinky promise. Your hands are covered in oil."),
            (
                "老雷，托尼……世界为什么会变成这样啊？到处都是僵尸。",
                "Lei, Tony... Why is the world like this? Zombies everywhere."
            ),
            (
                "那场感染来得太快。人一个接一个地变，城也守不住了。到底怎么开始的，我也说不清。",
                "The infection spread too fast. People turned one after another. Cities fell. I don't really know how it began."
            ),
            (
                "那以前呢？没有僵尸的时候，你们都干什么？",
                "What about before? What did you do when there weren't zombies?"
            ),
            (
                "上班，挤车，嫌日子没意思。……那时候还真有空嫌。",
                "Work. Crowded trains. Complain that life was boring. ...We had time to complain back then."
            ),
            (
                "也有好玩的。游乐场，坐上去转个不停的木马，还有能升到很高的摩天轮。",
                "There were fun things too. Amusement parks. Merry-go-rounds, and Ferris wheels that took you way up high."
            ),
            ("比火车还高？坐那么高，不是为了躲僵尸吗？", "Higher than a train? Was that to hide from zombies?"),
            (
                "不是。就是看风景，图个高兴。玩热了，还能买个冰淇淋。",
                "No. Just for the view, for fun. If you got hot, you could buy ice cream."
            ),
            ("冰淇淋又是什么？能吃的冰吗？", "What's ice cream? Ice you can eat?"),
            (
                "甜的，凉的。有牛奶味，也有水果味。吃慢了，会化得一手都是。",
                "Sweet and cold. Milk flavors, fruit flavors. Eat too slowly, and it melts all over your hands."
            ),
            (
                "还有电影院、玩具店……晚上街上亮着灯，出门不用先数子弹。",
                "Cinemas, toy shops... Lit streets at night. You could go out without counting your bullets first."
            ),
            (
                "我靠！以前居然有这么多好玩的？僵尸也太过分了！全给弄没了！",
                "Holy crap! There used to be that much fun stuff? Stupid zombies! They ruined everything!"
            ),
            ("……这句跟谁学的。", "...Who taught you that phrase?"),
            (
                "那解药呢？我们怎么才能找到解药？我要过那种日子，我也要去游乐场！",
                "And the cure? How do we find it? I want that life. I want to go to an amusement park!"
            ),
            (
                "还有人在找办法，研究解药和疫苗。成没成，我们还不知道。到下一处据点，再打听打听。",
                "People are still working on cures and vaccines. We don't know if they've succeeded. We'll ask at the next outpost."
            ),
            (
                "那说好了！有消息要告诉我，我也要帮忙找。",
                "Promise you'll tell me if you hear anything! I want to help find it too."
            ),
            (
                "……先帮我把旁边那块布递过来。别钻车底，等我们修完，一起往前走。",
                "...Help me by passing that rag first. Stay out from under the train. Once we're done, we'll go together."
            ),
            (
                "先别急着拿枪。到了不熟的地方，第一件事是什么？",
                "Don't reach for the gun yet. What's the first thing to do somewhere unfamiliar?"
            ),
            (
                "看周围。找能躲的地方，也看看从哪里能回到车上。",
                "Look around. Find places to hide, and a way back to the train."
            ),
            (
                "嗯。听见动静也别追过去。东西丢了能再找，人得先回来。",
                "Right. Don't chase noises either. We can replace things. People need to come back first."
            ),
            ("我记着呢。能躲就躲，不跟僵尸比谁厉害。", "I remember. Hide if I can. Don't try to outfight zombies."),
            (
                "行。今天只练前面的靶子。我在旁边，看清了再动。",
                "Good. Just that target today. I'm beside you. Look carefully before you move."
            ),
            (
                "我有点紧张……上次光听你讲，这回手都出汗了。",
                "I'm a bit nervous... Last time you only explained it. Now my hands are sweaty."
            ),
            (
                "不着急，先缓口气。枪口留在靶子那边，不想练了就告诉我。",
                "No rush. Take a breath. Keep it pointed at the target. Tell me if you want to stop."
            ),
            ("啊！……呜……好响！我、我没打中……", "Ah!... Waaa... So loud! I-I missed..."),
            ("不练了。枪给我……没事，我在这儿。", "We're stopping. Give me the gun... It's okay. I'm here."),
            (
                "我不想再打了……手还在抖。你别生气。",
                "I don't want to shoot again... My hands are shaking. Please don't be angry."
            ),
            (
                "不生气。怕了就告诉我，不用硬撑。",
                "I'm not angry. Tell me when you're scared. You don't have to push through it."
            ),
            ("可是……我还以为自己长大了，不会怕了。", "But... I thought I'd grown up. I thought I wouldn't be scared."),
            (
                "你是长大了。知道害怕、知道找人帮忙，也是。今天不碰它了。",
                "You have. Knowing you're scared and asking for help is part of growing up. No more shooting today."
            ),
            ("……嗯。你陪我坐一会儿，好不好？", "...Okay. Sit with me for a while?"),
            (
                "下次还来这家吧。就是你点得太多，我都快走不动了。",
                "Let's come here again. You ordered so much I can barely walk."
            ),
            (
                "刚才最后一口甜点，可没人逼你吃。走慢点，就当散步。",
                "Nobody forced you to finish that dessert. Slow down. Call it a stroll."
            ),
            ("……前面怎么了？怎么有人在喊？", "...What's happening ahead? Why are people shouting?"),
            ("别过去。到我这边来——", "Don't go over there. Come to me—"),
            ("托尼，小心！", "Tony, look out!"),
            ("你……手怎么了？让我看看！", "Your... hand. What's happened? Let me see!"),
            ("他咬了我……别管这个，先走！", "He bit me... Forget that. Go!"),
            ("抓住我！前面有车，我带你去医院。", "Hold on to me! There's a car ahead. I'll get you to a hospital."),
            ("后面！别回来，快走啊！", "Behind you! Don't come back! Run!"),
            ("不行……把手给我！就差一点……", "No... Give me your hand! Just a little farther..."),
            ("……嗬……", "...Hhh..."),
            ("是我。你看看我……是我啊。", "It's me. Look at me... It's me."),
            ("……不……", "...No..."),
            (
                "玛丽，把那块布递给我。这个接头拧好，今天就能收工了。",
                "Mary, pass me that rag. Once this joint's tight, we're done for the day."
            ),
            ("给！我扶着工具箱，你们放心修。", "Here! I'll hold the toolbox. You keep fixing!"),
            ("……等等。后面有动静。玛丽，别回头！", "...Wait. Something behind us. Mary, don't turn around!"),
            ("啊！托尼！", "Ah! Tony!"),
            ("趴下！到老雷那边去！", "Get down! Go to Lei!"),
            ("嘶……松开！", "Ghh... Let go!"),
            ("离她远点！", "Get away from her!"),
            ("……不动了。玛丽，有没有伤着？", "...It's stopped moving. Mary, are you hurt?"),
            ("我没事……它怎么会在车顶上？我们刚才明明看过了！", "I'm okay... How did it get onto the roof? We checked!"),
            ("不知道。先别靠近……托尼，你胳膊怎么流血了？", "Don't know. Stay back... Tony, why is your arm bleeding?"),
            ("被咬了一口……没事，先把她带——", "Got bitten... I'm fine. Just take her—"),
            (
                "托尼！别倒！玛丽，把工具放下，帮我扶住他！",
                "Tony! Stay up! Mary, put the tools down. Help me hold him!"
            ),
            ("慢点，扶着这边。先回车厢，把他放下来。", "Easy. Hold this side. Let's get him inside and lay him down."),
            ("托尼，你醒醒……我已经躲开了，你看看我啊。", "Tony, wake up... I got out of the way. Look at me."),
            (
                "玛丽，把干净的布拿来，再拿点水。别碰他胳膊上的伤。",
                "Mary, get a clean cloth and some water. Don't touch the wound on his arm."
            ),
            ("拿来了……老雷，他会不会也变成僵尸？", "Here... Lei, will he turn into a zombie too?"),
            (
                "……我不知道。先照顾他。我在这儿，你也别一个人出去。",
                "...I don't know. We'll look after him. I'm here. Don't go outside alone."
            ),
            ("嗯……托尼，我们都在这儿。你醒过来，好不好？", "Okay... Tony, we're both here. Please wake up."),
            ("托尼？……你醒了？先别动，你胳膊上还有伤。", "Tony?... You're awake? Don't move. Your arm's still hurt."),
            ("托尼！是我，老雷！你看看我！", "Tony! It's me, Lei! Look at me!"),
            ("……这把铲子……老杨那回，我已经……", "...This shovel... With Yang, I already..."),
            ("不……我下不了手。托尼，你别过来！", "No... I can't do it. Tony, stay back!"),
            ("玛丽，退后！别靠近他！", "Mary, back away! Don't go near him!"),
            ("……嗬！", "...Hhh!"),
            ("呃……别……托尼！", "Ghh... Don't... Tony!"),
            ("老雷！", "Lei!"),
            ("撑不住了……玛丽，快走！", "Can't hold him... Mary, run!"),
            ("……托尼？", "...Tony?"),
            ("枪……是我开的……我……", "The gun... I fired it... I..."),
            ("玛丽，过来。先把枪放下……到我这儿来。", "Mary, come here. Put the gun down... Come to me."),
            ("他倒下了……他还会醒吗？我是不是……", "He fell... Will he wake up? Did I..."),
            ("……我不知道。来，让我抱着你。", "...I don't know. Come. Let me hold you."),
            ("老雷……我们现在怎么办？", "Lei... What do we do now?"),
            (
                "……先别一个人扛着。我们在一起……再想办法。",
                "...Don't carry it alone. We're together... We'll find a way."
            ),
            ("……嗯。你别走。", "...Okay. Don't leave."),
            ("感谢游玩", "Thanks for Playing"),
        ];
}
