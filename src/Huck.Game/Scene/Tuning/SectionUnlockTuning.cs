using Huck.Game.Shop;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The pace of the outfit sections. The free steps are read as shares of the bar, so Shorts opens after
/// 4 won matches, TShirt after 5, Boots 7, Cap 10 and Gloves 10: one cycle of the three championships in
/// all, quicker with videos.
/// </summary>
public static class SectionUnlockTuning
{
    public const float AfterVideo = 0.1f;

    public static float[] FreeSteps() => new[] { 0.25f, 0.20f, 0.15f, 0.10f, 0.10f };

    public static UnlockShopSectionsManager Create() => new()
    {
        progressIncrements = FreeSteps(),
        ProgressIncrementAfterReward = AfterVideo,
    };
}
