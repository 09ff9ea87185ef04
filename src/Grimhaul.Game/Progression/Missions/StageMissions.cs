using Grimhaul.Audio;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Progression.Missions.MissionScore;
using static Grimhaul.Progression.Missions.MissionTable;

namespace Grimhaul.Progression.Missions;

/// <summary>Measures the run against its stage's missions: the stars it earns, and the toast when one is fulfilled.</summary>
/// <param name="toastMayShow">Whether a toast may appear and age now: it waits while a menu or a sequence is in front.</param>
internal sealed class StageMissions(
    IMissionRun owner,
    IBattleFeedback feedback,
    CampaignProgress campaign,
    TrainCarriages train,
    Func<bool> toastMayShow
) : IMissionProgress
{
    public int CurrentMissionMask => MissionMask(levelMissions.Of(owner.Stage), MissionFacts);

    private MissionFacts MissionFacts
    {
        get
        {
            RunState run = owner.Run;
            return new(run.missions, run.victory, run.settlement.RunRelics, train, run.runPlayerKills);
        }
    }

    public bool MissionToastShown => owner.Run.missions.Toasts.ActiveMissionToast >= 0 && toastMayShow();

    public string MissionProgress(int slot) =>
        MissionScore.MissionProgress(levelMissions.Of(owner.Stage)[slot], MissionFacts);

    public void SaveLevelMissionStars()
    {
        if (!owner.Endless)
            campaign.Stars.Award(owner.Stage, CurrentMissionMask);
    }

    public void UpdateMissionNotifications(float dt)
    {
        if (!owner.Measured || owner.Endless)
            return;
        MissionToasts toasts = owner.Run.missions.Toasts;
        toasts.Notice((int)owner.Stage, CurrentMissionMask, campaign.Stars[owner.Stage]);
        if (toastMayShow() && toasts.Advance(dt))
            feedback.PlaySfx(Sfx.Select);
    }
}
