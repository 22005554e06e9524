namespace Tolvane.Game.Growth;

/// <summary>The time that a boost has left, on a green pill that shows only while the boost runs.</summary>
public sealed class BoostTimer : Node
{
    private readonly int _key;
    private readonly bool _showsSeconds;
    private readonly Image _pill;
    private readonly FontPro _label;
    private long _shownUnits = -1;

    /// <param name="key">The countdown that holds the boost's end.</param>
    public BoostTimer(Place place, int key, TextStyle style, bool showsSeconds)
        : base(place)
    {
        (_key, _showsSeconds) = (key, showsSeconds);
        _label = new FontPro(At.Fill(-8, 0, -8, 0), style);
        _pill = Add(new Image(At.Fill(), Theme.Flat(Theme.Green.Base, Size.Y)) { Children = [_label], Active = false });
    }

    protected override void OnUpdate(float deltaTime)
    {
        var unit = _showsSeconds ? TimeSpan.TicksPerSecond : TimeSpan.TicksPerMinute;
        var ticksLeft = Math.Max(0, QZ_LazyUtils.GetUserCountDown(_key) - QZ_TimeUtils.NowUTC().Ticks);
        var units = (ticksLeft + unit - 1) / unit;
        if (units != _shownUnits)
        {
            _shownUnits = units;
            _pill.Active = units > 0;
            var left = new TimeSpan(units * unit);
            _label.Text = _showsSeconds ? QZ_TextUtils.TimeToHMS_I(left) : $"{(long)left.TotalHours}:{left.Minutes:00}";
        }
    }
}
