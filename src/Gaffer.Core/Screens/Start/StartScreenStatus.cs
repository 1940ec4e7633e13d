using Gaffer.Data;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>Tells, once the team records have loaded, how many teams the content gave.</summary>
public sealed class StartScreenStatus : Component
{
    public required TeamList teamList;
    public required Label statusText;

    public override void OnShow() => StartSequence(Show());

    private IEnumerable<Wait> Show()
    {
        yield return Wait.EndOfFrame;
        int loaded = teamList.teamStats.Count(t => !string.IsNullOrEmpty(t.teamName));
        statusText.Text = Texts.Format("{0} teams loaded", loaded);
    }
}
