using Grimhaul.Progression.Research;

namespace Grimhaul.Train.Fusion;

/// <summary>Which carriages of the train may be fused: three of one type and grade, present and on the train.</summary>
internal static class FusionRule
{
    public const int FusionIngredients = 3;

    /// <summary>The Mark I carriages of a type, or its Mark IIs when those are too few; the one to keep comes first.</summary>
    public static List<WeaponCar> FusionCandidates(TrainCarriages train, CarriageType type)
    {
        int grade = CountFusible(train, type, 1) >= FusionIngredients ? 1 : 2;
        return
        [
            .. train
                .Cars.Where(car => Fusible(train, car, type, grade))
                .OrderByDescending(car => car.retrofitRank)
                .ThenBy(car => train.Order.IndexOf(car.body)),
        ];
    }

    /// <summary>The carriage would complete a fusion of its type once it joins.</summary>
    public static bool ChoiceTriggersFusion(
        ResearchSave research,
        TrainCarriages train,
        CarriageType type,
        bool incomingMarkII
    ) => research.FusionUnlocked && CountFusible(train, type, incomingMarkII ? 2 : 1) >= FusionIngredients - 1;

    public static int CountFusible(TrainCarriages train, CarriageType type, int grade)
    {
        int count = 0;
        foreach (WeaponCar car in train.Cars)
            if (Fusible(train, car, type, grade))
                count++;
        return count;
    }

    private static bool Fusible(TrainCarriages train, WeaponCar car, CarriageType type, int grade) =>
        car.type == type && car.MarkLevel == grade && car.body.Exists && train.StateOf(car.body) != null;
}
