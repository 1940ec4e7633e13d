using Gaffer.Data;

namespace Gaffer.Career;

/// <summary>
/// A lineup of five squad numbers (each below 16) as one number, four bits a slot, slot 0 lowest: how the career
/// saves every team's lineup, packed at every save and checked at every load without unpacking it first.
/// </summary>
public static class PackedLineup
{
    private const int SlotBits = 4;
    private const int Slot = (1 << SlotBits) - 1;

    /// <summary>The lineup as one number; -1 for no lineup of five.</summary>
    public static int Pack(int[] lineup)
    {
        if (lineup.Length != TeamStats.LineupSize) return -1;
        // The last slot first, so the rest are read with no bounds checks.
        return (lineup[4] & Slot) << 16 | (lineup[3] & Slot) << 12 | (lineup[2] & Slot) << 8 | (lineup[1] & Slot) << 4 | (lineup[0] & Slot);
    }

    /// <summary>
    /// Whether the number packs a lineup the game can play, as <see cref="LoadUserData.IsValidLineup(int[])"/> says it:
    /// a keeper in slot 0 and four different outfield players.
    /// </summary>
    public static bool IsValid(int packed)
    {
        if (packed < 0 || packed >> (SlotBits * TeamStats.LineupSize) != 0 || (packed & Slot) > 2) return false;
        // The four outfield numbers as bits of one mask: four different ones set four bits.
        int outfield = 1 << (packed >> 4 & Slot) | 1 << (packed >> 8 & Slot) | 1 << (packed >> 12 & Slot) | 1 << (packed >> 16 & Slot);
        const int outfieldPlaces = (1 << TeamStats.SquadSize) - (1 << 3);
        return (outfield & ~outfieldPlaces) == 0 && int.PopCount(outfield) == TeamStats.LineupSize - 1;
    }

    /// <summary>The five squad numbers of a packed lineup; false for a number that packs no lineup of five.</summary>
    public static bool Unpack(int packed, Span<int> lineup)
    {
        if (packed < 0 || packed >> (SlotBits * TeamStats.LineupSize) != 0) return false;
        lineup[4] = packed >> 16 & Slot;
        lineup[3] = packed >> 12 & Slot;
        lineup[2] = packed >> 8 & Slot;
        lineup[1] = packed >> 4 & Slot;
        lineup[0] = packed & Slot;
        return true;
    }
}
