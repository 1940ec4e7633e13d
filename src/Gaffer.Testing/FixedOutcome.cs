namespace Gaffer.Testing;

/// <summary>The outcome a harness fixes a match to by the sides' skills.</summary>
public enum FixedOutcome { Win, Draw, Loss }
