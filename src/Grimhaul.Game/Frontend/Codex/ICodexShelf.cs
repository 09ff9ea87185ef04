namespace Grimhaul.Frontend.Codex;

/// <summary>What the encyclopedia's pages read of the game beyond their sources: whether a run is under way.</summary>
internal interface ICodexShelf
{
    /// <summary>Whether a run is under way, whose train and relics a page then counts.</summary>
    bool RunUnderWay { get; }
}
