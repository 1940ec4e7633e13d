using Gaffer.Career;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>On team choice: the way back to the careers screen, shown only while other careers are kept.</summary>
public sealed class OtherCareersButton : Component
{
    public required CareerShelf shelf;
    public required Button button;

    public override void OnShow() => button.SetVisible(shelf.Saved().Any(id => id != shelf.CurrentId));
}
