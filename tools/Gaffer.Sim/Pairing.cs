namespace Gaffer.Sim;

/// <summary>How the two teams of a simulated match are drawn from the qualifier range.</summary>
public enum Pairing
{
    /// <summary>The away side within three places of the home side: teams of similar strength.</summary>
    Near,

    /// <summary>Any two different teams of the range.</summary>
    Any,
}
