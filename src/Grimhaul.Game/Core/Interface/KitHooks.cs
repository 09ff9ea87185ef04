namespace Grimhaul.Core.Interface;

/// <summary>What the kit's buttons need from the running game.</summary>
internal interface IKitOwner
{
    bool TransitionPending { get; }

    /// <summary>An ad offer or the revive prompt is up.</summary>
    bool AdDialogOpen { get; }

    void PlayClick();
}

/// <summary>The gamepad focus, as the kit's buttons see it.</summary>
internal interface IButtonFocus
{
    /// <summary>Registers a button and draws its focus frame; true when pad or keys press it.</summary>
    bool Pass(Rect area);

    /// <summary>Registers a slider and draws its focus frame; the step (-1, 0 or 1) that pad or keys give it now.</summary>
    int Slide(Rect area);

    /// <summary>The button was pressed, by whatever device.</summary>
    void CountPress(Rect area);

    /// <summary>Marks the buttons drawn from now on as lying in a view that scrolls, until called with false.</summary>
    void InScrollView(bool inside);

    /// <summary>The focused button's canvas area, while it lies in a view that scrolls; null otherwise.</summary>
    Rect? FocusedInScrollView { get; }
}

/// <summary>What the story scenes do to solid fills while their drawing modes are on.</summary>
internal interface IStoryFills
{
    Rect ExtendStorySceneryRect(Rect area);

    bool StoryOutlineQualifies(Rect area);

    void StoryAutoDither(Rect area, Colour colour);
}
