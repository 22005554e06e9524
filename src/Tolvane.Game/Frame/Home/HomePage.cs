namespace Tolvane.Game.Frame;

/// <summary>The pages of the home screen, from left to right.</summary>
public static class HomePage
{
    public const int Store = 0;
    public const int Talents = 1;
    public const int Tower = 2;
    public const int Headquarters = 3;
    public const int Stocks = 4;
}
