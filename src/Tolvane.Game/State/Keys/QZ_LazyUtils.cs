namespace Tolvane.Game.State;

/// <summary>Reads and changes the keyed parts of the live profile. Nothing here saves.</summary>
public static partial class QZ_LazyUtils
{
    /// <summary>What a missing countdown reads as.</summary>
    public const long NoCountDown = -999;

    private const int TechSettingBase = 10000;

    private static UserProfile Profile => SaveDataManager.GetProfile();

    public static double GetCoin() => Profile.userCoin;

    public static double GetGem() => Profile.userGem;

    public static double GetRep() => Profile.userRep;

    public static int GetOffiecLv() => Profile.userOfficeRank;

    public static long GetUserCountDown(QZ_CountDownId _id) => GetUserCountDown((int)_id);

    public static long GetUserCountDown(int _id) => Profile.userCountDown.GetValueOrDefault(_id, NoCountDown);

    public static void SetUserCountDown(QZ_CountDownId _id, long _l) => SetUserCountDown((int)_id, _l);

    /// <summary>Changes a countdown that exists; never adds one.</summary>
    public static void SetUserCountDown(int _id, long _l)
    {
        if (Profile.userCountDown.ContainsKey(_id))
        {
            Profile.userCountDown[_id] = _l;
        }
    }

    public static void AddUserCountDown(QZ_CountDownId _id, long _l) => AddUserCountDown((int)_id, _l);

    public static void AddUserCountDown(int _id, long _l) => SetUserCountDown(_id, GetUserCountDown(_id) + _l);

    /// <summary>Whether sales pay double now.</summary>
    public static bool CheckProfileX2() => GetUserCountDown(QZ_CountDownId.ProfitX2) > QZ_TimeUtils.NowUTC().Ticks;

    public static int GetUsersetting(QZ_SettingMapId _id) => GetUsersetting((int)_id);

    /// <exception cref="KeyNotFoundException">The setting has no default in <see cref="QZ_ProfileChecker"/>.</exception>
    public static int GetUsersetting(int _id) => Profile.userSettingMap[_id];

    public static void SetUsersetting(QZ_SettingMapId _id, int _value) => SetUsersetting((int)_id, _value);

    public static void SetUsersetting(int _id, int _value) => Profile.userSettingMap[_id] = _value;

    public static int GetTechLv(QZ_HQTechId _tid) => GetTechLv((int)_tid);

    public static int GetTechLv(int _tid) => GetUsersetting(TechSettingBase + _tid);

    public static void SetTechLv(QZ_HQTechId _tid, int _value) => SetTechLv((int)_tid, _value);

    public static void SetTechLv(int _tid, int _value) => SetUsersetting(TechSettingBase + _tid, _value);

    public static void AddTechLv(QZ_HQTechId _tid, int _delta) => AddTechLv((int)_tid, _delta);

    public static void AddTechLv(int _tid, int _delta) => SetTechLv(_tid, GetTechLv(_tid) + _delta);

    /// <summary>Whether the player owns the ads pass.</summary>
    public static bool IsFastPass() => GetUsersetting(QZ_SettingMapId.SkipAdsPass) > 0;

    /// <summary>Keeps a number's leading digits and turns the rest into zeros: 123456 with 3 kept is 123000.</summary>
    public static double RemoveBack(double number, int _keep)
    {
        double digits = 0;
        return takeNDigits(number, ref digits, _keep) * Math.Pow(10, digits - _keep);
    }

    /// <summary>The first <paramref name="N"/> digits of a number, and how many it has before the decimal point.</summary>
    public static double takeNDigits(double number, ref double numberOfDigits, int N)
    {
        numberOfDigits = 0;
        number = Math.Abs(number);
        if (number == 0)
        {
            return 0;
        }

        numberOfDigits = (int)Math.Floor(Math.Log10(number) + 1);
        return numberOfDigits >= N ? (int)(number / Math.Pow(10, numberOfDigits - N)) : number;
    }
}
