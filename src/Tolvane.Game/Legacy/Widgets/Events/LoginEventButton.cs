namespace Tolvane.Game.Legacy;

/// <summary>The tab of a login event, with a mark that flashes while today's gift waits.</summary>
public sealed class LoginEventButton : ThemeButton
{
    private const float FlashSeconds = 0.5f;

    public LoginEventButton(Place place, LoginEventContent content) : base(place, Theme.Blue, clicked: null)
    {
        (Clicked, thisEventContent) = (OnThisEventButtonClicked, content);
        Face.AddAll(
            selectedImage = new Image(At.BottomStrip(6, 8, Theme.Margin), new Box(Theme.Gold.Base, 4)) { Name = "SelectedImage" },
            new Image(At.Left(Theme.Gap, 0, 72, 72), "Icons/daily"),
            ButtonText = new FontPro(At.Fill(100, 8, Theme.Gap, 12), Theme.Number) { Name = "Text" },
            TipsImage = new Image(At.TopRight(14, 14, 52, 52), JX_StaticImage.RedDot) { Name = "TipsImage", Active = false });
    }

    public FontPro ButtonText { get; }
    public FontPro evNameText => ButtonText;
    public Image selectedImage { get; }
    public Image TipsImage { get; }
    public LoginEventContent thisEventContent { get; }
    public LoginEvent? thisEvent { get; private set; }

    public void SetThisEvent(LoginEvent loginEvent)
    {
        SetText(loginEvent.evid);
        thisEvent = loginEvent;
    }

    public void SetText(EventId targetId) => TextInputHelper.InputText(ButtonText, EventText.GetEventIdText(targetId));

    public void RefreshThisEvent() => ReminderCheck();

    public void ReminderCheck()
    {
        TipsImage.Active = thisEvent?.ClaimableCount() > 0;
        if (TipsImage.Active)
        {
            Run(CommonFunctions.FlashingImage(TipsImage, 0, 1, FlashSeconds));
        }
    }

    // With one event there is no other tab to switch from, so the four steps of switching have nothing to do.
    public void OnThisEventButtonClicked() { }

    public void ClearAllCurrentContent() { }

    public void SelectedSetEventButton() { }

    public void UnselectResetEventButton() { }
}
