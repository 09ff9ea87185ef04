namespace Grimhaul.Frontend.Story.Interludes;

/// <summary>Moves the people of Tony's memory of the outbreak along the street, in canvas units.</summary>
internal sealed class OutbreakChase
{
    private const int AttackLine = 2;
    private const int RescueLine = 4;
    private const int CutOffLine = 8;

    public readonly float[] outbreakAttackX = [901, 871, 984, 1097, 1270, 1370];

    public float outbreakTonyX { get; private set; } = 503;
    public float outbreakWifeX { get; private set; } = 610;

    public void UpdateStorySceneEffects(float dt, int line)
    {
        if (line >= StoryMoment.OutbreakSilenceLine)
            return;
        outbreakTonyX = Approach(outbreakTonyX, TonyGoal(line), 140 * dt);
        outbreakWifeX = Approach(outbreakWifeX, line >= RescueLine ? 555 : 610, 110 * dt);
        if (line < AttackLine)
            return;
        CloseIn(
            0,
            line < RescueLine ? 817
                : line == RescueLine ? 661
                : 593,
            185 * dt
        );
        for (int shambler = 1; shambler <= 3; shambler++)
            CloseIn(shambler, outbreakWifeX + 95 + 75 * shambler, (24 + 4 * shambler) * dt);
        if (line < CutOffLine)
            return;
        CloseIn(4, 520, 165 * dt);
        CloseIn(5, 678, 145 * dt);
    }

    /// <summary>He is pushed aside, comes back for her, stops short when she turns, and flees.</summary>
    private static float TonyGoal(int line) =>
        line switch
        {
            >= RescueLine and <= 6 => 420,
            StoryMoment.OutbreakTurnLine or 11 => 477,
            12 => 195,
            _ => 503,
        };

    /// <summary>An attacker only ever moves left.</summary>
    private void CloseIn(int attacker, float goal, float step)
    {
        ref float x = ref outbreakAttackX[attacker];
        x = Approach(x, Min(x, goal), step);
    }
}
