/*
 * Builds the reward popup: a turning showcase with sparkles, a picture and a title, above a close
 * button. Picture and title stay blank until ShowGem or ShowCoin fills them.
 */
namespace Tolvane.Game.Growth;

[Layout("QZ_Project/QZ_ItemGet")]
public sealed partial class QZ_ItemGet
{
    private const int TitleText = 906006;
    private const int CloseText = 906007;

    private readonly Particles _sparkles = new SparkleBurst(At.Center(0, 50, 160, 160));

    private QZ_ItemGet()
    {
        var showcase = new Showcase(At.TopStrip(0, 470), Theme.Sky, 760, new(0, 50));
        showcase.Turn();
        showcase.AddAll(
            _sparkles,
            TheIcon = new Image(At.Center(0, 50, 260, 260)),
            Title = new FontPro(At.BottomStrip(26, 100, Theme.Gap), Theme.BigNumber));
        CloseButton = new ThemeButton(At.Bottom(0, 0, 400, Theme.ButtonHeight), Theme.Green, OnClickExit, CloseText);
        // The frame gets no close action of its own, so leaving goes through CloseButton.
        canvasGroup.Add(new PopupFrame(760, 756, TitleText, close: null, Theme.Gold)).With(showcase, CloseButton);
    }

    public Image TheIcon { get; }

    public FontPro Title { get; }

    public override Button CloseButton { get; }

    protected override void OnStart() => _sparkles.Play();
}
