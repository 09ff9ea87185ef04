using Grimhaul.Services.Localization;

namespace Grimhaul.Frontend.Story.Dialogue;

/// <summary>Reveals a line letter by letter. Every text here has already been translated.</summary>
internal sealed class Typewriter
{
    private const string PauseCharacters = "，。！？…—,.!?;:";
    private const float FirstLetterDelay = 0.12f;
    private const float PunctuationPause = 0.16f;

    private (string Text, int Visible) typed;
    private string markup = "";

    /// <summary>How many characters show this many seconds into a line.</summary>
    public static int DepartureVisibleCharacters(string text, float age)
    {
        float letterPause = GrimhaulLocalization.UsesLatinLayout ? 0.024f : 0.045f;
        float due = FirstLetterDelay;
        for (int i = 0; i < text.Length; i++)
        {
            if (age < due)
                return i;
            due += PauseCharacters.Contains(text[i]) ? PunctuationPause : letterPause;
        }
        return text.Length;
    }

    /// <summary>The untyped rest keeps its place in a clear colour, so the line never wraps anew while it types.</summary>
    public void Draw(Rect area, string text, int visible, GuiStyle style)
    {
        visible = Clamp(visible, 0, text.Length);
        if (typed != (text, visible))
        {
            typed = (text, visible);
            markup = $"{text.AsSpan(0, visible)}<color=#00000000>{text.AsSpan(visible)}</color>";
        }
        TranslatedText(area, markup, style);
    }
}
