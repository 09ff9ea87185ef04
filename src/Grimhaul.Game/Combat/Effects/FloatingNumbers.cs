using static Grimhaul.Art.PixelDigits;
using static Grimhaul.Frontend.Settings.PlayerSettings;

namespace Grimhaul.Combat.Effects;

/// <summary>Spawns damage numbers, and floats them and the coin gains that share their list.</summary>
internal sealed class FloatingNumbers(IEffectStage stage, List<DamageNumber> damageNumbers)
{
    private const float DigitSize = 0.42f;
    private const float DigitPitch = 0.39f * DigitSize / 0.55f;
    private const int MaxDigits = 10;

    private static readonly Colour Wound = new(1, 0.97f, 0.85f);
    private static readonly Vector2 ShadowOffset = new(0.045f, -0.045f);

    /// <summary>Retired damage numbers by digit count: a big fight shows hundreds a second.</summary>
    private readonly Stack<DamageNumber>[] spares =
    [
        .. Enumerable.Range(0, MaxDigits + 1).Select(_ => new Stack<DamageNumber>()),
    ];

    public void SpawnDamageNumber(Vector2 position, int amount, bool lethal)
    {
        if (damageNumbers.Count >= FxCap(64, 12))
            Retire(0);
        amount = Max(0, amount);
        int digits = DigitCount(amount);
        DamageNumber number =
            spares[digits].TryPop(out DamageNumber? spare) && spare.body.Exists ? spare : Build(digits);
        for (int place = digits - 1; place >= 0; place--, amount /= 10)
        {
            SpriteRenderer shadow = number.renderers[2 * place];
            SpriteRenderer face = number.renderers[2 * place + 1];
            shadow.Sprite = face.Sprite = numberArt[amount % 10];
            shadow.Colour = ink;
            face.Colour = lethal ? amber : Wound;
        }
        Camera camera = stage.Camera;
        number.origin = position + 0.65f * camera.Up + Dice.Between(-0.15f, 0.15f) * camera.Right;
        number.drift = camera.Right * Dice.Between(-0.35f, 0.35f);
        number.age = 0;
        number.body.LocalPosition = number.origin;
        number.body.LocalRotation = camera.Rotation;
        number.body.LocalScale = Vector2.One;
        number.body.Active = true;
        damageNumbers.Add(number);
    }

    public void Update(float dt, Vector2 travel)
    {
        Vector2 up = stage.Camera.Up;
        for (int i = damageNumbers.Count - 1; i >= 0; i--)
        {
            DamageNumber number = damageNumbers[i];
            number.age += dt;
            float left = (number.coin ? 0.75f : 0.5f) - number.age;
            if (left <= 0)
            {
                Retire(i);
                continue;
            }
            number.origin -= travel;
            float rise = number.coin ? 0.32f * Sin(0.7f * Pi * Min(number.age / 0.55f, 1)) : 1.35f * number.age;
            number.body.Position = number.origin + up * rise + number.drift * number.age;
            number.body.LocalScale = new(PopScale(number));
            float alpha = Clamp01(left / (number.coin ? 0.23f : 0.16f));
            foreach (SpriteRenderer picture in number.renderers)
                picture.Alpha = alpha;
        }
    }

    /// <summary>Destroys the spare numbers.</summary>
    public void Trim()
    {
        foreach (Stack<DamageNumber> stack in spares)
            while (stack.TryPop(out DamageNumber? number))
                number.body.Destroy();
    }

    private static float PopScale(DamageNumber number)
    {
        float peak = number.coin ? 1.3f : 1.15f;
        float scale =
            number.age < 0.1f ? Lerp(0.8f, peak, number.age / 0.1f) : Lerp(peak, 1, (number.age - 0.1f) / 0.18f);
        return number.coin ? 1 + 0.4f * (scale - 1) : scale;
    }

    private static DamageNumber Build(int digits)
    {
        var body = new SceneObject("Pixel damage", WorldRoot);
        for (int place = 0; place < digits; place++)
        {
            var at = new Vector2((place - (digits - 1) / 2f) * DigitPitch, 0);
            Shape("Digit shadow", at + ShadowOffset, new(DigitSize), ink, SortingOrder.NumberShadow, parent: body);
            Shape("Digit", at, new(DigitSize), Wound, SortingOrder.Number, parent: body);
        }
        return new DamageNumber
        {
            body = body,
            renderers = body.SpriteRenderers(),
            reusable = true,
        };
    }

    private void Retire(int index)
    {
        DamageNumber number = damageNumbers[index];
        damageNumbers.RemoveAt(index);
        if (number.reusable)
        {
            number.body.Active = false;
            spares[number.renderers.Length / 2].Push(number);
        }
        else
        {
            RecycleParts(number.body);
            number.body.Destroy();
        }
    }
}
