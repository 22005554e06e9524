namespace Tolvane.Tests.Playtest;

public sealed class TextFaultsTests
{
    // Endless coins are a fault where they are offered; a rate or a stat that ran over may truly be endless.
    [Theory]
    [InlineData("$∞", false, true)]
    [InlineData("∞", false, true)]
    [InlineData(" ∞ ", false, true)]
    [InlineData("Buy for ∞", true, true)]
    [InlineData("x ∞ → x ∞ +0%", true, true)]
    [InlineData("∞/s → ∞/s +0%", false, false)]
    [InlineData("x ∞ → x ∞ +0%", false, false)]
    [InlineData("Power ∞", false, false)]
    [InlineData("+$∞", false, false)]
    [InlineData("$1dr", true, false)]
    [InlineData("Wallet full", true, false)]
    public void EndlessCoinsAreFlaggedOnlyWhereTheyAreOffered(string text, bool onButton, bool flagged) =>
        Assert.Equal(flagged, TextFaults.OfOffer(text, onButton) is not null);
}
