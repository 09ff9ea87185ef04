using Grimhaul.Combat.Effects;
using Grimhaul.Combat.Enemies;
using static Grimhaul.Frontend.Settings.PlayerSettings;

namespace Grimhaul.Combat.Gore;

/// <summary>The splatters that deaths leave on the ground. They scroll with the route, dry and fade.</summary>
internal sealed class BloodStains(BattleEffects fx)
{
    private const float Lifetime = 75;
    private const float DryingSeconds = 15;
    private const float FadeSeconds = 15;
    private const int StainOrder = -4;

    /// <summary>How many places apart asking for a stain's body and then for its picture are.</summary>
    private const int FetchStage = 4;

    private static readonly Colour Dried = new(0.65f, 0.6f, 0.65f);

    private readonly List<(SceneObject Body, float Age)> bloodStains = [];

    /// <summary>Counts deaths; it picks each stain's picture, turn, size and mirroring.</summary>
    private int bloodVariation;

    public int Count => bloodStains.Count;

    public void SpawnBloodStain(Enemy enemy)
    {
        int variation = bloodVariation++;
        if (effectsDetail == 2 && variation % 3 != 0)
            return;
        while (bloodStains.Count >= FxCap(180, 30))
            RemoveBloodStain(0);
        Sprite[] splatters = fx.Art.Gore.bloodArt;
        float size = (1 + 17 * variation % 11 * 0.025f) * EnemyStats.Of(enemy.type).StainScale * 1.25f * 1.15f;
        var scale = new Vector2(variation % 2 == 1 ? -size : size, size);
        SceneObject body = Shape(
            "Pixel blood stain",
            enemy.pos - 0.3f * fx.ViewUp,
            scale,
            Colour.White,
            StainOrder,
            splatters[variation % splatters.Length]
        );
        body.LocalRotation = 13 * variation % 25 - 12;
        bloodStains.Add((body, 0));
    }

    public void UpdateBloodStains(float dt, Vector2 travel)
    {
        for (int i = bloodStains.Count - 1; i >= 0; i--)
        {
            FetchAhead(i);
            var (body, age) = bloodStains[i];
            age += dt;
            if (age >= Lifetime || body.SpriteRenderer is not { } picture)
            {
                RemoveBloodStain(i);
                continue;
            }
            bloodStains[i] = (body, age);
            body.LocalPosition -= travel;
            picture.Colour = Colour
                .Lerp(Colour.White, Dried, age / DryingSeconds)
                .WithAlpha(Clamp01((Lifetime - age) / FadeSeconds));
        }
    }

    /// <summary>
    /// Asks for the body of the stain two stages ahead, then for the picture of the one a stage ahead: stains lie
    /// scattered over the heap, and fading them waited on memory for each.
    /// </summary>
    private void FetchAhead(int index)
    {
        if (index - 2 * FetchStage >= 0)
            CacheHints.Fetch(bloodStains[index - 2 * FetchStage].Body, FetchSizes.SceneObject);
        if (index - FetchStage >= 0)
            CacheHints.Fetch(bloodStains[index - FetchStage].Body.Renderer, FetchSizes.Renderer);
    }

    public void Reset()
    {
        bloodVariation = 0;
        for (int i = bloodStains.Count - 1; i >= 0; i--)
            RemoveBloodStain(i);
    }

    private void RemoveBloodStain(int index)
    {
        RecycleShape(bloodStains[index].Body);
        bloodStains.RemoveAt(index);
    }
}
