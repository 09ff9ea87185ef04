namespace Grimhaul.Core.Devices;

/// <summary>
/// Where the D-pad can take the focus among the controls of one frame, as the focus itself would step: for the tools
/// that check that every control is within a pad player's reach, and for the pilots that walk it.
/// </summary>
internal static class FocusWalk
{
    private static readonly (int X, int Y)[] directions = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    /// <summary>Every control the D-pad reaches from this one, with the first step of the fewest that lead there.</summary>
    public static Dictionary<PadButtonId, (int X, int Y)> Reach(List<PadCandidate> controls, PadCandidate from)
    {
        var firstSteps = new Dictionary<PadButtonId, (int X, int Y)> { [from.Id] = (0, 0) };
        var frontier = new Queue<PadCandidate>([from]);
        while (frontier.TryDequeue(out PadCandidate at))
        {
            foreach (var direction in directions)
            {
                // A focused slider takes left and right for itself.
                if (at.Slides && direction.Y == 0)
                    continue;
                if (
                    FocusGeometry.Neighbour(controls, at.Screen, direction) is not { } next
                    || firstSteps.ContainsKey(next)
                )
                    continue;
                firstSteps[next] = at.Id == from.Id ? direction : firstSteps[at.Id];
                frontier.Enqueue(controls.Find(control => control.Id == next));
            }
        }
        return firstSteps;
    }

    /// <summary>
    /// What keeps a pad player from a frame's controls: an opening on a control that gives more up than another
    /// would (spends, discards or leaves while a harmless one is there), a disabled control that holds the focus with no way on, and an enabled control
    /// that no walk from the opening reaches. A frame where nothing can be pressed has no focus to walk.
    /// </summary>
    public static List<FocusTrap> Traps(List<PadCandidate> controls, FocusShown focus)
    {
        var traps = new List<FocusTrap>();
        if (!controls.Exists(control => control.Enabled))
            return traps;
        PressTraps(controls, focus, traps);
        if (controls.FindIndex(control => control.Id == focus.Opening) is var at && at < 0)
        {
            traps.Add(new(controls.Find(control => control.Enabled), "the focus opens on nothing, so it reaches none"));
            return traps;
        }
        PadCandidate start = controls[at];
        if (controls.Exists(control => control.Enabled && Risk(control.Act) < Risk(start.Act)))
            traps.Add(new(start, $"the focus opens on it, and it {Doing(start.Act)}, where a safer control is there"));
        var reached = Reach(controls, start);
        foreach (PadCandidate control in controls)
        {
            if (control.Enabled && !reached.ContainsKey(control.Id))
                traps.Add(new(control, "no D-pad walk from the opening focus reaches it"));
            else if (!control.Enabled && reached.ContainsKey(control.Id) && !LeadsOn(controls, control))
                traps.Add(new(control, "it is disabled and holds the focus, with no way on to a control that works"));
        }
        return traps;
    }

    /// <summary>
    /// What a press would work that the player cannot see coming: a focus drawn on a greyed-out control, where A does
    /// nothing while a harmless control works (it may wait there for cards that are still coming in, beside a way
    /// out); a focus that came to rest by itself on a control that acts, spends,
    /// discards or leaves, so that a press meant for what closed works it; and, with no focus drawn, a press that
    /// works a control beside others.
    /// </summary>
    private static void PressTraps(List<PadCandidate> controls, FocusShown focus, List<FocusTrap> traps)
    {
        if (controls.FindIndex(control => control.Id == focus.Drawn) is var drawn && drawn >= 0)
        {
            PadCandidate on = controls[drawn];
            if (!on.Enabled && controls.Exists(control => control.Enabled && Risk(control.Act) == 0))
                traps.Add(
                    new(
                        on,
                        "the focus is drawn on it while it is greyed out, so A does nothing though a harmless control works"
                    )
                );
            else if (Risk(on.Act) > 0 && !focus.Chosen)
                traps.Add(new(on, $"the focus came to rest on it by itself, and it {Doing(on.Act)}"));
        }
        else if (
            controls.FindIndex(control => control.Id == focus.PressedUnseen) is var unseen
            && unseen >= 0
            && controls.Count > 1
        )
            traps.Add(new(controls[unseen], "A works it with no focus drawn on it, beside other controls"));
    }

    private static bool LeadsOn(List<PadCandidate> controls, PadCandidate from)
    {
        foreach (PadButtonId id in Reach(controls, from).Keys)
        {
            if (controls.Find(control => control.Id == id).Enabled)
                return true;
        }
        return false;
    }

    /// <summary>
    /// How much a press gives up, in the order in which the focus may open on a control: what acts at once can be
    /// undone or waited out, a spend can be earned again, a discard cannot, and the way out comes last, as the screen
    /// is there for the rest.
    /// </summary>
    private static int Risk(ButtonAct act) =>
        act switch
        {
            ButtonAct.Plain or ButtonAct.First => 0,
            ButtonAct.Acts => 1,
            ButtonAct.Spends => 2,
            ButtonAct.Discards => 3,
            _ => 4,
        };

    private static string Doing(ButtonAct act) =>
        act switch
        {
            ButtonAct.Acts => "acts at once",
            ButtonAct.Spends => "spends",
            ButtonAct.Discards => "discards",
            _ => "leaves",
        };
}

/// <summary>
/// Where the focus stands or opens among a frame's controls (<paramref name="Opening"/>), the control it is drawn on,
/// whether the player's own step or press put it there, and the control that a press works while no focus is drawn.
/// </summary>
internal readonly record struct FocusShown(
    PadButtonId? Opening,
    PadButtonId? Drawn = null,
    bool Chosen = false,
    PadButtonId? PressedUnseen = null
);

/// <summary>A control that a pad player cannot reach, or should not start on, and why.</summary>
internal readonly record struct FocusTrap(PadCandidate Control, string Why);
