using Tolvane.Desktop;

namespace Tolvane.Playtest;

/// <summary>Boots the real game with no window, and plays it through the pointer.</summary>
public class GameDriver : HeadlessHost
{
    private readonly GameOptions _options;

    public GameDriver(GameOptions options)
        : base(options.Host with { Configure = services => options.Host.Configure(LocalServices.AddTo(services)) })
    {
        _options = options;
        QZ_PlayerPref.SetLanguage((int)options.Language);
        options.Profile?.Invoke().SaveTo(DataFolder);
        Boot();
    }

    /// <param name="profile">Makes the profile that the game finds saved; null for a new game.</param>
    public GameDriver(Func<UserProfile>? profile = null)
        : this(new GameOptions { Profile = profile })
    {
    }

    public UserProfile Profile => SaveDataManager.GetProfile();

    public HomeTab Home => The<HomeTab>();

    public HomeTopBanner Banner => The<HomeTopBanner>();

    /// <summary>The popup in front, if one is open.</summary>
    public JX_PopBase? Popup => JX_PopBase.OpenedPop.LastOrDefault();

    /// <summary>Whether start-up is over and the loading cover has gone.</summary>
    protected static bool IsHome => DontDestroy.isReady && QZ_TheCover.Instance is null;

    /// <summary>Ends the game and starts it again on the same folder.</summary>
    /// <param name="inOrder">False ends it as a crash would, with no chance to save.</param>
    public void Restart(TimeSpan away = default, bool inOrder = true)
    {
        if (inOrder)
        {
            Quit();
        }

        Clock.Now += away;
        Reopen();
        Boot();
    }

    public void AwaitHome() => WaitUntil(() => IsHome);

    /// <summary>Every running node of a type, back to front within the tree.</summary>
    public IEnumerable<T> All<T>(Node? within = null)
        where T : Node => CollectRunning(within ?? Stage.Root, new List<T>());

    /// <summary>The only running node of a type.</summary>
    public T The<T>(Node? within = null)
        where T : Node => All<T>(within).Single();

    /// <summary>Waits until a node can be reached, scrolling its list if need be, and clicks it.</summary>
    public void Tap(Node node)
    {
        ScrollTo(node);
        for (var frames = 0; frames < 3 * GameTime.StepsPerSecond && !CanReach(node); frames++)
        {
            Step();
        }

        Click(node);
    }

    /// <summary>Clicks something that opens a popup, and waits until that stands still.</summary>
    public T Open<T>(Node opener)
        where T : JX_PopBase
    {
        Tap(opener);
        return AwaitPopup<T>();
    }

    public T AwaitPopup<T>(double seconds = 10)
        where T : JX_PopBase
    {
        WaitUntil(() => Popup is T { animations.IsPlaying: false }, seconds, $"the popup {typeof(T).Name}");
        return (T)JX_PopBase.OpenedPop[^1];
    }

    /// <summary>Presses the back key, and waits until the popup in front is gone.</summary>
    public void ClosePopup()
    {
        var popup = AwaitPopup<JX_PopBase>();
        Stage.Back();
        WaitUntil(() => popup.IsDestroyed, 3, $"the end of {popup}");
    }

    /// <summary>Clicks a tab and waits until its page is there.</summary>
    public Node GoToPage(int page)
    {
        var home = Home;
        Tap(home.tabButtons[page]);
        WaitUntil(() => home.Pages[page].WorldPosition.X == 0, 3);
        return home.Pages[page];
    }

    /// <summary>Turns the wheel over the list that a node is in, until the node is as near its middle as it gets.</summary>
    public void ScrollTo(Node node)
    {
        Node? list = node.Ancestor<ScrollView>() is { Axis: Axis.Vertical } view ? view : node.Ancestor<QZ_Investment>();
        if (list is null || CanReach(node))
        {
            return;
        }

        var middle = list.WorldBounds.Center;
        Wheel(middle, (node.WorldBounds.Center.Y - middle.Y) / PointerRouter.WheelNotch);
    }

    /// <summary>Whether a running label holds a text of the language table.</summary>
    public bool Shows(int textId) =>
        All<Label>().Any(label => label.Text.Contains(GameLanguageManager.GetStringById(textId), StringComparison.Ordinal));

    private static List<T> CollectRunning<T>(Node parent, List<T> found)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i] is { IsRunning: true } child)
            {
                if (child is T match)
                {
                    found.Add(match);
                }

                CollectRunning(child, found);
            }
        }

        return found;
    }

    private void Boot()
    {
        GameBoot.Start(Stage, _options.Launch);
        if (_options.WaitsForHome)
        {
            AwaitHome();
        }
    }
}
