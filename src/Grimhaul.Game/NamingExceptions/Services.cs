// Names from before the naming rules of .editorconfig, which the build enforces. The list only shrinks: rename a name
// to the rules and strike its line. Every new name follows the rules.
using static Grimhaul.NamingExceptions.Naming;
using Keep = System.Diagnostics.CodeAnalysis.SuppressMessageAttribute;

// Names that the game's documentation uses too: rename one only together with it.
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Services.Ads.IAdOffers.adRevivePrompt")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Services.Ads.RadoAdsConfig.appId")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Services.Ads.RadoAdsConfig.appKey")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Services.Ads.RadoAdsConfig.channel")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Services.Ads.RadoAdsConfig.debugLogging")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Services.Ads.RadoAdsConfig.privacyPolicyUrl")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Services.Ads.RadoAdsConfig.rewardedPlacementId")]
[assembly: Keep(Style, Rule, Scope = WholeType, Target = "~T:Grimhaul.Services.Localization.LocaleEntry")]
[assembly: Keep(Style, Rule, Scope = WholeType, Target = "~T:Grimhaul.Services.Localization.LocaleFile")]

// Names found nowhere but in the code: rename them to the rules when their file is next changed.
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Services.TapTap.TapTapConfig.clientId")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Services.TapTap.TapTapConfig.clientToken")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Services.TapTap.TapTapConfig.leaderboardId")]
