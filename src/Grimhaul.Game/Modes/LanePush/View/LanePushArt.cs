using Grimhaul.Modes.LanePush.Rules;

namespace Grimhaul.Modes.LanePush.View;

/// <summary>The pictures baked for the first battle and kept for the later ones.</summary>
internal sealed class LanePushArt
{
    /// <summary>Turns a carriage to face the nest.</summary>
    private const float Heading = -90;

    /// <summary>By tier.</summary>
    public readonly Texture[] Cars;
    public readonly Texture Depot;
    public readonly Texture Field = BattlefieldPainter.LpBuildFieldArt();

    public LanePushArt(GrimhaulPrototype game)
    {
        Cars = [.. CarriageStats.Roster.Select(stats => game.BuildCarriageIcon(stats.Weapon, Heading))];
        Depot = game.BuildCarriageIcon(CarriageType.Locomotive, Heading);
        game.fx.Art.Jets.EnsureFlameJetFrames(0);
        game.towerArt.TdEnsureSharedArt(CarriageType.MachineGun);
    }
}
