using static Grimhaul.Relics.Choices.ChoiceLayout;

namespace Grimhaul.Relics.Choices.Screens;

/// <summary>The frame around the three cards of a choice: backdrop, pop-in, title and the buttons that hide and show it.</summary>
internal sealed class ChoiceOverlay(CardChoice cardChoice, ChoiceCards choiceCards, ChoiceButtons buttons)
{
    private GuiStyle? choiceTitle;

    private string ChoiceTitleText(bool convoy) =>
        cardChoice.SideWeapons ? "选择侧身武器"
        : cardChoice.Crate != null ? (convoy ? "废土空投箱 · 三选一" : "轨道补给箱 · 三选一")
        : cardChoice.Carriages ? (convoy ? "选择武装载具" : "选择车厢")
        : "选择遗物";

    public void DrawChoiceOverlay(bool convoy)
    {
        choiceTitle ??= title with { Alignment = Alignment.MiddleCentre };
        float age = Clock.UnscaledTime - cardChoice.OpenedAt;
        float closing =
            cardChoice.Pending >= 0
                ? Clamp01((Clock.UnscaledTime - cardChoice.ClosingAt - ChoiceSelectionHold) / ChoiceExitDuration)
                : 0;
        float presence = 1 - closing;
        DrawScreenBackdrop(new Colour(0.045f, 0.075f, 0.12f, 0.9f * Smooth(age / 0.3f) * presence));

        using var panel = Gui.Transform(ChoicePanelTransform(age, closing));
        for (int card = 0; card < cardChoice.Count; card++)
            using (Gui.Tint(CardPresence(card, age, presence)))
                choiceCards.DrawHiddenCardAura(card, age);
        for (int card = 0; card < cardChoice.Count; card++)
            using (Gui.Tint(CardPresence(card, age, presence)))
                choiceCards.DrawChoiceCard(card, age);
        // Over the auras, and high enough to clear a card lifted by the pointer.
        using (Gui.Tint(Colour.White.WithAlpha(Clamp01(age / 0.22f) * presence)))
        {
            LocalizedLabel(new Rect(120, 115, 1040, 64), ChoiceTitleText(convoy), choiceTitle);
            bool canHide = cardChoice.Crate == null && !cardChoice.Carriages && cardChoice.Pending < 0;
            // Hiding goes back to the battle: while the cards come in, the focus waits on them instead.
            using (Acting(ButtonAct.Leaves))
                if (canHide && SoundButton(ChoiceSkipRect, "暂时隐藏", serviceButton))
                    cardChoice.Hide(true);
        }
        buttons.DrawChoiceReroll();
    }

    public void DrawResumeChoiceButton()
    {
        if (SoundButton(new Rect(466, 622, 348, 64), "继续选择遗物", serviceButton))
            cardChoice.Hide(false);
    }
}
