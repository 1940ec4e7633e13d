using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Screens;

/// <summary>Opens the game's page in the store so the player can rate it, when the content names one a desktop opens.</summary>
public sealed class LeaveReview : Component
{
    public required LinkSettings links;

    public string Address => links.storeReview + links.packageId;

    public bool CanOpen => WebAddress.IsOpenable(Address);

    public void GoToReview()
    {
        if (CanOpen) Services.Links?.Open(Address);
        else Log.Warning($"Not opening \"{Address}\": only https addresses are opened");
    }
}
