namespace Gaffer.Screens;

/// <summary>The career reset behind the play menu's reset button.</summary>
public sealed class DeleteKeystore : StoreReset
{
}
