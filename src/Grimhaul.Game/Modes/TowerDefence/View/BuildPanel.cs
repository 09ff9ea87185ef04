/*
 * Draws the panel for the selected pad and reads its buttons in the same pass. An empty pad gets
 * one option for each kind of tower, and an occupied one gets the tower's numbers with its
 * upgrades and sale. Every price goes through CostButton, which only reports the press; the change
 * itself is asked of the session. Rectangles come from TowerDefenceLayout, and the texts are
 * placed relative to them.
 */
using Grimhaul.Modes.Shared;
using Grimhaul.Modes.TowerDefence.Rules;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using static Grimhaul.Modes.Shared.MiniGameStyles;
using static Grimhaul.Modes.TowerDefence.TowerDefenceLayout;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Modes.TowerDefence.View;

/// <summary>The panel beside the selected pad: three towers to build, or one tower's numbers, upgrades and price.</summary>
internal sealed class BuildPanel(TowerArt art, TowerDefenceSession session)
{
    private static readonly Colour optionFace = new(0.105f, 0.18f, 0.19f);
    /// <summary>
    /// Indexed by the number of the TowerKind, so the order must follow that enum.
    /// </summary>
    private static readonly string[] descriptions = ["弹丸连射", "延时炮击", "扇形冷气"];

    /// <summary>By the number of upgrades on offer.</summary>
    private static readonly string[] upgradeHeadings = ["已完成最终升级", "继续进阶", "选择升级方向"];

    private readonly GrimhaulTowerDefense battle = session.Battle;

    /// <summary>
    /// Worked out anew at each reading, because it depends on the selection and on whether a tower
    /// stands there.
    /// </summary>
    public Rect Area => TdBuildPanelRect(session.SelectedPad, battle.FindTower(session.SelectedPad));

    public void TdDrawBuildPanel()
    {
        // A gamepad's focus moves in from the pads.
        padLayer++;
        // Panel and tower are read once, before any button. A press may build, sell or deselect,
        // and the rest of this pass must still be laid out for what it began with.
        Rect panel = Area;
        Tower? tower = battle.FindTower(session.SelectedPad);
        CutCard(panel.Moved(4, 5), new(0.025f, 0.045f, 0.04f, 0.94f), 8);
        CutCard(panel, new(0.34f, 0.47f, 0.39f), 7);
        CutCard(panel.Grown(-2), tdPanel, 6);
        // The weapon's name is translated before it goes into the phrase, since the phrase only
        // fills in what it is given.
        string heading =
            tower == null
                ? L("建造防御塔")
                : Phrase.Of("{0} · Lv.{1}", L(TowerCatalog.WeaponName(tower.Weapon)), tower.Level);
        if (tower != null)
            DrawTower(panel, tower);
        else
            foreach (TowerKind kind in TowerCatalog.Kinds)
                TdDrawBuildOption(BuildOptionRect(panel, kind), kind);
        // After the towers' pictures, whose clear tops reach up under it.
        TranslatedText(panel.Inner(15, 8, panel.Width - 68, 34), heading, tdStat);
        using (Acting(ButtonAct.Leaves))
            if (SoundButton(panel.Inner(panel.Width - 43, 9, 30, 30), "×", tdButton))
                session.Deselect();
    }

    private void TdDrawBuildOption(Rect option, TowerKind kind)
    {
        Rect price = BuildButtonRect(option);
        // The text starts 65 units in and must end 4 short of the price, hence 69. With the price
        // 200 units in, 131 remain.
        float textWidth = price.X - option.X - 69;
        CutCard(option, optionFace, 5);
        DrawPicture(option.Position + new Vector2(31, 36), new(12, -28), level: 1, TowerCatalog.WeaponType(kind));
        Text(option.Inner(65, 7, textWidth, 26), TowerCatalog.TdTowerName(kind), serviceName);
        Text(option.Inner(65, 34, textWidth, 24), descriptions[(int)kind], tdSmall);
        if (CostButton(price, TowerCatalog.BuildCost(kind)))
            session.TryTowerDefenseBuild(kind);
    }

    private void DrawTower(Rect panel, Tower tower)
    {
        float textWidth = panel.Width - 100;
        DrawPicture(panel.Position + new Vector2(43, 81), new(17, -29), tower.Level, tower.Weapon);
        // The interval is the time between shots, so it is inverted for display: 0.5 seconds reads
        // as 2.0 per second.
        TranslatedText(
            panel.Inner(86, 54, textWidth, 26),
            Phrase.Of("伤害 {0:0.#}  ·  {1:0.0} 次/秒", battle.TowerDamage(tower), 1 / battle.TowerInterval(tower)),
            tdSmall
        );
        TranslatedText(
            panel.Inner(86, 84, textWidth, 26),
            Phrase.Of("射程 {0:0.#} 米", battle.TowerRange(tower) / Board.BoardUnitsPerMetre),
            tdSmall
        );
        UpgradeOption[] options = tower.UpgradeOptions;
        // The number of options is the index here, so a tower may offer at most two; a third would
        // need another heading.
        Text(panel.Inner(14, 114, panel.Width - 28, 26), upgradeHeadings[options.Length], tdSmall);
        // The branch handed to the session is the index in this array, so cards and options must
        // keep the same order.
        for (int branch = 0; branch < options.Length; branch++)
            if (DrawUpgrade(UpgradeOptionRect(panel, branch), options[branch]))
                session.TryTowerDefenseUpgrade(branch);
        // The widest button of the panel: without this, the press that selected the tower would be followed by one that sells it.
        using (Acting(ButtonAct.Discards))
            if (TranslatedButton(SellRect(panel), Phrase.Of("出售 · +{0} 补给", tower.SellValue), tdButton))
                session.TryTowerDefenseSell();
    }

    private bool DrawUpgrade(Rect card, UpgradeOption option)
    {
        Rect price = UpgradeButtonRect(card);
        CutCard(card, optionFace, 5);
        // Y grows downwards, so the negative unit vector points the pictured weapon straight up.
        DrawPicture(card.Position + new Vector2(34, 40), -Vector2.UnitY, option.Level, option.Weapon);
        Text(card.Inner(75, 4, price.X - card.X - 79, 29), option.UpgradeName, serviceName);
        Text(card.Inner(75, 36, card.Width - 83, 26), option.UpgradeDescription, tdSmall);
        return CostButton(price, option.Cost);
    }

    /// <summary>
    /// TdDrawTower wants a point to aim at, not a direction, so the facing is added to the place.
    /// </summary>
    private void DrawPicture(Vector2 place, Vector2 facing, int level, CarriageType weapon) =>
        art.TdDrawTower(place, level, place + facing, weapon);

    private bool CostButton(Rect area, int cost)
    {
        // Stays in force until the method returns, so it covers the button below. Having exactly
        // the price is enough.
        using var affordable = Gui.EnabledIf(battle.Coins >= cost);
        using (Acting(ButtonAct.Spends))
            return TranslatedButton(area, Phrase.Of("{0} 补给", cost), tdCostButton);
    }
}
