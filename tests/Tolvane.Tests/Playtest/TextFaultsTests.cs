namespace Tolvane.Tests.Playtest;

public sealed class TextFaultsTests
{
    // Endless coins are a fault where they are offered; a rate or a stat that ran over may truly be endless.
    [Theory]
    [InlineData("$∞", false, true, true)]
    [InlineData("∞", false, true, true)]
    [InlineData(" ∞ ", false, true, true)]
    [InlineData("Buy for ∞", true, false, true)]
    [InlineData("x ∞ → x ∞ +0%", true, true, true)]
    [InlineData("$∞", false, false, false)]
    [InlineData("∞/s → ∞/s +0%", false, true, false)]
    [InlineData("x ∞ → x ∞ +0%", false, true, false)]
    [InlineData("Power ∞", false, true, false)]
    [InlineData("+$∞", false, true, false)]
    [InlineData("$1dr", true, true, false)]
    [InlineData("Wallet full", true, true, false)]
    public void EndlessCoinsAreFlaggedOnlyWhereTheyAreOffered(string text, bool onButton, bool inOffer, bool flagged) =>
        Assert.Equal(flagged, TextFaults.OfOffer(text, onButton, inOffer) is not null);
}
