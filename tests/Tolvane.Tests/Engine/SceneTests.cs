/*
 * Drives the stage frame by frame and checks the order of component callbacks, scene loads,
 * timers, animation clips and layout. _host.Step and _host.Wait move time on, and what runs
 * meanwhile adds a word to _calls, which the tests compare as a whole. Probe is the component that
 * reports its callbacks this way; tests that care about one callback alone give it a throwaway
 * list and use its Updated action instead.
 */
namespace Tolvane.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void LifecycleFollowsTheNodesAbove()
    {
        var parent = Stage.Add(new Node { Active = false, Children = [new Node { Components = [new Probe(_calls)] }] });
        _host.Step();
        parent.Active = true;
        _host.Step();
        parent.Active = false;
        // A step with the parent inactive must add nothing: the expected text goes straight from
        // "disable" to the second "enable".
        _host.Step();
        parent.Active = true;
        _host.Stage.SetFocus(true);
        // No step is taken between the second activation and here, so focus and quit follow
        // "enable" with no update in between.
        _host.Quit();
        parent.Destroy();
        _host.Step();

        Assert.Equal("create enable start step update disable enable focus quit disable destroy", string.Join(' ', _calls));
        Assert.Null(parent.Live());
    }

    [Fact]
    public void AFrameSurvivesErrorsAndChangesToTheTree()
    {
        var doomed = new Node { Components = [new Probe([]) { Updated = () => _calls.Add("doomed") }] };
        var vandal = Stage.Add(new Node());
        vandal.Attach(new Probe([])
        {
            Updated = () =>
            {
                // The node destroyed here stands later in the same frame and must not get its turn
                // any more; the one added below must wait for the next frame.
                doomed.Destroy();
                vandal.Destroy();
                Stage.Add(new Node { Components = [new Probe([]) { Updated = () => _calls.Add("new") }] });
                throw new InvalidOperationException("boom");
            },
        });
        Stage.Add(doomed);
        Stage.Add(new Node { Components = [new Probe([]) { Updated = () => _calls.Add("last") }] });

        // The error reaches the caller only after the rest of the frame has run: "last" is noted
        // in this frame as well as in the next.
        Assert.Throws<InvalidOperationException>(() => _host.Step());
        _host.Step();

        Assert.Equal(["last", "last", "new"], _calls);
        Assert.Contains("boom", Assert.Single(_host.Log.Errors));
    }

    [Fact]
    public void AHeldSceneReplacesAllButThePersistentNodesOnceAllowed()
    {
        Layouts.Register("Scenes/Next", () => new Node { Name = "Next" });
        var old = Stage.Add(new Node { Children = [new Node { Name = "Kept" }] });
        // The kept node is a child of the scene that goes away, yet it must end up directly under
        // the root.
        old.Children[0].SurviveSceneLoads();
        var preparation = new TaskCompletionSource();

        var load = _host.Stage.LoadScene("Next", holdActivation: true, preparation.Task);
        _host.Step();
        // Progress stays at 0 until the preparation task is done. Then the load counts as
        // prepared, but the old scene stays until activation is allowed and another step is taken.
        Assert.Equal(0, load.Progress);
        preparation.SetResult();
        _host.Step();
        Assert.Equal((SceneLoad.Prepared, false), (load.Progress, old.IsDestroyed));
        load.AllowsActivation = true;
        _host.Step();

        Assert.Equal(["Kept", "Next"], _host.Stage.Root.Children.Select(node => node.Name));
    }

    [Fact]
    public void TimersKeepExactTimeAndEndWithTheirOwner()
    {
        var node = Stage.Add(new Node());
        var subscribers = new List<string>();
        node.Subscribe(subscribers, "me");
        node.Every("tick", 1, () => _calls.Add("replaced"));
        // A second timer of the same name takes the place of the first, so "replaced" is never
        // noted.
        node.Every("tick", 1, () => _calls.Add($"{_host.Stage.Frame}"));
        node.Run(Routine());
        node.MoveXTo(100, 1).Delayed(0.5f).Then(() => _calls.Add("cancelled"));

        _host.Wait(1);
        // After one second the move, delayed by 0.5, is half done, hence X = 50 below; cancelling
        // also drops the action that was to follow it.
        node.CancelTweens();
        _host.Wait(2);
        // Destroyed after three seconds, which is frame 180 at 60 frames a second; the two seconds
        // that follow must bring no further tick.
        node.Destroy();
        _host.Wait(2);

        Assert.Equal(["first", "second at 30", "60", "120", "180"], _calls);
        Assert.Equal(50, node.X, 0.01);
        Assert.Empty(subscribers);

        IEnumerable<float> Routine()
        {
            _calls.Add("first");
            yield return 0.5f;
            _calls.Add($"second at {_host.Stage.Frame}");
        }
    }

    [Fact]
    public void AClipsEventsRunOnceUnlessItIsInterrupted()
    {
        var player = new AnimationPlayer(
            new Clip("in", 0.5f, _ => { }) { Events = [new(0.1f, () => _calls.Add("early"))] }.Then(() => _calls.Add("in")),
            new Clip("out", 0.5f, _ => { }).Then(() => _calls.Add("out")));
        Stage.Add(new Node { Components = [player] });

        player.Play();
        _host.Wait(0.3);
        // At 0.3 seconds the event at 0.1 has run but the clip of 0.5 has not ended, so its
        // closing action must not run.
        player.Play("out");
        _host.Wait(2);

        Assert.Equal(["early", "out"], _calls);
    }

    [Fact]
    public void AnchorsAndArrangementsFollowTheirParent()
    {
        var corner = new Node(At.TopRight(-10, -20, 100, 50));
        var hidden = new Node(At.Size(10, 500));
        var grid = new Grid(At.TopStrip(0, 0), 2, new(100, 100), 10) { Children = [Cell(), Cell(), Cell()] };
        var column = new Column(At.TopStrip(0, 0), 10, 5) { Children = [hidden, grid] };
        var panel = Stage.Add(new Node(At.Size(200, 200)) { Children = [new Node(At.Fill(10)) { Children = [corner] }, column] });

        panel.Size = new(400, 600);
        hidden.Active = false;

        // The panel reaches (200, 300) at its top right, the filling node (190, 290) and the
        // corner node (180, 270); taking off its size of 100 by 50 gives (80, 220).
        Assert.Equal(new Rect(new(80, 220), new(180, 270)), corner.WorldBounds);
        // Two rows of 100 with a gap of 10 make 210, and 5 above and below make 220; the inactive
        // child takes neither height nor gap.
        Assert.Equal(new Vector2(400, 220), column.Size);
        // The third cell opens the second row: 300 - 5 - 100 - 10 - 50 = 135 upwards, and -55
        // across because the two columns are centred together.
        Assert.Equal(new Vector2(-55, 135), grid.Children[2].WorldPosition);

        static Node Cell() => new(At.Size(100, 100));
    }

    private sealed class Probe(List<string> calls) : Component
    {
        public Action? Updated { get; init; }

        protected override void OnCreate() => calls.Add("create");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        protected override void OnFixedStep(float deltaTime) => calls.Add("step");

        protected override void OnUpdate(float deltaTime)
        {
            calls.Add("update");
            // Runs after the callback is noted, so an action that throws still leaves "update" in
            // the list.
            Updated?.Invoke();
        }

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");

        protected override void OnFocus(bool hasFocus) => calls.Add("focus");

        protected override void OnQuit() => calls.Add("quit");
    }
}
