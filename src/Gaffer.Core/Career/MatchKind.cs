namespace Gaffer.Career;

/// <summary>The kind of the next match, by the one rule the match and the screens share.</summary>
public enum MatchKind { Qualifier, Invitation, Tournament }
