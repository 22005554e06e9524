/*
 * Holds the two amounts of a purchase, money and diamond, and a list of result numbers, beside the
 * kind kept by GameAction.
 */
namespace Tolvane.Game.DataObject;

/// <summary>A purchase: its price and what it gave.</summary>
[Serializable]
public class MessagePurchase : GameAction
{
    public double money;
    public double diamond;
    public List<int> result = [];

    public double getMoney() => money;
    public void setMoney(double value) => money = value;

    public double getDiamond() => diamond;
    public void setDiamond(double value) => diamond = value;

    public List<int> getResult() => result;
    public void setResult(List<int> value) => result = value;

    /// <summary>The results are appended to those already here.</summary>
    public override void copyFrom(IContent? source)
    {
        if (source is MessagePurchase other)
        {
            base.copyFrom(other);
            // The amounts are overwritten while the list grows, so copying twice from one source
            // adds its results twice.
            money = other.money;
            diamond = other.diamond;
            result.AddRange(other.result);
        }
    }

    /// <summary>
    /// The results are not part of the text.
    /// </summary>
    public new string toObscuredString() => JoinInvariant(money, diamond);
}
