using Gaffer.Data;
using Gaffer.Platform;

namespace Gaffer.Services;

/// <summary>Opens the maker's privacy policy in the browser.</summary>
public sealed class PrivacyPolicy : Component
{
    public LinkSettings links;

    public void OpenURL() => Services.Links?.Open(links.privacyPolicy);
}
