/*
 * Draws the celebration pages that follow a victory: a stage page, and a minigame or skill page
 * when there is one to announce. A Draw…Reveal method runs on every drawn frame; it first asks
 * Starts whether its page is new, builds the show through Begin only then, and ends in Draw. That
 * order matters, because Draw stamps the frame number that Starts compares. When the show reports
 * that it is finished, unlockPopups is told to dismiss, and its state picks the page at the next
 * call.
 */
using Grimhaul.Core.Devices;
using Grimhaul.Relics.Skills;
using Grimhaul.Route;
using static Grimhaul.Modes.Hub.MiniGames;
using static Grimhaul.Relics.Skills.SkillCatalog;
using static Grimhaul.Route.Levels;

namespace Grimhaul.Progression.Shows;

/// <summary>The shows that announce a new stage, minigame or skill after a victory, one page after another.</summary>
internal sealed class RevealPages(IScreenFlow flow, IGameArt art, UnlockPopups unlockPopups, SkillLoadout skillLoadout)
{
    private static readonly Colour CastleGreen = new(0.53f, 0.9f, 0.66f);

    private UnlockShow? show;
    /// <summary>
    /// Set only by Begin. The stage is part of the key, so page 0 of one stage is not taken for
    /// page 0 of another.
    /// </summary>
    private (int Stage, int Page) revealKey;
    /// <summary>
    /// Drawn in frame 100 and again in 101, a page goes on; drawn next in 102, it starts over.
    /// </summary>
    private int lastDrawnFrame;

    /// <summary>
    /// A negative index means nothing to announce, while 0 is a real one. The stage is page 0, a
    /// minigame page 1, and a skill the last page: 2 after a minigame, otherwise 1.
    /// </summary>
    private int RevealTotal => 1 + (unlockPopups.MiniGame >= 0 ? 1 : 0) + (unlockPopups.Skill >= 0 ? 1 : 0);

    /// <summary>The page of the settlement's unlocks that is due: the skill's, then the minigame's, then the stage's.</summary>
    public void DrawLevelUnlockPopup()
    {
        if (unlockPopups.ShowsSkill)
            DrawSkillUnlockReveal(unlockPopups.Skill);
        else if (unlockPopups.ShowsMiniGame)
            DrawMiniGameUnlockReveal(unlockPopups.MiniGame);
        else
            DrawLevelUnlockReveal();
    }

    public void DrawLevelUnlockReveal()
    {
        int stage = unlockPopups.Stage;
        if (Starts(page: 0))
            Begin(
                0,
                mint,
                "恭喜！新关卡已解锁",
                $"第 {stage + 1} 关 · {levels[stage].name}",
                "新的旅程已开启，可在关卡地图中选择。",
                "",
                () => DrawSignpost(stage)
            );
        Draw();
    }

    public void DrawMiniGameUnlockReveal(int stage)
    {
        if (Starts(page: 1))
        {
            string reward = (LevelId)stage switch
            {
                LevelId.FrozenOutpost => "首通解锁冶炼车厢",
                LevelId.ForbiddenSands => "首通解锁加固车厢",
                _ => "首通解锁无人机采集车厢",
            };
            string effect = $"在关卡地图第 {stage + 1} 关旁的城堡节点进入\n{reward} · 每次通关获得资源";
            Begin(
                1,
                CastleGreen,
                "恭喜！新小游戏已解锁",
                $"小游戏 {stage + 1:00} · {MiniGameName(stage)}",
                effect,
                "",
                DrawCastle
            );
        }
        Draw();
    }

    /// <summary>The pad casts the three slots' skills with LB, LT and RT.</summary>
    private static readonly HandPrompt CastPrompt = new(
        " · 游戏中在抓钩按钮上方点击释放",
        " · 游戏中在抓钩按钮上方轻触释放",
        " · 游戏中在抓钩按钮上方点击释放",
        " · 游戏中按 LB / LT / RT 释放"
    );

    public void DrawSkillUnlockReveal(int skill)
    {
        if (Starts(page: RevealTotal - 1))
        {
            // Slots count from 0 and a negative one means not equipped. The note is built once as
            // the page starts, so a later change of slot or prompt does not reach a page already
            // showing.
            int slot = skillLoadout.SlotOf(skill);
            string note =
                slot >= 0 ? $"已自动装备到槽位 {slot + 1}{CastPrompt.Now}" : "可在关卡地图左下角「技能搭配」中更换";
            Begin(
                RevealTotal - 1,
                skillColors[skill],
                "恭喜！解锁新技能",
                skillNames[skill],
                SkillEffectSummary(skill),
                note,
                () => DrawSkillBadge(skill)
            );
        }
        Draw();
    }

    /// <summary>A page starts over when it was not the one on screen a moment ago, as after a save wipe.</summary>
    private bool Starts(int page) =>
        show == null || revealKey != (unlockPopups.Stage, page) || Clock.FrameNumber - lastDrawnFrame > 1;

    private void Begin(int page, Colour accent, string heading, string name, string effect, string note, Action emblem)
    {
        revealKey = (unlockPopups.Stage, page);
        string caption = page < RevealTotal - 1 ? "继续  ›" : "确认 · 继续";
        show = new UnlockShow(
            flow,
            art,
            new ShowContent(accent, heading, name, effect, note, caption)
            {
                Emblem = emblem,
                Extra = () => DrawRevealDots(page, accent),
            }
        );
    }

    private void Draw()
    {
        lastDrawnFrame = Clock.FrameNumber;
        // The show cannot be null here, since Starts is true for a null one and Begin then fills
        // it.
        if (show!.DrawUnlockShow())
            unlockPopups.Dismiss();
    }

    private void DrawRevealDots(int current, Colour accent)
    {
        // A single page gets no dots. Otherwise they are centred 26 apart: offsets of -13 and 13
        // for two pages, -26, 0 and 26 for three.
        for (int page = 0; RevealTotal > 1 && page < RevealTotal; page++)
        {
            float size = page == current ? 14 : 10;
            CutCard(
                Rect.Around(new(CanvasWidth / 2 + 26 * (page - (RevealTotal - 1) / 2f), 580), size, size),
                page == current ? accent : new(0.3f, 0.38f, 0.44f),
                3
            );
        }
    }

    private void DrawSignpost(int stage)
    {
        // The post goes first, so that the board, which ends at 46, covers its top 6 units.
        HudPixel(-6, 40, 12, 46, new Colour(0.35f, 0.42f, 0.46f));
        CutCard(-66, -58, 132, 104, mint.Lightened(0.25f), 10);
        CutCard(-60, -52, 120, 92, new Colour(0.06f, 0.13f, 0.16f), 8);
        HudPixel(-50, -44, 100, 4, mint);
        using (Gui.ContentTint(mint.Lightened(0.35f)))
            GrimhaulFocusFx.Label(new Rect(-60, -44, 120, 80), $"{stage + 1}", art.ShowStyles.revealBig);
    }

    private static void DrawCastle()
    {
        CutCard(-72, -72, 144, 144, CastleGreen, 19);
        CutCard(-62.4f, -62.4f, 124.8f, 124.8f, new Colour(0.045f, 0.095f, 0.11f), 14);
        HudPixel(-28.8f, -14.4f, 57.6f, 43.2f, CastleGreen);
        // Merlons 14.4 wide at steps of 21.6 leave gaps of 7.2, and the third ends at 28.8, flush
        // with the wall.
        for (int merlon = 0; merlon < 3; merlon++)
            HudPixel(-28.8f + 21.6f * merlon, -28.8f, 14.4f, 21.6f, CastleGreen);
        HudPixel(-7.2f, 7.2f, 14.4f, 21.6f, ink);
    }

    private void DrawSkillBadge(int skill)
    {
        CutCard(-62, -62, 124, 124, skillColors[skill].Lightened(0.2f), 12);
        CutCard(-57, -57, 114, 114, new Colour(0.05f, 0.09f, 0.12f), 10);
        DrawSkillIcon(new Rect(-48, -48, 96, 96), skill, skillColors[skill]);
    }
}
