/*
 * Shows the number last given to Count in an outlined label, and hides itself for zero or less.
 */
using System.Globalization;

namespace Tolvane.Game.Frame;

/// <summary>A coral count on the corner of a button; hidden at 0.</summary>
public sealed class Badge : Image
{
    private const int MostShown = 99;

    private readonly FontPro _label;

    public Badge(float x = 12, float y = 12)
        : base(At.TopRight(x, y, 64, 52), Theme.Flat(Theme.Coral.Base))
    {
        _label = Add(new FontPro(At.Fill(-10, 0, -10, 0), Theme.SmallNumber));
        // Count starts at 0 without running its setter, so the badge must be hidden here.
        Active = false;
    }

    public int Count
    {
        get;
        set
        {
            field = value;
            Active = value > 0;
            // 99 shows as 99, but 100 as 99+.
            _label.Text = value > MostShown ? $"{MostShown}+" : value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
