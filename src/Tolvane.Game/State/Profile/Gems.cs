namespace Tolvane.Game.State;

/// <summary>Paying in gems.</summary>
public static class Gems
{
    /// <summary>Takes the price if the player has it; otherwise changes nothing.</summary>
    public static bool TryPay(int price)
    {
        var canPay = QZ_LazyUtils.GetGem() >= price;
        if (canPay)
        {
            StaticHelper.AddOrReduceGem(-price, notify: true);
        }

        return canPay;
    }
}
