/*
 * Draws the weapon and relic cards, both on offer and held up after a pick. The two kinds are
 * reduced to a Face, and one set of steps serves both: BeginFace tilts the interface and paints
 * the surface, the card adds its picture and texts, and EndFace lays the front glow over them. For
 * live cards the back glows must be drawn beforehand through the aura methods; a held card draws
 * its own. Clicks come from the button drawn last, and the caller acts on them.
 */
using Grimhaul.Modes.Survivor.Rules;
using Grimhaul.Relics;
using Grimhaul.Relics.Choices;
using Grimhaul.Train;
using static Grimhaul.Modes.Shared.MiniGameLabels;
using static Grimhaul.Modes.Shared.MiniGameStyles;
using static Grimhaul.Modes.Survivor.SurvivorLayout;
using static Grimhaul.Modes.Survivor.View.SurvivorLook;
using static Grimhaul.Relics.Choices.CardAuras;
using static Grimhaul.Relics.Choices.ChoiceRolls;
using static Grimhaul.Relics.Icons.CardFaces;
using static Grimhaul.Relics.Icons.TierColours;
using static Grimhaul.Relics.RelicCatalog;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Modes.Survivor.View;

/// <summary>The faces of the weapon and relic cards. A live one leans to the pointer and returns true when clicked.</summary>
internal sealed class CardView(IGameArt gameArt, IChoiceCardKit cardKit, SurvivorSession session, SurvivorArt art)
{
    public const float TurretSize = 105;
    public const float RelicIconSize = 88;

    /// <summary>A picked card is held up at this scale.</summary>
    public const float HeldScale = 1.06f;

    /// <summary>
    /// Each relic's tag is joined once and then reused, as the cards are redrawn every frame.
    /// </summary>
    private readonly Dictionary<RelicId, string> relicTags = [];

    private CardTilt Tilt => cardKit.Tilt;

    /// <summary>
    /// A rare card's glow reaches across its neighbours, so the glows of the cards on offer are all drawn before any
    /// card, under the faces and texts of every one.
    /// </summary>
    public void DrawSurvivorWeaponAura(int index, WeaponKind kind) => DrawAura(WeaponFace(index, kind, live: true));

    public void DrawSurvivorRelicAura(int index, RelicId relic) => DrawAura(RelicFace(index, relic, live: true));

    public bool DrawSurvivorWeaponCard(int index, WeaponKind kind, bool live)
    {
        Rect card = SurvivorWeaponCardRect(index);
        WeaponStats weapon = WeaponStats.Of(kind);
        Face face = WeaponFace(index, kind, live);
        // Painting is needed only on repaint, while the button below must see the other events
        // too. The save scope ends before the button, so the tilt does not move the clickable
        // area.
        if (Gui.IsRepaint)
            using (Gui.Save())
            {
                Vector2 parallax = BeginFace(face);
                Text(
                    card.Inner(16, 14, card.Width - 32, 25),
                    CarriageTags.CarEquipmentTag(weapon.TrainType, cardKit.Convoy, compact: false),
                    art.survivorNote
                );
                // Only the picture takes the parallax, which makes it shift against the texts.
                art.DrawSurvivorWeapon(WeaponCardPicture(card) + parallax, kind, TurretSize);
                Text(card.Inner(18, 156, card.Width - 36, 36), weapon.Name, art.survivorCenter);
                DrawBonusText(card.Inner(27, 204, card.Width - 54, 62), weapon.Description, art.survivorNote);
                EndFace(face);
            }
        return CardButton(WeaponCardButton(card), session.Run.Full ? "选择强化" : "获取并拼装", live);
    }

    /// <summary>Once picked, the card still counts what the player had before.</summary>
    public bool DrawSurvivorRelicCard(int index, RelicId relic, bool live)
    {
        Rect card = SurvivorRelicCardRect(index);
        RelicDefinition texts = SurvivorRelics.Definition(relic);
        // After the pick the run's rank already includes this card. With two copies owned, the
        // live card reads 2 and the held one 3 - 1 = 2, so both show "2 → 3".
        int owned = session.Run.RelicRank(relic) - (live ? 0 : 1);
        Face face = RelicFace(index, relic, live);
        if (Gui.IsRepaint)
            using (Gui.Save())
            {
                Vector2 parallax = BeginFace(face);
                Text(card.Inner(15, 13, card.Width - 30, 27), Tag(relic, texts), art.survivorNote);
                Gui.DrawTexture(
                    Rect.Around(RelicCardPicture(card) + parallax, RelicIconSize, RelicIconSize),
                    gameArt.Icons.RelicIcon(relic)
                );
                TintedText(card.Inner(15, 156, card.Width - 30, 38), L(texts.name), art.survivorCenter, face.Accent);
                DrawBonusText(
                    card.Inner(23, 205, card.Width - 46, 99),
                    SurvivorRelics.RelicDescription(relic),
                    art.survivorNote
                );
                // Both branches yield translated text, so it must not go through Text like the tag
                // above.
                TranslatedText(
                    card.Inner(20, 305, card.Width - 40, 24),
                    owned == 0 ? L("新遗物") : Filled("持有 {0} 件 → {1} 件", owned, owned + 1),
                    art.survivorNote
                );
                EndFace(face);
            }
        return CardButton(RelicCardButton(card), owned > 0 ? "叠加升级" : "获取遗物", live);
    }

    /// <summary>
    /// A weapon has no rarity of its own: colour and rarity come from its carriage type, in the
    /// plain form without mark II or fusion.
    /// </summary>
    private static Face WeaponFace(int index, WeaponKind kind, bool live)
    {
        CarriageType train = WeaponStats.Of(kind).TrainType;
        return new Face(
            SurvivorWeaponCardRect(index),
            index,
            CarriageTierColor(train),
            CarriageVisualRarity(train, markII: false, fusion: false),
            live
        );
    }

    private static Face RelicFace(int index, RelicId relic, bool live) =>
        new(SurvivorRelicCardRect(index), index, RarityColour(relic), SurvivorRelics.Definition(relic).rarity, live);

    /// <summary>
    /// The glow's age starts when the overlay's fade does: at a choice age of 0.05 s it is 0, at
    /// 0.4 s it is 0.3. The index is passed along with it.
    /// </summary>
    private void DrawAura(in Face face)
    {
        if (Gui.IsRepaint)
            DrawCardRarityAuraBack(
                face.Card,
                face.Accent,
                face.Rarity,
                Max(0, session.ChoiceAge - ChoiceOverlays.SurvivorOverlayDelay),
                face.Index
            );
    }

    private string Tag(RelicId relic, RelicDefinition texts)
    {
        if (!relicTags.TryGetValue(relic, out string? tag))
            relicTags[relic] = tag = rarityNames[texts.rarity] + " · " + texts.build;
        return tag;
    }

    /// <summary>Leaves the interface tilted, and returns how far the card's picture should shift.</summary>
    private Vector2 BeginFace(in Face face)
    {
        // A held card ignores the pointer, yet its surface is drawn as active below.
        bool hovered = face.Live && Gui.PointerIn(face.Card);
        // The tilt comes before any drawing, or the surface would stay flat under leaning texts.
        Vector2 parallax = Tilt.TiltChoiceCard(face.Card, face.TiltIndex, hovered);
        // A held card keeps the full aura it had when it was picked; the live cards' auras are already drawn.
        if (!face.Live)
            DrawCardRarityAuraBack(face.Card, face.Accent, face.Rarity, age: 10, face.Index);
        DrawRankedSurface(face.Card, face.Accent, face.Rarity, active: hovered || !face.Live);
        // The lights run over the surface and under the texts.
        DrawCardSheen(face.Card, face.Accent, face.Rarity, face.Index);
        Tilt.DrawChoiceEdgeLight(face.Card, face.TiltIndex, face.Accent);
        return parallax;
    }

    private void EndFace(in Face face)
    {
        // Comes after the texts, since this part of the glow lies over the whole face.
        DrawCardRarityAuraFront(face.Card, face.Accent, face.Rarity, face.Index);
    }

    /// <summary>
    /// A held card gets a plain plate with the same caption in the same place, so it looks complete
    /// but can't be clicked.
    /// </summary>
    private bool CardButton(Rect area, string caption, bool live)
    {
        if (live)
            return SoundButton(area, caption, art.survivorButton);
        CutCard(area, new(0.12f, 0.24f, 0.27f), 4);
        Text(area, caption, art.survivorCenter);
        return false;
    }

    private readonly record struct Face(Rect Card, int Index, Colour Accent, int Rarity, bool Live)
    {
        /// <summary>
        /// A held card uses -1 instead of its slot, which keeps it apart from the tilt of the live
        /// card with that index.
        /// </summary>
        public int TiltIndex => Live ? Index : -1;
    }
}
