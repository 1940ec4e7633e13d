/*
 * Horizontal alignments for a line of text; Left is the zero default.
 */
namespace Gaffer.Runtime;

public enum TextAlign { Left, Center, Right }
