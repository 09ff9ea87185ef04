using Grimhaul.Relics;
using Grimhaul.Relics.Collection;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using static Grimhaul.Relics.RelicId;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Tests.Relics;

/// <summary>The lines over a real train: every relic of the table, at every place a carriage can stand.</summary>
public sealed partial class RelicLineTests
{
    /// <summary>The longest train that a place needs: first, middle and last apart, and every travel-light level.</summary>
    private const int LongestTrain = 5;

    /// <summary>
    /// Every line that a relic of the table shows over a carriage of every type, at the locomotive, first, middle and
    /// last, wrecked and at every travel-light level, changes every figure it shows when its row's numbers double, in
    /// every language; so neither the line nor a translation writes a figure in, and no line reads another relic's row.
    /// </summary>
    [Fact]
    public void EveryFigureOverACarriageComesFromItsRow()
    {
        var lines = LinesOverEveryTrain();
        Assert.Contains(lines.Keys, line => Figures(line.Item2).Length > 0);
        List<string> faults = [];
        foreach (string code in GrimhaulLocalization.Codes)
        {
            Assert.True(GrimhaulLocalization.SetLanguage(code, save: false));
            foreach (var ((relic, source), (place, doubled)) in lines)
                faults.AddRange(Faults($"{relic} over {place} in {code}", source, doubled, code));
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>
    /// Every line over a carriage shows whole in its label in every language: no word, kana run or number with its
    /// unit is parted to fit it.
    /// </summary>
    [Fact]
    public void EveryLineOverACarriageShowsWholeInItsLabel()
    {
        var lines = LinesOverEveryTrain();
        var label = new RelicBoostLabel();
        List<string> faults = [];
        foreach (string code in GrimhaulLocalization.Codes)
        {
            Assert.True(GrimhaulLocalization.SetLanguage(code, save: false));
            foreach (var ((relic, source), (place, _)) in lines)
                if (!label.ShowsWhole(source))
                    faults.Add($"{relic} over {place} in {code}: \"{L(source)}\"");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Each relic's line over each carriage of a train of every type, of every length up to the longest a place needs
    /// and wrecked in the middle, where it was first found, and the line its doubled row gives.
    /// </summary>
    private Dictionary<(RelicId, string), (string Place, string Doubled)> LinesOverEveryTrain()
    {
        GrimhaulPrototype game = driver.StartRun();
        game.run.upgrades.Of(TravelLight) = 1;
        Dictionary<(RelicId, string), (string Place, string Doubled)> lines = [];
        for (int type = 0; type < CarriageTypes.Count; type++)
        {
            for (int length = 1; length <= LongestTrain; length++)
            {
                game.AttachWeaponCar((CarriageType)type);
                ReadTrain(game, lines, $"a train of {length} {(CarriageType)type}");
            }
            game.DamageCar(game.carriages.Cars[LongestTrain / 2].body, 1e9f);
            ReadTrain(game, lines, $"a train of {LongestTrain} {(CarriageType)type} wrecked in the middle");
            while (game.carriages.Cars.Count > 0)
                game.RemoveCarriage(game.carriages.Cars[^1].body);
        }
        return lines;
    }

    /// <summary>Each relic's line over each carriage of the train, with the line its doubled row gives.</summary>
    private static void ReadTrain(
        GrimhaulPrototype game,
        Dictionary<(RelicId, string), (string Place, string Doubled)> lines,
        string train
    )
    {
        RelicFeedback feedback = game.Relics.relicFeedback;
        foreach (RelicId relic in RelicCatalog.AllRelics)
        foreach (SceneObject body in game.carriages.Order)
        {
            RelicDefinition row = RelicCatalog.Relic(relic);
            if (feedback.RelicCarFeedbackText(row, body) is not { Length: > 0 } line)
                continue;
            string place =
                body == game.carriages.Locomotive
                    ? $"the locomotive of {train}"
                    : $"carriage {game.carriages.Order.IndexOf(body)} of {train}";
            lines.TryAdd((relic, line), (place, Varied(game, feedback, row, body)));
        }
    }

    /// <summary>
    /// The line with every number doubled; the bulwark's reach is its wreck's, which a retrofit lengthens, so its line
    /// varies with the carriage's rank rather than the row.
    /// </summary>
    private static string Varied(GrimhaulPrototype game, RelicFeedback feedback, RelicDefinition row, SceneObject body)
    {
        if (row.Id != WreckBulwark || game.carriages.CarOf(body) is not { } wreck)
            return feedback.RelicCarFeedbackText(Doubled(row), body)!;
        wreck.retrofitRank++;
        string line = feedback.RelicCarFeedbackText(row, body)!;
        wreck.retrofitRank--;
        return line;
    }

    /// <summary>
    /// What is wrong with a line as the active language shows it: a figure that stays when its row's doubles, a mark
    /// left in, or the source's words. A translation may take another form of a noun for the other figure, and may
    /// write a one where its language counts one of a thing ("per 1 car", "once", "the 1st").
    /// </summary>
    private static IEnumerable<string> Faults(string name, string source, string doubled, string code)
    {
        int figures = Figures(source).Length;
        if (Changed(source, doubled) != figures)
            yield return $"{name}: \"{source}\" became \"{doubled}\"";
        string shown = L(source);
        string[] before = Figures(shown);
        string[] after = Figures(L(doubled));
        if (
            before.Length != after.Length
            || before.Zip(after).Count(pair => pair.First != pair.Second) != figures
            || before.Zip(after).Any(pair => pair.First == pair.Second && pair.First != "1")
        )
            yield return $"{name}: \"{shown}\" became \"{L(doubled)}\"";
        if (shown.Contains('{') || shown.Contains('}'))
            yield return $"{name} shows a mark: \"{shown}\"";
        if (code is not ("zh-CN" or "zh-TW" or "ja") && Phrasebook.HasIdeograph(shown))
            yield return $"{name} is not translated: \"{shown}\"";
    }
}
