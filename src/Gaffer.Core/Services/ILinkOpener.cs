namespace Gaffer.Services;

public interface ILinkOpener
{
    /// <summary>Hands an address to the system's handler; never waits, never throws.</summary>
    void Open(string address);
}
