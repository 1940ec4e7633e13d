/*
 * Checks that removing a notice by name leaves the others in the joined text, one per line in the
 * order set, and reports a change only if the name was present.
 */
using Gaffer.Runtime;

namespace Gaffer.Tests.Runtime;

public sealed class NoticesTests
{
    [Theory]
    [InlineData("saving", "Data folder gone.", 1)]
    [InlineData("data-folder", "Saving failed.", 1)]
    [InlineData("absent", "Saving failed.\nData folder gone.", 0)]
    public void RemovingTakesOnlyTheNamedNoticeAndTellsOnlyWhenOneWent(string name, string left, int told)
    {
        var notices = new Notices();
        notices.Set("saving", "Saving failed.");
        notices.Set("data-folder", "Data folder gone.");
        int changes = 0;
        // Hooked up after both Set calls, so the count covers Remove alone.
        notices.Changed = () => changes++;

        notices.Remove(name);

        Assert.Equal(left, notices.Text);
        Assert.Equal(told, changes);
    }
}
