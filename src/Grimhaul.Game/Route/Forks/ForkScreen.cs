/*
 * Draws the choice between a fork's two branches and, once one is taken, a banner with the metres
 * left on it. Keys go through UpdateRouteForkInput and buttons through DrawCard, but both end in
 * ChooseRouteFork and both wait for the same input lock. The age of the open choice drives that
 * lock as well as the fade, rise and growth of the screen.
 */
using Grimhaul.Core.Devices;
using Grimhaul.Frontend.Releases;
using static Grimhaul.Relics.Icons.CardFaces;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Route.Forks;

/// <summary>The two cards shown at a switch, and the banner that counts down the chosen branch.</summary>
internal sealed class ForkScreen(ListView<RouteFork> routeForks, IForkChoice forks, IBattlefield battle)
{
    // The keys [1] and [2] and the pointer choose; a finger taps a card, and a pad walks its focus onto one.
    private static readonly HandPrompt ChoosePrompt = new(
        " 米 · 按 [1] / [2] 或点击选择",
        " 米 · 轻触选择",
        " 米 · 按 [1] / [2] 或点击选择",
        " 米 · 十字键选择 · A 确认"
    );
    private static readonly HandPrompt LeftPrompt = new(
        "← 左侧支线  [1]",
        "← 左侧支线",
        "← 左侧支线  [1]",
        "← 左侧支线"
    );
    private static readonly HandPrompt RightPrompt = new(
        "右侧支线  [2] →",
        "右侧支线 →",
        "右侧支线  [2] →",
        "右侧支线 →"
    );

    /// <summary>Seconds in which input is ignored, so that a key meant for the battle picks nothing.</summary>
    private const float InputLock = 0.22f;
    /// <summary>
    /// Longer than InputLock, so a card can be picked at about 79% of the fade, before the entrance
    /// has ended.
    /// </summary>
    private const float FadeSeconds = 0.28f;

    private static readonly Colour Warning = new(1, 0.44f, 0.32f);

    /// <summary>
    /// The styles here are copies, so colours written into them while drawing do not reach the
    /// shared title, label and small styles.
    /// </summary>
    private readonly GuiStyle forkTitleStyle = title with { Alignment = Alignment.MiddleCentre, FontSize = 38 };
    private readonly GuiStyle forkCardTitleStyle = label with
    {
        Alignment = Alignment.MiddleCentre,
        FontSize = 27,
        Bold = true,
    };
    private readonly GuiStyle forkTagStyle = small with
    {
        Alignment = Alignment.MiddleLeft,
        FontSize = 18,
        Bold = true,
    };
    private readonly GuiStyle forkNoteStyle = small with
    {
        Alignment = Alignment.MiddleCentre,
        FontSize = 17,
        WordWrap = true,
    };
    private readonly GuiStyle forkHudStyle = small with
    {
        Alignment = Alignment.MiddleCentre,
        FontSize = 16,
        Bold = true,
    };

    /// <summary>
    /// Unscaled time keeps the lock and the fade running at their own pace even when game time is
    /// slowed or stopped.
    /// </summary>
    private static float Age(ForkState choice) => Clock.UnscaledTime - choice.OpenedAt;

    /// <summary>
    /// The keys pick a branch at once. The D-pad does not: as on every other screen it walks the focus over the two
    /// cards' buttons, and A presses the one it is on.
    /// </summary>
    public void UpdateRouteForkInput(ForkState choice)
    {
        if (Age(choice) < InputLock)
            return;
        // When keys for both sides go down in the same frame, the left branch wins.
        if (Input.KeyDown(Key.Digit1) || Input.KeyDown(Key.LeftArrow))
            forks.ChooseRouteFork(RouteFork.Left);
        else if (Input.KeyDown(Key.Digit2) || Input.KeyDown(Key.RightArrow))
            forks.ChooseRouteFork(RouteFork.Right);
    }

    /// <summary>The button on a branch's card.</summary>
    public static Rect BranchButton(int branch) => new(CardX(branch) + 42, 564, 344, 50);

    /// <summary>
    /// Cards are 428 wide, so the left one ends at 604 and leaves a gap of 72 before the right one.
    /// BranchButton and DrawCard both build on this, which keeps each button on its card.
    /// </summary>
    private static float CardX(int branch) => branch == RouteFork.Left ? 176 : 676;

    public void DrawRouteForkChoice(ForkState choice)
    {
        // A negative index means that no fork is waiting for a choice, and it must not reach the
        // list below.
        if (choice.Active < 0)
            return;
        RouteFork fork = routeForks[choice.Active];
        float age = Age(choice);
        float shown = Clamp01(age / FadeSeconds);
        // Runs from 0 at the start to 1 at the end, passing 1 on the way: it peaks near 1.045 when
        // shown is about 0.65. The scale below therefore grows from 0.93 to about 1.003 and
        // settles at 1.
        float overshoot = 1 + 2.1f * Pow(shown - 1, 3) + 1.1f * Square(shown - 1);
        DrawScreenBackdrop(new Colour(0.035f, 0.06f, 0.095f, 0.9f * shown));
        // The backdrop is drawn before these three scopes, so it fades by its own alpha and
        // neither moves nor grows. The scopes last to the end of the method and so cover both
        // cards.
        using var fade = Gui.Fade(shown);
        using var rise = Gui.Translate(0, (1 - shown) * 20);
        using var grow = Gui.ScaleAround(CanvasArea.Size / 2, 0.93f + 0.07f * overshoot);
        LocalizedLabel(new Rect(140, 82, 1000, 56), "前方岔路 · 选择行进路线", forkTitleStyle);
        LocalizedLabel(
            new Rect(180, 142, 920, 32),
            $"两条支线均通往终点 · 本段分叉约 {RoundToInt(fork.Length)}{ChoosePrompt.Now}",
            forkNoteStyle
        );
        DrawCard(fork.left, RouteFork.Left, age);
        DrawCard(fork.right, RouteFork.Right, age);
    }

    public void DrawActiveForkHud()
    {
        // Nothing here takes input, so only the repaint pass does any work. It also stops when the
        // train is on no chosen branch.
        if (
            !Gui.IsRepaint
            || RouteFork.ActiveChosenFork(routeForks, battle.distance) is not { ChosenInfo: { } info } fork
        )
            return;
        CutCard(460, 14, 360, 34, new Colour(0.035f, 0.07f, 0.105f, 0.92f), 6);
        HudPixel(468, 21, 4, 20, info.accent);
        string side = fork.chosenBranch == RouteFork.Left ? "左路" : "右路";
        int remaining = RoundToInt(fork.endDistance - battle.distance);
        // The number goes in after translation, so the text looked up stays the same at every
        // distance.
        string ahead = L("剩余 {0} 米").Replace("{0}", $"{remaining}", StringComparison.Ordinal);
        forkHudStyle.TextColour = Lightened(info.accent);
        TranslatedServiceText(new Rect(474, 14, 332, 34), $"{L(side)} · {L(info.title)} · {ahead}", forkHudStyle);
    }

    private void DrawCard(RouteBranchInfo info, int branch, float age)
    {
        float x = CardX(branch);
        var card = new Rect(x, 198, 428, 434);
        bool unlocked = age >= InputLock;
        // The pointer is tested before the lift and swell, against the card at rest. Otherwise the
        // card could rise from under the pointer and flicker at its lower edge.
        bool hovered = unlocked && Gui.PointerIn(card);
        using var lift = Gui.Translate(0, hovered ? -8 : 0);
        using var swell = Gui.ScaleAround(new Vector2(x + 214, 415), hovered ? 1.03f : 1);
        if (hovered)
            CutCard(x - 3, 195, 434, 440, info.accent, 10);
        DrawRankedSurface(card, info.accent, 2, hovered);
        CutCard(x + 22, 216, 384, 34, new Colour(0.06f, 0.1f, 0.15f, 0.92f), 5);
        DrawText(
            new Rect(x + 22, 216, 384, 34),
            (branch == RouteFork.Left ? LeftPrompt : RightPrompt).Now,
            forkHudStyle,
            info.accent
        );
        DrawText(new Rect(x + 20, 264, 388, 42), info.title, forkCardTitleStyle, info.accent);
        LocalizedLabel(new Rect(x + 28, 312, 372, 54), info.summary, forkNoteStyle);
        // Chips are 42 high and 52 apart, so three end at 524. A fourth would span 534 to 576 and
        // run into the button at 564.
        for (int i = 0; i < info.elements.Length; i++)
            DrawChip(x + 28, 378 + 52 * i, info.elements[i], info.accent);
        // Disables the button for as long as UpdateRouteForkInput ignores the keys, so a click
        // meant for the battle picks nothing either.
        using var inputLock = Gui.EnabledIf(unlocked);
        if (
            ReleaseButton.DrawReleaseButton(
                BranchButton(branch),
                branch == RouteFork.Left ? "切入左路" : "切入右路",
                true
            )
        )
            forks.ChooseRouteFork(branch);
    }

    private void DrawChip(float x, float y, string element, Colour accent)
    {
        // A warning keeps its own colour on either card, while other elements take the branch's
        // accent.
        Colour colour = RouteBranchInfo.IsWarning(element) ? Warning : accent;
        CutCard(x, y, 372, 42, new Colour(0.055f, 0.095f, 0.14f, 0.94f), 6);
        RelicPixel(x + 8, y + 9, 4, 24, colour);
        DrawText(new Rect(x + 22, y, 342, 42), element, forkTagStyle, Lightened(colour));
    }

    /// <summary>
    /// Moves each channel 35% of the way to white, so 0.2 becomes 0.48.
    /// </summary>
    private static Colour Lightened(Colour colour) => Colour.Lerp(colour, Colour.White, 0.35f);

    private static void DrawText(Rect area, string text, GuiStyle style, Colour colour)
    {
        // The colour stays in the style after the call, so whatever draws with a style passed here
        // must set its own first, as DrawActiveForkHud does with forkHudStyle.
        style.TextColour = colour;
        LocalizedLabel(area, text, style);
    }
}
