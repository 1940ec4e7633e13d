/*
 * Carries one tournament's settings as plain values; any left unset keeps its default, so rounds
 * is an empty array rather than null.
 */
namespace Gaffer.Data;

public sealed class TournamentSettings
{
    public string name { get; set; } = "";
    public string location { get; set; } = "";
    public int minTeam { get; set; }
    public int maxTeam { get; set; }
    public bool isGuest { get; set; }
    public bool isEuroMajor { get; set; }
    public bool isWorldMajor { get; set; }
    public string trophy { get; set; } = "trophy/0";
    public string[] rounds { get; set; } = Array.Empty<string>();
}
