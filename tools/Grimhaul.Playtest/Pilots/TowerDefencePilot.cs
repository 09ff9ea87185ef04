/*
 * Plays tower defence by clicking through its screens. Open starts a game from the stage map, and
 * PlayUntil then takes turns: between waves Prepare buys what it can and sets the battle going,
 * and when relics are offered it clicks the best-ranked card. The purchases follow one fixed list,
 * and the pilot remembers its place in it from wave to wave. Buy checks the coins after its
 * clicks, so a click that misses stops the playtest at once.
 */
using Grimhaul.Modes.TowerDefence;
using Grimhaul.Modes.TowerDefence.Rules;
using Grimhaul.Relics;
using static Grimhaul.Modes.Hub.MiniGames;
using static Grimhaul.Modes.TowerDefence.Rules.GrimhaulTowerDefense;
using static Grimhaul.Modes.TowerDefence.Rules.TowerKind;
using static Grimhaul.Modes.TowerDefence.TowerDefenceLayout;
using static Grimhaul.Relics.RelicId;

namespace Grimhaul.Playtest.Pilots;

/// <summary>
/// Works down a shopping list between waves, with the mouse or the pad, and takes the relic that suits it best.
/// </summary>
internal sealed class TowerDefencePilot(Driver driver, TowerDefenceSession session)
{
    /// <summary>
    /// With 0.2 seconds of waiting a turn this allows 1000 seconds before Play calls the game
    /// stuck.
    /// </summary>
    private const int TurnLimit = 5000;

    /// <summary>A pad's first entry builds its tower, and each later one upgrades it.</summary>
    private static readonly (int Pad, TowerKind Kind, int Branch)[] shoppingList =
    [
        (2, Gun, 0),
        (5, Cannon, 0),
        (8, Gun, 0),
        (6, Gun, 0),
        (1, Gun, 0),
        (0, Gun, 0),
        (11, Gun, 0),
        (1, Gun, 1),
        (5, Cannon, 1),
        (11, Gun, 0),
        (2, Gun, 1),
        (6, Gun, 1),
        (7, Gun, 0),
        (0, Gun, 1),
        (7, Gun, 0),
        (1, Gun, 0),
        (3, Cannon, 0),
        (7, Gun, 0),
        (0, Gun, 0),
    ];

    /// <summary>
    /// The position is the rank, and the offered card with the lowest index is clicked: of
    /// HeavySlug at 3, FeedGear at 9 and EagleEye at 10, HeavySlug is taken.
    /// </summary>
    private static readonly RelicId[] bestRelicsFirst =
    [
        TwinBolt,
        WarEngine,
        RicochetAlloy,
        HeavySlug,
        SecondCharge,
        DrumFire,
        TungstenBelt,
        IncendiaryAmmo,
        TerminusFireControl,
        FeedGear,
        EagleEye,
        PiercingCore,
        SalvoProtocol,
        ShockFuse,
        ClusterCharge,
        CorrosionCatalyst,
        CultureDish,
    ];

    private readonly GrimhaulTowerDefense battle = session.Battle;
    private readonly Hands hands = new(driver);
    /// <summary>
    /// Index of the next entry in shoppingList. It moves on only after a purchase, so an entry that
    /// is too dear holds up those behind it until a later wave.
    /// </summary>
    private int bought;

    /// <summary>Starts a game from its node on the stage map.</summary>
    public static TowerDefenceSession Open(Driver driver, bool skipGuide = true)
    {
        GrimhaulPrototype game = driver.OpenStageMap(TowerDefenseGame.Stage + 1);
        game.stageMap.FocusMiniGame(TowerDefenseGame.Stage);
        driver.Confirm();
        driver.FinishTransition();
        TowerDefenceSession session = game.MiniGameHosts.towerDefense.Session
            ?? throw new PlaytestFailure("Tower defence did not open.");
        // A caller that wants to see the guide passes false and gets the session with the guide
        // still open.
        if (skipGuide)
        {
            // The guide's buttons show a moment after it opens.
            if (driver.PadOnly)
                driver.PadPress(GuideSkipRect);
            else
                driver.Click(GuideSkipRect);
            driver.Wait(0.25);
        }
        return session;
    }

    /// <summary>Plays until the game is over or the condition holds.</summary>
    public void PlayUntil(Func<bool> enough, bool invincible = false)
    {
        // Clicked only at speed 1, so a second call of PlayUntil leaves a speed that was already
        // raised alone.
        if (session.Speed == 1)
            hands.Click(SpeedRect);
        for (int turn = 0; turn < TurnLimit && !battle.Finished && !enough(); turn++)
        {
            if (invincible)
                battle.Lives = MaxLives;
            if (battle.CanManage)
                Prepare();
            else if (session.CanPickRelic)
                hands.Click(
                    TdRelicCardRect(
                        battle.RelicChoices.Index().MinBy(card => Array.IndexOf(bestRelicsFirst, card.Item)).Index
                    )
                );
            driver.Wait(0.2);
        }
    }

    [Pilot("tower-defence")]
    private static PilotResult Play(Driver driver, bool invincible)
    {
        TowerDefenceSession session = Open(driver);
        new TowerDefencePilot(driver, session).PlayUntil(() => false, invincible);
        GrimhaulTowerDefense battle = session.Battle;
        Outcome outcome = battle.State switch
        {
            Phase.Victory => Outcome.Victory,
            Phase.Defeat => Outcome.Defeat,
            _ => Outcome.Stuck,
        };
        return new(outcome, (int)battle.CombatElapsed, battle.Kills);
    }

    private void Prepare()
    {
        while (bought < shoppingList.Length && Buy(shoppingList[bought]))
            bought++;
        // Clicked even when nothing could be bought, since the battle has to go on to earn coins
        // for the next entry.
        hands.Click(TdPlaybackRect);
    }

    private bool Buy((int Pad, TowerKind Kind, int Branch) item)
    {
        // No tower on the pad means that this entry builds one, and its branch is ignored.
        // Otherwise the branch picks the upgrade and the kind is ignored: pad 1 is built as a Gun,
        // then takes option 1, and later option 0.
        Tower? tower = battle.FindTower(item.Pad);
        int cost = tower?.UpgradeOptions[item.Branch].Cost ?? TowerCatalog.BuildCost(item.Kind);
        // Kept from before the clicks, to be compared with what is left after them.
        int coins = battle.Coins;
        if (coins < cost)
            return false;
        // Worked out from the tower as it was before the clicks, because the build panel and the
        // upgrade panel are laid out differently.
        Rect panel = TdBuildPanelRect(item.Pad, tower);
        hands.Click(BoardToCanvas(Board.Pads[item.Pad]));
        hands.Click(
            tower == null
                ? BuildButtonRect(BuildOptionRect(panel, item.Kind))
                : UpgradeButtonRect(UpgradeOptionRect(panel, item.Branch))
        );
        // The price must have gone exactly: 100 coins and a cost of 60 have to leave 40. Anything
        // else means that the clicks did not buy the item.
        return battle.Coins == coins - cost
            ? true
            : throw new PlaytestFailure($"Clicking bought nothing on pad {item.Pad}.");
    }
}
