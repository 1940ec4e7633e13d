using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// The parts of the career's scene that other parts are wired to: every screen, and what each layout returned.
/// The keyboard's table and the audio's cross-fades are built from them, so a part a layout no longer makes
/// fails the build rather than leaving a key or a fade unwired; tests reach the scene through them too.
/// </summary>
public sealed class CareerParts : Component
{
    public required CareerScreens Screens { get; init; }
    public required TeamChoiceParts TeamChoice { get; init; }
    public required PlayMenuParts PlayMenu { get; init; }
    public required SettingsParts Settings { get; init; }
    public required PreMatchParts PreMatch { get; init; }
    public required MatchScreenParts Match { get; init; }
    public required Button PostMatchContinue { get; init; }
    public required WhatIfPanel WhatIf { get; init; }
    public required Button WhatIfBack { get; init; }
    public required PlayerProfileParts Profile { get; init; }
    public required LineupHubParts LineupHub { get; init; }
    public required Button SquadListBack { get; init; }
    public required Button FixturesBack { get; init; }
    public required Button StatsBack { get; init; }
    public required Button HistoryBack { get; init; }
    public required Button WorldBack { get; init; }
    public required Button CareersBack { get; init; }
    public required HintsParts Hints { get; init; }
    public required MilestoneParts Milestones { get; init; }
    public required Button ConfirmNo { get; init; }
}
