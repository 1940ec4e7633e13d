/*
 * Covers ImportedTable, the grid under the importer: splitting text into cells, moving the cursor
 * over headers and rows, and reading pairs. The grid is indexed column first, then row. The
 * cursor, currentPointer, belongs to one table, while ROWS and COLS are static and describe the
 * table read last, so a test must check them before reading another. Tests often set the cursor by
 * hand to start from a known cell.
 */
using Gaffer.Data;
using Gaffer.Testing;

namespace Gaffer.Tests.Data;

public class ImportedTableTests
{
    private readonly CapturedLog _log = new();

    /// <summary>
    /// Gives null when the first cell is empty, so callers assert a table before using it.
    /// </summary>
    private ImportedTable? Read(string text) =>
        ImportedTable.LoadFromFile("teamData", new MemoryResources().Set("teamData", text), _log);

    [Fact]
    public void MissingFileIsReportedWithItsNameAndGivesNoTable()
    {
        Assert.Null(ImportedTable.LoadFromFile("teamData", new MemoryResources(), _log));
        Assert.Equal(new[] { "teamData  FILE NOT FOUND" }, _log.Warnings);
        Assert.Empty(_log.Infos);
    }

    /// <summary>
    /// The first cell counts as empty for an empty text, a leading comma and a leading line feed
    /// alike. The loading message is still logged, unlike for a missing file, because the text was
    /// found.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(",x\nkey,value")]
    [InlineData("\nblockA,")]
    public void EmptyFirstCellGivesNoTable(string text)
    {
        Assert.Null(Read(text));
        Assert.Equal(new[] { "First Cell is Empty, Importdata will not work" }, _log.Warnings);
        Assert.Equal(new[] { "- Loading File: teamData" }, _log.Infos);
    }

    [Fact]
    public void GridIsAsWideAsTheWidestRowAndShortRowsArePaddedWithEmptyCells()
    {
        // The rows have 4, 2 and 5 cells, so the grid is 5 wide and row 1 gets three empty cells.
        var t = Read("a,,b,\nk,v\nk2,v2,k3,v3,extra");
        Assert.NotNull(t);
        Assert.Equal(5, ImportedTable.COLS);
        Assert.Equal(3, ImportedTable.ROWS);
        Assert.Equal(new[] { "k", "v", "", "", "" }, Enumerable.Range(0, 5).Select(c => t.m_table[c, 1]));
        Assert.Equal("extra", t.m_table[4, 2]);
        Assert.Equal(5, ImportedTable.GetLongest(new[] { "a", "a,b,c,d,e", "" }));
    }

    [Fact]
    public void CarriageReturnsStayInTheLastCellOfTheirRow()
    {
        var t = Read("a,\r\nk,v\r\nk2,v2");
        Assert.NotNull(t);
        Assert.Equal(3, ImportedTable.ROWS);
        // A cell holding just a carriage return is not an empty string.
        Assert.Equal("\r", t.m_table[1, 0]);
        Assert.Equal("v\r", t.m_table[1, 1]);
        Assert.Equal("v2", t.m_table[1, 2]);
    }

    [Fact]
    public void TrailingLineFeedAddsAnEmptyRowThatEndsTheBlock()
    {
        var t = Read("a,\nk,v\n");
        Assert.NotNull(t);
        // The text after the last line feed counts as a third, empty row. The second move fails on
        // it and leaves the cursor on row 1.
        Assert.Equal(3, ImportedTable.ROWS);
        Assert.True(t.SetNextRow(false));
        Assert.False(t.SetNextRow(false));
        Assert.Equal("col:0 | row:1", t.currentPointer.ToString());
    }

    [Fact]
    public void SetNextRowFollowsTheKeyColumnUntilAnEmptyCell()
    {
        var t = Read("a,,b,\nk,v,k,v\n,,k,v\nk,v,k,v");
        Assert.NotNull(t);
        // Column 2 is filled in rows 1 to 3, so three moves succeed although column 0 has a gap in
        // row 2. The fourth would leave the grid and fails without moving.
        t.currentPointer.col = 2;
        Assert.True(t.SetNextRow(false));
        Assert.True(t.SetNextRow(false));
        Assert.True(t.SetNextRow(false));
        Assert.Equal((2, 3), (t.currentPointer.col, t.currentPointer.row));
        Assert.False(t.SetNextRow(false));

        t.ResetPointer();
        Assert.True(t.SetNextRow(true));
        Assert.False(t.SetNextRow(true)); // row 2 of column 0 is empty
        Assert.Equal((0, 1), (t.currentPointer.col, t.currentPointer.row));
    }

    [Fact]
    public void SetNextHeaderSkipsEmptyColumnsAndNeverSelectsTheLastColumn()
    {
        var t = Read("a,,,b,,c\nk,v,,k,v,k");
        Assert.NotNull(t);
        // Moved off the header row on purpose, to show that the search sets the row back to 0.
        t.currentPointer.row = 1;
        Assert.True(t.SetNextHeader());
        Assert.Equal("col:3 | row:0", t.currentPointer.ToString());

        // A failed search also returns to row 0 but keeps the column of the last header found.
        t.currentPointer.row = 1;
        Assert.False(t.SetNextHeader()); // "c" sits in the last column
        Assert.Equal("col:3 | row:0", t.currentPointer.ToString());
    }

    [Fact]
    public void IsValidOnlyForFilledCellsInsideTheTable()
    {
        var t = Read("a,b\nc,");
        Assert.NotNull(t);
        Assert.True(t.IsValid(1, 0));
        // In turn: an empty cell, a column past the end, a row past the end and a negative column.
        Assert.False(t.IsValid(1, 1));
        Assert.False(t.IsValid(2, 0));
        Assert.False(t.IsValid(0, 2));
        Assert.False(t.IsValid(-1, 0));
        t.currentPointer.col = 5;
        Assert.Null(t.GetStringFromPointer());
    }

    [Fact]
    public void BoundsFollowTheLastTableReadButNeverLeaveTheGrid()
    {
        var small = Read("a,\nk,v");
        Assert.NotNull(small);
        // This read sets the static bounds to 6 columns and 3 rows. Cell (4, 2) then lies inside
        // them but outside the 2 by 2 grid of the first table, and the check must answer false
        // instead of indexing out of range.
        Read("a,,b,,c,\nk,v,k,v,k,v\nk,v,k,v,k,v"); // a wider, longer table read after it
        Assert.False(small.IsValid(4, 2));
        Assert.True(small.IsValid(1, 1));
    }

    [Theory]
    [InlineData("a,\nk,", 0, "col:0 | row:1")]
    [InlineData("a,,b\nk,v,k", 2, "col:2 | row:1")] // a key in the last column has no value cell
    public void PairWithoutValueIsReportedAtTheCursor(string text, int col, string cursor)
    {
        var t = Read(text);
        Assert.NotNull(t);
        t.currentPointer.col = col;
        t.currentPointer.row = 1;
        // A failed read leaves the cursor in place, so the position in the warning is that of the
        // key cell.
        Assert.Null(t.GetKeyValuePair());
        Assert.Equal(new[] { "Couldnt Parse Key Value Pair at " + cursor }, _log.Warnings);
        Assert.Equal(cursor, t.currentPointer.ToString());
    }

    [Fact]
    public void PairIsReadUnchanged()
    {
        var t = Read("a,\n k , v ");
        Assert.NotNull(t);
        t.currentPointer.row = 1;
        // Spaces around keys and values are kept, so a key with stray spaces matches only when
        // looked up with them.
        Assert.Equal(new KeyValuePair<string, string>(" k ", " v "), t.GetKeyValuePair());
        Assert.Empty(_log.Warnings);
    }
}
