using Grimhaul.Audio;
using Grimhaul.Combat.Effects;

namespace Grimhaul.Core.Services;

/// <summary>What a part of the battle shows and plays: effects, shakes and sounds. It changes nothing in the run.</summary>
internal interface IBattleFeedback
{
    BattleEffects fx { get; }

    /// <summary>The effects in the world, for the few pictures that add their own.</summary>
    List<Effect> effects { get; }

    /// <summary>Seconds left of the red flash over the battle.</summary>
    float hitFlash { get; set; }

    void Burst(Vector2 position, float size, Colour colour);

    void Line(Vector2 from, Vector2 to, Colour colour, float width);

    void HitSparks(Vector2 position, Vector2 direction, Colour colour, int count);

    /// <summary>False under a capture, where the caller draws the procedural picture instead.</summary>
    bool PlayExplosion(Vector2 position, float radius, float shake, bool heavy);

    void EnergyPixel(
        Vector2 position,
        Vector2 size,
        Colour colour,
        float life,
        float angle,
        Vector2 velocity = default,
        bool beam = false,
        int order = SortingOrder.Energy
    );

    void EnergySegment(
        Vector2 from,
        Vector2 to,
        float width,
        Colour colour,
        float life,
        int order = SortingOrder.Energy
    );

    void EnergyRing(Vector2 centre, float radius, Colour colour, float life);

    void TriggerCameraShake(float strength, float duration);

    void PlaySfxVoice(Sfx cue, Vector2 position, float gain = 1);

    /// <summary>Plays a cue that comes from nowhere in particular.</summary>
    void PlaySfx(Sfx cue);

    /// <summary>Jolts the HUD.</summary>
    void UiPunch(float strength, float duration);

    /// <summary>Turns and poses a zombie's body towards the point it makes for.</summary>
    void UpdateEnemyVisual(Enemy enemy, Vector2 target);
}
