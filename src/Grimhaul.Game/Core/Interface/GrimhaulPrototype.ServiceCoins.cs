using Grimhaul.Route;
using static Grimhaul.Route.Materials.ResourceIcons;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul;

partial class GrimhaulPrototype
{
    private (int Coins, string? Text) serviceCoinsCaption;

    /// <summary>The coin counter of the service screens, with the button for a coin ad when one is on offer.</summary>
    internal void DrawServiceCoins(Rect area)
    {
        CutCard(area, new Colour(0.16f, 0.19f, 0.2f), 6);
        DrawPixelResourceIcon(new Vector2(area.X + 24, area.Centre.Y), 25, ResourceKind.Coin, 1);

        if (serviceCoinsCaption.Text == null || serviceCoinsCaption.Coins != storedCoins)
            serviceCoinsCaption = (storedCoins, storedCoins + " 金币");
        string text = L(serviceCoinsCaption.Text);
        float room = area.Width - (AdCanOfferCoins ? 94 : 54);
        int size = serviceName.FontSize;
        while (serviceName.FontSize > 12 && serviceName.MeasureWidth(text) > room)
            serviceName.FontSize--;
        TranslatedServiceText(area.Inner(45, 3, room, area.Height - 6), text, serviceName);
        serviceName.FontSize = size;

        adScreens.DrawCoinAdPlus(area.Inner(area.Width - 42, 2, 40, area.Height - 4));
    }
}
