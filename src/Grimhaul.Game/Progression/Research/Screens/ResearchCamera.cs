using Grimhaul.Core;
using Grimhaul.Route;

namespace Grimhaul.Progression.Research.Screens;

/// <summary>The pan and zoom with which the tree lies on the canvas.</summary>
internal sealed class ResearchCamera
{
    private const float ResearchBaseZoom = 0.65f;
    private const float ResearchPanDuration = 0.55f;
    private const float PanLimit = 3500;

    // Where on the canvas a stage's header, or the core, is brought to.
    private const float HeaderLine = 520;
    private const float CoreLine = 570;

    // Canvas units between the bar and a focused node's hit box, which the upgrade arrow pokes a little above.
    private const float FocusClearance = 8;
    private static readonly Vector2 ResearchMapCenter = CanvasArea.Centre;

    public Vector2 researchPan;
    public float researchZoom = ResearchBaseZoom;
    private bool researchPanAnimating;
    private float researchPanFrom;
    private float researchPanTo;
    private float researchPanStarted;

    public float ResearchDrawScale => researchZoom / ResearchBaseZoom;
    public Matrix3x2 TreeToCanvas =>
        Matrix3x2.CreateScale(ResearchDrawScale) * Matrix3x2.CreateTranslation(ResearchMapCenter + researchPan);

    /// <summary>The part of the tree that the window shows, with a margin for whatever reaches into it.</summary>
    public Rect researchView =>
        new Rect(ToTree(WindowOnCanvas.Position), WindowOnCanvas.Size / ResearchDrawScale).Grown(110);

    public Vector2 ToCanvas(Vector2 point) => Vector2.Transform(point, TreeToCanvas);

    public Vector2 ToTree(Vector2 point) => (point - ResearchMapCenter - researchPan) / ResearchDrawScale;

    /// <summary>Shows a stage at the base zoom, or the core when there is none.</summary>
    public void Show(int? stage)
    {
        (researchZoom, researchPanAnimating) = (ResearchBaseZoom, false);
        researchPan = ClampResearchPan(
            new(0, stage is { } shown ? PanForStage(shown) : CoreLine - ResearchMapCenter.Y)
        );
    }

    public void Drag(Vector2 movement)
    {
        researchPanAnimating = false;
        researchPan = ClampResearchPan(researchPan + movement);
    }

    /// <summary>What was under one canvas point ends up under the other.</summary>
    public void ZoomResearchAt(float zoom, Vector2 oldFocus, Vector2 newFocus)
    {
        Vector2 held = ToTree(oldFocus);
        researchZoom = Clamp(zoom, 0.6f, 1.45f);
        Drag(newFocus - ToCanvas(held));
    }

    public void JumpToResearchStage(int stage) =>
        (researchPanFrom, researchPanTo, researchPanStarted, researchPanAnimating) = (
            researchPan.Y,
            PanForStage(stage),
            Clock.UnscaledTime,
            true
        );

    public void UpdateResearchPanAnimation()
    {
        if (!researchPanAnimating)
            return;
        float t = Clamp01((Clock.UnscaledTime - researchPanStarted) / ResearchPanDuration);
        researchPan.Y = Lerp(researchPanFrom, researchPanTo, t < 0.5f ? 4 * t * t * t : 1 - Pow(2 - 2 * t, 3) / 2);
        researchPanAnimating = t < 1;
    }

    /// <summary>
    /// Eases the gamepad's focus back into the middle of the window, and wholly below the bar along the top of the
    /// canvas, which a stage of four rows or more reaches under.
    /// </summary>
    public void FollowResearchFocus(Rect focused, float barBottom)
    {
        Rect window = WindowOnCanvas;
        Vector2 low = window.Position + window.Size * new Vector2(0.1f, 0.3f);
        low.Y = Max(low.Y, barBottom + FocusClearance + focused.Height / 2);
        Vector2 inside = Vector2.Clamp(focused.Centre, low, window.Position + window.Size * new Vector2(0.9f, 0.82f));
        if (!researchPanAnimating)
            Drag((inside - focused.Centre) * FrameStep.UnscaledStep * 9);
    }

    private float PanForStage(int stage) =>
        HeaderLine - ResearchMapCenter.Y - ResearchLayout.ResearchHeaderY(stage) * ResearchDrawScale;

    private Vector2 ClampResearchPan(Vector2 pan) =>
        Vector2.Clamp(
            pan,
            new(-PanLimit),
            new(PanLimit, 600 * researchZoom - ResearchLayout.ResearchStageY(LevelIds.Count) * ResearchDrawScale)
        );
}
