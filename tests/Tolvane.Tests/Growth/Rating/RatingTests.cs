/*
 * Checks when buying an area brings up the rating prompt, what its answers do, and that they are
 * remembered. The class passes itself to the game as the link opener, so links end up in _links,
 * where tests can compare them. BuyAndGetAsked and AssertBuysUnasked are the two possible outcomes
 * of a purchase, and tests chain them to show which condition holds the prompt back. The test
 * framework builds a new instance for each test, so the game and the list start fresh.
 */
namespace Tolvane.Tests.Growth;

public sealed class RatingTests : ILinkOpener, IDisposable
{
    private readonly List<string> _links = [];
    private readonly GameDriver _game;

    public RatingTests()
    {
        _game = new(new GameOptions
        {
            Profile = Profiles.SmallTeam,
            Host = new() { Configure = services => services with { Links = this } },
        });
        // Gives enough coins that the tests can buy areas without earning them first.
        StaticHelper.AddOrReduceCoin(2 * QZ_BranchManager.branchCost(5), notify: true);
    }

    void ILinkOpener.Open(string link) => _links.Add(link);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Only two of the four paths open a link, and only agreeing to rate pays gems. Rows without a
    /// link get an empty params array, so they demand that nothing was opened.
    /// </summary>
    [Theory]
    [InlineData(true, true, 30, "https://example.com/tolvane-inc")]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0, "mailto:support@example.com?subject=Tolvane%20Inc%20is%20boring&body=Here%20is%20why...")]
    [InlineData(false, false, 0)]
    public void Every_answer_acts_once_and_is_remembered(bool likesIt, bool agrees, int gems, params string[] links)
    {
        var prompt = BuyAndGetAsked(2);

        // The second tap comes while the next question may be taking the first one's place, and
        // must not answer it.
        AnswerWithDoubleTap(prompt.BtnG_Like, likesIt);
        AnswerWithDoubleTap(likesIt ? prompt.BtnG_Rate : prompt.BtnG_Email, agrees);

        _game.Wait(1.1);
        Assert.True(prompt.IsDestroyed);
        Assert.Equal(links, _links);
        _game.Restart(inOrder: false);
        // Dividing by 30 turns the reward into 1 or 0, so the countdown entry must be 1 exactly
        // when the gems were paid.
        Assert.Equal((gems, gems / 30), (_game.Profile.userGem, QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.Shop_Gold_Free)));
        // The prompt comes only in the first area, so the game has to be there for its absence to
        // show that the answer was remembered.
        _game.TravelTo(1);
        AssertBuysUnasked(3);
    }

    /// <summary>
    /// These addresses contain characters that have a meaning in a mailto link, so each has to
    /// arrive escaped, as part of one recipient.
    /// </summary>
    [Theory]
    [InlineData("help@example.org?cc=extra@example.net")]
    [InlineData("help@example.org&bcc=extra@example.net")]
    [InlineData("help@example.org,extra@example.net")]
    [InlineData("help@example.org, mailto:extra@example.net")]
    [InlineData("help%2Cextra 100%@example.org")]
    [InlineData("help@example.org\r\nBcc: extra@example.net")]
    public void No_support_address_adds_a_recipient_or_a_header_to_the_mail(string address)
    {
        Device.Install(Device.Services with { Settings = new(new Dictionary<string, string> { ["SupportAddress"] = address }) });
        var prompt = BuyAndGetAsked(2);
        _game.Answer(prompt.BtnG_Like, yes: false);
        _game.Answer(prompt.BtnG_Email, yes: true);

        var link = Assert.Single(_links);
        Assert.True(Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme == "mailto", link);
        // Anything but exactly one question mark yields empty parts, which then fail the
        // comparison with the address.
        var (to, fields) = link["mailto:".Length..].Split('?') is [var recipient, var headers] ? (recipient, headers) : ("", "");
        Assert.DoesNotContain(',', to);
        // Unescaping must give back the full address. A percent sign therefore has to be escaped
        // too: a bare "%2C" would come back as a comma and no longer match.
        Assert.Equal(address, Uri.UnescapeDataString(to));
        // Exactly these two fields may follow; a bcc taken from the address would show up as a
        // third.
        Assert.Equal(
            ["subject=Tolvane Inc is boring", "body=Here is why..."], fields.Split('&').Select(Uri.UnescapeDataString));
    }

    [Fact]
    public void A_prompt_closed_without_an_answer_comes_again_but_only_in_the_first_area()
    {
        _game.BuyArea(2);
        BuyAndGetAsked(3);
        _game.ClosePopup();
        _game.ClosePopup();

        // The prompt for area 3 was closed unanswered, so only being in area 2 can explain why the
        // next purchase brings none.
        _game.TravelTo(2);
        AssertBuysUnasked(4);
    }

    [Fact]
    public void A_speed_boost_holds_the_prompt_back_only_while_it_runs()
    {
        _game.Profile.userGem = 10;
        _game.BuyFromSideIcon(_game.The<QZ_ExtraIcon>().SpeedIcon);
        AssertBuysUnasked(2);
        _game.ClosePopup();

        // Four hours outlast the boost, after which the same kind of purchase must bring the
        // prompt.
        _game.Sleep(TimeSpan.FromHours(4));
        _game.ClosePopup();
        var prompt = BuyAndGetAsked(3);
        _game.Answer(prompt.BtnG_Like, yes: true);
        _game.Answer(prompt.BtnG_Rate, yes: true);

        _game.WaitUntil(() => prompt.IsDestroyed);
        // The 10 starting gems went on the boost, so the total is the reward alone.
        Assert.Equal(30, _game.Profile.userGem);
    }

    [Theory]
    [InlineData(0L, true)]
    [InlineData(1L, false)]
    [InlineData(638_000_000_000_000_000L, true)]
    public void An_older_save_whose_old_mark_says_rated_is_not_asked_again(long oldMark, bool isAsked)
    {
        // Older saves kept the mark under the speed boost's key, where a boost also leaves its end.
        _game.Profile.userCountDown.Remove((int)QZ_CountDownId.RatingAnswered);
        // Only the value 1 counts as a rating. Zero means no mark, and a large number is the tick
        // at which a boost ends, so both still lead to the prompt.
        _game.Profile.userCountDown[(int)QZ_CountDownId.IsRated] = oldMark;
        _game.Restart();

        if (isAsked)
        {
            BuyAndGetAsked(2);
        }
        else
        {
            AssertBuysUnasked(2);
        }
    }

    [Fact]
    public void Answering_leaves_a_running_speed_boost_alone()
    {
        // The prompt has to be open before the boost starts, since a running boost would keep it
        // away.
        var prompt = BuyAndGetAsked(2);
        QZ_StaticBuff.AddCountDownBuff(4, QZ_StaticBuff.SPEED);

        _game.Answer(prompt.BtnG_Like, yes: true);
        _game.Answer(prompt.BtnG_Rate, yes: false);

        _game.Wait(2);
        Assert.Equal(2, QZ_StaticBuff.BuffSpeed);
    }

    private void AnswerWithDoubleTap(AnswerPair question, bool yes)
    {
        _game.Answer(question, yes);
        // Clicks the position instead of the button, so the second tap hits whatever lies there by
        // then.
        _game.Click((yes ? question.Yes : question.No).WorldBounds.Center);
    }

    private QZ_GoReview BuyAndGetAsked(int area)
    {
        _game.BuyAreaAndStay(area);
        return _game.AwaitPopup<QZ_GoReview>();
    }

    private void AssertBuysUnasked(int area)
    {
        _game.BuyAreaAndStay(area);
        // Confirms that the purchase went through; without it, a missing prompt would prove
        // nothing.
        Assert.True(QZ_LazyUtils.GetBranch(area));
        Assert.Null(QZ_GoReview.instance);
    }
}
