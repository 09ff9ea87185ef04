/*
 * Numbers the interludes so that one value serves two lookups: less one it indexes the scripts,
 * and unchanged it casts to the LevelId of the stage that follows, except for Final, after which
 * no stage is selected.
 */
namespace Grimhaul.Frontend.Story;

/// <summary>The interludes, numbered by the stage they follow, counting from 1.</summary>
internal static class InterludeId
{
    public const int Sunset = 1;
    public const int Repair = 2;
    public const int Supper = 3;
    public const int Nightmare = 4;
    public const int RailInspection = 5;
    public const int RoofMemory = 6;
    public const int Mary = 7;
    public const int ShelterSupper = 8;
    public const int CabQuestions = 9;
    public const int RoofLesson = 10;
    public const int BeforeOutbreak = 11;
    public const int GrowingUp = 12;
    public const int OutbreakMemory = 13;
    public const int RoofAttack = 14;
    public const int Final = 15;
    public const int Count = 15;
}
