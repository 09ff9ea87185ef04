namespace Grimhaul.Combat.Effects.Art;

/// <summary>The baked effect art of one game, shared with the minigames. Each family is painted on first use.</summary>
internal sealed class EffectArt
{
    public BulletArt Bullets => field ??= new BulletArt();
    public EnergyArt Energy => field ??= new EnergyArt();
    public ExplosionArt Explosions => field ??= new ExplosionArt();
    public BioArt Bio => field ??= new BioArt();
    public MechanicalArt Mechanical => field ??= new MechanicalArt();
    public FlameJetArt Jets { get; } = new();
    public GoreArt Gore { get; } = new();

    /// <summary>Paints everything now, while the screen is covered, so that no first shot stalls a frame.</summary>
    public void Warm() =>
        Parallel.Invoke(
            () => _ = Bullets,
            () => _ = Energy,
            () => _ = Explosions,
            () => _ = Bio,
            () => _ = Mechanical,
            () => Parallel.For(0, JetStyle.Count, style => Jets.EnsureFlameJetFrames(style)),
            () => _ = Gore.bloodArt
        );
}
