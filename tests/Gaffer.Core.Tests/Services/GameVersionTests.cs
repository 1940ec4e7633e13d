/*
 * Checks that versions are compared number by number, not as text, and that the game's own version
 * can be parsed.
 */
using Gaffer.Services;

namespace Gaffer.Core.Tests.Services;

public class GameVersionTests
{
    /// <summary>
    /// 1.10.0 is later than 1.9.2 because 10 exceeds 9, though as text it would sort first.
    /// Suffixes after "-" or "+" do not count.
    /// </summary>
    [Theory]
    [InlineData("1.0.1", "1.0.0", true)]
    [InlineData("1.10.0", "1.9.2", true)]
    [InlineData("2.0", "1.9.9", true)]
    [InlineData("1.0.0", "1.0.0", false)]
    [InlineData("1.0", "1.0.0", false)]
    [InlineData("0.9.0", "1.0.0", false)]
    [InlineData("1.0.0-beta", "1.0.0", false)]
    [InlineData("1.1.0+abc", "1.0.0", true)]
    // A text with no version in it never stops the game from writing.
    [InlineData("", "1.0.0", false)]
    [InlineData("latest", "1.0.0", false)]
    [InlineData("99", "1.0.0", false)]
    public void AVersionIsLaterByItsNumbers(string written, string than, bool later) =>
        Assert.Equal(later, GameVersion.IsLater(written, than));

    [Fact]
    public void TheGameKnowsItsOwnVersion() => Assert.True(GameVersion.TryParse(GameVersion.Current, out _), GameVersion.Current);
}
