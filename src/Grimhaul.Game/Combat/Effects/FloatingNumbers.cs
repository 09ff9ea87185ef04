using static Grimhaul.Art.PixelDigits;
using static Grimhaul.Frontend.Settings.PlayerSettings;

namespace Grimhaul.Combat.Effects;

/// <summary>Spawns damage numbers, and floats them and the coin gains that share their list.</summary>
internal sealed class FloatingNumbers(IEffectStage stage)
{
    private const float DigitSize = 0.42f;
    private const float DigitPitch = 0.39f * DigitSize / 0.55f;
    private const int MaxDigits = 10;

    /// <summary>Damage and coin gains together; beyond it the oldest goes.</summary>
    private const int FloatingNumberCap = 64;
    private const int CoinNumberOrder = 23;

    /// <summary>How many places apart asking for a number's record and then for its parts are.</summary>
    private const int FetchStage = 4;

    /// <summary>A number's record, all of it.</summary>
    private const int NumberBytes = 64;
    private const int NamedCoinGains = 100;

    private static readonly Colour CoinNumberGold = new(1, 0.86f, 0.2f);
    private static readonly string[] coinGainNames = new string[NamedCoinGains];

    private static readonly Colour Wound = new(1, 0.97f, 0.85f);
    private static readonly Vector2 ShadowOffset = new(0.045f, -0.045f);

    /// <summary>Retired damage numbers by digit count: a big fight shows hundreds a second.</summary>
    private readonly Stack<DamageNumber>[] spares =
    [
        .. Enumerable.Range(0, MaxDigits + 1).Select(_ => new Stack<DamageNumber>()),
    ];

    /// <summary>
    /// Retired coin gains by digit count, stowed whole: every kill in a heavy battle pays, and each gain built anew
    /// outlived a collection. A stowed one comes back as a new one would, so ids and drawing cannot tell them apart.
    /// </summary>
    private readonly Stack<DamageNumber>[] spareCoinGains =
    [
        .. Enumerable.Range(0, MaxDigits + 1).Select(_ => new Stack<DamageNumber>()),
    ];

    /// <summary>The numbers showing, oldest first.</summary>
    internal readonly List<DamageNumber> damageNumbers = [];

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
            FetchAhead(i);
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

    /// <summary>
    /// Asks for the number two stages ahead, then for the body and digits of the one a stage ahead: a heavy battle's
    /// numbers lie scattered over the heap, and floating them waited on memory for every digit.
    /// </summary>
    private void FetchAhead(int index)
    {
        if (index - 2 * FetchStage >= 0)
            CacheHints.Fetch(damageNumbers[index - 2 * FetchStage], NumberBytes);
        if (index - FetchStage < 0)
            return;
        DamageNumber next = damageNumbers[index - FetchStage];
        CacheHints.Fetch(next.body, FetchSizes.SceneObject);
        foreach (SpriteRenderer picture in next.renderers)
            CacheHints.Fetch(picture, FetchSizes.Renderer);
    }

    /// <summary>A gold plus and the amount, rising over the point where the coins were earned.</summary>
    public void SpawnCoinGain(Vector2 position, int amount)
    {
        if (damageNumbers.Count >= FloatingNumberCap)
        {
            if (damageNumbers[0].coin)
                StowCoinGain(damageNumbers[0]);
            else
            {
                RecycleParts(damageNumbers[0].body);
                damageNumbers[0].body.Destroy();
            }
            damageNumbers.RemoveAt(0);
        }
        Camera camera = stage.Camera;
        Vector2 origin = position + 0.25f * camera.Up;
        int digits = DigitCount(amount);
        DamageNumber number =
            spareCoinGains[digits].TryPop(out DamageNumber? spare) && spare.body.Exists
                ? RenewCoinGain(spare, CoinGainName(amount), origin, camera.Rotation, amount)
                : BuildCoinGain(CoinGainName(amount), origin, camera.Rotation, amount, digits);
        number.origin = origin;
        damageNumbers.Add(number);
    }

    /// <summary>Destroys the numbers showing; the spares stay until <see cref="Trim"/>.</summary>
    public void Clear()
    {
        foreach (DamageNumber number in damageNumbers)
            number.body?.Destroy();
        damageNumbers.Clear();
    }

    /// <summary>Destroys the spare numbers.</summary>
    public void Trim()
    {
        foreach (Stack<DamageNumber> stack in spares.Concat(spareCoinGains))
            while (stack.TryPop(out DamageNumber? number))
                number.body.Destroy();
    }

    private static string CoinGainName(int amount) =>
        amount is >= 0 and < NamedCoinGains ? coinGainNames[amount] ??= $"Coin gain +{amount}" : $"Coin gain +{amount}";

    private static DamageNumber BuildCoinGain(string name, Vector2 origin, float facing, int amount, int digits)
    {
        var body = new SceneObject(name, WorldRoot) { Position = origin, Rotation = facing };
        float left = -0.13f * digits;
        Shape("Plus horizontal", new(left - 0.24f, 0), new(0.2f, 0.055f), CoinNumberGold, CoinNumberOrder, false, body);
        Shape("Plus vertical", new(left - 0.24f, 0), new(0.055f, 0.2f), CoinNumberGold, CoinNumberOrder, false, body);
        for (int place = digits - 1, rest = Abs(amount); place >= 0; place--, rest /= 10)
            Shape(
                "Gold gain digit",
                new(left + 0.26f * place, 0),
                new(0.4f),
                CoinNumberGold,
                CoinNumberOrder,
                numberArt[rest % 10],
                body
            );
        return new DamageNumber
        {
            body = body,
            renderers = body.SpriteRenderers(),
            coin = true,
        };
    }

    /// <summary>Sets a stowed gain of as many digits back as <see cref="BuildCoinGain"/> would have built it.</summary>
    private static DamageNumber RenewCoinGain(
        DamageNumber number,
        string name,
        Vector2 origin,
        float facing,
        int amount
    )
    {
        SceneObject body = number.body;
        body.Renew(WorldRoot!);
        body.Name = name;
        body.Position = origin;
        body.Rotation = facing;
        body.LocalScale = Vector2.One;
        foreach (SpriteRenderer picture in number.renderers)
            picture.Colour = CoinNumberGold;
        // The plus comes first, then the digits from the last to the first.
        for (int digit = 2, rest = Abs(amount); digit < number.renderers.Length; digit++, rest /= 10)
            number.renderers[digit].Sprite = numberArt[rest % 10];
        number.age = 0;
        return number;
    }

    private void StowCoinGain(DamageNumber number)
    {
        Stack<DamageNumber> stack = spareCoinGains[number.renderers.Length - 2];
        if (stack.Count < FloatingNumberCap)
        {
            number.body.Stow();
            stack.Push(number);
        }
        else
        {
            RecycleParts(number.body);
            number.body.Destroy();
        }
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
        else if (number.coin)
            StowCoinGain(number);
        else
        {
            RecycleParts(number.body);
            number.body.Destroy();
        }
    }
}
