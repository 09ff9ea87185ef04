namespace Grimhaul.Route;

/// <summary>Finds room for things along the route, and thins its pickup schedules. Distances are metres.</summary>
internal static class RouteSites
{
    /// <summary>The earliest fitting site nearest the target, from <paramref name="from"/> up to but not including <paramref name="end"/>.</summary>
    public static float? Nearest(float from, float end, float target, Func<float, bool> fits, float step = 2)
    {
        float? best = null;
        for (float at = from; at < end; at += step)
            if ((best is not { } held || Abs(at - target) < Abs(held - target)) && fits(at))
                best = at;
        return best;
    }

    /// <summary>The endless recycling yard's site, or -1 when even the relaxed search finds none.</summary>
    public static float PlanRecyclingSite(float length, float supply, float shopA, float shopB)
    {
        return Search(0.56f, 0.9f, 190, 100) ?? Search(0.52f, 0.92f, 150, 80) ?? -1;

        float? Search(float from, float to, float supplyClearance, float shopClearance) =>
            Nearest(from * length, to * length + 0.01f, 0.72f * length, at =>
                Abs(at - supply) >= supplyClearance
                && Abs(at - shopA) >= shopClearance
                && Abs(at - shopB) >= shopClearance
            );
    }

    public static void DropEveryNth(List<float> schedule, int period)
    {
        for (int i = schedule.Count - 1; i >= 0; i--)
            if (i % period == period - 1)
                schedule.RemoveAt(i);
    }

    /// <summary>Keeps an even spread that includes the first and last pickups.</summary>
    public static void LimitEndlessOpeningChoices(List<float> schedule, int limit)
    {
        int count = schedule.Count;
        if (limit >= count)
            return;
        for (int i = 1; i < limit; i++)
            schedule[i] = schedule[i * (count - 1) / (limit - 1)];
        schedule.RemoveRange(limit, count - limit);
    }
}
