namespace Tolvane.Game.Legacy;

/// <summary>The named constants of the earlier games.</summary>
public static partial class GameKey
{
    /// <summary>The names of device preferences.</summary>
    public static class GameSettingKey
    {
        public const string gameMusicKey = "GameMusicSetting";
        public const string gameSfxKey = "GameSfxSetting";
        public const string gameVoiceKey = "GameVoiceSetting";
        public const string gameVersionKey = "GameVerionKey";
        public const string gameImagePackKey = "GameImagePackKey";
        public const string playerGetInvite = "KEY_GOT_INVITE";
        public const string playerFbPageLike = "KEY_FBPAGE_LIKE";
        public const string StaticHelper_UserProfile = "StaticHelper_UserProfile";
        public const string StaticHelper_AllMission = "StaticHelper_AllMission";
        public const string StaticHelper_StartMission = "StaticHelper_StartMission";
        public const string StaticHelper_StartMissionTeam = "StaticHelper_StartMissionTeam";
        public const string StaticHelper_FriendProfile = "StaticHelper_FriendProfile";
        public const string StaticHelper_USER_LIBRARY = "StaticHelper_USER_LIBRARY";
        public const string StaticHelper_ALL_MISSION = "StaticHelper_ALL_MISSION";
        public const string StaticHelper_TournamentNotificationTime = "StaticHelper_TournamentNotificationTime";
    }

    /// <summary>The keys of a user's setting map.</summary>
    public static class UserSettingMapItem
    {
        public const int NEW_CHIP_NOTICE = 6201;
        public const int NEW_WEAPON_NOTICE = 4001;
        public const int NEW_EQUIP_NOTICE = 4002;
        public const int CURRENT_BOMB = 7700;
        public const int SPECIAL_SHOP_BASEID = 11000;
    }

    /// <summary>What a listener can follow.</summary>
    public static class ListenType
    {
        public const int Coin = 1;
        public const int Gem = 2;
        public const int Level = 3;
    }

    /// <summary>The kinds of notice.</summary>
    public static class NoticeType
    {
        public const int NoticeMessage = 1;
        public const int TotalPower = 2;
    }

    /// <summary>The kinds of story quest.</summary>
    public static class StoryImportance
    {
        public const int MainQuest = 1;
        public const int SideQuest = 2;
        public const int EventQuest = 3;
    }

    /// <summary>The tags of objects on the minimap.</summary>
    public static class MiniMapTag
    {
        public const string PLAYER = "Player";
        public const string MISSIONNPC = "task";
        public const string NORMALNPC = "story";
        public const string MISSIONTARGET = "area";
    }
}
