/*
 * Applies engine settings and loads data when the node starts. OnCreate publishes the instance
 * first; OnStart then keeps the node across scenes, sets frame rate, tween reserve and screen
 * wake, and prepares static data before the save.
 */
namespace Tolvane.Game.Frame;

/// <summary>Sets the engine up and loads the device's settings, once, for the whole run.</summary>
public sealed class GameStartUpManager : Node
{
    private const int FrameRate = 60;
    private const int MostTweens = 1200;

    private static bool _hasPrepareAllFile;

    public static GameStartUpManager? instance { get => field.Live(); private set; }

    // Switches of the earlier games, which this one does not read.
    public static bool NeedPause { get; set; } = true;

    public static bool initedUI { get; set; }

    public static long LoginTime { get; set; }

    public static bool Global_Save_Lock_Use_Carefully { get; set; }

    /// <summary>
    /// This switch and those below are init-only: they are chosen in the object initializer and
    /// fixed afterwards.
    /// </summary>
    public bool isTesting { get; init; }

    public bool isSkipTutor { get; init; }

    public bool isSecondIntro { get; init; }

    public bool isHasUpgrade { get; init; }

    public bool isMuchMoney { get; init; }

    public bool isTrendReady { get; init; }

    public bool isOpenAllShop { get; init; }

    public bool isNewUser { get; init; }

    /// <summary>
    /// The flag is static, so a second node does not load again; passing true repeats the load
    /// regardless.
    /// </summary>
    public static void PrepareAllFile(bool forceLoadAll)
    {
        if (forceLoadAll || !_hasPrepareAllFile)
        {
            _hasPrepareAllFile = true;
            StaticBadWordsData.Init();
            UserBasicDataHelper.InitData();
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        SurviveSceneLoads();
        Stage.Current.TargetFrameRate = FrameRate;
        Stage.Current.ReserveTweens(MostTweens);
        PrepareAllFile(false);
        Stage.Current.KeepsScreenAwake = true;
        LocalSaveManager.InitSave();
    }

    /// <summary>
    /// Sets true on gaining and on losing focus alike; only quitting sets false.
    /// </summary>
    protected override void OnFocus(bool hasFocus) => NeedPause = true;

    protected override void OnQuit() => NeedPause = false;
}
