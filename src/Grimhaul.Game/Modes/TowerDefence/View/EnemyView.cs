/*
 * Paints zombies, bars and numbers from the battle's state; the timers it reads are advanced
 * elsewhere. TdDrawEnemy puts shadow, body, chill ring and bar over each other for one living
 * zombie, and TdDrawDeathBursts lets the bars of the dead run out. TdDrawDamageNumbers asks Place
 * for a spot that stays within the map. The three are separate so that the board can draw other
 * things between them.
 */
using Grimhaul.Combat.Enemies.Art;
using Grimhaul.Modes.TowerDefence.Effects;
using Grimhaul.Modes.TowerDefence.Rules;
using Grimhaul.Services.Localization;
using static Grimhaul.Modes.Shared.MiniGameShapes;
using static Grimhaul.Modes.Shared.MiniGameStyles;
using static Grimhaul.Modes.TowerDefence.TowerDefenceLayout;

namespace Grimhaul.Modes.TowerDefence.View;

/// <summary>The zombies, their health bars and the damage numbers over them.</summary>
internal sealed class EnemyView(ZombieSprites zombies)
{
    /// <summary>
    /// A copy, so the shared style keeps its own look when the font size is changed below.
    /// </summary>
    private readonly GuiStyle tdDamageNumber = tdCenter with
    {
        Bold = true,
        WordWrap = false,
        TextColour = Colour.White,
    };

    /// <summary>The emptying bars of the dead; a heap of them shows only one.</summary>
    public static void TdDrawDeathBursts(TdDeathBurst[] bursts)
    {
        for (int i = 0; i < bursts.Length; i++)
        {
            TdDeathBurst burst = bursts[i];
            // Full until an age of 0.38, then down to nothing at 0.6; at 0.49 it is one half.
            float alpha = Min(1, (0.6f - burst.Age) / 0.22f);
            // Only earlier entries are compared, so two dead in one cell cannot hide each other's
            // bars.
            if (burst.Enemy is not { } dead || alpha <= 0 || SharesCell(dead, bursts.AsSpan(0, i)))
                continue;
            float height = dead.TdEnemyHeight;
            var bar = new Rect(dead.Position.X - 0.32f * height, dead.Position.Y + 5 - height, 0.64f * height, 0);
            TdDrawHealthLoss(bar, 0, burst.Trail.Shown / dead.MaxHealth, burst.Trail.Pulse, chilled: false, alpha);
        }
    }

    public void TdDrawEnemy(TdEnemy enemy)
    {
        Rect figure = enemy.Figure(zombies.zombieArt[enemy.Kind, enemy.WalkFrame]);
        (float x, float y, float width) = (enemy.Position.X, enemy.Position.Y, figure.Width);
        bool chilled = enemy.SlowRemaining > 0;
        CutCard(x - 0.34f * width, y + 6, 0.68f * width, 7, Colour.Black.WithAlpha(0.3f), 3);
        // Chill wins over the boss's own tint, so a slowed boss turns blue as well.
        DrawBody(
            enemy,
            figure,
            chilled ? new(0.64f, 0.88f, 1)
                : enemy.IsBoss ? new(1, 0.66f, 0.48f)
                : Colour.White
        );
        if (chilled)
            TdCircle(new(x, y + 8), 0.42f * width, new(0.52f, 0.9f, 1, 0.8f), 1.5f, dashed: true);
        if (enemy.IsBoss)
            Text(x - 65, y + 21, 130, 24, "尸王 · BOSS", tdCenter);
        float health = enemy.Health / enemy.MaxHealth;
        // A boss has its bar below its feet, above its name; others have it over their heads. The
        // height is left at 0, as only place and width are given here.
        var bar = new Rect(x - 0.4f * width, enemy.IsBoss ? y + 15 : figure.Y - 6, 0.8f * width, 0);
        // An unhurt zombie shows no bar unless it is a boss. The margin below 1 allows for
        // rounding.
        if (health < 0.999f || enemy.IsBoss)
            TdDrawHealthLoss(bar, health, enemy.Trail.Shown / enemy.MaxHealth, enemy.Trail.Pulse, chilled, alpha: 1);
    }

    public void TdDrawDamageNumbers(TdDamageNumber[] numbers)
    {
        foreach (TdDamageNumber number in numbers)
        {
            if (!number.Active)
                continue;
            float spent = number.Age / TdDamageNumber.DamageNumberDuration;
            // Swells to its peak at 14% of the number's life and is back to 0 at 28%.
            float pop = Sin(Clamp01(spent / 0.28f) * Pi);
            // Opaque until 70% of the life is spent, then fades evenly to 0.
            float alpha = Clamp01((1 - spent) / 0.3f);
            Rect box = Rect.Around(Place(number, spent, pop), 76, 30);
            string digits = Phrase.Of("{0}", number.Shown);
            // One style serves all the numbers, so the size, from 18 to 22, must be set again
            // before each is drawn.
            tdDamageNumber.FontSize = 18 + RoundToInt(4 * pop);
            // The hits on a crowd pile up as they rise and fade; none of them is there to be read alone.
            using var piled = Gui.MayOverflow();
            using (Gui.Tint(Colour.Black.WithAlpha(alpha)))
                Gui.Label(box.Moved(1, 1), digits, tdDamageNumber);
            using (Gui.Tint(new(1, 0.94f, 0.72f, alpha)))
                Gui.Label(box, digits, tdDamageNumber);
        }
    }

    private static Vector2 Place(TdDamageNumber number, float spent, float pop)
    {
        Rect window = tdMapBounds;
        float ceiling = window.Y + 48;
        const float Above = 24,
            Pop = 7;
        // Where the topmost row would start. The test below uses this and not the number's own
        // row, so all the numbers over one zombie choose the same way.
        float highest = number.Head.Y - Above - TdDamageNumber.RowHeight * (TdDamageNumber.Rows - 1);
        // Where a zombie has no room above for every row to rise, its numbers step aside instead, and stand still in
        // their rows down from the top.
        bool blocked = highest - TdDamageNumber.Rise - Pop < ceiling;
        float y = blocked
            ? ceiling + TdDamageNumber.RowHeight * number.Row
            : number.Head.Y - Above - number.Lift - Pop * pop;
        float aside = 12 + 8 * spent + (blocked ? 34 : 0);
        // The id shifts the numbers by -8, 0 or 8, which keeps neighbours in a crowd apart: id 7
        // gives 0 and id 8 gives 8.
        float x = number.Head.X + number.Side * aside + 8 * (number.EnemyId % 3 - 1);
        // 38 and 15 are half the width and height of the 76 by 30 box: the first keeps its sides
        // inside the map, the second turns its top into its centre.
        return new(Clamp(x, window.X + 38, window.Right - 38), Clamp(y, ceiling, window.Bottom - 32) + 15);
    }

    private static bool SharesCell(TdEnemy dead, ReadOnlySpan<TdDeathBurst> earlier)
    {
        foreach (TdDeathBurst burst in earlier)
            if (burst.Enemy is { } other && Cell(other) == Cell(dead))
                return true;
        return false;

        // Cells are 56 by 40, so (60, 50) and (100, 70) share cell (1, 1), while two zombies on
        // either side of a border count as apart however close they are.
        static (int, int) Cell(TdEnemy enemy) => (FloorToInt(enemy.Position.X / 56), FloorToInt(enemy.Position.Y / 40));
    }

    /// <summary>A struck zombie is briefly wider, shorter, pushed aside and white.</summary>
    private void DrawBody(TdEnemy enemy, Rect figure, Colour tint)
    {
        float flash = Clamp01(enemy.HitRemaining / TdEnemy.HitDuration);
        float jolt = enemy.HitStrength * flash;
        // At full strength a figure of 40 by 60 grows by 2.6 and loses 3.9 in height. The top is
        // lowered by the same 3.9, so the feet stay on the ground.
        Vector2 squash = figure.Size * jolt * (enemy.IsBrute ? 0.035f : 0.065f);
        // Even ids are pushed right and odd ones left, so a crowd hit at once does not move as
        // one.
        float push = jolt * (enemy.Id % 2 == 0 ? 1 : -1) * (enemy.IsBrute ? 0.6f : 1.2f);
        Rect body = figure.Inner(push - squash.X / 2, squash.Y, figure.Width + squash.X, figure.Height - squash.Y);
        using (Gui.Tint(tint))
            Gui.DrawSprite(body, zombies.zombieArt[enemy.Kind, enemy.WalkFrame]);
        if (flash > 0)
            using (Gui.Fade(Square(flash) * (0.72f + 0.2f * enemy.HitStrength)))
                Gui.DrawSprite(body, zombies.zombieWhite[enemy.Kind, enemy.WalkFrame]);
    }
}
