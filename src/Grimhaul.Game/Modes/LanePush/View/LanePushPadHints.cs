using Grimhaul.Services.Localization;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Modes.LanePush.View;

/// <summary>The line that tells what the gamepad's buttons do in the battle, which has no buttons to focus.</summary>
internal sealed class LanePushPadHints
{
    private readonly GuiStyle style = small with
    {
        WordWrap = false,
        Alignment = Alignment.MiddleCentre,
        TextColour = new Colour(0.82f, 0.92f, 0.94f),
    };
    private string language = "";
    private string text = "";

    public void Draw()
    {
        if (language != GrimhaulLocalization.Language)
            (language, text) = (GrimhaulLocalization.Language, Compose());
        // Over the lowest rail's near end, clear of the camp's name plate and of the carriages as they leave.
        var card = Rect.Around(new Vector2(706, 575), Min(style.MeasureWidth(text) + 40, 1080), 30);
        CutCard(card, new Colour(0.015f, 0.03f, 0.045f, 0.82f), 6);
        TranslatedText(card, text, style);
    }

    private static string Compose() =>
        $"{L("十字键 铁轨/车厢")}    A {L("派出")}    Y {L("宝箱")}    RB {L("升级营地")}    LB {L("速度")}    B {L("暂停")}";
}
