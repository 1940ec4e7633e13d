namespace Gaffer.Data;

/// <summary>The outside addresses the game may open, and the package identifier the store page needs.</summary>
public sealed class LinkSettings
{
    public string packageId { get; set; } = "";
    public string storeReview { get; set; } = "market://details?id=";
    public string privacyPolicy { get; set; } = "";
    public string socialProfile { get; set; } = "";
}
