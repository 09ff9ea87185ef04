using Grimhaul.Audio;
using Grimhaul.Combat.Bosses;
using Grimhaul.Core;
using Grimhaul.Frontend.Siege;
using Grimhaul.Route.Crates;
using Grimhaul.Route.Harvest;
using Grimhaul.Route.Harvest.Workers;
using Grimhaul.Route.Materials;
using Grimhaul.Services.Localization;
using Grimhaul.Train;

namespace Grimhaul.Route.Stations;

/// <summary>The carriages hand in their supplies one by one; when the last has landed, the crowd cheers.</summary>
internal sealed class ArrivalCelebration(
    IBattleFeedback feedback,
    IBattlefield battle,
    IScreenFlow flow,
    IHaven haven,
    IStationStop stop,
    IStationPurse purse,
    HavenGrounds grounds,
    ResourceHud hud,
    TrainCarriages carriages,
    BossArena bosses,
    List<Bullet> bullets,
    WorkerCrew gatherers,
    HarvestDrones drones
)
{
    private const float CheerSeconds = 3;
    private const float SparkSeconds = 2.2f;
    private const float SparksPerSecond = 5;

    /// <summary>Every so many civilians shout and throw sparks.</summary>
    private const int ShouterSpacing = 4;

    private float arrivalAge;
    private float arrivalCheerAt = -1;
    private int arrivalRewardIndex;

    /// <summary>The train stands in the haven and the welcome owns the screen, from the arrival to the settlement.</summary>
    public bool Running { get; private set; }

    public int arrivalRewardTotal { get; private set; }
    public bool arrivalCheerPlayed => arrivalCheerAt >= 0;
    public bool Finished => arrivalCheerPlayed && arrivalAge - arrivalCheerAt >= CheerSeconds;

    public static int ArrivalCarReward(bool wrecked) => wrecked ? 1 : 5;

    /// <summary>Stops the train in the haven, in the place where its tail has passed the gate, and begins the welcome.</summary>
    public void ArriveAtDestination()
    {
        RunState run = stop.Run;
        if (purse.Endless || Running || run.ended)
            return;
        bosses.ResetMidBossPresentation(run.boss);
        run.distance = HavenGrounds.ArrivalDistance(battle.Stage.FinishDistance, carriages);
        run.HaltTrain();
        run.waves.EndWave();
        run.frameTravel = Vector2.Zero;
        haven.UpdateRouteTransforms();
        BeginArrivalCelebration();
    }

    /// <summary>The shots, workers and drones in flight leave the picture while the welcome owns it.</summary>
    private void BeginArrivalCelebration()
    {
        Begin();
        foreach (Bullet bullet in bullets)
            bullet.body?.Active = false;
        foreach (Gatherer worker in gatherers)
            worker.root.Active = false;
        foreach (HarvestDrone drone in drones.harvestDrones)
            drone.root.Active = false;
    }

    public void Begin()
    {
        Reset();
        Running = true;
    }

    /// <summary>The welcome is over and the settlement takes the screen; what it counted stays for the settlement.</summary>
    public void Close() => Running = false;

    public void Reset()
    {
        Running = false;
        arrivalAge = arrivalRewardIndex = arrivalRewardTotal = 0;
        arrivalCheerAt = -1;
        foreach (HavenResident resident in grounds.Residents)
            resident.Rest();
    }

    /// <summary>One frame of the welcome, on the unscaled clock; a suspended app or a screen change holds it.</summary>
    public void UpdateArrivalCelebration()
    {
        if (App.Suspended || flow.ScreenTransitionBusy)
            return;
        float dt = FrameStep.UnscaledStep;
        stop.Run.frameTravel = Vector2.Zero;
        haven.UpdateFeedback(dt);
        hud.UpdateWoodFeedback(dt);
        Step(dt);
        if (Finished)
            CompleteArrivalCelebration();
    }

    /// <summary>The run is won when the welcome ends; the train's layout stays for the title screen.</summary>
    private void CompleteArrivalCelebration()
    {
        if (flow.QueueScreenTransition(CompleteArrivalCelebration))
            return;
        Close();
        RunState run = stop.Run;
        run.ended = run.victory = true;
        MenuTrainLayout.SaveMenuTrainLayout(carriages);
        haven.BeginSettlement();
    }

    public void Step(float dt)
    {
        arrivalAge += dt;
        int carriages = battle.trainOrder.Count;
        float spacing = Clamp(2.5f / Max(1, carriages), 0.1f, 0.25f);
        if (arrivalRewardIndex < carriages && arrivalAge >= 0.35f + spacing * arrivalRewardIndex)
            HandIn(battle.trainOrder[arrivalRewardIndex++]);
        if (!arrivalCheerPlayed && arrivalRewardIndex >= carriages && hud.woodFlights.Count == 0)
        {
            arrivalCheerAt = arrivalAge;
            flow.PlaySfx(Sfx.Victory);
        }
        if (arrivalCheerPlayed)
            Cheer(arrivalAge - arrivalCheerAt, dt);
    }

    public void Draw()
    {
        hud.DrawWoodInventory();
        CutCard(320, 594, 640, 84, new Colour(0.035f, 0.09f, 0.12f, 0.92f), 8);
        string heading =
            arrivalCheerPlayed ? "欢迎回家！"
            : battle.phase2Mode ? "车队抵达绿洲要塞 · 逐辆领取补给"
            : "安全抵达 · 逐节领取补给";
        Text(348, 598, 584, 46, heading, serviceTitle);
        TranslatedText(
            new Rect(348, 643, 584, 28),
            Phrase.Of("抵达补给 +{0} · 欢迎仪式结束后结算", arrivalRewardTotal),
            serviceNote
        );
        if (arrivalCheerPlayed)
            DrawShouts();
    }

    private void HandIn(SceneObject body)
    {
        if (battle.GetCarState(body) is not { } state)
            return;
        // The three resources of the stage take turns over the whole train.
        for (int i = 0; i < ArrivalCarReward(state.wrecked); i++)
            haven.DepositResource(
                body.Position,
                CratePlanner.RailSupplyResource(purse.Stage, 0, arrivalRewardTotal++ % 3)
            );
    }

    private void Cheer(float seconds, float dt)
    {
        bool sparks =
            seconds < SparkSeconds
            && FloorToInt(SparksPerSecond * seconds) != FloorToInt(SparksPerSecond * (seconds - dt));
        Camera view = battle.cam;
        for (int i = 0; i < grounds.Residents.Count; i++)
        {
            HavenResident resident = grounds.Residents[i];
            float swing = resident.Cheer(seconds);
            if (sparks && i % ShouterSpacing == 0)
                feedback.EnergyPixel(
                    resident.root.Position + 0.9f * view.Up,
                    new(0.09f),
                    i % 8 == 0 ? amber : mint,
                    0.75f,
                    17 * i,
                    1.4f * view.Up + swing * view.Right,
                    false,
                    20
                );
        }
    }

    private void DrawShouts()
    {
        for (int i = 0; i < grounds.Residents.Count; i += ShouterSpacing)
        {
            Vector2 overhead = grounds.Residents[i].root.Position + 1.2f * battle.cam.Up;
            if (new Rect(0, 0, 1, 1).Contains(battle.cam.WorldToViewport(overhead)))
                Text(
                    new Rect(ScreenToCanvas(battle.cam.WorldToScreen(overhead)) - new Vector2(35, 12), new(100, 25)),
                    "欢呼！",
                    small
                );
        }
    }
}
