namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    // The thermal weapons.
    internal Sprite[] flameJetFrames => [];
    /// <summary>
    /// Both slots start null, so test one before use.
    /// </summary>
    internal readonly Sprite[]?[] jetFrames = new Sprite[]?[2];

    internal void EnsureFlameJetFrames(int style) { }
}
