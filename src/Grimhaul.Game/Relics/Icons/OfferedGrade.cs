using Grimhaul.Progression.Missions;

namespace Grimhaul.Relics.Icons;

/// <summary>The mark on the picture of an offered carriage that comes at the second grade.</summary>
internal static class OfferedGrade
{
    private static readonly Colour MarkIIBar = new(0.72f, 0.48f, 1);

    /// <summary>Two stars in the corner and a purple bar along the foot; nothing for an ordinary offer.</summary>
    public static void DrawOfferedMarkII(MissionCards stars, Rect icon, bool markII)
    {
        if (!markII)
            return;
        stars.DrawMissionStar(icon.X + icon.Width - 27, icon.Y + 10, 18, complete: true);
        stars.DrawMissionStar(icon.X + icon.Width - 8, icon.Y + 10, 18, complete: true);
        HudPixel(icon.X, icon.Y + icon.Height - 3, icon.Width, 3, MarkIIBar);
    }
}
