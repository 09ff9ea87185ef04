using static Grimhaul.Progression.Missions.MissionTable;

namespace Grimhaul.Progression.Missions;

/// <summary>Announces each newly fulfilled mission of a run once, one after another.</summary>
internal sealed class MissionToasts
{
    private const float MissionToastDuration = 3.4f;

    private readonly Queue<int> missionToastQueue = [];
    private int notifiedMissionMask;
    private int missionBaselineLevel = -1;
    private float missionToastAge;

    /// <summary>The slot on show, or -1.</summary>
    public int ActiveMissionToast { get; private set; } = -1;

    public float Opacity =>
        Min(Clamp01(missionToastAge / 0.22f), Clamp01((MissionToastDuration - missionToastAge) / 0.35f));

    /// <param name="starred">The missions that have their star already, and so are no news.</param>
    public void Notice(int stage, int fulfilled, int starred)
    {
        // Stars are read once, because the settlement awards the arrival's before its toast is queued.
        if (stage != missionBaselineLevel)
            notifiedMissionMask |= starred;
        missionBaselineLevel = stage;
        for (int slot = 0; slot < MissionsPerStage; slot++)
            if (MissionStars.Has(fulfilled & ~notifiedMissionMask, slot))
                missionToastQueue.Enqueue(slot);
        notifiedMissionMask |= fulfilled;
    }

    /// <summary>Returns whether a toast has just appeared.</summary>
    public bool Advance(float dt)
    {
        missionToastAge += dt;
        if (ActiveMissionToast >= 0 && missionToastAge < MissionToastDuration)
            return false;
        missionToastAge = 0;
        ActiveMissionToast = missionToastQueue.TryDequeue(out int slot) ? slot : -1;
        return ActiveMissionToast >= 0;
    }
}
