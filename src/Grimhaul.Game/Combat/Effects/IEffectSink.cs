namespace Grimhaul.Combat.Effects;

/// <summary>Where the two primitives of every procedural effect go: into the world, or into a minigame's own layer.</summary>
internal interface IEffectSink
{
    /// <summary>A flat sprite that drifts and fades. A solid one keeps its size and fades late; any other swells.</summary>
    void Flat(
        Vector2 position,
        Vector2 size,
        Colour colour,
        int order,
        float angle,
        Vector2 velocity,
        float life,
        bool solid,
        Sprite sprite
    );

    /// <summary>A glowing tile that drifts, fades and shrinks. A beam keeps its length and only thins.</summary>
    void Energy(
        Vector2 position,
        Vector2 size,
        Colour colour,
        float life,
        float angle,
        Vector2 velocity,
        bool beam,
        int order
    );
}

/// <summary>What effects need to know of the world they play in.</summary>
internal interface IEffectStage
{
    /// <summary>Read at every use: the carriage preview swaps it.</summary>
    Camera Camera { get; }
}
