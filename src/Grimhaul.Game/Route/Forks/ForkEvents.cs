/*
 * Pays out a chosen branch's reward once its mid event is due. UpdateRouteForkEvents takes the
 * event from the route forks and picks the reward by branch kind. Relics, side weapons and a
 * carriage open a choice and give true; the repair heals the train on the spot and gives false.
 */
using Grimhaul.Audio;
using Grimhaul.Relics.Choices;
using Grimhaul.Train;

namespace Grimhaul.Route.Forks;

/// <summary>What each branch gives halfway along it: an extra relic, side weapons, a carriage, or a repair.</summary>
internal sealed class ForkEvents(
    RouteForks routeForks,
    CardChoice cardChoice,
    TrainChoice trainChoice,
    IChoiceRun choices,
    ICombat combat,
    IBattleFeedback feedback,
    IBattlefield battle
)
{
    /// <summary>
    /// A share of each carriage's own maximum: one with a maxHealth of 200 regains 70. The notice
    /// in RepairAtBypass spells out 35%, so the two must change together.
    /// </summary>
    private const float ForkRepairShare = 0.35f;

    /// <summary>Fires the event halfway along the chosen branch. True when it opened a choice.</summary>
    public bool UpdateRouteForkEvents()
    {
        // The open card is tested first, so TakeMidEvent is not called while a choice is showing
        // and the event waits for a later call.
        if (cardChoice.Open || routeForks.TakeMidEvent() is not { } info)
            return false;
        switch (info.kind)
        {
            case RouteBranchKind.RelicGauntlet:
                trainChoice.OfferUpgrade();
                cardChoice.MarkExtra();
                Notice("支线遗物发现！选择额外遗物。");
                return true;
            case RouteBranchKind.ArmorySiding:
                choices.OpenSideWeaponPickup(true);
                Notice("军火岔道补给！选择侧身武器。");
                return true;
            case RouteBranchKind.HeavyBounty:
                trainChoice.BeginChoice(true);
                cardChoice.MarkExtra();
                trainChoice.SetCarChoices();
                Notice("重装支线补给！额外接入一节车厢。");
                return true;
            case RouteBranchKind.RepairBypass:
                RepairAtBypass(info.accent);
                return false;
            default:
                return false;
        }
    }

    private void RepairAtBypass(Colour accent)
    {
        foreach (CarState state in battle.carStates)
        {
            // A wrecked carriage gets nothing, so this repair never brings one back.
            if (!state.wrecked)
                combat.HealCar(state, ForkRepairShare * state.maxHealth);
        }
        feedback.PlaySfxVoice(Sfx.Repair, battle.locomotive.Position, 0.85f);
        feedback.Burst(battle.TrainCenter, 4.5f, accent);
        Notice("应急抢修完成！全列车恢复 35% 耐久。");
    }
}
