using Grimhaul.Train;
using static Grimhaul.Progression.Research.ResearchNode;

namespace Grimhaul.Progression.Research;

/// <summary>The carriage types that the player has struck from the offers.</summary>
internal static class CarBans
{
    /// <summary>Bans always leave enough types to fill a three-card choice.</summary>
    public const int FewestOfferedTypes = 3;
    private const int BaseCapacity = 3;

    extension(ResearchSave save)
    {
        public int CarBanCapacity =>
            !save.nodes[CarBanResearchId]
                ? 0
                : BaseCapacity
                    + (save.nodes[ExtraBanResearchId] ? 1 : 0)
                    + save.CountOwned(BanExpansionStart, BanExpansionEnd)
                    + save.CountOwned(FinalBanResearchStart, FinalBanResearchEnd);

        public int CarBanCount => save.bannedCars.AsSpan().Count(true);

        public bool BanHolds(CarriageType type) =>
            (int)type is >= 0 and < CarriageTypes.Count && save.bannedCars[(int)type] && save.CarBanCapacity > 0;

        /// <summary>Bans or unbans a type, and tells whether the rules allowed it.</summary>
        public bool TryToggleBan(CarriageType type)
        {
            if (save.CarBanCapacity == 0 || !save.CarBlueprintUnlocked(type))
                return false;
            bool roomForMore =
                save.CarBanCount < save.CarBanCapacity && save.CountUnlocked(exceptBanned: true) > FewestOfferedTypes;
            if (!save.bannedCars[(int)type] && !roomForMore)
                return false;
            save.bannedCars[(int)type] = !save.bannedCars[(int)type];
            return true;
        }

        /// <summary>Lifts the bans that the owned research no longer allows. The earliest types keep theirs.</summary>
        public void NormalizeCarBans()
        {
            int room = Min(save.CarBanCapacity, save.CountUnlocked(exceptBanned: false) - FewestOfferedTypes);
            for (CarriageType type = 0; (int)type < CarriageTypes.Count; type++)
            {
                save.bannedCars[(int)type] &= room > 0 && save.CarBlueprintUnlocked(type);
                if (save.bannedCars[(int)type])
                    room--;
            }
        }

        private int CountUnlocked(bool exceptBanned)
        {
            int count = 0;
            for (CarriageType type = 0; (int)type < CarriageTypes.Count; type++)
                if (save.CarBlueprintUnlocked(type) && !(exceptBanned && save.bannedCars[(int)type]))
                    count++;
            return count;
        }
    }
}
