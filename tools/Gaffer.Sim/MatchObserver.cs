using System.Globalization;
using Gaffer.Match;
using Gaffer.Platform;

namespace Gaffer.Sim;

/// <summary>
/// The scene's audio, counting what the match makes heard: a saved shot plays the groan, a goal the cheer,
/// the end of each half the long whistle. At each sound it reads the match's state, never writes it; during a
/// shoot-out the same sounds are penalties, which are not shots.
/// </summary>
public sealed class MatchObserver : IAudio
{
    private sealed class CountingSource : ISoundSource
    {
        private readonly MatchObserver _observer;
        private float _volume;

        public CountingSource(MatchObserver observer, string name, float volume)
        {
            _observer = observer;
            Name = name;
            Volume = volume;
        }

        public string Name { get; }
        public float Volume { get => _volume; set => _volume = Math.Clamp(value, 0f, 1f); }
        public bool IsPlaying { get; private set; }

        public void Play()
        {
            IsPlaying = true;
            _observer.Heard(Name);
        }

        public void Stop() => IsPlaying = false;
    }

    private MatchEngine _engine;
    private string _lastLine;

    public int HomeShots { get; private set; }
    public int AwayShots { get; private set; }
    public int Saves { get; private set; }
    public int FirstHalfTokens { get; private set; }
    public int SecondHalfTokens { get; private set; }
    public int MinutesShown { get; private set; }
    public int CommentaryLines { get; private set; }
    public int LostBallLines { get; private set; }

    public bool Paused { get; set; }

    /// <summary>The match to read at each sound; the counts start again from nothing.</summary>
    public void Watch(MatchEngine engine)
    {
        _engine = engine;
        HomeShots = AwayShots = Saves = FirstHalfTokens = SecondHalfTokens = MinutesShown = 0;
        CommentaryLines = LostBallLines = 0;
        _lastLine = engine.commentaryText.Text;
    }

    /// <summary>
    /// Counts a new commentary line, read after each frame (every told line is followed by a wait), and
    /// whether it tells a lost ball: its text is one of the lose-ball pools' lines as they stand.
    /// </summary>
    public void ReadCommentary()
    {
        string line = _engine.commentaryText.Text;
        if (line == _lastLine) return;
        _lastLine = line;
        CommentaryLines++;
        var e = _engine;
        if (Array.IndexOf(e.CommentaryHomeTeamAttackingLoseBall, line) >= 0 || Array.IndexOf(e.CommentaryHomeTeamDefendingLoseBall, line) >= 0 ||
            Array.IndexOf(e.CommentaryAwayTeamAttackingLoseBall, line) >= 0 || Array.IndexOf(e.CommentaryAwayTeamDefendingLoseBall, line) >= 0)
            LostBallLines++;
    }

    public ISoundSource CreateSource(string name, bool looped = false, float volume = 1f) => new CountingSource(this, name, volume);

    public void StopAll() { }

    private void Heard(string sound)
    {
        if (_engine == null || _engine.penaltyShootoutActive) return;
        switch (sound)
        {
            case "crowdAww":
                Saves++;
                CountShot();
                break;
            case "crowdCheer":
                CountShot();
                break;
            case "whistleLong":
                // Played as the half ends, before the half-time step sets the clock back.
                if (_engine.isSecondHalf)
                {
                    SecondHalfTokens = _engine.timerDisplayTokens;
                    MinutesShown = LeadingNumber(_engine.timerText.Text);
                }
                else
                {
                    FirstHalfTokens = _engine.timerDisplayTokens;
                }
                break;
        }
    }

    // The shooter's side still has the ball when the crowd reacts.
    private void CountShot()
    {
        if (_engine.teamInPossession == MatchEngine.Home) HomeShots++;
        else AwayShots++;
    }

    /// <summary>"45 mins" gives 45.</summary>
    private static int LeadingNumber(string text)
    {
        int end = 0;
        while (end < text.Length && char.IsAsciiDigit(text[end])) end++;
        return end == 0 ? 0 : int.Parse(text.AsSpan(0, end), CultureInfo.InvariantCulture);
    }
}
