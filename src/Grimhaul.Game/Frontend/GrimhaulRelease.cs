namespace Grimhaul.Frontend;

/// <summary>What this build is.</summary>
internal static partial class GrimhaulRelease
{
    public const string VersionLabel = "V1.0.63.1127";

    /// <summary>The players' chat group that the Chinese title screen invites to; null in a build that has none.</summary>
    public static (string Number, string Link)? ChatGroup { get; internal set; }

    /// <summary>Gates every developer feature. Build with <c>-p:TestFeatures=true</c> to switch it on.</summary>
    public static bool TestFeaturesEnabled { get; internal set; } =
#if TEST_FEATURES
        true;
#else
        false;
#endif
}
