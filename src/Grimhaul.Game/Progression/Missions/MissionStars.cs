/*
 * Keeps each stage's earned stars in memory and mirrors them in the stored settings, one integer
 * key per stage. Load fills the array, Award adds bits and saves at once, and Clear empties both.
 */
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Progression.Missions.MissionTable;

namespace Grimhaul.Progression.Missions;

/// <summary>The stars earned so far: for each stage a mask with one bit per mission.</summary>
internal sealed class MissionStars
{
    /// <summary>
    /// With three missions this is binary 111, or 7.
    /// </summary>
    public const int AllStars = (1 << MissionsPerStage) - 1;
    private const string KeyPrefix = "Grimhaul.LevelMissions.v2.";
    private const string RetiredKeyPrefix = "Grimhaul.LevelMissions.v1.";

    private readonly int[] levelMissionStars = new int[LevelIds.Count];

    public int this[LevelId stage] => levelMissionStars.Of(stage);

    public static bool Has(int mask, int slot) => (mask & 1 << slot) != 0;

    public void LoadLevelMissionStars()
    {
        // Masking drops stored bits that belong to no mission slot.
        for (int stage = 0; stage < LevelIds.Count; stage++)
            levelMissionStars[stage] = StoredSettings.GetInt(KeyPrefix + stage) & AllStars;
    }

    public void Award(LevelId stage, int mask)
    {
        // Returns without writing when the mask brings nothing new. With 5 held, a mask of 4 stops
        // here, while 6 adds bit 1 and stores 7.
        if ((mask & ~levelMissionStars.Of(stage)) == 0)
            return;
        levelMissionStars.Of(stage) |= mask;
        // The cast makes the key end in the stage's number, as loading expects, rather than the
        // enum name.
        StoredSettings.SetInt(KeyPrefix + (int)stage, levelMissionStars.Of(stage));
        StoredSettings.Save();
    }

    /// <summary>The caller saves the settings.</summary>
    public void ClearLevelMissionStars()
    {
        // The retired keys are deleted too, although loading does not read them.
        for (int stage = 0; stage < LevelIds.Count; stage++)
        {
            levelMissionStars[stage] = 0;
            StoredSettings.Delete(KeyPrefix + stage);
            StoredSettings.Delete(RetiredKeyPrefix + stage);
        }
    }
}
