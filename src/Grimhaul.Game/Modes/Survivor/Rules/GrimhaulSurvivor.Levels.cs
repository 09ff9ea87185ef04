/*
 * Turns experience into weapons through a cycle of phases: Combat, UpgradeChoice, Attachment and
 * back to Combat. OfferWhatIsDue opens at most one choice at a time, TakeWeapon turns the chosen
 * card into a module to place or a rank, and FinishWeapon returns to Combat and asks again whether
 * more is due. The public actions answer false and change nothing when called in the wrong phase.
 */
using static Grimhaul.Modes.Survivor.Rules.WeaponKind;

namespace Grimhaul.Modes.Survivor.Rules;

// Experience, the weapon cards of each level, and the grid they are bolted onto.
internal sealed partial class GrimhaulSurvivor
{
    public const int MaxModules = 12;
    public const int CardCount = 3;

    /// <summary>The grid's cells on each side of the tank.</summary>
    public const int GridReach = 4;

    private static readonly WeaponKind[] AvailableWeapons =
    [
        MachineGun,
        Shotgun,
        Arc,
        Laser,
        Saw,
        Hammer,
        Acid,
        Spore,
        Rocket,
        Cannon,
        TripleGun,
        RicochetShotgun,
        HomingMissile,
        Flamethrower,
        Frost,
    ];

    /// <summary>Weapons from a take-all that still wait for their turn.</summary>
    private readonly Queue<WeaponKind> adWeapons = [];

    public int Level { get; private set; } = 1;
    public int Experience { get; private set; }
    /// <summary>
    /// Level 1 asks for 100, level 2 for 145, level 3 for 190.
    /// </summary>
    public int ExperienceToNext => 100 + 45 * (Level - 1);

    /// <summary>In the order of their installation, wrecks included.</summary>
    public List<Module> Modules { get; } = [];
    public List<WeaponKind> Choices { get; } = [];
    public WeaponKind PendingWeapon { get; private set; }
    public Module? LastEnhancedModule { get; private set; }

    /// <summary>No weapon fits any more, so cards raise the rank of one instead.</summary>
    public bool Full => Modules.Count >= MaxModules;

    public void GainExperience(int amount)
    {
        // Counted in every phase. What arrives while a choice is open is looked at when Combat
        // resumes.
        Experience += amount;
        OfferWhatIsDue();
    }

    public bool ChooseWeapon(int index)
    {
        if (State != Phase.UpgradeChoice || index < 0 || index >= Choices.Count)
            return false;
        TakeWeapon(Choices[index]);
        return true;
    }

    public bool RefreshWeaponChoices()
    {
        if (State != Phase.UpgradeChoice)
            return false;
        BuildChoices();
        return true;
    }

    public bool ChooseAllWeapons()
    {
        if (State != Phase.UpgradeChoice)
            return false;
        // The cards are copied to the queue first, because TakeWeapon clears Choices.
        Choices.ForEach(adWeapons.Enqueue);
        TakeWeapon(adWeapons.Dequeue());
        return true;
    }

    public bool CanAttach(int x, int y)
    {
        // The grid is a square of 9 by 9 cells with the tank at its centre, which itself is never
        // free.
        if (State != Phase.Attachment || Max(Abs(x), Abs(y)) > GridReach || (x, y) == (0, 0))
            return false;
        // The tank joins only its four direct neighbours: (1, 0) is open from the start, (1, 1)
        // needs a module that touches it.
        bool joined = Abs(x) + Abs(y) == 1;
        // Wrecks are not skipped, so they still block their cell and still join others to it. The
        // loop must reach the end, as a later module may hold the cell.
        foreach (Module module in Modules)
        {
            if ((module.X, module.Y) == (x, y))
                return false;
            joined |= module.Touches(x, y);
        }
        return joined;
    }

    public bool Attach(int x, int y)
    {
        if (!CanAttach(x, y))
            return false;
        Install(PendingWeapon, x, y);
        FinishWeapon();
        return true;
    }

    /// <summary>
    /// Checks neither phase nor cell; Attach asks CanAttach first, and other callers must see to
    /// that themselves.
    /// </summary>
    public Module Install(WeaponKind kind, int x, int y)
    {
        Modules.Add(new Module(kind, x, y) { Aim = Player });
        // The new module is now the last one, and TailArmour belongs to the last.
        RefreshRelicModuleHealth();
        return Modules[^1];
    }

    /// <summary>Opens the next choice the player has earned. Relics come before levels.</summary>
    private void OfferWhatIsDue()
    {
        // Keeps a second choice from replacing one that is still open.
        if (State != Phase.Combat)
            return;
        if (pendingRelicRewards > 0)
        {
            pendingRelicRewards--;
            RollCurrentRelics();
        }
        else if (Experience >= ExperienceToNext)
        {
            // Paid before the level rises, since the price depends on Level. From level 1 with
            // 250, 100 is paid and 150 is left, enough for the 145 of level 2 once this weapon is
            // settled.
            Experience -= ExperienceToNext;
            // Levels 3, 5, 7 and so on also earn a relic, offered after this weapon and before any
            // further level.
            if (++Level % 2 == 1)
                pendingRelicRewards++;
            BuildChoices();
        }
    }

    private void BuildChoices()
    {
        // Drawing from a copy without putting back keeps the cards different. CardCount must not
        // exceed the number of available weapons.
        List<WeaponKind> left = [.. AvailableWeapons];
        Choices.Clear();
        while (Choices.Count < CardCount)
        {
            Choices.Add(left[random.Next(left.Count)]);
            left.Remove(Choices[^1]);
        }
        State = Phase.UpgradeChoice;
    }

    private void TakeWeapon(WeaponKind kind)
    {
        Choices.Clear();
        PendingWeapon = kind;
        State = Phase.Attachment;
        // With room left, the game waits in Attachment until Attach is called.
        if (!Full)
            return;
        // False sorts before true, so modules of the card's kind come first, then the lowest rank,
        // then the earliest installed. If none is of that kind, the lowest rank of all is raised.
        LastEnhancedModule = Modules.OrderBy(module => module.Kind != kind).ThenBy(module => module.Rank).First();
        LastEnhancedModule.RankUp();
        FinishWeapon();
    }

    private void FinishWeapon()
    {
        // Must come first, because OfferWhatIsDue does nothing outside Combat.
        State = Phase.Combat;
        if (adWeapons.TryDequeue(out WeaponKind next))
            TakeWeapon(next);
        else
            OfferWhatIsDue();
    }
}
