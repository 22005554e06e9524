/*
 * Builds the home screen's row of side icons, each of which opens its own popup. SideIcon makes
 * them alike and adds a boost timer to those that are given a key.
 */
namespace Tolvane.Game.Growth;

public sealed partial class QZ_ExtraIcon
{
    private const float Side = 98;

    private readonly Node _row;

    /// <summary>
    /// The width fits four icons exactly: 4 × 98 plus three gaps of 6 makes 410. Another icon or a
    /// larger Side needs a wider row.
    /// </summary>
    public QZ_ExtraIcon()
        : base(At.TopRight(-10, -Theme.BannerHeight - 14, 410, Side))
    {
        Icon_Pass = SideIcon("Home/pass", Theme.Gold, OnClickPass);
        WheelIcon = SideIcon("Home/wheel", Theme.Cream, () => Open(QZ_LuckyWheel.Instance));
        ProfitIcon = SideIcon("Home/profit-boost", Theme.Cream, () => Open(QZ_ProfitDouble.Instance), QZ_StaticBuff.PROFIT);
        SpeedIcon = SideIcon("Home/speed-boost", Theme.Cream, () => Open(QZ_SpeedUp.Instance), QZ_StaticBuff.SPEED);

        // The pass comes and goes, so it stands at the open end of the row.
        _row = Add(new Row(At.Fill(), 6, alignment: 1) { Children = [Icon_Pass, WheelIcon, ProfitIcon, SpeedIcon] });
    }

    public Button Icon_Pass { get; }

    public Button WheelIcon { get; }

    public Button ProfitIcon { get; }

    public Button SpeedIcon { get; }

    private static ThemeButton SideIcon(string picture, Swatch swatch, Action clicked, int? boostKey = null)
    {
        var icon = new ThemeButton(At.Size(Side, Side), swatch, clicked, new Image(At.Fill(6, 6, 6, -2), picture));
        // The pass and the wheel give no key and so get no timer. The test is for null, so a key
        // of 0 would still count.
        if (boostKey is { } key)
        {
            icon.Add(new BoostTimer(At.Bottom(0, -28, Side, 40), key, Theme.Outlined(26), isShort: true));
        }

        return icon;
    }
}
