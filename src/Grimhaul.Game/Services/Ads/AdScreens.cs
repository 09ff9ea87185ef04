using Grimhaul.Progression.Research.Screens;
using Grimhaul.Services.Localization;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Services.Ads;

/// <summary>The buttons that open offers, and the dialogs that hold the game while one is open.</summary>
internal sealed class AdScreens(IAdOffers offers)
{
    // Low enough to sit between the confirm button and the foot of the settlement panel (which ends at 704).
    public static readonly Rect SettlementButton = new(430, 660, 420, 38);

    // The banner sits above the screen titles (they start at 60), so no title loses its accents under it.
    private static readonly Rect LoadingBanner = new(370, 4, 540, 56);
    public static readonly Rect CancelButton = new(755, 10, 140, 44);
    public static readonly Rect DeclineButton = new(375, 360, 230, 60);
    public static readonly Rect ReviveButton = new(630, 360, 275, 60);

    /// <summary>Where the protection after a revive counts down; the run's notice line moves under it meanwhile.</summary>
    public static readonly Rect ProtectionBanner = new(450, 82, 380, 40);

    private GuiStyle Countdown =>
        field ??= serviceName with { Alignment = Alignment.MiddleCentre, TextColour = new Colour(1, 0.88f, 0.42f) };

    public void DrawCoinAdPlus(Rect area)
    {
        if (offers.AdCanOfferCoins && SoundButton(area, "+", serviceButton))
            offers.OpenAdOffer(AdOffer.Coins);
    }

    public void DrawSettlementAd()
    {
        if (!RadoAdsService.Supported)
            return;
        bool claimed = offers.SettlementAdClaimed;
        // Like the ways on, it waits for the research talk, whose confirm key would otherwise open the offer.
        using var enabled = Gui.EnabledIf(offers.SettlementAdReady);
        if (SettlementActionButton(SettlementButton, claimed ? "双倍材料已领取" : "观看广告 · 双倍材料", primary: true))
            offers.OpenAdOffer(AdOffer.Settlement);
    }

    public void DrawResearchAd()
    {
        if (
            RadoAdsService.Supported
            && offers.AirdropAdAllowed
            && SoundButton(ResearchScreen.ResearchAirdropRect, "空投补给 · 观看广告", serviceButton)
        )
            offers.OpenAdOffer(AdOffer.Airdrop);
    }

    public void DrawAdOfferGUI()
    {
        InitGUI();
        using var canvas = OnCanvas();
        if (offers.adRevivePrompt)
            DrawRevivePrompt();
        else
            DrawLoadingBanner();
    }

    public void DrawAdReviveProtection()
    {
        if (!ProtectionShown)
            return;
        using var canvas = OnCanvas();
        CutCard(ProtectionBanner, new Colour(0.08f, 0.2f, 0.24f, 0.96f), 6);
        TranslatedText(
            ProtectionBanner.Inner(4, 2, ProtectionBanner.Width - 8, ProtectionBanner.Height - 4),
            Phrase.Of("续命保护 · {0} 秒", CeilToInt(offers.AdReviveProtectionShown)),
            Countdown
        );
    }

    public bool ProtectionShown => offers.AdReviveProtectionShown > 0 && !offers.AdDialogOpen;

    /// <summary>
    /// The game's own buttons are all blocked while a dialog is open, so the dialog's are the engine's, which it
    /// registers with the pad's focus itself.
    /// </summary>
    private static bool DialogButton(Rect area, string caption) =>
        Gui.Button(area, L(caption), serviceButton) | ButtonFocus?.Pass(area) == true;

    private void DrawRevivePrompt()
    {
        CutCard(350, 270, 580, 170, new Colour(0.06f, 0.1f, 0.15f, 0.98f), 8);
        Text(375, 285, 530, 55, "续命：车头恢复40%耐久，保护5秒", serviceName);
        using (Acting(ButtonAct.Leaves))
            if (DialogButton(DeclineButton, "直接结算"))
                offers.DeclineAdRevive();
        if (DialogButton(ReviveButton, "观看广告 · 续命"))
            offers.AcceptAdRevive();
    }

    private void DrawLoadingBanner()
    {
        CutCard(LoadingBanner, new Colour(0.04f, 0.09f, 0.13f, 0.95f), 6);
        LocalizedLabel(LoadingBanner.Inner(15, 5, 355, 45), "广告加载中…", serviceName);
        using (Acting(ButtonAct.Leaves))
            if (DialogButton(CancelButton, "取消"))
                offers.CancelAdOffer();
    }
}
