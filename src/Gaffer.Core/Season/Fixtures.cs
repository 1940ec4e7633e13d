using Gaffer.Career;
using Gaffer.Platform;

namespace Gaffer.Season;

/// <summary>The season's fixture list: one opponent per week, home and away in turn.</summary>
public sealed class Fixtures : Component
{
    public GameController gameController;
    public int[] seasonFixtures = Array.Empty<int>();
    public int[] fixtureIsHome = Array.Empty<int>();
    public int StandardMinTeam;
    public int StandardMaxTeam;
    public int InvitationalMinTeam01;
    public int InvitationalMaxTeam01;
    public int InvitationalMinTeam02;
    public int InvitationalMaxTeam02;
    public int InvitationalMinTeam03;
    public int InvitationalMaxTeam03;
}
