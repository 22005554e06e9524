namespace Tolvane.Game.Growth;

/// <summary>The list of houses to buy and to live in.</summary>
public sealed partial class QZ_ChangeHouse : JX_PopBase
{
    public const int MAX_HOUSE = 16;

    public static QZ_ChangeHouse? instance => Find<QZ_ChangeHouse>();

    public static QZ_ChangeHouse Instance => GetOrCreate<QZ_ChangeHouse>();

    public void Setup()
    {
        grid.DestroyChildren();
        for (var houseId = 1; houseId <= MAX_HOUSE; houseId++)
        {
            grid.Add(new QZ_CEOHouse()).Setup(houseId);
        }
    }
}
