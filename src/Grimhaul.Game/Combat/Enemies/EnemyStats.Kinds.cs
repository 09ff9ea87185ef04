/*
 * Holds the fixed traits of each zombie kind as one row of the Kinds array, built from the shared
 * values above it. Static fields are set in textual order, so those values must stay above the
 * array: below it, a map would still be null and a delay zero when the rows read them. Game code
 * reads a row through EnemyStats.Of, as EnemyPose does for the stride and EnemyRoster for
 * LaysSlime. A row's Behaviour is a method, either the shared Walks or one reached through the
 * Moves alias, which keeps classes such as Spitter apart from the kinds of the same name.
 */
using Grimhaul.Combat.Enemies.Art;
using static Grimhaul.Combat.Enemies.EnemyKind;
using static Grimhaul.Combat.Enemies.Kinds.EnemyBehaviours;
using Map = System.Func<Grimhaul.Combat.Enemies.EnemyKind, int, string[]>;
using Moves = Grimhaul.Combat.Enemies.Kinds;

namespace Grimhaul.Combat.Enemies;

/// <summary>The zombie kinds table: one row for each kind, in the order of the kind numbers.</summary>
internal sealed partial record EnemyStats
{
    /// <summary>
    /// Nine kinds share this label: Walker to Armoured, Jammer and Medic. It cannot tell them
    /// apart, so use the kind for that. As a constant it does not depend on the order of the
    /// fields.
    /// </summary>
    private const string Crew = "Infected crew";

    /// <summary>
    /// Twelve kinds share this bite, so a change here reaches from Walker to Medic. Runner, Heavy
    /// and Hound have their own numbers, and every kind from Giant on has ZombieBite.None, which
    /// leaves its attacks to its Behaviour.
    /// </summary>
    private static readonly ZombieBite PlainBite = new(5, 0.85f);
    /// <summary>
    /// All but five rows use this one, even Giant and CrawlingColossus; Walker, Heavy, Armoured,
    /// Hound and DiveBird set their own. To change the bounty of a single kind, give its row a new
    /// value instead of editing this.
    /// </summary>
    private static readonly Bounty UsualBounty = new(2);

    /// <summary>The shared skin of the kinds whose picture gives them no colour of their own.</summary>
    private static readonly Colour Teal = new(0.45f, 0.72f, 0.64f);

    /// <summary>
    /// One method draws fifteen kinds and tells them apart by the kind it is passed. The rows that
    /// use it are exactly those with BackView set, so a kind moved to or from this map needs that
    /// flag looked at too.
    /// </summary>
    private static readonly Map ShamblerMap = ShamblerMaps.ShamblerPixelRows;
    /// <summary>
    /// The hound's rows depend on the frame alone, so the lambda drops the kind just to fit the Map
    /// signature that the Picture column shares.
    /// </summary>
    private static readonly Map HoundMap = static (_, frame) => BeastMaps.HoundPixelRows(frame);
    /// <summary>
    /// Used by DiveBird alone, the one row that sets Flies. Like the hound's, it ignores the kind,
    /// so a second bird on this map would look the same.
    /// </summary>
    private static readonly Map BirdMap = static (_, frame) => BeastMaps.BirdPixelRows(frame);
    /// <summary>
    /// CrawlingColossus belongs to the final stage but takes its picture from BeastMaps, not from
    /// the two final maps. Its row also sets SeenFromAbove, for which EnemyPose lays a rounder
    /// shadow, 0.85 by 0.7 instead of 0.95 by 0.2.
    /// </summary>
    private static readonly Map ColossusMap = static (_, frame) => BeastMaps.CrawlingColossusRows(frame);
    /// <summary>
    /// Serves SickleHunter, Clinger and MineSapper. The method takes both kind and frame, so it is
    /// assigned directly, without a lambda.
    /// </summary>
    private static readonly Map StalkerMap = StalkerMaps.TenthEnemyPixelRows;
    /// <summary>
    /// Serves Bouncer, Rammer and VineElite, the same three rows that take NewInfectedDelay.
    /// </summary>
    private static readonly Map NewInfectedMap = StalkerMaps.ThirteenthEnemyPixelRows;
    /// <summary>
    /// Serves the final stage's kinds from Rusher to WeepingParasite, StitchedGiant included,
    /// although that one has a horde cap of its own.
    /// </summary>
    private static readonly Map FinalMap = HorrorMaps.FinalEnemyPixelRows;
    /// <summary>
    /// Serves EliteLatcher, EliteSlammer and ThroatMother, which also share the cap
    /// HordeCap.FinalElites and cannot be shoved.
    /// </summary>
    private static readonly Map FinalEliteMap = HorrorMaps.FinalElitePixelRows;

    /// <summary>The special moves of the new infected, and the slower start of the final stage's kinds.</summary>
    private static readonly (float, float) NewInfectedDelay = (0.4f, 1.4f);
    /// <summary>
    /// Every row with FinalStage set takes this pair, from Rusher to CrawlingColossus, so a change
    /// here shifts all nine. Kinds numbered below Bouncer set no SpecialDelay. Placed below the
    /// table, it would reach the rows as (0, 0) without any error.
    /// </summary>
    private static readonly (float, float) FinalDelay = (0.8f, 2);

    // csharpier-ignore
    public static readonly EnemyStats[] Kinds = InKindOrder(
    [
        new(Walker, Crew, 60, 3.65f, 0.83f) { HitRadius = 0.4f, Bite = PlainBite, Bounty = new(1), Skin = Teal, Picture = ShamblerMap, Dressed = true, BackView = true, Behaviour = Walks },
        new(Runner, Crew, 40, 5.2f, 0.67f) { HitRadius = 0.4f, Bite = new(4, 0.85f), Bounty = UsualBounty, Skin = new(0.77f, 0.76f, 0.46f), Picture = ShamblerMap, Dressed = true, BackView = true, Behaviour = Walks, Stride = 13 },
        new(Heavy, Crew, 180, 2.9f, 1.14f) { HitRadius = 0.57f, Bite = new(12, 1.15f), Bounty = new(4), Skin = new(0.68f, 0.59f, 0.77f), Picture = ShamblerMap, Dressed = true, BackView = true, Behaviour = Walks, HitKnockback = 2.5f, OutpostBulk = true, StainScale = 1.45f, Coat = new(0.46f, 0.39f, 0.58f) },
        new(Spitter, Crew, 75, 3.65f, 0.83f) { HitRadius = 0.4f, Bite = PlainBite, Bounty = UsualBounty, Skin = new(0.65f, 0.85f, 0.32f), Picture = ShamblerMap, Dressed = true, BackView = true, Behaviour = Moves.Spitter.Move, EarlyStageHealth = 0.8f },
        new(Charger, Crew, 100, 3.65f, 0.83f) { HitRadius = 0.4f, Bite = PlainBite, Bounty = UsualBounty, Skin = new(0.9f, 0.48f, 0.32f), Picture = ShamblerMap, Dressed = true, BackView = true, Behaviour = Moves.Charger.Move },
        new(BroodMother, Crew, 90, 3.1f, 1.05f) { HitRadius = 0.4f, Bite = PlainBite, Bounty = UsualBounty, Skin = new(0.77f, 0.48f, 0.82f), Picture = ShamblerMap, Dressed = true, BackView = true, Behaviour = Walks, Brood = true },
        new(EnemyKind.Armoured, Crew, 220, 2.9f, 1.14f) { HitRadius = 0.4f, Bite = PlainBite, Bounty = new(4), Skin = new(0.55f, 0.63f, 0.66f), Picture = ShamblerMap, Dressed = true, BackView = true, Behaviour = Walks, Armoured = true, OutpostBulk = true },
        new(Hound, "Undead hound", 22, 7.2f, 0.92f) { HitRadius = 0.4f, Bite = new(3, 0.85f), Bounty = new(1, 0.5), Skin = new(0.55f, 0.4f, 0.29f), Picture = HoundMap, Behaviour = Walks, Pack = (1, 3), Stride = 18 },
        new(Howler, "Howler infected", 110, 3.0f, 1.0f) { HitRadius = 0.4f, Bite = PlainBite, Bounty = UsualBounty, Skin = new(0.76f, 0.72f, 0.38f), Picture = ShamblerMap, Dressed = true, BackView = true, Behaviour = Walks, Rally = Moves.Howler.Howl },
        new(DiveBird, "Infected dive bird", 18, 13.0f, 0.72f) { HitRadius = 0.4f, Bite = PlainBite, Bounty = new(1, 0.35), Skin = Teal, Picture = BirdMap, Behaviour = Moves.DiveBird.Move, Flies = true, Pack = (2, 5), Stride = 22 },
        new(Bombardier, "Corrosive bombardier", 95, 2.8f, 1.05f) { HitRadius = 0.4f, Bite = PlainBite, Bounty = UsualBounty, Skin = Teal, Picture = ShamblerMap, Dressed = true, BackView = true, Behaviour = Moves.Bombardier.Move },
        new(Burrower, "Burrowing stalker", 85, 4.3f, 0.78f) { HitRadius = 0.4f, Bite = PlainBite, Bounty = UsualBounty, Skin = new(0.64f, 0.44f, 0.28f), Picture = ShamblerMap, BackView = true, Behaviour = Walks, Burrows = true },
        new(SlimeCarrier, "Sticky slime carrier", 150, 2.6f, 1.13f) { HitRadius = 0.4f, Bite = PlainBite, Bounty = UsualBounty, Skin = new(0.53f, 0.68f, 0.2f), Picture = ShamblerMap, BackView = true, Behaviour = Moves.SlimeCarrier.Move, LaysSlime = true },
        new(Jammer, Crew, 120, 3.1f, 0.9f) { HitRadius = 0.4f, Bite = PlainBite, Bounty = UsualBounty, Skin = new(0.42f, 0.59f, 0.85f), Picture = ShamblerMap, BackView = true, Behaviour = Walks, Rally = Moves.Jammer.Jam },
        new(Medic, Crew, 100, 2.6f, 1.0f) { HitRadius = 0.4f, Bite = PlainBite, Bounty = UsualBounty, Skin = new(0.58f, 0.79f, 0.59f), Picture = ShamblerMap, BackView = true, Behaviour = Walks, Rally = Moves.Medic.Heal },
        new(Giant, "巨型摧城者", 900, 2.1f, 3.32f) { HitRadius = 1.44f, Bite = ZombieBite.None, Bounty = UsualBounty, Skin = new(0.65f, 0.39f, 0.3f), Picture = ShamblerMap, BackView = true, Unshovable = true, Cap = HordeCap.Giants, Behaviour = Moves.Giant.Slams, Ram = RamEffect.Ploughed },
        new(BoulderThrower, "巨石投掷者", 750, 2.1f, 3.32f) { HitRadius = 1.44f, Bite = ZombieBite.None, Bounty = UsualBounty, Skin = new(0.46f, 0.43f, 0.65f), Picture = ShamblerMap, BackView = true, Unshovable = true, Cap = HordeCap.Giants, Behaviour = Moves.Giant.Throws, Ram = RamEffect.Ploughed },
        new(SickleHunter, "镰爪游猎者", 100, 5.8f, 1.02f) { HitRadius = 0.4f, Bite = ZombieBite.None, Bounty = UsualBounty, Skin = new(0.79f, 0.55f, 0.33f), Picture = StalkerMap, Behaviour = Moves.SickleHunter.Move },
        new(Clinger, "攀附寄生尸", 80, 4.5f, 0.75f) { HitRadius = 0.4f, Bite = ZombieBite.None, Bounty = UsualBounty, Skin = new(0.61f, 0.44f, 0.76f), Picture = StalkerMap, Behaviour = Moves.Clinger.Move },
        new(MineSapper, "地雷工兵尸", 135, 4.8f, 1.05f) { HitRadius = 0.4f, Bite = ZombieBite.None, Bounty = UsualBounty, Skin = new(0.52f, 0.63f, 0.35f), Picture = StalkerMap, Behaviour = Moves.MineSapper.Move },
        new(Bouncer, "弹跳僵尸", 55, 3.5f, 0.85f) { HitRadius = 0.4f, Bite = ZombieBite.None, Bounty = UsualBounty, Skin = new(0.76f, 0.83f, 0.35f), Picture = NewInfectedMap, SpecialDelay = NewInfectedDelay, Behaviour = Moves.Bouncer.Move, StandIn = true },
        new(Rammer, "冲撞僵尸", 100, 3.1f, 1.12f) { HitRadius = 0.57f, Bite = ZombieBite.None, Bounty = UsualBounty, Skin = new(0.82f, 0.36f, 0.22f), Picture = NewInfectedMap, SpecialDelay = NewInfectedDelay, Behaviour = Moves.Rammer.Move, StandIn = true },
        new(VineElite, "藤蔓精英僵尸", 180, 2.6f, 1.85f) { HitRadius = 0.85f, Bite = ZombieBite.None, Bounty = UsualBounty, Skin = new(0.28f, 0.67f, 0.34f), Picture = NewInfectedMap, SpecialDelay = NewInfectedDelay, Cap = HordeCap.VineElites, Behaviour = Moves.VineElite.Move, Vines = true },
        new(Rusher, "裂颚奔尸", 70, 5.6f, 0.92f) { HitRadius = 0.4f, Bite = ZombieBite.None, Bounty = UsualBounty, Skin = new(0.76f, 0.33f, 0.36f), Picture = FinalMap, SpecialDelay = FinalDelay, FinalStage = true, Behaviour = Moves.Rusher.Rushes },
        new(BoneBlade, "骨刃刽子手", 150, 3.6f, 1.22f) { HitRadius = 0.4f, Bite = ZombieBite.None, Bounty = UsualBounty, Skin = new(0.83f, 0.79f, 0.63f), Picture = FinalMap, SpecialDelay = FinalDelay, FinalStage = true, Behaviour = Moves.Slammer.BoneBladeSlam },
        new(SporeMother, "孢囊母体", 120, 2.8f, 1.35f) { HitRadius = 0.4f, Bite = ZombieBite.None, Bounty = UsualBounty, Skin = new(0.53f, 0.27f, 0.62f), Picture = FinalMap, SpecialDelay = FinalDelay, FinalStage = true, Behaviour = Moves.SporeMother.Move },
        new(StitchedGiant, "缝合巨像", 380, 2.2f, 2.5f) { HitRadius = 1.05f, Bite = ZombieBite.None, Bounty = UsualBounty, Skin = new(0.45f, 0.39f, 0.43f), Picture = FinalMap, SpecialDelay = FinalDelay, FinalStage = true, Cap = HordeCap.StitchedGiants, Behaviour = Moves.Slammer.StitchedGiantSlam, Ram = RamEffect.Ploughed },
        new(WeepingParasite, "哭面寄生体", 65, 5.0f, 0.78f) { HitRadius = 0.4f, Bite = ZombieBite.None, Bounty = UsualBounty, Skin = new(0.81f, 0.84f, 0.77f), Picture = FinalMap, SpecialDelay = FinalDelay, FinalStage = true, Behaviour = Moves.Rusher.Feeds },
        new(EliteLatcher, "吞车寄生巨尸", 520, 3.8f, 2.3f) { HitRadius = 1.05f, Bite = ZombieBite.None, Bounty = UsualBounty, Skin = new(0.72f, 0.3f, 0.35f), Picture = FinalEliteMap, SpecialDelay = FinalDelay, FinalStage = true, Unshovable = true, Cap = HordeCap.FinalElites, Behaviour = Moves.EliteLatcher.Move, Ram = RamEffect.Ploughed },
        new(EliteSlammer, "骨笼守卫", 720, 2.4f, 2.3f) { HitRadius = 1.05f, Bite = ZombieBite.None, Bounty = UsualBounty, Skin = new(0.84f, 0.79f, 0.64f), Picture = FinalEliteMap, SpecialDelay = FinalDelay, FinalStage = true, Unshovable = true, Cap = HordeCap.FinalElites, Behaviour = Moves.EliteArtillery.Slams, Ram = RamEffect.Ploughed },
        new(ThroatMother, "灾厄喉母", 580, 2.5f, 2.3f) { HitRadius = 1.05f, Bite = ZombieBite.None, Bounty = UsualBounty, Skin = new(0.64f, 0.25f, 0.52f), Picture = FinalEliteMap, SpecialDelay = FinalDelay, FinalStage = true, Unshovable = true, Cap = HordeCap.FinalElites, Behaviour = Moves.EliteArtillery.Volleys, Ram = RamEffect.Ploughed },
        new(CrawlingColossus, "匍行残躯巨像", 1100, 3.7f, 7.2f) { HitRadius = 2.5f, Bite = ZombieBite.None, Bounty = UsualBounty, Skin = new(0.64f, 0.25f, 0.52f), Picture = ColossusMap, SpecialDelay = FinalDelay, FinalStage = true, Unshovable = true, Behaviour = Moves.CrawlingColossus.MoveCrawlingColossus, Ram = RamEffect.Untouched, SetPiece = true, SeenFromAbove = true, Stride = 3.2f },
    ]);
}
