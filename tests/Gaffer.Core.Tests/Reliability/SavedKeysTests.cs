/*
 * Fails, listing the keys, when a saved career key lacks a damage case.
 */
namespace Gaffer.Tests.Reliability;

public class SavedKeysTests
{
    [Fact]
    public void EveryKeyTheCareerSavesHasADamageCase()
    {
        Assert.Empty(SavedKeys.WithoutACase());
    }
}
