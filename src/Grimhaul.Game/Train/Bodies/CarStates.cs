using Grimhaul.Progression.Research;
using Grimhaul.Train.Damage;

namespace Grimhaul.Train.Bodies;

/// <summary>The state a carriage starts with: the hull that research gives its type, and the shield it arrives under.</summary>
internal static class CarStates
{
    /// <summary>A new body joins the train with a fresh state: a tail booster at the end, any other at its place.</summary>
    public static void EnterTrain(
        TrainCarriages train,
        ResearchSave research,
        SceneObject body,
        SpriteRenderer armor,
        CarriageType type,
        SceneObject world
    )
    {
        int place = type == CarriageType.TailBooster ? train.Order.Count : train.NewCarriagePlace;
        train.Join(NewCarState(research, body, armor, type, world), place);
    }

    /// <summary>A fresh carriage's hull and shield, with its bars built under <paramref name="world"/>.</summary>
    public static CarState NewCarState(
        ResearchSave research,
        SceneObject body,
        SpriteRenderer armor,
        CarriageType type,
        SceneObject world
    )
    {
        float hull = research.ResearchHull(type) * CarriageTable.HullOf(type);
        var state = new CarState
        {
            car = body,
            armor = armor,
            color = armor.Colour,
            health = hull,
            maxHealth = hull,
            acquisitionShield = research.InitialCarShield(hull),
        };
        HullMarks.Build(state, world);
        return state;
    }
}
