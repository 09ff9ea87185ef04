/*
 * Brings the boss into the run once its distance is reached, sends bikers while it lives and pays
 * for its defeat. Update drives all of it: it spawns the boss, counts down to the escorts, and
 * notices the end by the enemy's dead flag on a later call. Reset must run before a new run, or
 * the boss won't come again.
 */
using Grimhaul.Audio;
using Grimhaul.Modes.PhaseTwo.Turbo;

namespace Grimhaul.Modes.PhaseTwo.Raiders;

/// <summary>The Tar Tyrant's one appearance in a run: its arrival, its escorts and its bounty.</summary>
internal sealed class Phase2Boss(
    IBattleFeedback feedback,
    IBattlefield battle,
    IConvoyDrive convoy,
    Phase2Raiders raiders,
    Phase2Turbo turbo
)
{
    /// <summary>
    /// The briefing on the map's card states 62% in its text; change both together.
    /// </summary>
    private const float AppearsAt = 0.62f;
    private const float EscortInterval = 9.5f;
    private const int Escorts = 2;
    /// <summary>
    /// The defeat message spells out this sum and the oil as fixed text.
    /// </summary>
    private const int Bounty = 300;

    /// <summary>
    /// Kept apart from phase2Boss, which is null again after the end and couldn't prevent a second
    /// arrival.
    /// </summary>
    private bool phase2BossSpawned;
    private float phase2BossMaxHp;
    private float phase2BossEscortTimer;

    /// <summary>Null before it comes and after it has been paid for.</summary>
    public Enemy? phase2Boss { get; private set; }

    /// <summary>
    /// Zero without a boss; the floor of 1 avoids a division by zero before the first arrival.
    /// </summary>
    public float HealthShare => Clamp01((phase2Boss?.hp ?? 0) / Max(phase2BossMaxHp, 1));

    /// <summary>
    /// The full health and the timer may stay stale, as each arrival sets them anew.
    /// </summary>
    public void Reset() => (phase2BossSpawned, phase2Boss) = (false, null);

    public void Update(float dt)
    {
        // With a finish at 2200 the boss comes at 1364.
        if (!phase2BossSpawned && !battle.ended && battle.distance >= AppearsAt * battle.Stage.FinishDistance)
            SpawnPhase2WarRigBoss();
        if (phase2Boss is { dead: false })
            SendEscorts(dt);
        else if (phase2Boss != null)
        {
            // One that was merely left behind has health to spare, and pays nothing.
            if (phase2Boss.hp <= 0)
                OnPhase2BossDefeated(phase2Boss.pos);
            // Forgetting it here is what makes the bounty a single payment.
            phase2Boss = null;
        }
    }

    public void SpawnPhase2WarRigBoss()
    {
        phase2Boss = raiders.SpawnPhase2Raider(Phase2RaiderKind.WarRigBoss);
        (phase2BossSpawned, phase2BossMaxHp, phase2BossEscortTimer) = (true, phase2Boss.hp, 5);
        feedback.TriggerCameraShake(0.25f, 0.35f);
        feedback.PlaySfx(Sfx.Wave);
        Notice("警告！焦油暴君 · 武装油罐尸车正高速逼近！");
    }

    private void SendEscorts(float dt)
    {
        // The timer runs on below zero while the field is crowded, so delayed escorts come as soon
        // as there is room. With a limit of 40 they need 36 enemies or fewer.
        if ((phase2BossEscortTimer -= dt) > 0 || battle.enemies.Count >= battle.EnemyLimit - 3)
            return;
        phase2BossEscortTimer = EscortInterval;
        for (int i = 0; i < Escorts; i++)
            raiders.SpawnPhase2Raider(Phase2RaiderKind.Biker);
    }

    private void OnPhase2BossDefeated(Vector2 wreck)
    {
        turbo.GrantPhase2Oil(
            RaiderStats.Of(Phase2RaiderKind.WarRigBoss).Oil,
            wreck,
            "击毁油罐尸车 Boss！+50 机油 · +300 金币"
        );
        convoy.PayCoinsAt(wreck, Bounty);
        feedback.TriggerCameraShake(0.45f, 0.55f);
        feedback.PlaySfxVoice(Sfx.Explosion, wreck, 1);
        feedback.Burst(wreck, 6.5f, new Colour(1, 0.48f, 0.1f, 0.85f));
        feedback.EnergyRing(wreck, 5.5f, amber, 0.6f);
    }
}
