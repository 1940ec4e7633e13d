using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// Every screen and overlay of the career, made empty before any is filled: a screen's buttons lead to
/// screens filled after it, so each layout can be handed the screens it leads to. They are made in the
/// order they are drawn, each over the ones before; the overlays are brought to the front at the end.
/// </summary>
public sealed class CareerScreens
{
    public CareerScreens(Element root)
    {
        Screen Add(string name, bool visible = false) => root.Add(new Screen(name, visible));
        TeamChoice = Add("TeamChoiceScreen");
        NationList = Add("NationListScreen");
        PlayMenu = Add("PlayMenuScreen");
        Settings = Add("SettingsScreen");
        Careers = Add("CareersScreen");
        PreMatch = Add("PreMatchScreen");
        Match = Add("MatchScreen");
        PostMatch = Add("PostMatchScreen");
        Start = Add("StartScreen", visible: true);
        LineupHub = Add("LineupHubScreen");
        SquadList = Add("SquadListScreen");
        Fixtures = Add("FixturesScreen");
        Stats = Add("StatsScreen");
        History = Add("HistoryScreen");
        World = Add("WorldScreen");
        PlayMenuHint = Add("PlayMenuHint");
        LineupHubHint = Add("LineupHubHint");
        NewYear = Add("NewYearScreen");
        NewTournament = Add("NewTournamentScreen");
        NewTournamentOverlay = Add("NewTournamentOverlay");
        TournamentWin = Add("TournamentWinScreen");
        ConfirmDialog = Add("ConfirmDialogScreen");
        PlayerProfile = Add("PlayerProfileScreen");
        WhatIf = Add("WhatIfOverlay");
    }

    public Screen TeamChoice { get; }
    public Screen NationList { get; }
    public Screen PlayMenu { get; }
    public Screen Settings { get; }
    public Screen Careers { get; }
    public Screen PreMatch { get; }
    public Screen Match { get; }
    public Screen PostMatch { get; }
    public Screen Start { get; }
    public Screen LineupHub { get; }
    public Screen SquadList { get; }
    public Screen Fixtures { get; }
    public Screen Stats { get; }
    public Screen History { get; }
    public Screen World { get; }
    public Screen PlayMenuHint { get; }
    public Screen LineupHubHint { get; }
    public Screen NewYear { get; }
    public Screen NewTournament { get; }
    public Screen NewTournamentOverlay { get; }
    public Screen TournamentWin { get; }
    public Screen ConfirmDialog { get; }
    public Screen PlayerProfile { get; }
    public Screen WhatIf { get; }
}
