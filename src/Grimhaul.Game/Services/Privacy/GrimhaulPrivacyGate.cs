namespace Grimhaul.Services.Privacy;

/// <summary>On Android neither the game nor any outside service starts before the privacy policy is accepted.</summary>
internal sealed partial class GrimhaulPrivacyGate
{
    internal const string AcceptedKey = "Grimhaul.PrivacyPolicyAccepted.v3";

    public static bool CanUseSdk => Platform.Kind != PlatformKind.Android || StoredSettings.GetInt(AcceptedKey) == 1;
    public static bool Required => !CanUseSdk;
}
