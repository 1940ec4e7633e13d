using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// The careers screen's list: a card for each saved career (nation, kind, year, how far the season has gone, when
/// it was last played), the one being played first. Open makes another career the one played, New starts one
/// through team choice, Delete asks first, naming the nation and the year; each of those rebuilds the game on the
/// career now played, as the reset does.
/// </summary>
public sealed class CareersDisplay : Component
{
    public const string ContinueText = "Continue";
    public const string OpenText = "Open";

    public required CareerShelf shelf;
    public required GameController gameController;
    public required GameSettings settings;
    public required ConfirmDialog confirmDialog;
    public required ScreenFlow flow;
    public required Screen playMenu;
    public required Screen teamChoice;
    public required Button newCareerButton;
    public required Label newCareerText;
    /// <summary>The scrolled list holding the cards, as tall as the cards shown.</summary>
    public required ScrollView list;
    public float cardStep;
    public Element[] cards = Array.Empty<Element>();
    public Picture[] flags = Array.Empty<Picture>();
    public Label[] names = Array.Empty<Label>();
    public Label[] kinds = Array.Empty<Label>();
    public Label[] progress = Array.Empty<Label>();
    public Label[] lastPlayed = Array.Empty<Label>();
    public Label[] openTexts = Array.Empty<Label>();

    // The career each card shows.
    private IReadOnlyList<int> _shown = Array.Empty<int>();

    public override void OnShow() => Fill();

    public void Fill()
    {
        _shown = shelf.Saved().Take(cards.Length).ToList();
        for (int i = 0; i < cards.Length; i++)
        {
            cards[i].SetVisible(i < _shown.Count);
            if (i >= _shown.Count) continue;
            int id = _shown[i];
            var summary = CareerSummary.Read(shelf.StoreOf(id), settings, Texts);
            flags[i].Sprite = TeamFlag(summary.Team);
            names[i].Text = Texts[TeamName(summary.Team)];
            kinds[i].Text = Texts.Format(summary.Kind == CareerKind.Living ? "Living career · {0}" : "Classic career · {0}", summary.Year);
            progress[i].Text = summary.Progress;
            lastPlayed[i].Text = CareerSummary.LastPlayed(Texts, shelf.LastSaved(id));
            openTexts[i].Text = Texts[id == shelf.CurrentId ? ContinueText : OpenText];
        }
        FitList();
        bool room = shelf.HasRoom;
        newCareerButton.Interactable = room;
        newCareerText.Text = room ? Texts["+  New career"] : Texts.Format("{0} careers: delete one to start another", CareerShelf.Capacity);
    }

    /// <summary>The list as tall as its cards, in one column or two: down to the last card shown and its gap.</summary>
    public void FitList()
    {
        float bottom = cards.Where(c => c.Visible).Select(c => c.Y + cardStep).DefaultIfEmpty(0).Max();
        list.Content.Height = Math.Max(list.Height, bottom);
    }

    public void OpenCareer(int card)
    {
        if (card >= _shown.Count) return;
        int id = _shown[card];
        if (id == shelf.CurrentId)
        {
            flow.Show(playMenu);
            return;
        }
        Log.Info($"Career {id} opened");
        shelf.Open(id);
        Scene.RequestReload();
    }

    public void NewCareer()
    {
        if (!shelf.HasRoom) return;
        int id = shelf.StartNew();
        Log.Info($"Career {id} started: team choice opens");
        Scene.RequestReload();
    }

    public void DeleteCareer(int card)
    {
        if (card >= _shown.Count) return;
        int id = _shown[card];
        var summary = CareerSummary.Read(shelf.StoreOf(id), settings, Texts);
        confirmDialog.Ask(Texts.Format("This deletes your career with {0} in {1}. Continue?", Texts[TeamName(summary.Team)], summary.Year), () =>
        {
            bool current = id == shelf.CurrentId;
            shelf.Delete(id);
            Log.Info($"Career {id} deleted");
            // The career played is gone: the game starts again, on team choice, as after the reset.
            if (current) Scene.RequestReload();
            else Fill();
        });
    }

    /// <summary>Back: the play menu of the career played, or team choice while it has no nation yet.</summary>
    public void Back() => flow.Show(Prefs.HasKey("playerTeam") ? playMenu : teamChoice);

    private string TeamName(int team) =>
        team >= 0 && team < gameController.teamList.teamStats.Length ? gameController.teamList.teamStats[team].teamName ?? "" : "";

    private Sprite? TeamFlag(int team)
    {
        var teams = gameController.teamList.teamStats;
        var flags = gameController.flagList.flagList;
        int flag = team >= 0 && team < teams.Length ? teams[team].teamFlagNumber : -1;
        return flag >= 0 && flag < flags.Length ? flags[flag] : null;
    }
}
