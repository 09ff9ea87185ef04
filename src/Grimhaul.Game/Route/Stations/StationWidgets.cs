namespace Grimhaul.Route.Stations;

/// <summary>The controls that the stations' screens have in common.</summary>
internal static class StationWidgets
{
    public static bool ServiceButton(Rect area, string caption, bool enabled = true)
    {
        using (Gui.EnabledIf(enabled))
            return SoundButton(area, caption, serviceButton);
    }

    public static bool TranslatedServiceButton(Rect area, string caption, bool enabled)
    {
        using (Gui.EnabledIf(enabled))
            return TranslatedButton(area, caption, serviceButton);
    }

    /// <summary>A card's button; a tap anywhere on the card does the same.</summary>
    public static bool PickCard(Rect card, Rect button, string caption, bool enabled)
    {
        using (Gui.EnabledIf(enabled))
            return SoundButton(button, caption, serviceButton) | TouchCardTap(card);
    }

    /// <summary>
    /// A row of cards that scrolls sideways by wheel, bar or drag, and by itself to show the card that the pad's focus
    /// has moved onto.
    /// </summary>
    public static CardStripScope CardStrip(Rect viewport, ref Vector2 scroll, float width, float height)
    {
        TouchDragScroll(viewport, ref scroll, width);
        // Once a frame, since the focus moves once a frame.
        if (Gui.IsRepaint && ButtonFocus?.FocusedInScrollView is { } focused)
            scroll.X +=
                Max(0, focused.Right + FocusMargin - viewport.Right) - Max(0, viewport.X - focused.X + FocusMargin);
        GuiScope view = Gui.ScrollView(viewport, ref scroll, width, height);
        ButtonFocus?.InScrollView(true);
        return new CardStripScope(view);
    }

    /// <summary>Room for the focus frame beside a card that has scrolled in.</summary>
    private const float FocusMargin = 12;
}

/// <summary>The content of a strip of cards; leaving it ends the scrolling view.</summary>
internal readonly struct CardStripScope(GuiScope view) : IDisposable
{
    public void Dispose()
    {
        ButtonFocus?.InScrollView(false);
        view.Dispose();
    }
}
