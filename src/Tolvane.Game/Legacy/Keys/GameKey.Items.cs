namespace Tolvane.Game.Legacy;

public static partial class GameKey
{
    /// <summary>The first id of each range of items.</summary>
    public static class IDCode
    {
        public const int weapon_main = 4001;
        public const int weapon_heavy = 5001;
        public const int weapon_def = 6001;
        public const int Items_Supplies = 7001;
        public const int Items_Parts = 8001;
        public const int Items_PowerClips = 9001;
        public const int Items_Important = 10001;
    }

    /// <summary>The pages of the item list.</summary>
    public static class ItemPageSortType
    {
        public const int Items_Supplies = 7;
        public const int Items_Parts = 8;
        public const int Items_PowerClips = 9;
        public const int Items_Important = 10;
    }

    /// <summary>The grades of an item.</summary>
    public static class ItemRarity
    {
        public const int Rare_Worn = 1;
        public const int Rare_Standard = 2;
        public const int Rare_Specialized = 3;
        public const int Rare_NextGen = 4;
        public const int Rare_Extreme = 5;
        public const int Rare_Prohibited = 6;
    }

    /// <summary>The pages of the passive abilities.</summary>
    public static class PassiveAbilityPageType
    {
        public const int Passive_Attack = 1;
        public const int Passive_Defense = 2;
        public const int Passive_UseItem = 3;
        public const int Passive_Humanity = 4;
    }

    /// <summary>What a weapon improves; <c>MAX</c> is the highest effect, not one past it.</summary>
    public static class WeaponEffect
    {
        public const int Attack = 1;
        public const int Def = 2;
        public const int HP = 3;
        public const int Critical_Damage = 4;
        public const int Critical_Chance = 5;
        public const int Attack_Increase = 6;
        public const int Def_Increase = 7;
        public const int Dash_Speed = 8;
        public const int Dash_Recover = 9;
        public const int Attack_Speed = 10;
        public const int Running_Speed = 11;
        public const int Combo_Damage = 12;
        public const int Combo_Recover = 13;
        public const int HP_MAX_Increase = 14;
        public const int HP_Recover = 15;
        public const int Coin_Drop = 16;
        public const int Exp_Drop = 17;
        public const int Rare_Item_Drop = 18;
        public const int MAX = 18;
    }

    /// <summary>The categories of weapon.</summary>
    public static class WeaponType
    {
        public const int MainWeapon = 1;
        public const int HeavyWeapon = 2;
        public const int DefenseShield = 3;
        public const int HeadChips = 4;
        public const int Engine = 5;
        public const int RobotCell = 6;
    }

    /// <summary>The cards in each kind of loot box, with the chances in percent.</summary>
    public static class BoxCardAmount
    {
        public static readonly int FreeBox_TotalCard = 5;
        public static readonly int FreeBox_MinRare = 0;
        public static readonly double FreeBox_MinEpic = 0;
        public static readonly float FreeBox_ChanceRare = 40;
        public static readonly float FreeBox_ChanceEpic = 10;
        public static readonly int FreeBox_MinItem = 1;

        public static readonly int Brozen_TotalCard = 10;
        public static readonly int Brozen_MinRare = 2;
        public static readonly int Brozen_MinEpic = 0;
        public static readonly float Brozen_ChanceRare = 40;
        public static readonly float Brozen_ChanceEpic = 20;
        public static readonly int Brozen_MinItem = 3;

        public static readonly int Golden_TotalCard = 20;
        public static readonly int Golden_MinRare = 5;
        public static readonly int Golden_MinEpic = 1;
        public static readonly float Golden_ChanceRare = 40;
        public static readonly float Golden_ChanceEpic = 30;
        public static readonly int Golden_MinItem = 5;

        public static readonly int Myth_TotalCard = 40;
        public static readonly int Myth_MinRare = 8;
        public static readonly int Myth_MinEpic = 2;
        public static readonly float Myth_ChanceRare = 40;
        public static readonly float Myth_ChanceEpic = 30;
        public static readonly int Myth_MinItem = 10;
    }
}
