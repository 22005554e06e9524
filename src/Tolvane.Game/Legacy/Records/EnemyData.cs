/*
 * Holds one enemy's numbers as plain integers in public fields, with getters and setters that
 * reach the same fields and check nothing. copyFrom overwrites the whole set from another enemy,
 * and toObscuredString joins the same set into one text. Both name the fields by hand, so a new
 * field has to be added to each of them as well as to the declarations. No order of calls is
 * needed, and a fresh record starts with zeros.
 */
namespace Tolvane.Game.DataObject;

/// <summary>An enemy's model, equipment and combat values.</summary>
public class EnemyData : AbstractContent
{
    public int id;
    public int prefabId;
    public int level;
    public int weaponId;
    public int helmetId;
    public int chestId;
    public int legsId;
    public int maxHp;
    public int attack;
    public int defense;
    /// <summary>
    /// Spelt this way in the accessors, copyFrom and the text too; it is a number separate from
    /// criticalDamage.
    /// </summary>
    public int criticalChange;
    public int criticalDamage;
    public int fireDamage;
    public int iceDamage;
    public int thunderDamage;
    public int fireResist;
    public int iceResist;
    public int thunderResist;

    public int getId() => id;
    public void setId(int value) => id = value;

    public int getPrefabId() => prefabId;
    public void setPrefabId(int value) => prefabId = value;

    public int getLevel() => level;
    public void setLevel(int value) => level = value;

    public int getWeaponId() => weaponId;
    public void setWeaponId(int value) => weaponId = value;

    public int getHelmetId() => helmetId;
    public void setHelmetId(int value) => helmetId = value;

    public int getChestId() => chestId;
    public void setChestId(int value) => chestId = value;

    public int getLegsId() => legsId;
    public void setLegsId(int value) => legsId = value;

    public int getMaxHp() => maxHp;
    public void setMaxHp(int value) => maxHp = value;

    public int getAttack() => attack;
    public void setAttack(int value) => attack = value;

    public int getDefense() => defense;
    public void setDefense(int value) => defense = value;

    public int getCriticalChange() => criticalChange;
    public void setCriticalChange(int value) => criticalChange = value;

    public int getCriticalDamage() => criticalDamage;
    public void setCriticalDamage(int value) => criticalDamage = value;

    public int getFireDamage() => fireDamage;
    public void setFireDamage(int value) => fireDamage = value;

    public int getIceDamage() => iceDamage;
    public void setIceDamage(int value) => iceDamage = value;

    public int getThunderDamage() => thunderDamage;
    public void setThunderDamage(int value) => thunderDamage = value;

    public int getFireResist() => fireResist;
    public void setFireResist(int value) => fireResist = value;

    public int getIceResist() => iceResist;
    public void setIceResist(int value) => iceResist = value;

    public int getThunderResist() => thunderResist;
    public void setThunderResist(int value) => thunderResist = value;

    /// <summary>
    /// Overwrites the fields when the source is an EnemyData or derives from it. Null or another
    /// kind of content fails the type test, and the record keeps its values without an exception.
    /// ContentCopies.Of relies on such an override to fill a new record.
    /// </summary>
    public override void copyFrom(IContent? copyTarget)
    {
        if (copyTarget is EnemyData other)
        {
            // The fields are integers, so after these assignments the two records share nothing
            // and can change independently.
            id = other.id;
            prefabId = other.prefabId;
            level = other.level;
            weaponId = other.weaponId;
            helmetId = other.helmetId;
            chestId = other.chestId;
            legsId = other.legsId;
            maxHp = other.maxHp;
            attack = other.attack;
            defense = other.defense;
            criticalChange = other.criticalChange;
            criticalDamage = other.criticalDamage;
            fireDamage = other.fireDamage;
            iceDamage = other.iceDamage;
            thunderDamage = other.thunderDamage;
            fireResist = other.fireResist;
            iceResist = other.iceResist;
            thunderResist = other.thunderResist;
        }
    }

    /// <summary>
    /// Passes the plain field values to JoinInvariant in the order of their declaration. The
    /// position alone tells the values apart, since no names go in, so moving an argument changes
    /// what the text means.
    /// </summary>
    public string toObscuredString() => JoinInvariant(
        id, prefabId, level, weaponId, helmetId, chestId, legsId, maxHp, attack, defense, criticalChange, criticalDamage,
        fireDamage, iceDamage, thunderDamage, fireResist, iceResist, thunderResist);
}
