using Gaffer.Match;
using Gaffer.Platform;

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

    public Label commentaryText;
    public Label[] rowIcons = Array.Empty<Label>();
    public Label[] rowTexts = Array.Empty<Label>();
    public Button olderButton;
    public Button newerButton;

    private readonly List<(string row, FeedMark mark)> _lines = new(512);
    // How many lines the rows stand back from the newest while paging through a finished match.
    private int _back;
    private bool _over;

    /// <summary>Every line told in this match, oldest first, as the rows show them.</summary>
    public IReadOnlyList<(string row, FeedMark mark)> Lines => _lines;

    /// <summary>A new match: no lines yet.</summary>
    public override void OnShow()
    {
        _lines.Clear();
        _back = 0;
        _over = false;
        ShowRows();
    }

    /// <summary>A step of the match is on the screen: a step that told a line adds it; the result ends the match.</summary>
    public void Follow(MatchEvent e)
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
    }

    // The rows reach back to the first line of the match, and no further.
    private int MostBack => Math.Max(0, _lines.Count - 1 - rowTexts.Length);

    private void ShowRows()
    {
        for (int i = 0; i < rowTexts.Length; i++)
        {
            // The newest line is the current one, in the label above the rows.
            int at = _lines.Count - 2 - _back - i;
            if (at >= 0) Row(i, _lines[at].row, _lines[at].mark, 1f - 0.15f * i);
            else Row(i, "", FeedMark.None, 1f);
        }
        bool paging = _over && MostBack > 0;
        olderButton.SetVisible(paging);
        newerButton.SetVisible(paging);
        olderButton.Interactable = _back < MostBack;
        newerButton.Interactable = _back > 0;
    }

    private void Row(int i, string text, FeedMark mark, float alpha)
    {
        var colour = Colour(mark).WithAlpha(alpha);
        rowTexts[i].Text = text;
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
        return line[..cut] + "…";
    }

    private static string Icon(FeedMark mark) => mark switch
    {
        FeedMark.Goal => "★",
        FeedMark.Save => "◉",
        FeedMark.Penalty => "●",
        FeedMark.Whistle => "◷",
        _ => "",
    };

    private static Rgba Colour(FeedMark mark) => mark switch
    {
        FeedMark.Goal => new Rgba(0.98f, 0.76f, 0.18f, 1f),
        FeedMark.Save => new Rgba(0.45f, 0.78f, 1f, 1f),
        FeedMark.Penalty => new Rgba(1f, 0.62f, 0.36f, 1f),
        FeedMark.Whistle => Rgba.White,
        _ => new Rgba(0.82f, 0.86f, 0.92f, 1f),
    };
}
