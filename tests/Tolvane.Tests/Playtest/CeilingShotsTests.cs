namespace Tolvane.Tests.Playtest;

public sealed class CeilingShotsTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tolvane-ceiling-");

    // Every offer of coins and every level beyond reach, at a wallet that can take no more, says so in words.
    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.Persian)]
    public void TheScreensOfACompanyAtTheCeilingOfferNothingEndless(LanguageType language)
    {
        var studio = new Studio(_folder.FullName, language, width: 270);

        new CeilingShots().Take(studio);

        Assert.True(studio.Count > 10);
        Assert.Empty(studio.Problems);
    }

    public void Dispose() => _folder.Delete(recursive: true);
}
