/*
 * Checks the translation layer against the real catalogue and locale files, and against small
 * locale files written to a temporary folder. Most tests set a language with SetLanguage and read
 * texts back through L, or call LocaleFile directly and look at what the driver logged. The
 * language, the stored settings and the resource folder are shared by the whole game, so each test
 * starts by setting English, and a test that swaps the folder puts it back in a finally block.
 * Within such a test the folder must be swapped before the language is set, because setting the
 * language reads the file.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Grimhaul.Combat;
using Grimhaul.Relics;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Combat.Weapons.WeaponLabels;
using static Grimhaul.Relics.RelicCatalog;
using static Grimhaul.Relics.RelicPacks;
using static Grimhaul.Route.Levels;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Tests.Services;

public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// StartUpPrefersTheChoiceThenTheOldChoiceThenTheSystem writes both keys itself before Load, so
    /// they must match the names the game reads.
    /// </summary>
    private const string LocaleKey = "Grimhaul.Locale.v2";
    private const string LegacyKey = "Grimhaul.Language.v1";

    /// <summary>
    /// The system language matters to the start-up test: when neither stored value decides, this
    /// tag gives zh-CN.
    /// </summary>
    private readonly Driver driver = new(new DriverOptions { Language = "zh-Hans-CN" });

    /// <summary>
    /// The test framework builds a new instance for each case, so each begins in English. The
    /// driver field is initialised before this body runs, and save: false leaves the stored choice
    /// alone.
    /// </summary>
    public LocalizationTests() => GrimhaulLocalization.SetLanguage("en", save: false);

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// A longer fragment wins over a shorter one: "第 3 关" gives "Stage 3 ", but with "后解锁" behind
    /// it the ending becomes "to unlock." A tag's attribute stays as it is while the text between
    /// the tags is translated. Text without Chinese, such as "1，2", comes back unchanged,
    /// full-width comma included.
    /// </summary>
    [Theory]
    [InlineData("第 3 关", "Stage 3 ")]
    [InlineData("第 3 关后解锁", "Stage 3 to unlock.")]
    [InlineData("<a=解锁>解锁</a> ×2", "<a=解锁>Unlock</a> ×2")]
    [InlineData("解锁<", "Unlock<")]
    [InlineData("」（", " (")]
    [InlineData("1，2", "1，2")]
    [InlineData("✓  简体中文", "✓  简体中文")]
    [InlineData("", "")]
    public void ComposedTextsTakeTheLongestFragments(string source, string shown) => Assert.Equal(shown, L(source));

    [Fact]
    public void ARepeatedTextAllocatesNothing()
    {
        // The first call may allocate while it composes the text, so it comes before the reading.
        // The stage text is then a repeat, while "主车头" and "120" have had no earlier call in this
        // test and must cost nothing either.
        L("第 7 关");
        long before = GC.GetAllocatedBytesForCurrentThread();
        L("第 7 关");
        L("主车头");
        L("120");
        // The counter belongs to this thread, so work on other threads does not disturb it, and
        // the second reading is taken before Assert.Equal runs.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void EveryRowKeepsItsPlaceholdersAndLineBreaks()
    {
        // A row fails on any one of three counts: empty English, Chinese left in the English, or
        // placeholders and line breaks that differ from the source.
        Assert.DoesNotContain(EnglishCatalog.Entries(), row =>
            row.English == "" || Phrasebook.HasIdeograph(row.English) || Marks(row.Source) != Marks(row.English)
        );
    }

    [Theory]
    [InlineData("de")]
    [InlineData("es")]
    [InlineData("fr")]
    [InlineData("it")]
    [InlineData("ja")]
    [InlineData("ko")]
    [InlineData("pl")]
    [InlineData("pt-BR")]
    [InlineData("ru")]
    [InlineData("zh-TW")]
    public void ALocaleFileHoldsTheWholeCatalogueInCharactersThatTheFontHas(string code)
    {
        var texts = LocaleFile.Parse(GameResources.Text("Localization/" + code), code)!;

        // The two differences together demand equal key sets: the first finds a catalogue row that
        // the file lacks, the second a source that the catalogue lacks.
        Assert.Empty(EnglishCatalog.Rows.Keys.Except(texts.Keys));
        Assert.Empty(texts.Keys.Except(EnglishCatalog.Rows.Keys));
        Assert.DoesNotContain(texts, row => Marks(row.Key) != Marks(row.Value));
        // Only Japanese and Traditional Chinese write with ideographs; anywhere else one is Chinese left behind.
        if (code is not ("ja" or "zh-TW"))
            Assert.DoesNotContain(texts.Values, Phrasebook.HasIdeograph);
        // The font is chosen by language, so each file is checked against the one it is drawn
        // with. Distinct keeps the check to one look per letter, and a line break needs no glyph.
        Font font = KitStyles.FontFor(code);
        Assert.DoesNotContain(texts.Values.SelectMany(text => text).Distinct(), letter =>
            letter != '\n' && !font.Shows(letter)
        );
    }

    /// <summary>A language calls a carriage by one word wherever it shows one.</summary>
    [Theory]
    [InlineData("de", "Waggon")]
    public void ALanguageKeepsOneWordForACarriage(string code, string other)
    {
        var texts = LocaleFile.Parse(GameResources.Text("Localization/" + code), code)!;
        // Ignoring case also finds the word inside a compound, such as "Güterwaggon".
        Assert.DoesNotContain(texts.Values, text => text.Contains(other, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>A carriage's grade keeps its word and its number on one line, wherever a long name wraps.</summary>
    [Theory]
    [MemberData(nameof(Codes))]
    public void AGradeMarkNeverBreaks(string code)
    {
        GrimhaulLocalization.SetLanguage(code, save: false);
        // Only the ordinary space is refused, because a line can wrap there; a no-break space
        // passes.
        Assert.All(["二型", "三型"], grade => Assert.DoesNotContain(' ', L(grade)));
        // A grade inside a longer text must end exactly as the grade does alone, so the unbroken
        // form also holds in composed names.
        Assert.All([" · 二型", "{0} · 二型"], named => Assert.EndsWith(L("二型"), L(named)));
        Assert.EndsWith(L("三型"), L(" · 三型"));
    }

    /// <summary>
    /// The cases come from the game's own list, so a language added there is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<string> Codes => [.. GrimhaulLocalization.Codes];

    [Fact]
    public void TheTablesReadInEnglish()
    {
        // The cast relies on the carriage types being numbered from 0 without gaps.
        CarriageType[] types = [.. Enumerable.Range(0, CarriageTypes.Count).Select(type => (CarriageType)type)];
        // Weapon tags are taken only for weapon carriages, in both forms of the flag, and a pack's
        // description is reached through its first relic. A new table with visible text must be
        // added here to be covered.
        string[] texts =
        [
            .. wagonNames,
            .. relicPackNames,
            .. types.Select(CarFunction),
            .. types.Where(IsWeaponCar).SelectMany(type => new[] { WeaponTag(type, true), WeaponTag(type, false) }),
            .. types.Select(CarriageTable.Card),
            .. mainRelicCatalog
                .Concat(GrimhaulSharedCombat.Relics)
                .SelectMany(relic => new[] { relic.name, relic.effect, relic.build }),
            .. Enumerable.Range(RelicIds.First, RelicIds.Count).Select(id => RelicTag((RelicId)id)),
            .. relicPacks.Select(pack => RelicPackDescription(RelicPackNode(pack[0]))),
            .. levels.Select(level => level.name),
            .. levelPacing.Select(pacing => pacing.rhythm),
        ];
        Assert.DoesNotContain(texts.Select(L), Phrasebook.HasIdeograph);
        // A brace left in a card means that a mark was never replaced by its number.
        Assert.DoesNotContain(types.Select(type => L(CarriageTable.Card(type))), card => card.Contains('{'));
    }

    /// <summary>
    /// A locale file is UTF-8 or is not used: a broken byte would show as a stand-in letter in the middle of a word, so
    /// the file is refused with the warning of a broken file, and the language stays. A byte-order mark is no letter.
    /// </summary>
    [Theory]
    [InlineData("", "", "Reise starten")]
    [InlineData("EFBBBF", "", "Reise starten")]
    [InlineData("", "E4", null)]
    [InlineData("", "C3", null)]
    [InlineData("", "EDA080", null)]
    public void ALocaleFileThatIsNotUtf8IsRefused(string mark, string broken, string? shown)
    {
        // The folder is remembered before anything changes, so the finally block can restore it
        // even when an assertion fails.
        string original = GameResources.Folder;
        string resources = Directory.CreateTempSubdirectory("grimhaul-resources-").FullName;
        Directory.CreateDirectory(Path.Combine(resources, "Localization"));
        // The broken bytes land inside one word: "Reis", then the bytes, then "e starten". With
        // none, the text reads "Reise starten". E4 and C3 each open a longer sequence that the
        // following "e" cannot continue, and EDA080 encodes half of a surrogate pair, which UTF-8
        // forbids.
        byte[] file =
        [
            .. Convert.FromHexString(mark),
            .. """{"language":"de","entries":[{"source":"开始旅程","text":"Reis"""u8,
            .. Convert.FromHexString(broken),
            .. """e starten"}]}"""u8,
        ];
        File.WriteAllBytes(Path.Combine(resources, "Localization", "de.json"), file);
        // Counting first leaves out whatever the driver logged while starting.
        int before = driver.Logged.Count;
        try
        {
            GameResources.Reset(resources);
            // A refused file makes SetLanguage return false and leaves English in force, hence
            // "Start Journey".
            Assert.Equal(shown != null, GrimhaulLocalization.SetLanguage("de", save: false));
            Assert.Equal(shown ?? "Start Journey", L("开始旅程"));
            var warnings = driver.Logged.Skip(before).Where(line => line.Level == LogLevel.Warning).ToList();
            if (shown == null)
                Assert.Contains("Localization/de.json is not used", Assert.Single(warnings).Message);
            else
                Assert.Empty(warnings);
        }
        finally
        {
            // The game is pointed back at its own folder before the temporary one is deleted.
            GameResources.Reset(original);
            Directory.Delete(resources, recursive: true);
        }
    }

    /// <summary>
    /// A refused translation is quoted in its warning only so far as a reader can take in, however long it is.
    /// </summary>
    [Fact]
    public void ARefusedTextIsQuotedShortInItsWarning()
    {
        // 100,000 words of 7 letters and 99,999 bars make 799,999 characters, far beyond anything
        // a warning should repeat.
        string forms = string.Join('|', Enumerable.Repeat("дробина", 100_000));
        string text = "+{count} {count|" + forms + "}";
        int before = driver.Logged.Count;
        Assert.False(LocaleFile.FillsLikeEnglish("ru", "霰弹 +{count} 弹丸", text, "Shotguns fire +{count} pellets"));
        string warning = Assert.Single(driver.Logged.Skip(before)).Message;
        // The limit depends on the quoted length and not on the text's, with 200 characters to
        // spare for the wording. The warning is also the failure message.
        Assert.True(warning.Length < 2 * LocaleFile.QuotedLength + 200, warning);
        // The quote is the start of the text, and the full length follows in brackets, so a reader
        // can tell that it was cut.
        Assert.Contains(text[..LocaleFile.QuotedLength], warning);
        Assert.Contains($"({text.Length} characters)", warning);
    }

    [Fact]
    public void ATranslationWhosePlaceholdersDoNotFitShowsInEnglish()
    {
        string original = GameResources.Folder;
        string resources = Directory.CreateTempSubdirectory("grimhaul-resources-").FullName;
        Directory.CreateDirectory(Path.Combine(resources, "Localization"));
        // The rows give both the source texts for the file and the numbers for the expected cards.
        // The refused laser card falls back to its English template, still filled for "de".
        CarriageRow laser = CarriageTable.Of(CarriageType.Laser);
        CarriageRow hammer = CarriageTable.Of(CarriageType.Hammer);
        string englishLaser = EnglishCatalog.Rows[laser.Card];
        // Four of the six rows do not fit: {7} where the source has {0}, a brace that is never
        // closed, a {0} the source lacks, and a {blast} the laser card lacks. The cards go through
        // JsonSerializer, which adds their quotes and escapes.
        File.WriteAllText(
            Path.Combine(resources, "Localization", "de.json"),
            $$"""
            {"language":"de","entries":[
                {"source":"第 {0} 节","text":"Nr. {7}"},
                {"source":"取消","text":"Abbrechen {"},
                {"source":"主车头","text":"Lok {0}"},
                {"source":"确认重置","text":"Zurücksetzen"},
                {"source":{{JsonSerializer.Serialize(laser.Card)}},"text":"Laser {damage} · {blast} m"},
                {"source":{{JsonSerializer.Serialize(hammer.Card)}},"text":"Hammer {damage}"}
            ]}
            """
        );
        try
        {
            GameResources.Reset(resources);
            // Unfit rows are dropped one by one; the file itself is still accepted.
            Assert.True(GrimhaulLocalization.SetLanguage("de", save: false));
            Assert.Equal(
                ("No. 3", "Cancel", "Main Engine", "Zurücksetzen"),
                (Phrase.Of("第 {0} 节", 3), L("取消"), L("主车头"), L("确认重置"))
            );
            // A card may say a number in words and leave its mark out, but a mark its template lacks has no number.
            Assert.Equal(
                (CarriageTable.Fill(englishLaser, laser, "de"), CarriageTable.Fill("Hammer {damage}", hammer, "de")),
                (L(CarriageTable.Card(CarriageType.Laser)), L(CarriageTable.Card(CarriageType.Hammer)))
            );
            // One message for each of the four unfit rows, and none for the two that fit.
            Assert.Equal(4, driver.Logged.Count(line => line.Message.StartsWith("[Localization] de")));
        }
        finally
        {
            GameResources.Reset(original);
            Directory.Delete(resources, recursive: true);
        }
    }

    /// <summary>
    /// Codes are matched by exact case, so "EN" is passed over. An old value of 1 means English,
    /// while 0 and 5 decide nothing and leave it to the system language.
    /// </summary>
    [Theory]
    [InlineData("en", 0, "en")]
    [InlineData("EN", 0, "zh-CN")]
    [InlineData("", 1, "en")]
    [InlineData("", 5, "zh-CN")]
    public void StartUpPrefersTheChoiceThenTheOldChoiceThenTheSystem(string stored, int legacy, string language)
    {
        StoredSettings.SetString(LocaleKey, stored);
        StoredSettings.SetInt(LegacyKey, legacy);
        GrimhaulLocalization.Load();
        // Load only reads: even the unusable "EN" is still stored afterwards.
        Assert.Equal((language, stored), (GrimhaulLocalization.Language, StoredSettings.GetString(LocaleKey)));
    }

    [Fact]
    public void OnlyAnAcceptedChoiceIsStored()
    {
        Assert.True(GrimhaulLocalization.SetLanguage("zh-CN", save: true));
        // "pt" is not one of the game's codes, and its refusal must leave both the stored choice
        // and the current language as they were.
        Assert.False(GrimhaulLocalization.SetLanguage("pt", save: true));
        // The default of -1 tells a stored 0 from a missing value.
        Assert.Equal(
            ("zh-CN", 0, "主车头"),
            (StoredSettings.GetString(LocaleKey), StoredSettings.GetInt(LegacyKey, -1), L("主车头"))
        );
    }

    /// <summary>
    /// The script outweighs the region, so zh-Hans-HK is Simplified. Underscores and an encoding
    /// suffix are accepted, a region without its own translation takes its language's, and an
    /// unknown language gets English.
    /// </summary>
    [Theory]
    [InlineData("zh", "zh-CN")]
    [InlineData("zh-Hans-HK", "zh-CN")]
    [InlineData("zh_TW.UTF-8", "zh-TW")]
    [InlineData("pt-PT", "pt-BR")]
    [InlineData("de-AT", "de")]
    [InlineData("nl", "en")]
    public void SystemLanguagesMapToOurs(string tag, string code) =>
        Assert.Equal(code, GrimhaulLocalization.LanguageForSystem(tag));

    /// <param name="warning">What the one warning says was wrong, for a file that is there and refused.</param>
    [Theory]
    [InlineData(null, null, null)]
    [InlineData("[1", null, "not JSON")]
    [InlineData("null", null, "no locale file")]
    [InlineData("""{"language":"DE","entries":[]}""", null, "for the language \"DE\"")]
    [InlineData("""{"language":"fr","entries":[]}""", null, "for the language \"fr\"")]
    [InlineData("""{"language":"de"}""", null, "no entries")]
    [InlineData("""{"language":"de","entries":[]}""", "", null)]
    [InlineData(
        """{"language":"de","entries":[null,{"source":"a","text":"1"},{"source":"a","text":"2"},{"source":"b","text":""}]}""",
        "2",
        null
    )]
    public void ALocaleFileIsRefusedOrCleaned(string? json, string? texts, string? warning)
    {
        int before = driver.Logged.Count;
        // Null stands for a refused file and an empty string for an accepted one without texts. Of
        // two rows with the same source the later wins, so "1" and "2" give "2". A missing file is
        // refused without a warning.
        Assert.Equal(texts, LocaleFile.Parse(json, "de") is { } parsed ? string.Concat(parsed.Values) : null);
        var warnings = driver.Logged.Skip(before).Where(line => line.Level == LogLevel.Warning).ToList();
        if (warning == null)
            Assert.Empty(warnings);
        else
            Assert.Contains(warning, Assert.Single(warnings).Message);
        Assert.All(warnings, line => Assert.Contains("Localization/de.json", line.Message));
    }

    /// <summary>
    /// Collects numbered placeholders, format included, and line breaks. Sorting lets a translation
    /// reorder them but not drop or repeat one: "{1}\n{0}" and "{0}\n{1}" compare equal. Named
    /// marks such as {damage} are not collected.
    /// </summary>
    private static string Marks(string text) =>
        string.Concat(Regex.Matches(text, @"\{\d[^}]*\}|\n").Select(mark => mark.Value).Order(StringComparer.Ordinal));
}
