using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Screens;

/// <summary>Opens the maker's profile page on the social network in the browser, when the content names an https one.</summary>
public sealed class TwitterLink : Component
{
    public required LinkSettings links;

    public bool CanOpen => WebAddress.IsOpenable(links.socialProfile);

    public void OpenURL()
    {
        if (CanOpen) Services.Links?.Open(links.socialProfile);
        else Log.Warning($"Not opening \"{links.socialProfile}\": only https addresses are opened");
    }
}
