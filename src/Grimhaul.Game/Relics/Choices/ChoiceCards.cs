/*
 * Draws the three cards of an open choice and passes a click to the choose callback. Auras of
 * cards still face down come first, through DrawHiddenCardAura, then DrawChoiceCard draws each
 * card from a ChoiceOffer and a RevealPose, both worked out afresh on each call from the shared
 * CardChoice, the ChoiceReveal and the age. The state kept here is the card tilt and one flag per
 * card for its flip cue. ResetChoiceReveal has to run for each new deal, or the flags of the last
 * one keep its flips silent. Once a card is picked, the drawing follows the time since the pick.
 */
using Grimhaul.Audio;
using Grimhaul.Modes.PhaseTwo.Art;
using Grimhaul.Progression.Missions;
using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Relics.Choices.Screens;
using Grimhaul.Relics.Collection;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Relics.Choices.CardAuras;
using static Grimhaul.Relics.Choices.CardOrnaments;
using static Grimhaul.Relics.Choices.ChoiceLayout;
using static Grimhaul.Relics.Icons.CardFaces;
using static Grimhaul.Route.Materials.ResourceIcons;

namespace Grimhaul.Relics.Choices;

/// <summary>
/// Draws the three cards of the run's choice, and takes the click that picks one. The minigames lean their cards and
/// show the ad buttons with its kit.
/// </summary>
/// <param name="choose">Picks the card of that index.</param>
/// <param name="drawFusionReady">Frames a card whose carriage completes a fusion, to the third grade when asked.</param>
internal sealed class ChoiceCards(
    IBattleFeedback feedback,
    IBattlefield battle,
    IGameArt art,
    IResearchDesk desk,
    ICarriageHistory history,
    CardChoice cardChoice,
    ChoiceReveal cardReveal,
    ChoiceButtons buttons,
    Action<int> choose,
    ConvoyLook convoyLook,
    RelicFeedback relicFeedback,
    MissionCards missionCards,
    Action<Rect, bool> drawFusionReady
) : IChoiceCardKit
{
    /// <summary>
    /// Indexed directly by an offer's tier, so it needs an entry for each tier, as the tier delays
    /// of ChoiceLayout do. The first entry has no punch, so the plainest card turns with a sound
    /// alone.
    /// </summary>
    private static readonly FlipCue[] flipCues =
    [
        new(Sfx.Click, Gain: 0.48f, Punch: 0, PunchTime: 0),
        new(Sfx.Snap, Gain: 0.46f, Punch: 1.4f, PunchTime: 0.07f),
        new(Sfx.Snap, Gain: 0.68f, Punch: 3.2f, PunchTime: 0.12f),
        new(Sfx.RelicGet, Gain: 0.82f, Punch: 6, PunchTime: 0.18f),
    ];

    /// <summary>
    /// Set once a card's flip cue has played or been silenced, and cleared by Reset.
    /// </summary>
    private readonly bool[] choiceFlipPlayed = new bool[CardCount];

    /// <summary>The shop and the minigames lean their cards with the same springs.</summary>
    public CardTilt Tilt { get; } = new(CardCount, () => feedback.PlaySfxVoice(Sfx.Click, battle.cam.Position, 0.26f));

    public CarriageMarks Marks { get; } = new(battle, history, missionCards);

    /// <summary>The cards name what a carriage carries as the convoy's vehicles do.</summary>
    public bool Convoy => battle.phase2Mode;

    /// <summary>A minigame's choice has no free reroll of the run's.</summary>
    public void DrawChoiceAdButtons(float y, bool ready) => buttons.DrawChoiceAdButtons(y, ready, train: false);

    /// <summary>Made when first drawn, after the marks that it shows too.</summary>
    private ChoiceCardTexts Texts =>
        field ??= new(art, desk, this, history, cardChoice, convoyLook, relicFeedback, Marks);

    /// <summary>
    /// Means something only while a card is pending, so both readers check Pending before they use
    /// it. Unscaled time keeps the pick's motion independent of the game's speed.
    /// </summary>
    private float SincePick => Clock.UnscaledTime - cardChoice.ClosingAt;

    public void Reset()
    {
        Array.Clear(choiceFlipPlayed);
        Tilt.Reset();
    }

    /// <summary>Deals the cards face down again, to turn over from now.</summary>
    public void ResetChoiceReveal()
    {
        cardChoice.RevealFrom(Clock.UnscaledTime);
        // Rearms the flip cues and levels the tilt along with the new start time.
        Reset();
    }

    /// <summary>Turns every card face up at once, without the sounds of their flips.</summary>
    public void SkipChoiceReveal()
    {
        // There is nothing to skip once the choice is closed, a card is picked or the last flip
        // has ended.
        if (!cardChoice.Open || cardChoice.Pending >= 0 || cardReveal.ChoiceRevealReady)
            return;
        // The opening is dated back by the whole reveal, so that each flip already lies in the
        // past. Three cards of tier 0 take 0.22 + 0.2 + 0.2 = 0.62 seconds, set by the third card.
        // The frame number keeps ChoiceRevealReady false until the next frame.
        cardChoice.SkipReveal(Clock.FrameNumber, openedAt: Clock.UnscaledTime - cardReveal.ChoiceRevealDuration);
        // All three faces turn up in the next repaint, and their cues would sound together; the
        // single snap below stands for them.
        SilenceFlips();
        feedback.PlaySfxVoice(Sfx.Snap, battle.cam.Position, 0.45f);
    }

    public void SilenceFlips() => Array.Fill(choiceFlipPlayed, true);

    public void DrawChoiceCard(int index, float age)
    {
        // A click on an earlier card or button of this pass may have closed the choice.
        if (!cardChoice.Open)
            return;
        // Built anew in each pass, so a card's look follows a change of the offers at once.
        ChoiceOffer offer = ChoiceOffer.On(cardChoice, cardReveal, index);
        RevealPose pose = RevealPose.At(offer.Card, index, offer.Tier, age);
        // False during the reveal, while the choice is hidden and after a pick, which rules out
        // both the hover look and a second pick.
        bool inputAllowed = cardReveal.ChoiceAcceptsInput;
        if (Gui.IsRepaint)
        {
            // The pointer is tested against the card's resting rectangle, before the pose's
            // transform applies.
            bool hovered = inputAllowed && Gui.PointerIn(offer.Card);
            using var reveal = Gui.Transform(pose.Matrix);
            if (pose.FaceUp)
                DrawFaceUp(offer, pose, age, hovered);
            else
                DrawFaceDown(offer, pose, age);
        }
        // Runs in passes other than repaint too, since clicks arrive there. The pose's transform
        // has ended with the block above, so the clickable area stays still while the card moves.
        using (Gui.EnabledIf(inputAllowed))
            if (pose.FaceUp && SoundButton(offer.Card))
                choose(index);
    }

    /// <summary>
    /// The aura of a card still face down reaches far beyond it, so it is drawn before any card, under the faces and
    /// texts of its neighbours.
    /// </summary>
    public void DrawHiddenCardAura(int index, float age)
    {
        if (!cardChoice.Open || !Gui.IsRepaint)
            return;
        ChoiceOffer offer = ChoiceOffer.On(cardChoice, cardReveal, index);
        RevealPose pose = RevealPose.At(offer.Card, index, offer.Tier, age);
        // A card that is face up draws its own back aura in DrawFaceUp, so drawing it here too
        // would double it.
        if (pose.FaceUp)
            return;
        using var reveal = Gui.Transform(pose.Matrix);
        DrawAuraBehind(offer, age);
    }

    private void DrawFaceDown(in ChoiceOffer offer, in RevealPose pose, float age)
    {
        // Narrows the card about its centre line, which makes it seem to turn.
        using var flip = Gui.ScaleAround(offer.Card.Centre, pose.FlipScaleX, 1);
        DrawChoiceCardBack(offer.Card, offer.Index, offer.Accent, offer.Tier, age);
        if (offer.Fusion)
            drawFusionReady(offer.Card, offer.MarkII);
        DrawAuraInFront(offer, age, flash: 0);
    }

    private void DrawFaceUp(in ChoiceOffer offer, in RevealPose pose, float age, bool hovered)
    {
        // Called in each repaint of a face-up card; the flag lets only the first one through.
        PlayFlipCueOnce(offer);
        // The lean and the pick's spring end with this block, so neither reaches the texts drawn
        // after it.
        using (Gui.Save())
        {
            Vector2 parallax = Tilt.TiltChoiceCard(offer.Card, offer.Index, hovered);
            using var pick = Gui.Transform(PickTransform(offer));
            // Drawn before the flip's scale, so the glow keeps its full width while the card is
            // still narrow.
            DrawAuraBehind(offer, age);
            using var flip = Gui.ScaleAround(offer.Card.Centre, pose.FlipScaleX, 1);
            // Hover is off once a card is picked, so the pending index keeps the picked card lit.
            DrawFace(offer, parallax, active: hovered || cardChoice.Pending == offer.Index);
            Tilt.DrawChoiceEdgeLight(offer.Card, offer.Index, offer.Accent);
            DrawAuraInFront(offer, age, pose.Flash);
            DrawRevealFlash(offer.Card, offer.Accent, pose.Flash, offer.Tier);
        }
        // The texts do not lean with the card, so that they stay sharp.
        using (Gui.ScaleAround(offer.Card.Centre, pose.FlipScaleX, 1))
            Texts.Draw(offer);
    }

    private void DrawFace(in ChoiceOffer offer, Vector2 parallax, bool active)
    {
        // Reaches 3 units beyond the card and is drawn first, so only a rim of it shows around the
        // face.
        if (active)
            CutCard(offer.Card.Grown(3), offer.Accent, 8);
        if (offer.Kind == OfferKind.Material)
            DrawMaterialFace(offer, parallax, active);
        else if (offer.Kind == OfferKind.Relic)
            DrawRelicFace(offer, parallax, active);
        else
            DrawCarriageFace(offer, parallax, active);
    }

    private static void DrawMaterialFace(in ChoiceOffer offer, Vector2 parallax, bool active)
    {
        var emblem = new Vector2(offer.Card.Centre.X, 329);
        DrawRankedSurface(offer.Card, offer.Accent, RelicRarity.Common, active);
        DrawChoiceEmblem(emblem, offer.Accent, 0, 70);
        // Takes the current tint's alpha as an argument, so that the icon fades along with the
        // card.
        DrawPixelResourceIcon(emblem + parallax, 92, (ResourceKind)offer.Id, Gui.CurrentTint.A);
    }

    private void DrawRelicFace(in ChoiceOffer offer, Vector2 parallax, bool active)
    {
        var emblem = new Vector2(offer.Card.Centre.X, 329);
        DrawRelicSurface(offer.Card, offer.Relic, active);
        DrawChoiceEmblem(emblem, offer.Accent, offer.Tier, 72);
        if (!IconHasFlown(offer))
            GrimhaulFocusFx.DrawTexture(
                Rect.Around(emblem + parallax, RelicChoiceIconSize, RelicChoiceIconSize),
                art.Icons.RelicIcon(offer.Relic)
            );
        // Tiers count from zero, so the lowest still shows one pip.
        DrawTierPips(new(emblem.X, 618), offer.Tier + 1, offer.Accent);
    }

    private void DrawCarriageFace(in ChoiceOffer offer, Vector2 parallax, bool active)
    {
        var emblem = new Vector2(offer.Card.Centre.X, 309);
        // The weapon's own tier, floored at 0, and not the offer's tier, which also counts the
        // second grade and a fusion. A tier 1 weapon of the second grade has an offer tier of 2,
        // yet its emblem uses 1 and it shows two pips.
        int weaponTier = Max((int)GetWeaponTier(offer.Carriage), 0);
        // A side weapon shares this face but gets no new-carriage badge, and shows its turret
        // picture in place of the carriage icon.
        bool whole = offer.Kind == OfferKind.Carriage;
        DrawCarriageSurface(offer.Card, offer.Carriage, active);
        if (whole)
            Marks.DrawNewCarriageBadge(offer.Card.Inner(18, 14, 54, 28), offer.Carriage);
        DrawChoiceEmblem(emblem, offer.Accent, weaponTier, 63);
        if (!IconHasFlown(offer))
        {
            Rect icon = Rect.Around(emblem + parallax, CarChoiceIconSize, CarChoiceIconSize);
            GrimhaulFocusFx.DrawTexture(
                icon,
                whole ? art.Icons.carIcons.Of(offer.Carriage) : art.TurretPictures.TdBuildTowerArt(offer.Carriage)
            );
            art.Icons.DrawOfferedMarkII(icon, offer.MarkII);
        }
        DrawTierPips(new(emblem.X, 618), weaponTier + 1, offer.Accent);
        if (offer.Fusion)
            drawFusionReady(offer.Card, offer.MarkII);
    }

    /// <summary>
    /// The icon is left out from 0.32 seconds after the pick, when the hold ends and the cards
    /// begin to fade.
    /// </summary>
    private bool IconHasFlown(in ChoiceOffer offer) =>
        cardChoice.Pending == offer.Index && SincePick >= ChoiceSelectionHold;

    /// <summary>The picked card springs up, and the others sink.</summary>
    private Matrix3x2 PickTransform(in ChoiceOffer offer)
    {
        if (cardChoice.Pending < 0 || offer.Kind == OfferKind.Material)
            return Matrix3x2.Identity;
        // Falls from 1 to 0 over 0.18 seconds. The spring starts at 0, passes its goal, for
        // instance 1.075 at 0.09 seconds, and settles at 1, where the picked card is 1.085 times
        // its size and 12 units higher.
        float toCome = 1 - Clamp01(SincePick / 0.18f);
        float spring = 1 + Square(toCome) * (1.6f - 2.6f * toCome);
        float sink = Smooth(SincePick / 0.16f);
        var (scale, drop) =
            cardChoice.Pending == offer.Index ? (1 + 0.085f * spring, -12 * spring) : (1 - 0.06f * sink, 10 * sink);
        // Scales about the card's centre first and moves it afterwards, so the drop is not scaled.
        return Matrix3x2.CreateScale(scale, offer.Card.Centre) * Matrix3x2.CreateTranslation(0, drop);
    }

    /// <summary>
    /// Fades in over 0.12 seconds. The third card's aura runs from 0.27 to 0.39 seconds, before its
    /// earliest flip at 0.42.
    /// </summary>
    private static float AuraAlpha(int index, float age) => Smooth((age - ChoiceAuraStart(index)) / 0.12f);

    private static void DrawAuraBehind(in ChoiceOffer offer, float age)
    {
        using (Gui.Fade(AuraAlpha(offer.Index, age)))
            DrawCardRarityAuraBack(
                offer.Card,
                offer.Accent,
                offer.Tier,
                age - ChoiceAuraStart(offer.Index),
                offer.Index
            );
    }

    private static void DrawAuraInFront(in ChoiceOffer offer, float age, float flash)
    {
        // Uses the same fade as the back aura, so both halves appear together.
        using (Gui.Fade(AuraAlpha(offer.Index, age)))
        {
            DrawCardSheen(offer.Card, offer.Accent, offer.Tier, offer.Index);
            DrawCardRarityAuraFront(offer.Card, offer.Accent, offer.Tier, offer.Index, flash);
        }
    }

    private void PlayFlipCueOnce(in ChoiceOffer offer)
    {
        if (choiceFlipPlayed[offer.Index])
            return;
        // Set before anything plays, and cleared only by Reset.
        choiceFlipPlayed[offer.Index] = true;
        FlipCue cue = flipCues[offer.Tier];
        feedback.PlaySfxVoice(cue.Sound, battle.cam.Position, cue.Gain);
        if (cue.Punch > 0)
            feedback.UiPunch(cue.Punch, cue.PunchTime);
        if (offer.Tier == RelicRarity.Legendary)
            feedback.fx.Shake.TriggerFeedbackCameraShake(0.12f, 0.14f);
    }

    /// <summary>
    /// A Punch of 0 means that the interface is not shaken at all.
    /// </summary>
    private readonly record struct FlipCue(Sfx Sound, float Gain, float Punch, float PunchTime);
}
