namespace Gaffer.Match;

/// <summary>
/// What the player might have done instead from a moment on: play a tactic (0 defend, 1 balanced, 2 attack) to
/// the end, in place of the tactics he chose later; bring squad member <see cref="On"/> on in lineup slot
/// <see cref="Slot"/> at that moment; or both. Left out, either is as he did it.
/// </summary>
public sealed record WhatIfChoice(int? Tactic = null, int? Slot = null, int? On = null)
{
    /// <summary>Nothing different: the match as he played it.</summary>
    public static readonly WhatIfChoice AsPlayed = new();

    public bool ChangesPlayer => Slot != null && On != null;
}
