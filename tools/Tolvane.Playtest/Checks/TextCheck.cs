/*
 * Checks the text tables against the ids that the game uses and against each other. Problems reads
 * English once, MissingInEnglish looks for ids and catalogue names without a text, and Compare
 * holds each language's table against English. Tables are lookups, which can keep several texts
 * under one id and give an empty sequence for an unknown one, so no step needs to test for a key
 * first.
 */
using System.Text.RegularExpressions;
using Tolvane.Game.Legacy;

namespace Tolvane.Playtest;

/// <summary>Finds texts that the game asks for and English lacks, and translations that do not match English.</summary>
public static partial class TextCheck
{
    // Names, numbers and a few short words are the same in every language; whole tables are not.
    private const double MostSharedWithEnglish = 0.4;

    public static IEnumerable<string> Problems()
    {
        var english = Read("EN");
        return [.. MissingInEnglish(english), .. LanguageInfo.All.SelectMany(language => Compare(language.Code, english))];
    }

    private static IEnumerable<string> MissingInEnglish(ILookup<int, string> english)
    {
        // A constant that holds one text's id is named ...Text.
        var constants = typeof(GameBoot).Assembly.GetTypes()
            .Where(type => type.Namespace != typeof(CommonUtil).Namespace)
            .SelectMany(type => AssetCheck.ConstantsOf<int>(type).Select(id => (Name: $"{type.Name}.{id.Name}", id.Value)))
            .Where(id => id.Name.EndsWith("Text", StringComparison.Ordinal) && !english.Contains(id.Value))
            .Select(id => $"There is no text {id.Value} for {id.Name}.");
        var captions =
            from path in Layouts.Paths.ToList()
            from node in Layouts.Create<Node>(path).Descendants()
            let loader = node.Get<GameTextLoader>()
            where loader is not null && !english.Contains(loader.languageIndex)
            select $"There is no text {loader.languageIndex} for {path}.";
        // These names come from QZ_TextUtils and not by id, so a gap is known by the error mark at
        // the start of the text, which TextFaults also takes for a missing one.
        var catalogues = QZ_StaticTalent.talentMap.Values
            .SelectMany(talent => new[] { QZ_TextUtils.GetTalentName(talent), QZ_TextUtils.GetJobName(talent) })
            .Concat(QZ_StaticInvest.investMap.Keys.Select(QZ_TextUtils.GetProductName))
            .Concat(Enum.GetValues<QZ_HQTechId>().Cast<int>()
                .SelectMany(tech => new[] { QZ_TextUtils.GetTechName(tech), QZ_TextUtils.GetTechDesc(tech) }))
            .Where(text => text.StartsWith("<Er:", StringComparison.Ordinal))
            .Select(text => $"A catalogue shows {text}.");
        return [.. constants, .. captions, .. catalogues];
    }

    private static IEnumerable<string> Compare(string code, ILookup<int, string> english)
    {
        var table = Read(code);
        if (table.Count == 0)
        {
            yield return $"There is no table {code}.";
            yield break;
        }

        // Ids of both tables are joined, so one that only the translation has is reported too.
        foreach (var id in english.Concat(table).Select(lines => lines.Key).Distinct())
        {
            // The order of the cases matters: the first two rule out a null source and an empty
            // list, which the later ones read without a test. An empty English text may have an
            // empty translation.
            var problem = (english[id].FirstOrDefault(), table[id].ToList()) switch
            {
                (null, _) => "is not in English",
                (_, []) => "is missing",
                (_, { Count: > 1 }) => "is there twice",
                var (source, lines) when source.Length > 0 && string.IsNullOrWhiteSpace(lines[0]) => "is empty",
                var (source, lines) when !MarksOf(source).SequenceEqual(MarksOf(lines[0])) =>
                    "has other placeholders than English",
                _ => null,
            };
            if (problem is not null)
            {
                yield return $"{code}: text {id} {problem}.";
            }
        }

        // Counts ids, not lines: of 1000 ids, 400 equal to English pass and 401 are reported.
        if (code != "EN" && table.Count(lines => english[lines.Key].SequenceEqual(lines)) > table.Count * MostSharedWithEnglish)
        {
            yield return $"{code} is largely a copy of English.";
        }
    }

    // Line by line, since the game's own reading would hide an id that is there twice.
    private static ILookup<int, string> Read(string code)
    {
        // A table that cannot be loaded becomes an empty lookup, which Compare reports as one
        // missing table instead of one problem per id.
        var lines = Resources.LoadText($"{GameLanguageManager.ProjectTextAsset}/GameText_{code}")?.Split('\n') ?? [];
        return lines.SelectMany(line =>
        {
            Dictionary<int, string> entry = [];
            GameLanguageManager.AddIntoTextMap(entry, line);
            return entry;
        }).ToLookup(entry => entry.Key, entry => entry.Value);
    }

    /// <summary>
    /// Sorted, since a translation may reorder its placeholders: "{1}: {0}" matches "{0} of {1}",
    /// but leaving out {1}, or using it twice, does not.
    /// </summary>
    private static IEnumerable<string> MarksOf(string text) =>
        Mark().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal);

    [GeneratedRegex(@"<[^<>]+>|\{\d+\}")]
    private static partial Regex Mark();
}
