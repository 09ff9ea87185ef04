namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    // The thermal weapons.
    internal Sprite[] flameJetFrames => [];

    internal void EnsureFlameJetFrames(int style) { }
}
