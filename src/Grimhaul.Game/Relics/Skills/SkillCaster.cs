/*
 * Runs the active skills during a run. A key press goes from UpdateSkillInput to TryUseSkill,
 * which checks the slot, starts its cooldown and calls Cast. UpdateSkills then moves everything on
 * by dt in a fixed order: cooldowns, timed effects, clock, due events, rockets, domes, auras.
 * Queued steps and the aura's pacing are measured on skillClock, so ResetSkills sets the clock
 * back and empties the queue together.
 */
using Grimhaul.Audio;
using static Grimhaul.Relics.Skills.SkillCatalog;
using static Grimhaul.Relics.Skills.SkillEffects;

namespace Grimhaul.Relics.Skills;

/// <summary>The skills during a run: cooldowns, the two timed effects, and the queue that staggers a cast's steps.</summary>
internal sealed partial class SkillCaster(
    IBattleFeedback feedback,
    IBattlefield battle,
    ICombat combat,
    IScreenFlow flow,
    ISkillStage stage,
    SkillLoadout skillLoadout
)
{
    /// <summary>
    /// The texts in skillEffects state these 8 and 5 seconds too, and FireRate's 1.8 as +80%, so
    /// the numbers have to change together.
    /// </summary>
    public const float OverdriveDuration = 8;
    public const float BarrierDuration = 5;
    /// <summary>
    /// Indexed by slot, so it needs SkillSlots entries.
    /// </summary>
    private static readonly Key[] skillKeys = [Key.Q, Key.F, Key.G];

    /// <summary>
    /// Seconds left, with 0 meaning ready. The cooldown belongs to the slot, not to the skill in
    /// it.
    /// </summary>
    public readonly float[] skillSlotCooldown = new float[SkillSlots];
    public readonly float[] skillSlotFlash = new float[SkillSlots];
    public float skillOverdriveTime;
    public float skillBarrierTime;

    /// <summary>The overdrive's factor on every weapon's rate of fire.</summary>
    public float FireRate => skillOverdriveTime > 0 ? 1.8f : 1;
    private readonly SkillEffects effects = new(feedback, battle);
    /// <summary>
    /// At is a moment on skillClock, not a delay. The list is in the order of queueing, not sorted
    /// by time.
    /// </summary>
    private readonly List<(float At, Action Run)> skillEvents = [];
    private readonly List<SkillRocket> skillRockets = [];
    private float skillClock;
    /// <summary>
    /// The skillClock time before which no further overdrive pixel appears.
    /// </summary>
    private float skillAuraAt;

    public void ResetSkills()
    {
        skillLoadout.SyncSkillUnlocks();
        Array.Clear(skillSlotCooldown);
        Array.Clear(skillSlotFlash);
        skillOverdriveTime = skillBarrierTime = skillClock = skillAuraAt = 0;
        // The bodies are scene objects, so they are destroyed while the list can still reach them.
        skillRockets.ForEach(rocket => rocket.body.Destroy());
        skillRockets.Clear();
        skillEvents.Clear();
        effects.ClearShieldDomes();
    }

    /// <summary>Bakes the art behind a transition, so that the first cast does not stall.</summary>
    public void Warm()
    {
        if (skillLoadout.UnlockedSkillCount > 0)
            effects.EnsureSkillFx();
    }

    public void UpdateSkillInput()
    {
        for (int slot = 0; slot < SkillSlots; slot++)
        {
            if (GrimhaulGamepad.KeyDown(skillKeys[slot]))
                TryUseSkill(slot);
        }
    }

    public void TryUseSkill(int slot)
    {
        int skill = skillLoadout[slot];
        // An empty slot stays silent; without this check it would fall through to the denied
        // sound, because SkillUnlocked is false for None.
        if (skill == SkillId.None || !stage.SkillsCastable)
            return;
        if (skillSlotCooldown[slot] > 0 || !skillLoadout.SkillUnlocked(skill))
        {
            flow.PlaySfx(Sfx.Denied);
            return;
        }
        (skillSlotCooldown[slot], skillSlotFlash[slot]) = (skillCooldowns[skill], 0.35f);
        Cast(skill);
    }

    public void UpdateSkills(float dt)
    {
        for (int slot = 0; slot < SkillSlots; slot++)
        {
            skillSlotCooldown[slot] = Max(0, skillSlotCooldown[slot] - dt);
            // The flash runs on unscaled frame time, so a slowed dt does not stretch it.
            skillSlotFlash[slot] = Max(0, skillSlotFlash[slot] - Clock.UnscaledFrameTime);
        }
        // Read before the timer drops, so that the end is seen in one update only: with 0.01 left
        // and a dt of 0.016 this is true and the timer reaches 0, and in the next update it is
        // false.
        bool barrierWasUp = skillBarrierTime > 0;
        skillOverdriveTime = Max(0, skillOverdriveTime - dt);
        skillBarrierTime = Max(0, skillBarrierTime - dt);
        skillClock += dt;
        RunDueEvents();
        UpdateSkillRockets(dt);
        effects.UpdateShieldDomes(dt, skillBarrierTime);
        UpdateSkillAuras(barrierEnded: barrierWasUp && skillBarrierTime <= 0);
    }

    private void QueueSkill(float delay, Action run) => skillEvents.Add((skillClock + delay, run));

    private void RunDueEvents()
    {
        // Each event is removed before it runs, so an action may queue more or clear the list.
        // Stepping i back keeps the next entry from being skipped, and since Count is read again
        // each time, an event queued with no delay by an action still runs in this pass.
        for (int i = 0; i < skillEvents.Count; i++)
        {
            var (at, run) = skillEvents[i];
            if (at > skillClock)
                continue;
            skillEvents.RemoveAt(i--);
            run();
        }
    }

    private List<SceneObject> LiveCars()
    {
        List<SceneObject> cars = [];
        foreach (CarState state in battle.carStates)
            if (battle.CarTargetable(state.car))
                cars.Add(state.car);
        return cars;
    }

    private void UpdateSkillRockets(float dt)
    {
        // Goes backwards because landed rockets are removed on the way. The blast uses
        // rocket.target, which Fly has moved along with the scrolling ground.
        for (int i = skillRockets.Count - 1; i >= 0; i--)
        {
            SkillRocket rocket = skillRockets[i];
            if (!rocket.Fly(feedback, battle, effects, dt))
                continue;
            rocket.body.Destroy();
            skillRockets.RemoveAt(i);
            Detonate(rocket.target);
        }
    }

    private void UpdateSkillAuras(bool barrierEnded)
    {
        if (barrierEnded)
        {
            foreach (SceneObject car in LiveCars())
                feedback.EnergyRing(car.Position, 1.4f, new Colour(0.75f, 0.88f, 1, 0.6f), 0.35f);
        }
        // LiveCars comes last so that its list is built only when a pixel is due, and the pattern
        // rejects an empty list, which would leave no carriage to pick.
        if (skillOverdriveTime <= 0 || skillClock < skillAuraAt || LiveCars() is not [_, ..] cars)
            return;
        skillAuraAt = skillClock + 0.18f;
        Vector2 point = cars[Dice.Whole(0, cars.Count)].Position + Dice.InDisc * 0.5f;
        feedback.EnergyPixel(point, new(0.06f, 0.22f), SkillGold, 0.35f, 0, battle.cam.Up * 1.6f, order: 22);
        if (Dice.Value < 0.45f)
            effects.SkillCharge(point, 1.2f);
    }
}
