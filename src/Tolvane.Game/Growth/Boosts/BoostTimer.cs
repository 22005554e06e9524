namespace Tolvane.Game.Growth;

/// <summary>The time that a boost has left, on a green pill that shows only while the boost runs.</summary>
public sealed class BoostTimer : Node
{
    private readonly int _key;
    private readonly Image _pill;
    private readonly FontPro _label;
    private long _shownSeconds = -1;

    /// <param name="key">The countdown that holds the boost's end.</param>
    public BoostTimer(Place place, int key, TextStyle style)
        : base(place)
    {
        _key = key;
        _label = new FontPro(At.Fill(-8, 0, -8, 0), style);
        _pill = Add(new Image(At.Fill(), Theme.Flat(Theme.Green.Base, Size.Y)) { Children = [_label], Active = false });
    }

    // In the clock of the home bar's double-profit timer, which counts the same boost: whole seconds, cut down.
    protected override void OnUpdate(float deltaTime)
    {
        var left = QZ_StaticBuff.TimeLeft(_key);
        var seconds = left > TimeSpan.Zero ? left.Ticks / TimeSpan.TicksPerSecond : -1;
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            _pill.Active = seconds >= 0;
            _label.Text = QZ_TextUtils.TimeToHMS_I(left);
        }
    }
}
