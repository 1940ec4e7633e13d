/*
 * Checks the painters for flags, star strips, faces and the pitch by painting on a canvas in
 * memory and reading its pixels back, so no window is opened here. The flag tests share the four
 * colours and the At helper, which samples one point by its fraction of the canvas. Two tests
 * write their own JSON files to a temporary folder and delete it in a finally block, while the
 * look-alike test reads the shipped flags.json. Tests keep no state between them: the static
 * fields are read-only colours, and the canvases and folders are made inside the methods.
 */
using Gaffer.Desktop.Textures;
using Gaffer.Services;
using Gaffer.Testing;
using Microsoft.Xna.Framework;

namespace Gaffer.Desktop.Tests.Services;

public class PictureTests
{
    /// <summary>
    /// The order matters to the pattern cases, whose last number is an index into an array built in
    /// this order: 0 red, 1 white, 2 blue, 3 gold.
    /// </summary>
    private static readonly Color Red = new(200, 16, 32), White = new(255, 255, 255), Blue = new(0, 40, 160), Gold = new(250, 200, 0);

    /// <summary>
    /// Pixels are stored row by row, so the index is the row times the width plus the column. Both
    /// fractions must stay below 1: at 1 the row or column would be one past the last. The casts
    /// round down, so 0.5 of a width of 9 reads column 4.
    /// </summary>
    private static Color At(Canvas c, float fx, float fy) => c.ToPixels()[(int)(fy * c.Height) * c.Width + (int)(fx * c.Width)];

    [Theory]
    [InlineData("h3", 0.5f, 0.1f, 0)]      // top band
    [InlineData("h3", 0.5f, 0.9f, 2)]      // bottom band
    [InlineData("v3", 0.1f, 0.5f, 0)]      // hoist band
    [InlineData("v3", 0.9f, 0.5f, 2)]      // fly band
    [InlineData("v2", 0.9f, 0.5f, 1)]
    [InlineData("h2", 0.5f, 0.9f, 1)]
    [InlineData("cross", 0.5f, 0.5f, 1)]
    [InlineData("cross", 0.1f, 0.1f, 0)]
    [InlineData("nordic", 0.36f, 0.5f, 2)] // inner cross at the centre of the cross
    [InlineData("saltire", 0.5f, 0.5f, 1)]
    [InlineData("disc", 0.5f, 0.5f, 1)]
    [InlineData("canton", 0.1f, 0.1f, 2)]
    [InlineData("canton", 0.9f, 0.05f, 0)]
    [InlineData("triangle", 0.05f, 0.5f, 3)]
    [InlineData("triangle", 0.9f, 0.9f, 2)]
    [InlineData("h3emblem", 0.5f, 0.5f, 3)]
    [InlineData("h3emblem", 0.1f, 0.1f, 0)]
    [InlineData("h3thin", 0.5f, 0.3f, 0)]
    [InlineData("h3thin", 0.5f, 0.5f, 1)]
    [InlineData("greek", 0.5f, 0.25f, 1)]  // the upright arm
    [InlineData("greek", 0.5f, 0.05f, 0)]  // clear of the top edge
    [InlineData("greek", 0.05f, 0.5f, 0)]  // clear of the hoist
    [InlineData("crosslets", 0.25f, 0.25f, 1)]
    [InlineData("crossstar", 0.5f, 0.5f, 3)]
    [InlineData("crossstar", 0.5f, 0.33f, 2)] // the star's upper point, on the cross
    [InlineData("taegeuk", 0.42f, 0.35f, 1)]
    [InlineData("taegeuk", 0.58f, 0.65f, 2)]
    public void FlagPatternsPutTheirColoursWhereThePatternSays(string pattern, float fx, float fy, int colour)
    {
        var colours = new[] { Red, White, Blue, Gold };
        var c = new Canvas(FlagPainter.Width, FlagPainter.Height);
        Assert.True(FlagPainter.Paint(c, new FlagDesign(pattern, colours)));
        var p = At(c, fx, fy);
        var want = colours[colour];
        // Each channel may be up to 7 away from the flat colour, which leaves room for slight
        // shading. The four colours lie much further apart than that, so a neighbouring band
        // cannot pass for the wanted one.
        Assert.True(Math.Abs(p.R - want.R) < 8 && Math.Abs(p.G - want.G) < 8 && Math.Abs(p.B - want.B) < 8, $"{pattern} at {fx},{fy}: {p}, want {want}");
    }

    [Fact]
    public void EveryTwoShippedFlagsDifferInAPartAPlayerCanSee()
    {
        var log = new CapturedLog();
        var designs = FlagDesign.Load(Path.Combine(ContentFolder.Find(), "flags.json"), log);
        Assert.Empty(log.Warnings);
        var pictures = designs.Select(d =>
        {
            var c = new Canvas(FlagPainter.Width, FlagPainter.Height);
            Assert.True(FlagPainter.Paint(c, d));
            return c.ToPixels();
        }).ToArray();
        // Adds up the differences of the three channels. Red against gold gives 50 + 184 + 32 =
        // 266, clearly unlike, while a change of 30 in each channel gives exactly 90 and still
        // counts as alike.
        static bool Unlike(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 90;
        var lookAlikes = new List<string>();
        for (int i = 0; i < pictures.Length; i++)
            for (int j = i + 1; j < pictures.Length; j++)
            {
                int differ = 0;
                // Only one pixel in three is compared, to shorten a loop that runs for every pair
                // of flags; the count is multiplied by 3 below to make up for it.
                for (int p = 0; p < pictures[i].Length; p += 3) if (Unlike(pictures[i][p], pictures[j][p])) differ++;
                // A pair is too alike when the estimated unlike area is under 4% of the picture.
                // With 3000 pixels the limit is 120, so 40 unlike samples (40 * 3 = 120) are
                // enough and 39 are not.
                if (differ * 3 < pictures[i].Length * 0.04) lookAlikes.Add($"{i} and {j}");
            }
        Assert.Empty(lookAlikes);
    }

    [Theory]
    [InlineData("stripes", 3)]
    [InlineData(null, 3)]
    [InlineData("h3", 2)]   // too few colours
    public void AnUnknownOrShortDesignIsANeutralGreyFlag(string? pattern, int colours)
    {
        var c = new Canvas(FlagPainter.Width, FlagPainter.Height);
        // Paint answers false for a design it cannot draw but still fills the canvas, which is why
        // the centre is read afterwards. Take(2) is what leaves "h3" a colour short.
        Assert.False(FlagPainter.Paint(c, new FlagDesign(pattern, new[] { Red, White, Blue }.Take(colours).ToArray())));
        var p = At(c, 0.5f, 0.5f);
        Assert.True(Math.Abs(p.R - p.G) < 12 && Math.Abs(p.G - p.B) < 12, $"not grey: {p}");
    }

    [Fact]
    public void FlagFileEntriesAreReadInOrderAndBadColoursAreWarnedAbout()
    {
        var dir = Directory.CreateTempSubdirectory("gaffer-flags-").FullName;
        try
        {
            var path = Path.Combine(dir, "flags.json");
            // One sound entry, one with a colour that is not in # form, and one that is not an
            // object at all.
            File.WriteAllText(path, "[{\"pattern\":\"h2\",\"colors\":[\"#FF0000\",\"#0000ff\"]}, {\"pattern\":\"v2\",\"colors\":[\"red\",\"#00FF00\"]}, 5]");
            var log = new CapturedLog();
            var flags = FlagDesign.Load(path, log);
            Assert.Equal(3, flags.Count);
            Assert.Equal(new Color(255, 0, 0), flags[0].Colors[0]);
            // The bad colour is dropped and the good one kept, so the entry stays in the list with
            // a single colour.
            Assert.Single(flags[1].Colors);
            // The number 5 still takes a place in the list, as a design with no pattern, so the
            // positions of the entries match those in the file.
            Assert.Null(flags[2].Pattern);
            Assert.Single(log.Warnings);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(7, 3, 1)]
    [InlineData(10, 5, 0)]
    public void StarStripsShowWholeAndHalfGoldStars(int value, int whole, int half)
    {
        var c = new Canvas(BadgePainter.StarSlot * BadgePainter.StarSlots, BadgePainter.StarSlot);
        BadgePainter.Stars(c, value);
        var px = c.ToPixels();
        bool gold(int x, int y) { var p = px[y * c.Width + x]; return p.R > 200 && p.G > 150 && p.B < 120 && p.A > 200; }
        // Samples are taken just below the middle of the slot and 3 pixels to either side of its
        // centre, so each half of a star is judged by itself.
        int y0 = BadgePainter.StarSlot / 2 + 1;
        for (int s = 0; s < BadgePainter.StarSlots; s++)
        {
            int cx = s * BadgePainter.StarSlot + BadgePainter.StarSlot / 2;
            bool left = gold(cx - 3, y0), right = gold(cx + 3, y0);
            // A half star is gold on its left only. For the value 7 the stars 0 to 2 must be
            // whole, star 3 half, and those after it empty.
            if (s < whole) Assert.True(left && right, $"star {s} should be whole");
            else if (s < whole + half) Assert.True(left && !right, $"star {s} should be half");
            else Assert.False(left || right, $"star {s} should be empty");
        }
    }

    [Fact]
    public void FacesAreTheSameForTheSameNumberAndDifferBetweenNumbers()
    {
        // Each call paints a new canvas, so equal pixels show that the number alone decides the
        // face, not something left from an earlier painting.
        Color[] face(int n) { var c = new Canvas(FacePainter.Size, FacePainter.Size); FacePainter.Paint(c, n); return c.ToPixels(); }
        Assert.Equal(face(5), face(5));
        Assert.NotEqual(face(5), face(6));
    }

    [Theory]
    [InlineData("null", 40)]
    [InlineData("[]", 40)]
    [InlineData("\"faceCount\"", 40)]
    [InlineData("{\"faceCount\": 2147483647}", 1000)]
    [InlineData("{\"faceCount\": 12}", 12)]
    public void FacesAreCountedFromAnyGameFileWithoutThrowing(string gameJson, int faces)
    {
        var folder = Directory.CreateTempSubdirectory("gaffer-content-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "game.json"), gameJson);
            File.WriteAllText(Path.Combine(folder, "flags.json"), "[]");
            var painters = SpriteLibrary.Painters(folder, new CapturedLog());
            // Faces are counted by their keys. JSON that is not an object gives 40, a count of 12
            // is taken as it is, and the largest int is held to 1000.
            Assert.Equal(faces, painters.Keys.Count(k => k.StartsWith("face/")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void ThePenaltySpotsArePaintedWhereTheMatchPutsAPenaltyBall()
    {
        var c = new Canvas(PitchPainter.Width, PitchPainter.Height);
        PitchPainter.Paint(c, new Color(58, 118, 160), new Color(48, 104, 146));
        var pixels = c.ToPixels();
        int x = PitchPainter.Width / 2;
        // The match's own distance is used as a pixel row, once from each end, so moving the
        // ball's spot or the painted one without the other fails here.
        foreach (int y in new[] { (int)Gaffer.Screens.MatchPitchLayout.PenaltySpotFromEnd, PitchPainter.Height - (int)Gaffer.Screens.MatchPitchLayout.PenaltySpotFromEnd })
        {
            var p = pixels[y * c.Width + x];
            Assert.True(p.R > 200 && p.G > 200 && p.B > 200, $"no painted spot at {x},{y}: {p}");
        }
    }
}
