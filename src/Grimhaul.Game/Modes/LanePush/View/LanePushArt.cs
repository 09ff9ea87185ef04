using Grimhaul.Modes.LanePush.Rules;
using Grimhaul.Train;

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

    public LanePushArt(IBattleFeedback feedback, IGameArt gameArt)
    {
        Cars = [.. CarriageStats.Roster.Select(stats => gameArt.Icons.BuildCarriageIcon(stats.Weapon, Heading))];
        Depot = gameArt.Icons.BuildCarriageIcon(CarriageType.Locomotive, Heading);
        feedback.fx.Art.Jets.EnsureFlameJetFrames(0);
        gameArt.TowerArt.TdEnsureSharedArt(CarriageType.MachineGun);
    }
}
