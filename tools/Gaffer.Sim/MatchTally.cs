using Gaffer.Data;
using Gaffer.Match;

namespace Gaffer.Sim;

/// <summary>
/// Counts what one match's events show: the shots and saves of open play (penalties are not shots), the timer
/// tokens of each half, the commentary lines told and how many of them tell a lost ball, and the match's
/// length on the screen's clock at the given speed.
/// </summary>
public sealed class MatchTally
{
    private readonly MatchSettings _tuning;
    private int _lastTokens;

    public int HomeShots { get; private set; }
    public int AwayShots { get; private set; }
    public int Saves { get; private set; }
    public int FirstHalfTokens { get; private set; }
    public int SecondHalfTokens { get; private set; }
    public double Seconds { get; private set; }
    public int Steps { get; private set; }
    public int CommentaryLines { get; private set; }
    public int LostBallLines { get; private set; }

    /// <summary>Goals the match clock shows in a half's first minute (at 0 or 1; three timer tokens a minute).</summary>
    public int FirstMinuteGoals { get; private set; }

    /// <summary>Goals scored by the side that kicked off before the other side had the ball.</summary>
    public int KickOffGoals { get; private set; }

    // The side that kicked off while it has kept the ball since; None once the other side has had it.
    private MatchSide _kickOffRun = MatchSide.None;

    public MatchTally(MatchSettings tuning) => _tuning = tuning;

    public void Start()
    {
        HomeShots = AwayShots = Saves = FirstHalfTokens = SecondHalfTokens = Steps = _lastTokens = 0;
        CommentaryLines = LostBallLines = FirstMinuteGoals = KickOffGoals = 0;
        _kickOffRun = MatchSide.None;
        Seconds = 0;
    }

    public void Add(in MatchEvent e)
    {
        Steps++;
        Seconds += Pause(e.Wait);
        // A lost ball or a keeper's save gives the other side the ball.
        if (e.Kind is MatchEventKind.BallLost or MatchEventKind.ShotSaved or MatchEventKind.HalfTime) _kickOffRun = MatchSide.None;
        if (e.Scenario != null) CommentaryLines++;
        switch (e.Kind)
        {
            case MatchEventKind.ShotSaved:
                Saves++;
                CountShot(e.Side);
                break;
            case MatchEventKind.ShotScores:
                CountShot(e.Side);
                if (_kickOffRun == e.Side) KickOffGoals++;
                break;
            case MatchEventKind.Goal when e.Minute <= 1:
                FirstMinuteGoals++;
                break;
            case MatchEventKind.BallLost:
                LostBallLines++;
                break;
            case MatchEventKind.KickOff:
                _kickOffRun = e.Side;
                break;
            case MatchEventKind.HalfTime:
                FirstHalfTokens = _lastTokens;
                break;
            case MatchEventKind.FullTime:
                SecondHalfTokens = e.Tokens;
                break;
        }
        _lastTokens = e.Tokens;
    }

    private void CountShot(MatchSide side)
    {
        if (side == MatchSide.Home) HomeShots++;
        else AwayShots++;
    }

    /// <summary>The pause's length as the match screen waits it (each a float, as the scheduler is given it).</summary>
    private double Pause(MatchWait wait)
    {
        float phase = _tuning.phaseDuration;
        return wait switch
        {
            MatchWait.Phase => phase,
            MatchWait.Display => phase * _tuning.phaseDisplayMultiplier,
            MatchWait.Half => phase * 0.5f,
            _ => 0,
        };
    }
}
