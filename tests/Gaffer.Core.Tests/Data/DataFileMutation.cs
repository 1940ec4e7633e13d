/*
 * Describes one repeatable piece of damage to a data file and applies it to a text. Apply picks
 * the edit by Kind and reduces Where and How to valid positions and variants with remainders, so
 * the same record and text give the same result. Edits to whole cells go through EditCells, the
 * others work on characters or UTF-8 bytes. Where and How must not be negative, or the remainders
 * would be negative too.
 */
using System.Text;

namespace Gaffer.Tests.Data;

public enum MutationKind
{
    Cut, DropCell, DuplicateCell, InsertDash, InsertComma, RenameKey, NumberToText, MixLineEnds, Empty, HugeCell, BadByte,
}

/// <summary>One random damage to a data file: what to do and two numbers that say where and how.</summary>
public sealed record DataFileMutation(MutationKind Kind, int Where, int How)
{
    private static readonly string[] Keys =
    {
        "teamName", "teamColorRed", "teamMatchBudget", "winsRequired", "playerFirstName", "playerSecondName",
        "playerFace", "playerDefendingSkill", "playerAttackingSkill", "playerAge", "playerMatchFee", "France", "Spain",
    };

    public string Apply(string text)
    {
        // Gives 0 to length inclusive, so an insertion can also land at the very end: Where 25 and
        // length 10 give 25 % 11 = 3.
        int At(int length) => Where % (length + 1);
        switch (Kind)
        {
            case MutationKind.Cut:
                var bytes = Encoding.UTF8.GetBytes(text);
                // Cuts bytes, not characters, so the cut may split a multi-byte character;
                // decoding then puts a replacement character there.
                return Encoding.UTF8.GetString(bytes, 0, At(bytes.Length));
            case MutationKind.DropCell:
                // The later cells of the row move one column to the left, out of line with their
                // block.
                return EditCells(text, (cells, i) => cells.RemoveAt(i));
            case MutationKind.DuplicateCell:
                return EditCells(text, (cells, i) => cells.Insert(i, cells[i]));
            case MutationKind.InsertDash:
                return text.Insert(At(text.Length), "-");
            case MutationKind.InsertComma:
                return text.Insert(At(text.Length), ",");
            case MutationKind.RenameKey:
            {
                var key = Keys[How % Keys.Length];
                int i = text.IndexOf(key, At(text.Length) % (text.Length + 1), StringComparison.Ordinal);
                // Nothing found from the chosen position onwards, so search again from the start;
                // a text without the key is returned unchanged.
                if (i < 0) i = text.IndexOf(key, StringComparison.Ordinal);
                // How picks both key and change: 15 gives key 2 and, being odd,
                // "teamMatchBudgetx".
                return i < 0 ? text : text.Remove(i, key.Length).Insert(i, How % 2 == 0 ? key.ToUpperInvariant() : key + "x");
            }
            case MutationKind.NumberToText:
            {
                int i = At(text.Length);
                while (i < text.Length && !char.IsDigit(text[i])) i++;
                int end = i;
                while (end < text.Length && (char.IsDigit(text[end]) || text[end] == '.')) end++;
                // With no digit after the start, i is the text length and the word is simply
                // appended. A start inside 12500 may leave "12lots".
                return text.Remove(i, end - i).Insert(i, How % 2 == 0 ? "lots" : "1.2.3");
            }
            case MutationKind.MixLineEnds:
            {
                var result = new StringBuilder();
                int line = 0;
                foreach (char c in text)
                {
                    if (c != '\n') { result.Append(c); continue; }
                    // The ends rotate line by line; with How 0 the first is CRLF, the second CR,
                    // the third LF.
                    result.Append(((line++ + How) % 3) switch { 0 => "\r\n", 1 => "\r", _ => "\n" });
                }
                return result.ToString();
            }
            case MutationKind.Empty:
                return "";
            case MutationKind.HugeCell:
                return text.Insert(At(text.Length), new string('x', 20_000 + How % 100_000));
            case MutationKind.BadByte:
            {
                var raw = Encoding.UTF8.GetBytes(text).ToList();
                raw.Insert(At(raw.Count), How % 2 == 0 ? (byte)0xFF : (byte)0xC3);
                return Encoding.UTF8.GetString(raw.ToArray());
            }
            default:
                return text;
        }
    }

    private string EditCells(string text, Action<List<string>, int> edit)
    {
        var rows = text.Split('\n');
        // Split returns at least one element, so neither remainder divides by zero, even for an
        // empty text.
        int r = Where % rows.Length;
        var cells = rows[r].Split(',').ToList();
        edit(cells, How % cells.Count);
        rows[r] = string.Join(",", cells);
        return string.Join("\n", rows);
    }
}
