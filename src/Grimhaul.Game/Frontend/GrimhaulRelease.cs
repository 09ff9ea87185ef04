namespace Grimhaul.Frontend;

/// <summary>What this build is.</summary>
internal static partial class GrimhaulRelease
{
    /// <summary>Gates every developer feature. Build with <c>-p:TestFeatures=true</c> to switch it on.</summary>
    public static bool TestFeaturesEnabled { get; internal set; } =
#if TEST_FEATURES
        true;
#else
        false;
#endif
}
