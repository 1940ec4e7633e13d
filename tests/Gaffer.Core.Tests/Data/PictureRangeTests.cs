/*
 * Checks that picture numbers beyond the available flags and faces become 0 when a team starts,
 * with a warning naming the team and the bad value. One otherwise complete team block gets a bad
 * flag and one bad face.
 */
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Tests.Data;

public class PictureRangeTests
{
    [Fact]
    public void FlagAndFaceNumbersOutsideThePictureListsFallBackToTheFirstPictureWithAWarning()
    {
        var pairs = DataFile.Team("Alpha")
            .Select(p => p.key switch
            {
                "teamFlagNumber" => (p.key, "99"),
                "playerFace" => (p.key, DataFile.List(15, i => i == 4 ? "400" : "1")),
                _ => p,
            })
            .ToArray();
        var log = new CapturedLog();
        var data = new ImportData(new MemoryResources().Set("teamData", DataFile.Blocks(("Alpha", pairs))), log);
        // The counts are set after construction and before Start, which applies them.
        var team = new TeamStats("Alpha", data, new SeededRandom(3), log) { flagCount = 10, faceCount = 48 };
        team.Start();

        Assert.Equal(0, team.teamFlagNumber);
        Assert.Equal(0, team.playerFace[4]);
        // The neighbouring entry keeps its 1, so only the bad face is replaced, not the whole
        // list.
        Assert.Equal(1, team.playerFace[5]);
        Assert.Contains("Team Alpha: teamFlagNumber 99 names no flag; flag 0 is shown", log.Warnings);
        Assert.Contains("Team Alpha: playerFace 400 of squad member 4 names no face; face 0 is shown", log.Warnings);
    }
}
