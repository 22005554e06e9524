/*
 * Builds the cloud save panel and its two dialogs, and dresses the confirm box for each state.
 * SetupCloud shows the panel under the loading cover, and the cloud's answer fills the upper card.
 * A transfer button goes through SetChoiceBox to ShowConfirmBox; confirming runs the stored
 * action, whose outcome comes back through SetMsgBox into the same box. What the box shows depends
 * on boxType, so that must be set before ShowConfirmBox is called.
 */
namespace Tolvane.Game.Growth;

public sealed partial class QZ_CloudBox
{
    private const int TitleText = 908004;
    private const int InTheCloudText = 908010;
    private const int OnThisDeviceText = 908011;
    private const int UploadText = 908012;
    private const int DownloadText = 908013;
    private const int CancelText = 908014;
    private const int OkText = 908015;
    private const int QuitText = 908016;
    private const int LoadingText = 908017;
    private const int ReopenText = 908018;
    private const float CardHeight = 310;

    /// <summary>
    /// ShowConfirmBox changes the picture to suit the state. The loading dialog borrows only the
    /// place, so its cloud sits where this sign does.
    /// </summary>
    private readonly Image _sign = new(At.Size(200, 200));
    /// <summary>
    /// Both labels are fields because the two buttons change their wording with boxType, unlike the
    /// captions with a fixed text id.
    /// </summary>
    private readonly FontPro _confirmLabel = ButtonLabel();
    private readonly FontPro _cancelLabel = ButtonLabel();
    /// <summary>
    /// This row and _reopenHint take turns in the same slot, both 140 high: ShowConfirmBox shows
    /// exactly one of them.
    /// </summary>
    private readonly Node _transfers;
    private readonly Node _reopenHint;

    /// <summary>The panel only. Whoever holds it adds the confirm box and the loading cover, which outlast a failure.</summary>
    public QZ_CloudBox()
    {
        cloudManager = Attach(new CloudManager());

        // The cloud lies above the device, so that up and down mean what they say.
        UploadButton = Transfer(Theme.Green, "Icons/cloud-up", UploadText, OnClickUpload);
        Cloud_DownLoad_Btn = Transfer(Theme.Orange, "Icons/cloud-down", DownloadText, OnClickDownLoad);
        _transfers = new Row(At.Size(868, 140), Theme.Gap) { Children = [UploadButton, Cloud_DownLoad_Btn] };
        _reopenHint = new Caption(At.Size(820, 140), Theme.Body.Colored(Theme.Slate.Base), ReopenText) { Active = false };
        // The two descriptions passed to the cards already exist here, since property initialisers
        // run before the constructor body. The device card gets no click action, while the cloud
        // card's picture opens the service's own view.
        Cloud_RectT = Add(new Veil(new PopupFrame(940, 970, TitleText, Exit, Theme.Teal).With(
            Card(At.TopStrip(0, CardHeight), Theme.Blue, "Icons/cloud", InTheCloudText, Cloud_DataCloud, OnClickMeta),
            _transfers,
            _reopenHint,
            Card(At.BottomStrip(0, CardHeight), Theme.Gold, "Icons/computer", OnThisDeviceText, Cloud_DataLocal, null))));

        var answer = At.Size(380, Theme.ButtonHeight);
        Cloud_Cancel_Btn = new ThemeButton(answer, Theme.Slate, OnClickCloudCancel, _cancelLabel);
        Cloud_Confirm_Btn = new ThemeButton(answer, Theme.Green, OnClickCloudConfirm, _confirmLabel);
        // Cancel comes first and confirm second. A message shows only the first and a restart only
        // the second.
        Cloud_Confirm_RectT = Dialog(_sign, Cloud_Confirm_Txt, Cloud_Cancel_Btn, Cloud_Confirm_Btn);

        StopWaitingButton = new ThemeButton(answer, Theme.Slate, OnClickCloudCanceLoad, CancelText);
        // Reuses the places of the confirm box's sign and text, so moving those moves the loading
        // dialog's parts too.
        Cloud_Loading_RectT = Dialog(
            new Image(_sign.Place, "Icons/cloud") { Components = [new SelfRepeatMoveUI { max_Y = 20 }] },
            new Caption(Cloud_Confirm_Txt.Place, Theme.Heading, LoadingText),
            StopWaitingButton);
    }

    public CloudManager cloudManager { get; }

    /// <summary>
    /// Exit hides this veil and leaves the node itself active, whereas GiveUp deactivates the node.
    /// The two dialogs are not children of it, so a failure message stays up either way.
    /// </summary>
    public Node Cloud_RectT { get; }

    public FontPro Cloud_DataCloud { get; } = Description();

    public FontPro Cloud_DataLocal { get; } = Description();

    public Button UploadButton { get; }

    public Button Cloud_DownLoad_Btn { get; }

    public Node Cloud_Confirm_RectT { get; }

    public FontPro Cloud_Confirm_Txt { get; } = new(At.Fill(46, 312, 46, 186), Theme.Body with { Size = 36 });

    public ThemeButton Cloud_Confirm_Btn { get; }

    public ThemeButton Cloud_Cancel_Btn { get; }

    public Node Cloud_Loading_RectT { get; }

    public Button StopWaitingButton { get; }

    private static FontPro ButtonLabel() => new(At.Fill(16, 6, 16, 4), Theme.Number.Wrapping());

    // A description starts with an empty line, which lies under the card's heading.
    private static FontPro Description() => new(At.Fill(312, 56, 24, 32), Theme.Body.Left() with { Size = 38 });

    /// <summary>
    /// The caption starts at 124 to clear the icon, which ends at 22 + 96 = 118. A larger icon
    /// needs a larger inset.
    /// </summary>
    private static ThemeButton Transfer(Swatch swatch, string icon, int textId, Action clicked) => new(
        At.Size(424, 140),
        swatch,
        clicked,
        new Image(At.Left(22, -2, 96, 96), icon),
        new Caption(At.Fill(124, 6, 18, 4), Theme.Number.Wrapping(), textId));

    /// <summary>
    /// The description is created by the caller, which keeps it to rewrite its text later. A button
    /// without a picture fills the showcase, so the whole picture takes the click.
    /// </summary>
    private static Image Card(Place place, Swatch swatch, string picture, int headingId, FontPro description, Action? clicked) =>
        new(place, Theme.Card)
        {
            Children =
            [
                new Showcase(At.TopLeft(Theme.Gap, -Theme.Gap, 262, 262), swatch, 420)
                {
                    Children = [new Image(At.Size(200, 200), picture), new Button(At.Fill(), clicked)],
                },
                new Caption(At.TopRight(-24, -28, 532, 60), Theme.Heading.Left() with { Size = 44 }, headingId),
                description,
            ],
        };

    /// <summary>
    /// Returns the veil without adding it to any parent; QZ_Option puts both dialogs on its canvas.
    /// </summary>
    private static Veil Dialog(Node sign, Node text, params Node[] buttons) => new(
        new Image(At.Center(0, -90, 852, 750), Theme.Panel)
        {
            Children =
            [
                new Showcase(At.TopStrip(-Theme.Margin, 260, Theme.Margin), Theme.Sky, 900) { Children = [sign] },
                text,
                new Row(At.BottomStrip(50, Theme.ButtonHeight), Theme.Gap) { Children = buttons },
            ],
        });

    /// <summary>
    /// Expects boxType to be set already, as SetChoiceBox and SetMsgBox do. The isGoodNews flag
    /// only picks the sign in the fallback case; the upload, download and restart states ignore it.
    /// </summary>
    private void ShowConfirmBox(string text, bool isGoodNews = false)
    {
        var isMessage = boxType == CboxType.showMsg;
        // Upload and download reuse the text ids of their transfer buttons, so the confirm button
        // repeats the words the player just tapped. For a message the confirm text goes unseen,
        // because that button is hidden.
        var (sign, confirmId, swatch) = boxType switch
        {
            CboxType.upload => ("Icons/cloud-up", UploadText, Theme.Green),
            CboxType.coverSave => ("Icons/cloud-down", DownloadText, Theme.Orange),
            CboxType.restart => ("Icons/computer", QuitText, Theme.Green),
            _ => (isGoodNews ? "Icons/cloud-done" : "Icons/warning", OkText, Theme.Green),
        };
        _sign.Picture = Pictures.Load(sign);
        Cloud_Confirm_Txt.Text = text;
        _confirmLabel.Text = GameLanguageManager.GetStringById(confirmId);
        // A message's only button is the cancel button, reading OK and coloured blue.
        // OnClickCloudCancel then closes the whole panel, whereas for an upload or download
        // question it closes just the dialogs. On restart this button is hidden, which leaves
        // quitting as the choice.
        _cancelLabel.Text = GameLanguageManager.GetStringById(isMessage ? OkText : CancelText);
        (Cloud_Confirm_Btn.Active, Cloud_Confirm_Btn.Swatch) = (!isMessage, swatch);
        (Cloud_Cancel_Btn.Active, Cloud_Cancel_Btn.Swatch) = (boxType != CboxType.restart, isMessage ? Theme.Blue : Theme.Slate);
        Cloud_Confirm_RectT.Active = true;

        // The outcome takes the question's place in the same box.
        Cloud_Confirm_Btn.PauseTaps();
        Cloud_Cancel_Btn.PauseTaps();

        // After a message the two buttons would do nothing, so the panel says what will.
        (_transfers.Active, _reopenHint.Active) = (!isMessage, isMessage);
    }
}
