/*
 * Decides which engines can throw, picks a node for each free hook, and creates and removes the
 * hooks. FireGrapple fills every free slot it can find a target for, reserving each node as it
 * goes, and the hint methods run a similar search without reserving anything. The grapples list is
 * the shared record: free slots, the train's slowdown and the winch sound are all counted from it.
 * GrappleHomes and CollectGrappleHints each refill one reused list, so a result holds only until
 * the next call.
 */
using Grimhaul.Audio;
using Grimhaul.Frontend.Story.Dialogue;
using Grimhaul.Modes.PhaseTwo.Turbo;
using Grimhaul.Relics.Mechanics;
using Grimhaul.Route.Harvest.Workers;
using Grimhaul.Route.Track;

namespace Grimhaul.Route.Harvest.Grapples;

/// <summary>The engines' grapple hooks: who can throw, at what, and the throw itself.</summary>
internal sealed partial class GrappleHooks(
    IBattleFeedback feedback,
    IBattlefield battle,
    IHarvestField harvest,
    GrappleAudio audio,
    PowerRelics powerRelics,
    Phase2OilDrums oilDrums,
    DepartureTalks talks
)
{
    public const float GrappleRange = 10;
    /// <summary>
    /// One more than the search range, so a node that the player picked at 10.5 is still accepted
    /// while the automatic search would pass it over.
    /// </summary>
    private const float PreferredRange = 11;
    /// <summary>
    /// Taken off the speed for each pulling hook: one leaves 0.72, and two would leave 0.44, so the
    /// floor of 0.45 already applies from the second.
    /// </summary>
    private const float GrappleSlowPerHook = 0.28f;
    private const float GrappleMinSpeedFactor = 0.45f;
    /// <summary>
    /// Slots are centred on the engine: two hooks sit at -0.21 and 0.21, three at -0.42, 0 and
    /// 0.42.
    /// </summary>
    private const float SlotSpacing = 0.42f;

    public readonly List<Grapple> grapples = [];
    public readonly GrappleGainPopups popups = new();
    private readonly List<SceneObject> grappleHomes = [];
    private readonly List<TimberPoint> grappleHintNext = [];
    private readonly GrappleHints hints = new();
    private readonly GrappleArt art = new(battle.root);
    private readonly GrappleEffects effects = new(feedback);

    public int HooksPerEngine => harvest.Gathering.HooksPerEngine;
    public int TotalGrappleCount => GrappleHomes().Count * HooksPerEngine;

    public int FreeGrappleCount
    {
        get
        {
            int free = 0;
            foreach (SceneObject home in GrappleHomes())
                free += FreeHooks(home);
            return free;
        }
    }

    /// <summary>
    /// Refills the hint list as a side effect, so don't read this while looping over that list.
    /// </summary>
    public bool AnyGrappleTargetInRange => CollectGrappleHints().Count > 0;

    public bool GrappleReeling => PullingCount > 0;

    /// <summary>What the pulling hooks leave of the train's speed.</summary>
    public float GrappleSpeedFactor => Max(GrappleMinSpeedFactor, 1 - GrappleSlowPerHook * PullingCount);

    /// <summary>
    /// Hooks flying out or reeling in empty don't slow the train.
    /// </summary>
    private int PullingCount => CountIn(GrappleState.Latched) + CountIn(GrappleState.Haul);

    /// <summary>Where a hook leaves its engine; without a slot, the engine's centre muzzle.</summary>
    public Vector2 GrappleMuzzle(SceneObject home, int slot = -1) =>
        home.LocalToWorld(
            new(
                slot < 0 ? 0 : (slot - (HooksPerEngine - 1) / 2f) * SlotSpacing,
                home == battle.locomotive ? 1.15f : 0.35f
            )
        );

    /// <summary>Throws every free hook, the first at the preferred node if it can. False when nothing was in reach.</summary>
    public bool FireGrapple(TimberPoint? preferred)
    {
        int before = grapples.Count;
        foreach (SceneObject home in GrappleHomes())
        {
            // SpawnGrapple takes the slot and reserves the node before the next pass looks again.
            // The loop ends when this engine has no free slot or no target. Nothing called inside
            // may use GrappleHomes, since refilling the list would break the outer loop.
            while (
                FreeGrappleSlot(home) is >= 0 and var slot
                && ChooseTarget(GrappleMuzzle(home, slot), preferred) is { } node
            )
                SpawnGrapple(home, node, slot);
        }
        int thrown = grapples.Count - before;
        // A failed throw still gets feedback: the denied sound and a range ring at the centre
        // muzzle of each engine that could have thrown.
        if (thrown == 0)
        {
            feedback.PlaySfx(Sfx.Denied);
            foreach (SceneObject home in GrappleHomes())
                effects.GrappleMissFx(GrappleMuzzle(home));
            return false;
        }
        audio.PlayLaunch(thrown > 1 ? 1.15f : 1);
        feedback.TriggerCameraShake(thrown > 1 ? 0.07f : 0.05f, 0.1f);
        return true;
    }

    public void ResetGrapples()
    {
        // Backwards, since each removal shortens the list.
        for (int i = grapples.Count - 1; i >= 0; i--)
            RemoveGrapple(i);
    }

    /// <summary>
    /// Only dragging hooks drive the winch; it stays silent while a node is still being shaken
    /// loose.
    /// </summary>
    public void UpdateGrappleAudio(float dt) => audio.UpdateWinch(CountIn(GrappleState.Haul), dt);

    public void DrawGrappleTargetHints()
    {
        if (!Gui.IsRepaint)
            return;
        // Emptied first so that, when grapples can't be used, hints.Draw receives no nodes and
        // forgets the ones it was marking.
        grappleHintNext.Clear();
        hints.Draw(harvest.CanUseGrapple ? CollectGrappleHints() : grappleHintNext, battle.cam);
    }

    /// <summary>The intact engines that have a crew, the locomotive first. The list is reused.</summary>
    private List<SceneObject> GrappleHomes()
    {
        grappleHomes.Clear();
        // The locomotive is listed whenever it is intact; other engines come in only through a
        // worker whose home they are.
        if (battle.LocomotiveIntact)
            grappleHomes.Add(battle.locomotive);
        foreach (Gatherer worker in harvest.gatherers)
        {
            // Several workers can share an engine, which must be listed once or its hooks would be
            // counted twice.
            if (!grappleHomes.Contains(worker.home) && battle.EngineIntact(worker.home))
                grappleHomes.Add(worker.home);
        }
        return grappleHomes;
    }

    /// <summary>The nodes that the next throw would hook. The list is reused.</summary>
    private List<TimberPoint> CollectGrappleHints()
    {
        grappleHintNext.Clear();
        foreach (SceneObject home in GrappleHomes())
        {
            // One search per free hook. Nodes already in the list are passed as taken, because
            // hints don't reserve them and the same node would be found again.
            for (
                int free = FreeHooks(home);
                free > 0 && FindGrappleTarget(GrappleMuzzle(home), grappleHintNext) is { } node;
                free--
            )
                grappleHintNext.Add(node);
        }
        return grappleHintNext;
    }

    private TimberPoint? ChooseTarget(Vector2 muzzle, TimberPoint? preferred) =>
        preferred is { Available: true } && Vector2.Distance(preferred.root.Position, muzzle) <= PreferredRange
            ? preferred
            : FindGrappleTarget(muzzle);

    /// <summary>The nearest free node in range, favouring those ahead of the train.</summary>
    private TimberPoint? FindGrappleTarget(Vector2 from, List<TimberPoint>? taken = null)
    {
        Vector2 forward = battle.RouteDirection(battle.distance / TrackScale.MetresPerStation);
        TimberPoint? best = null;
        float bestScore = float.MaxValue;
        foreach (TimberPoint node in harvest.ResourceNodes.timberPoints)
        {
            Vector2 offset = node.root.Position - from;
            // A node is skipped when it is too far, not available or already claimed by an earlier
            // hint.
            if (offset.Length() > GrappleRange || !node.Available || taken?.Contains(node) == true)
                continue;
            // Distance less 0.35 of the part that lies along the route. A node 6 straight ahead
            // scores 3.9 and beats one 5 behind, which scores 6.75. On a tie the earlier node in
            // the list stays.
            float score = offset.Length() - 0.35f * Vector2.Dot(forward, offset);
            if (score < bestScore)
                (best, bestScore) = (node, score);
        }
        return best;
    }

    private int FreeHooks(SceneObject home)
    {
        int free = HooksPerEngine;
        foreach (Grapple hook in grapples)
            free -= hook.home == home ? 1 : 0;
        // Stays at zero if HooksPerEngine drops while more hooks than that are still out.
        return Max(0, free);
    }

    /// <summary>
    /// Gives the lowest unused slot, or -1 when all are out; the default is given explicitly
    /// because slot 0 is valid.
    /// </summary>
    private int FreeGrappleSlot(SceneObject home) =>
        Enumerable
            .Range(0, HooksPerEngine)
            .FirstOrDefault(slot => !grapples.Exists(hook => hook.home == home && hook.slot == slot), -1);

    private int CountIn(GrappleState state)
    {
        int count = 0;
        foreach (Grapple hook in grapples)
            count += hook.state == state ? 1 : 0;
        return count;
    }

    private void SpawnGrapple(SceneObject home, TimberPoint target, int slot)
    {
        Vector2 muzzle = GrappleMuzzle(home, slot);
        var hook = new Grapple
        {
            home = home,
            target = target,
            slot = slot,
            head = muzzle,
            rope = art.NewChain(),
            claw = art.NewClaw(),
        };
        // Marks the node as spoken for until LetGo clears it.
        target.reserved = true;
        effects.GrappleLaunchFx(muzzle, (target.root.Position - muzzle).Normalized());
        // Poses the new rope and claw at once, because UpdateGrapples won't reach this hook until
        // its next run.
        GrappleArt.UpdateGrappleVisual(hook, muzzle);
        grapples.Add(hook);
    }

    private void RemoveGrapple(int index)
    {
        Grapple hook = grapples[index];
        // Releases the node first; otherwise it would stay reserved with no hook coming for it.
        // Later hooks then move down one index, so callers loop backwards.
        LetGo(hook);
        hook.rope.Owner.Destroy();
        hook.claw.Owner.Destroy();
        grapples.RemoveAt(index);
    }

    /// <summary>Puts the hook's node back as it was.</summary>
    private static void LetGo(Grapple hook)
    {
        // Already released, so a second call changes nothing.
        if (hook.target is not { } node)
            return;
        hook.tint?.RestoreGrappleTint();
        // Only a node that a hook has bitten can have been shrunk by the drag.
        if (node.hauled)
            node.root.LocalScale = Vector2.One;
        node.reserved = node.hauled = false;
        hook.target = null;
    }
}
