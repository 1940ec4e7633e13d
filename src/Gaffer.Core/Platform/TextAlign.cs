/*
 * Names where text sits horizontally; an unset value reads as Left.
 */
namespace Gaffer.Platform;

public enum TextAlign { Left, Center, Right }
