namespace Grimhaul.Train;

/// <summary>The sprites of carriages that are switched off while a card stands in for them on the canvas.</summary>
internal sealed class HiddenSprites
{
    private readonly List<SpriteRenderer> hidden = [];

    public bool Any => hidden.Count > 0;

    public void Hide(SceneObject body)
    {
        foreach (SpriteRenderer sprite in body.SpriteRenderers())
        {
            if (!sprite.Enabled)
                continue;
            sprite.Enabled = false;
            hidden.Add(sprite);
        }
    }

    public void Restore()
    {
        foreach (SpriteRenderer sprite in hidden)
            sprite.Enabled = true;
        hidden.Clear();
    }
}
