namespace Grimhaul.Services.Privacy;

// The consent screen.
internal sealed partial class GrimhaulPrivacyGate
{
    internal static void Show(Action accepted) { }
}
