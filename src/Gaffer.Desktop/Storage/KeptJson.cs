namespace Gaffer.Desktop.Storage;

/// <summary>
/// A value in prefs.json that is neither a whole number nor a text (a fraction, a number past 32 bits, an array,
/// a flag, null): the store holds it as the JSON it was, so a key the game does not know survives a save, and one
/// it does know is seen as present but unusable (and repaired by the loader) rather than as missing.
/// </summary>
public sealed record KeptJson(string Json);
