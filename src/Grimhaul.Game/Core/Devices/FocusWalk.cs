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
    public static List<FocusTrap> Traps(List<PadCandidate> controls, PadButtonId? opening)
    {
        var traps = new List<FocusTrap>();
        if (!controls.Exists(control => control.Enabled))
            return traps;
        if (controls.FindIndex(control => control.Id == opening) is var at && at < 0)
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
    /// How much a press gives up, in the order in which the focus may open on a control: a spend can be earned again,
    /// a discard cannot, and the way out comes last, as the screen is there for the rest.
    /// </summary>
    private static int Risk(ButtonAct act) =>
        act switch
        {
            ButtonAct.Plain or ButtonAct.First => 0,
            ButtonAct.Spends => 1,
            ButtonAct.Discards => 2,
            _ => 3,
        };

    private static string Doing(ButtonAct act) =>
        act switch
        {
            ButtonAct.Spends => "spends",
            ButtonAct.Discards => "discards",
            _ => "leaves",
        };
}

/// <summary>A control that a pad player cannot reach, or should not start on, and why.</summary>
internal readonly record struct FocusTrap(PadCandidate Control, string Why);
