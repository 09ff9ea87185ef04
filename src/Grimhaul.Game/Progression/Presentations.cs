namespace Grimhaul.Progression;

/// <summary>The scenes, talks and tutorials that play once per save, as bits of one stored mask.</summary>
internal static class Presentations
{
    public const string PresentationSeenKey = "Grimhaul.PresentationSeen.v1";
    public const string OpeningStorySeenKey = "Grimhaul.OpeningStorySeen.v1";

    public static bool PresentationSeen(int id) => (StoredSettings.GetInt(PresentationSeenKey) & 1 << id) != 0;

    public static void MarkPresentationSeen(int id)
    {
        if (PresentationSeen(id))
            return;
        StoredSettings.SetInt(PresentationSeenKey, StoredSettings.GetInt(PresentationSeenKey) | 1 << id);
        StoredSettings.Save();
    }
}

/// <summary>The stored bit of each presentation. The interlude after a stage has that stage's index.</summary>
internal static class PresentationId
{
    public const int FinalInterlude = 14;
    public const int FirstDeparture = 15;
    public const int HarvestGuide = 16;
    public const int HarvestConversation = 17;
    public const int CarriageLoad = 18;
    public const int EngineProtection = 19;
    public const int AuxiliaryEngine = 20;

    /// <summary>The first of four.</summary>
    public const int ThirdStageChatter = 22;

    /// <summary>One past the last.</summary>
    public const int End = 26;
}
