using System.Reflection;
using System.Runtime.CompilerServices;
using Grimhaul.Core.Devices;
using Grimhaul.Frontend.Story.Guides;
using Grimhaul.Services.Localization;

namespace Grimhaul.Tests.Playtest;

/// <summary>The shots' table of each hand's words, tried on the launch guide's prompt as every language words it.</summary>
public sealed class HandWordsTests : IDisposable
{
    private readonly Driver driver = new();

    public static TheoryData<string> Languages => [.. GrimhaulLocalization.Codes];

    public void Dispose() => driver.Dispose();

    [Theory]
    [MemberData(nameof(Languages))]
    public void EachHandIsToldItsOwnControlsAndCaughtBeingToldAnothers(string language)
    {
        GrimhaulLocalization.SetLanguage(language, save: false);
        foreach (Hand hand in Enum.GetValues<Hand>())
            Assert.Null(Stranger(hand, hand));
        // Enter names a key, which neither a finger nor a pad has; a tap is no word for a pointer or the keys.
        Assert.NotNull(Stranger(Hand.Keyboard, Hand.Pad));
        Assert.NotNull(Stranger(Hand.Keyboard, Hand.Touch));
        Assert.NotNull(Stranger(Hand.Touch, Hand.Mouse));
        Assert.NotNull(Stranger(Hand.Touch, Hand.Keyboard));

        string? Stranger(Hand wordedFor, Hand shownTo) =>
            HandWords.Stranger(
                Translation.L(Spotlight.StartPrompt.For(wordedFor)),
                GrimhaulLocalization.Language,
                shownTo
            );
    }

    /// <summary>
    /// A phone's back key is a key, which neither a finger on the glass nor a pad has: as the pause menu once told a
    /// finger in each language, or as a translation might name it.
    /// </summary>
    [Theory]
    [InlineData("en", "Back key · Resume")]
    [InlineData("zh-CN", "返回键 · 继续游戏")]
    [InlineData("zh-TW", "返回鍵 · 繼續遊戲")]
    [InlineData("de", "Zurück-Taste · Weiterspielen")]
    [InlineData("es", "Botón Atrás · Reanudar")]
    [InlineData("fr", "Touche Retour · Reprendre")]
    [InlineData("it", "Tasto Indietro · Riprendi")]
    [InlineData("ja", "戻るキー · 再開")]
    [InlineData("ko", "뒤로 키 · 계속하기")]
    [InlineData("pl", "Klawisz Wstecz · Wznów")]
    [InlineData("pt-BR", "tecla Voltar · Continuar")]
    [InlineData("ru", "Кнопка «Назад» · Продолжить")]
    public void APhonesBackKeyIsNamedOnlyToThePointerAndTheKeys(string language, string text)
    {
        Assert.NotNull(HandWords.Stranger(text, language, Hand.Touch));
        Assert.NotNull(HandWords.Stranger(text, language, Hand.Pad));
        Assert.Null(HandWords.Stranger(text, language, Hand.Keyboard));
    }

    /// <summary>Every prompt the game words by the hand, found where it is kept: alone, or in a table of pages.</summary>
    private static readonly (string Where, HandPrompt Prompt)[] Prompts =
    [
        .. from type in typeof(HandPrompt).Assembly.GetTypes()
        where !type.IsGenericTypeDefinition
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from prompt in Found(field.GetValue(null))
        select ($"{type.Name}.{field.Name}", prompt),
    ];

    private static IEnumerable<HandPrompt> Found(object? value) =>
        value switch
        {
            HandPrompt prompt => [prompt],
            ITuple tuple => Enumerable.Range(0, tuple.Length).SelectMany(item => Found(tuple[item])),
            System.Collections.IEnumerable items and not string => items.Cast<object?>().SelectMany(Found),
            _ => [],
        };

    /// <summary>Each hand reads every prompt, in every language, without a word for a control it does not have.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void NoPromptNamesAControlTheHandItIsWordedForLacks(string language)
    {
        GrimhaulLocalization.SetLanguage(language, save: false);
        Assert.True(Prompts.Length > 20, $"only {Prompts.Length} prompts were found");
        List<string> strangers =
        [
            .. from entry in Prompts
            from hand in Enum.GetValues<Hand>()
            let text = Translation.L(entry.Prompt.For(hand))
            let word = HandWords.Stranger(text, language, hand)
            where word != null
            select $"{entry.Where} tells a {hand} hand \"{word}\": {text}",
        ];
        Assert.Empty(strangers);
    }
}
