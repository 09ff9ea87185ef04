using Grimhaul.Relics.Mechanics;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Relics.RelicCatalog;

namespace Grimhaul.Relics.Collection;

/// <summary>A floating label. Its age is negative while it waits for an earlier one on the same carriage.</summary>
internal sealed class RelicCarFeedback
{
    public required SceneObject body;
    public required string text;
    public Colour color;
    public float age;
    public bool fxPlayed;
}

/// <summary>Tells which carriages a relic helps: on its card before the pick, and over the train after it.</summary>
/// <param name="train">The run's train, whose places some relics favour.</param>
/// <param name="visible">Whether the labels may show and age now: they wait while anything covers the train.</param>
internal sealed class RelicFeedback(
    IBattleFeedback feedback,
    IBattlefield battle,
    TrainCarriages train,
    Func<bool> visible
)
{
    private const float LabelLife = 2.1f;
    private const float LabelGap = 0.15f;

    /// <summary>The room between two labels, which the pop of both as they appear does not close.</summary>
    private const float LabelSpacing = 14;

    public readonly List<RelicCarFeedback> relicCarFeedback = [];
    public readonly RelicBoostEffects boosts = new(feedback, battle);

    private readonly List<(CarriageType Type, int Count)> relicBeneficiaryBuffer = [];
    private readonly List<AlikeLabels> alike = [];
    private readonly List<Rect> placed = [];

    private RelicBoostLabel Tag => field ??= new();

    public void Reset()
    {
        relicCarFeedback.Clear();
        boosts.ResetRelicBoostFx();
    }

    /// <summary>Null or empty exactly when the relic does not affect the carriage.</summary>
    public string? RelicCarFeedbackText(RelicId relic, SceneObject body) => RelicCarFeedbackText(Relic(relic), body);

    /// <summary>The line with the numbers of the row given, which is the relic's row of the table in play.</summary>
    internal string? RelicCarFeedbackText(RelicDefinition row, SceneObject body)
    {
        RelicId relic = row.Id;
        CarriageType car = battle.FindWeaponCar(body)?.type ?? CarriageType.Locomotive;
        if (row.Power)
            return RuleRelicPhrases.PowerRelicFeedback(row, body, car, battle, train);
        if (IsRedesignedRelic(relic))
            return RuleRelicPhrases.RedesignedRelicFeedback(row, body, car, battle, train);
        if (RelicCategory(relic) >= 0)
            return RelicAppliesToWeapon(relic, car) ? RelicFeedbackPhrases.ForCategoryRelic(row, car) : null;
        return (IsWeaponCar(car) ? RelicFeedbackPhrases.ForEveryWeapon(row) : null)
            ?? RelicFeedbackPhrases.ForPlace(row, body, car, battle, train);
    }

    /// <summary>Shows at once what a relic has just earned for a carriage.</summary>
    public void Announce(SceneObject body, string text, RelicId relic) =>
        relicCarFeedback.Add(
            new RelicCarFeedback
            {
                body = body,
                text = text,
                color = RelicColor(relic),
            }
        );

    public void ShowRelicCarFeedback(RelicId relic)
    {
        foreach (SceneObject body in battle.trainOrder)
        {
            if (
                !body.Exists
                || battle.GetCarState(body) is not { } state
                || state.wrecked && relic != RelicId.WreckBulwark
            )
                continue;
            if (RelicCarFeedbackText(relic, body) is { Length: > 0 } text)
                relicCarFeedback.Add(
                    new RelicCarFeedback
                    {
                        body = body,
                        text = text,
                        color = RelicColor(relic),
                        age = -TimeUntilFree(body),
                    }
                );
        }
    }

    /// <summary>The working weapon carriages that the relic would boost, by type. Valid until the next call.</summary>
    public List<(CarriageType Type, int Count)> RelicBeneficiaries(RelicId relic)
    {
        relicBeneficiaryBuffer.Clear();
        foreach (SceneObject body in battle.trainOrder)
            if (
                body != battle.locomotive
                && battle.FindWeaponCar(body) is { } car
                && IsWeaponCar(car.type)
                && battle.CarOperational(body)
                && !string.IsNullOrEmpty(RelicCarFeedbackText(relic, body))
            )
                CountBeneficiary(car.type);
        return relicBeneficiaryBuffer;
    }

    public void UpdateRelicCarFeedback(float dt)
    {
        bool shown = visible();
        boosts.UpdateRelicBoostFx(shown ? dt : 0);
        for (int i = relicCarFeedback.Count - 1; i >= 0; i--)
        {
            RelicCarFeedback entry = relicCarFeedback[i];
            if (shown && entry.body.Exists)
                Advance(entry, dt);
            if (!entry.body.Exists || entry.age >= LabelLife)
                relicCarFeedback.RemoveAt(i);
        }
    }

    /// <summary>
    /// Labels that say the same at the same moment, as a relic that helps every carriage of a kind does, make one
    /// label with their count over the middle of those carriages, rather than a column of copies.
    /// </summary>
    public void DrawRelicCarFeedback()
    {
        if (!Gui.IsRepaint || !visible())
            return;
        alike.Clear();
        foreach (RelicCarFeedback entry in relicCarFeedback)
            if (
                entry.body.Exists
                && entry.age >= 0
                && battle.cam.WorldToViewport(entry.body.Position) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 }
            )
                Gather(entry, battle.WorldToHud(entry.body.Position));
        placed.Clear();
        foreach (AlikeLabels label in alike)
        {
            Rect box = Clear(Tag.Box(label.Text, label.Count, label.Anchors / label.Count, label.Age));
            placed.Add(box);
            Tag.DrawRelicBoostLabel(label.Text, label.Count, box, label.Age, LabelLife);
        }
    }

    /// <summary>
    /// The box moved off the labels already placed: above the one it meets, or below it where the window's top
    /// leaves no room, so that two lines over neighbouring carriages stand one over the other, each whole.
    /// </summary>
    private Rect Clear(Rect box)
    {
        float top = WindowOnCanvas.Y + 8;
        for (int tries = 0; tries < 2 * placed.Count + 1; tries++)
        {
            int met = placed.FindIndex(other => other.Grown(LabelSpacing / 2).Overlaps(box.Grown(LabelSpacing / 2)));
            if (met < 0)
                return box;
            Rect other = placed[met];
            float above = other.Y - LabelSpacing - box.Height;
            box = box with { Y = above >= top && box.Y <= other.Y ? above : other.Bottom + LabelSpacing };
        }
        return box;
    }

    private void Gather(RelicCarFeedback entry, Vector2 anchor)
    {
        for (int i = 0; i < alike.Count; i++)
            if (alike[i].Text == entry.text && Abs(alike[i].Age - entry.age) < LabelGap)
            {
                alike[i] = alike[i] with { Count = alike[i].Count + 1, Anchors = alike[i].Anchors + anchor };
                return;
            }
        alike.Add(new AlikeLabels(entry.text, entry.age, 1, anchor));
    }

    /// <param name="Anchors">The sum of their carriages' places on the canvas.</param>
    private readonly record struct AlikeLabels(string Text, float Age, int Count, Vector2 Anchors);

    private void Advance(RelicCarFeedback entry, float dt)
    {
        entry.age += dt;
        if (entry.fxPlayed || entry.age < 0)
            return;
        entry.fxPlayed = true;
        boosts.PlayRelicCarBoostFx(entry.body, entry.color);
    }

    private float TimeUntilFree(SceneObject body)
    {
        float wait = 0;
        foreach (RelicCarFeedback entry in relicCarFeedback)
            if (entry.body == body)
                wait = Max(wait, LabelLife - entry.age + LabelGap);
        return wait;
    }

    private void CountBeneficiary(CarriageType type)
    {
        for (int i = 0; i < relicBeneficiaryBuffer.Count; i++)
            if (relicBeneficiaryBuffer[i].Type == type)
            {
                relicBeneficiaryBuffer[i] = (type, relicBeneficiaryBuffer[i].Count + 1);
                return;
            }
        relicBeneficiaryBuffer.Add((type, 1));
    }
}
