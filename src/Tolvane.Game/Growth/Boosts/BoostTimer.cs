namespace Tolvane.Game.Growth;

/// <summary>The time that a boost has left, on a green pill that shows only while the boost runs.</summary>
public sealed class BoostTimer : Node
{
    private const long SecondsPerHour = 3600;

    private readonly int _key;
    private readonly bool _isShort;
    private readonly Image _pill;
    private readonly FontPro _label;
    private long _shownSeconds = -1;

    /// <param name="key">The countdown that holds the boost's end.</param>
    /// <param name="isShort">Whether the pill, as narrow as a side icon, shows whole hours while an hour or more is left.</param>
    public BoostTimer(Place place, int key, TextStyle style, bool isShort = false)
        : base(place)
    {
        (_key, _isShort) = (key, isShort);
        _label = new FontPro(At.Fill(-8, 0, -8, 0), style);
        _pill = Add(new Image(At.Fill(), Theme.Flat(Theme.Green.Base, Size.Y)) { Children = [_label], Active = false });
    }

    /// <summary>
    /// "5H" while an hour or more is left, with the running hour counted in, so that four hours just bought read 4H; the
    /// clock of the last hour after that.
    /// </summary>
    public static string ShortTime(TimeSpan left)
    {
        var seconds = left.Ticks / TimeSpan.TicksPerSecond;
        return seconds >= SecondsPerHour
            ? $"{(seconds + SecondsPerHour - 1) / SecondsPerHour}H"
            : QZ_TextUtils.TimeToHMS_I(TimeSpan.FromSeconds(seconds));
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
            _label.Text = _isShort ? ShortTime(left) : QZ_TextUtils.TimeToHMS_I(left);
        }
    }
}
