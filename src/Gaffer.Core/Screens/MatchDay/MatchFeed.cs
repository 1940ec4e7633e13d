using System.Runtime.InteropServices;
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

    public Label commentaryText;
    public Label[] rowIcons = new Label[Rows];
    public Label[] rowTexts = new Label[Rows];
    public Button olderButton;
    public Button newerButton;

    private readonly List<(string row, FeedMark mark)> _lines = new(512);
    // The mark each row now wears: its colour, weight and icon change only when that does.
    private readonly FeedMark?[] _rowMarks = new FeedMark?[Rows];
    // How many lines the rows stand back from the newest while paging through a finished match.
    private int _back;
    private bool _over;

    /// <summary>Every line told in this match, oldest first, as the rows show them.</summary>
    public IReadOnlyList<(string row, FeedMark mark)> Lines => _lines;

    /// <summary>A new match: no lines yet.</summary>
    public override void OnShow()
    {
        _lines.Clear();
        Array.Fill(_rowMarks, null);
        _back = 0;
        _over = false;
        ShowRows();
        ShowPaging();
    }

    /// <summary>A step of the match is on the screen: a step that told a line adds it; the result ends the match.</summary>
    public void Follow(in MatchEvent e)
    {
        if (Mark(e.Kind) is FeedMark mark)
        {
            _lines.Add((Shorten(commentaryText.Text), mark));
            ShowRows();
        }
        if (e.Kind is MatchEventKind.Result or MatchEventKind.ShootoutWon)
        {
            _over = true;
            _back = 0;
            ShowRows();
            ShowPaging();
        }
    }

    public void ShowOlder() => Page(rowTexts.Length);

    public void ShowNewer() => Page(-rowTexts.Length);

    /// <summary>How a step's line stands out, or null for a step that tells none.</summary>
    public static FeedMark? Mark(MatchEventKind kind) => kind switch
    {
        MatchEventKind.KickOff or MatchEventKind.KeeperRelease or MatchEventKind.Dribble or MatchEventKind.Pass or MatchEventKind.BallLost => FeedMark.None,
        MatchEventKind.ShotScores or MatchEventKind.PenaltyScored => FeedMark.Goal,
        MatchEventKind.ShotSaved or MatchEventKind.PenaltySaved => FeedMark.Save,
        MatchEventKind.PenaltyTaken => FeedMark.Penalty,
        MatchEventKind.HalfTime or MatchEventKind.FullTime or MatchEventKind.ShootoutWon => FeedMark.Whistle,
        _ => null,
    };

    private void Page(int lines)
    {
        _back = Math.Clamp(_back + lines, 0, MostBack);
        ShowRows();
        ShowPaging();
    }

    // The rows reach back to the first line of the match, and no further.
    private int MostBack => Math.Max(0, _lines.Count - 1 - rowTexts.Length);

    private void ShowRows()
    {
        // Read in place: the rows are refreshed at every line told.
        var lines = CollectionsMarshal.AsSpan(_lines);
        for (int i = 0; i < rowTexts.Length; i++)
        {
            // The newest line is the current one, in the label above the rows.
            int at = lines.Length - 2 - _back - i;
            if (at >= 0) Row(i, lines[at].row, lines[at].mark);
            else Row(i, "", FeedMark.None);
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

    private void Row(int i, string text, FeedMark mark)
    {
        rowTexts[i].Text = text;
        if (_rowMarks[i] == mark) return;
        _rowMarks[i] = mark;
        // Older rows are dimmer.
        var colour = RowColours[(int)mark][i];
        rowTexts[i].Color = colour;
        rowTexts[i].Bold = mark != FeedMark.None;
        rowIcons[i].Text = Icon(mark);
        rowIcons[i].Color = colour;
    }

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
        _ => "",
    };

    // Each mark's colour in each row, older rows dimmer: made once, as a marked line moves down the rows.
    private static readonly Rgba[][] RowColours = Enum.GetValues<FeedMark>()
        .Select(mark => Enumerable.Range(0, Rows).Select(row => Colour(mark).WithAlpha(1f - 0.15f * row)).ToArray())
        .ToArray();

    private static Rgba Colour(FeedMark mark) => mark switch
    {
        FeedMark.Goal => new Rgba(0.98f, 0.76f, 0.18f, 1f),
        FeedMark.Save => new Rgba(0.45f, 0.78f, 1f, 1f),
        FeedMark.Penalty => new Rgba(1f, 0.62f, 0.36f, 1f),
        FeedMark.Whistle => Rgba.White,
        _ => new Rgba(0.82f, 0.86f, 0.92f, 1f),
    };
}
