using Gaffer.Data;
using Gaffer.Platform;

namespace Gaffer.Services;

/// <summary>Opens the game's page in the store so the player can rate it.</summary>
public sealed class LeaveReview : Component
{
    public LinkSettings links;

    public void GoToReview() => Services.Links?.Open(links.storeReview + links.packageId);
}
