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

    /// <summary>What the buttons drawn from now on do; set through <see cref="Acting"/>.</summary>
    public static ButtonAct buttonAct;

    /// <summary>The latest transient notice, which the run's notice line shows until <see cref="noticeUntil"/>.</summary>
    public static string notice = "";
    public static float noticeUntil;

    /// <summary>When the notice line began to show; a notice that replaces a showing one keeps the line's time.</summary>
    public static float noticeSince;

    /// <summary>The notice has been through L already, and is shown as it is.</summary>
    public static bool noticeTranslated;

    /// <summary>When the notice line was last drawn, or the notice set; unscaled time.</summary>
    private static float noticeSeenAt;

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
        buttonAct = ButtonAct.Plain;
        (notice, noticeUntil, noticeSince, noticeSeenAt, noticeTranslated) = ("", 0, 0, 0, false);
        plainCards = storyAutoDither = extendStoryScenery = false;
        touchScrollArmed = touchScrolling = false;
        GrimhaulFocusFx.Reset();
    }

    /// <summary>Shows a Chinese source text on the notice line for five seconds, in place of any other.</summary>
    public static void Notice(string value) => SetNotice(value, translated: false);

    /// <summary>As <see cref="Notice"/>, for a text that has been through L already.</summary>
    public static void TranslatedNotice(string text) => SetNotice(text, translated: true);

    private static void SetNotice(string text, bool translated)
    {
        float now = Clock.UnscaledTime;
        // A new notice takes the place of a showing one at once, without fading in again.
        if (!NoticeShowing)
            noticeSince = now;
        (notice, noticeTranslated, noticeUntil, noticeSeenAt) = (text, translated, now + NoticeSeconds, now);
    }

    /// <summary>
    /// A notice's time runs only while its line is drawn: the time since the line was last drawn, less this frame,
    /// is given back, so that what a choice, a station or the pause menu hid still shows in full when the run's HUD
    /// returns. The line calls this in every repaint in which it stands on screen, shown or not.
    /// </summary>
    public static void HoldNoticeWhileUnseen()
    {
        float now = Clock.UnscaledTime;
        float unseen = now - noticeSeenAt - Clock.UnscaledFrameTime;
        if (unseen > 0)
        {
            noticeUntil += unseen;
            noticeSince += unseen;
        }
        noticeSeenAt = now;
    }

    private static bool NoticeShowing => notice.Length > 0 && Clock.UnscaledTime < noticeUntil;
}
