namespace Gaffer.Match;

/// <summary>One change of players: in lineup slot <see cref="Slot"/>, squad member <see cref="On"/> replaced <see cref="Off"/> at the match clock's <see cref="Clock"/> tokens.</summary>
public readonly record struct Substitution(int Slot, int Off, int On, int Clock);
