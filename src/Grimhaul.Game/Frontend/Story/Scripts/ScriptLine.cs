namespace Grimhaul.Frontend.Story.Scripts;

/// <param name="Who">A <see cref="Speaker"/>.</param>
/// <param name="Text">The source text.</param>
internal readonly record struct ScriptLine(int Who, string Text);
