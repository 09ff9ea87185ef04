namespace Grimhaul.Core.Interface;

/// <summary>
/// What every screen is drawn with: styles, translated labels, fills, cards and buttons, in canvas units with
/// y down. Operations take Chinese source texts; those named Translated take texts that have been through L.
/// </summary>
internal static partial class InterfaceKit
{
    private const float NoticeSeconds = 5;

    /// <summary>The gamepad focus layer of the buttons drawn from now on in this event.</summary>
    public static int padLayer;

    /// <summary>The latest transient notice. No screen shows it.</summary>
    public static string notice = "";
    public static float noticeUntil;

    private static IKitOwner? kitOwner;

    public static IButtonFocus? ButtonFocus { get; set; }
    public static IStoryFills? StoryFills { get; set; }

    /// <summary>Forgets all that an earlier game left, hooks included, and serves this one; null detaches the kit.</summary>
    public static void ResetInterfaceKit(IKitOwner? owner)
    {
        kitOwner = owner;
        ButtonFocus = null;
        StoryFills = null;
        styles = null;
        padLayer = 0;
        (notice, noticeUntil) = ("", 0);
        plainCards = storyAutoDither = extendStoryScenery = false;
        touchScrollArmed = touchScrolling = false;
        GrimhaulFocusFx.Reset();
    }

    public static void Notice(string value)
    {
        notice = value;
        noticeUntil = Clock.UnscaledTime + NoticeSeconds;
    }
}
