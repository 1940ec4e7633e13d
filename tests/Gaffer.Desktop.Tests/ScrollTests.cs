using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

/// <summary>A scroll view (the fixtures list): the wheel moves the element's position, the element's position moves the view.</summary>
[Trait("Category", "Window")]
public class ScrollTests
{
    /// <summary>
    /// The element's text is parsed with the invariant culture, so a decimal point reads the same
    /// on every machine. Single throws unless exactly one scroll view is listed.
    /// </summary>
    private static float Position(GameProcess game) =>
        float.Parse(game.Elements().Single(e => e.Kind == "ScrollView").Text, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The pixels of a band across the canvas, to tell whether the list moved.</summary>
    private static int[] Band(string png, int logicalY)
    {
        var image = PngImage.Load(png);
        var canvas = Canvas.InWindow(image.Width, image.Height);
        // Only the height is converted to window pixels; the row is then read across the full
        // image width.
        var (_, y) = canvas.ToWindow(0, logicalY);
        // Packs each pixel into one int, so (1, 2, 3) becomes 66051, and two bands are equal only
        // when every pixel matches.
        return Enumerable.Range(0, image.Width).Select(x => { var p = image.Pixel(x, y); return p.r << 16 | p.g << 8 | p.b; }).ToArray();
    }

    private static GameProcess FixturesOfANewCareer()
    {
        var game = GameProcess.Start();
        game.PressButton("ConfirmTeamButton");
        Thread.Sleep(300);
        // The hint is closed only when it is listed, so the walk works with or without it.
        if (game.Elements().Any(e => e.Name == "PlayMenuHintClose")) game.PressButton("PlayMenuHintClose");
        game.PressButton("FixturesButton");
        Thread.Sleep(600);
        return game;
    }

    [SkippableFact]
    public void TheWheelScrollsTheListAndAPositionSetByTheGameScrollsItBack()
    {
        using var game = FixturesOfANewCareer();
        Assert.Equal(0f, Position(game));
        var top = Band(game.Screenshot("fixtures-top"), 240);

        var view = game.Elements().Single(e => e.Kind == "ScrollView");
        game.MoveToLogical(view.CenterX, view.CenterY);
        game.Wheel(3);
        Thread.Sleep(300);
        Assert.True(Position(game) > 0.05f, "the wheel did not move the scroll position");
        Assert.NotEqual(top, Band(game.Screenshot("fixtures-scrolled"), 240));

        // Leaving and coming back: the game puts the list at its top again, and the view follows.
        game.PressButton("FixturesBack");
        Thread.Sleep(600);
        game.PressButton("FixturesButton");
        Thread.Sleep(800);
        Assert.Equal(0f, Position(game));
        Assert.Equal(top, Band(game.Screenshot("fixtures-top-again"), 240));
        Assert.Empty(game.Problems());
    }

    [SkippableFact]
    public void OneNotchOfTheWheelMovesTheListByAWholeRowAtLeast()
    {
        using var game = FixturesOfANewCareer();
        var view = game.Elements().Single(e => e.Kind == "ScrollView");
        var row0 = game.Element("Fixture0");
        // The row height is measured, not assumed: rows at Y 100 and 140 give a step of 40, and
        // one notch must then lift Fixture0 by at least 39.5, the half unit allowing for rounding.
        float rowStep = game.Element("Fixture1").Y - row0.Y;
        game.MoveToLogical(view.CenterX, view.CenterY);

        game.Wheel(1);
        Thread.Sleep(300);

        Assert.True(row0.Y - game.Element("Fixture0").Y >= rowStep - 0.5f, "one notch moved the list by less than a row");
    }

    /// <summary>A slider inside a scrolling list takes no wheel of its own: the wheel over it scrolls the list.</summary>
    [SkippableFact]
    public void TheWheelOverASliderScrollsTheSettingsList()
    {
        using var game = GameProcess.Start();
        game.PressButton("ConfirmTeamButton");
        Thread.Sleep(300);
        if (game.Elements().Any(e => e.Name == "PlayMenuHintClose")) game.PressButton("PlayMenuHintClose");
        game.PressButton("SettingsButton");
        var slider = game.ElementAtRest("MusicVolumeSlider");
        // Dragged first: the slider the pointer last held is where the wheel turns.
        game.DragLogical(slider.X + slider.Width, slider.CenterY, slider.CenterX, slider.CenterY);
        Thread.Sleep(300);
        string level = game.Element("MusicVolumeValue").Text;
        game.Wheel(2);
        Thread.Sleep(300);
        Assert.True(Position(game) > 0.05f, "the wheel over the music slider did not scroll the list");
        Assert.Equal(level, game.Element("MusicVolumeValue").Text);
        Assert.Empty(game.Problems());
    }
}
