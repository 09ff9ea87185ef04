/*
 * Draws a full-screen consent page and calls back once the player accepts. Start loads the
 * language and the policy text and measures its height; each interface pass then draws either the
 * policy page or the decline page, as confirmDecline says. Accepting stores a flag, removes the
 * component and runs the callback. CanUseSdk reads that same flag, so other code can ask about
 * consent without an instance of this screen.
 */
using Grimhaul.Services.Localization;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Services.Privacy;

/// <summary>
/// On Android neither the game nor any outside service starts before the privacy policy is accepted. The screen
/// exists before the game does, so it draws without the game's interface kit.
/// </summary>
internal sealed class GrimhaulPrivacyGate(Action onAccepted) : Component
{
    /// <summary>
    /// The value 1 under this key means accepted. A changed key finds no stored acceptance, so
    /// players on Android are asked again.
    /// </summary>
    internal const string AcceptedKey = "Grimhaul.PrivacyPolicyAccepted.v3";

    private const float PolicyWidth = 864;

    /// <summary>A finger that has travelled less than this is still tapping.</summary>
    private const float DragThreshold = 8;

    /// <summary>
    /// Static fields are initialised in the order written, so Panel must stay above QuitButton and
    /// BackButton, which are computed from it.
    /// </summary>
    private static readonly Rect Panel = new(150, 36, 980, 648);
    internal static readonly Rect PolicyBox = new(190, 148, 900, 380);
    internal static readonly Rect LinkButton = new(190, 536, 900, 34);
    internal static readonly Rect DeclineButton = new(190, 588, 380, 72);
    internal static readonly Rect AcceptButton = new(670, 588, 420, 72);
    internal static readonly Rect QuitButton = Panel.Inner(80, 420, 380, 80);
    internal static readonly Rect BackButton = Panel.Inner(Panel.Width - 460, 420, 380, 80);

    private static readonly Colour Grey = new(0.55f, 0.62f, 0.66f);
    private static readonly Colour Green = new(0.31f, 0.88f, 0.7f);

    internal string policy = "";
    internal Vector2 scroll;
    private float policyHeight;
    private bool confirmDecline;
    private bool dragging;
    private Vector2 dragLast;
    private float dragTravel;

    /// <summary>
    /// Platforms other than Android count as accepted without a stored flag. The setting is read on
    /// each call, so an acceptance takes effect at once.
    /// </summary>
    public static bool CanUseSdk => Platform.Kind != PlatformKind.Android || StoredSettings.GetInt(AcceptedKey) == 1;
    public static bool Required => !CanUseSdk;

    private static string PolicyUrl => ServiceClients.Current.AdConfig.privacyPolicyUrl;

    private GuiStyle Title =>
        field ??= new()
        {
            FontSize = 34,
            Bold = true,
            Alignment = Alignment.MiddleCentre,
            TextColour = new(0.92f, 0.97f, 1),
        };
    private GuiStyle Body =>
        field ??= new()
        {
            FontSize = 21,
            WordWrap = true,
            RichText = false,
            Padding = new(4),
            TextColour = new(0.84f, 0.9f, 0.92f),
        };
    /// <summary>
    /// Styles are built on first use and derived from one another: Note copies Body, and Link
    /// copies Note, so a change to Body reaches both unless they override it.
    /// </summary>
    private GuiStyle Note =>
        field ??= Body with { FontSize = 19, Alignment = Alignment.MiddleCentre, TextColour = new(0.7f, 0.8f, 0.84f) };
    private GuiStyle Link =>
        field ??= Note with { TextColour = new(0.42f, 0.86f, 0.92f), Hover = new(null, new(0.7f, 1, 1)) };
    private GuiStyle Caption =>
        field ??= Title with { FontSize = 26, WordWrap = true, TextColour = new(0.04f, 0.1f, 0.12f) };

    public static void Show(Action accepted) => App.Add(new GrimhaulPrivacyGate(accepted));

    public override void Start()
    {
        // The language must be loaded first, since the font and the policy's language are both
        // chosen from it.
        GrimhaulLocalization.Load();
        Font.Default = KitStyles.FontFor(GrimhaulLocalization.Language);
        // A text that is consented to must be read as written, so it never goes through the translator.
        bool chinese =
            GrimhaulLocalization.PreferredLanguage
            is GrimhaulLocalization.SourceCode
                or GrimhaulLocalization.TraditionalCode;
        // When the resource is missing, a translated notice that points to the link takes the
        // policy's place, and it is measured and scrolled in the same way.
        policy = GameResources.Text(chinese ? "PrivacyPolicy" : "PrivacyPolicy-en")?.Replace("\r\n", "\n")
            ?? L("隐私政策正文加载失败，请点击下方链接查看完整内容。");
        // Measured once at the width the label is drawn with; the extra 12 leaves room for the
        // label's offset of 4 and a margin below. Changing the policy, Body or PolicyWidth later
        // needs a new measurement.
        policyHeight = Body.MeasureHeight(policy, PolicyWidth) + 12;
    }

    public override void InterfacePass()
    {
        Gui.Fill(new Rect(Vector2.Zero, Screen.Size), new Colour(0.05f, 0.08f, 0.12f));
        using var canvas = OnCanvas();
        Gui.Fill(Panel, new Colour(0.12f, 0.2f, 0.27f));
        Gui.Fill(Panel.Grown(-4), new Colour(0.08f, 0.13f, 0.19f));
        if (confirmDecline)
            DrawDeclinePage();
        else
            DrawPolicyPage();
    }

    /// <summary>
    /// The order matters: the flag is stored before the callback runs, so whatever the callback
    /// starts already finds CanUseSdk true.
    /// </summary>
    private void Accept()
    {
        StoredSettings.SetInt(AcceptedKey, 1);
        StoredSettings.Save();
        Destroy();
        onAccepted();
    }

    private void DrawPolicyPage()
    {
        Gui.Label(new Rect(150, 54, 980, 50), L("隐私政策"), Title);
        Gui.Label(
            new Rect(160, 102, 960, 44),
            L("开始前请阅读隐私政策（含广告 SDK 说明）。同意后将初始化并预加载广告；仅主动点击广告入口才播放。"),
            Note
        );
        Gui.Fill(PolicyBox, new Colour(0.05f, 0.09f, 0.13f));
        // Runs before the scroll view and the buttons, so that a drag it consumes is taken before
        // they handle the event.
        TouchScroll();
        using (Gui.ScrollView(PolicyBox, ref scroll, PolicyWidth + 12, policyHeight))
            Gui.Label(new Rect(6, 4, PolicyWidth, policyHeight), policy, Body);
        // A blank address short-circuits the condition, so the link button is not drawn at all.
        if (!string.IsNullOrWhiteSpace(PolicyUrl) && Gui.Button(LinkButton, L("在浏览器中查看完整隐私政策"), Link))
            Platform.OpenUrl(PolicyUrl);
        if (Button(DeclineButton, "拒绝", Grey))
            confirmDecline = true;
        if (Button(AcceptButton, "同意并进入游戏", Green))
            Accept();
    }

    /// <summary>
    /// Declining only leads here; the game quits on a second press. Going back clears
    /// confirmDecline and leaves the scroll position as it was.
    /// </summary>
    private void DrawDeclinePage()
    {
        Gui.Label(Panel.Inner(0, 120, Panel.Width, 50), L("需要您的同意"), Title);
        Gui.Label(
            Panel.Inner(80, 200, Panel.Width - 160, 140),
            L("只有在您同意隐私政策后，我们才能为您提供游戏服务。\n如果不同意，游戏将会退出。"),
            Note
        );
        if (Button(QuitButton, "退出游戏", Grey))
            App.Quit();
        if (Button(BackButton, "返回阅读", Green))
            confirmDecline = false;
    }

    /// <summary>
    /// Takes the untranslated source text and translates it itself, so callers must not pass it
    /// through L first. Returns true in the pass where the button is pressed.
    /// </summary>
    private bool Button(Rect area, string text, Colour fill)
    {
        Gui.Fill(area, fill.Shaded(0.55f));
        Gui.Fill(area.Grown(-3), Gui.PointerIn(area) ? fill.Lightened(0.15f) : fill);
        return Gui.Button(area, L(text), Caption);
    }

    /// <summary>
    /// Lets a finger drag the policy text directly. A press inside the box starts the drag, and
    /// movement counts only until the release.
    /// </summary>
    private void TouchScroll()
    {
        Vector2 pointer = Gui.Event.Pointer;
        switch (Gui.Event.Kind)
        {
            case GuiEventKind.MouseDown:
                // A press on the scroll bar is the bar's: dragging the text would move it the other way.
                dragging = PolicyBox.Contains(pointer) && pointer.X < PolicyBox.Right - Gui.ScrollBarThickness;
                (dragLast, dragTravel) = (pointer, 0);
                break;
            case GuiEventKind.MouseUp:
                dragging = false;
                break;
            case GuiEventKind.MouseDrag when dragging:
                Vector2 moved = pointer - dragLast;
                dragLast = pointer;
                // Travel adds up the path's length, not the distance from the start. With moves of
                // 5 and 5, the first stays under 8 and scrolls nothing; the second brings the
                // total to 10 and scrolls by its own 5.
                dragTravel += moved.Length();
                if (dragTravel < DragThreshold)
                    break;
                // The text follows the finger, so the offset moves against it. A policy 1000 high
                // in the box of 380 stops at 620; one shorter than the box stays at 0.
                scroll.Y = Clamp(scroll.Y - moved.Y, 0, Max(policyHeight - PolicyBox.Height, 0));
                Gui.Event.Consume();
                break;
        }
    }
}
