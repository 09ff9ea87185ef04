/*
 * Draws the title screen and acts on its buttons, sending the player on through the exits it was
 * given. DrawTitle paints the background, logo, version, large buttons, icon row and chat
 * invitation in that order, with the save notice on top. The menu kit supplies button drawing and
 * holds the hover state. The scene clock runs only through AdvanceSceneTime and here moves the
 * invitation; keyboard input is handled apart, in StepTitle.
 */
using Grimhaul.Frontend.Siege;
using Grimhaul.Progression;
using Grimhaul.Services.Localization;
using static Grimhaul.Frontend.Title.MenuKit;

namespace Grimhaul.Frontend.Title;

/// <summary>The hub between runs: logo, version, the two large buttons and the row of icons.</summary>
internal sealed class TitleScreen(TitleExits exits, MenuKit kit, MenuSiege menuSiege, SaveNotice saveNotice)
{
    /// <summary>
    /// Indices into the kit's hover states. They must differ from each other and stay below the
    /// length of that array, or controls would share an animation or throw.
    /// </summary>
    private const int StartSlot = 0;
    private const int ResearchSlot = 1;
    private const int VersionSlot = 8;

    /// <summary>
    /// The height is for a drawn width of 470, and the crop is in fractions of the picture.
    /// </summary>
    private static readonly Logo ChineseLogo = new(
        "TitleLogos/Chinese",
        178.54466f,
        new(0, 0.028151775f, 0.9719189f, 0.86903304f)
    );
    private static readonly Logo EnglishLogo = new(
        "TitleLogos/English",
        146.34193f,
        new(0.012563983f, 0.035519127f, 0.9744067f, 0.89071035f)
    );

    /// <summary>
    /// Shares this screen's kit, and with it the same set of hover slots.
    /// </summary>
    private readonly UtilityRow utilityRow = new(exits, kit);

    private float menuSceneTime;

    /// <summary>The clock of the title's animations; it stands while another screen covers them.</summary>
    public float SceneTime => menuSceneTime;

    /// <summary>Runs the clock on, a long frame by no more than a short one.</summary>
    public void AdvanceSceneTime(float dt) => menuSceneTime += Clamp(dt, 0, 0.05f);

    /// <summary>Return sets out, as the start button does.</summary>
    public static void StepTitle(ITitleMenu menu)
    {
        if (GrimhaulGamepad.ReturnPressed)
            menu.OpenLevelSelection();
    }

    /// <summary>The title, and the notice of a save that could not be read or written.</summary>
    public void DrawTitle()
    {
        DrawMainMenu();
        saveNotice.Draw();
    }

    private void DrawMainMenu()
    {
        menuSiege.menuSiegeDrawnFrame = Clock.FrameNumber;
        // The full backdrop is painted only when the siege is not active; otherwise the siege's
        // own shade takes its place.
        if (menuSiege.menuSiegeActive)
            menuSiege.DrawMenuSiegeShade();
        else
            DrawScreenBackdrop(new Colour(0.023f, 0.045f, 0.072f));
        DrawTitleLogo();
        DrawVersion();
        // The press is kept until the card style's scope has closed, so the level selection is not
        // opened inside it.
        bool start;
        using (PlainCards())
            start = kit.MenuButton(new Rect(84, 320, 422, 76), "开始旅程", "›", primary: true, StartSlot);
        if (start)
            exits.Menu.OpenLevelSelection();
        if (kit.MenuButton(new Rect(84, 416, 422, 62), "永久科技", "+", primary: false, ResearchSlot))
            exits.Menu.OpenResearch();
        utilityRow.DrawMainMenuUtilityButtons();
        // Shown only in the untranslated game, and only if the release names a group.
        if (!GrimhaulLocalization.IsTranslated && GrimhaulRelease.ChatGroup is { } group)
            DrawChatInvitation(group.Number, group.Link);
    }

    private void DrawTitleLogo()
    {
        Logo logo = GrimhaulLocalization.UsesChineseLogo ? ChineseLogo : EnglishLogo;
        // Logos are centred in a band 180 high: the English one starts at 82 + (180 - 146.34) / 2,
        // about 98.8. If the picture is missing, the name is written as text instead.
        if (GameResources.Image(logo.Path) is { } picture)
            GrimhaulFocusFx.DrawTextureWithTexCoords(
                new Rect(70, 82 + (180 - logo.Height) / 2, 470, logo.Height),
                picture,
                logo.Crop
            );
        else
            MenuText(new Rect(78, 127, 470, 96), "铁棘远征", kit.menuTitle, new Colour(0.89f, 0.96f, 0.88f));
    }

    private void DrawVersion()
    {
        var area = new Rect(84, 276, 220, 30);
        // Hover and press both use the unmoved area, while the text slides up to 3 units right.
        float hover = kit.MainMenuHover(VersionSlot, area);
        MenuText(
            area.Moved(3 * hover, 0),
            GrimhaulRelease.VersionLabel,
            kit.menuFine,
            Colour.Lerp(new(0.48f, 0.66f, 0.69f), new(0.75f, 0.96f, 0.87f), hover)
        );
        if (SoundButton(area))
            exits.ReleaseNotes.SetReleaseNotes(true);
    }

    /// <summary>The invitation bobs gently, and every few seconds jitters to catch the eye.</summary>
    private void DrawChatInvitation(string number, string link)
    {
        CutCard(742, 650, 458, 48, new Colour(0.025f, 0.07f, 0.09f, 0.92f), 6);
        float bob = Sin(2.2f * menuSceneTime);
        // Below 1 for the first 1.15 s of every 5.5 s: at 6 s it is 0.5 / 1.15, about 0.43. In
        // that span the text makes two swings up and down and three sideways; otherwise it follows
        // the slow bob.
        float jitter = menuSceneTime % 5.5f / 1.15f;
        float swing = jitter < 1 ? Sin(4 * Pi * jitter) : bob;
        var area = new Rect(760, 655 + 1.1f * bob, 420, 38);
        if (jitter < 1)
            area = area.Moved(0.7f * Sin(6 * Pi * jitter), 3 * swing);
        string text = "玩家qq交流群 " + number;
        MenuText(area.Moved(2, 2), text, kit.menuNotice, new Colour(0.01f, 0.03f, 0.035f, 0.95f));
        MenuText(
            area,
            text,
            kit.menuNotice,
            Colour.Lerp(new(0.78f, 1, 0.9f), Colour.White, 0.18f + 0.27f * (0.5f * swing + 0.5f))
        );
        // Tests the moved area, so the pressable part follows the text.
        if (SoundButton(area))
            Platform.OpenUrl(link);
    }

    private sealed record Logo(string Path, float Height, Rect Crop);
}
