namespace Grimhaul.Playtest.Driving;

/// <summary>
/// Marks a <c>static void Name(Driver driver)</c> that reaches one screen or lays out one contact sheet.
/// The frame after it returns is the picture.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class SceneAttribute(string name) : CaseAttribute(name);
