/*
 * Turns source text into one language's text. Add puts each pair into both an exact-match catalog
 * and a character tree; Translate tries the catalog, then the cache of composed texts, and only
 * then walks the tree from position to position. A composed result stays cached until a new pair
 * is added or the cache fills up. The output builder is shared by all calls on an instance, so
 * calls must not overlap.
 */
using System.Text;

namespace Grimhaul.Services.Localization;

/// <summary>One language's texts. Whole texts are looked up; composed ones are rebuilt from their longest fragments.</summary>
internal sealed class Phrasebook
{
    private const int CacheLimit = 1024;

    private readonly Dictionary<string, string> catalog = [];
    private readonly Dictionary<string, string> cache = [];
    private readonly Node root = new();
    private readonly StringBuilder output = new();

    public void Add(string source, string translation)
    {
        catalog[source] = translation;
        var node = root;
        foreach (char character in source)
        {
            node.children ??= [];
            if (!node.children.TryGetValue(character, out var child))
                node.children[character] = child = new Node();
            node = child;
        }
        node.translation = translation;
        // A composed text cached earlier may have used a shorter key than the one just added, so
        // it must be rebuilt.
        cache.Clear();
    }

    public bool Knows(string source) => catalog.ContainsKey(source);

    public string Translate(string source)
    {
        if (catalog.TryGetValue(source, out string? known) || cache.TryGetValue(source, out known))
            return known;
        // A text without a character from U+4E00 to U+9FFF comes back unchanged and uncached, so a
        // key lacking such characters matches here only as a whole text.
        if (!HasIdeograph(source))
            return source;
        if (cache.Count >= CacheLimit)
            cache.Clear();
        return cache[source] = TranslateFragments(source);
    }

    public static bool HasIdeograph(string text) => text.AsSpan().ContainsAnyInRange('\u4e00', '\u9fff');

    private string TranslateFragments(string source)
    {
        output.Clear();
        var rest = source.AsSpan();
        while (!rest.IsEmpty)
        {
            // A tag is copied whole, so "<b>" advances by 3. Without a closing '>' IndexOf gives
            // -1, the length becomes 0, and the '<' is handled as ordinary text.
            int tagLength = rest[0] == '<' ? rest.IndexOf('>') + 1 : 0;
            var (translation, length) = tagLength > 0 ? (null, tagLength) : LongestFragment(rest);
            output.Append(translation is null ? rest[..length] : translation);
            rest = rest[length..];
        }
        return output.ToString();
    }

    /// <summary>The longest key that starts the text, or its first character with no translation.</summary>
    private (string? Translation, int Length) LongestFragment(ReadOnlySpan<char> text)
    {
        (string?, int) longest = (null, 1);
        var node = root;
        for (
            int i = 0;
            i < text.Length && node.children is not null && node.children.TryGetValue(text[i], out node);
            i++
        )
        {
            // The walk goes on past a match: with keys AB and ABCD, the text ABCE stops at E and
            // keeps AB with length 2.
            if (node.translation is not null)
                longest = (node.translation, i + 1);
        }
        return longest;
    }

    private sealed class Node
    {
        public Dictionary<char, Node>? children;
        public string? translation;
    }
}
