namespace Grimhaul.Combat.Bosses.Warnings;

/// <summary>The spot at which one attack is aimed, and the carriage it follows until it locks.</summary>
internal sealed class BossMark(SceneObject parent, SceneObject target, float radius)
{
    public SceneObject Target { get; } = target;
    public BossAreaOutline Outline { get; } = new(parent);
    public Vector2 Position { get; set; } = target.Position;

    /// <summary>Set when the attack runs along a line instead of landing round the spot.</summary>
    public BossArea? Lane { get; set; }
    public BossArea Area => Lane ?? BossArea.Circle(Position, radius);

    public void Draw(Colour colour, float progress) => Outline.Draw(Area, colour, progress);
}
