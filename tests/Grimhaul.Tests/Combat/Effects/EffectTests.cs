/*
 * Checks the visible side of combat: explosions, gore, damage numbers, coin gains and camera
 * shake. Tests spawn effects through an Arena, step them with Game.UpdateFeedback and then count
 * what is left in the pools or compare how it looks. Spent numbers are stowed and used again, so
 * several checks run one past its life before asking for the next. While a capture is open,
 * effects go to its sink instead of the world, and CountingSink tallies them.
 */
using Grimhaul.Combat.Effects;
using Grimhaul.Combat.Gore;
using Grimhaul.Train;
using static Grimhaul.Art.PixelDigits;
using static Grimhaul.Combat.Effects.WeaponColours;
using static Grimhaul.Frontend.Settings.PlayerSettings;

namespace Grimhaul.Tests.Combat.Effects;

public sealed class EffectTests : IDisposable
{
    private readonly Arena arena = new();

    private GrimhaulPrototype Game => arena.Game;
    private BattleEffects Fx => arena.Game.fx;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void UnderCaptureBakedArtDeclinesAndNothingReachesTheWorld()
    {
        // The sink takes only flat shapes and energy pixels, so baked effects answer false under
        // capture. The totals of nine and two cover all four calls.
        var recorder = new CountingSink();
        using (Fx.Capture(recorder))
        {
            Assert.False(Fx.PlayExplosion(default, 2, 0.3f, heavy: true));
            Assert.False(Fx.PlayBioBurst(default, 2, CarriageType.Acid));
            Assert.False(Fx.PixelBolt(default, Vector2.One, 0, ToneArc, 1));
            Fx.WeaponMuzzleFeedback(default, CarriageType.Shotgun, Vector2.UnitX, 0);
            Assert.Equal((2 + 7, 2), (recorder.flats, recorder.pixels));
        }
        Assert.Equal(0, Game.effects.Count + Fx.World.energyVisuals.Count + Fx.Sprites.Count + Fx.Strips.Count);
        // The capture has ended, so the same kind of explosion plays from baked art again.
        Assert.True(Fx.PlayExplosion(default, 2, 0, heavy: false));
    }

    [Theory]
    [InlineData(0, 64, 180, 240, 900, 260)]
    [InlineData(1, 29, 81, 240, 405, 117)]
    [InlineData(2, 12, 30, 240, 260, 40)]
    public void AMassacreStaysWithinTheCapsAndClearsUp(
        int detail,
        int numbers,
        int stains,
        int limbs,
        int pixels,
        int sprites
    )
    {
        effectsDetail = detail;
        // Nothing is stepped between the 300 kills, so no effect expires and the pools are held
        // down by their caps alone. At detail 0, for example, 300 numbers leave 64.
        for (int i = 0; i < 300; i++)
        {
            Enemy enemy = arena.Zombie(default, 1);
            // The body is scaled to the size at which a death counts as heavy.
            enemy.body.LocalScale = new(DeathBurst.HeavySize);
            Game.DamageFromSource(enemy, i + 1, Vector2.UnitX, playerOwned: false);
            Fx.PlayBulletImpact(default, Vector2.UnitX, ricochet: false);
        }
        Assert.Equal(
            (numbers, stains, limbs, pixels, sprites),
            (
                Game.EffectPools.Numbers.damageNumbers.Count,
                Game.EffectPools.stains.Count,
                Game.EffectPools.limbs.Count,
                Fx.World.energyVisuals.Count,
                Fx.Sprites.Count
            )
        );
        Arena.Run(7, Game.UpdateFeedback);
        // Stains are aged by one call of 75 seconds, which spares 4500 frames.
        Game.EffectPools.stains.UpdateBloodStains(75, default);
        Assert.Equal(
            0,
            Game.effects.Count
                + Game.EffectPools.Numbers.damageNumbers.Count
                + Game.EffectPools.stains.Count
                + Game.EffectPools.limbs.Count
                + Fx.World.energyVisuals.Count
                + Fx.Sprites.Count
        );
    }

    [Fact]
    public void AReusedNumberShowsItsNewDigitsAndStaysOnTheGround()
    {
        Game.EffectPools.Numbers.SpawnDamageNumber(default, 111, lethal: true);
        // One second outlasts the first number, so the next one can take over its stowed parts.
        Arena.Run(1, Game.UpdateFeedback);
        Game.EffectPools.Numbers.SpawnDamageNumber(default, 407, lethal: false);
        DamageNumber number = Assert.Single(Game.EffectPools.Numbers.damageNumbers);
        // Other pictures of the number are drawn in other orders; these alone carry the digits,
        // and their place in numberArt is the digit itself.
        SpriteRenderer[] faces = [.. number.renderers.Where(picture => picture.Order == SortingOrder.Number)];
        Assert.Equal([4, 0, 7], faces.Select(face => Array.IndexOf(numberArt, face.Sprite)));
        // The earlier use was lethal and has faded out, so neither its colour nor its alpha may
        // show through.
        Assert.All(faces, face => Assert.True(face is { Shown: true, Alpha: 1 } && face.Colour != amber));

        Vector2 origin = number.origin;
        // The ground slides back by the train's travel, and the number must go with it exactly.
        Game.run.frameTravel = new(0, 2);
        Game.UpdateFeedback(Arena.Step);
        Assert.Equal(origin - Game.run.frameTravel, number.origin);
    }

    [Fact]
    public void AStowedCoinGainComesBackAsANewOneWouldBeBuilt()
    {
        Game.EffectPools.Numbers.SpawnCoinGain(Vector2.One, 52);
        Arena.Run(1, Game.UpdateFeedback);
        // A reused body must still look like the newest child, with a higher id than any before
        // and the last place among its siblings.
        int lastId = Game.root.Children.Max(child => child.Id);
        Game.EffectPools.Numbers.SpawnCoinGain(Vector2.One, 73);
        DamageNumber renewed = Assert.Single(Game.EffectPools.Numbers.damageNumbers);
        Assert.True(renewed.body.Id > lastId && Game.root.Children.Last() == renewed.body);
        // The look is recorded before any step, since age and fading would change it.
        string[] looks = Looks(renewed);

        Arena.Run(1, Game.UpdateFeedback);
        // Trimming drops the stowed numbers, so the next gain has to be built from scratch and
        // serves as the model.
        Game.EffectPools.Numbers.Trim();
        Game.EffectPools.Numbers.SpawnCoinGain(Vector2.One, 73);
        DamageNumber built = Assert.Single(Game.EffectPools.Numbers.damageNumbers);
        Assert.NotSame(renewed, built);
        Assert.Equal(Looks(built), looks);

        static string[] Looks(DamageNumber number) =>
            [
                $"{number.body.Name} {number.body.Position} {number.body.Rotation} {number.body.LocalScale} {number.age}",
                .. number.body.Children.Select(part =>
                    $"{part.Name} {part.LocalPosition} {part.LocalScale} {part.LocalRotation} {part.SpriteRenderer?.Sprite?.GetHashCode()} "
                    + $"{part.SpriteRenderer?.Colour} {part.SpriteRenderer?.Order} {part.SpriteRenderer?.Shown}"
                ),
            ];
    }

    [Fact]
    public void ShakesMergeLeaveNoDriftAndYieldToCards()
    {
        Vector2 rest = Game.cam.Position;
        Game.TriggerCameraShake(0.8f, 0.4f);
        // The second shake is weaker and shorter, and must not cut the first one down.
        Game.TriggerCameraShake(0.1f, 0.16f);
        // A frame of a whole second must not use up the shake: 0.35 is left of the 0.4 asked for,
        // and the strength is held to 0.5.
        Fx.Shake.UpdateCameraShake(Game.cam, 1, Game.CameraMayShake);
        Assert.Equal(0.5f, Fx.Shake.Strength);
        Assert.Equal(0.35f, Fx.Shake.Remaining, 4);
        Assert.NotEqual(rest, Game.cam.Position);

        // An open card choice ends the shake, and the camera must return to its resting place but
        // for float rounding.
        Game.cardChoice.Begin(carriages: false);
        Fx.Shake.UpdateCameraShake(Game.cam, Arena.Step, Game.CameraMayShake);
        Assert.Equal(0, Fx.Shake.Remaining);
        Assert.InRange(Vector2.Distance(rest, Game.cam.Position), 0, 1e-5f);

        // The choice is still open, yet the shake for picking a card outlives the same update.
        FeedbackMoments.FeedbackCardPicked(Fx.Shake, Game.EffectPools.punch);
        Fx.Shake.UpdateCameraShake(Game.cam, Arena.Step, Game.CameraMayShake);
        Assert.True(Fx.Shake.Remaining > 0);
        Game.UiPunch(1, 1);
        Assert.Equal(6, Game.EffectPools.punch.Offset.Y);
    }

    private sealed class CountingSink : IEffectSink
    {
        public int flats;
        public int pixels;

        public void Flat(
            Vector2 position,
            Vector2 size,
            Colour colour,
            int order,
            float angle,
            Vector2 velocity,
            float life,
            bool solid,
            Sprite sprite
        ) => flats++;

        public void Energy(
            Vector2 position,
            Vector2 size,
            Colour colour,
            float life,
            float angle,
            Vector2 velocity,
            bool beam,
            int order
        ) => pixels++;
    }
}
