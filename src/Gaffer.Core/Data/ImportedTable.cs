using Gaffer.Services;

namespace Gaffer.Data;

/// <summary>
/// A text data file read into a grid of cells, indexed [column, row], walked with a cursor.
/// Rows end at line feeds, cells at commas; no quoting, no trimming.
/// </summary>
public sealed class ImportedTable
{
    public static readonly char splitCharCol = ',';
    public static readonly char splitCharRow = '\n';

    // The size of the table read last. One per thread: each test thread and the game's main thread read their own.
    [ThreadStatic] public static int COLS;
    [ThreadStatic] public static int ROWS;

    public readonly string[,] m_table;
    public TablePointer currentPointer = new();

    private readonly ILog _log;

    public ImportedTable(string[,] grid, ILog log)
    {
        m_table = grid;
        _log = log;
    }

    /// <summary>Reads and splits the named text resource; null (with a warning) when it is missing or its first cell is empty.</summary>
    public static ImportedTable? LoadFromFile(string fileName, IResources resources, ILog log)
    {
        var text = resources.GetText(fileName);
        if (text == null)
        {
            log.Warning(fileName + "  FILE NOT FOUND");
            return null;
        }
        log.Info("- Loading File: " + fileName);

        var rows = text.Split(splitCharRow);
        COLS = GetLongest(rows);
        ROWS = rows.Length;
        var grid = new string[COLS, ROWS];
        for (int r = 0; r < ROWS; r++)
        {
            var cells = rows[r].Split(splitCharCol);
            for (int c = 0; c < COLS; c++) grid[c, r] = c < cells.Length ? cells[c] : "";
        }

        if (grid[0, 0].Length == 0)
        {
            log.Warning("First Cell is Empty, Importdata will not work");
            return null;
        }
        return new ImportedTable(grid, log);
    }

    /// <summary>The largest number of comma-separated cells in any of the rows.</summary>
    public static int GetLongest(IEnumerable<string> texts)
    {
        int longest = 0;
        foreach (var t in texts) longest = Math.Max(longest, t.Split(splitCharCol).Length);
        return longest;
    }

    public void ResetPointer()
    {
        currentPointer.col = 0;
        currentPointer.row = 0;
    }

    /// <summary>Moves one row down (to column 0 if asked) when that cell holds text; true if it moved.</summary>
    public bool SetNextRow(bool resetCol)
    {
        int col = resetCol ? 0 : currentPointer.col;
        int row = currentPointer.row + 1;
        if (!IsValid(col, row)) return false;
        currentPointer.col = col;
        currentPointer.row = row;
        return true;
    }

    /// <summary>Moves to the next block's id cell in row 0; the last column never starts a block.</summary>
    public bool SetNextHeader()
    {
        currentPointer.row = 0;
        int lastCol = m_table.GetLength(0) - 1;
        for (int c = currentPointer.col + 1; c < lastCol; c++)
        {
            if (string.IsNullOrEmpty(m_table[c, 0])) continue;
            currentPointer.col = c;
            return true;
        }
        return false;
    }

    /// <summary>The key under the cursor and the value to its right, or null (with a warning) when either is empty.</summary>
    public KeyValuePair<string, string>? GetKeyValuePair()
    {
        var key = GetStringFromPointer();
        currentPointer.col++;
        var value = GetStringFromPointer();
        currentPointer.col--;
        if (!string.IsNullOrEmpty(key) && !string.IsNullOrEmpty(value)) return new KeyValuePair<string, string>(key, value);
        _log.Warning("Couldnt Parse Key Value Pair at " + currentPointer);
        return null;
    }

    /// <summary>True for a non-empty cell inside the table.</summary>
    public bool IsValid(int c, int r)
    {
        // The grid's own size is checked too: COLS and ROWS describe the table read last, which may be another one.
        if (c < 0 || r < 0 || c >= COLS || r >= ROWS) return false;
        if (c >= m_table.GetLength(0) || r >= m_table.GetLength(1)) return false;
        return !string.IsNullOrEmpty(m_table[c, r]);
    }

    /// <summary>The cell under the cursor, or null when it is empty or outside the table.</summary>
    public string? GetStringFromPointer() =>
        IsValid(currentPointer.col, currentPointer.row) ? m_table[currentPointer.col, currentPointer.row] : null;
}
