using Tolvane.Game.Legacy;

namespace Tolvane.Game.DataObject;

/// <summary>A rune stone: an item with effects of its own.</summary>
public class GameStone : GameItem
{
    public Dictionary<EffectType, float> addOnEffect = [];
    public StoneType stoneType;

    public GameStone()
    {
    }

    public GameStone(int itemId) => this.itemId = itemId;

    public Dictionary<EffectType, float> getAddOnEffect() => addOnEffect;
    public void setAddOnEffect(Dictionary<EffectType, float> value) => addOnEffect = value;

    /// <summary>Copies any item's fields, and adds another stone's effects; the stone type stays.</summary>
    public override void copyFrom(IContent? copyTarget)
    {
        base.copyFrom(copyTarget);
        if (copyTarget is GameStone other)
        {
            addOnEffect.AddAll(other.addOnEffect);
        }
    }

    public string toString() => "";
}
