namespace Tolvane.Game.Growth;

/// <summary>The names, pictures and colours of the stocks and of the two ways to trade them.</summary>
internal static class StockLooks
{
    public const int FirstNameText = 11001;
    public const int FirstSideText = 1516;
    public const int FirstHintText = 905001;
    public const int StakeText = 905004;

    private static readonly string[] LogoPaths = ["Stocks/rockets", "Stocks/robots", "Stocks/tea"];
    private static readonly string[] ArrowPaths = ["Icons/trend-up", "Icons/trend-down"];

    /// <summary>The ground of the exchange's displays.</summary>
    public static Color Night { get; } = Color.Hex(0x17223B);

    public static Box Display { get; } = Theme.Flat(Night);

    public static TextStyle Legend { get; } = new(28) { Color = Theme.Grey.Base, Bold = true };

    public static Picture LogoOf(int stock) => Pictures.Load(LogoPaths[stock]);

    public static Picture ArrowOf(int side) => Pictures.Load(ArrowPaths[side]);

    public static Swatch SwatchOf(int side) => side == TradeRules.Buy ? Theme.Green : Theme.Coral;

    /// <summary>A profit or a loss. The money format alone would write out every digit of a loss.</summary>
    public static string Signed(double coins) => (coins <= -1 ? "-" : "") + CalcUtils.FormatNumber(Math.Abs(coins));
}
