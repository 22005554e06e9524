/*
 * Carries up to six texts beside the kind that it inherits from GameAction. The texts start out
 * empty, are read and set directly or through plain accessors, and are taken over together by
 * copyFrom.
 */
namespace Tolvane.Game.DataObject;

/// <summary>A request with up to six texts.</summary>
[Serializable]
public class GameActionMultData : GameAction
{
    public string data = "";
    public string data2 = "";
    public string data3 = "";
    public string data4 = "";
    public string data5 = "";
    public string data6 = "";

    public string getData() => data;
    public void setData(string value) => data = value;

    public string getData2() => data2;
    public void setData2(string value) => data2 = value;

    public string getData3() => data3;
    public void setData3(string value) => data3 = value;

    public string getData4() => data4;
    public void setData4(string value) => data4 = value;

    public string getData5() => data5;
    public void setData5(string value) => data5 = value;

    public string getData6() => data6;
    public void setData6(string value) => data6 = value;

    public override void copyFrom(IContent? source)
    {
        // Null, or a request that is not of this class, leaves the kind and the texts as they
        // were.
        if (source is GameActionMultData other)
        {
            base.copyFrom(other);
            data = other.data;
            data2 = other.data2;
            data3 = other.data3;
            data4 = other.data4;
            data5 = other.data5;
            data6 = other.data6;
        }
    }

    /// <summary>
    /// Joins the six texts without the action's kind, whereas the inherited toObscuredString gives
    /// the kind alone.
    /// </summary>
    public string toString() => JoinInvariant(data, data2, data3, data4, data5, data6);
}
