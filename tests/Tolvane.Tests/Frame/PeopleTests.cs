/*
 * Checks that the drawn people are complete, distinct and matched to the right ids. The catalogue,
 * the wardrobe pieces and the picture files are compared as sets, so a gap on either side fails.
 * Where looks must differ on screen, the tests render through a headless host and compare the
 * hashes that Fingerprint makes of the pixels.
 */
using System.Security.Cryptography;

namespace Tolvane.Tests.Frame;

public sealed class PeopleTests
{
    [Fact]
    public void EveryCatalogueTalentHasALookOfTheirOwnThatShowsTheirRarity()
    {
        Assert.Equal(QZ_StaticTalent.talentMap.Keys.Order(), Cast.Talents.Keys.Order());
        Assert.Distinct(Cast.Talents.Values.Select(look => (look.Hair, look.HairColor, look.Outfit, look.MainColor)));
        Assert.All(QZ_StaticTalent.talentMap.Values, talent =>
        {
            // Each equality works both ways: rank 4 must wear Sparkles and no other rank may, and
            // likewise Radiance for rank 5.
            var worn = Cast.Talents[talent.talentId].Accessories;
            Assert.Equal(talent.rarityRank == 4, worn.Contains(Accessory.Sparkles));
            Assert.Equal(talent.rarityRank == 5, worn.Contains(Accessory.Radiance));
        });
    }

    [Fact]
    public void TheKitHoldsExactlyThePiecesWornAndEveryoneDrawsDifferently()
    {
        Look[] looks = [.. Cast.Talents.Values, .. Cast.Customers, Cast.ChiefExecutive];
        // A piece without a file fails, and so does a file that nobody wears. The worn paths are
        // sorted ordinally because the comparison goes by position.
        Assert.Equal(
            Resources.List(Pictures.Extension).Where(path => path.StartsWith("People/", StringComparison.Ordinal)),
            looks.SelectMany(look => look.Pieces).Select(Wardrobe.PathOf).Distinct().Order(StringComparer.Ordinal));

        using var host = new HeadlessHost();
        var image = Stage.Add(new Image(At.Fill()));
        Assert.Distinct(People.AllPictures.Select(picture =>
        {
            // One image node is reused, so only the picture can make two fingerprints differ.
            image.Picture = picture;
            return Fingerprint(host);
        }).ToList());
    }

    /// <summary>
    /// The ids run in parallel, 10000 apart: manager 1 has the face of talent 10001, manager 11
    /// that of 10011. Id 12 has no portrait, as the next test shows.
    /// </summary>
    [Theory]
    [InlineData(1, 10001)]
    [InlineData(11, 10011)]
    public void CoinHiredManagersShareTheFacesOfTheFirstTalents(int id, int talentId)
    {
        Assert.NotNull(People.Portrait(id));
        Assert.Same(People.Portrait(talentId), People.Portrait(id));
    }

    [Fact]
    public void UnknownIdsHaveNoPortrait() => Assert.All([-1, 0, 12, 10052, 11014], id => Assert.Null(People.Portrait(id)));

    [Theory]
    [InlineData("CharacterWalk", 6)]
    [InlineData("CharacterStand", 3)]
    public void AFigureLoopsThroughAFewPoses(string clip, int poses)
    {
        using var host = new HeadlessHost();
        var figure = Stage.Add(PersonFigure.Customer(10));
        figure.Animations.Play(clip);
        host.Wait(10);

        HashSet<string> seen = [];
        // The 200 frames must span at least one full loop, or some poses would go uncounted. A
        // pose that comes back adds nothing to the set.
        for (var frame = 0; frame < 200; frame++)
        {
            host.Step();
            seen.Add(Fingerprint(host));
        }

        Assert.Equal(poses, seen.Count);
    }

    /// <summary>
    /// Hashes all the pixels of a 135 by 240 drawing, so a single differing pixel gives another
    /// string.
    /// </summary>
    private static string Fingerprint(HeadlessHost host)
    {
        using var pixels = host.Draw(135, 240).PeekPixels();
        return Convert.ToHexString(SHA256.HashData(pixels.GetPixelSpan()));
    }
}
