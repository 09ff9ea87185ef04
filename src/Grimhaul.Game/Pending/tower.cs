// Side weapons own both of these: delete this whole file when the real ones land.
namespace Grimhaul
{
    internal sealed partial class GrimhaulPrototype
    {
        internal readonly TurretPictures turretPictures = new();
    }
}

namespace Grimhaul.Train.Turrets
{
    internal sealed class TurretPictures
    {
        public Texture TdBuildTowerArt(int type) => squareTexture;
    }
}
