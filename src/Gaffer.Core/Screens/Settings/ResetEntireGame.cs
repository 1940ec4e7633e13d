namespace Gaffer.Screens;

/// <summary>The whole-game reset of the settings screen; the same wipe and restart as the career reset.</summary>
public sealed class ResetEntireGame : StoreReset
{
}
