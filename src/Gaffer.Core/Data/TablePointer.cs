namespace Gaffer.Data;

/// <summary>The cursor of an <see cref="ImportedTable"/>: a column and a row of its grid.</summary>
public sealed class TablePointer
{
    public int col;
    public int row;

    public override string ToString() => "col:" + col + " | row:" + row;
}
