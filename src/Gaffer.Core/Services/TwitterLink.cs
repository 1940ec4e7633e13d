using Gaffer.Data;
using Gaffer.Platform;

namespace Gaffer.Services;

/// <summary>Opens the maker's profile page on the social network in the browser.</summary>
public sealed class TwitterLink : Component
{
    public LinkSettings links;

    public void OpenURL() => Services.Links?.Open(links.socialProfile);
}
