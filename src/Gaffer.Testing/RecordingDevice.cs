/*
 * Writes sleep requests and link addresses to one list in the order they came; SleepAllowed starts
 * true and follows the latest sleep request, and no link is opened.
 */
using Gaffer.Services;

namespace Gaffer.Testing;

/// <summary>Headless display sleep and link opener: records what was asked.</summary>
public sealed class RecordingDevice : IDisplaySleep, ILinkOpener
{
    public List<string> Calls { get; } = new();
    public bool SleepAllowed { get; private set; } = true;

    public void NeverSleep()
    {
        SleepAllowed = false;
        Calls.Add("never sleep");
    }

    public void FollowSystem()
    {
        SleepAllowed = true;
        Calls.Add("follow system");
    }

    public void Open(string address) => Calls.Add("open " + address);
}
