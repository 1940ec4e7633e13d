using Gaffer.Match;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// The commentary feed under the pitch: the current line is the match's own commentary label on top; the
/// lines before it run below, newest first and older ones dimmer, with goals, saves, whistles and penalties
/// marked. Once the match is over the older and newer buttons page through the whole match.
/// </summary>
public sealed class MatchFeed : Component
{
    /// <summary>Characters a row holds at its size: longer lines are shortened there (the current line shows them whole).</summary>
    public const int RowCharacters = 62;

    /// <summary>The earlier lines shown under the current one.</summary>
    public const int Rows = 4;

    /// <summary>The alpha each earlier row loses against the one above it.</summary>
    public const float RowFade = 0.15f;

    public required Label commentaryText;
    public required TextRows rows;
    public required Button olderButton;
    public required Button newerButton;

    private readonly List<(string row, FeedMark mark)> _lines = new(512);
    // How many lines the rows stand back from the newest while paging through a finished match.
    private int _back;
    private bool _over;
    // The line of a penalty kick just taken: its outcome joins it as one line.
    private string? _kick;

    /// <summary>Every line told in this match, oldest first, as the rows show them.</summary>
    public IReadOnlyList<(string row, FeedMark mark)> Lines => _lines;

    /// <summary>A new match: no lines yet.</summary>
    public override void OnShow()
    {
        _lines.Clear();
        _back = 0;
        _over = false;
        _kick = null;
        ShowRows();
        ShowPaging();
    }

    /// <summary>A step of the match is on the screen: a step that told a line adds it; the result ends the match.</summary>
    public void Follow(in MatchEvent e)
    {
        if (MarkByKind[(int)e.Kind] is FeedMark mark)
        {
            string told = commentaryText.Text;
            if (_kick != null && e.Kind is MatchEventKind.PenaltyScored or MatchEventKind.PenaltySaved)
            {
                // "Vaudon steps up..." and "and scores!" are one kick: one line, marked by how it ended. The newest
                // line is not in the rows yet, so nothing there moves.
                _lines[^1] = (Shorten(_kick + " " + told.TrimStart()), mark);
                _kick = null;
            }
            else
            {
                _kick = e.Kind == MatchEventKind.PenaltyTaken ? told : null;
                _lines.Add((Shorten(told), mark));
                // The line told before this one moves down into the rows, and every row with it.
                if (_back > 0) ShowRows();
                else if (_lines.Count > 1) rows.Push(RowOf(_lines[^2]));
            }
        }
        if (e.Kind is MatchEventKind.Result or MatchEventKind.ShootoutWon)
        {
            _over = true;
            _back = 0;
            ShowRows();
            ShowPaging();
        }
    }

    public void ShowOlder() => Page(Rows);

    public void ShowNewer() => Page(-Rows);

    /// <summary>How a step's line stands out, or null for a step that tells none.</summary>
    public static FeedMark? Mark(MatchEventKind kind) => kind switch
    {
        MatchEventKind.KickOff or MatchEventKind.KeeperRelease or MatchEventKind.Dribble or MatchEventKind.Pass or MatchEventKind.BallLost => FeedMark.None,
        MatchEventKind.ShotScores or MatchEventKind.PenaltyScored => FeedMark.Goal,
        MatchEventKind.ShotSaved or MatchEventKind.PenaltySaved => FeedMark.Save,
        MatchEventKind.PenaltyTaken => FeedMark.Penalty,
        MatchEventKind.HalfTime or MatchEventKind.FullTime or MatchEventKind.ShootoutWon => FeedMark.Whistle,
        MatchEventKind.Substitution or MatchEventKind.TacticChanged => FeedMark.Change,
        _ => null,
    };

    // Looked up at every step of the match.
    private static readonly FeedMark?[] MarkByKind = Enum.GetValues<MatchEventKind>().Select(Mark).ToArray();

    private void Page(int lines)
    {
        _back = Math.Clamp(_back + lines, 0, MostBack);
        ShowRows();
        ShowPaging();
    }

    // The rows reach back to the first line of the match, and no further.
    private int MostBack => Math.Max(0, _lines.Count - 1 - Rows);

    private void ShowRows()
    {
        for (int i = 0; i < Rows; i++)
        {
            // The newest line is the current one, in the label above the rows.
            int at = _lines.Count - 2 - _back - i;
            rows.Set(i, at >= 0 ? RowOf(_lines[at]) : RowOf(("", FeedMark.None)));
        }
    }

    private void ShowPaging()
    {
        bool paging = _over && MostBack > 0;
        olderButton.SetVisible(paging);
        newerButton.SetVisible(paging);
        olderButton.Interactable = _back < MostBack;
        newerButton.Interactable = _back > 0;
    }

    // Marked lines stand out in bold with their icon; the rows make each one dimmer as it moves down.
    private static TextRow RowOf((string row, FeedMark mark) line) => Looks[(int)line.mark] with { Text = line.row };

    // Each mark's icon, colour and weight, made once: a row is made at every line told.
    private static readonly TextRow[] Looks = Enum.GetValues<FeedMark>()
        .Select(mark => new TextRow("", Icon(mark), Colour(mark), mark != FeedMark.None))
        .ToArray();

    /// <summary>A line as a row shows it: whole if it fits, else cut at a word with an ellipsis.</summary>
    public static string Shorten(string line)
    {
        if (line.Length <= RowCharacters) return line;
        int cut = line.LastIndexOf(' ', RowCharacters - 1);
        if (cut < RowCharacters / 2) cut = RowCharacters - 1;
        return string.Concat(line.AsSpan(0, cut), "…");
    }

    private static string Icon(FeedMark mark) => mark switch
    {
        FeedMark.Goal => "★",
        FeedMark.Save => "◉",
        FeedMark.Penalty => "●",
        FeedMark.Whistle => "◷",
        FeedMark.Change => "⇄",
        _ => "",
    };

    private static Rgba Colour(FeedMark mark) => mark switch
    {
        FeedMark.Goal => new Rgba(0.98f, 0.76f, 0.18f, 1f),
        FeedMark.Save => new Rgba(0.45f, 0.78f, 1f, 1f),
        FeedMark.Penalty => new Rgba(1f, 0.62f, 0.36f, 1f),
        FeedMark.Whistle => Rgba.White,
        FeedMark.Change => new Rgba(0.55f, 0.9f, 0.55f, 1f),
        _ => new Rgba(0.82f, 0.86f, 0.92f, 1f),
    };
}
