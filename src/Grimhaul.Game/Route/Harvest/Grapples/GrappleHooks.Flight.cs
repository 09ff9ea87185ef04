/*
 * Moves every thrown hook through its states each frame: Out to the node, Latched while it is
 * shaken loose, then Haul back to the engine. A hook that loses its node on the way switches to
 * Reel and comes home empty. UpdateGrapples shifts the head by the train's travel, runs Step, and
 * then either removes the hook or updates its sweep and visuals. CompleteGrappleHaul pays out the
 * load and removes the node before the hook itself is removed.
 */
using Grimhaul.Audio;
using Grimhaul.Route.Track;
using static Grimhaul.Route.Materials.ResourceKinds;

namespace Grimhaul.Route.Harvest.Grapples;

// A thrown hook's life: out, bite, shake loose, drag home.
internal sealed partial class GrappleHooks
{
    private const float GrappleOutSpeed = 30;
    private const float GrappleReelSpeed = 18;
    private const float GrappleHaulSpeed = 0.7f;
    private const float GrappleYankTime = 0.22f;
    private const float GrappleFlashTime = 0.14f;

    /// <summary>The dragged node shrinks from here until it is stowed.</summary>
    private const float GrappleSwallowDistance = 1.3f;
    private const float StowDistance = 0.3f;

    /// <summary>
    /// Battle speed converted from metres to stations. Reel and Haul add it to their own speed so
    /// that the train's motion does not eat up the pull.
    /// </summary>
    private float TrainSpeed => battle.currentSpeed / TrackScale.MetresPerStation;

    public void UpdateGrapples(float dt)
    {
        // Goes backwards because RemoveGrapple takes the entry out of the list, which would make a
        // forward loop skip the next hook.
        for (int i = grapples.Count - 1; i >= 0; i--)
        {
            Grapple hook = grapples[i];
            Vector2 muzzle = GrappleMuzzle(hook.home, hook.slot);
            hook.head -= battle.frameTravel;
            // The engine is tested first, so a hook whose engine is lost takes no further step.
            // RemoveGrapple then releases its node.
            if (!battle.EngineIntact(hook.home) || Step(hook, i, muzzle, dt))
            {
                RemoveGrapple(i);
                continue;
            }
            powerRelics.ChainGrappleSweep(hook);
            GrappleArt.UpdateGrappleVisual(hook, muzzle);
        }
    }

    /// <summary>True when the hook is home again.</summary>
    private bool Step(Grapple hook, int index, Vector2 muzzle, float dt)
    {
        // A null target fails the property patterns, so it reaches the default case just as a
        // depleted or destroyed node does.
        switch (hook.state, hook.target)
        {
            case (GrappleState.Out, { HasUnits: true } node):
                FlyOut(hook, node, muzzle, dt);
                return false;
            case (GrappleState.Latched, { root.Exists: true } node):
                ShakeLoose(hook, node, muzzle, dt);
                return false;
            case (GrappleState.Haul, { root.Exists: true } node):
                Drag(hook, node, index, muzzle, dt);
                if (Vector2.Distance(hook.head, muzzle) >= StowDistance)
                    return false;
                CompleteGrappleHaul(hook, node, muzzle);
                return true;
            case (GrappleState.Reel, _):
                hook.head = Approach(hook.head, muzzle, dt * (TrainSpeed + GrappleReelSpeed));
                return Vector2.Distance(hook.head, muzzle) < 0.25f;
            default:
                // Reached when a hook in flight, latched or hauling has lost its node. It lets go
                // now and starts reeling in on the next update.
                LetGo(hook);
                hook.state = GrappleState.Reel;
                return false;
        }
    }

    private void FlyOut(Grapple hook, TimberPoint node, Vector2 muzzle, float dt)
    {
        // Aims at the node's present position each frame, so a node that shifts is still met. The
        // step is limited to 30 a second, or 0.5 at 60 frames a second.
        Vector2 motion = Approach(hook.head, node.root.Position, GrappleOutSpeed * dt) - hook.head;
        hook.head += motion;
        // At most one puff per 0.03 s, and none while the head barely moves, since its direction
        // could not be normalised reliably.
        if ((hook.trail -= dt) <= 0 && motion.Length() > 0.01f)
        {
            hook.trail = 0.03f;
            effects.GrappleTrailFx(hook.head, motion.Normalized());
        }
        if (Vector2.Distance(hook.head, node.root.Position) < 0.1f)
            Bite(hook, node, muzzle);
    }

    private void Bite(Grapple hook, TimberPoint node, Vector2 muzzle)
    {
        hook.state = GrappleState.Latched;
        hook.timer = GrappleYankTime;
        hook.flash = GrappleFlashTime;
        hook.head = node.root.Position;
        // From here the node follows the hook. LetGo reads this flag to decide whether the node's
        // scale must be reset.
        node.hauled = true;
        audio.PlayLatch();
        feedback.PlaySfxVoice(GatherSound(node.kind), hook.head, 0.55f);
        effects.GrappleLatchFx(hook.head, (hook.head - muzzle).Normalized(), node.kind);
        // The tint object is kept on the hook because LetGo needs it to restore the node's look.
        hook.tint = new GrappleTint(node.root);
        hook.tint.LiftGrappleLayers();
    }

    private void ShakeLoose(Grapple hook, TimberPoint node, Vector2 muzzle, float dt)
    {
        hook.timer -= dt;
        hook.flash = Max(0, hook.flash - dt);
        // The wobble swings up to 6 at the bite and dies out with the timer; at half time it is at
        // most 3.
        node.Place(hook.head, battle.cam, tilt: Sin(hook.timer * 90) * 6 * hook.timer / GrappleYankTime);
        hook.tint?.ApplyGrappleTint(hook.flash / GrappleFlashTime, held: 1);
        if (hook.timer > 0)
            return;
        hook.state = GrappleState.Haul;
        feedback.PlaySfxVoice(Sfx.Snap, hook.head, 0.55f);
        effects.GrappleYankFx(hook.head, (muzzle - hook.head).Normalized(), node.kind);
    }

    private void Drag(Grapple hook, TimberPoint node, int index, Vector2 muzzle, float dt)
    {
        // Wood is the unit of weight. Pull falls with the square root, so a kind that takes four
        // times as long to gather is dragged at half the speed.
        float weight = GatheringWorkTime(node.kind) / GatheringWorkTime(ResourceKind.Wood);
        float pull =
            GrappleHaulSpeed
            * harvest.Gathering.WorkerMoveMultiplier
            * harvest.ResearchHarvest
            * battle.LeadingEfficiency(hook.home)
            / Sqrt(weight);
        hook.head = Approach(hook.head, muzzle, dt * (pull + TrainSpeed));
        node.Place(hook.head, battle.cam, tilt: Sin(Clock.Time * 7 + index) * 9);
        // Full size down to 1.3 from the muzzle, then shrinking to 0.15 at the stow distance of
        // 0.3; at 0.8 the scale is 0.575.
        node.root.LocalScale = new(
            Lerp(0.15f, 1, Progress(StowDistance, GrappleSwallowDistance, Vector2.Distance(hook.head, muzzle)))
        );
        hook.tint?.ApplyGrappleTint(flash: 0, held: 0.6f + 0.4f * Sin(Clock.Time * 9 + index));
        // The yank's timer is reused for dust. It has already run out when dragging starts, so the
        // first puff comes at once and the rest every 0.12 s.
        if ((hook.timer -= dt) <= 0)
        {
            hook.timer = 0.12f;
            effects.DragDust(hook.head);
        }
        if ((hook.tension -= dt) <= 0)
        {
            hook.tension = Dice.Between(0.25f, 0.45f);
            effects.TensionSparks(muzzle, (hook.head - muzzle).Normalized());
        }
    }

    private void CompleteGrappleHaul(Grapple hook, TimberPoint node, Vector2 muzzle)
    {
        audio.PlayStow();
        // When the oil drums accept the node as theirs, the normal deposit, popup and conversation
        // are skipped, but the clean-up below still runs.
        if (!oilDrums.TryCompletePhase2OilGrapple(node, muzzle))
        {
            // The bonus is added once per node, not per unit: 3 left with a bonus of 2 makes five
            // single deposits.
            int amount = node.remaining + harvest.Gathering.GrappleBonus;
            // A node lying on the muzzle has no direction to normalise, so the effect falls back
            // to UnitY.
            Vector2 offset = node.root.Position - muzzle;
            feedback.PlaySfxVoice(Sfx.Deposit, muzzle, 0.6f);
            effects.GrappleStowFx(
                muzzle,
                offset.Length() > 0.01f ? offset.Normalized() : Vector2.UnitY,
                node.kind,
                amount
            );
            popups.AddGrappleGainPopup(battle.WorldToHud(muzzle), amount, node.kind);
            for (int i = 0; i < amount; i++)
                harvest.DepositHarvestResource(muzzle, node.kind, hook.home);
            talks.QueueHarvestConversation();
        }
        node.remaining = 0;
        // Must come before the node is removed, because LetGo still touches its root. It also
        // clears the target, so the later call from RemoveGrapple does nothing.
        LetGo(hook);
        harvest.ResourceNodes.RemoveResourceNode(node);
    }
}
