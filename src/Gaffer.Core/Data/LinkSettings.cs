namespace Gaffer.Data;

/// <summary>
/// The outside addresses the game may open (https only; an empty one hides its button), and the package identifier
/// the store page needs. The privacy policy is not an address: it ships as content/privacy-policy.txt.
/// </summary>
public sealed class LinkSettings
{
    public string packageId { get; set; } = "";
    public string storeReview { get; set; } = "market://details?id=";
    public string socialProfile { get; set; } = "";
}
