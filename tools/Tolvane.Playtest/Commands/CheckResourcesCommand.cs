/*
 * Runs the asset and text checks in a started late game, prints each problem and then the totals,
 * and exits with 1 if there was any problem, otherwise 0.
 */
using System.CommandLine;

namespace Tolvane.Playtest;

/// <summary>Fails when the game asks for a resource that it lacks.</summary>
public sealed class CheckResourcesCommand : Command
{
    public CheckResourcesCommand()
        : base("check-resources", "Checks that every picture, sound, layout and text exists, in every language.") =>
        SetAction(_ => Run());

    private static int Run()
    {
        // Not passed on to the checks, which take no game, but kept until the method ends.
        using var game = new GameDriver(Profiles.LateGame);
        List<string> problems = [.. AssetCheck.Problems(), .. TextCheck.Problems()];
        problems.ForEach(Console.WriteLine);
        Console.WriteLine(
            $"{AssetCheck.PicturePaths.Count() + People.AllPictures.Count()} pictures, {AudioClips.Paths.Count()} sounds, "
            + $"{Layouts.Paths.Count()} layouts, {GameLanguageManager.languageMap.Count} texts "
            + $"in {LanguageInfo.All.Count} languages: {problems.Count} problems");
        return problems.Count == 0 ? 0 : 1;
    }
}
