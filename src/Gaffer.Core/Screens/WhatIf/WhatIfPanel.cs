using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Match;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// The what-if panel over the full-time report: the player goes back to a moment of the match just played, picks
/// what he might have done instead (a tactic to the end, a change of one player, or both), and the rest of the
/// match is replayed a thousand times each way; the shares won, drawn and lost and the likeliest scores stand
/// beside those of what he did. The replays run a slice a frame, so the screen never stalls; the answer changes
/// nothing in the career but the season's what-if line in the history. Every control is a button, so the
/// keyboard and the gamepad move through it as through any screen.
/// </summary>
public sealed class WhatIfPanel : Component
{
    /// <summary>Replays of each choice played in one frame.</summary>
    public const int ReplaysPerFrame = 125;

    public const string NothingChosen = "Choose a tactic or a change, then replay the match";

    public required GameController gameController;
    public required Button openButton;
    public required WhatIfSelector moment;
    public required WhatIfSelector tactic;
    public required WhatIfSelector off;
    public required WhatIfSelector on;
    public required Button askButton;
    public required Label statusText;
    public required Element answer;
    /// <summary>Won, drawn and lost: the share with the choice and with what he did, each with its bar.</summary>
    public Label[] choiceShares = new Label[3], playedShares = new Label[3];
    public Picture[] choiceBars = new Picture[3], playedBars = new Picture[3];
    public required Label choiceScores;
    public required Label playedScores;
    public required Label matchText;
    public required Label keptText;
    public float barWidth;

    private int _moment, _tactic = -1, _off = -1, _on = -1;
    private readonly List<int> _bench = new(TeamStats.SquadSize);
    private WhatIfRun? _run;

    private Gaffer.Career.MatchDay Day => gameController.matchDay;
    private MatchMoments Moments => Day.Moments;
    private TeamStats Home => gameController.teamList.teamStats[Day.HomeTeam];
    private TeamStats Away => gameController.teamList.teamStats[Day.AwayTeam];
    private TeamStats Player => gameController.PlayerTeamStats;

    /// <summary>The report of a new match: a what-if may be asked of it when it kept a moment to go back to.</summary>
    public void Offer() => openButton.SetVisible(Moments.Count > 0 && Day.Rules.IsOver);

    /// <summary>Shown from the report: back to kick-off, nothing chosen, no answer yet.</summary>
    public override void OnShow()
    {
        _moment = 0;
        _tactic = -1;
        _off = _on = -1;
        Changed();
    }

    /// <summary>Another question: the answer shown (or being played) was to the one before.</summary>
    private void Changed()
    {
        _run = null;
        answer.Hide();
        keptText.Text = "";
        Fill();
    }

    public void PreviousMoment() => MoveMoment(-1);
    public void NextMoment() => MoveMoment(+1);
    public void PreviousTactic() => MoveTactic(-1);
    public void NextTactic() => MoveTactic(+1);
    public void PreviousOff() => MoveOff(-1);
    public void NextOff() => MoveOff(+1);
    public void PreviousOn() => MoveOn(-1);
    public void NextOn() => MoveOn(+1);

    private void MoveMoment(int by)
    {
        if (Moments.Count == 0) return;
        _moment = Wrap(_moment + by, Moments.Count);
        // Another moment has another five on the pitch.
        _off = _on = -1;
        Changed();
    }

    private void MoveTactic(int by)
    {
        _tactic = Wrap(_tactic + 1 + by, WhatIfTexts.Tactics.Length + 1) - 1;
        Changed();
    }

    private void MoveOff(int by)
    {
        _off = Wrap(_off + 1 + by, TeamStats.LineupSize + 1) - 1;
        if (_off < 0) _on = -1;
        else if (_on < 0) _on = 0;
        Changed();
    }

    private void MoveOn(int by)
    {
        if (_off < 0 || _bench.Count == 0) return;
        _on = Wrap(_on + by, _bench.Count);
        Changed();
    }

    private static int Wrap(int value, int count) => ((value % count) + count) % count;

    /// <summary>The replay button: the rest of the match a thousand times each way, a slice a frame.</summary>
    public void Ask()
    {
        var choice = Choice();
        if (choice == null || _run is { IsDone: false }) return;
        var run = _run = new WhatIfRun(Moments, _moment, choice);
        if (run.Refusal != SubstitutionRefusal.None)
        {
            statusText.Text = Texts[SideChanges.Reason(run.Refusal)];
            return;
        }
        keptText.Text = "";
        answer.Show();
        StartSequence(Replay(run));
    }

    private IEnumerable<Wait> Replay(WhatIfRun run)
    {
        askButton.Interactable = false;
        while (_run == run && !run.Advance(ReplaysPerFrame))
        {
            ShowAnswer(run);
            yield return Wait.NextFrame;
        }
        if (_run != run) yield break;
        bool kept = Day.KeepWhatIf(run);
        Fill();
        ShowAnswer(run);
        keptText.Text = kept ? Texts["Kept in the history as this season's biggest what-if so far"] : "";
    }

    private WhatIfChoice? Choice()
    {
        bool change = _off >= 0 && _on >= 0 && _on < _bench.Count;
        if (_tactic < 0 && !change) return null;
        return new WhatIfChoice(_tactic >= 0 ? _tactic : null, change ? _off : null, change ? _bench[_on] : null);
    }

    /// <summary>The rows from the moment and the choices as they stand.</summary>
    private void Fill()
    {
        if (Moments.Count == 0) return;
        var m = Moments[_moment];
        moment.value.Text = WhatIfTexts.Moment(Texts, m, Home, Away);
        tactic.value.Text = _tactic < 0 ? Texts.Format("As you played it ({0})", Texts[WhatIfTexts.Tactics[m.PlayerTactic]]) : Texts.Format("{0} to the end", Texts[WhatIfTexts.Tactics[_tactic]]);
        _bench.Clear();
        for (int q = 0; q < TeamStats.SquadSize; q++)
            if (Array.IndexOf(m.PlayerLineup, q) < 0) _bench.Add(q);
        off.value.Text = _off < 0 ? Texts["Nobody"] : Name(m.PlayerLineup[_off]);
        on.previous.Interactable = on.next.Interactable = _off >= 0;
        var refusal = SubstitutionRefusal.None;
        if (_off < 0 || _on < 0) on.value.Text = "\u2014";
        else
        {
            int q = _bench[_on];
            refusal = new WhatIfRun(Moments, _moment, new WhatIfChoice(Slot: _off, On: q), replays: 0).Refusal;
            // Refused, he is dimmed and the line under the rows says why.
            on.value.Text = Name(q);
        }
        on.value.Color = refusal == SubstitutionRefusal.None ? Theme.Text : Theme.TextDim;
        var choice = Choice();
        bool running = _run is { IsDone: false };
        askButton.Interactable = choice != null && refusal == SubstitutionRefusal.None && !running;
        if (running) return;
        statusText.Text = choice == null ? Texts[NothingChosen]
            : refusal != SubstitutionRefusal.None ? Player.playerSecondName[_bench[_on]] + ": " + Texts[SideChanges.Reason(refusal)]
            : Texts.Format("Replay the rest of the match from {0} 1,000 times each way", WhatIfTexts.From(Texts, m.Minute));
    }

    /// <summary>"Vaudon, 65 %": the player and his condition as the match began.</summary>
    private string Name(int q)
    {
        var squad = Day.PlayerSide == MatchSide.Home ? Moments.Home : Moments.Away;
        return Player.playerSecondName[q] + ", " + WhatIfTexts.Share(squad.playerCondition[q]);
    }

    private void ShowAnswer(WhatIfRun run)
    {
        Shares(run.Alternative, choiceShares, choiceBars);
        Shares(run.AsPlayed, playedShares, playedBars);
        choiceScores.Text = Scores(run.Alternative);
        playedScores.Text = Scores(run.AsPlayed);
        var rules = Day.Rules;
        int result = rules.PlayerWon ? ResultCode.Win : rules.Drawn ? ResultCode.Draw : ResultCode.Loss;
        string shootout = rules.ShootoutActive ? ", " + Texts.Format("{0} on penalties", WhatIfTexts.Score(rules.HomePenaltiesScored, rules.AwayPenaltiesScored)) : "";
        matchText.Text = Texts.Format("The match itself: {0} {1}", WhatIfTexts.Result(Texts, result), WhatIfTexts.Score(rules.HomeScore, rules.AwayScore)) + shootout;
        statusText.Text = run.IsDone
            ? Texts.Format("{0} replays each way from {1}", NumberFormatted(run.Played), WhatIfTexts.From(Texts, run.Moment.Minute))
            : Texts.Format("Replaying\u2026 {0} of {1}", NumberFormatted(run.Played), NumberFormatted(run.Replays));
    }

    private static string NumberFormatted(int n) => n.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);

    private void Shares(WhatIfTally tally, Label[] shares, Picture[] bars)
    {
        double[] values = { tally.WonShare, tally.DrawnShare, tally.LostShare };
        for (int i = 0; i < 3; i++)
        {
            shares[i].Text = WhatIfTexts.Share(values[i]);
            bars[i].Width = Math.Max(2, (float)(barWidth * values[i]));
        }
    }

    private static string Scores(WhatIfTally tally) =>
        string.Join("\n", tally.MostLikely(3).Select(s => WhatIfTexts.Score(s.Home, s.Away) + "   " + WhatIfTexts.Share(s.Times / (double)tally.Played)));
}
