/*
 * Entry point for painting an interlude: Draw sets the pixel rules and the shake, has DrawScene
 * pick the painter by interlude id, then puts the title on top. The nightmare gets one more layer,
 * its veil, which goes last so that the title is dimmed as well. Title and DrawScene each switch
 * on the same id and both fall back to the sunset, so a new interlude needs an arm in each. Within
 * Title, an arm with a condition has to stand before the plain arm for the same id.
 */
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Frontend.Story.Art.Interludes;

/// <summary>Picks and paints the scene of an interlude, with its title.</summary>
internal static class InterludeStage
{
    /// <param name="shake">Moves the scene and its title, but not what covers the whole window.</param>
    /// <param name="heading">A translated text shown in place of the scene's own title.</param>
    public static void Draw(in StoryMoment now, GuiStyle titleStyle, Vector2 shake = default, string? heading = null)
    {
        // Both scopes last until Draw returns and are released in reverse order, the shake first.
        // A scene can override the rules for a while, as GravesideScene does for its sun.
        using var rules = StoryPixelRules.Apply(autoDither: true);
        using GuiScope shaken = Gui.Translate(shake);
        // The signs painted on the scenery are part of it, as a sprite's are.
        using (Gui.World())
            DrawScene(now, titleStyle);
        // A null title suppresses the heading too, so a caller cannot force text onto the final
        // shot or the graveside. Only the scene's own title goes through L, as the heading arrives
        // translated.
        if (Title(now) is { } sceneTitle)
            TranslatedText(new(54, 32, 940, 45), heading ?? L(sceneTitle), titleStyle);
        // The dream's veil dims its title with the rest.
        if (now.Interlude == InterludeId.Nightmare)
            using (Gui.Overlay())
                NightmareScene.DrawVeil(now);
    }

    /// <summary>Null for the shots that have none.</summary>
    public static string? Title(in StoryMoment now) =>
        now.Interlude switch
        {
            InterludeId.Repair => "据点整备场 · 出发之前",
            InterludeId.Supper => "据点食堂 · 一顿热饭",
            InterludeId.Nightmare when now.Line < NightmareScene.WakingLine => "故人 · 近在眼前",
            InterludeId.Nightmare => "列车卧铺 · 深夜惊醒",
            InterludeId.RailInspection => "熔火终途之后 · 轨旁闲话",
            InterludeId.RoofMemory => "列车顶 · 车顶旧事",
            InterludeId.Mary => "货厢清点 · 袋子后的乘客",
            InterludeId.ShelterSupper => "冻土哨站 · 再添一副碗筷",
            InterludeId.CabQuestions => "驾驶室 · 问不完的问题",
            InterludeId.RoofLesson => "夕阳车顶 · 落日下的约定",
            InterludeId.BeforeOutbreak => "车底维修 · 从前的世界",
            InterludeId.GrowingUp => "据点练习场 · 你长大了",
            InterludeId.OutbreakMemory when now.Line == StoryMoment.OutbreakSilenceLine => "回到此刻 · 只剩沉默",
            InterludeId.OutbreakMemory => "回忆 · 爆发的那一天",
            InterludeId.RoofAttack when now.Line < RoofAttackScene.CabinLine => "车顶维修 · 突如其来的袭击",
            InterludeId.RoofAttack => "车厢内 · 守在他身边",
            InterludeId.Final when now.Line is StoryMoment.FinalShotLine or >= StoryMoment.GravesideLine => null,
            InterludeId.Final => "车厢内 · 那一声枪响",
            _ => "新的据点 · 日落之后",
        };

    /// <summary>
    /// Hands the same moment to one painter, which works out its own phase from the line and its
    /// age. The title style is passed on only to the outbreak memory.
    /// </summary>
    private static void DrawScene(in StoryMoment now, GuiStyle titleStyle)
    {
        switch (now.Interlude)
        {
            case InterludeId.Repair:
                RepairScene.DrawRepairInterludeScene(now);
                break;
            // Two interludes share this painter and differ in their titles; the moment still
            // carries the id.
            case InterludeId.Supper or InterludeId.ShelterSupper:
                SupperScene.DrawSupperInterludeScene(now);
                break;
            case InterludeId.Nightmare:
                NightmareScene.DrawNightmareScene(now);
                break;
            case InterludeId.RailInspection:
                RailInspectionScene.DrawRailInspectionScene(now);
                break;
            case InterludeId.RoofMemory:
                RoofMemoryScene.DrawRoofMemoryInterludeScene(now);
                break;
            case InterludeId.Mary:
                CargoScene.DrawMaryInterludeScene(now);
                break;
            case InterludeId.CabQuestions:
                CabScene.DrawCabQuestionsScene(now);
                break;
            case InterludeId.RoofLesson:
                RoofLessonScene.DrawRoofLessonScene(now);
                break;
            case InterludeId.BeforeOutbreak:
                BeforeOutbreakScene.DrawBeforeOutbreakScene(now);
                break;
            case InterludeId.GrowingUp:
                GrowingUpScene.DrawGrowingUpScene(now);
                break;
            case InterludeId.OutbreakMemory:
                OutbreakMemoryScene.DrawOutbreakMemoryScene(now, titleStyle);
                break;
            case InterludeId.RoofAttack:
                RoofAttackScene.DrawRoofAttackScene(now);
                break;
            case InterludeId.Final:
                FinalScene.DrawFinalInterludeScene(now);
                break;
            // An id without a case of its own lands here without an error and shows the sunset.
            default:
                SunsetScene.DrawSunsetScene(now);
                break;
        }
    }
}
