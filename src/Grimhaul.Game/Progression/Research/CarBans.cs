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

        public bool BanHolds(int type) =>
            type is >= 0 and < CarriageType.Count && save.bannedCars[type] && save.CarBanCapacity > 0;

        /// <summary>Bans or unbans a type, and tells whether the rules allowed it.</summary>
        public bool TryToggleBan(int type)
        {
            if (save.CarBanCapacity == 0 || !save.CarBlueprintUnlocked(type))
                return false;
            bool roomForMore =
                save.CarBanCount < save.CarBanCapacity && save.CountUnlocked(exceptBanned: true) > FewestOfferedTypes;
            if (!save.bannedCars[type] && !roomForMore)
                return false;
            save.bannedCars[type] = !save.bannedCars[type];
            return true;
        }

        /// <summary>Lifts the bans that the owned research no longer allows. The earliest types keep theirs.</summary>
        public void NormalizeCarBans()
        {
            int room = Min(save.CarBanCapacity, save.CountUnlocked(exceptBanned: false) - FewestOfferedTypes);
            for (int type = 0; type < CarriageType.Count; type++)
            {
                save.bannedCars[type] &= room > 0 && save.CarBlueprintUnlocked(type);
                if (save.bannedCars[type])
                    room--;
            }
        }

        private int CountUnlocked(bool exceptBanned)
        {
            int count = 0;
            for (int type = 0; type < CarriageType.Count; type++)
                if (save.CarBlueprintUnlocked(type) && !(exceptBanned && save.bannedCars[type]))
                    count++;
            return count;
        }
    }
}
