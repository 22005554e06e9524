/*
 * Draws a card with a picture, a name and a sliding knob for one sound setting. The card keeps no
 * on or off value: a tap only runs the action it was given, and the owner must call Show with the
 * new state to change its look.
 */
namespace Tolvane.Game.Growth;

/// <summary>A card that switches one kind of sound on and off.</summary>
public sealed class SoundSwitch : Button
{
    private const int OnText = 116;
    private const int OffText = 117;
    private const float KnobSize = 76;
    private const float KnobTravel = 84;
    private const float Round = 999;

    private static readonly Color OffTint = Color.Hex(0x666666);

    private readonly Image _track;
    private readonly Image _knob;

    public SoundSwitch(Place place, string picture, int nameId, Action clicked)
        : base(place, clicked)
    {
        Icon = new Image(At.Top(0, -34, 170, 170), picture);
        State = new FontPro(At.Size(160, 70), Theme.Outlined(36));
        _knob = new Image(At.Size(KnobSize, KnobSize), Theme.Flat(Theme.Cream.Light, Round));
        _track = new Image(At.Bottom(0, 38, 264, 96)) { Children = [State, _knob] };
        var name = new Caption(At.TopStrip(-214, 60, Theme.Gap), Theme.Heading, nameId);
        AddAll(new Image(At.Fill(), Theme.Card), Icon, name, _track);
    }

    public Image Icon { get; }

    public FontPro State { get; }

    public void Show(bool isOn)
    {
        // The sign mirrors the layout: on puts the knob at 84 and the text at -38, off puts them
        // at -84 and 38, so the knob doesn't cover the word.
        var side = isOn ? 1 : -1;
        Icon.Tint = isOn ? Color.White : OffTint;
        State.Text = GameLanguageManager.GetStringById(isOn ? OnText : OffText);
        State.X = -side * KnobSize / 2;
        _track.Picture = Theme.Flat(isOn ? Theme.Green.Base : Theme.Grey.Shade, Round);
        // A slide still under way from an earlier tap is dropped, so two tweens don't pull the
        // knob at once.
        _knob.CancelTweens();
        _knob.MoveXTo(side * KnobTravel, IsRunning ? 0.12f : 0).Eased(Ease.OutCubic);
    }
}
