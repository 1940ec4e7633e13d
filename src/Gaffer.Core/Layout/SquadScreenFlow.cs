using Gaffer.Platform;

namespace Gaffer.Layout;

/// <summary>How the squad, fixtures and statistics screens move between one another and back to the play menu.</summary>
public static class SquadScreenFlow
{
    public static void Go(Screen from, Screen to)
    {
        from.Hide();
        to.Show();
    }

    /// <summary>Back to the play menu, or, before the menu exists, to no screen at all.</summary>
    public static void BackToMenu(GameObjects g, Screen from)
    {
        from.Hide();
        g.PlayMenuScreen?.Show();
    }
}
