/*
 * Draws the card of one station and reports whether its start button was pressed; launching the
 * stage is left to the caller. The header comes first, then the close button, and then either the
 * notice for a planned station or the briefing with the start button. Nothing about the station is
 * kept between calls, only the text styles, so the caller passes the card's place, the station and
 * the open flag each time.
 */
using Grimhaul.Core.Devices;
using Grimhaul.Progression.Missions;
using Grimhaul.Progression.StageMap;

namespace Grimhaul.Modes.PhaseTwo.Map;

/// <summary>The card of a station on the convoy's map.</summary>
internal sealed class Phase2MapDetails(MapKit kit, MissionCards cards)
{
    private static readonly Colour BoxColour = new(0.15f, 0.095f, 0.055f);

    // F is the pad's left trigger; a finger has the turbo's button.
    private static readonly (string Title, HandPrompt Text)[] briefing =
    [
        ("废土飞车尸群", HandPrompt.Alike("摩托飞车高速绕侧、锯片越野蓄力侧撞、焦油三轮投掷燃烧油弹。")),
        (
            "机油 · 涡轮喷火",
            new(
                "击毁敌车或抓钩钩取油桶攒机油；满 50 按 [F] 发动狂飙冲撞。",
                "击毁敌车或抓钩钩取油桶攒机油；满 50 轻触涡轮按钮发动狂飙冲撞。",
                "击毁敌车或抓钩钩取油桶攒机油；满 50 按 [F] 发动狂飙冲撞。",
                "击毁敌车或抓钩钩取油桶攒机油；满 50 按 LT 发动狂飙冲撞。"
            )
        ),
        ("油罐尸车 Boss", HandPrompt.Alike("62% 里程处「焦油暴君·油罐尸车」追击，击毁掉落大量机油与金币。")),
    ];

    /// <summary>
    /// Copied from the shared style on first use and then kept, so that drawing doesn't allocate a
    /// style in each pass. Note builds on this copy, and a later change to missionCaption would
    /// reach neither.
    /// </summary>
    private GuiStyle Caption =>
        field ??= cards.missionCaption with { WordWrap = true, TextColour = new Colour(0.84f, 0.74f, 0.62f) };
    private GuiStyle Note => field ??= Caption with { FontSize = 15, Alignment = Alignment.MiddleCentre };
    private GuiStyle Notice => field ??= kit.levelMapLaunch with { TextColour = new Colour(0.72f, 0.56f, 0.38f) };
    private GuiStyle Ignition => field ??= kit.levelMapLaunch with { TextColour = new Colour(0.16f, 0.07f, 0.02f) };

    /// <summary>
    /// Shared by the start button and the dull plate of a planned station, so both sit in the same
    /// place. On a card 504 high it spans 446 to 490, which leaves 14 below.
    /// </summary>
    public static Rect StartArea(Rect card) => card.Inner(22, card.Height - 58, card.Width - 44, 44);

    /// <summary>True when the start button was pressed.</summary>
    public bool DrawPhase2MapDetails(Rect card, int station, ref bool open)
    {
        // The station is used as an index unchecked; the caller must keep it within the table.
        Phase2MapStage stage = Phase2MapStage.phase2MapStages[station];
        DrawHeader(card, stage, station);
        // The assignment yields false, so closing also answers "not started". Leaving here keeps
        // the start button out of the pass that closed the card.
        if (MapKit.CloseButton(card, new(0.18f, 0.11f, 0.06f), new(0.36f, 0.22f, 0.12f), new(0.84f, 0.74f, 0.62f)))
            return open = false;
        if (!stage.playable)
        {
            DrawPlanned(card, stage);
            return false;
        }
        DrawBriefing(card, stage);
        return StartButton(StartArea(card), stage.accent);
    }

    private void DrawHeader(Rect card, Phase2MapStage stage, int station)
    {
        // A planned station gets a dull brown in place of its own accent, which marks the whole
        // header as closed.
        Colour accent = stage.playable ? stage.accent : new(0.72f, 0.56f, 0.38f);
        // Painted from back to front: the shadow, the full card in the border's colour, then a
        // face 2 units smaller on each side that leaves only the rim of that border showing.
        CutCard(card.Moved(5, 7), new Colour(0.02f, 0.01f, 0.01f, 0.72f), 12);
        CutCard(card, Colour.Lerp(new(0.26f, 0.16f, 0.09f), accent, 0.38f), 12);
        CutCard(card.Grown(-2), new Colour(0.095f, 0.06f, 0.035f, 0.99f), 10);
        CutCard(card.Inner(10, 10, card.Width - 20, 148), Colour.Lerp(new(0.17f, 0.1f, 0.05f), accent, 0.14f), 7);
        // Measured before the skyline, which needs the bottom of the story's text, and written
        // only after it, so the words lie over the buildings.
        Rect story = card.Inner(24, 96, card.Width - 48, 60);
        MapKit.DrawSkyline(
            card.Position + new Vector2(244, 156),
            32,
            0.78f,
            station,
            Colour.Lerp(new(0.18f, 0.1f, 0.05f), accent, 0.26f),
            MapKit.StoryBottom(story, stage.story, cards.missionStory)
        );
        HudPixel(card.Inner(24, 24, 3, 17), accent);
        Text(card.Inner(35, 19, 340, 26), stage.Caption, Caption);
        Text(card.Inner(24, 49, card.Width - 48, 43), stage.name, kit.levelHeading);
        Text(story, stage.story, cards.missionStory);
    }

    private void DrawPlanned(Rect card, Phase2MapStage stage)
    {
        Rect box = card.Inner(22, 182, card.Width - 44, 152);
        CutCard(box, BoxColour, 7);
        Text(box.Inner(12, 12, box.Width - 24, 38), "待开发 · 敬请期待", Notice);
        Text(
            box.Inner(16, 54, box.Width - 32, 86),
            "该区域关卡与专属敌人正在施工中。\n目前第二阶段已开放第 01 关「锈铁沙海」，后续路线将随版本陆续解锁！",
            Note
        );
        // Set below the box, which ends at 182 + 152 = 334, and above the plate at 446 on a card
        // 504 high.
        Text(card.Inner(24, 352, card.Width - 48, 44), stage.RouteLine, Note);
        CutCard(StartArea(card), new Colour(0.22f, 0.17f, 0.13f), 6);
        Text(StartArea(card), "待开发", Notice);
    }

    private void DrawBriefing(Rect card, Phase2MapStage stage)
    {
        Text(card.Inner(24, 168, card.Width - 48, 46), stage.RouteLine, Note);
        for (int item = 0; item < briefing.Length; item++)
        {
            // Three items fill the space: they start at 224, 292 and 360, and the last ends at
            // 422, above the start button at 446. A fourth would end at 490 and cover the button.
            Rect box = card.Inner(22, 224 + 68 * item, card.Width - 44, 62);
            CutCard(box, BoxColour, 5);
            HudPixel(box.Inner(8, 9, 3, 44), stage.accent);
            Text(box.Inner(20, 2, box.Width - 28, 24), briefing[item].Title, cards.missionSection);
            // The prompt is picked at each draw, not when the table is built, so it can follow a
            // change of input device.
            Text(box.Inner(20, 25, box.Width - 28, 35), briefing[item].Text.Now, Caption);
        }
    }

    private bool StartButton(Rect area, Colour accent)
    {
        CutCard(area.Moved(0, 3), new Colour(0.04f, 0.02f, 0.01f), 6);
        CutCard(area, MapKit.Hovered(area) ? new(1, 0.78f, 0.34f) : accent, 6);
        HudPixel(area.Inner(8, 2, area.Width - 16, 2), new Colour(1, 0.92f, 0.64f));
        Text(area, "点火 · 冲进锈铁沙海  →", Ignition);
        // Asked after the painting, over the full area; the answer travels up unchanged as the
        // card's result.
        return SoundButton(area);
    }
}
