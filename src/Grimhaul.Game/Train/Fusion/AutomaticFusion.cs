using Grimhaul.Audio;
using static Grimhaul.Frontend.Settings.PlayerSettings;

namespace Grimhaul.Train.Fusion;

/// <summary>Finds three carriages to fuse and runs the sequence: a prelude, the fusion itself, then the show.</summary>
internal sealed class AutomaticFusion(
    IFusionBench bench,
    IFusionYard yard,
    IBattlefield battle,
    IScreenFlow flow,
    TrainCarriages train
)
{
    public const float LiftTime = 1;
    public const float PreludeDuration = 2;

    // Moments of the show, in seconds from its start.
    public const float MergeTime = 1.12f;
    public const float FlightTime = 2.15f;
    public const float LandingTime = 3.15f;
    public const float FusionDuration = 4.25f;

    private static readonly (float Time, Sfx Cue)[] ShowCues =
    [
        (0.72f, Sfx.Whoosh),
        (MergeTime, Sfx.Research),
        (MergeTime, Sfx.Hammer),
        (LandingTime, Sfx.Research),
    ];

    private readonly HiddenSprites hiddenSources = new();

    /// <summary>Set when a carriage joins the train; stays set until nothing blocks the check.</summary>
    public bool CheckPending { get; private set; }

    public bool Running { get; private set; }
    public bool InPrelude { get; private set; }

    /// <summary>Seconds into the prelude while it runs, and then into the show.</summary>
    public float Age { get; private set; }
    public CarriageType Type { get; private set; }
    public bool ToMarkIII { get; private set; }

    /// <summary>Where the three stood when the sequence began: on the canvas, and in the train counting from 1.</summary>
    public (Vector2 Point, int Slot)[] Sources { get; } = new (Vector2, int)[FusionRule.FusionIngredients];
    public WeaponCar? Result { get; private set; }

    /// <summary>
    /// Plays the running sequence on, or checks for three to fuse once one is pending. The screens are asked last, so
    /// that those built when first asked stay unbuilt.
    /// </summary>
    public void UpdateAutomaticFusion(float step)
    {
        if (Running)
            Advance(step);
        else if (CheckPending && bench.FusionPossible && !yard.ScreenBlocksFusion)
            Check();
    }

    /// <summary>Starts on the lowest type that has three candidates; the others wait for the next check.</summary>
    public void Check()
    {
        CheckPending = false;
        for (CarriageType type = 0; (int)type < CarriageTypes.Count; type++)
        {
            List<WeaponCar> candidates = FusionRule.FusionCandidates(train, type);
            if (candidates.Count < Sources.Length)
                continue;
            if (skipFusionAnimation)
            {
                bench.FuseCarriages(type);
                CheckPending = true;
            }
            else
                BeginPrelude(type, candidates);
            return;
        }
    }

    public void Advance(float dt)
    {
        float before = Age;
        Age += dt;
        if (InPrelude)
        {
            AdvancePrelude();
            return;
        }
        foreach (var (time, cue) in ShowCues)
            if (before < time && Age >= time)
                flow.PlaySfx(cue);
        if (Age >= FusionDuration)
            Finish();
    }

    /// <summary>Asks for a check once nothing blocks it: the train has changed.</summary>
    public void RequestCheck() => CheckPending = true;

    /// <summary>Ends any sequence and forgets a pending check.</summary>
    public void Reset()
    {
        CheckPending = false;
        hiddenSources.Restore();
        Running = InPrelude = false;
        Result = null;
        Age = 0;
    }

    private void BeginPrelude(CarriageType type, List<WeaponCar> candidates)
    {
        for (int i = 0; i < Sources.Length; i++)
            Sources[i] = (
                battle.WorldToHud(candidates[i].body.Position),
                battle.trainOrder.IndexOf(candidates[i].body) + 1
            );
        (Type, ToMarkIII) = (type, candidates[0].markII);
        Running = InPrelude = true;
        Age = 0;
        flow.PlaySfx(Sfx.Open);
    }

    private void AdvancePrelude()
    {
        if (Age >= LiftTime && !hiddenSources.Any)
        {
            foreach (WeaponCar source in FusionRule.FusionCandidates(train, Type).Take(Sources.Length))
                hiddenSources.Hide(source.body);
            flow.PlaySfx(Sfx.Whoosh);
        }
        if (Age < PreludeDuration)
            return;
        hiddenSources.Restore();
        InPrelude = false;
        Age = 0;
        Result = FusionRule.FusionCandidates(train, Type).FirstOrDefault();
        if (!bench.FuseCarriages(Type))
            Finish();
    }

    private void Finish()
    {
        Reset();
        CheckPending = true;
    }
}
