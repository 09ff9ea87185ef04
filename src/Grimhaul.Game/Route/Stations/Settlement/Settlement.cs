using Grimhaul.Frontend.Story.Dialogue;
using Grimhaul.Relics;
using Grimhaul.Train;
using static Grimhaul.Route.Materials.ResourceKinds;

namespace Grimhaul.Route.Stations;

/// <summary>
/// One run's end: the relics it collected on the way, and what its settlement booked and has shown. Each run starts
/// with a new one.
/// </summary>
internal sealed class Settlement
{
    public const string ResearchIntroSeenKey = "Grimhaul.ResearchIntroSeen.v1";
    public const string ResearchGuideDoneKey = "Grimhaul.ResearchGuideDone.v1";

    private readonly int[] resources = new int[ResourceKindCount];
    private readonly List<SettlementItem> items = [];
    private readonly List<SettlementCar> train = [];
    private Vector2 resourceScroll;

    /// <summary>How often the run collected each relic, from <see cref="RelicIds.First"/>.</summary>
    public int[] RunRelics { get; } = new int[RelicIds.Count];

    /// <summary>The results have been booked, and the screen shows them.</summary>
    public bool Ready { get; private set; }

    /// <summary>The count-up was skipped, or is over with the confirmation.</summary>
    public bool Skipped { get; private set; }
    public bool Confirmed { get; private set; }

    /// <summary>When the count-up began, or begins again once a transition has uncovered the screen.</summary>
    public float OpenedAt { get; private set; }
    public int Kills { get; private set; }

    /// <summary>The player ended the endless run from the pause menu, rather than losing the train.</summary>
    public bool Retired { get; private set; }

    /// <summary>The research talk has begun on this settlement.</summary>
    public bool ResearchIntroShown { get; private set; }

    /// <summary>Everything the run gathered, by kind.</summary>
    public IReadOnlyList<int> Resources => resources;
    public IReadOnlyList<SettlementItem> Items => items;
    public IReadOnlyList<SettlementCar> Train => train;

    public ref Vector2 ResourceScroll => ref resourceScroll;

    public void Retire() => Retired = true;

    /// <summary>Takes down the run's kills and materials as they stand now.</summary>
    public void Open(float now, int kills, int[] gathered)
    {
        OpenedAt = now;
        Kills = kills;
        gathered.CopyTo(resources, 0);
    }

    /// <summary>Takes down the train as it stands now, and the relics collected.</summary>
    public void TakeSpoils(TrainCarriages carriages)
    {
        train.Clear();
        foreach (SceneObject body in carriages.Order)
            if (body != carriages.Locomotive && carriages.CarOf(body) is { } car)
                train.Add(
                    new(
                        car.type,
                        car.markII,
                        car.markIII,
                        wrecked: carriages.StateOf(car.body) is not { wrecked: false }
                    )
                );
        items.Clear();
        for (int i = 0; i < RunRelics.Length; i++)
            if (RunRelics[i] > 0)
                items.Add(new(RelicIds.First + i, RunRelics[i]));
    }

    /// <summary>The last step of booking, so that a settlement cut short is booked again.</summary>
    public void Book() => Ready = true;

    public void CountRelic(RelicId relic) => RunRelics[(int)relic - RelicIds.First]++;

    public void ReopenAt(float time) => OpenedAt = time;

    public void Skip() => Skipped = true;

    public void Confirm() => Skipped = Confirmed = true;

    private void ShowResearchIntro() => ResearchIntroShown = true;

    /// <summary>Through the first settlement ever confirmed, until the research tree is opened.</summary>
    /// <param name="researchTalk">The talk that leads to the research tree is under way.</param>
    public bool SettlementResearchNeedsAttention(bool researchTalk) =>
        Confirmed
        && !StoredSettings.GetFlag(ResearchGuideDoneKey)
        && (researchTalk || ResearchIntroShown || !StoredSettings.GetFlag(ResearchIntroSeenKey));

    /// <summary>Starts the talk that leads to the research tree, once, when the guide asks for it.</summary>
    /// <param name="held">The range test or a screen transition holds the screen, and the talk waits.</param>
    public void BeginSettlementResearchIntro(DepartureTalks talks, bool held)
    {
        if (
            !SettlementResearchNeedsAttention(talks.researchConversation)
            || talks.researchConversation
            || held
            || StoredSettings.GetFlag(ResearchIntroSeenKey)
        )
            return;
        ShowResearchIntro();
        StoredSettings.SetFlag(ResearchIntroSeenKey, true);
        StoredSettings.Save();
        talks.BeginResearchConversation();
    }

    /// <summary>Called as the research tree opens: the guide is done once the ended run's intro has been seen.</summary>
    public void CompleteSettlementResearchGuide(bool runEnded)
    {
        if (!runEnded || !Confirmed || !StoredSettings.GetFlag(ResearchIntroSeenKey))
            return;
        StoredSettings.SetFlag(ResearchGuideDoneKey, true);
        StoredSettings.Save();
    }
}
