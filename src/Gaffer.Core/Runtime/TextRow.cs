namespace Gaffer.Runtime;

/// <summary>One row of a <see cref="TextRows"/>: a small icon, then a line of text, in one colour.</summary>
public readonly record struct TextRow(string Text, string Icon, Rgba Color, bool Bold);
