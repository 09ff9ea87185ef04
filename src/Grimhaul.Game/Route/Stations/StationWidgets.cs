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
    public static FocusedScrollScope CardStrip(Rect viewport, ref Vector2 scroll, float width, float height)
    {
        TouchDragScroll(viewport, ref scroll, width);
        return FocusedScrollView(viewport, ref scroll, width, height);
    }
}
