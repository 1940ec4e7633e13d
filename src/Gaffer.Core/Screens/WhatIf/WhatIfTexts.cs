using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Match;
using Gaffer.Services;

namespace Gaffer.Screens;

/// <summary>What the what-if panel and the history say: the moments, the choices, the shares and the history's line.</summary>
public static class WhatIfTexts
{
    public static readonly string[] Tactics = { "Defend", "Balanced", "Attack" };

    public static string Score(int home, int away) => NumberFormat.Plain(home) + "\u2013" + NumberFormat.Plain(away);

    public static string Minute(int minute) => NumberFormat.Plain(minute) + "'";

    /// <summary>"kick-off" for the first minute, "30'" for any other.</summary>
    public static string From(int minute) => minute == 0 ? "kick-off" : Minute(minute);

    /// <summary>"Kick-off, 0–0", "23' Portugal score, 1–0", "Half time, 1–0", "31' Scotland go to Defend", "46' Macinho on for Costoso", "The shoot-out, 1–1".</summary>
    public static string Moment(MatchMoment m, TeamStats home, TeamStats away)
    {
        string score = Score(m.HomeScore, m.AwayScore);
        var side = m.Side == MatchSide.Home ? home : away;
        return m.Kind switch
        {
            MatchMomentKind.KickOff => "Kick-off, " + score,
            MatchMomentKind.Goal => $"{Minute(m.Minute)} {side.teamName} score, {score}",
            MatchMomentKind.HalfTime => "Half time, " + score,
            MatchMomentKind.Shootout => "The shoot-out, " + score,
            _ when m.Tactic >= 0 => $"{Minute(m.Minute)} {side.teamName} go to {Tactics[m.Tactic]}",
            _ => $"{Minute(m.Minute)} {side.playerSecondName[m.On]} on for {side.playerSecondName[m.Off]}",
        };
    }

    /// <summary>"Attack", "Macinho for Costoso", "Attack and Macinho for Costoso".</summary>
    public static string Choice(int tactic, string? on, string? off)
    {
        string change = on != null && off != null ? on + " for " + off : "";
        if (tactic < 0) return change;
        return change == "" ? Tactics[tactic] : Tactics[tactic] + " and " + change;
    }

    /// <summary>A share of replays, "41 %".</summary>
    public static string Share(double share) => NumberFormat.Plain((int)Math.Round(share * 100)) + " %";

    public static string Result(int result) => result switch
    {
        ResultCode.Win => "you won",
        ResultCode.Draw => "you drew",
        _ => "you lost",
    };

    /// <summary>"2003 Semi Final v Spain: Attack from 30' would have won 41 %, you won".</summary>
    public static string Line(GameController gc, SeasonSummary s)
    {
        var w = s.whatIf ?? throw new ArgumentException("The season kept no what-if", nameof(s));
        string match = w.Kind switch
        {
            MatchKind.Tournament => w.Round >= 0 && w.Round < gc.Tournament.roundNames.Length ? gc.Tournament.roundNames[w.Round] : "Round " + (w.Round + 1),
            MatchKind.Invitation => GameController.InvitationHeader,
            _ => GameController.QualifierHeader,
        };
        string opponent = gc.teamList.teamStats[w.Opponent].teamName;
        string? on = w.On >= 0 ? CareerHistory.PlayerName(gc, s, w.On) : null;
        string? off = w.Off >= 0 ? CareerHistory.PlayerName(gc, s, w.Off) : null;
        return $"{NumberFormat.Plain(w.Year + 2000)} {match} v {opponent}: {Choice(w.Tactic, on, off)} from {From(w.Minute)} would have won {Share(w.Won / 1000.0)}, {Result(w.Result)}";
    }
}
