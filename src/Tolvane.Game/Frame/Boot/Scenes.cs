/*
 * Names the game's scenes and builds the node tree of each. The splash's StartScript loads the
 * cover, and the cover loads the main scene. Each name serves both as the end of a layout path and
 * as the argument to LoadScene, so the constants keep the two in step.
 */
namespace Tolvane.Game.Frame;

/// <summary>The three scenes, in the order in which they run.</summary>
public static class Scenes
{
    public const string Splash = "Start";
    public const string Cover = "Game";
    public const string Main = "000001";

    [Layout("Scenes/" + Splash)]
    public static Node BuildSplash() => new()
    {
        Children =
        [
            new GameStartUpManager(),
            new DontDestroy(new SoundHandler(), new JX_StaticImage())
            {
                Components = [new VeyAdsManager(), new RewardedAdsManager(), new QZ_VeyAnalyst()],
            },
            new StartScript(),
        ],
    };

    /// <summary>
    /// The cover is itself the root of its scene, and it carries itself over into the main scene.
    /// </summary>
    [Layout("Scenes/" + Cover)]
    public static QZ_TheCover BuildCover() => new();

    // The start-up sequence is on the scene's root, so it runs before anything under it has its first frame.
    [Layout("Scenes/" + Main)]
    public static Node BuildMain() => new()
    {
        Components =
        [
            new QZ_DataCenter(),
            new SaveDataManager(),
            new QZ_TimeUtils(),
            new QZ_StaticBuff(),
            new QZ_AutoArea(),
            new QZ_Notificaiton(),
            new UICamera(),
        ],
        Children =
        [
            new HomeTab(),
            new HomeTopBanner(),
            new QZ_OverlayParticle(),
            new QZ_OverlayParticleHigh(),
            new Canvas(SortingOrders.Notices)
            {
                Children = [new JX_RewardNoticeManager(), new JX_ShortNoticeManager(), new JX_TopNoticeManager()],
            },
            .. DeveloperTools(),
        ],
    };

    /// <summary>
    /// Without the developer option there is no PelvarTester, so its Instance stays null and the
    /// start-up sequence's call to AddTestItem is skipped. The test profile option therefore has no
    /// effect by itself.
    /// </summary>
    private static Node[] DeveloperTools() =>
        GameBoot.Options.Developer ? [new PelvarTester { isTestProfile = GameBoot.Options.TestProfile }] : [];
}
