/*
 * Finds the picture sets by reflection, lets each draw through one shared Studio, and judges the
 * run by what that has gathered. The studio takes the folder, language and width to the sets and
 * brings the count of shots and the problems back to Run. A language without a font ends the
 * command before any set runs.
 */
using System.CommandLine;

namespace Tolvane.Playtest;

/// <summary>Writes a picture of every screen, and fails on text that cannot be read.</summary>
public sealed class ShotsCommand : Command
{
    private readonly Argument<DirectoryInfo> _folder = new("dir") { Description = "Where the pictures go." };
    private readonly Option<string> _language =
        new("--language") { Description = "A table's code.", DefaultValueFactory = _ => "EN" };
    private readonly Option<string> _only = new("--only") { Description = "Only the sets whose class name contains this." };
    private readonly Option<int> _width = new("--width") { Description = "In pixels.", DefaultValueFactory = _ => 540 };

    public ShotsCommand()
        : base("shots", "Writes a PNG of every screen and popup, and contact sheets of the pictures.")
    {
        _language.AcceptOnlyFromAmong([.. LanguageInfo.All.Select(language => language.Code)]);
        Add(_folder);
        Add(_language);
        Add(_only);
        Add(_width);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        var folder = Directory.CreateDirectory(arguments.GetRequiredValue(_folder).FullName);
        var language = LanguageInfo.All.First(info => info.Code == arguments.GetValue(_language));
        if (!GameLanguageManager.CanShow(language.Type))
        {
            Console.Error.WriteLine($"This machine has no font for {language.Code}.");
            return 1;
        }

        var studio = new Studio(folder.FullName, language.Type, arguments.GetValue(_width));
        // A class that implements IShotSet is picked up without registration, but needs a public
        // parameterless constructor for Activator.CreateInstance. Without --only the filter is an
        // empty string, which each name contains.
        var sets = typeof(IShotSet).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSet)))
            .Where(type => type.Name.Contains(arguments.GetValue(_only) ?? "", StringComparison.OrdinalIgnoreCase))
            .Where(type => type != typeof(ContactSheets) || language.Type == LanguageType.English);
        // The query is lazy, so a set is created just before its own Take, once the set before it
        // has finished.
        foreach (var set in sets.Select(Activator.CreateInstance).OfType<IShotSet>())
        {
            set.Take(studio);
        }

        foreach (var problem in studio.Problems)
        {
            Console.WriteLine(problem);
        }

        Console.WriteLine($"{studio.Count} shots in {language.Code}, {studio.Problems.Count} problems");
        // No shots at all is a failure too; otherwise an --only that matches no class would pass
        // with 0 problems.
        return studio.Count > 0 && studio.Problems.Count == 0 ? 0 : 1;
    }
}
