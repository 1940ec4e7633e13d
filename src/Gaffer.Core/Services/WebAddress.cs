namespace Gaffer.Services;

/// <summary>
/// Which outside addresses the game hands to the system: whole https addresses only. A store address such as
/// "market://" opens nothing on a desktop, and an address that begins with "-" would reach the opener as an option.
/// </summary>
public static class WebAddress
{
    public static bool IsOpenable(string? address)
    {
        if (string.IsNullOrEmpty(address) || address.StartsWith('-') || address.Any(c => char.IsWhiteSpace(c) || char.IsControl(c))) return false;
        return Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps && uri.Host.Length > 0;
    }
}
