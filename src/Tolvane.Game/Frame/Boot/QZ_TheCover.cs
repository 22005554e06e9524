/*
 * Runs the cover from its first frame until it destroys itself, as a chain in which each step
 * starts the next. OnStart leads to StartLoad, whose three timed stages take the bar to 0.6 before
 * LoadMain starts the real load. AwaitScene waits until that scene is prepared, FinishLoad fills
 * the rest, and GoToScene lets the scene take over. ResumeScene and Complete then fade and remove
 * the cover. Bar and skyline share one progress value, set in RunBar.
 */
namespace Tolvane.Game.Frame;

/// <summary>The loading cover: a skyline fills while the main scene loads, then it zooms and fades away over the game.</summary>
public sealed partial class QZ_TheCover : Canvas
{
    /// <summary>
    /// Multiplies durations, so a higher value is slower: a length of 0.25 lasts 1 second, and
    /// StagePause is 0.6 seconds.
    /// </summary>
    private const float _fakeSpeedFactor = 4;
    private const float StagePause = 0.15f * _fakeSpeedFactor;
    private const float PlaneCeiling = 1000;

    private readonly List<Tween> _tweenIdList = [];
    private SceneLoad? asyncLoad;

    /// <summary>
    /// The start-up sequence polls this and holds back its notice about an unreadable save until it
    /// is null.
    /// </summary>
    public static QZ_TheCover? Instance { get => field.Live(); private set; }

    public void setBg()
    {
        foreach (var plane in ThePlane)
        {
            _tweenIdList.Add(plane.MoveYTo(PlaneCeiling, Device.Random.Range(7f, 12f)).Then(() => plane.Active = false));
        }

        updateBg(0);
    }

    public void PlayWelcome()
    {
        if (QZ_PlayerPref.GetSoundOn())
        {
            Welcome.Play();
        }
    }

    public void StartLoad() =>
        RunBar(0, 0.1f, 0.1f).Then(() =>
            RunBar(0.1f, 0.4f, 0.25f).Delayed(StagePause).Then(() =>
                RunBar(0.4f, 0.6f, 0.15f).Delayed(StagePause).Then(LoadMain)));

    public void LoadMain()
    {
        // Fonts must be opened on the main thread, so this cannot join the background work in
        // Preloader.Everything.
        Preloader.FindFonts();
        asyncLoad = Stage.Current.LoadScene(Scenes.Main, holdActivation: true, Preloader.Everything);
        Run(AwaitScene(asyncLoad));
    }

    public void FinishLoad() => RunBar(0.6f, 1, 0.2f).Then(GoToScene);

    public void GoToScene()
    {
        // The zoom is set for 5 seconds, but the cover is gone after about 3.15 (2 + 0.65 + 0.5),
        // so OnDestroy has to cancel it.
        _tweenIdList.Add(LowUI.ScaleTo(5, 5).Eased(Ease.InCubic).Then(() => LowUI.Active = false));
        LoadUI.Active = false;
        asyncLoad?.AllowsActivation = true;
        After(2, ResumeScene);
    }

    public void ResumeScene() => LowUI.FadeTo(0, 0.65f).Then(() =>
    {
        LowUI.Active = false;
        After(0.5f, Complete);
    });

    public void Complete() => Destroy();

    /// <summary>Fills the buildings one after another.</summary>
    public void updateBg(float progress)
    {
        for (var i = 0; i < TheBuilding.Count; i++)
        {
            // With six buildings and progress 0.4 the values are 2.4, 1.4, 0.4, -0.6 and so on:
            // two full, one at 40%, the rest empty. They are not clamped here.
            TheBuilding[i].FillAmount = (TheBuilding.Count * progress) - i;
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        // The main scene replaces the cover's own scene while the cover is still fading.
        SurviveSceneLoads();
        setBg();
    }

    protected override void OnStart()
    {
        PlayWelcome();
        After(0.25f, StartLoad);
    }

    protected override void OnDestroy() => _tweenIdList.ForEach(tween => tween.Cancel());

    private Tween RunBar(float from, float to, float length) => Animate(from, to, length * _fakeSpeedFactor, progress =>
    {
        TheBar.FillAmount = progress;
        updateBg(progress);
    });

    private IEnumerable<float> AwaitScene(SceneLoad load)
    {
        while (load.Progress < SceneLoad.Prepared)
        {
            yield return 0.1f;
        }

        FinishLoad();
    }
}
