using System.Collections;
using System.Globalization;

namespace Tolvane.Game.State;

/// <summary>
/// Finds the numbers of a profile that no play could have made. A damaged or edited file holds them: taken on trust, one
/// stops the income, opens a bonus that was never earned or spreads through every sum that it enters.
/// </summary>
internal static class ProfileValues
{
    /// <summary>The first number that play never makes, with where it stands; null when there is none.</summary>
    public static string? NumbersThatPlayMakes(UserProfile profile) => Strays(profile).FirstOrDefault();

    private static IEnumerable<string> Strays(UserProfile profile)
    {
        // Coins, powers, multipliers and boosts are never below 0, and a sum that is no finite number stays so for good. A
        // number is saved with 15 significant digits, and one so near the largest double that it rounds up past it would
        // read back as infinite and make the next start refuse the whole save.
        var floating = FloatingNumbers(profile, nameof(UserProfile));
        foreach (var (place, value) in floating.Where(number => !(number.Value >= 0 && ReadsBackFinite(number.Value))))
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

        foreach (var countDown in CountDowns.All)
        {
            yield return profile.userCountDown.TryGetValue((int)countDown.Key, out var value) ? Stray(countDown, value) : null;
        }

        foreach (var talent in profile.allTalents.Values)
        {
            yield return Outside($"the fusions of talent {talent.talentId}", talent.fusion, 0, int.MaxValue);
            yield return Enum.IsDefined(talent.talentType) ? null : $"the type of talent {talent.talentId} = {talent.talentType}";
        }

        foreach (var record in profile.investmentMap.Values)
        {
            yield return record.runTalentId == GameInvest.NoManager || ProfileRules.IsTalent(record.runTalentId)
                ? null
                : $"the manager of post {record.floorId} = {record.runTalentId}";
        }

        foreach (var (seat, talent) in profile.selectedTalents)
        {
            yield return talent == 0 || ProfileRules.IsTalent(talent) ? null : $"the director in seat {seat} = {talent}";
        }

        yield return profile.selectedTalent == 0 || ProfileRules.IsTalent(profile.selectedTalent)
            ? null
            : $"{nameof(profile.selectedTalent)} = {profile.selectedTalent}";
    }

    private static string? Stray(CountDown countDown, long value) => countDown.Kind switch
    {
        CountDownKind.Count => Outside($"{countDown.Key}", value, 0, long.MaxValue),
        CountDownKind.CountFromNone => Outside($"{countDown.Key}", value, -1, long.MaxValue),

        // A set clock moves the day stamp by whole days only.
        CountDownKind.DaysMoved => value % TimeSpan.TicksPerDay == 0 ? null : $"{countDown.Key} = {value}",

        // More than a bonus pays for would be offered at once, before any play.
        CountDownKind.TimeOwed => Outside($"{countDown.Key}", value, 0, QZ_OfflineBonus.LongestPaid.Ticks),

        // Bounded with the skills' times by StoredTimes.MomentsWithinTheCalendar, which knows the calendar that a clock can reach.
        CountDownKind.Stamp or CountDownKind.Moment or CountDownKind.DayMark or CountDownKind.ClockSetting => null,
        _ => throw new ArgumentOutOfRangeException(nameof(countDown), countDown.Kind, "A countdown of no known kind."),
    };

    /// <summary>Whether the number's saved text, of 15 significant digits, reads back as a finite number.</summary>
    internal static bool ReadsBackFinite(double value) =>
        double.IsFinite(double.Parse(JsonCoercion.Invariant.TextOf(value), CultureInfo.InvariantCulture));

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
