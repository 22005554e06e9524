namespace Tolvane.Game.Frame;

/// <summary>Which layer lies over which. The home pages are at 0; popups count up from 1000.</summary>
public static class SortingOrders
{
    public const int BelowPopups = 999;
    public const int Banner = 5000;
    public const int Tutorial = 6000;
    public const int Notices = 7000;
    public const int Cover = 10000;
    public const int DeveloperPanel = 20000;
    public const int Advert = 30000;
}
