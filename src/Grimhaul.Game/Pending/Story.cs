/*
 * Shares the flags that say which story scene or gallery is showing; the methods that open, update
 * and draw these scenes do not set them.
 */
namespace Grimhaul;

// Story scenes.
internal sealed partial class GrimhaulPrototype
{
    internal bool openingStoryActive;

    internal bool sunsetInterludeActive;

    internal bool sunsetInterludeCompleted;

    internal bool storyGalleryOpen;

    internal void InitializeOpeningStory() { }

    internal void UpdateOpeningStory() { }

    internal void DrawOpeningStory() { }

    internal void UpdateSunsetInterlude() { }

    internal void DrawSunsetInterlude() { }

    internal void OpenStoryGallery() { }

    internal void UpdateStoryGallery() { }

    internal void DrawStoryGallery() { }
}
