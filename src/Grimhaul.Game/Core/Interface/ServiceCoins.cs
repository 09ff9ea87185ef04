using Grimhaul.Route;
using Grimhaul.Services.Ads;
using static Grimhaul.Route.Materials.ResourceIcons;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Core.Interface;

/// <summary>The coin counter of the service screens, with the button for a coin ad when one is on offer.</summary>
internal sealed class ServiceCoins(IAdOffers offers, AdScreens adScreens)
{
    /// <summary>The caption last built, so that a steady count builds no string.</summary>
    private (int Coins, string? Text) serviceCoinsCaption;

    public void DrawServiceCoins(Rect area, int coins)
    {
        CutCard(area, new Colour(0.16f, 0.19f, 0.2f), 6);
        DrawPixelResourceIcon(new Vector2(area.X + 24, area.Centre.Y), 25, ResourceKind.Coin, 1);

        if (serviceCoinsCaption.Text == null || serviceCoinsCaption.Coins != coins)
            serviceCoinsCaption = (coins, coins + " 金币");
        string text = L(serviceCoinsCaption.Text);
        float room = area.Width - (offers.AdCanOfferCoins ? 94 : 54);
        int size = serviceName.FontSize;
        while (serviceName.FontSize > 12 && serviceName.MeasureWidth(text) > room)
            serviceName.FontSize--;
        TranslatedServiceText(area.Inner(45, 3, room, area.Height - 6), text, serviceName);
        serviceName.FontSize = size;

        adScreens.DrawCoinAdPlus(area.Inner(area.Width - 42, 2, 40, area.Height - 4));
    }
}
