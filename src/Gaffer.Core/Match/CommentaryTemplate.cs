using System.Runtime.CompilerServices;

namespace Gaffer.Match;

/// <summary>One commentary line as written: its text pieces and the names between them, parsed once.</summary>
public sealed class CommentaryTemplate
{
    // Each piece is a literal text, or a name when its text is null.
    private readonly (string? Text, CommentaryTokens Name)[] _pieces;

    public CommentaryTemplate(string text)
    {
        Text = text;
        var pieces = new List<(string?, CommentaryTokens)>();
        int start = 0;
        for (int i = 0; i + 2 < text.Length; i++)
        {
            var name = text[i] == '{' && text[i + 2] == '}' ? Token(text[i + 1]) : CommentaryTokens.None;
            if (name == CommentaryTokens.None) continue;
            if (i > start) pieces.Add((text[start..i], CommentaryTokens.None));
            pieces.Add((null, name));
            Uses |= name;
            start = i + 3;
            i += 2;
        }
        if (start < text.Length) pieces.Add((text[start..], CommentaryTokens.None));
        _pieces = pieces.ToArray();
    }

    public string Text { get; }

    /// <summary>The names the line shows.</summary>
    public CommentaryTokens Uses { get; }

    /// <summary>The line with its names; a missing or empty name leaves its piece empty.</summary>
    public string Fill(in CommentaryNames names)
    {
        // A line has at most two names, so five pieces: joined at once, with no pass to measure them first.
        var p = _pieces;
        switch (p.Length)
        {
            case 1: return Piece(p[0], names);
            case 2: return string.Concat(Piece(p[0], names), Piece(p[1], names));
            case 3: return string.Concat(Piece(p[0], names), Piece(p[1], names), Piece(p[2], names));
            case 4: return string.Concat(Piece(p[0], names), Piece(p[1], names), Piece(p[2], names), Piece(p[3], names));
            case 5: return string.Concat(Piece(p[0], names), Piece(p[1], names), Piece(p[2], names), Piece(p[3], names), Piece(p[4], names));
        }
        var all = new string[p.Length];
        for (int i = 0; i < all.Length; i++) all[i] = Piece(p[i], names);
        return string.Concat(all);
    }

    // Inlined: a pool of ten lines is built from about thirty pieces.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static string Piece(in (string? Text, CommentaryTokens Name) piece, in CommentaryNames names) =>
        piece.Text ?? names.Of(piece.Name);

    private static CommentaryTokens Token(char c) => c switch
    {
        'P' => CommentaryTokens.Carrier,
        'O' => CommentaryTokens.Opponent,
        'K' => CommentaryTokens.Keeper,
        'T' => CommentaryTokens.Team,
        _ => CommentaryTokens.None,
    };
}
