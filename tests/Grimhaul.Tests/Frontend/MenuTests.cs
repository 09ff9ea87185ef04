/*
 * Works the title menu and the settings by mouse, keys and gamepad, and checks that choices apply
 * at once and are read back after a restart. Driver.StartGame gives each test a running game;
 * driver.Restart loads it anew from StoredSettings, so what is read afterwards must have been
 * stored. The language tests compare glyph pictures built by Quads and Picture, since two fonts
 * can differ in their drawing while the text is the same.
 */
using Grimhaul.Services.Localization;
using static Grimhaul.Frontend.Settings.PlayerSettings;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Tests.Frontend;

public sealed class MenuTests : IDisposable
{
    private readonly Driver driver = Driver.StartGame();

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(2400, 1080)]
    [InlineData(800, 600)]
    public void SettingsChangedByMouseApplyAtOnceAndSurviveARestart(int width, int height)
    {
        // The same click positions serve both window sizes, though x 895 lies outside a window 800
        // wide, so they are positions in the interface and not window pixels.
        driver.Resize(width, height);
        driver.Click(310, 660);
        driver.Drag(new(895, 250), new(750, 250));
        driver.Click(640, 160);
        driver.Click(800, 445);
        driver.Click(800, 390);
        driver.Click(800, 445);
        driver.Click(800, 500);
        driver.Press(Key.Escape);

        driver.Restart();

        // The volume is read after the restart, so it comes from storage. The range allows for the
        // drag not ending on exactly one half.
        Assert.InRange(Mixer.ListenerVolume, 0.45f, 0.55f);
        Assert.Equal((true, 90, 720), (Screen.VerticalSync, Screen.FrameLimit, driver.Game.pixelView.RenderHeight));
    }

    [Fact]
    public void StrangeAndOldStoredSettingsAreMadeSound()
    {
        StoredSettings.SetInt(MusicMutedKey, 1);
        StoredSettings.SetFloat("Grimhaul.Settings.v1.Master", 1.5f);
        StoredSettings.SetInt("Grimhaul.Settings.v1.Fps", 75);
        StoredSettings.SetInt("Grimhaul.Settings.v1.Render", 9);
        StoredSettings.SetString("Grimhaul.Settings.v1.FxDetail", "many");

        driver.Restart();

        // Each value is brought into range by itself: muted music reads as volume 0, a master
        // volume of 1.5 is cut to 1, a limit of 75 becomes 60, quality 9 becomes 3, and text in
        // place of a number gives 0.
        Assert.Equal((0f, 1f, 60, 3, 0), (musicVolume, masterVolume, frameLimit, renderQuality, effectsDetail));
    }

    [Fact]
    public void ALanguageSwitchRewritesWorldSigns()
    {
        var sign = new WorldText(new SceneObject("Sign", driver.Game.root));
        driver.Game.worldSigns.Show(sign, "设置");
        // The sign is given the Chinese source text and shows its translation, here at 0.65 of
        // full size. The switch below must renew both the text and the scale of a sign that
        // already stands.
        Assert.Equal(("Settings", 0.65f), (sign.Text, sign.Owner.LocalScale.X));

        driver.Click(310, 660);
        driver.Click(916, 160);
        driver.Click(800, 250);
        driver.Click(300, 210);

        Assert.Equal(("设置", 1f), (sign.Text, sign.Owner.LocalScale.X));
        // Picking a language closes the list of languages but leaves the settings open behind it.
        Assert.True(driver.Game.settingsScreen is { Open: true, LanguageSelectionOpen: false });
    }

    /// <summary>
    /// Each of the four faces writes a shared character in a form of its own, and the letters and symbols that the
    /// collection lacks still come from the same fallback.
    /// </summary>
    [Theory]
    [InlineData("骨今令述化", false)]
    [InlineData("ąę✓★", true)]
    public void ChineseJapaneseAndKoreanEachReadTheirOwnFace(string characters, bool alike)
    {
        driver.ChecksEnglish = false;
        string[] languages = ["zh-CN", "ja", "ko", "zh-TW"];
        string[] pictures = [.. languages.Select(language => Picture(KitStyles.FontFor(language), characters))];
        // Alike means that the four pictures collapse into one; otherwise all four must differ
        // from one another.
        Assert.Equal(alike ? 1 : languages.Length, pictures.Distinct().Count());
    }

    [Fact]
    public void ALanguageSwitchShowsTheNewFaceAtOnceAndKeepsNoPicturesOfTheOld()
    {
        driver.ChecksEnglish = false;
        // The texture and the picture are taken before the switch, because the switch destroys the
        // old glyph textures and nothing could be read from them afterwards.
        Texture simplified = Quads(Font.Default, "令")[0].Texture;
        string before = Picture(Font.Default, "令");

        driver.Click(310, 660);
        driver.Click(916, 160);
        driver.Click(800, 250);
        driver.Click(945, 210);

        Assert.Equal("ja", GrimhaulLocalization.Language);
        Assert.False(simplified.Exists);
        Assert.NotEqual(before, Picture(Font.Default, "令"));
        Assert.Equal(Picture(KitStyles.FontFor("ja"), "令"), Picture(Font.Default, "令"));
    }

    /// <summary>
    /// One case for each language code, so a language added to Codes is tested without a change
    /// here, as long as its button follows the grid used below.
    /// </summary>
    public static TheoryData<int> Languages => [.. Enumerable.Range(0, GrimhaulLocalization.Codes.Length)];

    /// <summary>Each language, picked on its screen, rewrites the menus, the talk and the signs at once, and stays.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLanguagePickedOnItsScreenAppliesAtOnceAndSurvivesARestart(int index)
    {
        const string Sign = "路边商店";
        const string Menu = "设置";
        const string Talk = "……风倒不赖。就是有点晃眼。";
        string code = GrimhaulLocalization.Codes[index];
        var sign = new WorldText(new SceneObject("Sign", driver.Game.root));
        driver.Game.worldSigns.Show(sign, Sign);

        driver.Click(310, 660);
        driver.Click(916, 160);
        driver.Click(800, 250);
        // The buttons stand three to a row in the order of Codes: index 4 is column 1, row 1, at
        // 635, 295.
        driver.Click(325 + 310 * (index % 3), 210 + 85 * (index / 3));

        Assert.Equal(code, GrimhaulLocalization.Language);
        Assert.Equal((Shown(code, Sign), Shown(code, Menu), Shown(code, Talk)), (sign.Text, L(Menu), L(Talk)));
        // Same, not Equal: the default font must be the very object that FontFor hands out for
        // this language.
        Assert.Same(KitStyles.FontFor(code), Font.Default);
        driver.Restart();
        Assert.Equal((code, Shown(code, Talk)), (GrimhaulLocalization.Language, L(Talk)));
        Assert.Same(KitStyles.FontFor(code), Font.Default);
    }

    /// <summary>
    /// Lays the text out in one fixed format with no transform, so that two results differ by font
    /// or text alone. Each quad refers to the texture that holds its glyph.
    /// </summary>
    private static GlyphQuad[] Quads(Font font, string text) =>
        GlyphQuads
            .Build(font, text, new TextFormat(40), default, Alignment.UpperLeft, Colour.White, Matrix3x2.Identity)
            .ToArray();

    /// <summary>The coverage of a text's glyphs, in a string that compares like the pictures.</summary>
    private static string Picture(Font font, string text) =>
        string.Join(
            '|',
            Quads(font, text)
                .Select(quad => string.Concat(quad.Texture.Texels.ToArray().Select(texel => (char)texel.A)))
        );

    /// <summary>What a catalogue text reads in a language, straight from its table.</summary>
    private static string Shown(string code, string source) =>
        code switch
        {
            "zh-CN" => source,
            "en" => EnglishCatalog.Rows[source],
            _ => LocaleFile.Parse(GameResources.Text("Localization/" + code), code)![source],
        };

    [Fact]
    public void ArrowsAndReturnReachAndPressAButtonWhosePressesAreStored()
    {
        foreach (Key key in (Key[])[Key.DownArrow, Key.DownArrow, Key.DownArrow, Key.Return])
            driver.Press(key);

        Assert.True(driver.Game.settingsScreen.Open);
        driver.Restart();
        // The text is compared whole, tabs and line end included, so a change in how button
        // presses are stored has to be made here too.
        Assert.Equal("@70,158,14,14\t-1\t1\n", StoredSettings.GetString(PadUsage.PadUsageKey));
    }

    [Fact]
    public void AGamepadNavigatesHidesThePointerAndBacksOut()
    {
        // The focus knows the buttons once they have been drawn; until then A would start the journey.
        driver.Step(2);
        driver.ConnectPad();
        driver.PressPad(JoystickButton.A);
        // The D-pad and the left stick take one step each, which shows that both move the focus;
        // the second A then presses the settings button they reached.
        driver.TapAxis(JoystickAxis.DPadY, -1);
        driver.TapAxis(JoystickAxis.LeftY, 1);
        driver.PressPad(JoystickButton.A);
        Assert.Equal((true, false), (driver.Game.settingsScreen.Open, Cursor.Visible));

        driver.PressPad(JoystickButton.B);
        // Moving the mouse is enough to bring back the pointer that the pad had hidden.
        driver.MoveMouse(900, 100);
        Assert.Equal((false, true), (driver.Game.settingsScreen.Open, Cursor.Visible));
    }

    [Fact]
    public void LeftAndRightMoveAFocusedSliderInStepsAndUpAndDownLeaveIt()
    {
        driver.Click(310, 660);
        driver.PadOnly = true;
        driver.Wait(0.5);
        driver.PadFocusOn(new(750, 250));
        // A step is 0.05: three to the left take the master volume from 1 to 0.85, and one to the
        // right brings it to 0.9. The vertical tap then moves to the music slider, so the last
        // step lowers that one to 0.95.
        for (int press = 0; press < 3; press++)
            driver.TapDPad((-1, 0));
        driver.TapDPad((1, 0));
        driver.TapDPad((0, 1));
        driver.TapDPad((-1, 0));

        Assert.Equal(0.9f, masterVolume, 1e-5f);
        Assert.Equal(0.95f, musicVolume, 1e-5f);
        Assert.InRange(Mixer.ListenerVolume, 0.85f, 0.95f);
        Assert.True(driver.Game.settingsScreen.Open);
    }

    [Fact]
    public void ThePadOpensTheSettingsOnTheLoudnessAndWalksDownOntoTheCameraShake()
    {
        driver.Click(310, 660);
        driver.PadOnly = true;
        driver.Wait(0.5);
        // The first step wakes the focus where the settings open.
        driver.TapDPad((0, 1));
        driver.TapDPad((-1, 0));
        Assert.Equal(0.95f, masterVolume, 1e-5f);

        driver.PadPress(new Vector2(916, 159));
        driver.PadFocusOn(new(819, 250));
        driver.TapDPad((0, 1));
        driver.TapDPad((-1, 0));
        Assert.Equal(0.95f, shakeAmount, 1e-5f);
    }

    [Fact]
    public void WithBindingOnTheMostUsedButtonGetsY()
    {
        driver.Click(310, 660);
        driver.Press(Key.Escape);
        driver.ConnectPad();
        // The settings button has been pressed once by mouse, which makes it the most used. With
        // the automatic binding on, Y must open the settings without any focus having been moved
        // there.
        driver.Game.padFocus.slots.PadAutoBindSlots = true;
        driver.Wait(2);

        driver.PressPad(JoystickButton.Y);

        Assert.True(driver.Game.settingsScreen.Open);
    }
}
