using System.Collections;

namespace Tolvane.Game.State;

/// <summary>
/// Finds the numbers of a profile that no play could have made. A damaged or edited file holds them: taken on trust, one
/// stops the income, opens a bonus that was never earned or spreads through every sum that it enters.
/// </summary>
internal static class ProfileValues
{
    // The countdowns that hold counts, from 0 up.
    private static readonly QZ_CountDownId[] Counts =
    [
        QZ_CountDownId.TotalPlayTime, QZ_CountDownId.RatingAnswered, QZ_CountDownId.Shop_Talent_Buy,
        QZ_CountDownId.Shop_Gold_Free, QZ_CountDownId.Shop_Discount_Time, QZ_CountDownId.DailyQ_Progress,
        QZ_CountDownId.DrawCount_Elite, QZ_CountDownId.DrawCount_Epic,
    ];

    // Those that hold −1 for "none" and a count or an index otherwise.
    private static readonly QZ_CountDownId[] CountsFromNone = [QZ_CountDownId.Shop_DiscountId, QZ_CountDownId.DailyQ_Finish];

    /// <summary>The first number that play never makes, with where it stands; null when there is none.</summary>
    public static string? FindStray(UserProfile profile) => Strays(profile).FirstOrDefault();

    private static IEnumerable<string> Strays(UserProfile profile)
    {
        // Coins, powers, multipliers and boosts are never below 0, and a sum that is no finite number stays so for good.
        var floating = FloatingNumbers(profile, nameof(UserProfile));
        foreach (var (place, value) in floating.Where(number => !(double.IsFinite(number.Value) && number.Value >= 0)))
        {
            yield return $"{place} = {JsonCoercion.Invariant.TextOf(value)}";
        }

        // Every whole number of the profile's own is a count, a rank, an id, a seed or a moment, and none is below 0.
        foreach (var (name, field) in RecordFields.Of(typeof(UserProfile)))
        {
            var whole = field.GetValue(profile) switch
            {
                int number => number,
                long number => number,
                _ => 0,
            };
            if (whole < 0)
            {
                yield return $"{name} = {whole}";
            }
        }

        IEnumerable<(string Owner, int Level)> levels =
        [
            .. profile.allTalents.Values.Select(talent => ($"talent {talent.talentId}", talent.level)),
            .. profile.investmentMap.Values.Select(record => ($"post {record.floorId}", record.level)),
            .. profile.warehouseLevel.Select(warehouse => ($"warehouse {warehouse.Key}", warehouse.Value)),
        ];
        foreach (var (owner, level) in levels.Where(level => level.Level is < 1 or > QZ_Formula.MAX_LEVEL))
        {
            yield return $"the level of {owner} = {level}";
        }

        foreach (var stray in Others(profile).Where(stray => stray is not null))
        {
            yield return stray!;
        }
    }

    private static IEnumerable<string?> Others(UserProfile profile)
    {
        yield return Outside(nameof(profile.userOfficeRank), profile.userOfficeRank, 0, OfficeRank.Top);
        yield return Outside(nameof(profile.housingId), profile.housingId, 0, QZ_ChangeHouse.MAX_HOUSE);
        yield return profile.unlockedHouse.Select(house => Outside("a bought house", house, 1, QZ_ChangeHouse.MAX_HOUSE))
            .FirstOrDefault(stray => stray is not null);
        yield return Enum.IsDefined(profile.userCountry) ? null : $"{nameof(profile.userCountry)} = {profile.userCountry}";

        var settings = profile.userSettingMap;
        foreach (var technology in Enum.GetValues<QZ_HQTechId>())
        {
            var key = (int)QZ_SettingMapId.HQTechLv_AllInc - 1 + (int)technology;
            yield return settings.TryGetValue(key, out var level) ? Outside($"the level of {technology}", level, 0, int.MaxValue) : null;
        }

        yield return settings.TryGetValue((int)QZ_SettingMapId.TutorStage, out var stage)
            ? Outside("the tutorial's step", stage, 0, (int)QZ_TutorId.TutorEnd)
            : null;

        var countDowns = profile.userCountDown;
        foreach (var (key, least) in Counts.Select(key => (key, 0)).Concat(CountsFromNone.Select(key => (key, -1))))
        {
            yield return countDowns.TryGetValue((int)key, out var count) ? Outside($"{key}", count, least, long.MaxValue) : null;
        }

        // More than a bonus pays for would be offered at once, before any play.
        yield return countDowns.TryGetValue((int)QZ_CountDownId.OfflineUnpaid, out var owed)
            ? Outside("the time owed", owed, 0, QZ_OfflineBonus.LongestPaid.Ticks)
            : null;

        foreach (var talent in profile.allTalents.Values)
        {
            yield return Outside($"the fusions of talent {talent.talentId}", talent.fusion, 0, int.MaxValue);
            yield return Enum.IsDefined(talent.talentType) ? null : $"the type of talent {talent.talentId} = {talent.talentType}";
        }

        foreach (var record in profile.investmentMap.Values)
        {
            yield return record.runTalentId == GameInvest.NoManager || ProfileText.IsTalent(record.runTalentId)
                ? null
                : $"the manager of post {record.floorId} = {record.runTalentId}";
        }

        foreach (var (seat, talent) in profile.selectedTalents)
        {
            yield return talent == 0 || ProfileText.IsTalent(talent) ? null : $"the director in seat {seat} = {talent}";
        }

        yield return profile.selectedTalent == 0 || ProfileText.IsTalent(profile.selectedTalent)
            ? null
            : $"{nameof(profile.selectedTalent)} = {profile.selectedTalent}";
    }

    private static string? Outside(string name, long value, long least, long most) =>
        value >= least && value <= most ? null : $"{name} = {value}";

    /// <summary>Every double and float in a record, its maps and its lists, with where it stands.</summary>
    private static IEnumerable<(string Place, double Value)> FloatingNumbers(object? value, string place) => value switch
    {
        double number => [(place, number)],
        float number => [(place, number)],
        string or null => [],
        IDictionary map => map.Keys.Cast<object>().SelectMany(key => FloatingNumbers(map[key], $"{place}.{key}")),
        IList list => list.Cast<object?>().SelectMany((element, index) => FloatingNumbers(element, $"{place}[{index}]")),
        _ when RecordFields.IsRecord(value.GetType()) =>
            RecordFields.Of(value.GetType()).SelectMany(member => FloatingNumbers(member.Field.GetValue(value), $"{place}.{member.Name}")),
        _ => [],
    };
}
