/*
 * Covers the screen with a button on a canvas of its own, so that taps land there. OpenBlack shows
 * the button alone, while OpenLoading adds the turning mark and starts a wait that ends by setting
 * canClickNow. A tap goes through PressClickBlack to CloseLoading, which cancels the wait and
 * hides both.
 */
namespace Tolvane.Game.Legacy;

/// <summary>Keeps the pointer from the whole screen, with a loading mark if asked, until it is closed or tapped.</summary>
[Layout(LayoutPath)]
public sealed class JX_OnTopCenter : Canvas
{
    private const string LayoutPath = "JXProject/JX_OnTopCenter";

    private static JX_OnTopCenter? _instance;

    private Tween? _wait;

    private JX_OnTopCenter() : base(SortingOrders.Cover) => AddAll(
        TheBlack = new Button(At.Fill(), PressClickBlack) { Active = false, Children = [new Image(At.Fill(), Theme.Dim)] },
        TheLoading = new Image(At.Size(240, 240), Theme.Panel)
        {
            Active = false,
            Children =
            [
                new Image(At.Center(0, 6, 150, 150), "Icons/settings") { Components = [new TheRotate2D { speed = -180 }] },
            ],
        });

    /// <summary>
    /// Builds a new cover when the stored one is no longer live, under the UI camera or, without
    /// one, under the stage's root.
    /// </summary>
    public static JX_OnTopCenter instance => _instance = _instance.Live()
        ?? (UICamera.instance?.camera ?? Stage.Current.Root).Add(Layouts.Create<JX_OnTopCenter>(LayoutPath));

    public Button TheBlack { get; }
    public Node TheLoading { get; }
    public bool canClickNow { get; private set; }

    public void OpenBlack() => TheBlack.Active = true;

    public void OpenLoading(float _timeCanClick)
    {
        canClickNow = false;
        TheBlack.Active = TheLoading.Active = true;
        // Without this, the wait of an earlier opening could set canClickNow too soon for this
        // one.
        _wait?.Cancel();
        _wait = After(_timeCanClick, turnCanClick);
    }

    public void turnCanClick() => canClickNow = true;

    public void CloseLoading()
    {
        _wait?.Cancel();
        TheBlack.Active = TheLoading.Active = false;
    }

    public void PressClickBlack() => CloseLoading();
}
