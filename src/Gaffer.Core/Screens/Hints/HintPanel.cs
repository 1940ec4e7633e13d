using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>A hint panel fills itself at the end of the frame it is shown in, from the career as it then is.</summary>
public abstract class HintPanel : Component
{
    public override void OnShow() => StartSequence(StartDisplay());

    private IEnumerable<Wait> StartDisplay()
    {
        yield return Wait.EndOfFrame;
        UpdateDisplay();
    }

    public abstract void UpdateDisplay();
}
