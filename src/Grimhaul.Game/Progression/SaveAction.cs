namespace Grimhaul.Progression;

/// <summary>The destructive actions that ask before they act.</summary>
internal enum SaveAction
{
    None,
    ResetResearch,
    WipeEverything,
}
