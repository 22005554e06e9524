namespace Tolvane.Game.Legacy;

/// <summary>The panel of a login event: its name, and the promise of better gifts day by day.</summary>
public sealed class LoginEventContent : Image
{
    public LoginEventContent(Place place) : base(place, Theme.Card) => AddAll(
        eventNameTxt = new FontPro(At.TopStrip(-Theme.Gap, 72, Theme.Margin), Theme.Title),
        contentPanelRTF = new Showcase(At.Fill(Theme.Gap, 108, Theme.Gap, 120), Theme.Sky, 1000)
        {
            Children =
            [
                new Row(At.Fill(), Theme.Gap)
                {
                    Children =
                    [
                        new Image(At.Size(150, 150), "Store/coins-1"),
                        new Image(At.Size(60, 60), "Icons/arrow-right"),
                        new Image(At.Size(200, 200), "Store/gems-2"),
                        new Image(At.Size(60, 60), "Icons/arrow-right"),
                        new Image(At.Size(260, 260), "Store/gems-3"),
                    ],
                },
            ],
        },
        loginEventDescription = new FontPro(At.BottomStrip(Theme.Gap, 90, Theme.Margin), Theme.Body));

    public FontPro eventNameTxt { get; }
    public Node contentPanelRTF { get; }
    public FontPro loginEventDescription { get; }

    public void SetText(EventId evid)
    {
        TextInputHelper.InputText(eventNameTxt, EventText.GetEventIdText(evid));
        TextInputHelper.InputText(
            loginEventDescription, EventText.GetEventCommonText(EventCommonText.LoginEverydayCanClaimBetter));
    }

    /// <summary>The panel shows nothing of the player's state in the event, so this changes nothing.</summary>
    public void SetThisEvent(LoginEvent loginEvent) { }
}
