namespace Tolvane.Game.Legacy;

public static partial class GameKey
{
    /// <summary>Buildings' states and kinds, and the levels that unlock them.</summary>
    public static class BuildingKey
    {
        public const int gameBuildingState_Construction = 0;
        public const int gameBuildingState_Normal = 1;
        public const int gameBuildingState_CanCollect = 1;
        public const int gameBuildingType_Construction = 0;
        public const int gameBuildingType_Produce = 1;
        public const int gameBuildingType_Effect = 2;
        public const int gameBuildingType_Shop = 3;
        public const int gameBuildingType_Factory = 4;
        public const int gameBuildingTypeID_Coin = 101;
        public const int gameBuildingTypeID_Gem = 102;
        public const int gameBuildingTypeID_PoliceStation = 201;
        public const int gameBuildingTypeID_FireStation = 202;
        public const int gameBuildingTypeID_Supermarket = 301;
        public const int UnlockLv_HeadHunt = 2;
        public const int UnlockLv_PoliceStation = 99999;
        public const int UnlockLv_MoiveCenter = 4;
        public const int UnlockLv_Logistics = 25;
        public const int UnlockLv_GiftBox = 5;
        public const int UnlockLv_SpinBoard = 99999;
        public const int UnlockLv_WhiteHouse = 99999;
        public const int UnlockLv_Casino = 15;
        public const int UnlockLv_ReviewRequest = 8;
        public const int UnlockLv_OfferPack = 7;
        public const int UnlockLv_HeroPack = 10;
        public const int UnlockLv_BusinessTrip = 20;
    }

    /// <summary>What an employee is doing.</summary>
    public static class EmployeeWorkingStatus
    {
        public const int Resting = 0;
        public const int Stocking = 1;
        public const int Selling = 2;
    }

    /// <summary>The heights of the tower view, and where its doors stand.</summary>
    public static class KeyOf3D
    {
        public const float FloorHeight = 5.6f;
        public const float FloorYAdjust = 1.3f;
        public const float Elevator_Box_Stop_Y = 0.108f;

        public static readonly Vector3 Elevator_Door_Left_Open = new(-0.341f, 0.123f, 0);
        public static readonly Vector3 Elevator_Door_Left_Close = new(-0.095f, 0.002f, 0);
        public static readonly Vector3 Elevator_Door_Right_Open = new(0.47f, -0.29f, 0);
        public static readonly Vector3 Elevator_Door_Right_Close = new(0.164f, -0.138f, 0);
        public static readonly Vector3 Entance_Door_Left_Open = new(-0.11f, -1.005f, 0);
        public static readonly Vector3 Entance_Door_Left_Close = new(0.195f, -0.854f, 0);
        public static readonly Vector3 Entance_Door_Right_Open = new(0.968f, -0.475f, 0);
        public static readonly Vector3 Entance_Door_Right_Close = new(0.635f, -0.634f, 0);
    }

    /// <summary>The ids given to tweens.</summary>
    public static class TweenKey
    {
        public const int Building_MovingArrow_Loading = 8001;
        public const int Building_Moving_Flashing_up = 8002;
        public const int Building_Moving_Flashing_down = 8003;
    }
}
