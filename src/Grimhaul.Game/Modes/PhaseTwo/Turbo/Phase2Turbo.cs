/*
 * Holds the convoy's oil and the clock of the turbo that spends it. Grants fill the tank, a
 * trigger takes the cost and starts the clock, and Update runs it down while it throws jets and
 * burns what is beside the cars. The ram stands apart from Update: its caller offers an enemy with
 * its place in the lead's frame, and keeps the ordinary ram for a false answer. The battle's
 * phase2Mode must be set before Reset, which chooses the starting oil by it.
 */
using Grimhaul.Audio;
using Grimhaul.Combat;
using Grimhaul.Combat.Enemies;
using Grimhaul.Core.Devices;
using Grimhaul.Modes.PhaseTwo.Art;
using Grimhaul.Route.Stations;
using Grimhaul.Train;

namespace Grimhaul.Modes.PhaseTwo.Turbo;

/// <summary>The run's oil, and the turbo that burns it: the lead rams what is ahead, and all beside the convoy burns.</summary>
internal sealed class Phase2Turbo(
    IBattleFeedback feedback,
    IBattlefield battle,
    ICombat combat,
    IConvoyDrive convoy,
    TrainCarriages carriages
)
{
    public const float Phase2OilMax = 100;
    public const float Phase2TurboCost = 50;
    public const float Phase2TurboDuration = 6;
    /// <summary>
    /// 15 short of the cost, which one drum's 18 covers, or three bikers at 6 each.
    /// </summary>
    private const float StartingOil = 35;
    /// <summary>
    /// Measured from a car's position to the enemy's, not from edge to edge.
    /// </summary>
    private const float FlankBurnReach = 3.1f;
    /// <summary>
    /// For one tick of 0.25 seconds, so about 56 a second before the battle's damage scale.
    /// </summary>
    private const float FlankBurnDamage = 14;
    private const float RamInterval = 0.35f;

    /// <summary>Over the lead's exhaust, which leaves the same pipes thickly enough to hide the flames.</summary>
    private const int FlameOrder = ConvoyDust.ExhaustOrder + 1;

    /// <summary>The toast that asks for the turbo, which goes once the turbo is fired. The pad fires it with LT.</summary>
    private static readonly HandPrompt ReadyToast = new(
        "机油就绪！按 [F] 或点右下按钮发动涡轮狂飙",
        "机油就绪！轻触右下按钮发动涡轮狂飙",
        "机油就绪！按 [F] 或点右下按钮发动涡轮狂飙",
        "机油就绪！按 LT 发动涡轮狂飙"
    );

    /// <summary>The start's notice, which tells how the turbo is fired.</summary>
    public static readonly HandPrompt StartNotice = new(
        "第二阶段 · 废土车队出发！击毁飞车僵尸与钩取油桶攒机油，按 [F] 发动涡轮喷火狂飙！",
        "第二阶段 · 废土车队出发！击毁飞车僵尸与钩取油桶攒机油，轻触涡轮按钮发动涡轮喷火狂飙！",
        "第二阶段 · 废土车队出发！击毁飞车僵尸与钩取油桶攒机油，按 [F] 发动涡轮喷火狂飙！",
        "第二阶段 · 废土车队出发！击毁飞车僵尸与钩取油桶攒机油，按 LT 发动涡轮喷火狂飙！"
    );

    private static readonly Colour Spark = new(1, 0.86f, 0.32f);

    /// <summary>
    /// Like the flank timer, it counts down only while the turbo runs, and zero or less means due
    /// at the next update.
    /// </summary>
    private float phase2ExhaustTimer;
    private float phase2FlankBurnTimer;
    /// <summary>
    /// Keeps its text after it lapses; the time below decides whether it shows.
    /// </summary>
    private string phase2OilToast = "";

    /// <summary>Unscaled time.</summary>
    private float phase2OilToastUntil;

    public float phase2Oil { get; private set; }
    public float phase2TurboTime { get; private set; }
    public float phase2OilGainFlash { get; private set; }

    /// <summary>
    /// Oil gathered during a turbo does not count as a charge until that turbo has run out.
    /// </summary>
    public bool Charged => phase2TurboTime <= 0 && phase2Oil >= Phase2TurboCost;

    public bool Active => battle.phase2Mode && phase2TurboTime > 0;

    /// <summary>Of the train's cruising speed: the convoy drives faster than the train, and faster still on turbo.</summary>
    public float SpeedFactor =>
        Active ? 1.85f
        : battle.phase2Mode ? 1.12f
        : 1;

    public float FireRateFactor => Active ? 1.3f : 1;

    /// <summary>The message about the last gain, while it lasts.</summary>
    public string? Toast => Clock.UnscaledTime < phase2OilToastUntil ? phase2OilToast : null;

    public void Reset()
    {
        phase2Oil = battle.phase2Mode ? StartingOil : 0;
        // A toast time of 0 is already past, which hides a message left from the run before.
        phase2TurboTime = phase2ExhaustTimer = phase2FlankBurnTimer = phase2OilGainFlash = phase2OilToastUntil = 0;
    }

    /// <summary>
    /// Ignores amounts of zero or less, and gains outside the second phase. A toast passed in wins
    /// over the ready message, so a drum that completes the charge shows its own text.
    /// </summary>
    public void GrantPhase2Oil(float amount, Vector2 source, string? toast = null)
    {
        if (amount <= 0 || !battle.phase2Mode)
            return;
        // Read before the oil is added, so the ready message comes only on crossing the cost: 45 +
        // 6 shows it, 51 + 6 does not.
        bool wasShort = phase2Oil < Phase2TurboCost;
        // What does not fit is lost: 90 + 18 leaves 100.
        phase2Oil = Min(phase2Oil + amount, Phase2OilMax);
        // Serves both as the seconds left and as the strength of the HUD's whitening, so the two
        // fade together.
        phase2OilGainFlash = 0.45f;
        if (toast != null)
            ShowToast(toast, 2.2f);
        else if (wasShort && phase2Oil >= Phase2TurboCost)
            ShowToast(ReadyToast.Now, 3);
        feedback.HitSparks(source, Vector2.UnitY, new Colour(1, 0.62f, 0.12f), 5);
    }

    public void TriggerPhase2Turbo()
    {
        // The subtraction below has no check of its own, so the convoy's answer must cover the
        // cost in oil.
        if (!convoy.CanTriggerPhase2Turbo)
        {
            feedback.PlaySfx(Sfx.Denied);
            return;
        }
        phase2Oil -= Phase2TurboCost;
        phase2TurboTime = Phase2TurboDuration;
        // Only the call to fire is taken down; a drum's message keeps its time.
        if (ReadyToast.Worded(phase2OilToast))
            phase2OilToastUntil = 0;
        Vector2 lead = carriages.LeadAnchor().Position;
        feedback.PlaySfxVoice(Sfx.Explosion, lead, 0.75f);
        feedback.PlaySfxVoice(Sfx.Pulse, lead, 0.7f);
        feedback.TriggerCameraShake(0.26f, 0.35f);
        feedback.UiPunch(5, 0.16f);
        feedback.Burst(lead, 4.2f, new Colour(1, 0.52f, 0.12f, 0.7f));
        feedback.EnergyRing(lead, 3.6f, new Colour(1, 0.82f, 0.28f, 0.9f), 0.45f);
        Notice("涡轮喷火狂飙！车速飙升 · 熔岩撞角碾碎尸车 · 全车射速 +30%！");
    }

    public void Update(float dt)
    {
        // Stands before the early return, so that the flash also fades while no turbo runs.
        phase2OilGainFlash = Max(0, phase2OilGainFlash - dt);
        if (phase2TurboTime <= 0)
            return;
        // The step that brings this to 0 still gets its jets and burn, as the time is not tested
        // again below.
        phase2TurboTime = Max(0, phase2TurboTime - dt);
        // The timer runs on without an active lead, so the jets start at once when it is back.
        if ((phase2ExhaustTimer -= dt) <= 0 && carriages.LeadAnchor() is { Active: true } lead)
            EmitJets(lead);
        if ((phase2FlankBurnTimer -= dt) <= 0)
            BurnFlanks();
    }

    /// <summary>False leaves the enemy to the ordinary ram: the turbo is off, or the enemy is not just ahead.</summary>
    /// <param name="noseLocal">The enemy's position in the lead's frame.</param>
    public bool TryPhase2TurboRam(Enemy enemy, Vector2 noseLocal)
    {
        if (!Active)
            return false;
        // A box in front of the lead: an enemy at (1, 1.2) is inside, one at (1, 0.4) is beside
        // the nose and is left to the ordinary ram.
        bool ahead = noseLocal.Y is > 0.55f and < 2.35f && Abs(noseLocal.X) < 2.35f;
        if (!ahead || EnemyStats.Of(enemy.type).Flies || !battle.IsTrainMoving)
            return false;
        // Between two hits the answer is still true, which keeps the ordinary ram off an enemy the
        // turbo is already grinding.
        if (battle.elapsed >= enemy.ramHitAt)
            Ram(enemy, battle.locomotive.Up);
        return true;
    }

    private void ShowToast(string text, float seconds) =>
        (phase2OilToast, phase2OilToastUntil) = (text, Clock.UnscaledTime + seconds);

    /// <summary>
    /// Damage counts for the locomotive while the scope is open, so callers hold it with a using.
    /// </summary>
    private DamageScope CreditLead() => combat.Shot.AttributeDamageTo(battle.GetCarState(battle.locomotive));

    private void Ram(Enemy enemy, Vector2 forward)
    {
        enemy.ramHitAt = battle.elapsed + RamInterval;
        using var credit = CreditLead();
        // Raised for this one blow and lowered straight after, or later damage would pass for a
        // ram as well.
        combat.ramHit = true;
        // The boss takes 140 instead of 320. At one hit in 0.35 seconds that is about 400 a second
        // before scaling.
        combat.DamageFromSource(
            enemy,
            battle.DamageScale * (enemy == convoy.phase2Boss ? 140 : 320),
            forward,
            playerOwned: true
        );
        combat.ramHit = false;
        // Tested after the blow, so only a survivor is thrown forward.
        if (!enemy.dead)
            enemy.knockback = 11 * forward;
        feedback.Burst(enemy.pos, 2.2f, new Colour(1, 0.52f, 0.1f, 0.82f));
        feedback.HitSparks(enemy.pos, forward, Spark, 10);
        feedback.TriggerCameraShake(0.1f, 0.12f);
    }

    private void EmitJets(SceneObject lead)
    {
        // Set rather than added to, so a long frame gives one puff and no burst to catch up.
        phase2ExhaustTimer = 0.045f;
        foreach (int side in PropPart.Sides)
        {
            Vector2 pipe = lead.LocalToWorld(new(0.92f * side, -0.5f));
            Emit(
                pipe,
                new(0.24f, 0.55f),
                new(1, 0.55f, 0.12f, 0.92f),
                life: 0.24f,
                spread: 0.9f,
                speed: 7.5f,
                order: FlameOrder
            );
            Emit(
                pipe - 0.3f * lead.Up,
                new(0.3f),
                new(0.14f, 0.12f, 0.11f, 0.62f),
                life: 0.38f,
                spread: 1.1f,
                speed: 4.5f,
                order: 14
            );
        }
        // Sparks at a random point across the ram, 1.25 ahead of the lead's origin.
        Vector2 ram = lead.LocalToWorld(new(Dice.Between(-0.95f, 0.95f), 1.25f));
        Emit(ram, new(0.18f), Spark, life: 0.18f, spread: 1.5f, speed: 5, order: 18);

        void Emit(Vector2 at, Vector2 size, Colour colour, float life, float spread, float speed, int order) =>
            feedback.EnergyPixel(
                at,
                size,
                colour,
                life,
                lead.Rotation,
                spread * Dice.InDisc - speed * lead.Up,
                order: order
            );
    }

    private void BurnFlanks()
    {
        phase2FlankBurnTimer = 0.25f;
        using var credit = CreditLead();
        // By index: a kill may add to the list.
        for (int i = 0; i < battle.enemies.Count; i++)
        {
            Enemy enemy = battle.enemies[i];
            // Enemies that are still burrowed or emerging are spared.
            if (enemy is not { dead: false, burrowLeft: <= 0, emergence: <= 0 } || !BesideConvoy(enemy.pos))
                continue;
            combat.Damage(enemy, FlankBurnDamage * battle.DamageScale);
            feedback.EnergyPixel(enemy.pos, new(0.26f), new(1, 0.46f, 0.1f, 0.85f), 0.22f, 0, new(0, 1.5f), order: 18);
        }
    }

    private bool BesideConvoy(Vector2 point)
    {
        // Stops at the first car in reach, so an enemy between two cars burns once a tick. Cars
        // that are not active give no flame.
        foreach (SceneObject body in battle.trainOrder)
            if (body.ActiveInHierarchy && Vector2.DistanceSquared(body.Position, point) <= Square(FlankBurnReach))
                return true;
        return false;
    }
}
