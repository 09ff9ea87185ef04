using Grimhaul.Audio;
using Grimhaul.Modes.Survivor.Rules;
using Grimhaul.Relics;

namespace Grimhaul.Modes.Survivor;

/// <summary>A picked card on its way. It is first held up for a moment; ages are seconds since the pick.</summary>
internal abstract class Flight(int card, float total, (float At, Sfx Cue)[] cues)
{
    public const float LeavesAt = 0.32f;

    /// <summary>By now the card and the shade behind it have faded.</summary>
    public const float ClearAt = 0.54f;

    public int Card => card;
    public float Age { get; set; }
    public float Total => total;
    public (float At, Sfx Cue)[] Cues => cues;

    /// <summary>1 while the card is held, falling to 0.</summary>
    public float Shade => 1 - Progress(LeavesAt, ClearAt, Age);
}

/// <summary>A weapon card, shown once more before the board opens.</summary>
internal sealed class CardHold(int card, WeaponKind kind) : Flight(card, LeavesAt, [(LeavesAt, Sfx.Snap)])
{
    public WeaponKind Kind => kind;
}

/// <summary>A relic, from its card to the ledger.</summary>
internal sealed class LedgerFlight(int card, RelicId relic, bool isNew)
    : Flight(card, 1.39f, [(LeavesAt, Sfx.Whoosh), (0.52f, Sfx.Snap), (0.7f, Sfx.Whoosh), (LandsAt, Sfx.RelicGet)])
{
    public const float LandsAt = 0.94f;

    public RelicId Relic => relic;
    public bool IsNew => isNew;
    public bool Landed => Age >= LandsAt;
}

/// <summary>A turret, from the board's panel to its cell or from its card to the module that it ranks up.</summary>
internal sealed class WeaponFlight(int card, WeaponKind kind, Module module, bool onBoard)
    : Flight(card, onBoard ? 1.58f : SettledAt, [(LeavesAt, Sfx.Snap), (ClearAt, Sfx.Whoosh), (LandsAt, Sfx.CarGet)])
{
    public const float LandsAt = 1.02f;
    public const float SettledAt = 1.36f;

    public WeaponKind Kind => kind;
    public Module Module => module;
    public bool OnBoard => onBoard;
    public bool Landed => Age >= LandsAt;

    /// <summary>0 to 1 through the bounce that follows the landing.</summary>
    public float Settling => Progress(LandsAt, SettledAt, Age);
}

/// <summary>The animations that follow a pick, and their sounds.</summary>
internal sealed class CardFlights(IScreenFlow flow)
{
    public CardHold? Hold { get; private set; }
    public LedgerFlight? Relic { get; private set; }
    public WeaponFlight? Weapon { get; private set; }

    /// <summary>The world and the next choice wait. A relic flies its last stretch over the running battle.</summary>
    public bool Busy => Hold != null || Weapon != null || Relic is { Age: < Flight.ClearAt };

    public void BeginCardHold(int card, WeaponKind kind) => Hold = new(card, kind);

    public void BeginRelicFlight(int card, RelicId relic, bool isNew) => Relic = new(card, relic, isNew);

    public void BeginUpgradeFlight(int card, WeaponKind kind, Module module) =>
        Weapon = new(card, kind, module, onBoard: false);

    public void BeginAttachFlight(Module module) =>
        Weapon = new(card: -1, module.Kind, module, onBoard: true) { Age = Flight.LeavesAt };

    public void Update(float dt) =>
        (Hold, Relic, Weapon) = (Advance(Hold, dt), Advance(Relic, dt), Advance(Weapon, dt));

    public bool SurvivorWeaponHidden(Module module) =>
        Weapon is { OnBoard: true, Landed: false } && Weapon.Module == module;

    public float SurvivorWeaponBounce(Module module) =>
        Weapon?.Module == module ? 1 + 0.18f * (1 - Weapon.Settling) * Sin(Tau * Weapon.Settling) : 1;

    /// <summary>Returns null once it is over.</summary>
    private T? Advance<T>(T? flight, float dt)
        where T : Flight
    {
        if (flight == null)
            return null;
        float before = flight.Age;
        flight.Age += dt;
        foreach (var (at, cue) in flight.Cues)
            if (before < at && at <= flight.Age)
                flow.PlaySfx(cue);
        return flight.Age < flight.Total ? flight : null;
    }
}
