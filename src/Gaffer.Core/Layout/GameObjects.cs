using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Match;
using Gaffer.Platform;
using Gaffer.Season;

namespace Gaffer.Layout;

/// <summary>The object graph of one scene: every component and screen, as the layout wired them.</summary>
public sealed class GameObjects
{
    public GameObjects(Scene scene, GameSettings settings)
    {
        Scene = scene;
        Settings = settings;
    }

    public Scene Scene { get; }
    public GameSettings Settings { get; }

    public TeamList TeamList;
    public FaceList FaceList;
    public FlagList FlagList;
    public StarList StarList;
    public GameController GameController;
    public TournamentList TournamentList;
    public Fixtures Fixtures;
    public SaveUserData SaveUserData;
    public LoadUserData LoadUserData;

    public Screen StartScreen;
    public Label StartStatusText;

    public MatchEngine MatchEngine;
    public Screen MatchScreen;
    public Button StartMatchButton;
    public Button ReturnToMenuButton;
    public Slider TacticSlider;
    public Slider SpeedSlider;
}
