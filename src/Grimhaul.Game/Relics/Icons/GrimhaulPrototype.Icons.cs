using Grimhaul.Relics.Icons;

namespace Grimhaul;

// The pictures of carriages and relics, each taken of the very body that runs on the rails.
internal sealed partial class GrimhaulPrototype
{
    public GameIcons Icons =>
        field ??= new(
            new((parent, type, road) => CarriageBodies.BuildCar(parent, 0, type, road), Fitter),
            missionCards,
            () => phase2Mode
        );
}
