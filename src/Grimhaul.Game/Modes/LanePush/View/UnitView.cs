/*
 * Paints the units of one lane battle from the rules' state and the session's timers, and changes
 * neither. Draw goes lane by lane, with a lane's carriages before its zombies, then puts turrets
 * over the lanes and flame jets over everything. Carriages, zombies and leader badges share
 * DrawHealth, and each jet adds embers on the zombies it reaches. Movement comes from values such
 * as Recoil, HitPulse and Walk or from the clock, with unit Ids shifting some of the phases so
 * that a crowd does not move as one.
 */
using Grimhaul.Modes.LanePush.Rules;
using Grimhaul.Train;
using static Grimhaul.Combat.Enemies.Art.ZombieSprites;
using static Grimhaul.Modes.LanePush.Rules.LaneField;
using static Grimhaul.Modes.LanePush.View.LanePushLook;
using static Grimhaul.Modes.Shared.ChestIcon;
using static Grimhaul.Modes.Shared.MiniGameShapes;
using static Grimhaul.Modes.Shared.MiniGameStyles;

namespace Grimhaul.Modes.LanePush.View;

/// <summary>Draws the carriages, zombies, turrets and flames.</summary>
internal sealed class UnitView(IBattleFeedback feedback, IGameArt gameArt, LanePushSession session, LanePushArt art)
{
    /// <summary>
    /// From this share of health upwards a unit counts as full, and gets no bar unless evenIfFull
    /// is set.
    /// </summary>
    private const float FullHealth = 0.999f;
    /// <summary>
    /// Recoil has to be above this for a flash to show, on carriages and turrets alike.
    /// </summary>
    private const float MuzzleFlashRecoil = 0.6f;

    private static readonly Colour muzzleFlash = new(1, 0.85f, 0.45f);

    /// <summary>
    /// Read once, at construction: the view goes on drawing this battle even if the session is
    /// later given another.
    /// </summary>
    private readonly GrimhaulLanePush battle = session.Battle;

    /// <summary>Lane by lane, so that the lower ones overlap the upper.</summary>
    public void Draw()
    {
        for (int lane = 0; lane < LaneCount; lane++)
        {
            foreach (Carriage carriage in battle.Carriages)
                if (carriage.Lane == lane)
                    LpDrawCarriage(carriage);
            foreach (Zombie zombie in battle.Zombies)
                if (zombie.Lane == lane)
                    LpDrawZombie(zombie);
        }
        LpDrawTurrets();
        // A carriage without an entry in Jets has no flame. This second pass keeps the flames from
        // being covered by units of lower lanes.
        foreach (Carriage carriage in battle.Carriages)
            if (session.Jets.TryGetValue(carriage.Id, out LpJet jet))
                DrawFlameJet(carriage, jet);
    }

    /// <summary>
    /// The leader's factor multiplies the height of its kind, so a leading Brute is 90 high and a
    /// leading Runner 51.
    /// </summary>
    private static float LpZombieHeight(Zombie zombie) =>
        (zombie.Leader ? 1.5f : 1)
        * zombie.Kind switch
        {
            ZombieKind.Brute => 60,
            ZombieKind.Runner => 34,
            _ => 40,
        };

    private static void DrawHealth(Unit unit, Rect bar, bool evenIfFull = false)
    {
        float health = unit.Health / unit.MaxHealth;
        if (health < FullHealth || evenIfFull)
            TdDrawHealthLoss(bar, health, unit.HealthTrail / unit.MaxHealth, unit.HitPulse, chilled: false, alpha: 1);
    }

    private void LpDrawCarriage(Carriage carriage)
    {
        // Recoil shifts x itself, so the shadow, shield, flash and health bar all kick back with
        // the body.
        var (x, y) = (carriage.CenterX - 3 * carriage.Recoil, carriage.Y);
        CutCard(x - 30, y + 12, 60, 10, new(0, 0, 0, 0.28f), 4);
        TintedPicture(
            Rect.Around(new(x, y), 100, 100),
            art.Cars[carriage.Tier],
            carriage.HitPulse > 0 ? new(1, 0.6f, 0.55f) : Colour.White
        );
        // A shield worn down to 1 or less shows no ring. Above that its opacity climbs with the
        // share left, up to 0.75 at ShieldCap.
        if (carriage.Shield > 1)
            TdCircle(
                new(x, y),
                36,
                new(0.5f, 0.85f, 1, 0.35f + 0.4f * carriage.Shield / carriage.ShieldCap),
                2,
                dashed: true
            );
        float flash = Progress(MuzzleFlashRecoil, 1, carriage.Recoil);
        if (flash > 0)
            TdCircleFill(new(x + 30, y - 4), 5 + 5 * flash, muzzleFlash.WithAlpha(0.75f * flash));
        DrawHealth(carriage, new(x - 24, y - 36, 48, 4));
    }

    private void LpDrawZombie(Zombie zombie)
    {
        // The walk cycle follows the distance walked, one frame for about 8.3 units of Walk, so
        // feet stop when the zombie does. An attacking one runs on the clock at 6 frames per unit
        // of Now.
        int frame = (zombie.Id + FloorToInt(zombie.Attacking ? 6 * Now : 0.12f * zombie.Walk)) % WalkFrames;
        Sprite sprite = gameArt.ZombieSprites.zombieArt[zombie.Stats.Art, frame];
        var (x, y, height) = (zombie.X, zombie.Y, LpZombieHeight(zombie));
        float width = height * sprite.Region.Width / sprite.Region.Height;
        // Max cuts off the negative half of the wave, so the zombie jabs up to 4 units to the left
        // and then rests before the next jab.
        float lunge = zombie.Attacking ? 4 * Max(Sin(10 * Now + zombie.Id), 0) : 0;
        // The lower edge is 11 below Y whatever the height, so large and small kinds stand on the
        // same ground line.
        var body = new Rect(x - width / 2 - lunge, y + 11 - height, width, height);
        if (zombie.Leader)
            TdCircleFill(new(x, y - 0.35f * height), 0.55f * height, lpAlarm.WithAlpha(0.12f + 0.06f * Sin(5 * Now)));
        CutCard(x - 0.34f * width, y + 6, 0.68f * width, 7, new(0, 0, 0, 0.3f), 3);
        using (Gui.Tint(SkinTint(zombie)))
            Gui.DrawSprite(body, sprite);
        // The white sprite must share the art, frame and rectangle of the body to cover it
        // exactly. It weakens as HitPulse runs out and never covers more than 75%.
        if (zombie.HitPulse > 0)
            using (Gui.Fade(0.75f * Clamp01(zombie.HitPulse / GrimhaulLanePush.ZombieHitPulseTime)))
                Gui.DrawSprite(body, gameArt.ZombieSprites.zombieWhite[zombie.Stats.Art, frame]);
        if (zombie.BurnTime > 0 && Fraction(10 * Now + zombie.Id) < 0.5f)
            HudPixel(x - 5 + zombie.Id % 5, body.Y + 0.3f * height, 5, 6, new(1, 0.6f, 0.2f, 0.85f));
        if (zombie.Leader)
            DrawLeaderBadge(zombie, body.Y);
        else
            DrawHealth(zombie, new(x - 0.4f * width, body.Y - 6, 0.8f * width, 4));
    }

    private Colour SkinTint(Zombie zombie)
    {
        // A leader keeps its own tint while the battle rages. Burning is multiplied onto whichever
        // tint was chosen, so both stay visible.
        Colour tint =
            zombie.Leader ? new(1, 0.62f, 0.5f)
            : battle.Raging ? new(1, 0.7f, 0.65f)
            : Colour.White;
        return zombie.BurnTime > 0 ? tint * new Colour(1, 0.8f, 0.6f) : tint;
    }

    private static void DrawLeaderBadge(Zombie leader, float top)
    {
        DrawSurvivorChestIcon(new(leader.X, top - 22 + 2 * Sin(4 * Now)), 18, glow: 0.3f);
        Text(leader.X - 50, top - 54, 100, 20, "首领", tdCenter);
        DrawHealth(leader, new(leader.X - 30, top - 8, 60, 5), evenIfFull: true);
    }

    private void LpDrawTurrets()
    {
        // A single swell over 0.6 after UpgradeAt, peaking at 1.35 times the size at 0.3. The
        // clamp holds it at about 1 before and after. It is applied to the last turret in the
        // list, and to its tower but not its base.
        float pop = 1 + 0.35f * Sin(Pi * Clamp01((Now - session.UpgradeAt) / 0.6f));
        foreach (Turret turret in battle.Turrets)
        {
            Vector2 at = turret.Position;
            // A target within 1 unit gives no dependable direction, and normalizing a zero vector
            // would fail, so the turret then points right.
            Vector2 aim = Vector2.Distance(turret.Aim, at) > 1 ? (turret.Aim - at).Normalized() : Vector2.UnitX;
            CutCard(at.X - 22, at.Y - 18, 44, 40, new(0.2f, 0.23f, 0.24f), 6);
            CutCard(at.X - 18, at.Y - 14, 36, 32, new(0.33f, 0.36f, 0.37f), 5);
            using (Gui.ScaleAround(at, turret == battle.Turrets[^1] ? pop : 1))
                gameArt.TowerArt.TdDrawTower(
                    at - 3 * turret.Recoil * aim,
                    level: 0,
                    turret.Aim,
                    CarriageType.MachineGun
                );
            if (turret.Recoil > MuzzleFlashRecoil)
                TdCircleFill(at + 30 * aim, 5, muzzleFlash.WithAlpha(2 * (turret.Recoil - MuzzleFlashRecoil)));
        }
    }

    private void DrawFlameJet(Carriage carriage, LpJet jet)
    {
        const float Nozzle = 0.8f * TrainMetre;
        Sprite[] frames = feedback.fx.Art.Jets.flameJetFrames;
        // The last 0.1 of FlameHold fades the jet out: at 0.05 it has half of the jet's strength.
        // The check below also guards the remainder by frames.Length against an empty array.
        float strength = Clamp01(carriage.FlameHold / 0.1f) * jet.Strength;
        if (strength <= 0 || frames.Length == 0)
            return;
        float range = battle.CarriageRange(carriage);
        float width = 0.95f * range;
        // At full strength both factors are 1 and the flame is range - Nozzle long. As it starts
        // Nozzle ahead of the centre, its tip then lies exactly at range.
        float length = (0.9f + 0.1f * strength) * (range - Nozzle) * (0.65f + 0.35f * jet.Strength);
        // The sprite is drawn upwards from the origin, hence the added quarter turn: an Aim of (1,
        // 0) has angle 0, and the quarter turn lays the flame to the right. The rotation must come
        // before the translation, or the nozzle itself would swing about the origin.
        float turn = Atan2(carriage.Aim.Y, carriage.Aim.X) + Pi / 2;
        using (
            Gui.Transform(
                Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(carriage.Centre + Nozzle * carriage.Aim)
            )
        )
        using (Gui.Fade(strength))
            Gui.DrawSprite(new(-width / 2, -length, width, length), frames[FloorToInt(30 * jet.Age) % frames.Length]);
        DrawEmbers(carriage, range, strength);
    }

    private void DrawEmbers(Carriage carriage, float range, float strength)
    {
        foreach (Zombie zombie in battle.Zombies)
        {
            Vector2 offset = zombie.Position - carriage.Centre;
            // In the carriage's own lane a zombie counts from half a car behind the centre up to
            // range, wherever Aim points. Elsewhere it has to be inside the flame cone.
            bool alongRail = zombie.Lane == carriage.Lane && offset.X >= -CarLength / 2 && offset.X <= range;
            if (!alongRail && !CarriageStats.InFlameCone(offset, carriage.Aim, range))
                continue;
            // Each ember climbs 18 units while it fades, three times per unit of Now. The Id
            // shifts the phase, so neighbours do not rise together.
            float risen = Fraction(3 * Now + 0.37f * zombie.Id);
            HudPixel(
                zombie.X - 6 + zombie.Id % 7,
                zombie.Y - 20 - 18 * risen,
                5,
                5,
                new(1, 0.63f, 0.2f, strength * (1 - risen))
            );
        }
    }
}
