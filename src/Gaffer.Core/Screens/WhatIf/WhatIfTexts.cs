/*
 * Turns moments, choices, scores and shares into the wording used by the what-if panel and the
 * career history. Sentences are assembled from English patterns that GameTexts looks up, with
 * names and numbers filled in. The small formatters are shared, and Line combines several of them
 * into a season's one-line summary.
 */
using Gaffer.Language;
using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Match;
using Gaffer.Services;

namespace Gaffer.Screens;

/// <summary>What the what-if panel and the history say: the moments, the choices, the shares and the history's line.</summary>
public static class WhatIfTexts
{
    /// <summary>
    /// The index is the tactic's number, used here and by the panel, so the order must hold. The
    /// panel also takes its number of steps from the length, and the English words are the keys for
    /// translation.
    /// </summary>
    public static readonly string[] Tactics = { "Defend", "Balanced", "Attack" };

    public static string Score(int home, int away) => NumberFormat.Plain(home) + "\u2013" + NumberFormat.Plain(away);

    public static string Minute(int minute) => NumberFormat.Plain(minute) + "'";

    /// <summary>"kick-off" for the first minute, "30'" for any other.</summary>
    public static string From(GameTexts texts, int minute) => minute == 0 ? texts["kick-off"] : Minute(minute);

    /// <summary>"Kick-off, 0–0", "23' Portugal score, 1–0", "Half time, 1–0", "31' Scotland go to Defend", "46' Macinho on for Costoso", "The shoot-out, 1–1".</summary>
    public static string Moment(GameTexts texts, MatchMoment m, TeamStats home, TeamStats away)
    {
        string score = Score(m.HomeScore, m.AwayScore);
        // Matters only to goals, tactics and substitutions; the other kinds name no team.
        var side = m.Side == MatchSide.Home ? home : away;
        // The order of the arms counts: once the named kinds are ruled out, a tactic of 0 or more
        // means a change of tactic, and whatever is left is read as a substitution, so its On and
        // Off must be valid squad indexes.
        return m.Kind switch
        {
            MatchMomentKind.KickOff => texts.Format("Kick-off, {0}", score),
            MatchMomentKind.Goal => texts.Format("{0} {1} score, {2}", Minute(m.Minute), texts[side.teamName], score),
            MatchMomentKind.HalfTime => texts.Format("Half time, {0}", score),
            MatchMomentKind.Shootout => texts.Format("The shoot-out, {0}", score),
            _ when m.Tactic >= 0 => texts.Format("{0} {1} go to {2}", Minute(m.Minute), texts[side.teamName], texts[Tactics[m.Tactic]]),
            _ => texts.Format("{0} {1} on for {2}", Minute(m.Minute), side.playerSecondName[m.On], side.playerSecondName[m.Off]),
        };
    }

    /// <summary>"Attack", "Macinho for Costoso", "Attack and Macinho for Costoso".</summary>
    public static string Choice(GameTexts texts, int tactic, string? on, string? off)
    {
        // A change needs both names; with either one null it is dropped.
        string change = on != null && off != null ? texts.Format("{0} for {1}", on, off) : "";
        // A negative tactic means none was chosen, so with no change either the result is empty.
        if (tactic < 0) return change;
        return change == "" ? texts[Tactics[tactic]] : texts.Format("{0} and {1}", texts[Tactics[tactic]], change);
    }

    /// <summary>A share of replays, "41 %".</summary>
    public static string Share(double share) => NumberFormat.Plain((int)Math.Round(share * 100)) + " %";

    /// <summary>
    /// Any code other than a win or a draw reads as a loss.
    /// </summary>
    public static string Result(GameTexts texts, int result) => texts[result switch
    {
        ResultCode.Win => "you won",
        ResultCode.Draw => "you drew",
        _ => "you lost",
    }];

    /// <summary>"2003 Semi Final v Spain: Attack from 30' would have won 41 %, you won".</summary>
    public static string Line(GameTexts texts, GameController gc, SeasonSummary s)
    {
        // Callers must check that the season has a what-if before asking for its line.
        var w = s.whatIf ?? throw new ArgumentException("The season kept no what-if", nameof(s));
        // A round without a name falls back to its number counted from 1, so index 4 with only
        // four names reads "Round 5".
        string match = w.Kind switch
        {
            MatchKind.Tournament => w.Round >= 0 && w.Round < gc.Tournament.roundNames.Length ? texts[gc.Tournament.roundNames[w.Round]] : texts.Format("Round {0}", w.Round + 1),
            MatchKind.Invitation => texts[GameController.InvitationHeader],
            _ => texts[GameController.QualifierHeader],
        };
        string opponent = texts[gc.teamList.teamStats[w.Opponent].teamName];
        // A negative index means no player was changed; the null then makes Choice leave the
        // change out.
        string? on = w.On >= 0 ? CareerHistory.PlayerName(gc, s, w.On) : null;
        string? off = w.Off >= 0 ? CareerHistory.PlayerName(gc, s, w.Off) : null;
        // Won counts wins out of 1,000 replays, and the decimal divisor avoids whole-number
        // division, which would give 0 for any count below 1,000. Halves round to the even number,
        // so 125 wins read "12 %". Year counts from 2000: 3 becomes 2003.
        return texts.Format("{0} {1} v {2}: {3} from {4} would have won {5}, {6}", NumberFormat.Plain(w.Year + 2000), match, opponent,
            Choice(texts, w.Tactic, on, off), From(texts, w.Minute), Share(w.Won / 1000.0), Result(texts, w.Result));
    }
}
