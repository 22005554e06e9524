namespace Tolvane.Game.Legacy;

/// <summary>The size of the client's description box.</summary>
public static class ClientStaticSetup
{
    public const int DescriptionWidth = 400;
    public const int DescriptionHeight = 100;
}
