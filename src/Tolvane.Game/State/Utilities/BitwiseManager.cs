namespace Tolvane.Game.State;

/// <summary>Flags kept as the bits 0 to 31 of one number, such as the store's bought offers.</summary>
public static class BitwiseManager
{
    public static bool CheckBitWaise(int _code, int _tier) => (_code & (1 << _tier)) != 0;

    public static int SetBitTrue(int org, int tier) => org | (1 << tier);
}
