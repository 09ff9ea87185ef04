namespace Grimhaul;

// The story's flow, scripts, gallery and dialogue box.
internal sealed partial class GrimhaulPrototype
{
    internal int sunsetTargetLevel = 0,
        sunsetLine = 0;
    internal float sunsetAge = 0,
        sunsetLineAge = 0,
        sunsetInputDelay = 0;
    internal float outbreakTonyX = 0,
        outbreakWifeX = 0;
    internal float[] outbreakAttackX = [];
    internal bool storyGalleryReplay = false;
    internal GuiStyle? storyGalleryNoteStyle = null;

    internal string[] CurrentInterludeLines => [""];

    /// <summary>Null for the scripts in which Tony and Lei take turns.</summary>
    internal int[]? CurrentInterludeSpeakers => null;
    internal int SunsetVisibleCount => 0;
    internal bool SupperSilence => false;

    /// <summary>An action of the scene holds the line.</summary>
    internal bool InterludeLineHeld => false;
    internal Vector2 StorySceneCameraOffset => default;

    internal string StoryGalleryHeading(int index) => "";

    internal void AdvanceSunsetInterlude() { }

    internal void DrawFinalInterludeShot() { }

    internal void DrawFinalEndingCard() { }

    internal void DrawCrewDialogue(
        string[] lines,
        int lineIndex,
        int visible,
        float lineAge,
        bool typing,
        bool canAdvance,
        Action advance,
        float verticalOffset,
        int speaker,
        bool silent
    ) { }
}
