/*
 * Lays out the ground, dirt, sleepers and rails once in the constructor, and then makes the train
 * seem to drive by moving only the dirt and sleepers. Scroll shifts them towards negative y and
 * wraps them within area, which is larger than the view so that the jump happens out of sight.
 */
using Grimhaul.Progression.Shows;

namespace Grimhaul.Train.Preview;

/// <summary>The earth and track under a preview. The track runs along local y through the origin.</summary>
internal sealed class PreviewGround
{
    private const float SleeperPitch = 0.55f;

    private readonly List<SceneObject> pvScroll = [];
    private readonly Rect area;

    public PreviewGround(SceneObject root, Rect visible)
    {
        // A whole number of sleepers, so that the track stays even as it wraps.
        area = Rect.Around(visible.Centre, visible.Width + 2, Ceil((visible.Height + 4) / SleeperPitch) * SleeperPitch);
        Shape("Preview ground", area.Centre, area.Size + new Vector2(6), new(0.2f, 0.23f, 0.17f), -6, square, root);
        for (int i = 0; i < 90; i++)
        {
            Vector2 point = area.Position + area.Size * new Vector2(ShowKit.RevealHash(i, 1), ShowKit.RevealHash(i, 2));
            float size = 0.12f + 0.2f * ShowKit.RevealHash(i, 3);
            pvScroll.Add(
                BodyPart(
                    root,
                    "Preview dirt",
                    point.X,
                    point.Y,
                    size,
                    0.7f * size,
                    ShowKit.RevealHash(i, 4) < 0.5f ? new(0.16f, 0.19f, 0.14f) : new(0.25f, 0.27f, 0.19f),
                    -5
                )
            );
        }
        for (float y = area.Y + SleeperPitch / 2; y < area.Bottom; y += SleeperPitch)
            pvScroll.Add(BodyPart(root, "Preview sleeper", 0, y, 1.7f, 0.16f, new(0.3f, 0.22f, 0.15f), -4));
        // Rails look the same all along, so they stay out of pvScroll and never move.
        for (int side = -1; side <= 1; side += 2)
            BodyPart(root, "Preview rail", 0.55f * side, 0, 0.09f, area.Height + 8, new(0.55f, 0.55f, 0.58f), -3);
    }

    public void Scroll(float travel)
    {
        // With area from -10.175 to 10.175, a piece at -10.1 that travels 0.1 reappears at 10.15.
        foreach (SceneObject piece in pvScroll)
            piece.LocalPosition = piece.LocalPosition with
            {
                Y = area.Y + Wrap(piece.LocalPosition.Y - travel - area.Y, area.Height),
            };
    }
}
